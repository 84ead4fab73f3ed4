using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>
/// A rigid body on four sphere-cast springs, steered with Ackermann geometry, driven by changing its velocity along
/// its own forward axis and held on the road by lateral grip at each wheel. Wheels are ordered front left, front
/// right, rear left, rear right; each wheel's first child is its spinning tyre. The cars of every generation share
/// this; they differ in where steer, throttle and brake come from and in how grip is chosen.
/// </summary>
public abstract partial class RaycastCar : Component
{
    public float springForce = 30000f;
    public float springDamper = 200f;
    /// <summary>Length of the wheel casts, metres; worked out at creation from the first wheel.</summary>
    public float MaxSpringDistance;
    /// <summary>Top forward speed, metres per second.</summary>
    public float MaxSpeed = 200f;
    /// <summary>Drive strength, metres per second squared at full throttle.</summary>
    public float Acceleration;
    /// <summary>Drive factor over the share of top speed.</summary>
    public Curve AccelerationCurve = new();
    /// <summary>Steering lock, degrees.</summary>
    public float MaxTurnAngle = 30f;
    /// <summary>Steering factor over the share of top speed.</summary>
    public Curve turnCurve = new();
    public float brakeAcceleration = 50f;
    /// <summary>Deceleration while coasting, metres per second squared.</summary>
    public float RollingResistance = 2f;
    /// <summary>Rear grip factor while braking.</summary>
    public float driftFactor = 0.2f;
    /// <summary>Rear grip factor of the drift style.</summary>
    public float frictionFactor = 0.9f;
    public float FrictionCoefficient = 1f;
    /// <summary>Grip over the slip ratio, sideways speed over sideways plus forward speed.</summary>
    public Curve sideFrictionCurve = new();
    /// <summary>Grip over the wheel's forward speed as a share of top speed.</summary>
    public Curve forwardFrictionCurve = new();
    /// <summary>Where the centre of mass goes while airborne (its local position).</summary>
    public Transform? CenterOfMass_air;
    /// <summary>Centre of mass on the ground, the middle of the hardpoints; worked out when first updated.</summary>
    public Vector3 CentreOfMass_ground;
    public bool AutoCounterSteer;
    /// <summary>Pull along the car's own down axis while grounded, times the mass (metres per second squared).</summary>
    public float DownForce = 5f;
    /// <summary>The visible body, which tilts with acceleration.</summary>
    public Transform? VehicleBody;
    /// <summary>Pitch limit of the tilt, degrees.</summary>
    public float forwardBodyTilt = 3f;
    /// <summary>Roll limit of the tilt, degrees.</summary>
    public float sidewaysBodyTilt = 3f;
    /// <summary>Made under each wheel's tyre at creation: turns the wheel's slip into marks, smoke and screech.</summary>
    public Template? WheelSkid;
    /// <summary>Made once at the scene root at creation: owns the car's skid-mark mesh.</summary>
    public Template? SkidMarkController;
    public float wheelRadius;
    public float skidmarkWidth;
    /// <summary>Suspension mounts, placed over the wheels at creation.</summary>
    public Transform[] HardPoints = new Transform[4];
    public Transform[] Wheels = [];
    public readonly Vehicle_Events VehicleEvents = new();
    bool tempGroundedProperty;
    internal readonly RaycastHit[] wheelHits = new RaycastHit[4];
    public float steerInput, accelerationInput, brakeInput;
    float rearTrack;
    float wheelBase;
    float ackermennLeftAngle, ackermennRightAngle;
    Rigidbody rb = null!;
    /// <summary>Body velocity in the car's frame (x sideways, z forward), refreshed each physics step.</summary>
    public Vector3 localVehicleVelocity;
    Vector3 lastVelocity;
    int NumberOfGroundedWheels;
    /// <summary>At least two wheels touch.</summary>
    public bool vehicleIsGrounded;
    readonly float[] offset_Prev = new float[4];
    /// <summary>Steering and throttle allowed.</summary>
    public bool CanDrive, CanAccelerate;
    /// <summary>Per-wheel slip: of the tyre's spin, sideways, and their eased mean that skid marks read.</summary>
    public readonly float[] forwardSlip = new float[4], slipCoeff = new float[4], skidTotal = new float[4];
    readonly WheelSkid?[] wheelSkids = new WheelSkid?[4];
    Skidmarks? _skidmarks;

    public Rigidbody RigidBody => rb;

    /// <summary>Speed in the car's frame, metres per second.</summary>
    public float CalculateSpeed() => localVehicleVelocity.Length();

    /// <summary>Scales the drive at full grip; 1 unless a boost runs.</summary>
    protected virtual float DriveMultiplier => 1f;

    /// <summary>Whether reverse throttle still drives once the car is past top speed forward.</summary>
    protected virtual bool ReversesPastTopSpeed => true;

    /// <summary>Each physics step after the springs: the lateral grip of every wheel.</summary>
    protected abstract void AddFriction(float suspensionForce);

    /// <summary>Called with the new grounded state just before its event is raised.</summary>
    protected virtual void OnGroundedChanging(bool grounded)
    {
    }

    /// <summary>The rear grip factor: the drift factor while braking, else the drift style's grip or full grip.</summary>
    public float RearGrip(bool city) => brakeInput > 0.1f ? driftFactor : city ? frictionFactor : 1f;

    /// <summary>The last reported grounded state; writing a new one raises the landing or take-off event.</summary>
    public bool GroundedProperty
    {
        get => tempGroundedProperty;
        set
        {
            if (value == tempGroundedProperty)
                return;
            tempGroundedProperty = value;
            OnGroundedChanging(value);
            if (value)
                VehicleEvents.RaiseGrounded();
            else
                VehicleEvents.RaiseTakeOff();
        }
    }

    /// <summary>
    /// The set-up at creation: the skid-mark owner and one skid per tyre, the hardpoints over the wheels, the spring
    /// length, wheel base and track.
    /// </summary>
    protected void BuildWheels()
    {
        if (SkidMarkController != null)
        {
            _skidmarks = Scenes.Instantiate(SkidMarkController).GetComponent<Skidmarks>();
            if (_skidmarks != null)
                _skidmarks.SkidmarkWidth = skidmarkWidth;
        }
        rb = GetComponent<Rigidbody>() ?? throw new InvalidOperationException($"Car '{Name}' has no rigid body");
        lastVelocity = Vector3.Zero;
        for (var i = 0; i < Wheels.Length; i++)
        {
            var wheel = Wheels[i].LocalPosition;
            HardPoints[i].LocalPosition = new Vector3(wheel.X, 0f, wheel.Z);
            if (WheelSkid == null)
                continue;
            var skid = Scenes.Instantiate(WheelSkid, parent: Wheels[i].GetChild(0)).GetComponent<WheelSkid>();
            if (skid == null)
                continue;
            skid.skidmarks = _skidmarks;
            skid.radius = wheelRadius;
            wheelSkids[i] = skid;
        }
        MaxSpringDistance = wheelRadius + MathF.Abs(Wheels[0].LocalPosition.Y - HardPoints[0].LocalPosition.Y) + 0.1f;
        wheelBase = Vector3.Distance(Wheels[0].Position, Wheels[2].Position);
        rearTrack = Vector3.Distance(Wheels[0].Position, Wheels[1].Position);
    }

    /// <summary>
    /// The marks go with the car. Their owner sits at the scene root, so a garage that shows car after car would
    /// otherwise keep a ring of marks for every car it ever built.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_skidmarks.Exists())
            _skidmarks!.SceneObject.Destroy();
    }

    protected override void Start()
    {
        var sum = Vector3.Zero;
        foreach (var hardPoint in HardPoints)
            sum += hardPoint.LocalPosition;
        CentreOfMass_ground = sum / HardPoints.Length;
        rb.CenterOfMass = CentreOfMass_ground;
    }

    /// <summary>
    /// One physics step of the car: steering, the four springs and wheels, then on the ground drive, rolling
    /// resistance, brake, tilt and down force, or in the air the low centre of mass; grip last.
    /// </summary>
    protected void PhysicsStep()
    {
        var dt = Time.DeltaTime;
        var rotation = rb.Rotation;
        localVehicleVelocity = Vector3.Transform(rb.Velocity, Quaternion.Inverse(rotation));
        AckermannSteering(steerInput);
        // Each wheel overwrites it: the grip of all four wheels is scaled by the last wheel's spring.
        var suspensionForce = 0f;
        for (var i = 0; i < Wheels.Length; i++)
        {
            var grounded = Suspension(i, dt, out suspensionForce);
            if (grounded)
                NumberOfGroundedWheels++;
            WheelVisuals(i, grounded, dt);
            if (wheelSkids[i] is { } skid && skid.Exists())
            {
                skid.skidTotal = skidTotal[i];
                skid.skidPoint = wheelHits[i].Point;
                skid.normal = wheelHits[i].Normal;
            }
        }
        vehicleIsGrounded = NumberOfGroundedWheels >= 2;
        var mass = rb.Mass;
        if (!vehicleIsGrounded)
        {
            if (CenterOfMass_air != null && rb.CenterOfMass != CenterOfMass_air.LocalPosition)
                rb.CenterOfMass = CenterOfMass_air.LocalPosition;
            rb.AngularDrag = 0.1f;
        }
        else
        {
            Drive(accelerationInput, dt);
            RollingResist(dt);
            Brake(brakeInput, dt);
            BodyTilt(dt);
            if (rb.CenterOfMass != CentreOfMass_ground)
                rb.CenterOfMass = CentreOfMass_ground;
            rb.AngularDrag = 1f;
            rb.AddForce(-Transform.Up * DownForce * mass);
        }
        AddFriction(suspensionForce);
        NumberOfGroundedWheels = 0;
        if (vehicleIsGrounded != tempGroundedProperty)
            GroundedProperty = vehicleIsGrounded;
    }
}
