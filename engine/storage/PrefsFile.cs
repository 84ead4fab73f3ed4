namespace Skyramp.Engine;

/// <summary>
/// The preference entries in one JSON file, with the previous good copy kept beside it as <c>NAME.bak</c>.
/// <para>
/// Writes run on a writer thread of their own and never on the game thread. Only the newest snapshot matters: one
/// handed over while another is being stored replaces any that still waits. A write goes to <c>NAME.tmp</c>, is forced
/// to the disk, then the current file becomes the backup and the temporary file takes its name. A kill at any moment
/// therefore leaves either the old entries or the new ones whole: at worst the main file is missing and the backup
/// holds the old entries. The folder is forced to the disk after the renames, so that they survive a power cut. A refused write (disk full, no permission) is logged once, leaves the files as they were
/// and is tried again after <c>retryDelay</c> with the newest snapshot.
/// </para>
/// <para>
/// Loading falls back to the backup when the main file is missing or damaged. A damaged file is renamed to
/// <c>NAME.damaged-N</c> with a free N, so nothing that was there is ever overwritten; a file read whole except for
/// entries of a kind it cannot hold is copied there before a write could drop them.
/// </para>
/// </summary>
public sealed class PrefsFile : IPrefsPersistence, IDisposable
{
    static readonly TimeSpan DefaultRetryDelay = TimeSpan.FromSeconds(1);

    readonly IFileSystem _files;
    readonly TimeSpan _retryDelay;
    readonly object _gate = new();
    Thread? _writer;
    IReadOnlyDictionary<string, object>? _pending;
    bool _storing;
    bool _closing;
    long _retryAt;
    bool _failing;
    bool _folderSyncFailed;
    bool _unsavedWarned;

    public PrefsFile(string path, IFileSystem? files = null, TimeSpan? retryDelay = null)
    {
        Path = path;
        _files = files ?? DiskFileSystem.Instance;
        _retryDelay = retryDelay ?? DefaultRetryDelay;
    }

    public string Path { get; }
    public string BackupPath => Path + ".bak";
    public string TemporaryPath => Path + ".tmp";

    public Dictionary<string, object> Load()
    {
        if (TryLoad(Path) is { } main)
            return main;
        if (TryLoad(BackupPath) is { } backup)
        {
            Log.Warning($"Preferences were read from the previous copy {BackupPath}");
            return backup;
        }
        return [];
    }

    /// <summary>The file's entries; null when it is missing, unreadable or damaged (and then set aside).</summary>
    Dictionary<string, object>? TryLoad(string path)
    {
        byte[]? bytes;
        try
        {
            bytes = _files.ReadAll(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences file {path} cannot be read: {e.Message}");
            return null;
        }
        if (bytes == null)
            return null;
        var skipped = new List<string>();
        var entries = PrefsJson.Parse(bytes, out var problem, skipped);
        if (entries == null)
            SetAside(path, problem);
        else if (skipped.Count > 0)
            KeepCopy(path, bytes, skipped);
        return entries;
    }

    void SetAside(string path, string? problem)
    {
        for (var n = 1; n < 1000; n++)
        {
            var target = DamagedName(path, n);
            if (_files.Exists(target))
                continue;
            try
            {
                _files.Move(path, target, overwrite: false);
                Log.Warning($"Preferences file {path} is damaged ({problem}); it was set aside as {target}");
                return;
            }
            catch (IOException) when (_files.Exists(target))
            {
                // Someone took the name between the check and the move: try the next one.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Preferences file {path} is damaged ({problem}) and cannot be set aside: {e.Message}");
                return;
            }
        }
        Log.Warning($"Preferences file {path} is damaged ({problem}) and there is no free name to set it aside");
    }

    /// <summary>
    /// The file is read without the entries it cannot hold, and the next write would drop them: a copy of the whole
    /// file goes beside it first, under the name a damaged file would get.
    /// </summary>
    void KeepCopy(string path, byte[] bytes, List<string> skipped)
    {
        var names = string.Join(", ", skipped);
        for (var n = 1; n < 1000; n++)
        {
            var target = DamagedName(path, n);
            if (_files.Exists(target))
                continue;
            try
            {
                _files.WriteDurably(target, bytes);
                Log.Warning($"Preferences file {path} holds entries that are neither text nor number ({names}); they are left out and the whole file was copied to {target}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Preferences file {path} holds entries that are neither text nor number ({names}); they are left out and no copy could be made: {e.Message}");
            }
            return;
        }
        Log.Warning($"Preferences file {path} holds entries that are neither text nor number ({names}); they are left out and there is no free name for a copy");
    }

    static string DamagedName(string path, int n) => $"{path}.damaged-{n}";

    /// <summary>Hands the snapshot to the writer thread and returns at once; the caller must not change it afterwards.</summary>
    public void Write(IReadOnlyDictionary<string, object> entries)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_closing, this);
            _pending = entries;
            if (_writer == null)
            {
                _writer = new Thread(WriterLoop) { IsBackground = true, Name = "Preferences writer" };
                _writer.Start();
            }
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>
    /// Waits for a write in progress, then stores the newest waiting snapshot on the calling thread. A refusal at this
    /// point is logged and leaves the previous file; the snapshot stays queued in case the game goes on.
    /// </summary>
    public void Flush()
    {
        IReadOnlyDictionary<string, object> snapshot;
        lock (_gate)
        {
            while (_storing)
                Monitor.Wait(_gate);
            if (_pending == null)
                return;
            snapshot = _pending;
            _pending = null;
            _storing = true;
        }
        var stored = Store(snapshot);
        // Said once: the exit may flush more than once (the game's shutdown, then the host's).
        if (!stored && !_unsavedWarned)
            Log.Warning($"Preferences were not saved; {Path} keeps the entries it had");
        _unsavedWarned = !stored;
        Finish(snapshot, stored);
    }

    /// <summary>Flushes, then ends the writer thread.</summary>
    public void Dispose()
    {
        Flush();
        Thread? writer;
        lock (_gate)
        {
            _closing = true;
            writer = _writer;
            Monitor.PulseAll(_gate);
        }
        writer?.Join();
    }

    void WriterLoop()
    {
        while (TakeNext() is { } snapshot)
            Finish(snapshot, Store(snapshot));
    }

    IReadOnlyDictionary<string, object>? TakeNext()
    {
        lock (_gate)
        {
            while (true)
            {
                if (_closing)
                    return null;
                if (_pending == null || _storing)
                {
                    Monitor.Wait(_gate);
                    continue;
                }
                var wait = _retryAt - Environment.TickCount64;
                if (wait > 0)
                {
                    Monitor.Wait(_gate, (int)Math.Min(wait, int.MaxValue));
                    continue;
                }
                var snapshot = _pending;
                _pending = null;
                _storing = true;
                return snapshot;
            }
        }
    }

    void Finish(IReadOnlyDictionary<string, object> snapshot, bool stored)
    {
        lock (_gate)
        {
            _storing = false;
            if (stored)
            {
                _retryAt = 0;
            }
            else
            {
                _pending ??= snapshot;
                _retryAt = Environment.TickCount64 + (long)_retryDelay.TotalMilliseconds;
            }
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Temporary file, fsync, rename. Runs on one thread at a time (the writer, or Flush while it waits).</summary>
    bool Store(IReadOnlyDictionary<string, object> snapshot)
    {
        try
        {
            _files.WriteDurably(TemporaryPath, PrefsJson.Serialize(snapshot));
            if (_files.Exists(Path))
                _files.Move(Path, BackupPath, overwrite: true);
            _files.Move(TemporaryPath, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteTemporary();
            if (!_failing)
                Log.Error($"Preferences could not be saved to {Path}: {e.Message}. The previous file is kept; saving will be retried");
            _failing = true;
            return false;
        }
        SyncFolder();
        if (_failing)
            Log.Info($"Preferences saved to {Path} again");
        _failing = false;
        return true;
    }

    /// <summary>The renames live in the folder: until it reaches the disk too, a power cut may undo them.</summary>
    void SyncFolder()
    {
        try
        {
            _files.SyncFolder(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The entries are written and renamed; only their durability across a power cut is in doubt.
            if (!_folderSyncFailed)
                Log.Warning($"The folder of {Path} could not be forced to the disk: {e.Message}");
            _folderSyncFailed = true;
        }
    }

    void DeleteTemporary()
    {
        try
        {
            _files.Delete(TemporaryPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A temporary file that cannot go is overwritten by the next attempt.
        }
    }
}
