/*
 * Sets up one throw of the bowling mode when its scene loads, then starts it. Construct stores the
 * collaborators and Awake does the rest in one pass. The level is spawned first, because the hero
 * and car take their positions from it. Handlers are then subscribed that move input and camera
 * from stage to stage as the events arrive. StartGame comes after them, since it raises events
 * before it returns and a later subscriber would miss them.
 */
using Skyramp.Engine;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// Builds each throw's load of the bowling scene: the level, the player's saved hero and car at its spawn points,
/// the hand-overs (hero to car, car to launched ragdoll) with their cameras, the analytics and the HUD, then
/// starts the throw.
/// </summary>
public sealed class BowlingBootstrap : Component
{
    public required BowlingGameManager _bowlingGameManager;
    public required BowlingUIRoot _bowlingUIRoot;
    public required CharacterControllersPreset _characterPreset;
    public required CarControllerPreset _vehiclePreset;
    public required Transform _levelRoot;
    LaunchPuppetManager _launchPuppetManager = null!;
    TransitionController _transitionController = null!;
    BowlingGameController _gameController = null!;
    SaveLoadManager _loadManager = null!;
    Container _container = null!;
    AllCameraManager _cameraManager = null!;
    SceneTransitionData _sceneTransitionData = null!;
    BowlingGameConfig _gameConfig = null!;
    InputManager _inputManager = null!;
    AnalyticFacade _analyticsFacade = null!;

    public void Construct(LaunchPuppetManager launchPuppetManager, TransitionController transitionController,
        BowlingGameController gameController, SaveLoadManager loadManager, SceneTransitionData sceneTransitionData,
        BowlingGameConfig gameConfig, Container container, AllCameraManager cameraManager, InputManager inputManager,
        AnalyticFacade analyticFacade)
    {
        _launchPuppetManager = launchPuppetManager;
        _transitionController = transitionController;
        _gameController = gameController;
        _loadManager = loadManager;
        _sceneTransitionData = sceneTransitionData;
        _gameConfig = gameConfig;
        _container = container;
        _cameraManager = cameraManager;
        _inputManager = inputManager;
        _analyticsFacade = analyticFacade;
    }

    protected override void Awake()
    {
        // The saved level index must lie within the config's Levels; an index outside the array
        // throws here, before anything is spawned.
        var level = _container.InstantiateTemplate<BowlingLevelDataContainer>(
            _gameConfig.Levels[_sceneTransitionData.BowlingLevelIndex].Prefab, parent: _levelRoot);
        level.PuppetLaunchCollider.OnStateChanged += _launchPuppetManager.ColliderStateChanged;

        // An id with no prefab in the preset falls back to the first entry, so the preset needs at
        // least one.
        var heroTemplate = _characterPreset.GetPrefab(_loadManager.GetSelectedCharacterId()) ?? _characterPreset.ControllerDatas[0].Controller;
        var hero = _container.InstantiateTemplate<CharacterComponents>(heroTemplate, level.CharacterSpawnPoint.Position,
            level.CharacterSpawnPoint.Rotation, _levelRoot);

        var carId = _loadManager.GetSelectedCarId();
        var carTemplate = _vehiclePreset.GetPrefab(carId) ?? _vehiclePreset.ControllerDatas[0].Controller;
        Log.Info($"Bowling car: {carId}");
        // A template without a VehicleController stops Awake here, before any handler is wired or
        // the throw started.
        var car = Scenes.Instantiate(carTemplate, level.CarSpawnPoint.Position, level.CarSpawnPoint.Rotation, _levelRoot)
            .GetComponent<VehicleController>() ?? throw new InvalidOperationException("The selected car has no vehicle controller");

        _transitionController.OnSitToCar += seated =>
        {
            level.PlayerColliders.SetActive(false);
            _launchPuppetManager.SetupNewCar(seated);
            // The car receives its control logic only on seating; until then this class leaves it
            // parked at its spawn point.
            car.InitializeControl(new CarDefaultLogic(car, InputVariation.BowlingCarMobile));
            _inputManager.SwitchController(car);
            _cameraManager.SetCameraMode(AllCameraManager.CameraMode.Car, car, car.Input);
        };
        _transitionController.OnSetCharacter += _launchPuppetManager.SetupNewCharacter;
        // The game controller switches its pins camera on just before raising this event, so the
        // followed target is dropped here.
        _gameController.OnPlayerInGame += () => _cameraManager.SetCameraMode(AllCameraManager.CameraMode.None, null, null);
        _launchPuppetManager.OnLaunchStateChanged += state =>
        {
            // Other launch states, or a ragdoll without the flight component, leave the current
            // camera as it is.
            if (state != LaunchPuppetManager.LaunchState.Launched
                || _launchPuppetManager.Ragdoll?.GetComponent<RagdollFlightComponent>() is not { } ragdoll)
                return;
            _cameraManager.SetCameraMode(AllCameraManager.CameraMode.Ragdoll, ragdoll, ragdoll.Input);
        };
        // Must precede StartGame, which reports the mode's start and any closed frame at once:
        // with one frame closed and a fresh one open, round_number 1 is sent during that call.
        new BowlingAnalyticBinder().Bind(_analyticsFacade, _gameController, _bowlingGameManager);
        _bowlingGameManager.ListenForSceneChanges();
        _bowlingUIRoot.Bind();
        _bowlingGameManager.StartGame(hero, car);
        Scenes.FindComponent<LoadingScreen>()?.Hide(0f);
    }
}
