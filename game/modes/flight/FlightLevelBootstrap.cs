using Skyramp.Engine;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// Builds the flight scene as it opens: the player's chosen car and hero from the catalogues, the cameras that
/// follow whichever has the controls (the glider rig from the launch on), the screen, the course, and the hero at
/// its spawn point ready to walk to the car. Put it after the objects it names, on the object with the mode
/// handler and the screen root.
/// </summary>
public sealed class FlightLevelBootstrap : Component
{
    public required TransitionController _transitionController;
    public required FlightCameraController _flightCameraController;
    public required CarControllerPreset _carControllerPreset;
    public required CharacterControllersPreset _characterControllersPreset;
    public required CarBalancer _carBalancer;
    FlightModeHandler _flightModeHandler = null!;
    FlightModeUiRoot _uiRoot = null!;
    SaveLoadManager _saveLoadManager = null!;
    AllCameraManager _allCameraManager = null!;
    Container _diContainer = null!;
    AnalyticFacade _analyticFacade = null!;

    public void Construct(SaveLoadManager saveLoadManager, AllCameraManager allCameraManager, Container container,
        AnalyticFacade analyticFacade)
    {
        _saveLoadManager = saveLoadManager;
        _allCameraManager = allCameraManager;
        _diContainer = container;
        _analyticFacade = analyticFacade;
        _uiRoot = GetComponent<FlightModeUiRoot>()!;
        _flightModeHandler = GetComponent<FlightModeHandler>()!;
    }

    protected override void Awake()
    {
        var characterId = _saveLoadManager.GetSelectedCharacterId();
        var carId = _saveLoadManager.GetSelectedCarId();
        new FlightAnalyticBinder().Bind(_flightModeHandler, _analyticFacade);

        var carTemplate = _carControllerPreset.GetPrefab(carId) ?? _carControllerPreset.ControllerDatas[0].Controller;
        var heroTemplate = _characterControllersPreset.GetPrefab(characterId) ?? _characterControllersPreset.ControllerDatas[0].Controller;
        var car = _diContainer.InstantiateTemplate<VehicleController>(carTemplate);
        var hero = _diContainer.InstantiateTemplate<CharacterComponents>(heroTemplate);

        _transitionController.OnSitToCar += SatInCar;
        _transitionController.OnSetCharacter += h =>
            _allCameraManager.SetCameraMode(AllCameraManager.CameraMode.Character, h.Controller, h.Controller.Input);
        _transitionController.OnSitToCar += _carBalancer.InitializeCar;
        _flightModeHandler.onStartFlight += glider =>
        {
            _flightCameraController.StopRotation();
            _allCameraManager.SetCameraMode(AllCameraManager.CameraMode.Flight, glider, glider.input);
        };
        _uiRoot.Bind(_flightModeHandler, _transitionController);
        _flightModeHandler.Initialize();
        _flightModeHandler.SetCurrentCharacter(characterId);
        _flightModeHandler.SetCurrentCarTransform(car.Transform);
        _transitionController.InitializePlayerCharacters(hero, car);
        Scenes.FindComponent<LoadingScreen>()?.Hide(0f);
        _analyticFacade.ReportEvent("flight_level_start");
    }

    /// <summary>
    /// The template registered under <paramref name="assetName"/>, or nothing with an error. Templates live in memory,
    /// so the load completes at once; callers await it all the same.
    /// </summary>
    public Task<Template?> LoadAsset(string assetName)
    {
        var template = Resources.Load<Template>(assetName);
        if (template == null)
            Log.Error("Провал, не загружено");
        else
            Log.Info("Успешно загружено");
        return Task.FromResult(template);
    }

    /// <summary>A copy of the template under <paramref name="name"/>, made through the scene's container, as its <typeparamref name="T"/>.</summary>
    public async Task<T?> SpawnEntities<T>(string name) where T : Component
    {
        if (await LoadAsset(name) is not { } template)
            return null;
        var instance = _diContainer.InstantiateTemplate(template);
        if (instance.GetComponent<T>() is { } component)
            return component;
        // Nothing of a template without the part asked for is left in the scene.
        instance.Destroy();
        Log.Error("на объекте нет компонента: " + typeof(T).Name);
        return null;
    }

    void SatInCar(Transform car)
    {
        if (car.SceneObject.GetComponent<VehicleController>() is { } vehicle)
        {
            Log.Info($"Car: {vehicle.Name}");
            _allCameraManager.SetCameraMode(AllCameraManager.CameraMode.Car, vehicle, vehicle.Input);
        }
        else
        {
            Log.Info("Машина не найдена");
        }
    }
}
