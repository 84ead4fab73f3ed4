/*
 * Takes its services in Construct and does the work in Start, which must come later because it
 * uses them all. Start optionally swaps two levels, instantiates the first entry of the config,
 * attaches screen, sounds and camera to that level, and only then starts the game on it.
 */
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

    /// <summary>
    /// Throws when no TrainingUIRoot sits on the same object, so a wrongly built scene fails here
    /// with a clear message instead of at the Bind call in Start.
    /// </summary>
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

    public void SwapLevels(int firstIndex, int secondIndex) => LevelStart.SwapLevels(_gameConfig, firstIndex, secondIndex);

    protected override void Start()
    {
        _debugMode = false;
        KorvaSDK.Analytics.GameplayStart();
        _spawnLevelIndex = _sceneTransitionData.CareerLevelIndex;
        var flag = _saveLoadManager.GetLevelFlag();
        // Any non-empty flag triggers the swap; its text is only logged. The swap is done before
        // the level entry is read from the same config below.
        if (flag.Length > 0)
        {
            Log.Info(flag);
            SwapLevels(1, 2);
        }
        // Always the first entry, whatever the scene transition says; the carried index only
        // affects the number passed to StartGame.
        var entry = _gameConfig.LevelData[0];
        var level = LevelStart.Instantiate(_container, entry);
        Level = level;
        _uiRoot.Bind(level);
        _careerAudioProvider.BindSounds(level);
        LevelStart.FollowControls(level, _allCameraManager);
        // The carried index counts from zero and StartGame gets it plus one, so 0 is passed as 1.
        // The returned task is not awaited, so the log line below does not mean that starting has
        // finished.
        _ = level.StartGame(_spawnLevelIndex + 1, _characterControllersPreset, _carControllerPreset);
        Log.Info($"Starting level with UI index: {_spawnLevelIndex + 1}, parameter index will be: {_spawnLevelIndex} (debug: {_debugMode})");
    }
}
