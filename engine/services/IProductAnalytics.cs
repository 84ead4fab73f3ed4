namespace Skyramp.Engine;

/// <summary>How the product-analytics service is switched on. The key is a secret: it is never logged or stored.</summary>
public sealed class ProductAnalyticsConfig(string apiKey)
{
    public string ApiKey { get; } = apiKey;

    /// <summary>Whether a first activation on a device that had the app before counts as an update.</summary>
    public bool HandleFirstActivationAsUpdate { get; set; } = true;

    public override string ToString() => "ProductAnalyticsConfig(key hidden)";
}

/// <summary>Product analytics: events as a name and a JSON object text. Events before activation are dropped.</summary>
public interface IProductAnalytics
{
    bool IsActivated { get; }
    void Activate(ProductAnalyticsConfig config);
    void ReportEvent(string eventName, string jsonParameters);
}
