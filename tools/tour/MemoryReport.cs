using System.Diagnostics;
using Skyramp.Desktop;

namespace Skyramp.Tour;

/// <summary>
/// The process's resident memory and its managed heap once a forced collection has run, after some scene changes,
/// with the UI atlas's pages at the time. The pages are a cache held to its bound apart (they come as screens bring
/// new texts and go all at once when the last is full, 16 MB each), so resident memory is compared without them.
/// </summary>
readonly record struct MemoryReport(int Changes, long ResidentBytes, long HeapBytes, int AtlasPages)
{
    /// <summary>Growth allowed between the first report and the last: a tenth of the first, but never under 30 MB.</summary>
    const double AllowedShare = 0.1;
    const long AllowedFloor = 30L << 20;
    const long AtlasPageBytes = 4L * UiAtlas.PageSize * UiAtlas.PageSize;

    public static MemoryReport Take(int changes, int atlasPages)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new MemoryReport(changes, process.WorkingSet64, heap, atlasPages);
    }

    long ResidentLessAtlas => ResidentBytes - AtlasPages * AtlasPageBytes;

    public override string ToString() =>
        $"memory after {Changes,4} scene changes: resident {Mb(ResidentBytes),7:F1} MB ({Mb(ResidentLessAtlas),7:F1} MB without "
        + $"{AtlasPages} UI atlas pages), managed heap {Mb(HeapBytes),6:F1} MB";

    static double Mb(long bytes) => bytes / 1048576.0;

    /// <summary>What grew past its allowance between <paramref name="first"/> and <paramref name="last"/>, or nothing.</summary>
    public static IEnumerable<string> Grown(MemoryReport first, MemoryReport last)
    {
        if (Over(first.ResidentLessAtlas, last.ResidentLessAtlas))
            yield return "resident memory";
        if (Over(first.HeapBytes, last.HeapBytes))
            yield return "the managed heap";
    }

    static bool Over(long first, long last) => last - first > Math.Max((long)(first * AllowedShare), AllowedFloor);
}
