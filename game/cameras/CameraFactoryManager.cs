using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Cameras;

/// <summary>
/// Gives every new hero of a career level a fresh stunt-camera set under <see cref="cameraParent"/>: a fixed one
/// when <see cref="_onCamera"/> is set, otherwise one drawn from the factory's sets. The previous set goes first.
/// </summary>
public sealed class CameraFactoryManager : Component
{
    public required Transform cameraParent;
    public bool _onCamera;
    public int _indexCamera;
    /// <summary>Seed of the draw, so a level replays with the same sets.</summary>
    public ulong _seed = 20261229;
    LevelLoopController? _levelLoopController;
    public SceneObject? currentCamera;
    public int _randomIndex;
    GameRandom? _random;

    public TransitionController? TransitionController => _levelLoopController?.TransitionController;

    public void InitializeForWorking(LevelLoopController levelLoopController)
    {
        _levelLoopController = levelLoopController;
        levelLoopController.TransitionController.OnSetCharacter += SpawnNewCamera;
        SpawnNewCamera();
    }

    public void StartScene() => SpawnNewCamera();

    void SpawnNewCamera(CharacterComponents hero) => SpawnNewCamera();

    void SpawnNewCamera()
    {
        if (CameraFactory.Instance is not { } factory)
            return;
        _random ??= new GameRandom(_seed);
        var index = _onCamera ? _indexCamera : _random.Range(0, factory.GetCameraPrefabsCount());
        _randomIndex = index;
        if (currentCamera.Exists())
            currentCamera!.Destroy();
        currentCamera = factory.SpawnCamera(index, cameraParent);
    }

    protected override void OnDestroy()
    {
        if (_levelLoopController.Exists())
            _levelLoopController!.TransitionController.OnSetCharacter -= SpawnNewCamera;
    }
}
