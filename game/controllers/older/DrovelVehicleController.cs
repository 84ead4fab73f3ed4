using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers.Older;

/// <summary>
/// The kit car of the older garage and the relay levels: the same raycast car as <see cref="VehicleController"/>, read
/// straight from the "Horizontal", "Vertical" and "Jump" axes with no control style, boosts or presets. Its physics
/// runs whether or not driving is allowed, so a car with its controls off still rests on its springs; with
/// <see cref="isCity"/> it brakes on "Jump", holds the brake while its controls are off and its rear wheels slide a
/// little.
/// </summary>
public sealed class DrovelVehicleController : RaycastCar
{
    /// <summary>Drift driving: a brake from input and the drift style's rear grip.</summary>
    public bool isCity;
    /// <summary>The body's velocity at the last physics step, world space, metres per second.</summary>
    public Vector3 carVelocity;
    /// <summary>Its gear counter, found when first updated.</summary>
    public GearSystem? GearSystem;

    /// <summary>Reverse throttle stops driving past top speed forward, as forward throttle does.</summary>
    protected override bool ReversesPastTopSpeed => false;

    public void EnableControls()
    {
        CanDrive = true;
        CanAccelerate = true;
    }

    public void DisableControls()
    {
        CanDrive = false;
        CanAccelerate = false;
    }

    protected override void Awake()
    {
        CanDrive = true;
        CanAccelerate = true;
        BuildWheels();
    }

    protected override void Start()
    {
        base.Start();
        CanDrive = true;
        CanAccelerate = true;
        GearSystem = GetComponent<GearSystem>();
    }

    protected override void Update()
    {
        if (!CanDrive)
        {
            steerInput = 0f;
            accelerationInput = 0f;
            if (isCity)
                brakeInput = 1f;
            return;
        }
        accelerationInput = CanAccelerate ? VirtualAxes.Get("Vertical") : 0f;
        steerInput = VirtualAxes.Get("Horizontal");
        if (isCity)
            brakeInput = VirtualAxes.Get("Jump");
    }

    protected override void FixedUpdate()
    {
        PhysicsStep();
        carVelocity = RigidBody.Velocity;
    }

    protected override void AddFriction(float suspensionForce) => AddGrip(wheelHits, RearGrip(isCity), suspensionForce);

    protected override void OnGroundedChanging(bool grounded) => Log.Info(grounded ? "Grounded" : "Take off");
}
