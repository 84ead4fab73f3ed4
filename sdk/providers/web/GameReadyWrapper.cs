namespace Skyramp.Sdk;

/// <summary>The game-ready report of a game hosted by a web page: logged, then passed to the page.</summary>
public class GameReadyWrapper : IGameReady
{
    readonly IEventAggregator eventAggregator;
    readonly IWebHost host;

    public GameReadyWrapper(IEventAggregator eventAggregator, IWebHost host)
    {
        this.eventAggregator = eventAggregator;
        this.host = host;
    }

    public void GameIsReady()
    {
        eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, "GameIsReady called."));
        host.GameReady();
    }
}
