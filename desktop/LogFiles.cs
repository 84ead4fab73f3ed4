using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>This run's player.log, bounded in size; a log that reaches the bound keeps only a note that it stopped.</summary>
public sealed class PlayerLog : ILogSink, IDisposable
{
    const long MaxBytes = 8L << 20;
    readonly StreamWriter _writer;
    long _written;
    bool _full;

    public PlayerLog(string path)
    {
        _writer = new StreamWriter(path, append: false) { AutoFlush = true };
    }

    public void Write(LogLevel level, string text)
    {
        if (_full)
            return;
        var line = level == LogLevel.Message ? text : $"{level}: {text}";
        _written += line.Length + 1;
        if (_written > MaxBytes)
        {
            _full = true;
            _writer.WriteLine("(the log reached its size limit; later lines were dropped)");
            return;
        }
        _writer.WriteLine(line);
    }

    public void Dispose() => _writer.Dispose();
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
