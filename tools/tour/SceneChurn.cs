using System.Diagnostics;
using Skyramp.Desktop;

namespace Skyramp.Tour;

/// <summary>
/// Opens scene after scene in the real window, a few drawn frames each, and compares the live GL objects in the
/// menu before and after: every kind must be back where it was. The UI atlas's pages are the one bounded
/// exception: space in a page is never freed singly, so pages are added as screens bring new texts and are all
/// wiped once the last allowed page is full; they are counted apart and held to their bound. Memory is reported in
/// the settled menu at the start and at the end, and in passing after every <see cref="ReportEvery"/> changes; neither
/// resident memory nor the collected managed heap may grow past its allowance from the first report to the last.
/// </summary>
static class SceneChurn
{
    const float FrameSeconds = 1f / 60f;
    const int FramesPerScene = 3;
    /// <summary>
    /// Frames drawn in the menu before a count: more than the renderer keeps a mesh that is no longer drawn, and
    /// more than the interval between its sweeps, so what the scenes before left in its cache has gone.
    /// </summary>
    const int SettleFrames = 960;
    const string Menu = "MainMenu";
    const int ReportEvery = 50;

    /// <summary>Prints the counts and the memory reports; 0 when nothing grew, 1 when something did.</summary>
    public static int Run(DesktopHost host, IReadOnlyList<string> scenes, int changes)
    {
        var clock = Stopwatch.StartNew();
        // A first round over every scene warms what is meant to stay: shaders, the UI atlas, the shadow map.
        for (var i = 0; i < scenes.Count; i++)
            Open(host, scenes[i], FramesPerScene);
        var (before, pagesBefore) = Settled(host);
        var first = Report(host, 0);
        var mostPages = 0;
        for (var i = 0; i < changes; i++)
        {
            Open(host, scenes[i % scenes.Count], FramesPerScene);
            mostPages = Math.Max(mostPages, host.UiAtlasPages);
            // In passing, without the settle, which would cost more than the changes themselves.
            if ((i + 1) % ReportEvery == 0 && i + 1 < changes)
                Report(host, i + 1, "in passing");
        }
        var (after, pagesAfter) = Settled(host);
        var last = Report(host, changes);
        Console.WriteLine($"GL objects before {changes} scene changes: {before} (of the textures {pagesBefore} UI atlas pages)");
        Console.WriteLine($"GL objects after {changes} scene changes:  {after} (of the textures {pagesAfter} UI atlas pages)");
        Console.WriteLine($"UI atlas pages at most: {mostPages} of {UiAtlas.MaxPages}");
        Console.WriteLine($"{changes} scene changes took {clock.Elapsed.TotalSeconds:F0} s, of which {_settling.TotalSeconds:F0} s settling in the menu");
        var grown = after.Textures - pagesAfter > before.Textures - pagesBefore || after.Buffers > before.Buffers
            || after.VertexArrays > before.VertexArrays || after.Framebuffers > before.Framebuffers
            || after.Renderbuffers > before.Renderbuffers || after.Programs > before.Programs || after.Shaders > before.Shaders
            || mostPages > UiAtlas.MaxPages;
        if (grown)
            Console.Error.WriteLine("Skyramp.Tour: GL objects were left behind by scene changes");
        var memory = MemoryReport.Grown(first, last).ToArray();
        if (memory.Length > 0)
            Console.Error.WriteLine($"Skyramp.Tour: {string.Join(" and ", memory)} grew over {changes} scene changes");
        return grown || memory.Length > 0 ? 1 : 0;
    }

    static MemoryReport Report(DesktopHost host, int changes, string where = "in the settled menu")
    {
        var report = MemoryReport.Take(changes, host.UiAtlasPages);
        Console.WriteLine($"{report}, {where}");
        return report;
    }

    static TimeSpan _settling;

    static (GlObjectCounts Live, int AtlasPages) Settled(DesktopHost host)
    {
        var start = Stopwatch.GetTimestamp();
        Open(host, Menu, SettleFrames);
        _settling += Stopwatch.GetElapsedTime(start);
        return (GlObjects.Live, host.UiAtlasPages);
    }

    static void Open(DesktopHost host, string scene, int frames)
    {
        host.Runtime.LoadScene(scene);
        for (var i = 0; i < frames; i++)
        {
            host.PumpEvents();
            host.Frame(FrameSeconds);
        }
    }
}
