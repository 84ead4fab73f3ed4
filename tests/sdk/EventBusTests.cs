/*
 * Covers the plumbing the SDK services share: the event bus, the registry that maps a type to its
 * instance, and the records sent to the log. The bus tests use two Journal subscribers that write
 * into one list, so the order of its lines is the order of delivery.
 */
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public class EventBusTests
{
    /// <summary>
    /// Listens to two event types and can publish a second event from inside its handler, which is
    /// how reentrancy is provoked.
    /// </summary>
    sealed class Journal : ISubscriber<TimeMasterEvent>, ISubscriber<AudioMasterEvent>
    {
        public readonly List<string> Lines;
        readonly string _name;
        readonly IEventAggregator? _echoTo;

        public Journal(string name, List<string> lines, IEventAggregator? echoTo = null)
        {
            _name = name;
            Lines = lines;
            _echoTo = echoTo;
        }

        public void OnEvent(TimeMasterEvent e)
        {
            Lines.Add($"{_name} time {e.scale}");
            // The nested event carries the same number, so its line can be matched to the event
            // that caused it.
            _echoTo?.Publish(new AudioMasterEvent(e.scale, false));
        }

        public void OnEvent(AudioMasterEvent e) => Lines.Add($"{_name} audio {e.volume}");
    }

    [Fact]
    public void DeliveryIsSynchronousInSubscriptionOrderAndReentrant()
    {
        var bus = new EventAggregator();
        var lines = new List<string>();
        // Nobody has subscribed yet; publishing must simply do nothing.
        bus.Publish(new TimeMasterEvent(1f));
        var a = new Journal("a", lines, echoTo: bus);
        var b = new Journal("b", lines);
        bus.Subscribe<TimeMasterEvent>(a);
        bus.Subscribe<TimeMasterEvent>(b);
        bus.Subscribe<AudioMasterEvent>(b);
        // A second subscription of the same object is kept, so b hears each time event twice.
        bus.Subscribe<TimeMasterEvent>(b);

        bus.Publish(new TimeMasterEvent(2f));
        // The echo from a is delivered before the outer event goes on to b, which puts "b audio 2"
        // ahead of both "b time 2" lines.
        Assert.Equal(["a time 2", "b audio 2", "b time 2", "b time 2"], lines);

        lines.Clear();
        // Drops one of b's two subscriptions and leaves the other. The next line removes one that
        // a never had, which must be harmless.
        bus.Unsubscribe<TimeMasterEvent>(b);
        bus.Unsubscribe<AudioMasterEvent>(a);
        bus.Publish(new TimeMasterEvent(3f));
        Assert.Equal(["a time 3", "b audio 3", "b time 3"], lines);
    }

    [Fact]
    public void RegistryKeysByInterfaceAndReplacesSilently()
    {
        var registry = new DependencyContainer();
        registry.Register<IFlags>(new DecoyFlags());
        var second = new DecoyFlags();
        registry.Register<IFlags>(second);
        Assert.Same(second, registry.Resolve<IFlags>());

        // The instance was registered under IFlags, and a lookup by its concrete class does not
        // find it.
        var missing = Assert.Throws<InvalidOperationException>(() => registry.Resolve<DecoyFlags>());
        Assert.Equal("No registration for type Skyramp.Sdk.DecoyFlags found.", missing.Message);
    }

    [Fact]
    public void LogRecordsNameTheirSenderByShortClassName()
    {
        Assert.Equal("DecoyFlags", LoggerSharedEvent.CreateWarning(new DecoyFlags(), "m").sourceName);
        Assert.Equal("Named", LoggerSharedEvent.CreateError("Named", "m").sourceName);
        Assert.Equal(EventType.Message, LoggerSharedEvent.CreateMessage(new List<int>(), "m").eventType);
        // The runtime name of a generic list ends in a backtick and a digit, which the sender's
        // name must not show.
        Assert.Equal("List", LoggerSharedEvent.CreateMessage(new List<int>(), "m").sourceName);
        Assert.Equal(new AdsMasterEvent(EventSource.Countdown, EventType.Invoke, 5, 2), AdsMasterEvent.InvokeCountdown(5, 2));
    }
}
