namespace Skyramp.Engine;

/// <summary>The read-only files shipped beside the game, reached by paths relative to one folder.</summary>
public static class StreamingFiles
{
    static readonly string DefaultRoot = Path.Combine(AppContext.BaseDirectory, "streaming");

    static StreamingFiles() => Statics.Register(() => Root = DefaultRoot);

    public static string Root { get; set; } = DefaultRoot;

    /// <summary>
    /// The full path of a file inside the folder. Absolute paths, drive or device names and ".." steps that
    /// leave the folder give false, so an outside text cannot reach any other file.
    /// </summary>
    public static bool TryResolve(string? relativePath, out string fullPath)
    {
        fullPath = "";
        if (string.IsNullOrEmpty(relativePath) || relativePath.Any(char.IsControl) || Path.IsPathRooted(relativePath)
            || relativePath.Contains(':'))
            return false;
        var root = Path.GetFullPath(Root);
        var candidate = Path.GetFullPath(Path.Combine(root, relativePath));
        var rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (!candidate.StartsWith(rootWithSeparator, StringComparison.Ordinal))
            return false;
        fullPath = candidate;
        return true;
    }
}
