namespace Skyramp.Engine;

/// <summary>Game analytics that only records that it was started; its keys are settings and are never written.</summary>
public sealed class LocalGameAnalytics(AnalyticsFile file) : IGameAnalytics
{
    public const string ServiceName = "game_analytics";

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
            return;
        var keysSet = ServiceKeys.GameAnalyticsGame != ServiceKeys.Placeholder
            && ServiceKeys.GameAnalyticsSecret != ServiceKeys.Placeholder;
        IsInitialized = true;
        file.Append(ServiceName, "initialize", json => json.WriteBoolean("keys_set", keysSet));
    }
}
