/*
 * Gives the game one analytics object in front of three separate services: readiness, event
 * reports and gameplay marks. Each call goes straight to its service, with no state, checks or
 * error handling added, so behaviour is decided by the objects passed to the constructor.
 */
namespace Skyramp.Sdk;

public class AnalyticsFacade : IAnalytics
{
    readonly IGameReady gameReady;
    readonly IEventsReporter eventsReporter;
    readonly IGameplayReporter gameplayReporter;

    public AnalyticsFacade(IGameReady gameReady, IEventsReporter eventsReporter, IGameplayReporter gameplayReporter)
    {
        this.gameReady = gameReady;
        this.eventsReporter = eventsReporter;
        this.gameplayReporter = gameplayReporter;
    }

    public void GameIsReady() => gameReady.GameIsReady();
    public void Report(string eventName) => eventsReporter.Report(eventName);
    public void Report(string eventName, EventStatus eventStatus) => eventsReporter.Report(eventName, eventStatus);
    /// <summary>
    /// The dictionary is passed on by reference, not copied.
    /// </summary>
    public void Report(string eventName, Dictionary<string, object> eventParameters) => eventsReporter.Report(eventName, eventParameters);
    public void GameplayStart() => gameplayReporter.GameplayStart();
    public void GameplayStop() => gameplayReporter.GameplayStop();
}
