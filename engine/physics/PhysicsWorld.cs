using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Skyramp.Engine;

/// <summary>
/// The runtime's rigid bodies, colliders, triggers and queries; stepped by the runtime in steps of
/// <see cref="Time.FixedDeltaTime"/> after the fixed updates. Deterministic: the same inputs give the same poses on
/// every run. Game thread only. Colliders and bodies join when switched on and leave when switched off or destroyed.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Bodies moving less than this per step skip the look-ahead sweep that decides on continuous collision.</summary>
    const float CcdMinStepTravel = 0.05f;

    /// <summary>
    /// Nor does a body that moves less than this share of its smallest half extent per step: it cannot pass anything,
    /// and continuous collision would make it touch early, part and touch again.
    /// </summary>
    const float CcdMinShareOfSize = 0.5f;

    readonly World _world;
    readonly List<Rigidbody> _bodies = [];
    readonly List<Collider> _colliders = [];
    readonly List<RigidBodyShape> _shapeBuffer = [];
    readonly Dictionary<ulong, Collider> _shapeOwners = [];
    bool _topologyDirty;
    bool _massDirty;
    bool _disposed;
    int _nextColliderId;
    int _staticsCheckedFrame = -1;
    float _alpha;

    public PhysicsWorld()
    {
        _world = new World
        {
            // The regular mode differs from one process to the next, even on one thread.
            SolveMode = SolveMode.Deterministic,
            Gravity = new JVector(0f, -9.81f, 0f),
            BroadPhaseFilter = new PairFilter(),
        };
        InitQueries();
    }

    /// <summary>Metres per second squared; (0, −9.81, 0) to begin with.</summary>
    public Vector3 Gravity
    {
        get => _world.Gravity;
        set => _world.Gravity = value;
    }

    /// <summary>How far the last real frame got into the next physics step, 0..1; moves transforms to interpolated poses.</summary>
    public float InterpolationAlpha
    {
        get => _alpha;
        internal set
        {
            _alpha = value;
            ShowPoses(exact: false);
        }
    }

    /// <summary>Simulation steps taken so far.</summary>
    public int StepCount { get; private set; }

    /// <summary>
    /// Before a frame's first fixed update: transforms go from their drawn, interpolated poses to the exact ones, so
    /// that fixed updates (wheel casts from hardpoints) work from where the bodies really are.
    /// </summary>
    internal void BeginSteps() => ShowPoses(exact: true);

    internal void Step(float dt)
    {
        if (_disposed)
            return;
        Sync(step: true);
        PrepareBodies(dt);
        _world.Step(dt, false);
        FinishBodies();
        ShowPoses(exact: true);
        UpdateContacts();
        UpdateTriggers();
        StepCount++;
    }

    /// <summary>Frees the simulation's memory; the runtime calls it at shutdown, after its scenes are gone.</summary>
    internal void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _world.Dispose();
    }

    internal void MarkTopologyDirty() => _topologyDirty = true;

    internal void MarkMassDirty() => _massDirty = true;

    internal void Add(Collider c)
    {
        if (c.Live)
            return;
        c.Live = true;
        c.World = this;
        if (c.Id == 0)
            c.Id = ++_nextColliderId;
        c.ShapesDirty = true;
        _colliders.Add(c);
        _topologyDirty = true;
    }

    internal void Remove(Collider c)
    {
        if (!c.Live)
            return;
        Detach(c);
        _colliders.Remove(c);
        c.Live = false;
        c.World = null;
        ForgetContacts(c);
        ForgetTriggers(c);
    }

    internal void Add(Rigidbody rb)
    {
        if (rb.Native != null)
            return;
        var native = _world.CreateRigidBody();
        native.Damping = (0f, 0f);
        // Sleeping freezes slow bodies (a car rolling at 0.25 m/s), so ours never sleep. The world still may: with
        // sleeping off, every static shape is refitted each step (2,000 of them cost 1 ms).
        native.DeactivationTime = TimeSpan.MaxValue;
        native.DeactivationThreshold = (0f, 0f);
        native.AffectedByGravity = rb.UseGravity;
        native.AllowedMotion = Rigidbody.MotionFor(rb.Constraints);
        native.SetMassInertia(rb.Mass);
        native.Tag = rb;
        rb.World = this;
        rb.TakeNative(native);
        rb.AppliedCenterOfMass = Vector3.Zero;
        ApplyMotionType(rb);
        PlaceBody(rb, rb.Transform.Position, rb.Transform.Rotation);
        if (!rb.IsKinematic)
        {
            native.Velocity = rb.StoredVelocity;
            native.AngularVelocity = rb.StoredAngularVelocity;
        }
        rb.MassDirty = true;
        _bodies.Add(rb);
        _topologyDirty = true;
        _massDirty = true;
    }

    internal void Remove(Rigidbody rb)
    {
        if (rb.Native is not { } native)
            return;
        UnjoinAll(rb);
        using var colliders = new Snapshot<Collider>(rb.Colliders);
        foreach (var c in colliders.Items)
        {
            Detach(c);
            c.ShapesDirty = true;
        }
        rb.TakeNative(null);
        _world.Remove(native);
        _bodies.Remove(rb);
        rb.World = null;
        _topologyDirty = true;
    }

    internal void ApplyMotionType(Rigidbody rb)
    {
        var native = rb.Native!;
        if (rb.IsKinematic)
        {
            native.MotionType = MotionType.Kinematic;
            native.Velocity = JVector.Zero;
            native.AngularVelocity = JVector.Zero;
        }
        else
            native.MotionType = MotionType.Dynamic;
    }

    /// <summary>Moves a body at once, without sweeping or interpolating: triggers it leaves report an exit.</summary>
    internal void Teleport(Rigidbody rb, Vector3 position, Quaternion rotation)
    {
        if (rb.Native == null)
        {
            rb.Transform.SetPositionAndRotation(position, rotation);
            return;
        }
        PlaceBody(rb, position, rotation);
        rb.Transform.SetPositionAndRotation(position, rotation);
        rb.WrittenVersion = ChainVersion(rb.Transform);
    }

    void PlaceBody(Rigidbody rb, Vector3 position, Quaternion rotation)
    {
        var native = rb.Native!;
        rotation = Quaternion.Normalize(rotation);
        native.Position = position + Vector3.Transform(rb.AppliedCenterOfMass, rotation);
        native.Orientation = rotation;
        rb.PreviousPosition = rb.CurrentPosition = position;
        rb.PreviousRotation = rb.CurrentRotation = rotation;
        rb.WrittenVersion = ChainVersion(rb.Transform);
        rb.MovedByGame = false;
        foreach (var c in rb.Colliders)
        {
            c.SweepFromPosition = native.Position;
            c.SweepFromOrientation = native.Orientation;
        }
    }

    /// <summary>Sum of the versions up the parent chain: it grows whenever the world pose may have changed.</summary>
    internal static int ChainVersion(Transform t)
    {
        var sum = 0;
        for (var p = t; p != null; p = p.Parent)
            sum += p.Version;
        return sum;
    }

    /// <summary>
    /// Brings bodies and shapes up to date with the components: before every step and every query. Static colliders
    /// moved by game code are looked for at each step and at the first query of a frame, not at every query.
    /// </summary>
    internal void Sync(bool step = false)
    {
        if (_topologyDirty)
        {
            _topologyDirty = false;
            _massDirty = true;
            foreach (var c in _colliders)
            {
                var body = c.IsMover ? null : FindBody(c);
                if (body != c.Body || c.ShapesDirty || c.Host == null)
                {
                    Detach(c);
                    Attach(c, body);
                }
            }
        }
        if (_massDirty)
        {
            _massDirty = false;
            foreach (var rb in _bodies)
            {
                if (rb.MassDirty)
                    UpdateMass(rb);
            }
        }
        JoinPending();
        var frame = Time.FrameCount;
        if (step || frame != _staticsCheckedFrame)
        {
            _staticsCheckedFrame = frame;
            SyncStaticHosts();
        }
    }

    static Rigidbody? FindBody(Collider c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var rb = t.SceneObject.GetComponent<Rigidbody>();
            if (rb is { Native: not null })
                return rb;
        }
        return null;
    }

    void Attach(Collider c, Rigidbody? body)
    {
        _shapeBuffer.Clear();
        JBody host;
        if (body != null)
        {
            host = body.Native!;
            var bodyPose = Matrix4x4.CreateFromQuaternion(body.Transform.Rotation) * Matrix4x4.CreateTranslation(body.Transform.Position);
            Matrix4x4.Invert(bodyPose, out var toBody);
            c.BuildShapes(c.Transform.WorldMatrix * toBody, body.AppliedCenterOfMass, _shapeBuffer);
            body.Colliders.Add(c);
            body.MassDirty = true;
        }
        else
        {
            host = _world.CreateRigidBody();
            host.MotionType = MotionType.Static;
            host.Tag = c;
            PlaceStaticHost(c, host);
            c.BuildShapes(Matrix4x4.CreateScale(c.Transform.LossyScale), Vector3.Zero, _shapeBuffer);
            host.Friction = c.Friction;
            host.Restitution = c.Bounciness;
        }
        foreach (var shape in _shapeBuffer)
        {
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.Shapes.Add(shape);
            _shapeOwners[shape.ShapeId] = c;
        }
        _shapeBuffer.Clear();
        c.Body = body;
        c.Host = host;
        c.ShapesDirty = false;
        c.SweepFromPosition = host.Position;
        c.SweepFromOrientation = host.Orientation;
    }

    void PlaceStaticHost(Collider c, JBody host)
    {
        host.Position = c.Transform.Position;
        // A mover's capsule stays upright whatever way its object faces.
        host.Orientation = c.IsMover ? JQuaternion.Identity : c.Transform.Rotation;
        c.HostVersion = ChainVersion(c.Transform);
    }

    void Detach(Collider c)
    {
        if (c.Host is not { } host)
            return;
        foreach (var shape in c.Shapes)
            _shapeOwners.Remove(shape.ShapeId);
        if (c.Body is { Native: { } native } body)
        {
            foreach (var shape in c.Shapes)
                native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            body.Colliders.Remove(c);
            body.MarkMassDirty();
        }
        else if (host.Tag == c)
            _world.Remove(host);
        c.Shapes.Clear();
        c.Host = null;
        c.Body = null;
    }

    /// <summary>Static colliders whose objects were moved by game code follow at once, as a teleport.</summary>
    void SyncStaticHosts()
    {
        foreach (var c in _colliders)
        {
            if (c.Body != null || c.Host is not { } host)
                continue;
            var version = ChainVersion(c.Transform);
            if (version == c.HostVersion)
                continue;
            PlaceStaticHost(c, host);
            c.SweepFromPosition = host.Position;
            c.SweepFromOrientation = host.Orientation;
        }
    }
}
