namespace Skyramp.Desktop;

/// <summary>The folder of saves and logs, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream _lock;

    public DataFolder(string? path)
    {
        try
        {
            Path = System.IO.Path.GetFullPath(path ?? DefaultPath());
        }
        catch (Exception e) when (e is ArgumentException or IOException)
        {
            throw new StartupException($"'{path}' is no folder name: {e.Message}");
        }
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {Path} cannot be made: {e.Message}");
        }
        var lockPath = System.IO.Path.Combine(Path, ".lock");
        try
        {
            // An exclusive handle: a second copy on the same folder is refused, and a crash frees it.
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (HeldByAnother(e))
        {
            throw new StartupException($"Skyramp is already running on the data folder {Path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only mount, a folder without write permission, a file system that takes no files (/proc).
            throw new StartupException($"The data folder {Path} is not writable ({e.Message}); choose another with --data-dir");
        }
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// The lock is taken but held elsewhere: the would-block code of the system's lock call (Linux, macOS), or a
    /// sharing violation (Windows). Every other refusal is about the folder itself.
    /// </summary>
    static bool HeldByAnother(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xffff) == 32 : e.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);

    static string DefaultPath() =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Skyramp");

    public void Dispose() => _lock.Dispose();
}
