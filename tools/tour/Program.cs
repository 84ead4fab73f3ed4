using System.Globalization;
using Skyramp.Content;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Flight;
using Skyramp.Content.Obby;
using Skyramp.Desktop;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.App;

namespace Skyramp.Tour;

/// <summary>
/// <c>Skyramp.Tour OUT [SCENE...] [--editor] [--touch] [--portrait] [--watch]</c>: plays every scene of the game (or
/// those named) in the real window, saves screenshots to OUT and prints a table of what each costs, beside an empty
/// scene measured in the same run. With <c>--editor</c> the game runs with its developer tools, and with <c>--touch</c>
/// as a phone, as the game's own flags do; <c>--portrait</c> holds the window upright, 800 x 1400. With
/// <c>--watch</c> no scene is played: each is watched idle for the same frames, which takes a fraction of the time of
/// a played tour. Exits non-zero when a scene logs an exception.
/// <c>Skyramp.Tour OUT --scene-changes N</c> instead opens N scenes one after another and exits non-zero when they
/// leave GL objects behind or memory climbs.
/// </summary>
public static class Program
{
    const string EmptyScene = "empty-frame";

    public static int Main(string[] args)
    {
        var editor = args.Contains("--editor");
        var touch = args.Contains("--touch");
        var portrait = args.Contains("--portrait");
        var watch = args.Contains("--watch");
        args = [.. args.Where(a => a is not ("--editor" or "--touch" or "--portrait" or "--watch"))];
        var churn = Array.IndexOf(args, "--scene-changes");
        var changes = 0;
        if (churn >= 0 && (churn + 1 >= args.Length || !int.TryParse(args[churn + 1], out changes) || changes < 1))
        {
            Console.Error.WriteLine("Usage: Skyramp.Tour OUT --scene-changes N, with N at least 1");
            return 2;
        }
        if (churn >= 0)
            args = [.. args.Take(churn), .. args.Skip(churn + 2)];
        if (args.Length < 1)
        {
            Console.Error.WriteLine("Usage: Skyramp.Tour OUT [SCENE...] [--editor] [--touch] [--portrait] [--watch]");
            return 2;
        }
        var outFolder = Path.GetFullPath(args[0]);
        var game = GameContent.SceneTable.Scenes;
        // The level preview is toured once per career level, each under its own name.
        var levels = Enumerable.Range(1, CareerLevelDesigns.All.Count)
            .Select(n => new SceneDefinition($"{LevelPreview.SceneName}{n}", s => LevelPreview.Build(s, n))).ToArray();
        if (args.Skip(1).FirstOrDefault(a => game.Concat(levels).All(s => s.Name != a) && ObbyLevel(a) == 0) is { } unknown)
        {
            Console.Error.WriteLine($"Skyramp.Tour: there is no scene named '{unknown}'");
            return 2;
        }
        string[] names = args.Length >= 2 ? args[1..] : [.. game.Select(s => s.Name)];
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
            if (changes > 0)
                return SceneChurn.Run(host, [.. game.Select(s => s.Name).Where(n => n != "Boot")], changes) > 0 || Log.Exceptions > 0 ? 1 : 0;
            var tour = new SceneTour(host, outFolder, watch);
            // Played twice: the first pass only warms the code that every frame runs.
            tour.Play(EmptyScene);
            var empty = tour.Play(EmptyScene);
            Console.WriteLine(SceneCosts.Header);
            Console.WriteLine(empty.Row(empty.FrameMedianMs, empty.FrameCpuMedianMs));
            var exceptions = empty.Exceptions;
            foreach (var name in names)
            {
                var costs = ObbyLevel(name) is > 0 and var level ? PlayObby(host, tour, level) : tour.Play(name);
                Console.WriteLine(costs.Row(empty.FrameMedianMs, empty.FrameCpuMedianMs));
                exceptions += costs.Exceptions;
            }
            if (names.Contains(CharacterFlightScene.SceneName))
            {
                // Once more from a save that asks for the flight's lesson, which a fresh save never does.
                host.Runtime.ProjectContainer.Resolve<SaveLoadManager>().ResetFirstShowTutorialOnRingLevel();
                // Through an empty scene, so that the play finds the fresh scene's hero and car, not the last ones.
                tour.Play(EmptyScene);
                var costs = tour.Play(CharacterFlightScene.SceneName, "tutorial");
                Console.WriteLine(costs.Row(empty.FrameMedianMs, empty.FrameCpuMedianMs));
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

    /// <summary>The obby level a tour name such as "Obbey3" asks for, from the second on; 0 for any other name.</summary>
    static int ObbyLevel(string name) =>
        name.StartsWith(ObbyScene.SceneName, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(ObbyScene.SceneName.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var level)
        && level >= 2 && level <= ObbyLevels.All.Count
            ? level
            : 0;

    /// <summary>Opens an obby level past the first in the save and picks it, as its card on the menu does, then plays it.</summary>
    static SceneCosts PlayObby(DesktopHost host, SceneTour tour, int level)
    {
        var container = host.Runtime.ProjectContainer;
        container.Resolve<SaveLoadManager>().SaveObbyProgress(level);
        container.Resolve<SceneTransitionData>().MiniLevelIndex = level - 1;
        return tour.Play(ObbyScene.SceneName, $"level{level}") with { Scene = $"{ObbyScene.SceneName}{level}" };
    }
}
