using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;

namespace Skyramp.Content.TestCar;

/// <summary>
/// Keeps the test field's car waiting, frozen at the top of the drop, until the player first steers or drives it;
/// points the camera set at whichever body has the controls (the car rig, or the hero's rig on foot); shows the
/// boost flame while boost is held; and sets the car back at the top whenever it leaves the field.
/// </summary>
sealed class TestCarDriver : Component
{
    public required VehicleController Car;
    public required DefaultPersonController Hero;
    public required AllCameraManager Cameras;
    public required OutOfBoundsTrigger Bounds;
    public required Vector3 StartPosition;
    public required Quaternion StartRotation;
    InputManager? _inputManager;
    IController? _followed;
    bool _released;

    public void Construct(InputManager inputManager) => _inputManager = inputManager;

    protected override void Awake()
    {
        Car.OnBoostStateChanged += OnBoost;
        Bounds.SetOutOfBoundsLogic(new OutOfBoundsDefault());
        Bounds.OnCarTrigger += Respawn;
    }

    protected override void Start() => Hold();

    protected override void Update()
    {
        var current = _inputManager?.CurrentController;
        if (current != _followed && current != null)
        {
            _followed = current;
            if (current == Car)
                Cameras.SetCameraMode(AllCameraManager.CameraMode.Car, Car, Car.Input);
            else
                Cameras.SetCameraMode(AllCameraManager.CameraMode.Character, Hero, Hero.Input);
        }
        if (!_released && current == Car && Car.Input is { } input && input.Move != Vector2.Zero)
        {
            _released = true;
            Car.RigidBody.Constraints = RigidbodyConstraints.None;
        }
    }

    /// <summary>Frozen at the top until the player drives off; handing the car the controls does not start it rolling.</summary>
    void Hold()
    {
        _released = false;
        Car.RigidBody.Constraints = RigidbodyConstraints.FreezeAll;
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
        Hold();
    }
}
