using System.Diagnostics;
using Skyramp.Engine;
using Skyramp.PrefsWriter;

namespace Skyramp.Tests.Engine;

public class PrefsKillTests
{
    const int Kills = 6;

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

    [Fact]
    public void AWriterKilledAtRandomMomentsLeavesTheOldOrTheNewEntriesWhole()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.json");
        var random = new Random(1234);
        long last = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using (var writer = StartWriter(path))
            {
                Thread.Sleep(random.Next(1, 80));
                writer.Kill();
                writer.WaitForExit();
            }
            var loaded = new PrefsFile(path).Load();
            var counter = Assert.IsType<long>(loaded["counter"]);
            // Each writer stored one snapshot past the counter it found before it said it was ready.
            Assert.True(counter > last, $"counter {counter} after {last}");
            Assert.Equal(Snapshot.For(counter), loaded);
            last = counter;
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }
}
