using System.Diagnostics;
using Skyramp.Desktop;

namespace Skyramp.Tour;

/// <summary>
/// Where the time of the frames measured for their passes went: the renderer waits for each pass to finish (the
/// software rasteriser has no timer queries worth reading) and this sums the wall-clock and the process's processor
/// time of each, and of the whole frames they were part of.
/// </summary>
sealed class PassShares : IPassClock
{
    const int Passes = (int)RenderPass.Ui + 1;
    readonly double[] _wall = new double[Passes];
    readonly double[] _cpu = new double[Passes];
    long _since;
    double _cpuSince;
    double _frameWall;
    double _frameCpu;

    public int Frames { get; private set; }

    public void Begin()
    {
        _since = Stopwatch.GetTimestamp();
        _cpuSince = ThreadClock.ProcessMilliseconds();
    }

    public void End(RenderPass pass)
    {
        var now = Stopwatch.GetTimestamp();
        var cpu = ThreadClock.ProcessMilliseconds();
        _wall[(int)pass] += Stopwatch.GetElapsedTime(_since, now).TotalMilliseconds;
        _cpu[(int)pass] += cpu - _cpuSince;
        (_since, _cpuSince) = (now, cpu);
    }

    /// <summary>Counts one whole frame (events, tick, passes and showing it) that this clock timed the passes of.</summary>
    public void AddFrame(double wallMs, double cpuMs)
    {
        _frameWall += wallMs;
        _frameCpu += cpuMs;
        Frames++;
    }

    /// <summary>The pass's part of the frames' wall-clock time, 0..1; NaN before any frame.</summary>
    public double Wall(RenderPass pass) => Frames == 0 ? double.NaN : _wall[(int)pass] / _frameWall;

    /// <summary>The pass's part of the frames' processor time over every thread, 0..1; NaN before any frame.</summary>
    public double Cpu(RenderPass pass) => Frames == 0 ? double.NaN : _cpu[(int)pass] / _frameCpu;
}
