using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.Menu;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// Binds the career screen to the running level: the enter-car and reset buttons, the lose menu a fall opens (try
/// again, or skip this car after a rewarded ad), and the finish banner with its progress hook, next-level and
/// main-menu buttons.
/// </summary>
public sealed class CareerUIRoot : LevelScreenRoot
{
    public SceneObject? _rewardButton;
    public SceneObject? _usedRewardButton;
    bool _isFinishShow;

    public const string LEVEL_WIN_AUDIO_KEY = GameAudioService.LEVEL_WIN_AUDIO_KEY;
    public const string LEVEL_LOSE_AUDIO_KEY = GameAudioService.LEVEL_LOSE_AUDIO_KEY;

    public CarRefresher CarRefresher => _carRefresher;
    public Button RewardSkipCarButton => _rewardSkipCarButton;
    public Button TryAgainButton => _tryAgainButton;
    public Button NextLevelButton => _nextLevelButton;
    public Button MainMenuButton => _mainMenuButton;
    public bool IsFinishShow => _isFinishShow;

    /// <param name="analyticFacade">Asked for by the career scope; the analytics binder reports the clicks.</param>
    public void Construct(CarRefresher carRefresher, PressFBanner pressFBanner, SceneTransitionData sceneTransitionData,
        AllCameraManager allCameraManager, SceneLoader sceneLoader, AdsManager adsManager, AnalyticFacade analyticFacade,
        InputManager inputManager, SoundManager soundManager, GameAudioService gameAudioService) =>
        ConstructShared(carRefresher, pressFBanner, sceneTransitionData, allCameraManager, sceneLoader, adsManager,
            inputManager, soundManager, gameAudioService);

    /// <param name="levelIndex">The level number, 1 for the first.</param>
    public void Bind(LevelLoopController levelLoopController, int levelIndex)
    {
        BindLoop(levelLoopController);
        BindLoseMenu();
        foreach (var volume in levelLoopController.BoundsTrigger)
            On(() => volume.OnTrigger += Fell, () => volume.OnTrigger -= Fell);
        BindButtons(OpenNextLevel, MainMenu);
        _careerHookManager.Initialize(levelIndex,
            new[] { _nextLevelButton.SceneObject, _usedRewardButton, _rewardButton }.OfType<SceneObject>());
    }

    /// <summary>A fall after the finish is the hero driving on past the target; it loses nothing.</summary>
    void Fell()
    {
        if (_isFinishShow)
            return;
        _gameAudioService.PlayLoseSound();
        _carLoseMenu.SetActive(true);
        _carRefresher.ResetCharacterPosition();
        _carRefresher.HoldCar();
    }

    public override void ShowFinishBanner()
    {
        _isFinishShow = true;
        base.ShowFinishBanner();
    }

    /// <summary>An interstitial comes before the second level only.</summary>
    public void OpenNextLevel()
    {
        _gameAudioService.EnableAllAudio();
        var before = _sceneTransitionData.CareerLevelIndex;
        _sceneTransitionData.CareerLevelIndex = before + 1;
        _ = _sceneLoader.LoadScene(CareerScene, autoLoadingScreenHide: false, advertStatus: before == 0);
    }

    void MainMenu() => _ = _sceneLoader.LoadMainMenu(advertStatus: true);
}
