using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Menu.Older;

namespace Skyramp.Content.CarJump;

/// <summary>
/// Wires the car jump together: the hero walks to the spawned kit car, whose controls stay off until F (or the
/// button) seats the hero; then the car camera follows it, widens its lens in the air and narrows it on landing, the
/// stunt volumes slow the jump, and once the car has come to rest on the far side the drift camera gives way to an
/// orbit round it and the landing card shows what its touchdown scored. R flips the car; a fall, or Try again, starts over.
/// </summary>
sealed class CarJumpRoot : Component
{
    /// <summary>How near the car's door the hero must stand to get in, metres.</summary>
    const float Reach = 3f;
    /// <summary>Speed below which a landed car counts as at rest, metres per second.</summary>
    const float Rest = 1.5f;
    /// <summary>Car speed above which the drift lens is at its widest, metres per second.</summary>
    const float DriftLensSpeed = 12f;

    public required ThirdPersonController Hero;
    public required CarJumpCameras Cameras;
    public required CarJumpScreen Screen;
    public required CourseMarker[] Targets;
    /// <summary>Past this distance along the course's heading (from the origin, metres), the car is over the landing.</summary>
    public required float LandingLine;
    public required Vector3 Heading;
    /// <summary>On a phone: the hero's controls, and the car's steering and pedals once the hero is in.</summary>
    public SceneObject? WalkControls;
    public SceneObject? DriveControls;

    Spawner _spawner = null!;
    CarComponents _car = null!;
    DrovelVehicleController _drive = null!;
    bool _seated;
    bool _flown;
    bool _over;
    int _points;

    public static string SceneName => CarJumpScene.SceneName;

    public void Construct(Spawner spawner) => _spawner = spawner;

    protected override void Start()
    {
        var car = _spawner.GetSpawnedVehicle(CarJumpScene.Preset)
            ?? throw new InvalidOperationException("The car jump has no car: the spawner placed none");
        _car = car.GetComponent<CarComponents>()!;
        _drive = _car.drovelVehicleController!;
        // Driven in the city style: Space brakes, and the car is held on its brake until the hero is in.
        _drive.isCity = true;
        _drive.DisableControls();
        Cameras.Pair.vehicleTargets = [car.Transform];
        Cameras.Pair.characterTargets = [Hero.Transform];
        Cameras.Pair.SwitchToNextActiveTarget();
        Cameras.Pair.characterCamera!.GetComponent<CameraVariation>()!.StopRotation();
        Cameras.DriftLens.StopRotation();
        _drive.VehicleEvents.OnTakeOff += TookOff;
        _drive.VehicleEvents.OnGrounded += Landed;
        Screen.Banner.Button!.OnClick += GetIn;
        Screen.Flip.OnClick += Flip;
        Screen.TryAgain.OnClick += Again;
        // Home is the earlier menu, whose button opens the jump.
        Screen.Home.OnClick += LevelManager.LoadSceneMainMenu;
        DriveControls?.SetActive(false);
        Hint("CarJumpHintWalk");
        // The jump opens with the cursor free, as the older scenes want it, whatever the scene before left.
        ThirdPersonInputs.cursorLocked = false;
        Hero.GetComponent<ThirdPersonInputs>()!.ToggleCursorState();
    }

    protected override void Update()
    {
        if (!_seated)
        {
            // The kit car reads the same keys as the hero: it stays off while the hero walks.
            if (_drive.CanDrive)
                _drive.DisableControls();
            var near = Vector3.Distance(Hero.Transform.Position, Door) < Reach;
            if (near != Screen.Banner.Button!.SceneObject.ActiveSelf)
            {
                if (near)
                    Screen.Banner.Show();
                else
                    Screen.Banner.Hide();
            }
            if (near && Keyboard.WasPressed(Key.F))
                GetIn();
            return;
        }
        if (Keyboard.WasPressed(Key.R))
            Flip();
        if (_flown && !_over)
        {
            Cameras.DriftLens.AdjustFOVtoCar(_drive.CalculateSpeed(), DriftLensSpeed);
            if (_drive.vehicleIsGrounded && _drive.CalculateSpeed() < Rest)
                Finish();
        }
    }

    Vector3 Door => _car.Transform.Position - _car.Transform.Right * 1.5f;

    void GetIn()
    {
        if (_seated)
            return;
        _seated = true;
        Hero.SceneObject.SetActive(false);
        _drive.EnableControls();
        var car = _car.SceneObject;
        Cameras.Pair.SetCameraTarget(car.Transform);
        Cameras.Set.AssignCameraTargets(car);
        Cameras.Set.ImmediatelyChangeFollowCamFOV(60f);
        Screen.Speedometer.SetupNewCar(car.Transform);
        Screen.Banner.Hide();
        Screen.Driving.SetActive(true);
        WalkControls?.SetActive(false);
        DriveControls?.SetActive(true);
        Hint("CarJumpHintDrive");
    }

    void TookOff()
    {
        if (_seated && !_over)
            Cameras.Set.ChangeFollowCamFOV(78f, 0.8f);
    }

    /// <summary>Grounded again: over the landing, the low drift camera takes the roll-out.</summary>
    void Landed()
    {
        if (!_seated || _over)
            return;
        Cameras.Set.ChangeFollowCamFOV(60f, 1f);
        if (Vector3.Dot(_car.Transform.Position, Heading) < LandingLine)
            return;
        _flown = true;
        // The touchdown scores, wherever the car then rolls to.
        var at = _car.Transform.Position;
        _points = Targets.Where(t => t.Contains(at)).Select(t => t.Value).DefaultIfEmpty(0).Max();
        Cameras.Set.driftCam!.Priority = 12;
    }

    void Finish()
    {
        _over = true;
        _drive.DisableControls();
        Screen.Driving.SetActive(false);
        DriveControls?.SetActive(false);
        Screen.LandedNote.String = _points > 0 ? UiStrings.Get("CarJumpPoints") with { Arguments = [_points] } : UiStrings.Get("CarJumpMissed");
        Screen.Landed.SetActive(true);
        Hint("CarJumpHintOrbit");
        Cameras.Orbit.followTarget = _car.Transform;
        Cameras.Orbit.Enabled = true;
        Cameras.Orbit.GetComponent<VirtualCamera>()!.Priority = 13;
        Hero.GetComponent<ThirdPersonInputs>()!.SetCursorState(false);
    }

    void Hint(string key) => Screen.Hint.String = UiStrings.Get(Platform.IsMobile ? key + "Touch" : key);

    void Flip()
    {
        if (_seated && !_over)
            _car.resetVehicle!.resetVehicle();
    }

    void Again() => Scenes.Load(SceneName);

    /// <summary>Anything that falls off the course starts the jump over.</summary>
    public void Fell() => Again();
}
