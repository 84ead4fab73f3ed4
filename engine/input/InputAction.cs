namespace Skyramp.Engine;

/// <summary>
/// A named thing the player does (move, look, jump...), whatever device does it. Poll <see cref="Value"/>, or
/// subscribe: a listener hears the value whenever it differs from the last value that listener heard, right after
/// the frame's input events are settled. So a listener that subscribes while a key is held, or that is switched back
/// on after a change, catches up on its next frame.
/// </summary>
public abstract class InputAction<T> where T : IEquatable<T>
{
    readonly List<Listener> _listeners = [];
    Listener[] _snapshot = [];

    protected InputAction(string name) => Name = name;

    public string Name { get; }

    /// <summary>The value of this frame.</summary>
    public T Value { get; private set; } = default!;

    /// <summary>
    /// Calls <paramref name="listener"/> with each new value while <paramref name="owner"/> is active and enabled.
    /// Listeners are called in subscription order; the subscription ends with the owner or when disposed.
    /// </summary>
    public IDisposable Subscribe(Component owner, Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(listener);
        var entry = new Listener(this, owner, listener);
        _listeners.Add(entry);
        return entry;
    }

    internal virtual void Set(T value) => Value = value;

    internal void Deliver()
    {
        var count = _listeners.Count;
        if (count == 0)
            return;
        if (_snapshot.Length < count)
            _snapshot = new Listener[Math.Max(count, _snapshot.Length * 2)];
        _listeners.CopyTo(_snapshot);
        for (var i = 0; i < count; i++)
        {
            var entry = _snapshot[i];
            _snapshot[i] = null!;
            if (entry.Owner.Destroyed)
            {
                _listeners.Remove(entry);
                continue;
            }
            if (entry.Removed || !entry.Owner.IsActiveAndEnabled || entry.Heard.Equals(Value))
                continue;
            entry.Heard = Value;
            try
            {
                entry.Callback(Value);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    sealed class Listener(InputAction<T> action, Component owner, Action<T> callback) : IDisposable
    {
        public readonly Component Owner = owner;
        public readonly Action<T> Callback = callback;
        public T Heard = default!;
        public bool Removed;

        public void Dispose()
        {
            Removed = true;
            action._listeners.Remove(this);
        }
    }
}
