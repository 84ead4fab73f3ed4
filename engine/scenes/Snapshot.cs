using System.Buffers;

namespace Skyramp.Engine;

/// <summary>
/// A copy of a list in an array lent by the shared pool, so that a walk over a tree may add, remove or destroy what
/// it walks without a new array at each node. Disposing hands the array back.
/// </summary>
internal readonly struct Snapshot<T> : IDisposable where T : class
{
    readonly T[] _items;
    readonly int _count;

    public Snapshot(IReadOnlyList<T> list)
    {
        _count = list.Count;
        _items = _count == 0 ? [] : ArrayPool<T>.Shared.Rent(_count);
        for (var i = 0; i < _count; i++)
            _items[i] = list[i];
    }

    public ReadOnlySpan<T> Items => _items.AsSpan(0, _count);

    public void Dispose()
    {
        if (_count == 0)
            return;
        // Cleared, so that the pool keeps no destroyed object alive.
        Array.Clear(_items, 0, _count);
        ArrayPool<T>.Shared.Return(_items);
    }
}
