using Skyramp.Engine;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Menu;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// Turns the menu's choice into a running career level: builds the chosen level's template through the scope, sets
/// its sky and car camera, binds the screen, the sounds and the analytics to it, points the camera at whoever has
/// the controls, and starts it.
/// </summary>
public sealed class CareerBootstrap : Component
{
    public required CharacterControllersPreset _characterControllersPreset;
    public required CarControllerPreset _carControllerPreset;
    bool _debugMode;
    int _spawnLevelIndex;
    CareerUIRoot _uiRoot = null!;
    Container _container = null!;
    SceneTransitionData _sceneTransitionData = null!;
    SaveLoadManager _saveLoadManager = null!;
    CareerAudioProvider _careerAudioProvider = null!;
    AllCameraManager _allCameraManager = null!;
    CareerGameConfig _gameConfig = null!;
    AnalyticFacade _analyticFacade = null!;

    /// <summary>The level built at start.</summary>
    public LevelLoopController? Level { get; private set; }

    public void Construct(SaveLoadManager saveLoadManager, CareerGameConfig gameConfig, Container container,
        SceneTransitionData sceneTransitionData, SoundManager soundManager, AllCameraManager cameraManager, AnalyticFacade analyticFacade)
    {
        _saveLoadManager = saveLoadManager;
        _gameConfig = gameConfig;
        _container = container;
        _sceneTransitionData = sceneTransitionData;
        _careerAudioProvider = new CareerAudioProvider(soundManager);
        _allCameraManager = cameraManager;
        _analyticFacade = analyticFacade;
        _uiRoot = GetComponent<CareerUIRoot>()
            ?? throw new InvalidOperationException($"{nameof(CareerBootstrap)} needs a {nameof(CareerUIRoot)} beside it");
    }

    /// <summary>
    /// Exchanges two levels of the configuration, once: the configuration outlives the scene, and exchanging again
    /// at the next load would give the player the other order.
    /// </summary>
    public void SwapLevels(int firstIndex, int secondIndex)
    {
        if (_gameConfig.LevelsSwapped)
            return;
        Log.Info("Swap levels");
        var levels = _gameConfig.LevelData;
        (levels[firstIndex], levels[secondIndex]) = (levels[secondIndex], levels[firstIndex]);
        _gameConfig.LevelsSwapped = true;
    }

    protected override void Start()
    {
        _debugMode = false;
        _spawnLevelIndex = _sceneTransitionData.CareerLevelIndex;
        Log.Info($"Starting career level with index: {_spawnLevelIndex} (debug mode: {_debugMode})");
        var flag = _saveLoadManager.GetLevelFlag();
        if (flag.Length > 0)
        {
            Log.Info(flag);
            SwapLevels(1, 2);
        }
        var entry = _gameConfig.LevelData[_spawnLevelIndex];
        var level = _container.InstantiateTemplate<LevelLoopController>(entry.Prefab);
        Level = level;
        _container.Bind<IRewardsData>().FromInstance(level.CareerLevelLoopConfig);
        if (Scenes.Active is { } scene)
            scene.Look = entry.Skybox;
        if (entry.CameraSettings is { } settings)
            _allCameraManager.SetCameraSettings(settings);
        _uiRoot.Bind(level, _spawnLevelIndex + 1);
        _careerAudioProvider.BindSounds(level);
        new CareerAnalyticBinder().Bind(level, _analyticFacade, level.TransitionController, _uiRoot);
        level.TransitionController.OnSitToCar += car =>
        {
            if (car.SceneObject.GetComponent<VehicleController>() is { } vehicle)
                _allCameraManager.SetCameraMode(AllCameraManager.CameraMode.Car, vehicle, vehicle.Input);
        };
        level.TransitionController.OnSetCharacter += hero =>
            _allCameraManager.SetCameraMode(AllCameraManager.CameraMode.Character, hero.Controller, hero.Controller.Input);
        _ = level.StartGame(_spawnLevelIndex + 1, _characterControllersPreset, _carControllerPreset);
        Log.Info($"Starting level with UI index: {_spawnLevelIndex + 1}, parameter index will be: {_spawnLevelIndex}");
    }
}
