namespace Skyramp.Game.Analytics;

/// <summary>One named event parameter; the value is a 32-bit or 64-bit whole number or a text.</summary>
public readonly struct AnalyticReportData
{
    public AnalyticReportData(string parameterName, int actionValue) => (ParameterName, ActionValue) = (parameterName, actionValue);
    public AnalyticReportData(string parameterName, long actionValue) => (ParameterName, ActionValue) = (parameterName, actionValue);
    public AnalyticReportData(string parameterName, string? actionValue) => (ParameterName, ActionValue) = (parameterName, actionValue);

    public string? ParameterName { get; }
    public object? ActionValue { get; }
}
