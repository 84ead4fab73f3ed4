using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Opens web addresses through the engine, which passes only plain http(s) addresses on, and never through a shell.</summary>
public class EngineDeviceBrowser : IDeviceBrowser
{
    readonly IEventAggregator eventAggregator;

    public EngineDeviceBrowser(IEventAggregator eventAggregator) => this.eventAggregator = eventAggregator;

    public void OpenURL(string targetURL)
    {
        eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, "Open URL " + targetURL + "."));
        Browser.Open(targetURL);
    }
}
