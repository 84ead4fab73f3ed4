using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Input;
using Skyramp.Game.Menu;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// What the career and training screens do alike for a running level: the enter-car button and the "press F"
/// banner, the car reset, the lose menu with try again and the ad-paid skip, and the finish banner with its
/// progress hook. The two screens differ in what a fall does, where the banner's buttons lead and how the hook
/// counts, and add those on top.
/// </summary>
public abstract class LevelScreenRoot : Component
{
    public const string CareerScene = "Career";

    public required SceneObject _finishBanner;
    public required Button _nextLevelButton;
    public required Button _mainMenuButton;
    public required SceneObject _carLoseMenu;
    public required Button _rewardSkipCarButton;
    public required Button _tryAgainButton;
    public required CareerHookManager _careerHookManager;
    public SceneObject? _refreshButton;
    protected CarRefresher _carRefresher = null!;
    protected PressFBanner _pressFBanner = null!;
    protected LevelLoopController? _levelLoopController;
    protected SceneTransitionData _sceneTransitionData = null!;
    protected AllCameraManager _allCameraManager = null!;
    protected SceneLoader _sceneLoader = null!;
    protected AdsManager _adsManager = null!;
    protected InputManager _inputManager = null!;
    protected SoundManager _soundManager = null!;
    protected GameAudioService _gameAudioService = null!;
    readonly List<Action> _unbind = [];

    protected void ConstructShared(CarRefresher carRefresher, PressFBanner pressFBanner, SceneTransitionData sceneTransitionData,
        AllCameraManager allCameraManager, SceneLoader sceneLoader, AdsManager adsManager, InputManager inputManager,
        SoundManager soundManager, GameAudioService gameAudioService)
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

    /// <summary>The level loop's and hero queue's events that both screens follow, in the order both bind them.</summary>
    protected void BindLoop(LevelLoopController levelLoopController)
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
    }

    /// <summary>The lose menu's two buttons.</summary>
    protected void BindLoseMenu()
    {
        On(() => _tryAgainButton.OnClick += TryAgain, () => _tryAgainButton.OnClick -= TryAgain);
        On(() => _rewardSkipCarButton.OnClick += SkipCar, () => _rewardSkipCarButton.OnClick -= SkipCar);
    }

    /// <summary>The enter-car button and the finish banner's two buttons.</summary>
    protected void BindButtons(Action openNextLevel, Action mainMenu)
    {
        if (_pressFBanner.Button is { } enter)
        {
            var transition = _levelLoopController!.TransitionController;
            On(() => enter.OnClick += transition.GetInTheCar, () => enter.OnClick -= transition.GetInTheCar);
        }
        On(() => _nextLevelButton.OnClick += openNextLevel, () => _nextLevelButton.OnClick -= openNextLevel);
        On(() => _mainMenuButton.OnClick += mainMenu, () => _mainMenuButton.OnClick -= mainMenu);
    }

    /// <summary>Subscribes now and remembers how to undo it when the screen goes.</summary>
    protected void On(Action subscribe, Action unsubscribe)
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

    protected void HideLoseMenu() => _carLoseMenu.SetActive(false);

    void HideLoseMenu(CharacterComponents hero) => HideLoseMenu();

    /// <summary>Puts the car back where it was entered, or a hero on foot back at its spawn point.</summary>
    void TryAgain()
    {
        AudioBack();
        PutCarBack();
        _levelLoopController?.ResetCurrentHero();
        HideLoseMenu();
    }

    /// <summary>The driven car back where it was entered, stopped, with the camera behind it.</summary>
    protected void PutCarBack()
    {
        _carRefresher.MoveCarToInitialPosition();
        if (_levelLoopController?.TransitionController.CurrentCarTransform is { } car)
            _allCameraManager.PutCarCameraBehind(car);
    }

    /// <summary>The ad's payment hands over to the next hero, whose arrival closes the menu.</summary>
    void SkipCar()
    {
        AudioBack();
        _adsManager.RewardAdvShow(AdPlacements.SkipCar);
    }

    /// <summary>Every sound back after the lose sound, but only the driven car is heard, as in play.</summary>
    void AudioBack()
    {
        _gameAudioService.EnableAllAudio();
        _levelLoopController?.TransitionController.HearOnlyTheDrivenCar();
    }

    public virtual void ShowFinishBanner()
    {
        _allCameraManager.DeactivateRotation();
        _finishBanner.SetActive(true);
        _careerHookManager.StartAnimation();
        _refreshButton?.SetActive(false);
        _inputManager.CurrentInput?.Disable();
        if (_levelLoopController?.IsLastLevel == true)
        {
            _nextLevelButton.SceneObject.SetActive(false);
            _mainMenuButton.SceneObject.SetActive(true);
        }
    }

    protected override void OnDisable()
    {
        foreach (var unsubscribe in _unbind)
            unsubscribe();
        _unbind.Clear();
    }
}
