using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// Tells its listeners that the scene has started: when asked, or by itself at its first update when no loading
/// screen is up.
/// </summary>
public sealed class SceneInitializer : Component
{
    public event Action? onStartScene;

    public bool isInitialized;

    public void Initialize()
    {
        onStartScene?.Invoke();
        isInitialized = true;
    }

    protected override void Start()
    {
        if (Scenes.FindComponent<LoadingScreen>() == null)
            Initialize();
    }
}
