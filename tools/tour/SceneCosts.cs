using System.Globalization;
using Skyramp.Desktop;

namespace Skyramp.Tour;

/// <summary>
/// What one scene cost over its measured frames. Times in milliseconds, memory in MiB. The logic's processor-time
/// p99 leaves out the time the machine gave to other work; collections are the garbage collections that ran during
/// the measured logic. A frame's processor time is the whole process's, rasteriser threads included: on a busy machine
/// its ratio to the empty frame's tells the frame's cost better than the wall clock does. The load's processor time is the game thread's alone, so work handed to other threads is not in it.
/// Draw calls are the median frame's, UI included; the passes' shares come from the frames timed pass by pass.
/// </summary>
sealed record SceneCosts(
    string Scene,
    double LoadMs,
    double LogicMeanMs,
    double LogicP99Ms,
    double FrameMedianMs,
    int Triangles,
    long BytesPerFrame,
    double PeakMiB,
    int Exceptions,
    double LogicCpuP99Ms,
    int Collections,
    double LoadCpuMs,
    double FrameCpuMedianMs,
    int DrawCalls,
    PassShares Passes)
{
    public const string Header =
        "scene                    load ms  logic ms  logic p99  frame ms  x empty  triangles  bytes/frame  peak MiB  cpu p99  GCs  load cpu  frame cpu  cpu x empty"
        + "  draws  shadow%   scene%    post%      ui%  (each: wall/cpu)";

    static readonly RenderPass[] Shown = [RenderPass.Shadow, RenderPass.Scene, RenderPass.Post, RenderPass.Ui];

    public string Row(double emptyFrameMs, double emptyFrameCpuMs = double.NaN) => string.Format(CultureInfo.InvariantCulture,
        "{0,-24} {1,7:F1} {2,9:F3} {3,10:F3} {4,9:F3} {5,8:F2} {6,10} {7,12} {8,9:F0} {9,8:F3} {10,4} {11,9:F1} {12,10:F2} {13,12:F2} {14,6}{15}{16}",
        Scene, LoadMs, LogicMeanMs, LogicP99Ms, FrameMedianMs, FrameMedianMs / emptyFrameMs, Triangles, BytesPerFrame,
        PeakMiB, LogicCpuP99Ms, Collections, LoadCpuMs, FrameCpuMedianMs, FrameCpuMedianMs / emptyFrameCpuMs, DrawCalls,
        string.Concat(Shown.Select(Share)), Exceptions > 0 ? $"  {Exceptions} exception(s)" : "");

    string Share(RenderPass pass) => string.Format(CultureInfo.InvariantCulture, "  {0,7}",
        $"{Percent(Passes.Wall(pass))}/{Percent(Passes.Cpu(pass))}");

    static string Percent(double share) => double.IsNaN(share) ? "-" : Math.Round(share * 100).ToString(CultureInfo.InvariantCulture);
}
