using System.Numerics;
using Jitter2.Dynamics;

namespace Skyramp.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>A touching pair of colliders, reported once however many triangles or points touch.</summary>
    struct Touch
    {
        public Collider A, B;
        public Vector3 Point, Normal, RelativeVelocity;
    }

    Dictionary<long, Touch> _touching = [];
    Dictionary<long, Touch> _touchingBefore = [];
    readonly List<(Touch touch, bool enter)> _touchEvents = [];
    readonly List<long> _keyBuffer = [];
    readonly List<Component> _receivers = [];

    static long PairKey(Collider a, Collider b) =>
        a.Id < b.Id ? (long)a.Id << 32 | (uint)b.Id : (long)b.Id << 32 | (uint)a.Id;

    void UpdateContacts()
    {
        (_touching, _touchingBefore) = (_touchingBefore, _touching);
        _touching.Clear();
        foreach (var rb in _bodies)
        {
            foreach (var arbiter in rb.Native!.Contacts)
                CollectTouch(arbiter);
        }
        // Callbacks may switch colliders off, which edits the pair tables: gather first, then deliver.
        _touchEvents.Clear();
        foreach (var (key, touch) in _touching)
        {
            if (!_touchingBefore.ContainsKey(key))
                _touchEvents.Add((touch, true));
        }
        foreach (var (key, touch) in _touchingBefore)
        {
            if (!_touching.ContainsKey(key))
                _touchEvents.Add((touch, false));
        }
        foreach (var (touch, enter) in _touchEvents)
        {
            if (touch.A.Live && touch.B.Live)
                DeliverCollision(touch, enter);
        }
        _touchEvents.Clear();
    }

    void CollectTouch(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (data.UsageMask == 0)
            return;
        if (!_shapeOwners.TryGetValue(data.Key.Key1, out var first) || !_shapeOwners.TryGetValue(data.Key.Key2, out var second))
            return;
        var key = PairKey(first, second);
        if (_touching.ContainsKey(key))
            return;
        var body1 = arbiter.Body1;
        var body2 = arbiter.Body2;
        // Shape keys and bodies may come in either order: sort the colliders by the body they ride on.
        var a = first.Host == body1 ? first : second;
        var b = a == first ? second : first;
        Vector3 normal = data.Contact0.Normal;
        Vector3 point = body1.Position + data.Contact0.RelativePosition1;
        Vector3 relative = (Vector3)body1.Velocity - body2.Velocity;
        _touching[key] = new Touch { A = a, B = b, Point = point, Normal = normal, RelativeVelocity = relative };
    }

    void DeliverCollision(in Touch touch, bool enter)
    {
        // The contact normal points from the first body toward the second.
        var forA = new Collision(touch.B, touch.Point, -touch.Normal, touch.RelativeVelocity);
        var forB = new Collision(touch.A, touch.Point, touch.Normal, -touch.RelativeVelocity);
        Notify(touch.A, forA, enter);
        Notify(touch.B, forB, enter);
    }

    void Notify(Collider receiver, Collision collision, bool enter)
    {
        GatherReceivers(receiver);
        foreach (var c in _receivers)
        {
            if (!c.IsActiveAndEnabled)
                continue;
            try
            {
                if (enter)
                    c.OnCollisionEnter(collision);
                else
                    c.OnCollisionExit(collision);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        _receivers.Clear();
    }

    /// <summary>The components of a collider's object, then those of its body's object when that is another one.</summary>
    void GatherReceivers(Collider collider)
    {
        _receivers.Clear();
        _receivers.AddRange(collider.SceneObject.Components);
        if (collider.Body is { } body && body.SceneObject != collider.SceneObject)
            _receivers.AddRange(body.SceneObject.Components);
    }

    /// <summary>A collider switched off leaves its pairs without an exit.</summary>
    void ForgetContacts(Collider c)
    {
        Forget(_touching, c);
        Forget(_touchingBefore, c);
    }

    void Forget<T>(Dictionary<long, T> pairs, Collider c)
    {
        _keyBuffer.Clear();
        foreach (var key in pairs.Keys)
        {
            if ((int)(key >> 32) == c.Id || (int)key == c.Id)
                _keyBuffer.Add(key);
        }
        foreach (var key in _keyBuffer)
            pairs.Remove(key);
        _keyBuffer.Clear();
    }
}
