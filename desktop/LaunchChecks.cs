using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// What the command line names from outside, checked before the window opens: the scene, the level it is to open
/// at, and where the screenshot goes. Each problem is one line for the terminal.
/// </summary>
public static class LaunchChecks
{
    public static string? Problem(LaunchOptions options, SceneTable scenes) =>
        SceneProblem(options, scenes) ?? LevelProblem(options, scenes) ?? ScreenshotProblem(options.Screenshot);

    static string? SceneProblem(LaunchOptions options, SceneTable scenes) =>
        options.Scene != null && scenes.Find(options.Scene) == null
            ? $"there is no scene named '{options.Scene}' (--list-scenes prints them)"
            : null;

    /// <summary>One rule for every scene: a level outside its range is refused, never clamped or ignored.</summary>
    static string? LevelProblem(LaunchOptions options, SceneTable scenes)
    {
        if (options.Level == 0)
            return null;
        if (options.Scene == null)
            return $"--level goes with --scene; these scenes have levels: {Ranges(scenes)}";
        var scene = scenes.Find(options.Scene)!;
        if (scene.Levels == 0)
            return $"the scene {scene.Name} has no levels to choose from; these have: {Ranges(scenes)}";
        return options.Level > scene.Levels
            ? $"the scene {scene.Name} has levels 1 to {scene.Levels}; there is no level {options.Level}"
            : null;
    }

    static string Ranges(SceneTable scenes) =>
        string.Join(", ", scenes.Scenes.Where(s => s.Levels > 0).Select(s => $"{s.Name} 1 to {s.Levels}"));

    /// <summary>
    /// The file must be one that can be made where it is asked for, without making folders: a typing mistake in
    /// the folder's name must not leave new folders behind, nor end a long run without its picture.
    /// </summary>
    static string? ScreenshotProblem(string? path)
    {
        if (path == null)
            return null;
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or IOException)
        {
            return $"--screenshot '{path}' is no file name: {e.Message}";
        }
        if (Directory.Exists(full))
            return $"--screenshot {path} is a folder; give the name of a PNG file";
        var folder = Path.GetDirectoryName(full);
        if (folder == null || !Directory.Exists(folder))
            return $"--screenshot {path}: the folder {folder} does not exist";
        var existed = File.Exists(full);
        try
        {
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite))
            {
            }
            if (!existed)
                File.Delete(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"--screenshot {path} cannot be written: {e.Message}";
        }
        return null;
    }
}
