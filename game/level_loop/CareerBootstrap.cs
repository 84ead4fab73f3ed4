/*
 * Start does the work and relies on Construct having filled the fields from the scope first. It
 * settles the level index, applies the flag's exchange of two entries, builds the level, and then
 * hands that one level object to the screen, sound, analytics and camera bindings. StartGame comes
 * last, so these are connected before play begins.
 */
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

    public void SwapLevels(int firstIndex, int secondIndex) => LevelStart.SwapLevels(_gameConfig, firstIndex, secondIndex);

    protected override void Start()
    {
        _debugMode = false;
        // The screen's next-level button adds one to the stored index without checking the level
        // count, so the index goes through Within before it serves as an index into LevelData.
        _spawnLevelIndex = LevelIndex.Within(_sceneTransitionData.CareerLevelIndex, _gameConfig.LevelData.Length, "career");
        Log.Info($"Starting career level with index: {_spawnLevelIndex} (debug mode: {_debugMode})");
        var flag = _saveLoadManager.GetLevelFlag();
        if (flag.Length > 0)
        {
            Log.Info(flag);
            // Exchanges the entries at 0-based 1 and 2, the second and third levels. It has to
            // come before the entry is read below, or a run at index 1 or 2 would build the level
            // from before the exchange.
            SwapLevels(1, 2);
        }
        var entry = _gameConfig.LevelData[_spawnLevelIndex];
        var level = LevelStart.Instantiate(_container, entry);
        Level = level;
        if (entry.CameraSettings is { } settings)
            _allCameraManager.SetCameraSettings(settings);
        // The screen counts levels from 1, so index 0 is bound as level 1.
        _uiRoot.Bind(level, _spawnLevelIndex + 1);
        _careerAudioProvider.BindSounds(level);
        new CareerAnalyticBinder().Bind(level, _analyticFacade, level.TransitionController, _uiRoot);
        LevelStart.FollowControls(level, _allCameraManager);
        // The result is discarded, not awaited: Start carries on to its last log line without
        // waiting for the level to finish starting.
        _ = level.StartGame(_spawnLevelIndex + 1, _characterControllersPreset, _carControllerPreset);
        Log.Info($"Starting level with UI index: {_spawnLevelIndex + 1}, parameter index will be: {_spawnLevelIndex}");
    }
}
