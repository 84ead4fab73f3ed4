using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skyramp.Engine;

public sealed partial class PhysicsWorld
{
    enum TriggerEvent { Enter, Exit }

    Dictionary<long, (Collider a, Collider b)> _inside = [];
    Dictionary<long, (Collider a, Collider b)> _insideBefore = [];
    readonly Dictionary<long, (Collider a, Collider b)> _passed = [];
    readonly List<(Collider a, Collider b, TriggerEvent kind)> _triggerEvents = [];

    /// <summary>
    /// Our own trigger detection, after each step: every collider that moves (on a body, or a mover) is tested for
    /// overlap at its new pose and swept from its pose at the last pass, so that a trigger crossed within one step
    /// still gives one enter and one exit at any speed. Teleports reset the sweep start, so they leave with an exit.
    /// </summary>
    void UpdateTriggers()
    {
        (_inside, _insideBefore) = (_insideBefore, _inside);
        _inside.Clear();
        _passed.Clear();
        foreach (var c in _colliders)
        {
            if (c.IsParticipant && c.Host != null)
                SweepParticipant(c);
        }
        _triggerEvents.Clear();
        foreach (var (key, pair) in _inside)
        {
            if (!_insideBefore.ContainsKey(key))
                _triggerEvents.Add((pair.a, pair.b, TriggerEvent.Enter));
        }
        foreach (var (key, pair) in _passed)
        {
            if (_insideBefore.ContainsKey(key) || _inside.ContainsKey(key))
                continue;
            _triggerEvents.Add((pair.a, pair.b, TriggerEvent.Enter));
            _triggerEvents.Add((pair.a, pair.b, TriggerEvent.Exit));
        }
        foreach (var (key, pair) in _insideBefore)
        {
            if (!_inside.ContainsKey(key))
                _triggerEvents.Add((pair.a, pair.b, TriggerEvent.Exit));
        }
        _passed.Clear();
        // Callbacks may switch colliders off: gathered first, and a collider gone since gets nothing more.
        foreach (var (a, b, kind) in _triggerEvents)
        {
            if (!a.Live || !b.Live)
                continue;
            NotifyTrigger(a, b, kind);
            if (a.Live && b.Live)
                NotifyTrigger(b, a, kind);
        }
        _triggerEvents.Clear();
    }

    void SweepParticipant(Collider p)
    {
        var host = p.Host!;
        var position = host.Position;
        var orientation = host.Orientation;
        var from = p.SweepFromPosition;
        var fromOrientation = p.SweepFromOrientation;
        var sweep = position - from;
        var moved = sweep.LengthSquared() > 1e-12f;
        p.SweepFromPosition = position;
        p.SweepFromOrientation = orientation;
        foreach (var shape in p.Shapes)
        {
            shape.CalculateBoundingBox(orientation, position, out var box);
            shape.CalculateBoundingBox(fromOrientation, from, out var start);
            JBoundingBox.CreateMerged(box, start, out box);
            _proxies.Clear();
            _world.DynamicTree.Query(_proxies, box);
            foreach (var proxy in _proxies)
            {
                if (proxy is not RigidBodyShape other || proxy is not IColliderShape owned)
                    continue;
                var o = owned.Owner;
                if (!CanMeetAsTrigger(p, o))
                    continue;
                var key = PairKey(p, o);
                if (_inside.ContainsKey(key))
                    continue;
                var otherHost = other.RigidBody;
                if (NarrowPhase.Overlap(shape, other, orientation, otherHost.Orientation, position, otherHost.Position))
                {
                    _inside[key] = (p, o);
                    _passed.Remove(key);
                    continue;
                }
                if (moved && !_passed.ContainsKey(key)
                    && NarrowPhase.Sweep(shape, other, fromOrientation, otherHost.Orientation, from, otherHost.Position,
                        sweep, JVector.Zero, out _, out _, out _, out var lambda)
                    && lambda <= 1f)
                    _passed[key] = (p, o);
            }
        }
        _proxies.Clear();
    }

    static bool CanMeetAsTrigger(Collider p, Collider o)
    {
        if (o == p || !o.Live || (p.Body != null && o.Body == p.Body))
            return false;
        if (!p.IsTrigger && !o.IsTrigger)
            return false;
        // A mover carries its own trigger children along: they are part of it, like colliders of one body.
        if ((p.IsMover && IsUnder(o.Transform, p.Transform)) || (o.IsMover && IsUnder(p.Transform, o.Transform)))
            return false;
        return Layers.Collide(p.Layer, o.Layer);
    }

    static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            if (p == root)
                return true;
        }
        return false;
    }

    void NotifyTrigger(Collider receiver, Collider other, TriggerEvent kind)
    {
        GatherReceivers(receiver);
        foreach (var c in _receivers)
        {
            if (!c.IsActiveAndEnabled)
                continue;
            try
            {
                if (kind == TriggerEvent.Enter)
                    c.OnTriggerEnter(other);
                else
                    c.OnTriggerExit(other);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        _receivers.Clear();
    }

    /// <summary>A collider switched off or destroyed leaves its triggers without an exit.</summary>
    void ForgetTriggers(Collider c)
    {
        Forget(_inside, c);
        Forget(_insideBefore, c);
    }
}
