using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Sdk;
using Skyramp.Sdk.Overlay;

namespace Skyramp.Tests.Sdk.Overlay;

/// <summary>
/// An overlay on a bus of its own, with the game's texts and looks, in a running game of the given screen size.
/// It writes down what the overlay publishes, stamped with the real time. Fails the test on any logged exception.
/// </summary>
sealed class OverlayFixture : IDisposable
{
    public readonly List<string> Heard = [];

    public OverlayFixture(bool editor, int width = 1080, int height = 1920)
    {
        Runtime = new GameRuntime(new GameOptions
        {
            SceneTable = new SceneTable([new SceneDefinition("Empty", _ => { })]),
            IsEditor = editor,
        });
        Runtime.Start();
        Runtime.Ui.SetScreenSize(width, height);
        Assets = new RuntimeAssets();
        OverlayLook.Apply(Assets);
        Bus = new EventAggregator();
        new Listener(this).SubscribeAll(Bus);
        Overlay = new OverlayMinimal(Bus, new EventDispatcher(), Assets, new RuntimeSettings());
        Bus.Publish(new LanguageMasterEvent(LanguageType.English));
    }

    public GameRuntime Runtime { get; }
    public RuntimeAssets Assets { get; }
    public EventAggregator Bus { get; }
    public OverlayMinimal Overlay { get; }
    public OverlayContainer Modules => Overlay.Container;
    public CountdownInterstitial Countdown => Modules.Resolve<CountdownInterstitial>();

    /// <summary>Frames of 1/16 s: whole seconds add up exactly, so a countdown's steps land on known frames.</summary>
    public void Frames(int count, float dt = 1f / 16f)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick(dt);
    }

    /// <summary>Presses and releases the immediate-mode button with that text, as a player would.</summary>
    public void Click(string label)
    {
        Assert.True(Runtime.Ui.TryGetClickPoint(label, out var point), $"no button '{label}' on screen");
        Runtime.Ui.PointerDown(PointerEvent.MouseLeft, point);
        Runtime.Ui.PointerUp(PointerEvent.MouseLeft, point);
        Frames(1);
    }

    public bool Shows(string label) => Runtime.Ui.TryGetClickPoint(label, out _);

    public void Dispose()
    {
        var exceptions = Log.Exceptions;
        Runtime.Dispose();
        Assert.Equal(0, exceptions);
    }

    sealed class Listener(OverlayFixture fixture) : ISubscriber<AdsPlatformEvent>, ISubscriber<PaymentsPlatformEvent>,
        ISubscriber<OverlayMasterEvent>, ISubscriber<PauseSharedEvent>, ISubscriber<LoggerSharedEvent>
    {
        public void SubscribeAll(IEventAggregator bus)
        {
            bus.Subscribe<AdsPlatformEvent>(this);
            bus.Subscribe<PaymentsPlatformEvent>(this);
            bus.Subscribe<OverlayMasterEvent>(this);
            bus.Subscribe<PauseSharedEvent>(this);
            bus.Subscribe<LoggerSharedEvent>(this);
        }

        void Note(string what) => fixture.Heard.Add(FormattableString.Invariant($"{Time.RealTime:0.##} {what}"));

        public void OnEvent(AdsPlatformEvent e) => Note($"ads {e.eventSource} {e.eventType}");
        public void OnEvent(PaymentsPlatformEvent e) => Note($"payments {e.eventSource} {e.eventType}");
        public void OnEvent(OverlayMasterEvent e) => Note($"overlay {e.eventSource} {e.eventType}");
        public void OnEvent(PauseSharedEvent e) => Note($"pause {e.eventSource} {e.pauseValue}");
        public void OnEvent(LoggerSharedEvent e) => Note($"{e.eventType} {e.sourceName}: {e.message}");
    }
}
