using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skyramp.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Pushes out of overlaps deeper than this, metres; shallower ones are the skin.</summary>
    const float PushOutSlop = 1e-3f;

    /// <summary>Slide iterations per move: enough for a corner of two walls and a floor.</summary>
    const int MaxSlides = 4;

    /// <summary>
    /// Moves a mover's capsule centre: lift by the step height, slide along the horizontal part, come back down
    /// (snapping to the ground within a step when it was grounded), then push out of anything still overlapped.
    /// </summary>
    internal Vector3 MoveCapsule(CharacterMover m, Vector3 start, Vector3 displacement, out bool grounded, out Vector3 groundNormal,
        out Collider? ground)
    {
        var horizontal = displacement with { Y = 0f };
        var lift = m.IsGrounded && horizontal.LengthSquared() > 1e-10f ? Math.Max(0f, m.StepOffset) : 0f;
        var end = MoveCapsuleOnce(m, start, horizontal, displacement.Y, lift, out grounded, out groundNormal, out var walkable, out ground);
        // Lifting lets the capsule climb any slope a step at a time: too steep a landing is taken back.
        if (lift > 0f && grounded && !walkable && end.Y > start.Y + 1e-3f)
            end = MoveCapsuleOnce(m, start, horizontal, displacement.Y, 0f, out grounded, out groundNormal, out _, out ground);
        return PushOut(m, end);
    }

    /// <summary>
    /// A mover's ground changed: the ground it left hears it leave and the ground it stands on now hears it come, as
    /// solid contacts with the mover, which hears them too. Solving contacts never sees a mover, so this is its only touch.
    /// </summary>
    internal void ReportMoverGround(CharacterMover m, Collider? before, Collider? now, Vector3 point, Vector3 normal)
    {
        // Most ground and most movers hear nothing: make no contact records for them.
        if (!HearsContacts(m) && (before == null || !HearsContacts(before)) && (now == null || !HearsContacts(now)))
            return;
        if (before is { Live: true })
        {
            Notify(before, new Collision(m, point, -normal, Vector3.Zero), enter: false);
            Notify(m, new Collision(before, point, normal, Vector3.Zero), enter: false);
        }
        if (now is { Live: true })
        {
            var velocity = -m.Velocity;
            Notify(now, new Collision(m, point, -normal, -velocity), enter: true);
            Notify(m, new Collision(now, point, normal, velocity), enter: true);
        }
    }

    bool HearsContacts(Collider collider)
    {
        GatherReceivers(collider);
        var hears = false;
        foreach (var c in _receivers)
            hears |= (c.Callbacks & CallbackMask.Contacts) != 0;
        _receivers.Clear();
        return hears;
    }

    Vector3 MoveCapsuleOnce(CharacterMover m, Vector3 start, Vector3 horizontal, float vertical, float lift,
        out bool grounded, out Vector3 groundNormal, out bool walkable, out Collider? ground)
    {
        var position = start;
        var rise = Math.Max(vertical, 0f) + lift;
        if (rise > 0f)
            position += Vector3.UnitY * Cast(m, position, Vector3.UnitY, rise, out _);
        var lifted = position.Y - start.Y - Math.Max(vertical, 0f);
        position = Slide(m, position, horizontal);
        var fall = Math.Max(lifted, 0f) + Math.Max(-vertical, 0f);
        var snap = m.IsGrounded && vertical <= 0f ? Math.Max(0f, m.StepOffset) : 0f;
        grounded = false;
        walkable = false;
        groundNormal = Vector3.UnitY;
        ground = null;
        var down = Cast(m, position, -Vector3.UnitY, fall + snap + m.SkinWidth, out var hit);
        if (hit.Collider != null)
        {
            walkable = IsWalkable(m, hit);
            if (down <= fall + m.SkinWidth || walkable)
            {
                position.Y -= down;
                grounded = true;
                groundNormal = hit.Normal;
                ground = hit.Collider;
                return position;
            }
        }
        position.Y -= fall;
        return position;
    }

    /// <summary>Slides along what it meets, keeping to the horizontal so that walls are not climbed.</summary>
    Vector3 Slide(CharacterMover m, Vector3 position, Vector3 remaining)
    {
        for (var i = 0; i < MaxSlides; i++)
        {
            var distance = remaining.Length();
            if (distance < 1e-5f)
                break;
            var direction = remaining / distance;
            var moved = Cast(m, position, direction, distance, out var hit);
            position += direction * moved;
            if (hit.Collider == null)
                break;
            var wall = hit.Normal with { Y = 0f };
            if (wall.LengthSquared() < 1e-8f)
                break;
            wall = Vector3.Normalize(wall);
            remaining = (remaining - direction * moved) with { Y = 0f };
            remaining -= wall * Vector3.Dot(remaining, wall);
        }
        return position;
    }

    /// <summary>How far the capsule goes along a unit direction before it comes within the skin of a solid collider.</summary>
    float Cast(CharacterMover m, Vector3 position, Vector3 direction, float distance, out RaycastHit hit)
    {
        hit = default;
        if (distance <= 0f)
            return 0f;
        var (radius, halfLength) = m.Capsule;
        BeginQuery(Layers.CollisionMask(m.Layer), triggers: false, null, ignoreCollider: m);
        JVector from = position;
        JVector along = direction;
        if (!_world.DynamicTree.SweepCastCapsule(radius, halfLength, JQuaternion.Identity, from, along, distance + m.SkinWidth,
                _sweepPre, _sweepPost, out var proxy, out _, out var onOther, out var normal, out var lambda))
            return distance;
        hit = new RaycastHit
        {
            Collider = ((IColliderShape)proxy!).Owner,
            Point = onOther,
            Normal = -Vector3.Normalize(normal),
            Distance = lambda,
        };
        return Math.Clamp(lambda - m.SkinWidth, 0f, distance);
    }

    /// <summary>
    /// Ground is walkable when its normal is within the slope limit. A capsule resting on a ledge's edge sees a
    /// slanted normal, so a short ray just past the contact tells a ledge (flat top) from a steep slope.
    /// </summary>
    bool IsWalkable(CharacterMover m, in RaycastHit hit)
    {
        var cos = m.CosSlopeLimit;
        if (hit.Normal.Y >= cos)
            return true;
        var outward = hit.Normal with { Y = 0f };
        if (outward.LengthSquared() < 1e-8f)
            return false;
        var probe = hit.Point - Vector3.Normalize(outward) * 0.02f + Vector3.UnitY * 0.05f;
        BeginQuery(Layers.CollisionMask(m.Layer), triggers: false, null, ignoreCollider: m);
        return _world.DynamicTree.RayCast(probe, -JVector.UnitY, 0.1f, _rayPre, null, out _, out var normal, out _)
            && Vector3.Normalize(normal).Y >= cos;
    }

    /// <summary>Moves the capsule out of solid colliders it overlaps (a body moved into it, or it was placed inside).</summary>
    Vector3 PushOut(CharacterMover m, Vector3 position)
    {
        if (m.Shapes.Count == 0 || m.Shapes[0] is not RigidBodyShape capsule)
            return position;
        BeginQuery(Layers.CollisionMask(m.Layer), triggers: false, null, ignoreCollider: m);
        for (var round = 0; round < 4; round++)
        {
            JVector at = position - m.Center;
            capsule.CalculateBoundingBox(JQuaternion.Identity, at, out var box);
            _proxies.Clear();
            _world.DynamicTree.Query(_proxies, box);
            var pushed = false;
            foreach (var proxy in _proxies)
            {
                if (proxy is not RigidBodyShape other || !AcceptProxy(proxy))
                    continue;
                var host = other.RigidBody;
                if (!NarrowPhase.MprEpa(capsule, other, JQuaternion.Identity, host.Orientation, at, host.Position,
                        out _, out _, out var normal, out var depth, 0.01f) || depth <= PushOutSlop)
                    continue;
                // The normal points from the other shape into the capsule's deepest point: move against it.
                position -= (Vector3)normal * (depth + PushOutSlop);
                pushed = true;
                break;
            }
            _proxies.Clear();
            if (!pushed)
                break;
        }
        return position;
    }

    /// <summary>Puts a mover's object and capsule at a new pose of its origin, without counting it as a teleport.</summary>
    internal void PlaceMover(CharacterMover m, Vector3 origin)
    {
        m.Transform.Position = origin;
        if (m.Host is { } host)
        {
            host.Position = origin;
            m.HostVersion = ChainVersion(m.Transform);
        }
    }
}
