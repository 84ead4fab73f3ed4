/*
 * Turns the command-line arguments into one immutable record that the host reads. Parse declares
 * the options, lets the library parse them, copies the values into the record and then checks
 * them. It judges only what needs neither the scene table nor the disk; LaunchChecks tests scene
 * names, the upper level limit and the screenshot path.
 */
using System.CommandLine;

namespace Skyramp.Desktop;

/// <summary>The command line. Options exist only to reach what no menu reaches, and for CI.</summary>
public sealed record LaunchOptions
{
    public string? DataDir { get; init; }
    public string? Scene { get; init; }
    /// <summary>
    /// 0 means no level was asked for; LaunchChecks then skips its level test.
    /// </summary>
    public int Level { get; init; }
    public bool ListScenes { get; init; }
    public bool Touch { get; init; }
    public bool Editor { get; init; }
    /// <summary>
    /// 0 lets the host play on the real clock until it is told to quit; 600 runs ten seconds of
    /// game time.
    /// </summary>
    public int Frames { get; init; }
    public string? Screenshot { get; init; }

    /// <summary>Parses <paramref name="args"/>; on a bad option returns null and sets <paramref name="error"/> to one line.</summary>
    public static LaunchOptions? Parse(string[] args, out string? error)
    {
        var dataDir = new Option<string>("--data-dir") { Description = "Where the game's files live" };
        var scene = new Option<string>("--scene") { Description = "After start-up, open this scene" };
        var level = new Option<int>("--level") { Description = "After start-up, open this 1-based career or obby level" };
        var listScenes = new Option<bool>("--list-scenes") { Description = "Print the scene names and exit" };
        var touch = new Option<bool>("--touch") { Description = "Run as a phone: on-screen controls, the mouse acts as a finger" };
        var editor = new Option<bool>("--editor") { Description = "Run as inside the editor: developer tools" };
        var frames = new Option<int>("--frames") { Description = "Run this many frames of 1/60 s, then exit" };
        var screenshot = new Option<string>("--screenshot") { Description = "With --frames, save the last frame as PNG" };
        var root = new RootCommand("Skyramp: walk to a car, get in, and fly.")
        {
            dataDir, scene, level, listScenes, touch, editor, frames, screenshot,
        };
        var result = root.Parse(args);
        // Several errors may be found, but the caller gets one line, so the first stands for them
        // all.
        if (result.Errors.Count > 0)
        {
            error = result.Errors[0].Message;
            return null;
        }
        error = null;
        // An option left out yields its type's default: null, 0 or false. The checks below rely on
        // this to tell absent from given.
        var options = new LaunchOptions
        {
            DataDir = result.GetValue(dataDir),
            Scene = result.GetValue(scene),
            Level = result.GetValue(level),
            ListScenes = result.GetValue(listScenes),
            Touch = result.GetValue(touch),
            Editor = result.GetValue(editor),
            Frames = result.GetValue(frames),
            Screenshot = result.GetValue(screenshot),
        };
        // An explicit 0 passes and equals leaving the option out, while -1 is refused.
        if (options.Level < 0 || options.Frames < 0)
            error = "--level and --frames take a number of at least 0";
        else if (options.DataDir is { } dir && string.IsNullOrWhiteSpace(dir))
            error = "--data-dir needs the name of a folder";
        else if (options.Screenshot != null && options.Frames == 0)
            error = "--screenshot goes with --frames";
        return error == null ? options : null;
    }
}
