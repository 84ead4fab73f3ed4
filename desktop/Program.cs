/*
 * Runs the game from the command line and turns each outcome into an exit code: 0 for help or a
 * scene listing, 2 for arguments that fail to parse or fail the launch checks, 3 for a
 * StartupException, otherwise what the host's run returns.
 */
using Skyramp.Content;

namespace Skyramp.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Matches only a help switch standing alone; with other arguments beside it, everything
        // goes to the parser.
        if (args is ["--help"] or ["-h"] or ["-?"])
        {
            Console.WriteLine("Usage: Skyramp [--data-dir DIR] [--scene NAME] [--level N] [--list-scenes] [--touch] [--editor]");
            Console.WriteLine("               [--frames N [--screenshot FILE]]");
            return 0;
        }
        var options = LaunchOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"Skyramp: {error}");
            return 2;
        }
        if (LaunchChecks.Problem(options, GameContent.SceneTable) is { } problem)
        {
            Console.Error.WriteLine($"Skyramp: {problem}");
            return 2;
        }
        if (options.ListScenes)
        {
            foreach (var scene in GameContent.SceneTable.Scenes)
                Console.WriteLine(scene.Name);
            return 0;
        }
        try
        {
            // Disposed on leaving the try block, so before the catch body prints.
            using var host = new DesktopHost(options);
            return host.Run();
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine($"Skyramp: {e.Message}");
            return 3;
        }
    }
}
