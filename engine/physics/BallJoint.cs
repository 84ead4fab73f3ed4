using System.Numerics;
using Jitter2.Dynamics.Constraints;

namespace Skyramp.Engine;

/// <summary>
/// Pins this object's <see cref="Rigidbody"/> to <see cref="ConnectedBody"/> at <see cref="Anchor"/>, letting it swing
/// up to <see cref="SwingLimit"/> away from <see cref="Axis"/> and twist about it within <see cref="TwistMin"/> to
/// <see cref="TwistMax"/>. The limits are measured from the pose both bodies have when the joint joins the world.
/// The joined pair never collide with each other. A joint leaves with either body, and comes back with it.
/// </summary>
public sealed class BallJoint : Component
{
    /// <summary>The body this one hangs from (the parent limb).</summary>
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>The pivot in this object's own frame, metres.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The direction the cone opens along, in this object's own frame (a limb's length).</summary>
    public Vector3 Axis { get; set; } = -Vector3.UnitY;

    /// <summary>Largest angle between the two bodies' axes, degrees; 180 leaves swing free.</summary>
    public float SwingLimit { get; set; } = 180f;

    /// <summary>Twist range about the axis, degrees; −180 to 180 leaves twist free.</summary>
    public float TwistMin { get; set; } = -180f;

    public float TwistMax { get; set; } = 180f;

    internal Rigidbody? Body;
    internal BallSocket? Socket;
    internal ConeLimit? Cone;
    internal TwistAngle? Twist;
    internal PhysicsWorld? World;

    /// <summary>Whether the constraints are in the simulation now.</summary>
    public bool IsJoined => Socket != null;

    protected internal override void OnEnable() => SceneObject.Runtime?.Physics.Add(this);

    protected internal override void OnDisable() => World?.Remove(this);
}
