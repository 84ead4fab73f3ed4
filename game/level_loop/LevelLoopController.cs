using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// Runs one career level from its template's root: spawns the heroes and cars of its configuration at their spawn
/// points, tunes every car for the level, marks the reward car, wires the target rings, the out-of-bounds volumes,
/// the car explosions and the stunt cameras, hands over to the next hero a few seconds after each ring, and opens
/// the next career level when the queue is exhausted.
/// </summary>
public sealed partial class LevelLoopController : Component
{
    public const string DefaultLevelPrefix = PresetNames.FirstCareerLevel;
    /// <summary>The city's level number, which plays with the first level's presets.</summary>
    const int CityLevelNumber = 77;

    /// <summary>The level has started; the level number.</summary>
    public event Action<int>? OnStartGame;
    /// <summary>A car touched an active target ring.</summary>
    public event Action? onTouchDartsRing;
    /// <summary>The hand-over after a ring has happened and a next hero took over.</summary>
    public event Action? onFinish;

    public required CareerLevelLoopConfig _careerLevelLoopConfig;
    public string rewardCarName = "RewardCar";
    public Template? rewardAdCarPrefab;
    public Transform[] _carsPosition = [];
    public required Template _careerCarTriggerPrefab;
    public Transform[] _characterPositions = [];
    public OutOfBoundsTrigger[] _boundsTriggers = [];
    public LevelLoopView _levelLoopView = new();
    public StuntCamerasController? _stuntCamerasController = new();
    public CameraFactoryManager? _cameraFactoryManager;
    public CameraShakeManager? _cameraShakeManager;
    CameraFactory? _cameraFactory;
    public float _delayBeforeSwitch = 5f;
    TransitionController _transitionController = null!;
    PointsManager _pointsManager = null!;
    DartsRingHandler _dartsRingHandler = new([]);
    CareerExplosionFactory _careerExplosionFactory = null!;
    AllCameraManager _allCameraManager = null!;
    SaveLoadManager _saveLoadManager = null!;
    CareerGameConfig _gameConfig = null!;
    Container _diContainer = null!;
    CharacterControllersPreset? _characterControllersPreset;
    CarControllerPreset? _carControllerPreset;
    int _currentLevelIndex;
    int _careerLevelIndex;
    /// <summary>Where each spawned hero stood at the start, to put it back after a fall on foot.</summary>
    readonly Dictionary<CharacterComponents, (Vector3 Position, Quaternion Rotation)> _heroStarts = [];
    readonly List<CareerCarExplosion> _explosions = [];

    public int CurrentLevelIndex => _currentLevelIndex;
    /// <summary>Whether this is the career's last level.</summary>
    public bool IsLastLevel => _currentLevelIndex == _gameConfig.LastLevel;
    public OutOfBoundsTrigger[] BoundsTrigger => _boundsTriggers;
    public TransitionController TransitionController => _transitionController;
    public CareerLevelLoopConfig CareerLevelLoopConfig => _careerLevelLoopConfig;

    public CareerLevelLoopConfig GetConfig() => _careerLevelLoopConfig;

    /// <param name="vehicleParameterMapper">Asked for by the career scope; the presets are chosen by name instead.</param>
    /// <param name="analyticFacade">Asked for by the career scope; the analytics binder reports for the loop.</param>
    public void Construct(PointsManager pointsManager, CareerExplosionFactory careerExplosionFactory, AllCameraManager allCameraManager,
        SaveLoadManager saveLoadManager, CareerGameConfig gameConfig, Container diContainer,
        ILevelVehicleParameterMapper vehicleParameterMapper, AnalyticFacade analyticFacade)
    {
        _transitionController = GetComponent<TransitionController>()
            ?? throw new InvalidOperationException($"{nameof(LevelLoopController)} needs a {nameof(TransitionController)} beside it");
        _pointsManager = pointsManager;
        _careerExplosionFactory = careerExplosionFactory;
        _allCameraManager = allCameraManager;
        _saveLoadManager = saveLoadManager;
        _gameConfig = gameConfig;
        _diContainer = diContainer;
        _transitionController.OnCharacterIsOver += FreeCursor;
        _transitionController.OnCharacterIsOver += SaveProgress;
    }

    /// <summary>Starts the level; the task is complete on return, and callers do not await it.</summary>
    public Task StartGame(int currentLevelIndex, CharacterControllersPreset characterControllersPreset, CarControllerPreset carControllerPreset)
    {
        _currentLevelIndex = currentLevelIndex;
        _characterControllersPreset = characterControllersPreset;
        _carControllerPreset = carControllerPreset;
        _careerLevelIndex = currentLevelIndex == CityLevelNumber ? 0 : currentLevelIndex - 1;
        Log.Info($"StartGame called with level index: {currentLevelIndex}, using prefab index: {_careerLevelIndex} for parameters");
        Initialize();
        Scenes.FindComponent<LoadingScreen>()?.Hide(0f);
        Log.Info("<color=Green>Игра началась</color>");
        BeginDefaultInitialize();
        _transitionController.Initialize();
        EndDefaultInitialize();
        OnStartGame?.Invoke(currentLevelIndex);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Puts the current hero back at its spawn point, standing still, when it is on foot: a hero who walked off
    /// the course would otherwise fall for ever.
    /// </summary>
    public void ResetCurrentHero()
    {
        if (_transitionController.CurrentCarTransform != null || _transitionController.CurrentCharacter is not { } hero)
            return;
        if (!_heroStarts.TryGetValue(hero, out var start))
            return;
        var person = hero.Controller;
        person._verticalVelocity = 0f;
        person._speed = 0f;
        person.Transform.SetPositionAndRotation(start.Position, start.Rotation);
    }

    void FreeCursor() => _allCameraManager.UnlockCursorOnCamera(_allCameraManager.GetCurrentCameraMode());

    /// <summary>
    /// Opens the next level when this one is the furthest opened; a replay of an earlier level stores nothing. The
    /// progress counts the levels open, so after the last level it stands one past it.
    /// </summary>
    public void SaveProgress()
    {
        var progress = _saveLoadManager.LoadLevelProgress();
        if (progress == _currentLevelIndex)
            _saveLoadManager.SaveCareerProgress(Math.Clamp(progress + 1, 1, _gameConfig.LastLevel + 1));
    }

    protected override void OnDisable()
    {
        if (_transitionController == null)
            return;
        if (_stuntCamerasController != null)
            _transitionController.OnSitToCar -= _stuntCamerasController.SetTarget;
        _transitionController.OnCharacterIsOver -= SaveProgress;
        _transitionController.OnCharacterIsOver -= _dartsRingHandler.DisableTrigger;
    }
}
