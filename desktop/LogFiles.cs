using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// This run's player.log, bounded in size; a log that reaches the bound keeps only a note that it stopped. Best
/// effort: a log that cannot be made or written (a full disk) warns once through the other sinks and stops, and the
/// game goes on.
/// </summary>
public sealed class PlayerLog : ILogSink, IDisposable
{
    const long MaxBytes = 8L << 20;
    readonly string _path;
    StreamWriter? _writer;
    long _written;
    bool _full;

    public PlayerLog(string path)
    {
        _path = path;
        try
        {
            _writer = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Stop(e);
        }
    }

    public void Write(LogLevel level, string text)
    {
        if (_full || _writer == null)
            return;
        var line = level == LogLevel.Message ? text : $"{level}: {text}";
        _written += line.Length + 1;
        try
        {
            if (_written > MaxBytes)
            {
                _full = true;
                _writer.WriteLine("(the log reached its size limit; later lines were dropped)");
                return;
            }
            _writer.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Stop(e);
        }
    }

    void Stop(Exception e)
    {
        _full = true;
        Close();
        // The sinks are held under the log's lock, which this thread already has: the warning reaches the others.
        Log.Warning($"{_path} cannot be written ({e.Message}); this run's log goes on without it");
    }

    public void Dispose() => Close();

    void Close()
    {
        BestEffortFiles.Close(_writer);
        _writer = null;
    }
}

/// <summary>Warnings and errors also go to stderr, where CI and a terminal see them.</summary>
public sealed class StderrLog : ILogSink
{
    public void Write(LogLevel level, string text)
    {
        if (level != LogLevel.Message)
            Console.Error.WriteLine($"{level}: {text}");
    }
}
