using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.FirstDrive;

/// <summary>
/// Wires the first drive together as a level's start-up and UI root would: the queue gets the cars and heroes, the
/// camera follows whoever has the controls, the enter-car button shows at a car, the driven car gets the reset
/// buttons, the boost and the speedometer, and a car through the arch hands over to the next hero. The door, the
/// arch and the finish each have their sound. A fall off the course puts the car back where it was entered, or the
/// hero back at its start.
/// </summary>
sealed class FirstDriveRoot : Component
{
    /// <summary>Seconds between a car passing the arch and the next hero taking over.</summary>
    const float DelayBeforeSwitch = 3f;

    public required SceneObject[] Cars;
    public required SceneObject[] Heroes;
    public required SceneObject RewardBadge;
    public required FirstDriveScreen Screen;
    public required FinishGate Gate;
    public required OutOfBoundsTrigger[] Bounds;
    public required SpeedBoosterOnButton Booster;
    TransitionController _transition = null!;
    AllCameraManager _cameras = null!;
    CarRefresher _refresher = null!;
    InputManager _input = null!;
    SoundManager _sounds = null!;
    readonly Dictionary<SceneObject, (System.Numerics.Vector3 Position, System.Numerics.Quaternion Rotation)> _heroStarts = [];

    public void Construct(TransitionController transition, AllCameraManager cameras, CarRefresher refresher, InputManager input,
        SoundManager sounds)
    {
        _sounds = sounds;
        _transition = transition;
        _cameras = cameras;
        _refresher = refresher;
        _input = input;
    }

    protected override void Start()
    {
        foreach (var hero in Heroes)
            _heroStarts[hero] = (hero.Transform.Position, hero.Transform.Rotation);
        _transition.OnSetCar += Screen.Banner.Show;
        _transition.OnSetNullCar += Screen.Banner.Hide;
        _transition.OnSitToCar += SatInCar;
        _transition.OnSetCharacter += HeroCame;
        _transition.OnCharacterIsOver += Finished;
        _transition.OnTryWatchRewardForCar += _ => Hint("HintRewardCar");
        Screen.Banner.Button!.OnClick += _transition.GetInTheCar;
        Screen.TryAgain.OnClick += _refresher.MoveCarToInitialPosition;
        Gate.OnCarThrough += CarThrough;
        foreach (var volume in Bounds)
        {
            volume.SetOutOfBoundsLogic(new OutOfBoundsDefault());
            volume.OnTrigger += Fell;
        }

        _transition.SetCharacters(Cars, Heroes);
        foreach (var car in Cars)
        {
            if (car.Name.StartsWith("RewardCar", StringComparison.Ordinal))
                car.GetComponent<VehicleController>()!.isRewarder = true;
        }
        _transition.SetRewardUI(RewardBadge);
        _transition.Initialize();
    }

    void HeroCame(CharacterComponents hero)
    {
        _cameras.SetCameraMode(AllCameraManager.CameraMode.Character, hero.Controller, _input.CurrentInput);
        Screen.Driving.SetActive(false);
        Hint("HintWalk");
    }

    void SatInCar(Transform car)
    {
        var vehicle = car.SceneObject.GetComponent<VehicleController>()!;
        _cameras.SetCameraMode(AllCameraManager.CameraMode.Car, vehicle, _input.CurrentInput);
        _sounds.PlayAudio("OpenDoor", 1f);
        _refresher.SetCar(car);
        Screen.Speedometer.SetupNewCar(car);
        Booster.SetupNewCar(car);
        Screen.Banner.Hide();
        Screen.Driving.SetActive(true);
        _refresher.Enable();
        Hint("HintDrive");
    }

    void CarThrough(VehicleController car)
    {
        if (car.Transform != _transition.CurrentCarTransform)
            return;
        _refresher.Disable();
        _sounds.PlayAudio("car_win", 1f);
        Hint(_transition.IsOverCharacter ? "HintLastRun" : "HintNextHero");
        _ = _transition.SetNextPersonWithDelay(DelayBeforeSwitch, _refresher.Reset);
    }

    void Finished()
    {
        Screen.Driving.SetActive(false);
        Screen.Finished.SetActive(true);
        _sounds.PlayAudio("level_win", 1f);
        Hint("HintDone");
        _cameras.UnlockCursorOnCamera(_cameras.GetCurrentCameraMode());
    }

    void Fell()
    {
        if (_transition.CurrentCarTransform != null)
        {
            _refresher.MoveCarToInitialPosition();
            return;
        }
        if (_transition.CurrentCharacter is { } hero && _heroStarts.TryGetValue(hero.SceneObject, out var start))
            hero.Transform.SetPositionAndRotation(start.Position, start.Rotation);
    }

    /// <summary>Shows the hint for <paramref name="key"/>; on a phone the one that names the on-screen controls, where there is one.</summary>
    void Hint(string key) => Screen.Hint.String = UiStrings.Get(Platform.IsMobile && key is "HintWalk" or "HintDrive" ? key + "Touch" : key);
}
