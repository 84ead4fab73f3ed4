using System.Runtime.InteropServices;

namespace Skyramp.Engine;

/// <summary>
/// The few file operations that storage needs, so that a test can refuse them (disk full, no permission) without a
/// real full disk. Refusals surface as <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? ReadAll(string path);

    bool Exists(string path);

    /// <summary>Creates or truncates the file, writes it and forces it to the disk (fsync) before returning.</summary>
    void WriteDurably(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file; with <paramref name="overwrite"/> false an existing target makes it throw.</summary>
    void Move(string from, string to, bool overwrite);

    void Delete(string path);

    /// <summary>Forces a folder's entries (names made, renamed or removed in it) to the disk.</summary>
    void SyncFolder(string path);
}

/// <summary>The real disk.</summary>
public sealed partial class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public byte[]? ReadAll(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public bool Exists(string path) => File.Exists(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public void Delete(string path) => File.Delete(path);

    public void SyncFolder(string path)
    {
        // Windows commits a rename with the file system's own journal and has no handle for a folder's fsync.
        if (OperatingSystem.IsWindows())
            return;
        var fd = Native.Open(path, Native.ReadOnly);
        if (fd < 0)
            throw new IOException($"{path}: {Marshal.GetLastPInvokeErrorMessage()}");
        try
        {
            if (Native.Fsync(fd) != 0)
                throw new IOException($"{path}: {Marshal.GetLastPInvokeErrorMessage()}");
        }
        finally
        {
            _ = Native.Close(fd);
        }
    }

    static partial class Native
    {
        public const int ReadOnly = 0;

        [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static partial int Fsync(int fd);

        [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
        public static partial int Close(int fd);
    }
}
