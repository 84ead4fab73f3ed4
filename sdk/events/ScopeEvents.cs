/*
 * Names the internal steps of the overlay and preferences modules as immutable pairs of source and
 * type. Value equality lets a handler compare what it receives with the static instances.
 */
namespace Skyramp.Sdk;

// Steps inside one module.

public readonly record struct OverlayScopeEvent
{
    public static readonly OverlayScopeEvent invokeInterstitial = new(EventSource.Interstitial, EventType.Invoke);
    public static readonly OverlayScopeEvent countdownBeforePause = new(EventSource.Countdown, EventType.BeforePause);

    public readonly EventSource eventSource;
    public readonly EventType eventType;

    public OverlayScopeEvent(EventSource eventSource, EventType eventType)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
    }
}

public readonly record struct PrefsScopeEvent
{
    /// <summary>
    /// Shares the WritePrefs source with the platform's write results; Request marks the asking
    /// side, Success and Error the answer.
    /// </summary>
    public static readonly PrefsScopeEvent writePrefsRequest = new(EventSource.WritePrefs, EventType.Request);

    public readonly EventSource eventSource;
    public readonly EventType eventType;

    public PrefsScopeEvent(EventSource eventSource, EventType eventType)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
    }
}
