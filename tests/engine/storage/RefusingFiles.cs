using Skyramp.Engine;

namespace Skyramp.Tests.Engine;

/// <summary>
/// The real disk, except that while <see cref="Refuse"/> is set, writes or renames fail as a full disk or a
/// read-only folder makes them fail. A refused write leaves half its bytes behind, as a full disk does.
/// Each attempt is announced, so that a test can wait for the writer thread without guessing at times.
/// </summary>
public sealed class RefusingFiles : IFileSystem
{
    public enum Step { Write, Rename }

    public volatile bool Refuse;
    public Step RefusedStep = Step.Write;
    public readonly SemaphoreSlim Refusals = new(0);
    public readonly SemaphoreSlim Renames = new(0);
    /// <summary>Renames and folder syncs in the order they happened, as "move NAME" and "sync".</summary>
    public readonly System.Collections.Concurrent.ConcurrentQueue<string> Steps = new();

    public byte[]? ReadAll(string path) => DiskFileSystem.Instance.ReadAll(path);

    public bool Exists(string path) => DiskFileSystem.Instance.Exists(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        if (Refuse && RefusedStep == Step.Write)
        {
            DiskFileSystem.Instance.WriteDurably(path, bytes[..(bytes.Length / 2)]);
            Refusals.Release();
            throw new IOException("No space left on device");
        }
        DiskFileSystem.Instance.WriteDurably(path, bytes);
    }

    public void Move(string from, string to, bool overwrite)
    {
        if (Refuse && RefusedStep == Step.Rename)
        {
            Refusals.Release();
            throw new UnauthorizedAccessException($"Access to the path '{to}' is denied");
        }
        DiskFileSystem.Instance.Move(from, to, overwrite);
        Steps.Enqueue("move " + Path.GetFileName(to));
        Renames.Release();
    }

    public void Delete(string path) => DiskFileSystem.Instance.Delete(path);

    public void SyncFolder(string path)
    {
        DiskFileSystem.Instance.SyncFolder(path);
        Steps.Enqueue("sync");
    }
}
