using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Game.DevTools;

/// <summary>A test scene's start-up: holds the scene loader for the scene's own buttons.</summary>
public sealed class TestBootstrap : Component
{
    public SceneLoader? SceneLoader { get; private set; }

    public void Construct(SceneLoader sceneLoader) => SceneLoader = sceneLoader;
}
