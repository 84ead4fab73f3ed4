using Skyramp.Engine;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// The flight scene's screen: the enter-car banner at the car, the launch prompt once the car is in the launch
/// volume, and exactly one finish menu per attempt, the first outcome's. A finished run gets the hook menu until
/// the hook has been taken, then the plain one; a lost attempt gets the lose menu with the cursor freed.
/// </summary>
public sealed class FlightModeUiRoot : Component
{
    public required Transform _mainCanvas;
    public required SceneObject _pressEView;
    public TutorialSystem? _tutorialSystem;
    public required PressFBanner _pressFBanner;
    public Button? _pressEOrAnyButton;
    public required FlightFinishMenuConfig _finishMenuConfig;
    public required SceneObject _recordTimeGO;
    public required SceneObject _currentTimer;
    CarRefresher _carRefresher = null!;
    TransitionController? _transitionController;
    Container _diContainer = null!;
    InputManager _inputManager = null!;
    SaveLoadManager _saveLoadManager = null!;
    bool _finishMenuIsShow;
    FlightModeHandler? _handler;

    /// <summary>The finish menu on screen, once there is one.</summary>
    public FlightFinishMenu? ShownMenu { get; private set; }

    public void Construct(CarRefresher carRefresher, Container container, InputManager inputManager, SaveLoadManager saveLoadManager)
    {
        _carRefresher = carRefresher;
        _diContainer = container;
        _inputManager = inputManager;
        _saveLoadManager = saveLoadManager;
    }

    public void Bind(FlightModeHandler flightModeHandler, TransitionController transitionController)
    {
        _handler = flightModeHandler;
        _transitionController = transitionController;
        transitionController.OnSetCar += _pressFBanner.Show;
        transitionController.OnSetNullCar += _pressFBanner.Hide;
        transitionController.OnSitToCar += HideBanner;
        if (_pressFBanner.Button != null)
            _pressFBanner.Button.OnClick += transitionController.GetInTheCar;
        transitionController.OnSitToCar += _carRefresher.SetCar;
        if (_pressEOrAnyButton != null)
            _pressEOrAnyButton.OnClick += Launch;
        flightModeHandler.onStartFlight += _ => _pressEView.SetActive(false);
        flightModeHandler.onLose += ShowLoseMenu;
        flightModeHandler.onTouchPool += ShowFinishMenu;
        flightModeHandler.onTouchFirstRing += ShowLaunchPrompt;
    }

    protected override void OnDisable()
    {
        if (_transitionController == null)
            return;
        _transitionController.OnSetCar -= _pressFBanner.Show;
        _transitionController.OnSetNullCar -= _pressFBanner.Hide;
        _transitionController.OnSitToCar -= HideBanner;
        if (_pressFBanner.Button != null)
            _pressFBanner.Button.OnClick -= _transitionController.GetInTheCar;
        _transitionController.OnSitToCar -= _carRefresher.SetCar;
    }

    void HideBanner(Transform car) => _pressFBanner.Hide();

    void Launch() => _handler?.OnSuccessfullyPressButton();

    void ShowLaunchPrompt()
    {
        if (_tutorialSystem is not { Enabled: true })
            _pressEView.SetActive(true);
    }

    void ShowFinishMenu(float time)
    {
        if (_finishMenuIsShow)
            return;
        _currentTimer.SetActive(false);
        _recordTimeGO.SetActive(false);
        _inputManager.CurrentInput?.Disable();
        _finishMenuIsShow = true;
        var name = _saveLoadManager.IsFlightHookRewardTaken() ? FinishMenuName.Default : FinishMenuName.MenuWithHook;
        Log.Info($"Flight finish menu: {name}");
        Open(name, time);
    }

    /// <summary>The lose menu; a loss before any launch leaves the car rig's cursor lock on, so it is freed here.</summary>
    void ShowLoseMenu(float time)
    {
        if (_finishMenuIsShow)
            return;
        _currentTimer.SetActive(false);
        _pressEView.SetActive(false);
        _recordTimeGO.SetActive(false);
        _inputManager.CurrentInput?.Disable();
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
        Open(FinishMenuName.Lose, time);
        _finishMenuIsShow = true;
    }

    void Open(FinishMenuName name, float time)
    {
        var template = _finishMenuConfig.GetMenu(name);
        if (template == null)
        {
            Log.Error($"There is no flight finish menu '{name}'");
            return;
        }
        ShownMenu = _diContainer.InstantiateTemplate<FlightFinishMenu>(template, parent: _mainCanvas);
        ShownMenu.Initialize(time, _mainCanvas);
    }
}
