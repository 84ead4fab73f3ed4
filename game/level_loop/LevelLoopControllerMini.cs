using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The loop of an obby level: the player's one hero runs the course on foot and finishes in the player's own car.
/// The hero stands still through the intro, the car is tuned by the balancer on entry, a fall puts the hero or the
/// car back (the screen does that) and the ring ends the level after a short pause. No points are counted.
/// </summary>
public sealed class LevelLoopControllerMini : Component
{
    /// <summary>The level number, from 1, before the hero is placed.</summary>
    public event Action<int>? OnStartGame;
    public event Action? onTouchDartsRing;
    /// <summary>Only after a further hero was queued; the single-hero level ends at the hand-over instead.</summary>
    public event Action? onFinish;

    public ObbeyLevelLoopConfig _obbeyLevelLoopConfig = new();
    public required Template _careerCarTriggerPrefab;
    public required OutOfBoundsTrigger _boundsTrigger;
    public required OutOfBoundsTrigger _boundsTriggerCharacter;
    public LevelLoopView _levelLoopView = new();
    /// <summary>The drive's stunt cameras, aimed at the car as the hero gets in; none when the level has none.</summary>
    public StuntCamerasController? _stuntCamerasController;
    /// <summary>Seconds from the ring to the end of the level.</summary>
    public float _delayBeforeSwitch = 5f;
    public required CarBalancer _carBalancer;
    public required TimilineScript _timilineScript;
    int _currentLevelIndex;
    TransitionController _transitionController = null!;
    PointsManager _pointsManager = null!;
    DartsRingHandler? _dartsRingHandler;
    CareerExplosionFactory _careerExplosionFactory = null!;
    AllCameraManager _allCameraManager = null!;
    SaveLoadManager _saveLoadManager = null!;
    List<CareerCarExplosion> _explosions = [];
    VehicleController? _playerCar;

    public TransitionController TransitionController => _transitionController;
    public OutOfBoundsTrigger BoundsTrigger => _boundsTrigger;
    public OutOfBoundsTrigger BoundsTriggerForCharacter => _boundsTriggerCharacter;
    public int CurrentLevelIndex => _currentLevelIndex;

    public void Construct(PointsManager pointsManager, CareerExplosionFactory careerExplosionFactory, AllCameraManager allCameraManager,
        SaveLoadManager saveLoadManager)
    {
        _transitionController = GetComponent<TransitionController>()
            ?? throw new InvalidOperationException($"'{Name}' has no {nameof(TransitionController)} beside its level loop");
        _pointsManager = pointsManager;
        // The obby counts no points.
        _pointsManager.isMini = true;
        _careerExplosionFactory = careerExplosionFactory;
        _allCameraManager = allCameraManager;
        _saveLoadManager = saveLoadManager;
    }

    public ObbeyLevelLoopConfig GetConfig() => _obbeyLevelLoopConfig;

    /// <summary>Starts the level with the player's hero and car; <paramref name="currentLevelIndex"/> counts from 1.</summary>
    public void StartGame(CharacterComponents playerCharacter, VehicleController playerCar, int currentLevelIndex)
    {
        Scenes.FindComponent<App.LoadingScreen>()?.Hide(0f);
        _currentLevelIndex = currentLevelIndex;
        _playerCar = playerCar;
        var rings = Scenes.FindComponents<RingTrigger>().Where(r => r.SceneObject.ActiveInHierarchy).ToArray();
        if (_stuntCamerasController != null)
            _transitionController.OnSitToCar += _stuntCamerasController.SetTarget;
        _transitionController.OnSitToCar += CarCamera;
        _dartsRingHandler = new DartsRingHandler(rings);
        _dartsRingHandler.OnTriggerAddListener(OnTouchDartsRing);
        OnStartGame?.Invoke(_currentLevelIndex);
        _transitionController.OnSitToCar += _carBalancer.InitializeCar;
        _boundsTrigger.SetOutOfBoundsLogic(new OutOfBoundsDefault());
        _boundsTriggerCharacter.SetOutOfBoundsLogic(new OutOfBoundsDefault());
        playerCharacter.Controller.Enabled = false;
        Log.Info($"{playerCharacter.Name} {playerCar.Name}");
        _transitionController.InitializePlayerCharacters(playerCharacter, playerCar);
        _transitionController.OnCharacterIsOver += LevelOver;
        var cars = _transitionController.cars.Select(c => c.Transform).ToArray();
        _explosions = _careerExplosionFactory.SpawnExplosionParticles(cars);
        StartCut(playerCharacter);
        CarTriggers.CreateCarTriggers(_careerCarTriggerPrefab, cars);
        foreach (var explosion in _explosions)
            onFinish += explosion.DisableParticle;
    }

    /// <summary>Starts the intro with the hero standing still.</summary>
    public void StartCut(CharacterComponents playerCharacter) => _timilineScript.Initialize(playerCharacter.SceneObject);

    protected override void OnDisable()
    {
        if (_transitionController == null)
            return;
        if (_stuntCamerasController != null)
            _transitionController.OnSitToCar -= _stuntCamerasController.SetTarget;
        _transitionController.OnSitToCar -= CarCamera;
        _transitionController.OnSitToCar -= _carBalancer.InitializeCar;
        _transitionController.OnCharacterIsOver -= LevelOver;
    }

    void CarCamera(Transform car)
    {
        if (_playerCar.Exists())
            _allCameraManager.SetCameraMode(AllCameraManager.CameraMode.Car, _playerCar, _playerCar!.Input);
    }

    void LevelOver()
    {
        _allCameraManager.UnlockCursorOnCamera(_allCameraManager.GetCurrentCameraMode());
        SaveProgress();
    }

    void OnTouchDartsRing(int points)
    {
        _dartsRingHandler?.DisableTrigger();
        _levelLoopView.UseFinishParticles();
        onTouchDartsRing?.Invoke();
        _ = _transitionController.SetNextPersonWithDelay(_delayBeforeSwitch, OnFinish);
    }

    void OnFinish()
    {
        _levelLoopView.OffFinishParticles();
        _dartsRingHandler?.EnableTrigger();
        onFinish?.Invoke();
    }

    /// <summary>Opens the next obby level when this one was the furthest open; replaying an earlier one stores nothing.</summary>
    public void SaveProgress()
    {
        var progress = _saveLoadManager.LoadObbyProgress();
        if (progress == _currentLevelIndex)
            _saveLoadManager.SaveObbyProgress(Math.Clamp(progress + 1, 1, 8));
    }
}
