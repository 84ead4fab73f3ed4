using Skyramp.Engine;

namespace Skyramp.PrefsWriter;

/// <summary>
/// A process that stores preference snapshots as fast as it can until it is killed, for the test that kills it at
/// random moments. It carries on from the counter it finds and says "ready" once its first snapshot is on disk. Each
/// later snapshot is handed to the writer thread as the game's frames hand theirs, then flushed as the game's exit
/// flushes; the counter is printed once the flush has returned, so every number printed is a write the file owes.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var file = new PrefsFile(args[0]);
        var counter = file.Load().TryGetValue("counter", out var found) && found is long l ? l : 0;
        file.Write(Snapshot.For(++counter));
        file.Flush();
        Console.WriteLine("ready");
        Console.Out.Flush();
        while (true)
        {
            file.Write(Snapshot.For(++counter));
            file.Flush();
            Console.WriteLine(counter);
            Console.Out.Flush();
        }
    }
}
