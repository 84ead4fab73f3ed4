using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Bowling;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Content.MiniGames;

/// <summary>
/// Starts a mini-game as the bowling start-up starts the lane: makes the chosen hero and car, gives the launcher
/// the seated car and the hero's ragdoll, points the camera at whoever has the controls (the ragdoll from the
/// throw on), wires the enter-car button, the launch control and the end screens' buttons, which play the scene
/// again, and names the next step in the hint card.
/// </summary>
sealed class MiniGameRoot : Component
{
    public required MiniGameScreen Screen;
    public required CarUniversalColliderTrigger Zone;
    public required CarControllerPreset Cars;
    public required CharacterControllersPreset Heroes;
    TransitionController _transition = null!;
    AllCameraManager _cameras = null!;
    InputManager _input = null!;
    LaunchPuppetManager _launcher = null!;
    GameManager _manager = null!;
    SaveLoadManager _save = null!;
    Container _container = null!;

    public void Construct(TransitionController transition, AllCameraManager cameras, InputManager input, LaunchPuppetManager launcher,
        GameManager manager, SaveLoadManager save, Container container)
    {
        _transition = transition;
        _cameras = cameras;
        _input = input;
        _launcher = launcher;
        _manager = manager;
        _save = save;
        _container = container;
    }

    protected override void Start()
    {
        var carTemplate = Cars.GetPrefab(_save.GetSelectedCarId()) ?? Cars.ControllerDatas[0].Controller;
        var heroTemplate = Heroes.GetPrefab(_save.GetSelectedCharacterId()) ?? Heroes.ControllerDatas[0].Controller;
        var car = _container.InstantiateTemplate<VehicleController>(carTemplate);
        var hero = _container.InstantiateTemplate<CharacterComponents>(heroTemplate);

        Zone.OnStateChanged += _launcher.ColliderStateChanged;
        _transition.OnSetCar += Screen.Banner.Show;
        _transition.OnSetNullCar += Screen.Banner.Hide;
        Screen.Banner.Button!.OnClick += _transition.GetInTheCar;
        _transition.OnSetCharacter += h =>
        {
            _launcher.SetupNewCharacter(h);
            _cameras.SetCameraMode(AllCameraManager.CameraMode.Character, h.Controller, _input.CurrentInput);
            Hint("HintWalk");
        };
        _transition.OnSitToCar += seated =>
        {
            Screen.Banner.Hide();
            _launcher.SetupNewCar(seated);
            var vehicle = seated.SceneObject.GetComponent<VehicleController>()!;
            _cameras.SetCameraMode(AllCameraManager.CameraMode.Car, vehicle, _input.CurrentInput);
            Screen.Speedometer.SetupNewCar(seated);
            Screen.Driving.SetActive(true);
            Hint("HintDrive");
        };
        Screen.Launch.Bind(_launcher);
        _launcher.OnLaunchStateChanged += state =>
        {
            if (state == LaunchPuppetManager.LaunchState.NotLaunched)
                Hint("HintLaunch");
            if (state == LaunchPuppetManager.LaunchState.Launched && _launcher.Ragdoll?.GetComponent<RagdollFlightComponent>() is { } ragdoll)
            {
                _cameras.SetCameraMode(AllCameraManager.CameraMode.Ragdoll, ragdoll, ragdoll.Input);
                Screen.Driving.SetActive(false);
                // A thrown figure is leant on the stick, but it neither runs nor jumps: those pads go until the next load.
                Screen.Root.SceneObject.AddComponent(new TouchPadsHidden { Pads = TouchControls.RunAndJump });
                Hint("HintFlight");
            }
        };
        Screen.Win.OnRestartBtn += _manager.Restart;
        Screen.Lose.OnRestartBtn += _manager.Restart;
        _manager.StartGameDefault();
        _transition.InitializePlayerCharacters(hero, car);
        Scenes.FindComponent<LoadingScreen>()?.Hide(0f);
    }

    /// <summary>Shows the hint for <paramref name="key"/>; on a phone the one that names the on-screen controls.</summary>
    void Hint(string key) => Screen.Hint.String = MiniGameStrings.Get(Platform.IsMobile ? key + "Touch" : key);
}
