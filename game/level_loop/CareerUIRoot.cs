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
public sealed class CareerUIRoot : Component
{
    public const string CareerScene = "Career";
    /// <summary>The career's last level: its banner leads home, not on.</summary>
    const int LastLevel = 6;

    public SceneObject? _refreshButton;
    public required SceneObject _finishBanner;
    public required Button _nextLevelButton;
    public required Button _mainMenuButton;
    public required SceneObject _carLoseMenu;
    public required Button _rewardSkipCarButton;
    public required Button _tryAgainButton;
    public SceneObject? _rewardButton;
    public SceneObject? _usedRewardButton;
    public required CareerHookManager _careerHookManager;
    CarRefresher _carRefresher = null!;
    PressFBanner _pressFBanner = null!;
    InputManager _inputManager = null!;
    LevelLoopController? _levelLoopController;
    SceneTransitionData _sceneTransitionData = null!;
    AllCameraManager _allCameraManager = null!;
    SceneLoader _sceneLoader = null!;
    AdsManager _adsManager = null!;
    SoundManager _soundManager = null!;
    GameAudioService _gameAudioService = null!;
    bool _isFinishShow;
    readonly List<Action> _unbind = [];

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
        InputManager inputManager, SoundManager soundManager, GameAudioService gameAudioService)
    {
        _carRefresher = carRefresher;
        _pressFBanner = pressFBanner;
        _sceneTransitionData = sceneTransitionData;
        _allCameraManager = allCameraManager;
        _sceneLoader = sceneLoader;
        _adsManager = adsManager;
        _inputManager = inputManager;
        _soundManager = soundManager;
        _gameAudioService = gameAudioService;
    }

    /// <param name="levelIndex">The level number, 1 for the first.</param>
    public void Bind(LevelLoopController levelLoopController, int levelIndex)
    {
        _gameAudioService.Initialize(_soundManager);
        _levelLoopController = levelLoopController;
        var transition = levelLoopController.TransitionController;

        On(() => levelLoopController.onTouchDartsRing += _carRefresher.Disable, () => levelLoopController.onTouchDartsRing -= _carRefresher.Disable);
        On(() => levelLoopController.onFinish += RefreshForNextHero, () => levelLoopController.onFinish -= RefreshForNextHero);
        On(() => transition.OnSitToCar += SatInCar, () => transition.OnSitToCar -= SatInCar);
        On(() => transition.OnSetCar += _pressFBanner.Show, () => transition.OnSetCar -= _pressFBanner.Show);
        On(() => transition.OnSetNullCar += _pressFBanner.Hide, () => transition.OnSetNullCar -= _pressFBanner.Hide);
        On(() => transition.OnCharacterIsOver += Victory, () => transition.OnCharacterIsOver -= Victory);
        On(() => transition.OnCharacterIsOver += HideLoseMenu, () => transition.OnCharacterIsOver -= HideLoseMenu);
        On(() => transition.OnPlayerSpawned += _carRefresher.SetCharacter, () => transition.OnPlayerSpawned -= _carRefresher.SetCharacter);
        On(() => transition.OnSetCharacter += HideLoseMenu, () => transition.OnSetCharacter -= HideLoseMenu);
        On(() => _tryAgainButton.OnClick += TryAgain, () => _tryAgainButton.OnClick -= TryAgain);
        On(() => _rewardSkipCarButton.OnClick += SkipCar, () => _rewardSkipCarButton.OnClick -= SkipCar);
        foreach (var volume in levelLoopController.BoundsTrigger)
            On(() => volume.OnTrigger += Fell, () => volume.OnTrigger -= Fell);
        if (_pressFBanner.Button is { } enter)
            On(() => enter.OnClick += transition.GetInTheCar, () => enter.OnClick -= transition.GetInTheCar);
        On(() => _nextLevelButton.OnClick += OpenNextLevel, () => _nextLevelButton.OnClick -= OpenNextLevel);
        On(() => _mainMenuButton.OnClick += MainMenu, () => _mainMenuButton.OnClick -= MainMenu);
        _careerHookManager.Initialize(levelIndex,
            new[] { _nextLevelButton.SceneObject, _usedRewardButton, _rewardButton }.OfType<SceneObject>());
    }

    void On(Action subscribe, Action unsubscribe)
    {
        subscribe();
        _unbind.Add(unsubscribe);
    }

    void RefreshForNextHero()
    {
        _carRefresher.Reset();
        _carRefresher.Enable();
    }

    void SatInCar(Transform car)
    {
        _carRefresher.SetCar(car);
        _pressFBanner.Hide();
    }

    void Victory()
    {
        _gameAudioService.PlayVictorySound();
        ShowFinishBanner();
    }

    void HideLoseMenu() => _carLoseMenu.SetActive(false);

    void HideLoseMenu(CharacterComponents hero) => HideLoseMenu();

    /// <summary>Puts the car back where it was entered, or a hero on foot back at its spawn point.</summary>
    void TryAgain()
    {
        _gameAudioService.EnableAllAudio();
        _carRefresher.MoveCarToInitialPosition();
        _levelLoopController?.ResetCurrentHero();
        HideLoseMenu();
    }

    /// <summary>The ad's payment hands over to the next hero, whose arrival closes the menu.</summary>
    void SkipCar()
    {
        _gameAudioService.EnableAllAudio();
        _adsManager.RewardAdvShow(AdPlacements.SkipCar);
    }

    void Fell()
    {
        if (_isFinishShow)
            return;
        _gameAudioService.PlayLoseSound();
        _carLoseMenu.SetActive(true);
        _carRefresher.ResetCharacterPosition();
    }

    void ShowFinishBanner()
    {
        _isFinishShow = true;
        _allCameraManager.DeactivateRotation();
        _finishBanner.SetActive(true);
        _careerHookManager.StartAnimation();
        _refreshButton?.SetActive(false);
        _inputManager.CurrentInput?.Disable();
        if (_levelLoopController?.CurrentLevelIndex == LastLevel)
        {
            _nextLevelButton.SceneObject.SetActive(false);
            _mainMenuButton.SceneObject.SetActive(true);
        }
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

    protected override void OnDisable()
    {
        foreach (var unsubscribe in _unbind)
            unsubscribe();
        _unbind.Clear();
    }
}
