namespace Skyramp.Game;

/// <summary>Where progression events go: the app-analytics service, bound in the project scope beside the save service.</summary>
public interface IProgressionEventSink
{
    /// <summary>One event with the single text parameter "state".</summary>
    void Send(string eventName, string state);
}
