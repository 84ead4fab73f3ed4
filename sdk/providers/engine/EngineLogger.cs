/*
 * Turns log requests into lines of the engine's log. They arrive in two ways, as LoggerSharedEvent
 * from the bus or by direct calls to Message, Warning and Error, and both end in Print, which
 * applies the editor switch, builds the line and picks the log level. An object given as the
 * source is first turned into a name.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Prints the SDK's log lines as "source: message"; in the editor the source is bold and the switch may silence it.</summary>
public class EngineLogger : ILogger, ISubscriber<LoggerSharedEvent>
{
    readonly string editorPrefix = "<color=white><b>";
    readonly string editorPostfix = "</b></color>";
    readonly IEventAggregator eventAggregator;
    readonly RuntimeSettings runtimeSettings;

    public EngineLogger(IEventAggregator eventAggregator, RuntimeSettings runtimeSettings)
    {
        this.eventAggregator = eventAggregator;
        this.runtimeSettings = runtimeSettings;
        eventAggregator.Subscribe<LoggerSharedEvent>(this);
        // The fields start with the editor's rich-text markup and are emptied elsewhere, where the
        // tags would show up as plain text. They are readonly, so this can only happen in the
        // constructor.
        if (!Platform.IsEditor)
        {
            editorPrefix = "";
            editorPostfix = "";
        }
    }

    public void OnEvent(LoggerSharedEvent eventToHandle) => Print(eventToHandle.sourceName, eventToHandle.message, eventToHandle.eventType);

    public void Message(string source, string message) => Print(source, message, EventType.Message);
    public void Message(object sourceObject, string message) => Print(LoggerSharedEvent.NameOf(sourceObject), message, EventType.Message);
    public void Warning(string source, string message) => Print(source, message, EventType.Warning);
    public void Warning(object sourceObject, string message) => Print(LoggerSharedEvent.NameOf(sourceObject), message, EventType.Warning);
    public void Error(string source, string message) => Print(source, message, EventType.Error);
    public void Error(object sourceObject, string message) => Print(LoggerSharedEvent.NameOf(sourceObject), message, EventType.Error);

    void Print(string source, string message, EventType level)
    {
        // The switch counts only in the editor, and there it silences warnings and errors too.
        if (Platform.IsEditor && !runtimeSettings.EditorLogger)
            return;
        var line = editorPrefix + source + editorPostfix + ": " + message;
        switch (level)
        {
            case EventType.Warning:
                Log.Warning(line);
                break;
            case EventType.Error:
                Log.Error(line);
                break;
            // Any type other than Warning or Error is printed as information.
            default:
                Log.Info(line);
                break;
        }
    }
}
