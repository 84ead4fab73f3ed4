using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// Opens the scene named on the command line once start-up has handed over to the first playable scene, so that
/// the SDK, the save and the locale are ready as in normal play. A 1-based level given with it goes to the career
/// and obby indices first. Lives in the project scope, which exists before the first scene opens.
/// </summary>
public sealed class LaunchSceneOpener : Component
{
    SceneLoader _sceneLoader = null!;
    SceneTransitionData _transitionData = null!;
    GameRuntime? _runtime;
    int _loads;

    public void Construct(SceneLoader sceneLoader, SceneTransitionData transitionData)
    {
        _sceneLoader = sceneLoader;
        _transitionData = transitionData;
    }

    protected override void Awake()
    {
        if (Platform.LaunchScene == null && Platform.LaunchLevel == 0)
            return;
        _runtime = GameRuntime.Current;
        if (_runtime != null)
            _runtime.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => StopListening();

    void OnSceneLoaded(Scene scene)
    {
        // The first load is the start-up scene itself; the second is the scene it hands over to.
        if (++_loads < 2)
            return;
        StopListening();
        if (Platform.LaunchLevel > 0)
        {
            _transitionData.CareerLevelIndex = Platform.LaunchLevel - 1;
            _transitionData.MiniLevelIndex = Platform.LaunchLevel - 1;
        }
        if (Platform.LaunchScene is { } name)
            _sceneLoader.LoadScene(name, false, false);
    }

    void StopListening()
    {
        if (_runtime != null)
            _runtime.SceneLoaded -= OnSceneLoaded;
        _runtime = null;
    }
}
