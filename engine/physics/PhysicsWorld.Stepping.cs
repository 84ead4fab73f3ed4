using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Skyramp.Engine;

// What each simulation step does to the bodies around the solver: kinematic drive, forces, poses shown, swept motion.
public sealed partial class PhysicsWorld
{
    void PrepareBodies(float dt)
    {
        foreach (var rb in _bodies)
        {
            var native = rb.Native!;
            if (rb.MovedByGame || ChainVersion(rb.Transform) != rb.WrittenVersion)
                PlaceBody(rb, rb.Transform.Position, rb.Transform.Rotation);
            if (rb.IsKinematic)
                DriveKinematic(rb, native, dt);
            else
                ApplyForces(rb, native, dt);
            rb.PreviousPosition = rb.Position;
            rb.PreviousRotation = native.Orientation;
        }
    }

    static void DriveKinematic(Rigidbody rb, JBody native, float dt)
    {
        var velocity = Vector3.Zero;
        var spin = Vector3.Zero;
        if (rb.MoveTarget is { } target)
            velocity = (target - rb.Position) / dt;
        if (rb.RotateTarget is { } aim)
        {
            var delta = aim * Quaternion.Inverse(native.Orientation);
            if (delta.W < 0)
                delta = -delta;
            var sin = new Vector3(delta.X, delta.Y, delta.Z);
            var length = sin.Length();
            if (length > 1e-6f)
                spin = sin / length * (2f * MathF.Atan2(length, delta.W) / dt);
        }
        native.Velocity = velocity;
        native.AngularVelocity = spin;
        ClearPending(rb);
    }

    void ApplyForces(Rigidbody rb, JBody native, float dt)
    {
        if (rb.MoveTarget is { } target)
            native.Position = target + Vector3.Transform(rb.AppliedCenterOfMass, (Quaternion)native.Orientation);
        if (rb.RotateTarget is { } aim)
        {
            var origin = rb.Position;
            native.Orientation = aim;
            native.Position = origin + Vector3.Transform(rb.AppliedCenterOfMass, aim);
        }
        Vector3 v = native.Velocity;
        Vector3 w = native.AngularVelocity;
        v += (rb.PendingForce / rb.Mass + rb.PendingAcceleration) * dt + rb.PendingVelocityChange;
        JVector torque = rb.PendingTorque * dt;
        var inverseInertia = native.Data.InverseInertiaWorld;
        w += (Vector3)JVector.Transform(torque, inverseInertia) + rb.PendingAngularAcceleration * dt + rb.PendingAngularVelocityChange;
        v /= 1f + rb.Drag * dt;
        w /= 1f + rb.AngularDrag * dt;
        var spin = w.Length();
        if (spin > rb.MaxAngularVelocity)
            w *= rb.MaxAngularVelocity / spin;
        native.Velocity = Rigidbody.Mask(v, rb.Constraints, linear: true);
        native.AngularVelocity = Rigidbody.Mask(w, rb.Constraints, linear: false);
        ClearPending(rb);
        native.EnableCcd = NeedsCcd(rb, native, dt);
    }

    static void ClearPending(Rigidbody rb)
    {
        rb.PendingForce = rb.PendingAcceleration = rb.PendingVelocityChange = Vector3.Zero;
        rb.PendingTorque = rb.PendingAngularAcceleration = rb.PendingAngularVelocityChange = Vector3.Zero;
        rb.MoveTarget = null;
        rb.RotateTarget = null;
    }

    void FinishBodies()
    {
        foreach (var rb in _bodies)
        {
            rb.CurrentPosition = rb.Position;
            rb.CurrentRotation = rb.Rotation;
            if (rb.IsKinematic)
            {
                rb.Native!.Velocity = JVector.Zero;
                rb.Native.AngularVelocity = JVector.Zero;
            }
        }
    }

    /// <summary>
    /// Puts body transforms at their exact poses, or <see cref="InterpolationAlpha"/> of the way from the previous
    /// step's pose to the last one for drawing, so that 30, 60 or 144 frames a second show no jitter.
    /// </summary>
    void ShowPoses(bool exact)
    {
        // Game code moved these since (or a parent of theirs): the next step teleports them there. All are looked at
        // before any is written, since writing a parent body (a ragdoll's) moves its child bodies too.
        foreach (var rb in _bodies)
            rb.MovedByGame |= ChainVersion(rb.Transform) != rb.WrittenVersion;
        foreach (var rb in _bodies)
        {
            if (rb.MovedByGame)
                continue;
            var position = exact ? rb.CurrentPosition : Vector3.Lerp(rb.PreviousPosition, rb.CurrentPosition, _alpha);
            var rotation = exact ? rb.CurrentRotation : Quaternion.Slerp(rb.PreviousRotation, rb.CurrentRotation, _alpha);
            rb.Transform.SetPositionAndRotation(position, rotation);
        }
        foreach (var rb in _bodies)
        {
            if (!rb.MovedByGame)
                rb.WrittenVersion = ChainVersion(rb.Transform);
        }
    }

    /// <summary>
    /// Continuous collision only in steps where a slightly shrunk box sweep two steps ahead hits something: always on,
    /// a sliding body stops dead at seams; always off, fast bodies pass thin ramps.
    /// </summary>
    bool NeedsCcd(Rigidbody rb, JBody native, float dt)
    {
        var velocity = (Vector3)native.Velocity;
        var travel = velocity.Length() * dt;
        if (travel < CcdMinStepTravel || rb.Colliders.Count == 0)
            return false;
        // The shapes' own world boxes are grown by their velocity: measure the pose itself.
        var bounds = new JBoundingBox(JVector.MaxValue, JVector.MinValue);
        var position = native.Position;
        var orientation = native.Orientation;
        foreach (var c in rb.Colliders)
        {
            if (!c.IsSolid)
                continue;
            foreach (var shape in c.Shapes)
            {
                shape.CalculateBoundingBox(orientation, position, out var box);
                JBoundingBox.CreateMerged(bounds, box, out bounds);
            }
        }
        if (bounds.Min.X > bounds.Max.X)
            return false;
        var extents = (Vector3)(bounds.Max - bounds.Min) * 0.5f;
        if (travel < CcdMinShareOfSize * MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)))
            return false;
        var half = Vector3.Max(extents - new Vector3(0.1f), new Vector3(0.01f));
        var direction = velocity / (travel / dt);
        BeginQuery(Layers.CollisionMask(rb.SceneObject.Layer), triggers: false, rb, solidOnly: true);
        return _world.DynamicTree.SweepCastBox(half, JQuaternion.Identity, bounds.Center, direction, 2f * travel,
            _sweepPre, _sweepPost, out _, out _, out _, out _, out _);
    }

    /// <summary>Lets pairs of solid colliders on layers that meet make contacts; triggers and movers never do.</summary>
    sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (proxyA is not IColliderShape a || proxyB is not IColliderShape b)
                return true;
            if (a.Owner.Body is { } bodyA && b.Owner.Body is { } bodyB && bodyA.JoinedTo.Contains(bodyB))
                return false;
            return a.Owner.IsSolid && b.Owner.IsSolid && Layers.Collide(a.Owner.Layer, b.Owner.Layer);
        }
    }
}
