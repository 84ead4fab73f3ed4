namespace Skyramp.Tour;

/// <summary>Per-frame times in milliseconds, kept in a buffer made up front so that measuring allocates nothing.</summary>
sealed class FrameSamples(int capacity)
{
    readonly double[] _values = new double[capacity];

    public int Count { get; private set; }

    public void Add(double ms) => _values[Count++] = ms;

    /// <summary>NaN when nothing was measured (a play that never reached its measured part), so the row shows it.</summary>
    public double Mean() => Count == 0 ? double.NaN : _values.AsSpan(0, Count).ToArray().Average();

    /// <summary>The value below which the given fraction of samples lie (nearest rank).</summary>
    public double Percentile(double fraction)
    {
        if (Count == 0)
            return double.NaN;
        var sorted = _values.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        var rank = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
