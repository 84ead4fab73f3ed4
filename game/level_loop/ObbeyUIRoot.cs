using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Input;
using Skyramp.Game.Menu;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The obby screen's wiring: the enter-car button, the reset buttons, the put-backs after a fall (with the lose
/// sound, after which the level's sound and controls come back) and the finish banner with its progress hook.
/// </summary>
public sealed class ObbeyUIRoot : Component
{
    public const string LEVEL_WIN_AUDIO_KEY = "level_win";
    public const string ObbyScene = "Obbey";

    /// <summary>
    /// Seconds the lose sound is left alone before the level's own sound comes back; a little longer than the clip,
    /// so that its tail is not cut.
    /// </summary>
    public const float LoseSoundSeconds = 1.6f;

    /// <summary>Zero-based index of the last obby level: beyond it there is no next level.</summary>
    const int LastLevelIndex = 5;

    public required SceneObject _finishBanner;
    public required Button _nextLevelButton;
    public required Button _mainMenuButton;
    public SceneObject? _rewardButton;
    public SceneObject? _usedRewardButton;
    public required HookManager _hookManager;
    /// <summary>The enter-car button: it seats the hero in the car it stands at.</summary>
    public Button? _enterCarButton;

    public event Action? OnCharacterFall;
    public event Action? OnCarFall;
    public event Action? onFinishMini;
    public event Action? OnHomeClick;
    public event Action? OnNextLevelClick;

    CarRefresher _carRefresher = null!;
    PressFBanner _pressFBanner = null!;
    InputManager _inputManager = null!;
    LevelLoopControllerMini? _levelLoopController;
    SceneTransitionData _sceneTransitionData = null!;
    AllCameraManager _allCameraManager = null!;
    SceneLoader _sceneLoader = null!;
    SoundManager _soundManager = null!;
    GameAudioService _gameAudioService = null!;
    Routine? _audioBack;

    public void Construct(CarRefresher carRefresher, PressFBanner pressFBanner, SceneTransitionData sceneTransitionData,
        AllCameraManager allCameraManager, SceneLoader sceneLoader, InputManager inputManager, SoundManager soundManager,
        GameAudioService gameAudioService)
    {
        _carRefresher = carRefresher;
        _pressFBanner = pressFBanner;
        _sceneTransitionData = sceneTransitionData;
        _allCameraManager = allCameraManager;
        _sceneLoader = sceneLoader;
        _inputManager = inputManager;
        _soundManager = soundManager;
        _gameAudioService = gameAudioService;
    }

    /// <param name="levelIndex">The level number, from 1.</param>
    public void Bind(LevelLoopControllerMini levelLoopController, int levelIndex)
    {
        _gameAudioService.Initialize(_soundManager);
        _levelLoopController = levelLoopController;
        levelLoopController.onTouchDartsRing += _carRefresher.Disable;
        levelLoopController.onFinish += RefresherAfterFinish;
        var transition = levelLoopController.TransitionController;
        transition.OnSitToCar += SatInCar;
        transition.OnSetCar += _pressFBanner.Show;
        transition.OnSetNullCar += _pressFBanner.Hide;
        transition.OnCharacterIsOver += Finished;
        transition.OnPlayerSpawned += _carRefresher.SetCharacter;
        levelLoopController.BoundsTrigger.OnTrigger += CarFell;
        levelLoopController.BoundsTriggerForCharacter.OnTrigger += CharacterFell;
        if (_enterCarButton != null)
            _enterCarButton.OnClick += transition.GetInTheCar;
        _nextLevelButton.OnClick += NextLevel;
        _mainMenuButton.OnClick += Home;
        _hookManager.Initialize(levelIndex, new[] { _nextLevelButton.SceneObject, _usedRewardButton, _rewardButton }
            .Where(o => o != null).Select(o => o!));
    }

    protected override void OnDisable()
    {
        if (_levelLoopController is not { } loop)
            return;
        loop.onTouchDartsRing -= _carRefresher.Disable;
        loop.onFinish -= RefresherAfterFinish;
        var transition = loop.TransitionController;
        transition.OnSitToCar -= SatInCar;
        transition.OnSetCar -= _pressFBanner.Show;
        transition.OnSetNullCar -= _pressFBanner.Hide;
        transition.OnCharacterIsOver -= Finished;
        transition.OnPlayerSpawned -= _carRefresher.SetCharacter;
        loop.BoundsTrigger.OnTrigger -= CarFell;
        loop.BoundsTriggerForCharacter.OnTrigger -= CharacterFell;
        if (_enterCarButton != null)
            _enterCarButton.OnClick -= transition.GetInTheCar;
        _levelLoopController = null;
    }

    void RefresherAfterFinish()
    {
        _carRefresher.Reset();
        _carRefresher.Enable();
    }

    void SatInCar(Transform car)
    {
        _carRefresher.SetCar(car);
        _carRefresher.Enable();
        _pressFBanner.Hide();
    }

    void CarFell()
    {
        _carRefresher.MoveCarToInitialPosition();
        _carRefresher.ResetCharacterPosition();
        LoseSound();
        _carRefresher.ResetCarPosition();
        OnCarFall?.Invoke();
    }

    void CharacterFell()
    {
        LoseSound();
        _carRefresher.ResetCharacterPosition();
        OnCharacterFall?.Invoke();
    }

    /// <summary>
    /// The lose sound alone, then the level's sound and the sound and home controls again: a fall here is no end of
    /// the level, so play goes on. Only the car being driven is heard afterwards.
    /// </summary>
    void LoseSound()
    {
        _gameAudioService.PlayLoseSound();
        _audioBack?.Stop();
        _audioBack = Invoke(AudioBack, LoseSoundSeconds);
    }

    void AudioBack()
    {
        _audioBack = null;
        if (_finishBanner.ActiveSelf || _levelLoopController is not { } loop)
            return;
        _gameAudioService.EnableAllAudio();
        loop.TransitionController.HearOnlyTheDrivenCar();
    }

    void Finished()
    {
        _gameAudioService.PlayVictorySound();
        Log.Info($"{_sceneTransitionData.MiniLevelIndex}");
        _allCameraManager.DeactivateRotation();
        _inputManager.DisableCurrentController();
        Log.Info($"{_sceneTransitionData.MiniLevelIndex}");
        if (_sceneTransitionData.MiniLevelIndex > LastLevelIndex)
        {
            _nextLevelButton.SceneObject.SetActive(false);
            _nextLevelButton.SceneObject.Destroy();
        }
        _finishBanner.SetActive(true);
        _hookManager.StartAnimation();
        onFinishMini?.Invoke();
    }

    void NextLevel()
    {
        _gameAudioService.EnableAllAudio();
        OnNextLevelClick?.Invoke();
        _sceneTransitionData.MiniLevelIndex++;
        _ = _sceneLoader.LoadScene(ObbyScene, false, false);
    }

    void Home()
    {
        OnHomeClick?.Invoke();
        _ = _sceneLoader.LoadMainMenu(false);
    }
}
