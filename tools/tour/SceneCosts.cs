using System.Globalization;

namespace Skyramp.Tour;

/// <summary>What one scene cost over its measured frames. Times in milliseconds, memory in MiB.</summary>
sealed record SceneCosts(
    string Scene,
    double LoadMs,
    double LogicMeanMs,
    double LogicP99Ms,
    double FrameMedianMs,
    int Triangles,
    long BytesPerFrame,
    double PeakMiB,
    int Exceptions)
{
    public const string Header =
        "scene                    load ms  logic ms  logic p99  frame ms  x empty  triangles  bytes/frame  peak MiB";

    public string Row(double emptyFrameMs) => string.Format(CultureInfo.InvariantCulture,
        "{0,-24} {1,7:F1} {2,9:F3} {3,10:F3} {4,9:F3} {5,8:F2} {6,10} {7,12} {8,9:F0}{9}",
        Scene, LoadMs, LogicMeanMs, LogicP99Ms, FrameMedianMs, FrameMedianMs / emptyFrameMs, Triangles, BytesPerFrame,
        PeakMiB, Exceptions > 0 ? $"  {Exceptions} exception(s)" : "");
}
