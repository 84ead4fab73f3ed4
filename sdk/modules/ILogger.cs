namespace Skyramp.Sdk;

/// <summary>Prints SDK lines; an object source is named by its class.</summary>
public interface ILogger
{
    void Message(string source, string message);
    void Message(object sourceObject, string message);
    void Warning(string source, string message);
    void Warning(object sourceObject, string message);
    void Error(string source, string message);
    void Error(object sourceObject, string message);
}

/// <summary>Turns the application's focus and pause changes into pause sources.</summary>
public interface IPauseEvents
{
    void OnApplicationFocus(bool focus);
    void OnApplicationPause(bool pause);
}
