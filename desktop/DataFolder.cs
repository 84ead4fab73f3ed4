namespace Skyramp.Desktop;

/// <summary>The folder of saves and logs, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream _lock;

    public DataFolder(string? path)
    {
        Path = System.IO.Path.GetFullPath(path ?? DefaultPath());
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {Path} cannot be made: {e.Message}");
        }
        try
        {
            // An exclusive handle: a second copy on the same folder is refused, and a crash frees it.
            _lock = new FileStream(System.IO.Path.Combine(Path, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Skyramp is already running on the data folder {Path}");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new StartupException($"The data folder {Path} is not writable: {e.Message}");
        }
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    static string DefaultPath() =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Skyramp");

    public void Dispose() => _lock.Dispose();
}
