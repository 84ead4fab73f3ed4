/*
 * UpdateMass first settles the centre of mass, moving the native body and its shapes in opposite
 * directions so nothing shifts in the world, then sets inertia, mass and surface material. The
 * order matters, because ShapeInertia measures shapes at their shifted places. Both helpers count
 * only ColliderShape instances, so mesh triangles add no mass.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Skyramp.Engine;

// A body's mass properties, worked out from its colliders when they change.
public sealed partial class PhysicsWorld
{
    /// <summary>Mass, centre of mass, inertia, friction and bounce of a body from its colliders and settings.</summary>
    void UpdateMass(Rigidbody rb)
    {
        rb.MassDirty = false;
        var native = rb.Native!;
        var com = rb.CenterOfMassSet ? rb.SetCenterOfMass : AutomaticCenterOfMass(rb);
        if (com != rb.AppliedCenterOfMass)
        {
            // With the centre going from 0 to (0, 0.5, 0), the body moves 0.5 along its own y and
            // a shape at host height 1 gets translation 0.5, so it stays where it was.
            var shift = com - rb.AppliedCenterOfMass;
            // Joint anchors were set against the old centre; unjoined joints stay listed, so
            // JoinPending can join them again.
            UnjoinAll(rb);
            // The object stays put: the body's reference point moves to the new centre, the shapes the other way.
            native.Position += Vector3.Transform(shift, (Quaternion)native.Orientation);
            rb.AppliedCenterOfMass = com;
            using var colliders = new Snapshot<Collider>(rb.Colliders);
            foreach (var c in colliders.Items)
            {
                // Triangles have the centre offset baked into their vertices and no translation to
                // adjust, so the mesh is rebuilt.
                if (c is MeshCollider)
                {
                    Detach(c);
                    Attach(c, rb);
                    continue;
                }
                foreach (var shape in c.Shapes)
                {
                    // Worked out from the unshifted place rather than by adding the shift, so
                    // repeated changes gather no rounding error.
                    if (shape is ColliderShape placed)
                        placed.Translation = placed.HostTranslation - com;
                }
            }
            foreach (var c in rb.Colliders)
            {
                // Restarts the trigger sweep at the new reference point; otherwise the shift would
                // count as movement.
                c.SweepFromPosition = native.Position;
                c.SweepFromOrientation = native.Orientation;
            }
        }
        JSymmetricMatrix inertia;
        if (rb.InertiaSet)
            inertia = new JSymmetricMatrix(rb.InertiaTensor.X, 0, 0, rb.InertiaTensor.Y, 0, rb.InertiaTensor.Z);
        else
        {
            inertia = ShapeInertia(rb);
            // Keeps only the diagonal, while the native body receives the full matrix.
            rb.ComputedInertia = new Vector3(inertia.M11, inertia.M22, inertia.M33);
        }
        native.SetMassInertia(inertia, rb.Mass, false);
        float friction = 0f, bounce = 0f;
        foreach (var c in rb.Colliders)
        {
            friction = MathF.Max(friction, c.Friction);
            bounce = MathF.Max(bounce, c.Bounciness);
        }
        // A body without colliders gets 0.6, the same friction a new collider starts with.
        native.Friction = rb.Colliders.Count > 0 ? friction : 0.6f;
        native.Restitution = bounce;
        rb.MassDirty = false;
    }

    static Vector3 AutomaticCenterOfMass(Rigidbody rb)
    {
        var sum = Vector3.Zero;
        var total = 0f;
        foreach (var c in rb.Colliders)
        {
            foreach (var shape in c.Shapes)
            {
                if (shape is not ColliderShape placed)
                    continue;
                placed.OriginalShape.CalculateMassInertia(out _, out var center, out var mass);
                var at = placed.HostTranslation + JVector.Transform(center, placed.Transformation);
                // Weights centres by shape mass: masses 1 and 3 at x = 0 and x = 4 give 12 / 4 =
                // 3.
                sum += (Vector3)at * mass;
                total += mass;
            }
        }
        return total > 0f ? sum / total : Vector3.Zero;
    }

    /// <summary>Inertia of the colliders about the centre of mass, scaled to the body's mass; a 1 m ball without any.</summary>
    static JSymmetricMatrix ShapeInertia(Rigidbody rb)
    {
        var inertia = JSymmetricMatrix.Zero;
        var total = 0f;
        foreach (var c in rb.Colliders)
        {
            foreach (var shape in c.Shapes)
            {
                if (shape is not ColliderShape placed)
                    continue;
                placed.CalculateMassInertia(out var part, out _, out var mass);
                inertia = JSymmetricMatrix.Add(inertia, part);
                total += mass;
            }
        }
        if (total <= 0f)
        {
            // A solid ball's 2/5·m·r² with r = 0.5, so mass 10 gives 1 on each axis and inertia is
            // not left at zero.
            var ball = 0.4f * rb.Mass * 0.25f;
            return new JSymmetricMatrix(ball, 0, 0, ball, 0, ball);
        }
        // Shape masses only set proportions: shapes totalling 4 on a body of mass 10 have their
        // inertia multiplied by 2.5.
        return JSymmetricMatrix.Multiply(inertia, rb.Mass / total);
    }
}
