namespace Skyramp.Engine;

/// <summary>
/// Keys of the outside services. They are settings, never code: each is read from its environment variable and
/// is a placeholder when that is unset. Keys are handed to the services only; nothing logs or stores them.
/// </summary>
public static class ServiceKeys
{
    /// <summary>The shape of a real key (a 36-character UUID) with no meaning.</summary>
    public const string Placeholder = "00000000-0000-0000-0000-000000000000";

    public static string ProductAnalytics => Read("SKYRAMP_PRODUCT_ANALYTICS_KEY");
    public static string AdMediation => Read("SKYRAMP_AD_MEDIATION_KEY");
    public static string GameAnalyticsGame => Read("SKYRAMP_GAME_ANALYTICS_GAME_KEY");
    public static string GameAnalyticsSecret => Read("SKYRAMP_GAME_ANALYTICS_SECRET_KEY");

    static string Read(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 } v ? v : Placeholder;
}
