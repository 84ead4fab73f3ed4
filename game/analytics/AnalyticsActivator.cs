using Skyramp.Engine;

namespace Skyramp.Game.Analytics;

/// <summary>
/// Switches product analytics on, once, before the first scene opens and so before the first event. The API key
/// is a setting (see <see cref="ServiceKeys"/>) and goes to the service only.
/// </summary>
public static class AnalyticsActivator
{
    public static void Activate()
    {
        var analytics = OutsideServices.ProductAnalytics;
        if (analytics.IsActivated)
            return;
        var config = new ProductAnalyticsConfig(ServiceKeys.ProductAnalytics) { HandleFirstActivationAsUpdate = false };
        analytics.Activate(config);
    }

    public static bool IsFirstLaunch() => true;
}
