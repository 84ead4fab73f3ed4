/*
 * Answers ray, sphere sweep and overlap queries against the physics world's collision tree. Each
 * public query calls BeginQuery to store its filter in fields, which Accepts reads back for each
 * candidate, either through the cast delegates or from the loop in Overlap. Sync runs before the
 * tree is searched, so that colliders changed since the last step are seen. The filter fields,
 * probe shapes and proxy list are shared with mover casts, trigger sweeps and the continuous
 * collision check, so one query must finish before another begins.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skyramp.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Scratch list of box candidates, also filled by PushOut and SweepParticipant: starting
    /// another query while looping over it would change it mid-loop.
    /// </summary>
    readonly List<IDynamicTreeProxy> _proxies = [];
    readonly SphereShape _probeSphere = new(0.5f);
    readonly BoxShape _probeBox = new(1f);
    /// <summary>
    /// Kept in fields so that casts reuse the same delegates; null until InitQueries runs.
    /// </summary>
    DynamicTree.RayCastFilterPre _rayPre = null!;
    DynamicTree.SweepCastFilterPre _sweepPre = null!;
    DynamicTree.SweepCastFilterPost _sweepPost = null!;
    int _queryMask;
    bool _queryTriggers;
    bool _querySolidOnly;
    Rigidbody? _queryIgnoreBody;
    Collider? _queryIgnoreCollider;

    void InitQueries()
    {
        _rayPre = AcceptProxy;
        _sweepPre = AcceptProxy;
        // A sweep that starts in overlap reports distance 0 and no normal: those hits are skipped.
        _sweepPost = static result => result.Lambda > 0f;
    }

    /// <summary>
    /// Sets all five filter fields each time, so nothing carries over from the query before. A cast
    /// made without it would use the last caller's filter.
    /// </summary>
    void BeginQuery(int layerMask, bool triggers, Rigidbody? ignore, bool solidOnly = false, Collider? ignoreCollider = null)
    {
        _queryMask = layerMask;
        _queryTriggers = triggers;
        _queryIgnoreBody = ignore;
        _querySolidOnly = solidOnly;
        _queryIgnoreCollider = ignoreCollider;
    }

    bool AcceptProxy(IDynamicTreeProxy proxy) => proxy is IColliderShape shape && Accepts(shape.Owner);

    /// <summary>
    /// The null test on the ignored body matters: static colliders have a null Body, so without it
    /// a query that ignores nothing would reject them all.
    /// </summary>
    bool Accepts(Collider c) =>
        Layers.InMask(c.Layer, _queryMask)
        && (_queryTriggers || !c.IsTrigger)
        && (!_querySolidOnly || c.IsSolid)
        && (_queryIgnoreBody == null || c.Body != _queryIgnoreBody)
        && c != _queryIgnoreCollider;

    /// <summary>The first collider along a ray. <paramref name="direction"/> need not be unit length.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.MaxValue,
        int layerMask = Layers.All, bool includeTriggers = false, Rigidbody? ignore = null)
    {
        hit = default;
        if (!Unit(ref direction))
            return false;
        Sync();
        BeginQuery(layerMask, includeTriggers, ignore);
        // The direction is unit length by now, so lambda is a world distance: a direction of (0,
        // 0, 5) and a wall 3 away give 3, not 0.6.
        if (!_world.DynamicTree.RayCast(origin, direction, maxDistance, _rayPre, null, out var proxy, out var normal, out var lambda))
            return false;
        hit = new RaycastHit
        {
            Collider = ((IColliderShape)proxy!).Owner,
            Point = origin + direction * lambda,
            Normal = Vector3.Normalize(normal),
            Distance = lambda,
        };
        return true;
    }

    /// <summary>
    /// Sweeps a sphere of <paramref name="radius"/> from <paramref name="origin"/>; the hit point is on the collider.
    /// A collider the sphere already overlaps at the start is not reported.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.MaxValue,
        int layerMask = Layers.All, bool includeTriggers = false, Rigidbody? ignore = null)
    {
        hit = default;
        if (!Unit(ref direction) || radius <= 0f)
            return false;
        Sync();
        BeginQuery(layerMask, includeTriggers, ignore);
        JVector from = origin;
        JVector along = direction;
        if (!_world.DynamicTree.SweepCastSphere(radius, from, along, maxDistance, _sweepPre, _sweepPost,
                out var proxy, out _, out var onOther, out var normal, out var lambda))
            return false;
        // The sweep's normal points from the sphere into the collider, so it is flipped to face
        // out of the surface as Raycast's does.
        hit = new RaycastHit
        {
            Collider = ((IColliderShape)proxy!).Owner,
            Point = onOther,
            Normal = -Vector3.Normalize(normal),
            Distance = lambda,
        };
        return true;
    }

    /// <summary>Whether anything overlaps the sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = Layers.All, bool includeTriggers = true, Rigidbody? ignore = null)
    {
        _probeSphere.Radius = Math.Max(radius, 1e-4f);
        BeginQuery(layerMask, includeTriggers, ignore);
        return Overlap(_probeSphere, center, JQuaternion.Identity, null) > 0;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider overlapping the sphere; returns the count.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = Layers.All,
        bool includeTriggers = true)
    {
        results.Clear();
        _probeSphere.Radius = Math.Max(radius, 1e-4f);
        BeginQuery(layerMask, includeTriggers, null);
        return Overlap(_probeSphere, center, JQuaternion.Identity, results);
    }

    /// <summary>Like <see cref="OverlapSphere"/> for a box of the given half extents and rotation.</summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, List<Collider> results,
        int layerMask = Layers.All, bool includeTriggers = true)
    {
        results.Clear();
        // Size takes full edge lengths, and the floor keeps flat boxes usable: half extents (1, 0,
        // 2) give (2, 0.0001, 4).
        _probeBox.Size = Vector3.Max(halfExtents * 2f, new Vector3(1e-4f));
        BeginQuery(layerMask, includeTriggers, null);
        return Overlap(_probeBox, center, rotation, results);
    }

    /// <summary>Counts accepted colliders overlapping a probe shape; with no list it stops at the first.</summary>
    int Overlap<T>(T probe, JVector position, JQuaternion orientation, List<Collider>? results) where T : RigidBodyShape
    {
        Sync();
        probe.CalculateBoundingBox(orientation, position, out var box);
        _proxies.Clear();
        // The tree only compares bounding boxes, so each candidate still needs the filter and the
        // exact shape test below.
        _world.DynamicTree.Query(_proxies, box);
        var count = 0;
        foreach (var proxy in _proxies)
        {
            if (proxy is not RigidBodyShape shape || proxy is not IColliderShape owned || !Accepts(owned.Owner))
                continue;
            // A collider may own several shapes; it is counted and listed once.
            if (results != null && results.Contains(owned.Owner))
                continue;
            var host = shape.RigidBody;
            if (!NarrowPhase.Overlap(probe, shape, orientation, host.Orientation, position, host.Position))
                continue;
            count++;
            if (results == null)
                break;
            results.Add(owned.Owner);
        }
        _proxies.Clear();
        return count;
    }

    static bool Unit(ref Vector3 direction)
    {
        var length = direction.Length();
        // Written as a negated comparison so that a NaN length fails too; on failure the direction
        // is left as it was.
        if (!(length > 1e-9f) || !float.IsFinite(length))
            return false;
        direction /= length;
        return true;
    }
}
