namespace Skyramp.Engine;

public enum DependencyStatus { Available, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailableOther }

/// <summary>One typed event parameter: a text, a whole number or a real number.</summary>
public readonly struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);
    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);
    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}

/// <summary>App analytics: a dependency check to pass first, a collection switch and events with typed parameters.</summary>
public interface IAppAnalytics
{
    /// <summary>Completes on a later frame, on the game thread.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();
    void SetAnalyticsCollectionEnabled(bool enabled);
    void LogEvent(string eventName, params AnalyticsParameter[] parameters);
}
