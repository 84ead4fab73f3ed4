using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Skyramp.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Solver substeps while any joint is in the world: with one, a ragdoll thrown at 30 to 50 m/s parts at its
    /// joints by 0.5 to 3 m; with four a joint still gives 7 cm as it hits the ground at 30 m/s, with eight 3.5 cm.
    /// Without joints the world keeps a single step, as cars are tuned for it.
    /// </summary>
    const int JointSubsteps = 8;

    readonly List<BallJoint> _joints = [];
    int _joinedCount;

    internal void Add(BallJoint joint)
    {
        if (joint.World != null)
            return;
        joint.World = this;
        _joints.Add(joint);
        _topologyDirty = true;
    }

    internal void Remove(BallJoint joint)
    {
        if (joint.World != this)
            return;
        Unjoin(joint);
        _joints.Remove(joint);
        joint.World = null;
    }

    /// <summary>Takes out the joints on a body that is leaving, or whose centre of mass moved under their anchors.</summary>
    void UnjoinAll(Rigidbody rb)
    {
        foreach (var joint in _joints)
        {
            if (joint.Body == rb || joint.ConnectedBody == rb)
                Unjoin(joint);
        }
    }

    void Unjoin(BallJoint joint)
    {
        if (joint.Socket == null)
            return;
        _world.Remove(joint.Socket);
        _world.Remove(joint.Cone!);
        _world.Remove(joint.Twist!);
        joint.Socket = null;
        joint.Cone = null;
        joint.Twist = null;
        joint.Body!.JoinedTo.Remove(joint.ConnectedBody!);
        joint.ConnectedBody!.JoinedTo.Remove(joint.Body);
        joint.Body = null;
        _joinedCount--;
        _world.SubstepCount = _joinedCount > 0 ? JointSubsteps : 1;
    }

    /// <summary>Joints whose two bodies are both simulated join, at the bodies' exact poses; after the mass update.</summary>
    void JoinPending()
    {
        foreach (var joint in _joints)
        {
            if (joint.Socket != null || joint.ConnectedBody is not { Native: { } other } connected)
                continue;
            var body = joint.SceneObject.GetComponent<Rigidbody>();
            if (body is not { Native: { } native } || body == connected)
                continue;
            var anchor = body.Position + Vector3.Transform(joint.Anchor, body.Rotation);
            var axis = Vector3.Normalize(Vector3.Transform(joint.Axis, body.Rotation));
            joint.Socket = _world.CreateConstraint<BallSocket>(native, other);
            joint.Socket.Initialize(anchor);
            joint.Cone = _world.CreateConstraint<ConeLimit>(native, other);
            joint.Cone.Initialize((JVector)axis, AngularLimit.FromDegree(0f, Math.Clamp(joint.SwingLimit, 0f, 180f)));
            joint.Twist = _world.CreateConstraint<TwistAngle>(native, other);
            joint.Twist.Initialize(axis, axis, AngularLimit.FromDegree(Math.Clamp(joint.TwistMin, -180f, 180f), Math.Clamp(joint.TwistMax, -180f, 180f)));
            joint.Body = body;
            body.JoinedTo.Add(connected);
            connected.JoinedTo.Add(body);
            _joinedCount++;
            _world.SubstepCount = JointSubsteps;
        }
    }
}
