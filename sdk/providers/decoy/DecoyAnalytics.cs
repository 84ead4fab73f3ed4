/*
 * Turns readiness, event and gameplay reports into log messages published through the event
 * aggregator. The three classes are independent and hold only the aggregator they are given, so
 * calls need no particular order and nothing is counted or paired.
 */
namespace Skyramp.Sdk;

// No analytics back end on this platform: reports are only logged.

public class DecoyGameReady : IGameReady
{
    readonly IEventAggregator eventAggregator;

    public DecoyGameReady(IEventAggregator eventAggregator) => this.eventAggregator = eventAggregator;

    public void GameIsReady() => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, "GameIsReady called."));
}

public class DecoyEventsReporter : IEventsReporter
{
    readonly IEventAggregator eventAggregator;

    public DecoyEventsReporter(IEventAggregator eventAggregator) => this.eventAggregator = eventAggregator;

    public void Report(string eventName) => Log("Report " + eventName + " called.");

    public void Report(string eventName, EventStatus eventStatus) =>
        Log(string.Format(null, "Report {0} with status {1} called.", eventName, eventStatus));

    /// <summary>
    /// The parameters are not read: their content does not reach the log, and a null dictionary
    /// causes no failure.
    /// </summary>
    public void Report(string eventName, Dictionary<string, object> eventParameters) =>
        Log("Report " + eventName + " with dictionary called.");

    void Log(string message) => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, message));
}

public class DecoyGameplayReporter : IGameplayReporter
{
    readonly IEventAggregator eventAggregator;

    public DecoyGameplayReporter(IEventAggregator eventAggregator) => this.eventAggregator = eventAggregator;

    /// <summary>
    /// Repeated starts, or a stop without a start, are each logged as they come, since no running
    /// state is kept.
    /// </summary>
    public void GameplayStart() => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, "GameplayStart called."));

    public void GameplayStop() => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, "GameplayStop called."));
}
