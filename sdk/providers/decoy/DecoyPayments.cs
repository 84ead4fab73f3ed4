/*
 * Logs store requests through the event aggregator and leaves their callbacks uncalled, while both
 * status properties stay false.
 */
namespace Skyramp.Sdk;

/// <summary>No store on this platform: catalogue and purchase requests are only logged and never answered.</summary>
public class DecoyPayments : IPayments
{
    readonly IEventAggregator eventAggregator;

    public DecoyPayments(IEventAggregator eventAggregator) => this.eventAggregator = eventAggregator;

    public bool IsProductsReady { get; }
    public bool IsPurchaseVisible { get; }

    public void Fetch(bool consume) => Log(string.Format(null, "Fetch with consume {0} is called.", consume));

    public void Fetch(Action? onFetchSuccess) => Log("Fetch with delegate is called.");

    public void Purchase(string productTag, Action? onError) => Log("Purchase of " + productTag + " is called.");

    /// <summary>
    /// Neither callback runs, so a caller must not block the game while waiting for one.
    /// </summary>
    public void Purchase(string productTag, Action? onSuccess, Action? onError) => Log("Purchase of " + productTag + " is called.");

    /// <summary>
    /// Builds a new object on each call without any lookup, so an unknown tag gets one too.
    /// </summary>
    public ProductData GetProductData(string productTag) => new(productTag, null);

    void Log(string message) => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, message));
}
