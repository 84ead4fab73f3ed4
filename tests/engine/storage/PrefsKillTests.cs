using System.Diagnostics;
using System.Globalization;
using Skyramp.Engine;
using Skyramp.PrefsWriter;

namespace Skyramp.Tests.Engine;

public class PrefsKillTests
{
    const int Kills = 200;
    /// <summary>Writers killed side by side, each on a folder of its own, so that the kills do not take minutes.</summary>
    const int Lanes = 4;

    static Process StartWriter(string path)
    {
        var dll = typeof(Snapshot).Assembly.Location;
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } h ? h : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(dll);
        start.ArgumentList.Add(path);
        var process = Process.Start(start)!;
        Assert.Equal("ready", process.StandardOutput.ReadLine());
        return process;
    }

    /// <summary>
    /// A writer killed at a seeded random moment, over and over on the same file: each time the file loads whole, and
    /// holds every write the writer had confirmed, with at most the one write in progress beyond them.
    /// </summary>
    [Fact]
    public void AWriterKilledAtRandomMomentsLosesAtMostTheWriteInProgress()
    {
        using var folder = new TempFolder();
        var failures = new System.Collections.Concurrent.ConcurrentQueue<string>();
        Parallel.For(0, Lanes, lane =>
        {
            var path = folder.File($"prefs-{lane}.json");
            var random = new Random(1234 + lane);
            long last = 0;
            for (var kill = 0; kill < Kills / Lanes && failures.IsEmpty; kill++)
            {
                long confirmed;
                using (var writer = StartWriter(path))
                {
                    Thread.Sleep(random.Next(0, 40));
                    writer.Kill();
                    writer.WaitForExit();
                    // The first snapshot was confirmed by "ready"; a line cut short by the kill confirms nothing.
                    var printed = writer.StandardOutput.ReadToEnd();
                    var whole = printed[..(printed.LastIndexOf('\n') + 1)];
                    confirmed = whole.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(n => long.Parse(n, CultureInfo.InvariantCulture))
                        .DefaultIfEmpty(last + 1).Last();
                }
                var loaded = new PrefsFile(path).Load();
                if (loaded.GetValueOrDefault("counter") is not long counter || !Whole(loaded, counter))
                    failures.Enqueue($"lane {lane}, kill {kill}: the file does not hold one whole snapshot");
                else if (counter < confirmed || counter > confirmed + 1)
                    failures.Enqueue($"lane {lane}, kill {kill}: snapshot {counter} after {confirmed} confirmed writes");
                else
                    last = counter;
            }
        });
        Assert.Empty(failures);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    static bool Whole(Dictionary<string, object> loaded, long counter)
    {
        var expected = Snapshot.For(counter);
        return loaded.Count == expected.Count && expected.All(e => loaded.TryGetValue(e.Key, out var v) && v.Equals(e.Value));
    }
}
