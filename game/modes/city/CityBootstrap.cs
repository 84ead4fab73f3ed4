using Skyramp.Engine;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.City;

/// <summary>
/// Starts the city: builds the level, puts the player's hero and car at their spawn points, wires the drift and
/// airtime counters, the reset, the cameras, the HUD and the analytics to the hero queue, starts the game, and hides a
/// loading screen left over from the menu.
/// </summary>
public sealed class CityBootstrap : Component
{
    public required CharacterControllersPreset _characterPreset;
    public required CarControllerPreset _vehiclePreset;
    /// <summary>Where the level and the hero are made.</summary>
    public required Transform _levelRoot;
    /// <summary>Milliseconds of game time before a loading screen is hidden.</summary>
    public int _showDelay;
    DriftUIRoot _driftUIRoot = null!;
    DriftManager _driftManager = null!;
    TransitionController _transitionController = null!;
    ScoreManager _scoreManager = null!;
    CityGameManager _gameManager = null!;
    SaveLoadManager _loadManager = null!;
    SceneTransitionData _sceneTransitionData = null!;
    DriftGameConfig _gameConfig = null!;
    Container _diContainer = null!;
    AllCameraManager _cameraManager = null!;
    CarRefresher _carRefresher = null!;
    InputManager _inputManager = null!;
    AnalyticFacade _analyticFacade = null!;

    /// <param name="sceneLoader">Asked for by the city scope; the game manager does the reloading.</param>
    public void Construct(DriftUIRoot driftUIRoot, TransitionController transitionController, ScoreManager scoreManager,
        CityGameManager gameManager, DriftManager driftManager, SaveLoadManager loadManager, SceneTransitionData transitionData,
        DriftGameConfig gameConfig, Container container, AllCameraManager cameraManager, CarRefresher carRefresher,
        InputManager inputManager, SceneLoader sceneLoader, AnalyticFacade analyticFacade)
    {
        _driftUIRoot = driftUIRoot;
        _transitionController = transitionController;
        _scoreManager = scoreManager;
        _gameManager = gameManager;
        _driftManager = driftManager;
        _loadManager = loadManager;
        _sceneTransitionData = transitionData;
        _gameConfig = gameConfig;
        _diContainer = container;
        _cameraManager = cameraManager;
        _carRefresher = carRefresher;
        _inputManager = inputManager;
        _analyticFacade = analyticFacade;
    }

    /// <summary>The level built at start.</summary>
    public DriftLevelDataContainer? Level { get; private set; }

    /// <summary>The player's car, made at start.</summary>
    public VehicleController? Car { get; private set; }

    protected override void Start() => _ = Initialize();

    async Task Initialize()
    {
        var entry = _gameConfig.DriftLevels[_sceneTransitionData.DriftLevelIndex];
        var level = _diContainer.InstantiateTemplate<DriftLevelDataContainer>(entry.Prefab, parent: _levelRoot);
        Level = level;
        var hero = _diContainer.InstantiateTemplate<CharacterComponents>(
            SelectedTemplates.Hero(_characterPreset, _loadManager.GetSelectedCharacterId()), parent: _levelRoot);
        hero.Transform.SetPositionAndRotation(level.CharacterSpawnPoint.Position, level.CharacterSpawnPoint.Rotation);
        var car = Scenes.Instantiate(SelectedTemplates.Car(_vehiclePreset, _loadManager.GetSelectedCarId()))
            .GetComponent<VehicleController>() ?? throw new InvalidOperationException("The selected car has no vehicle controller");
        car.Transform.SetPositionAndRotation(level.CarSpawnPoint.Position, level.CarSpawnPoint.Rotation);
        Car = car;
        _transitionController.Initialize();
        _transitionController.OnSitToCar += _scoreManager.SetupNewCar;
        _transitionController.OnSitToCar += _driftManager.SetupNewCar;
        _transitionController.OnSitToCar += SatInCar;
        _carRefresher.OnResetCar += CarWasReset;
        _driftUIRoot.Bind();
        new CityAnalyticBinder().Bind(_analyticFacade, _gameManager);
        _gameManager.StartGame(hero, car, level, _diContainer);
        _gameManager.ListenToSceneChanges();
        if (Scenes.FindComponent<LoadingScreen>() is { } screen)
        {
            await GameTasks.DelayMs(_showDelay, SceneObject);
            screen.Hide(0f);
        }
    }

    void SatInCar(Transform transform)
    {
        if (transform.SceneObject.GetComponent<VehicleController>() is not { } car)
            return;
        _carRefresher.SetCar(transform);
        car.InitializeControl(new CarDefaultLogic(car, InputVariation.DefaultCityCarMobile));
        _inputManager.SwitchController(car);
        _cameraManager.SetCameraMode(AllCameraManager.CameraMode.Car, car, car.Input);
    }

    /// <summary>
    /// The car rig follows a reset car again, but only while the hero drives it: a reset on foot leaves the camera on
    /// the hero rather than on the empty car.
    /// </summary>
    void CarWasReset()
    {
        if (_transitionController.CurrentCarTransform?.SceneObject.GetComponent<VehicleController>() is { } car)
            _cameraManager.SetCameraMode(AllCameraManager.CameraMode.Car, car, car.Input);
    }
}
