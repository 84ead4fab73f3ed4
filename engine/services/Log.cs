namespace Skyramp.Engine;

public enum LogLevel { Message, Warning, Error }

/// <summary>A place log lines go: the player log, stderr, a test's collector.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text);
}

/// <summary>
/// The one log of the process. Sinks are added by the host (desktop, tests); counters let tests and
/// <c>--frames</c> runs fail on any error or exception. Thread-safe, since storage logs from its writer thread.
/// </summary>
public static class Log
{
    static readonly object Gate = new();
    static readonly List<ILogSink> Sinks = [];

    public static int Errors { get; private set; }
    public static int Exceptions { get; private set; }

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    public static void Info(string text) => Write(LogLevel.Message, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text)
    {
        lock (Gate) Errors++;
        Write(LogLevel.Error, text);
    }

    /// <summary>Logs an exception with its stack; the frame that caught it goes on.</summary>
    public static void Exception(Exception e)
    {
        lock (Gate)
        {
            Exceptions++;
            Errors++;
        }
        Write(LogLevel.Error, e.ToString());
    }

    /// <summary>Zeroes the counters; the host calls it when a fresh game starts in the same process.</summary>
    public static void ResetCounters()
    {
        lock (Gate)
        {
            Errors = 0;
            Exceptions = 0;
        }
    }

    static void Write(LogLevel level, string text)
    {
        lock (Gate)
        {
            foreach (var sink in Sinks)
                sink.Write(level, text);
        }
    }
}
