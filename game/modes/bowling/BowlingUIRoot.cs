using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// Wires the bowling screens to the game: the launch control and its meter, the HUD panel's pins and messages, the
/// enter-car button, and the finish screen that opens when a game is over. The finish screen frees the cursor for
/// its buttons, and its close button puts it away so the next game can be played.
/// </summary>
public sealed class BowlingUIRoot : Component
{
    public required BowlingScreenBehaviour _bowlingScreenBehaviour;
    public required LaunchPuppetScreenBehaviour _launchPuppetScreen;
    public required PressFBanner _pressFBanner;
    public required SceneObject _finishScreen;
    public Button? _finishCloseButton;
    LaunchPuppetManager _launchPuppetManager = null!;
    BowlingGameController _gameController = null!;
    TransitionController _transitionController = null!;
    SoundManager _soundManager = null!;

    public void Construct(LaunchPuppetManager launchPuppetManager, BowlingGameController bowlingGameController,
        TransitionController transitionController, SoundManager soundManager)
    {
        _launchPuppetManager = launchPuppetManager;
        _gameController = bowlingGameController;
        _transitionController = transitionController;
        _soundManager = soundManager;
    }

    public void Bind()
    {
        _launchPuppetScreen.Bind(_launchPuppetManager);
        _gameController.OnGameStateChanged += OnGameStateChanged;
        _gameController.PinsController.OnPinStateChanged += _bowlingScreenBehaviour.SetPinState;
        if (_pressFBanner.Button != null)
            _pressFBanner.Button.OnClick += _transitionController.GetInTheCar;
        _transitionController.OnSitToCar += _ => _pressFBanner.Hide();
        _transitionController.OnSetCar += _pressFBanner.Show;
        _transitionController.OnSetNullCar += _pressFBanner.Hide;
        if (_finishCloseButton != null)
            _finishCloseButton.OnClick += CloseFinishScreen;
    }

    void OnGameStateChanged(BowlingGameController.BowlingGameStates state)
    {
        _bowlingScreenBehaviour.OnGameStateChanged(state);
        if (state != BowlingGameController.BowlingGameStates.GameEnd)
            return;
        _soundManager.PlayAudio("level_win", 2f);
        _finishScreen.SetActive(true);
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
    }

    public void CloseFinishScreen() => _finishScreen.SetActive(false);
}
