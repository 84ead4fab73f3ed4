using Skyramp.Engine;

namespace Skyramp.Game.Analytics;

/// <summary>Progression events of the save service, sent to the app-analytics service with their "state" parameter.</summary>
public sealed class AppAnalyticsProgression : IProgressionEventSink
{
    public void Send(string eventName, string state) =>
        OutsideServices.AppAnalytics.LogEvent(eventName, new AnalyticsParameter("state", state));
}
