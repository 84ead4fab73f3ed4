using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Menu;
using Skyramp.Sdk;

namespace Skyramp.Game.Training;

/// <summary>
/// Starts the training: builds the first career level's template through the scope, sets its sky, binds the
/// training screen and the level's sounds to it, points the camera at whoever has the controls, and starts it.
/// </summary>
public sealed class TrainingBootstrap : Component
{
    public required CharacterControllersPreset _characterControllersPreset;
    public required CarControllerPreset _carControllerPreset;
    SceneTransitionData _sceneTransitionData = null!;
    bool _debugMode;
    int _spawnLevelIndex;
    TrainingUIRoot _uiRoot = null!;
    Container _container = null!;
    SaveLoadManager _saveLoadManager = null!;
    CareerAudioProvider _careerAudioProvider = null!;
    AllCameraManager _allCameraManager = null!;
    CareerGameConfig _gameConfig = null!;

    /// <summary>The level built at start.</summary>
    public LevelLoopController? Level { get; private set; }

    public void Construct(SaveLoadManager saveLoadManager, CareerGameConfig gameConfig, Container container,
        SceneTransitionData sceneTransitionData, SoundManager soundManager, AllCameraManager cameraManager)
    {
        _saveLoadManager = saveLoadManager;
        _gameConfig = gameConfig;
        _container = container;
        _sceneTransitionData = sceneTransitionData;
        _careerAudioProvider = new CareerAudioProvider(soundManager);
        _allCameraManager = cameraManager;
        _uiRoot = GetComponent<TrainingUIRoot>()
            ?? throw new InvalidOperationException($"{nameof(TrainingBootstrap)} needs a {nameof(TrainingUIRoot)} beside it");
    }

    /// <summary>
    /// Exchanges two levels of the configuration, once: the configuration outlives the scene, and exchanging again
    /// at every load would flip the order back and forth.
    /// </summary>
    public void SwapLevels(int firstIndex, int secondIndex) => SwapLevels(_gameConfig, firstIndex, secondIndex);

    internal static void SwapLevels(CareerGameConfig config, int firstIndex, int secondIndex)
    {
        if (config.LevelsSwapped)
            return;
        Log.Info("Swap levels");
        var levels = config.LevelData;
        (levels[firstIndex], levels[secondIndex]) = (levels[secondIndex], levels[firstIndex]);
        config.LevelsSwapped = true;
    }

    protected override void Start()
    {
        _debugMode = false;
        KorvaSDK.Analytics.GameplayStart();
        _spawnLevelIndex = _sceneTransitionData.CareerLevelIndex;
        var flag = _saveLoadManager.GetLevelFlag();
        if (flag.Length > 0)
        {
            Log.Info(flag);
            SwapLevels(1, 2);
        }
        var entry = _gameConfig.LevelData[0];
        var level = _container.InstantiateTemplate<LevelLoopController>(entry.Prefab);
        Level = level;
        _container.Bind<IRewardsData>().FromInstance(level.CareerLevelLoopConfig);
        if (Scenes.Active is { } scene)
            scene.Look = entry.Skybox;
        _uiRoot.Bind(level);
        _careerAudioProvider.BindSounds(level);
        level.TransitionController.OnSitToCar += car =>
        {
            if (car.SceneObject.GetComponent<VehicleController>() is { } vehicle)
                _allCameraManager.SetCameraMode(AllCameraManager.CameraMode.Car, vehicle, vehicle.Input);
        };
        level.TransitionController.OnSetCharacter += hero =>
            _allCameraManager.SetCameraMode(AllCameraManager.CameraMode.Character, hero.Controller, hero.Controller.Input);
        _ = level.StartGame(_spawnLevelIndex + 1, _characterControllersPreset, _carControllerPreset);
        Log.Info($"Starting level with UI index: {_spawnLevelIndex + 1}, parameter index will be: {_spawnLevelIndex} (debug: {_debugMode})");
    }
}
