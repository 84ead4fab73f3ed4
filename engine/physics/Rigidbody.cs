using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Skyramp.Engine;

/// <summary>
/// Puts its object under simulation, with the colliders on it and on its children. Units: kilograms, metres,
/// seconds, radians. Forces given between steps are gathered and act on the next step. The transform shows the pose
/// interpolated between the last two steps; <see cref="Position"/> and <see cref="Rotation"/> are the exact pose.
/// Writing the transform teleports the body. Game thread only.
/// </summary>
public sealed class Rigidbody : Component
{
    float _mass = 1f;
    float _drag;
    float _angularDrag = 0.05f;
    bool _useGravity = true;
    bool _isKinematic;
    RigidbodyConstraints _constraints;
    Vector3 _centerOfMass;
    bool _centerOfMassSet;
    Vector3 _inertia = Vector3.One;
    bool _inertiaSet;
    Vector3 _velocity;
    Vector3 _angularVelocity;

    internal JBody? Native;
    internal PhysicsWorld? World;
    internal readonly List<Collider> Colliders = [];
    /// <summary>Bodies joined to this one; a joined pair makes no contacts.</summary>
    internal readonly List<Rigidbody> JoinedTo = [];
    internal bool MassDirty = true;
    /// <summary>The centre of mass the shapes are currently shifted by, object-local.</summary>
    internal Vector3 AppliedCenterOfMass;
    internal Vector3 PreviousPosition, CurrentPosition;
    internal Quaternion PreviousRotation = Quaternion.Identity, CurrentRotation = Quaternion.Identity;
    internal int WrittenVersion = -1;
    /// <summary>Game code wrote the transform (or a parent's) since the engine last did: a teleport, taken at the next step.</summary>
    internal bool MovedByGame;
    /// <summary>Diagonal of the inertia worked out from the colliders at the last mass update.</summary>
    internal Vector3 ComputedInertia = Vector3.One;
    internal Vector3 PendingForce, PendingAcceleration, PendingVelocityChange;
    internal Vector3 PendingTorque, PendingAngularAcceleration, PendingAngularVelocityChange;
    internal Vector3? MoveTarget;
    internal Quaternion? RotateTarget;

    /// <summary>Kilograms; the inertia follows unless <see cref="InertiaTensor"/> was set.</summary>
    public float Mass
    {
        get => _mass;
        set { _mass = Math.Max(1e-4f, value); MarkMassDirty(); }
    }

    /// <summary>Linear drag, 1/s: each step the velocity is divided by 1 + drag × step.</summary>
    public float Drag
    {
        get => _drag;
        set => _drag = Math.Max(0f, value);
    }

    /// <summary>Angular drag, 1/s, applied like <see cref="Drag"/>.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set => _angularDrag = Math.Max(0f, value);
    }

    /// <summary>Cap on the angular speed, radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 50f;

    public bool UseGravity
    {
        get => _useGravity;
        set { _useGravity = value; if (Native != null) Native.AffectedByGravity = value; }
    }

    /// <summary>A kinematic body is moved only by <see cref="MovePosition"/>, <see cref="MoveRotation"/> or its transform.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
                return;
            _isKinematic = value;
            if (Native == null)
                return;
            if (value)
            {
                _velocity = Vector3.Zero;
                _angularVelocity = Vector3.Zero;
            }
            World!.ApplyMotionType(this);
        }
    }

    /// <summary>Frozen world axes; a frozen axis also ignores velocity writes.</summary>
    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Native == null)
                return;
            Native.AllowedMotion = MotionFor(value);
            Velocity = Velocity;
            AngularVelocity = AngularVelocity;
        }
    }

    /// <summary>Object-local centre of mass. Until set, the volume-weighted centre of the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => _centerOfMassSet ? _centerOfMass : AppliedCenterOfMass;
        set
        {
            if (_centerOfMassSet && _centerOfMass == value)
                return;
            _centerOfMass = value;
            _centerOfMassSet = true;
            MarkMassDirty();
        }
    }

    /// <summary>Goes back to the centre of mass computed from the colliders.</summary>
    public void ResetCenterOfMass()
    {
        _centerOfMassSet = false;
        MarkMassDirty();
    }

    /// <summary>Principal moments about the centre of mass along the object's axes, kg·m². Until set, from the colliders.</summary>
    public Vector3 InertiaTensor
    {
        get => _inertiaSet ? _inertia : ComputedInertia;
        set { _inertia = Vector3.Max(value, new Vector3(1e-6f)); _inertiaSet = true; MarkMassDirty(); }
    }

    public void ResetInertiaTensor()
    {
        _inertiaSet = false;
        MarkMassDirty();
    }

    /// <summary>Metres per second, world frame.</summary>
    public Vector3 Velocity
    {
        get => Native != null ? Native.Velocity : _velocity;
        set
        {
            var v = Mask(value, _constraints, linear: true);
            if (Native == null)
                _velocity = v;
            else if (!_isKinematic)
                Native.Velocity = v;
        }
    }

    /// <summary>Radians per second, world frame.</summary>
    public Vector3 AngularVelocity
    {
        get => Native != null ? Native.AngularVelocity : _angularVelocity;
        set
        {
            var w = Mask(value, _constraints, linear: false);
            if (Native == null)
                _angularVelocity = w;
            else if (!_isKinematic)
                Native.AngularVelocity = w;
        }
    }

    /// <summary>The exact position of the object's origin after the last step (not the interpolated transform).</summary>
    public Vector3 Position
    {
        get => Native != null ? (Vector3)Native.Position - Vector3.Transform(AppliedCenterOfMass, Rotation) : Transform.Position;
        set => Teleport(value, Rotation);
    }

    public Quaternion Rotation
    {
        get => Native != null ? Native.Orientation : Transform.Rotation;
        set => Teleport(Position, value);
    }

    void Teleport(Vector3 position, Quaternion rotation)
    {
        if (World != null)
            World.Teleport(this, position, rotation);
        else
            Transform.SetPositionAndRotation(position, rotation);
    }

    /// <summary>The centre of mass in world space, at the exact pose.</summary>
    public Vector3 WorldCenterOfMass => Native != null ? Native.Position : Transform.TransformPoint(CenterOfMass);

    /// <summary>Velocity of a world point carried by the body.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    /// <summary>Velocity in the body's own frame.</summary>
    public Vector3 LocalVelocity => Vector3.Transform(Velocity, Quaternion.Inverse(Rotation));

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingForce += force; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: PendingVelocityChange += force / _mass; break;
            case ForceMode.VelocityChange: PendingVelocityChange += force; break;
        }
    }

    /// <summary>A force in the body's own frame.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, Rotation), mode);

    /// <summary>A force at a world point: also turns the body about its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(worldPoint - WorldCenterOfMass, force), mode);
    }

    /// <summary>A torque in world axes: newton-metres (or as the mode says, with the inertia in place of the mass).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingTorque += torque; break;
            case ForceMode.Impulse: PendingTorque += torque / Time.FixedDeltaTime; break;
            case ForceMode.Acceleration: PendingAngularAcceleration += torque; break;
            case ForceMode.VelocityChange: PendingAngularVelocityChange += torque; break;
        }
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(torque, Rotation), mode);

    /// <summary>Moves the body to a position over the next step; a kinematic body pushes what is in the way.</summary>
    public void MovePosition(Vector3 position) => MoveTarget = position;

    public void MoveRotation(Quaternion rotation) => RotateTarget = Quaternion.Normalize(rotation);

    internal void MarkMassDirty()
    {
        MassDirty = true;
        World?.MarkMassDirty();
    }

    internal Vector3 StoredVelocity => _velocity;
    internal Vector3 StoredAngularVelocity => _angularVelocity;
    internal bool CenterOfMassSet => _centerOfMassSet;
    internal Vector3 SetCenterOfMass => _centerOfMass;
    internal bool InertiaSet => _inertiaSet;

    internal void TakeNative(JBody? native)
    {
        if (native == null && Native != null)
        {
            _velocity = Native.Velocity;
            _angularVelocity = Native.AngularVelocity;
        }
        Native = native;
    }

    internal static MotionAxes MotionFor(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    /// <summary>Frozen axes go to zero, whatever was written.</summary>
    internal static Vector3 Mask(Vector3 value, RigidbodyConstraints c, bool linear)
    {
        var shift = linear ? 0 : 3;
        if (((int)c >> shift & 1) != 0) value.X = 0;
        if (((int)c >> shift & 2) != 0) value.Y = 0;
        if (((int)c >> shift & 4) != 0) value.Z = 0;
        return value;
    }

    protected internal override void OnEnable() => SceneObject.Runtime?.Physics.Add(this);

    protected internal override void OnDisable() => World?.Remove(this);
}
