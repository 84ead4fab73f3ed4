using System.Runtime.InteropServices;

namespace Skyramp.Tour;

/// <summary>
/// The processor time the calling thread has used, in milliseconds. Unlike the wall clock it does not run while the
/// thread waits to be scheduled, so on a machine shared with other work it tells what a frame cost from what the
/// machine took from it. NaN where the system offers no such clock. <see cref="ProcessMilliseconds"/> counts every
/// thread of the process, the software rasteriser's among them.
/// </summary>
static class ThreadClock
{
    const int ProcessCpuTime = 2;
    const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    public static double Milliseconds() => Read(ThreadCpuTime);

    public static double ProcessMilliseconds() => Read(ProcessCpuTime);

    static double Read(int clock)
    {
        if (!OperatingSystem.IsLinux())
            return double.NaN;
        return ClockGetTime(clock, out var t) == 0 ? t.Seconds * 1e3 + t.Nanoseconds / 1e6 : double.NaN;
    }
}
