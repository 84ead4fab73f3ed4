using Skyramp.Engine;

namespace Skyramp.Game.Relay;

/// <summary>A level-choice panel: each button opens its scene by name.</summary>
public sealed class ChangeLevelPanelBehaviour : Component
{
    public string[] _sceneNames = [];

    public void LoadLevel(int index)
    {
        if (index >= 0 && index < _sceneNames.Length)
            Scenes.Load(_sceneNames[index]);
    }
}
