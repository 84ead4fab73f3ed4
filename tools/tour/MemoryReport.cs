using System.Diagnostics;

namespace Skyramp.Tour;

/// <summary>The process's resident memory and its managed heap once a forced collection has run, after some scene changes.</summary>
readonly record struct MemoryReport(int Changes, long ResidentBytes, long HeapBytes)
{
    /// <summary>Growth allowed between the first report and the last: a tenth of the first, but never under 30 MB.</summary>
    const double AllowedShare = 0.1;
    const long AllowedFloor = 30L << 20;

    public static MemoryReport Take(int changes)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new MemoryReport(changes, process.WorkingSet64, heap);
    }

    public override string ToString() =>
        $"memory after {Changes,4} scene changes: resident {ResidentBytes / 1048576.0,7:F1} MB, managed heap {HeapBytes / 1048576.0,6:F1} MB";

    /// <summary>What grew past its allowance between <paramref name="first"/> and <paramref name="last"/>, or nothing.</summary>
    public static IEnumerable<string> Grown(MemoryReport first, MemoryReport last)
    {
        if (Over(first.ResidentBytes, last.ResidentBytes))
            yield return "resident memory";
        if (Over(first.HeapBytes, last.HeapBytes))
            yield return "the managed heap";
    }

    static bool Over(long first, long last) => last - first > Math.Max((long)(first * AllowedShare), AllowedFloor);
}
