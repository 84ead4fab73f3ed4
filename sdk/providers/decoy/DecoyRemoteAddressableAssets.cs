/*
 * Serves no content: a request is ignored, and a release only writes a log message through the
 * event bus.
 */
namespace Skyramp.Sdk;

/// <summary>No addressable content on this platform.</summary>
public class DecoyRemoteAddressableAssets : IRemoteAddressableAssets
{
    readonly IEventAggregator eventAggregator;

    public DecoyRemoteAddressableAssets(IEventAggregator eventAggregator) => this.eventAggregator = eventAggregator;

    /// <summary>
    /// The body is empty, so neither callback is called and nothing is logged.
    /// </summary>
    public void ResolveAddressable<T>(string addressablePath, Action<T>? onSuccess, Action? onError) where T : class { }

    public void ReleaseAddressable(string addressablePath) =>
        eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this,
            "Addressable assets are not available, so " + addressablePath + " is not released."));
}
