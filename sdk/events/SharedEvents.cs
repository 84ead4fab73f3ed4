/*
 * Carries log lines and pause changes between modules as immutable values. Log events are built
 * through the Create methods, which fix the severity and turn an object source into its class
 * name; pause events pair a source with the wanted state.
 */
namespace Skyramp.Sdk;

// Records any module may send.

/// <summary>One log line of the SDK; <see cref="eventType"/> is Message, Warning or Error.</summary>
public readonly record struct LoggerSharedEvent
{
    public readonly string sourceName;
    public readonly EventType eventType;
    public readonly string message;

    public LoggerSharedEvent(string sourceName, EventType eventType, string message)
    {
        this.sourceName = sourceName;
        this.eventType = eventType;
        this.message = message;
    }

    public static LoggerSharedEvent CreateMessage(string source, string message) => new(source, EventType.Message, message);
    /// <summary>
    /// Overloads are chosen by the argument's compile-time type: a string held in an object
    /// variable lands here and is logged as "String", not as its text.
    /// </summary>
    public static LoggerSharedEvent CreateMessage(object source, string message) => new(NameOf(source), EventType.Message, message);
    public static LoggerSharedEvent CreateWarning(string source, string message) => new(source, EventType.Warning, message);
    public static LoggerSharedEvent CreateWarning(object source, string message) => new(NameOf(source), EventType.Warning, message);
    public static LoggerSharedEvent CreateError(string source, string message) => new(source, EventType.Error, message);
    public static LoggerSharedEvent CreateError(object source, string message) => new(NameOf(source), EventType.Error, message);

    /// <summary>The short class name, without namespace or generic arity.</summary>
    internal static string NameOf(object source)
    {
        // Generic types carry a backtick and their arity in Name: "List`1" has its tick at 4 and
        // becomes "List", while a plain "AudioModule" gives -1 and stays whole. A null source
        // throws here.
        var name = source.GetType().Name;
        var tick = name.IndexOf('`');
        return tick < 0 ? name : name[..tick];
    }
}

public readonly record struct PauseSharedEvent
{
    /// <summary>
    /// Says who asks, so that pauses from different sources can be told apart.
    /// </summary>
    public readonly EventSource eventSource;
    public readonly bool pauseValue;

    public PauseSharedEvent(EventSource eventSource, bool pauseValue)
    {
        this.eventSource = eventSource;
        this.pauseValue = pauseValue;
    }

    public static PauseSharedEvent CreatePauseValue(EventSource eventSource, bool pauseValue) => new(eventSource, pauseValue);
}
