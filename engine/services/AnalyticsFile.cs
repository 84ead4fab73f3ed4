using System.Text;
using System.Text.Json;

namespace Skyramp.Engine;

/// <summary>
/// analytics.jsonl: one JSON object per event, <c>{"service", "event", "parameters"}</c>. Bounded in size: a file
/// left over at the bound starts afresh, and a run that reaches it stops writing after one warning. Without a
/// path (tests, no data folder) the lines are only kept in memory.
/// </summary>
public sealed class AnalyticsFile : IDisposable
{
    public const long MaxBytes = 4L << 20;
    const int KeptLines = 256;

    StreamWriter? _writer;
    readonly Queue<string> _recent = new();
    long _size;
    bool _full;

    public AnalyticsFile(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return;
        try
        {
            var existing = File.Exists(path) ? new FileInfo(path).Length : 0;
            var mode = existing >= MaxBytes ? FileMode.Create : FileMode.Append;
            _size = mode == FileMode.Append ? existing : 0;
            _writer = new StreamWriter(new FileStream(path, mode, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
            {
                AutoFlush = true,
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics events will not be stored: {e.Message}");
        }
    }

    /// <summary>The last lines written, oldest first.</summary>
    public IReadOnlyCollection<string> Recent => _recent;

    /// <summary>Appends one event; <paramref name="writeParameters"/> writes the members of the parameters object.</summary>
    public void Append(string service, string eventName, Action<Utf8JsonWriter> writeParameters)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("event", eventName);
            json.WritePropertyName("parameters");
            json.WriteStartObject();
            writeParameters(json);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        var line = Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
        _recent.Enqueue(line);
        if (_recent.Count > KeptLines)
            _recent.Dequeue();
        Write(line);
    }

    void Write(string line)
    {
        if (_writer == null || _full)
            return;
        _size += Encoding.UTF8.GetByteCount(line) + 1;
        if (_size > MaxBytes)
        {
            _full = true;
            Log.Warning("analytics.jsonl reached its size limit; later events are not stored");
            return;
        }
        try
        {
            _writer.Write(line);
            _writer.Write('\n');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Best effort: a full disk ends the file for this run, after one warning, and the game goes on.
            _full = true;
            Log.Warning($"Analytics events will not be stored: {e.Message}");
            Close();
        }
    }

    public void Dispose() => Close();

    void Close()
    {
        BestEffortFiles.Close(_writer);
        _writer = null;
    }
}
