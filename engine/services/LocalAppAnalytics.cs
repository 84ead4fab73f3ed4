/*
 * Turns app events into entries of the analytics file it is given, unless collection is switched
 * off. The runtime type of each parameter's value picks its JSON form.
 */
namespace Skyramp.Engine;

/// <summary>App analytics into analytics.jsonl. Its dependency check always passes, one frame later.</summary>
public sealed class LocalAppAnalytics(AnalyticsFile file) : IAppAnalytics
{
    public const string ServiceName = "app_analytics";

    bool _collecting = true;

    public async Task<DependencyStatus> CheckDependenciesAsync()
    {
        await GameTasks.NextFrame();
        return DependencyStatus.Available;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => _collecting = enabled;

    public void LogEvent(string eventName, params AnalyticsParameter[] parameters)
    {
        // Events logged while collection is off are dropped, not queued, so switching it on again
        // does not bring them back.
        if (!_collecting)
            return;
        file.Append(ServiceName, eventName, json =>
        {
            foreach (var p in parameters)
            {
                switch (p.Value)
                {
                    case string s:
                        json.WriteString(p.Name, s);
                        break;
                    case long l:
                        json.WriteNumber(p.Name, l);
                        break;
                    // JSON has no NaN or infinity and the writer throws on them, so double.NaN
                    // skips this case and ends as null, as does a null string.
                    case double d when double.IsFinite(d):
                        json.WriteNumber(p.Name, d);
                        break;
                    default:
                        json.WriteNull(p.Name);
                        break;
                }
            }
        });
    }
}
