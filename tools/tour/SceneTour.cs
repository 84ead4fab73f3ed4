using System.Diagnostics;
using Skyramp.Autopilot;
using Skyramp.Desktop;
using Skyramp.Engine;

namespace Skyramp.Tour;

/// <summary>
/// Plays scenes in the real window on fixed 1/60 s frames, saves a screenshot at the start and at the end of each,
/// and measures what its frames cost. The first frames after a load are left out of the figures, since they include
/// first-time code generation.
/// </summary>
/// <param name="watch">Leaves every scene idle, also those the autopilot would play.</param>
sealed class SceneTour(DesktopHost host, string outFolder, bool watch = false)
{
    const float FrameSeconds = 1f / 60f;
    const int WarmUpFrames = 60;
    const int MeasuredFrames = 180;
    /// <summary>Every this many measured frames, one waits for each pass to time it, and is left out of the frame figures.</summary>
    const int PassTimedEvery = 4;

    VirtualPlayer? _player;

    /// <param name="variant">Added to the screenshots' names, for a scene played twice.</param>
    public SceneCosts Play(string scene, string? variant = null)
    {
        var runtime = host.Runtime;
        var exceptions = Log.Exceptions;

        var shots = variant == null ? scene : $"{scene}-{variant}";
        runtime.LoadScene(scene);
        host.PumpEvents();
        var loadStart = Stopwatch.GetTimestamp();
        var loadCpuStart = ThreadClock.Milliseconds();
        // The frame that opens the scene builds it; the next one starts its objects, and many build their level then.
        runtime.Tick(FrameSeconds);
        runtime.Tick(FrameSeconds);
        var loadMs = Stopwatch.GetElapsedTime(loadStart).TotalMilliseconds;
        var loadCpuMs = ThreadClock.Milliseconds() - loadCpuStart;
        Shoot(shots, "start");
        var (width, height) = host.Window.PixelSize;
        _player ??= new VirtualPlayer(runtime, new System.Numerics.Vector2(width, height));
        if (!watch && TourPlay.For(scene, runtime, _player) is { } play)
            return Played(scene, shots, play, loadMs, loadCpuMs, exceptions);

        for (var i = 0; i < WarmUpFrames; i++)
        {
            host.PumpEvents();
            host.Frame(FrameSeconds);
        }

        var logic = new FrameSamples(MeasuredFrames);
        var cpu = new FrameSamples(MeasuredFrames);
        var whole = new FrameSamples(MeasuredFrames);
        var wholeCpu = new FrameSamples(MeasuredFrames);
        var triangles = 0;
        var drawCalls = new FrameSamples(MeasuredFrames);
        var passes = new PassShares();
        long allocated = 0;
        var collections = GC.CollectionCount(0);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var last = i == MeasuredFrames - 1;
            var timed = i % PassTimedEvery == PassTimedEvery - 1 && !last;
            host.Renderer.PassClock = timed ? passes : null;
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            var processStart = ThreadClock.ProcessMilliseconds();
            host.PumpEvents();
            var cpuStart = ThreadClock.Milliseconds();
            var tickStart = Stopwatch.GetTimestamp();
            runtime.Tick(FrameSeconds);
            var tickEnd = Stopwatch.GetTimestamp();
            cpu.Add(ThreadClock.Milliseconds() - cpuStart);
            host.Draw(swap: !last);
            host.Renderer.PassClock = null;
            var end = Stopwatch.GetTimestamp();
            var processMs = ThreadClock.ProcessMilliseconds() - processStart;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            logic.Add(Stopwatch.GetElapsedTime(tickStart, tickEnd).TotalMilliseconds);
            if (timed)
                passes.AddFrame(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, processMs);
            else
            {
                whole.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
                wholeCpu.Add(processMs);
            }
            triangles = Math.Max(triangles, host.Triangles);
            drawCalls.Add(host.DrawCalls);
        }
        SaveAndShow(shots, "late");

        using var process = Process.GetCurrentProcess();
        return new SceneCosts(
            scene,
            loadMs,
            logic.Mean(),
            logic.Percentile(0.99),
            whole.Percentile(0.5),
            triangles,
            allocated / MeasuredFrames,
            process.PeakWorkingSet64 / (1024.0 * 1024.0),
            Log.Exceptions - exceptions,
            cpu.Percentile(0.99),
            GC.CollectionCount(0) - collections,
            loadCpuMs,
            wholeCpu.Percentile(0.5),
            drawCalls.Count == 0 ? 0 : (int)drawCalls.Percentile(0.5),
            passes);
    }

    /// <summary>Lets the autopilot play the scene, measuring only the frames its play marks, and shooting its moments.</summary>
    SceneCosts Played(string scene, string shots, TourPlay play, double loadMs, double loadCpuMs, int exceptions)
    {
        // A played scene ends after its play's time even if the play does not.
        var maxPlayedFrames = 60 * play.MaxSeconds;
        var logic = new FrameSamples(maxPlayedFrames);
        var cpu = new FrameSamples(maxPlayedFrames);
        var whole = new FrameSamples(maxPlayedFrames);
        var wholeCpu = new FrameSamples(maxPlayedFrames);
        var triangles = 0;
        var drawCalls = new FrameSamples(maxPlayedFrames);
        var passes = new PassShares();
        long allocated = 0;
        var measured = 0;
        var collections = 0;
        // A scene that reloads in play (bowling, a level's restart) loads again: the frame that opens it and the one
        // that starts its objects are counted as a reload, not as play.
        var reloads = new List<(double Ms, long Bytes)>();
        var opened = false;
        var reloadFrames = 0;
        (double Ms, long Bytes) reload = default;
        void Opened(Scene _) => opened = true;
        host.Runtime.SceneLoaded += Opened;
        for (var i = 0; i < maxPlayedFrames && !play.Step(); i++)
        {
            if (host.ShowsAdCard)
            {
                // The ad card runs on its own clock and closes itself; its frames are not the scene's.
                host.PumpEvents();
                host.Frame(FrameSeconds);
                continue;
            }
            // Decided before the frame, so a frame that turns out to reload or not to be measured is timed for nothing.
            var timed = play.Measuring && i >= WarmUpFrames && measured % PassTimedEvery == PassTimedEvery - 1;
            host.Renderer.PassClock = timed ? passes : null;
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            var processStart = ThreadClock.ProcessMilliseconds();
            host.PumpEvents();
            var gcBefore = GC.CollectionCount(0);
            var cpuStart = ThreadClock.Milliseconds();
            var tickStart = Stopwatch.GetTimestamp();
            host.Runtime.Tick(FrameSeconds);
            var tickEnd = Stopwatch.GetTimestamp();
            var cpuTick = ThreadClock.Milliseconds() - cpuStart;
            var gcInTick = GC.CollectionCount(0) - gcBefore;
            // The play's look at the scene is the tour's work, not the frame's: its bytes are left out.
            var bytesTicked = GC.GetAllocatedBytesForCurrentThread();
            var moment = play.Moment();
            var bytesBeforeDraw = GC.GetAllocatedBytesForCurrentThread();
            host.Draw(swap: moment == null);
            host.Renderer.PassClock = null;
            var end = Stopwatch.GetTimestamp();
            var processMs = ThreadClock.ProcessMilliseconds() - processStart;
            // Read before the screenshot, whose pixel buffer is the tour's, not the frame's.
            var bytesAfter = GC.GetAllocatedBytesForCurrentThread();
            if (moment != null)
                SaveAndShow(shots, moment);
            var bytes = bytesTicked - bytesBefore + bytesAfter - bytesBeforeDraw;
            if (opened)
                (opened, reloadFrames, reload) = (false, 2, default);
            if (reloadFrames > 0)
            {
                reload = (reload.Ms + Stopwatch.GetElapsedTime(tickStart, tickEnd).TotalMilliseconds, reload.Bytes + bytes);
                if (--reloadFrames == 0)
                    reloads.Add(reload);
                continue;
            }
            if (!play.Measuring || i < WarmUpFrames)
                continue;
            measured++;
            allocated += bytes;
            logic.Add(Stopwatch.GetElapsedTime(tickStart, tickEnd).TotalMilliseconds);
            cpu.Add(cpuTick);
            collections += gcInTick;
            if (timed)
                passes.AddFrame(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, processMs);
            else
            {
                whole.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
                wholeCpu.Add(processMs);
            }
            triangles = Math.Max(triangles, host.Triangles);
            drawCalls.Add(host.DrawCalls);
        }
        host.Runtime.SceneLoaded -= Opened;
        _player!.Forget();
        if (reloads.Count > 0)
            Console.WriteLine($"  {scene}: {reloads.Count} reloads, {reloads.Average(r => r.Ms):F0} ms mean, {reloads.Max(r => r.Ms):F0} ms worst, "
                + $"{reloads.Average(r => r.Bytes) / (1024 * 1024):F1} MiB allocated each");
        Shoot(shots, "late");
        using var process = Process.GetCurrentProcess();
        return new SceneCosts(scene, loadMs, logic.Mean(), logic.Percentile(0.99), whole.Percentile(0.5), triangles,
            allocated / Math.Max(1, measured), process.PeakWorkingSet64 / (1024.0 * 1024.0), Log.Exceptions - exceptions,
            cpu.Percentile(0.99), collections, loadCpuMs, wholeCpu.Percentile(0.5), drawCalls.Count == 0 ? 0 : (int)drawCalls.Percentile(0.5), passes);
    }

    /// <summary>Draws the current state without showing it, saves it, then shows it.</summary>
    void Shoot(string scene, string stage)
    {
        host.Draw(swap: false);
        SaveAndShow(scene, stage);
    }

    void SaveAndShow(string scene, string stage)
    {
        var (w, h) = host.Window.PixelSize;
        Screenshot.Save(host.Window.Gl, w, h, Path.Combine(outFolder, $"{scene}-{stage}.png"));
        host.Window.Swap();
    }
}
