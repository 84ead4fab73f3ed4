using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;

namespace Skyramp.Content.TestCar;

/// <summary>
/// Puts the test field's car under the keyboard with the plain driving style once the player first steers or
/// drives (until then it waits, frozen, at the top of the drop), shows the boost flame while boost is held, and
/// sets the car back at the top whenever it leaves the field. The car rig of the camera set follows it.
/// </summary>
sealed class TestCarDriver : Component
{
    public required VehicleController Car;
    public required DesktopInput Input;
    public required AllCameraManager Cameras;
    public required OutOfBoundsTrigger Bounds;
    public required Vector3 StartPosition;
    public required Quaternion StartRotation;
    bool _released;

    protected override void Awake()
    {
        Car.InitializeControl(new CarDefaultLogic(Car, InputVariation.DefaultCarMobile));
        Car.SetInput(Input);
        Car.OnBoostStateChanged += OnBoost;
        Bounds.SetOutOfBoundsLogic(new OutOfBoundsDefault());
        Bounds.OnCarTrigger += Respawn;
    }

    protected override void Start() => Cameras.SetCameraMode(AllCameraManager.CameraMode.Car, Car, Input);

    protected override void Update()
    {
        if (!_released && Input.Move != Vector2.Zero)
        {
            _released = true;
            Car.Enable();
        }
    }

    void OnBoost(bool on)
    {
        if (on)
            Car.BoosterEffect?.ActivateBoostEffect();
        else
            Car.BoosterEffect?.DeactivateBoostEffect();
    }

    void Respawn(VehicleController car)
    {
        var body = car.RigidBody;
        body.Velocity = default;
        body.AngularVelocity = default;
        body.Rotation = StartRotation;
        body.Position = StartPosition;
        // Frozen again until the player drives off.
        _released = false;
        car.RigidBody.Constraints = RigidbodyConstraints.FreezeAll;
    }
}
