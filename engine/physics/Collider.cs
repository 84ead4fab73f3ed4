using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Skyramp.Engine;

/// <summary>
/// A shape that other bodies meet; a trigger reports overlaps instead of pushing back. Without a
/// <see cref="Rigidbody"/> on its object or a parent it is static; with one it is part of that body (compound bodies
/// are colliders on children of the body's object).
/// </summary>
public abstract class Collider : Component
{
    bool _isTrigger;
    Vector3 _center;
    float _friction = 0.6f;
    float _bounciness;

    /// <summary>Numbered by the world on first joining it, so that runs number alike and pair order repeats.</summary>
    internal int Id;
    internal readonly List<RigidBodyShape> Shapes = [];
    /// <summary>The body this collider belongs to, or null for a static collider.</summary>
    internal Rigidbody? Body;
    /// <summary>The simulation body carrying the shapes: the rigid body's, or a static one of our own.</summary>
    internal JBody? Host;
    internal PhysicsWorld? World;
    internal bool Live;
    /// <summary>Set when a property changed the shapes; the world rebuilds them before the next step or query.</summary>
    internal bool ShapesDirty = true;
    /// <summary>Transform chain version the static host was placed at.</summary>
    internal int HostVersion = -1;
    /// <summary>Host pose at the last trigger pass, the start of the next trigger sweep.</summary>
    internal JVector SweepFromPosition;
    internal JQuaternion SweepFromOrientation = JQuaternion.Identity;

    /// <summary>A trigger reports enter and exit instead of contacts, and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set { _isTrigger = value; MarkShapesDirty(); }
    }

    /// <summary>Offset of the shape from the object's origin, in the object's local frame (metres, before scale).</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkShapesDirty(); }
    }

    /// <summary>Coulomb friction, 0..; a body takes the largest of its colliders, and a pair the larger of the two.</summary>
    public float Friction
    {
        get => _friction;
        set { _friction = Math.Max(0f, value); MarkMaterialDirty(); }
    }

    /// <summary>Restitution 0..1; a body takes the largest of its colliders.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set { _bounciness = Math.Clamp(value, 0f, 1f); MarkMaterialDirty(); }
    }

    /// <summary>The body this collider moves with, or null when it is static.</summary>
    public Rigidbody? AttachedRigidbody => Body;

    public int Layer => SceneObject.Layer;

    /// <summary>Pushes and is pushed: neither a trigger nor a character mover.</summary>
    internal bool IsSolid => !_isTrigger && !IsMover;

    internal virtual bool IsMover => false;

    /// <summary>Takes part in trigger sweeps: moves with a body, or is a mover.</summary>
    internal bool IsParticipant => Body != null || IsMover;

    /// <summary>Adds the shapes in the host frame; <paramref name="toHost"/> maps local points (scale included).</summary>
    internal abstract void BuildShapes(in Matrix4x4 toHost, Vector3 comOffset, List<RigidBodyShape> into);

    void MarkMaterialDirty()
    {
        if (Body != null)
            Body.MarkMassDirty();
        else if (Host != null)
        {
            Host.Friction = _friction;
            Host.Restitution = _bounciness;
        }
    }

    protected void MarkShapesDirty()
    {
        ShapesDirty = true;
        World?.MarkTopologyDirty();
    }

    protected internal override void OnEnable() => SceneObject.Runtime?.Physics.Add(this);

    protected internal override void OnDisable() => World?.Remove(this);

    /// <summary>Places a convex shape: the collider's centre and rotation mapped into the host frame, scale baked in.</summary>
    internal ColliderShape Place(RigidBodyShape shape, in Matrix4x4 toHost, Vector3 comOffset, Quaternion turn)
    {
        Matrix4x4.Decompose(toHost, out _, out var rotation, out _);
        var at = Vector3.Transform(_center, toHost);
        return new ColliderShape(this, shape, at, JMatrix.CreateFromQuaternion(rotation * turn)) { Translation = at - comOffset };
    }

    /// <summary>The scale the host frame applies to this collider's local axes.</summary>
    internal static Vector3 ScaleOf(in Matrix4x4 toHost) =>
        new(new Vector3(toHost.M11, toHost.M12, toHost.M13).Length(), new Vector3(toHost.M21, toHost.M22, toHost.M23).Length(),
            new Vector3(toHost.M31, toHost.M32, toHost.M33).Length());
}
