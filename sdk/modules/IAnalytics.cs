/*
 * Splits analytics into three small contracts that IAnalytics joins, so a service can implement
 * one part while the game sees them all.
 */
namespace Skyramp.Sdk;

public interface IGameReady
{
    void GameIsReady();
}

public interface IEventsReporter
{
    void Report(string eventName);
    void Report(string eventName, EventStatus eventStatus);
    void Report(string eventName, Dictionary<string, object> eventParameters);
}

public interface IGameplayReporter
{
    void GameplayStart();
    void GameplayStop();
}

public interface IAnalytics : IGameReady, IEventsReporter, IGameplayReporter
{
}
