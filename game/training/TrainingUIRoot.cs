using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Menu;

namespace Skyramp.Game.Training;

/// <summary>
/// Binds the training screen to the running level: the enter-car and reset buttons, the out-of-bounds return (or,
/// once training is done, the lose menu), the finish banner with its progress hook, and the training's hints.
/// </summary>
public sealed class TrainingUIRoot : Component
{
    public const string CareerScene = "Career";
    const int LastLevel = 6;

    public required SceneObject _finishBanner;
    public required Button _nextLevelButton;
    public required Button _mainMenuButton;
    public required SceneObject _carLoseMenu;
    public required Button _rewardSkipCarButton;
    public required Button _tryAgainButton;
    public required CareerHookManager _careerHookManager;
    public SceneObject? _refreshButton;
    CarRefresher _carRefresher = null!;
    PressFBanner _pressFBanner = null!;
    LevelLoopController? _levelLoopController;
    SceneTransitionData _sceneTransitionData = null!;
    AllCameraManager _allCameraManager = null!;
    SceneLoader _sceneLoader = null!;
    SaveLoadManager _saveLoadManager = null!;
    TrainingLogic _trainingLogic = null!;
    bool isMobile;
    AdsManager _adsManager = null!;
    InputManager _inputManager = null!;
    SoundManager _soundManager = null!;
    GameAudioService _gameAudioService = null!;
    readonly List<Action> _unbind = [];

    public TransitionController? TransitionController => _levelLoopController?.TransitionController;
    public OutOfBoundsTrigger[] BoundsTriggers => _levelLoopController?.BoundsTrigger ?? [];

    public void Construct(CarRefresher carRefresher, PressFBanner pressFBanner, SceneTransitionData sceneTransitionData,
        AllCameraManager allCameraManager, SceneLoader sceneLoader, SaveLoadManager saveLoadManager, TrainingLogic trainingLogic,
        AdsManager adsManager, InputManager inputManager, SoundManager soundManager, GameAudioService gameAudioService)
    {
        _carRefresher = carRefresher;
        _pressFBanner = pressFBanner;
        _sceneTransitionData = sceneTransitionData;
        _allCameraManager = allCameraManager;
        _sceneLoader = sceneLoader;
        _saveLoadManager = saveLoadManager;
        _trainingLogic = trainingLogic;
        _adsManager = adsManager;
        _inputManager = inputManager;
        _soundManager = soundManager;
        _gameAudioService = gameAudioService;
        isMobile = Platform.IsMobile;
    }

    public void Bind(LevelLoopController levelLoopController)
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

        Log.Info($"Training level: {levelLoopController.Name}, mobile: {isMobile}");
        _trainingLogic.InitializeTraining(levelLoopController, _carRefresher, _saveLoadManager, _inputManager);

        On(() => _tryAgainButton.OnClick += TryAgain, () => _tryAgainButton.OnClick -= TryAgain);
        On(() => _rewardSkipCarButton.OnClick += SkipCar, () => _rewardSkipCarButton.OnClick -= SkipCar);
        var firstTrain = _saveLoadManager.IsFirstTrain();
        foreach (var volume in levelLoopController.BoundsTrigger)
        {
            if (firstTrain)
                On(() => volume.OnTrigger += ReturnToStart, () => volume.OnTrigger -= ReturnToStart);
            else
                On(() => volume.OnTrigger += Fell, () => volume.OnTrigger -= Fell);
        }
        if (_pressFBanner.Button is { } enter)
            On(() => enter.OnClick += transition.GetInTheCar, () => enter.OnClick -= transition.GetInTheCar);
        On(() => _nextLevelButton.OnClick += OpenNextLevel, () => _nextLevelButton.OnClick -= OpenNextLevel);
        On(() => _mainMenuButton.OnClick += LoadMainMenuScene, () => _mainMenuButton.OnClick -= LoadMainMenuScene);
        _careerHookManager.Initialize(_saveLoadManager.LoadLevelProgress(), []);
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

    void TryAgain()
    {
        _gameAudioService.EnableAllAudio();
        _carRefresher.MoveCarToInitialPosition();
        _levelLoopController?.ResetCurrentHero();
        HideLoseMenu();
    }

    void SkipCar()
    {
        _gameAudioService.EnableAllAudio();
        _adsManager.RewardAdvShow(AdPlacements.SkipCar);
    }

    /// <summary>
    /// A first training forgives a fall: hero and car go back where they were, with no lose menu. A hero on foot
    /// goes back to its spawn point, standing still; it would otherwise fall for ever.
    /// </summary>
    void ReturnToStart()
    {
        _carRefresher.ResetCharacterPosition();
        _levelLoopController?.ResetCurrentHero();
        _carRefresher.MoveCarToInitialPosition();
    }

    void Fell()
    {
        _gameAudioService.PlayLoseSound();
        _carLoseMenu.SetActive(true);
    }

    public void ShowFinishBanner()
    {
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

    public void OpenNextLevel()
    {
        _gameAudioService.EnableAllAudio();
        _sceneTransitionData.CareerLevelIndex += 1;
        _ = _sceneLoader.LoadScene(CareerScene, false, false);
    }

    public void LoadMainMenuScene() => _ = _sceneLoader.LoadScene(SceneLoader.MainMenuScene, true, false);

    /// <summary>Also gives the mouse back: whatever opens next (a menu) starts with a free cursor.</summary>
    protected override void OnDisable()
    {
        foreach (var unsubscribe in _unbind)
            unsubscribe();
        _unbind.Clear();
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
    }
}
