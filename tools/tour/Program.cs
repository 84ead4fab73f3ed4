using Skyramp.Content;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Flight;
using Skyramp.Desktop;
using Skyramp.Engine;
using Skyramp.Game;

namespace Skyramp.Tour;

/// <summary>
/// <c>Skyramp.Tour OUT [SCENE] [--editor] [--touch] [--portrait]</c>: plays every scene of the game (or the one named) in
/// the real window, saves screenshots to OUT and prints a table of what each costs, beside an empty scene measured in
/// the same run. With <c>--editor</c> the game runs with its developer tools, and with <c>--touch</c> as a phone, as the
/// game's own flags do; <c>--portrait</c> holds the window upright, 800 x 1400. Exits non-zero when a scene logs an exception.
/// </summary>
public static class Program
{
    const string EmptyScene = "empty-frame";

    public static int Main(string[] args)
    {
        var editor = args.Contains("--editor");
        var touch = args.Contains("--touch");
        var portrait = args.Contains("--portrait");
        args = [.. args.Where(a => a is not ("--editor" or "--touch" or "--portrait"))];
        if (args.Length is < 1 or > 2)
        {
            Console.Error.WriteLine("Usage: Skyramp.Tour OUT [SCENE] [--editor] [--touch] [--portrait]");
            return 2;
        }
        var outFolder = Path.GetFullPath(args[0]);
        var game = GameContent.SceneTable.Scenes;
        // The level preview is toured once per career level, each under its own name.
        var levels = Enumerable.Range(1, CareerLevelDesigns.All.Count)
            .Select(n => new SceneDefinition($"{LevelPreview.SceneName}{n}", s => LevelPreview.Build(s, n))).ToArray();
        if (args.Length == 2 && game.Concat(levels).All(s => s.Name != args[1]))
        {
            Console.Error.WriteLine($"Skyramp.Tour: there is no scene named '{args[1]}'");
            return 2;
        }
        string[] names = args.Length == 2 ? [args[1]] : [.. game.Select(s => s.Name)];
        names = [.. names.SelectMany(n => n == LevelPreview.SceneName ? levels.Select(l => l.Name) : [n])];
        Directory.CreateDirectory(outFolder);

        // A fresh data folder, so that the tour neither reads nor changes the player's saves.
        var data = Path.Combine(Path.GetTempPath(), "skyramp-tour-" + Guid.NewGuid().ToString("N"));
        var scenes = new SceneTable([new SceneDefinition(EmptyScene, _ => { }), .. game, .. levels]);
        try
        {
            using var host = new DesktopHost(new LaunchOptions { DataDir = data, Editor = editor, Touch = touch },
                portrait ? 800 : 1280, portrait ? 1400 : 720, scenes);
            host.Runtime.Start(EmptyScene);
            var tour = new SceneTour(host, outFolder);
            // Played twice: the first pass only warms the code that every frame runs.
            tour.Play(EmptyScene);
            var empty = tour.Play(EmptyScene);
            Console.WriteLine(SceneCosts.Header);
            Console.WriteLine(empty.Row(empty.FrameMedianMs));
            var exceptions = empty.Exceptions;
            foreach (var name in names)
            {
                var costs = tour.Play(name);
                Console.WriteLine(costs.Row(empty.FrameMedianMs));
                exceptions += costs.Exceptions;
            }
            if (names.Contains(CharacterFlightScene.SceneName))
            {
                // Once more from a save that asks for the flight's lesson, which a fresh save never does.
                host.Runtime.ProjectContainer.Resolve<SaveLoadManager>().ResetFirstShowTutorialOnRingLevel();
                // Through an empty scene, so that the play finds the fresh scene's hero and car, not the last ones.
                tour.Play(EmptyScene);
                var costs = tour.Play(CharacterFlightScene.SceneName, "tutorial");
                Console.WriteLine(costs.Row(empty.FrameMedianMs));
                exceptions += costs.Exceptions;
            }
            return exceptions > 0 ? 1 : 0;
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine($"Skyramp.Tour: {e.Message}");
            return 3;
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }
}
