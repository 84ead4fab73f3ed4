using Skyramp.Engine;

namespace Skyramp.Game.Training;

/// <summary>A fade panel whose fade ends by opening <see cref="currentScene"/> in place of the loaded scenes.</summary>
public sealed class DarkerUILogic : Component
{
    public string currentScene = "";

    public void StartCurrentScene() => Scenes.Load(currentScene);

    public void DisableSelf() => SceneObject.SetActive(false);
}
