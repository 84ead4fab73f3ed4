using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Marks the one pause arbiter of the process.</summary>
public interface IPauseTemplate
{
}

/// <summary>
/// The pause arbiter. It keeps the set of active pause sources, stops the game when the first arrives and restores
/// it when the last goes. It is also the only place where the SDK's time-scale and audio requests are applied, so
/// that they wait while a pause is active.
/// <para>
/// The pause suspends the engine's clock and sound rather than writing over the game's time scale and volume, so
/// what the game holds itself (an end screen or an ad card at time scale 0, a muted game) is still held when the
/// pause ends. Resuming applies only the SDK requests that waited for it.
/// </para>
/// </summary>
public abstract class BasePauseTemplate : IPauseTemplate, ISubscriber<PauseSharedEvent>, ISubscriber<AdsMasterEvent>,
    ISubscriber<TimeMasterEvent>, ISubscriber<AudioMasterEvent>
{
    public bool AudioPauseBuffer;
    public float AudioVolumeBuffer = 1f;
    public float TimeScaleBuffer = 1f;
    protected IEventAggregator eventAggregator = null!;
    protected readonly HashSet<EventSource> pauseSources = [];
    bool timeRequestWaits;
    bool audioRequestWaits;

    public bool IsPauseActive => pauseSources.Count > 0;

    /// <summary>Stops time, silences and holds sound, and switches UI input off.</summary>
    private protected static void Freeze(EventSystemsBuffer eventSystems)
    {
        Time.Suspended = true;
        AudioListener.Suspended = true;
        eventSystems.DisableAll();
    }

    /// <summary>Lets time and sound go on as the game left them, applies the SDK requests that waited, and gives the UI input back.</summary>
    private protected void Restore(EventSystemsBuffer eventSystems)
    {
        Time.Suspended = false;
        AudioListener.Suspended = false;
        if (timeRequestWaits)
            Time.TimeScale = TimeScaleBuffer;
        if (audioRequestWaits)
        {
            AudioListener.Volume = AudioVolumeBuffer;
            AudioListener.Paused = AudioPauseBuffer;
        }
        timeRequestWaits = audioRequestWaits = false;
        eventSystems.RestoreAll();
    }

    public void Initialize(IEventAggregator eventAggregator)
    {
        this.eventAggregator = eventAggregator;
        AudioPauseBuffer = AudioListener.Paused;
        AudioVolumeBuffer = AudioListener.Volume;
        eventAggregator.Subscribe<PauseSharedEvent>(this);
        eventAggregator.Subscribe<AdsMasterEvent>(this);
        eventAggregator.Subscribe<TimeMasterEvent>(this);
        eventAggregator.Subscribe<AudioMasterEvent>(this);
    }

    public virtual void OnEvent(PauseSharedEvent eventToHandle) => Register(eventToHandle.eventSource, eventToHandle.pauseValue);

    public virtual void OnEvent(AdsMasterEvent eventToHandle)
    {
        if (eventToHandle.eventSource is not (EventSource.Interstitial or EventSource.Rewarded))
            return;
        switch (eventToHandle.eventType)
        {
            case EventType.Begin:
                Register(eventToHandle.eventSource, true);
                break;
            case EventType.Close or EventType.Error:
                Register(eventToHandle.eventSource, false);
                break;
        }
    }

    public virtual void OnEvent(TimeMasterEvent eventToHandle)
    {
        TimeScaleBuffer = eventToHandle.scale;
        timeRequestWaits = IsPauseActive;
        if (!IsPauseActive)
            Time.TimeScale = TimeScaleBuffer;
    }

    public virtual void OnEvent(AudioMasterEvent eventToHandle)
    {
        AudioPauseBuffer = eventToHandle.pause;
        AudioVolumeBuffer = eventToHandle.volume;
        audioRequestWaits = IsPauseActive;
        if (IsPauseActive)
            return;
        AudioListener.Paused = AudioPauseBuffer;
        AudioListener.Volume = AudioVolumeBuffer;
    }

    /// <summary>Stops the game on the first source and restores it after the last; a repeated source never stacks.</summary>
    public void Register(EventSource eventSource, bool pauseValue)
    {
        var wasActive = IsPauseActive;
        if (pauseValue)
        {
            pauseSources.Add(eventSource);
            if (IsPauseActive != wasActive)
                Pause();
        }
        else
        {
            pauseSources.Remove(eventSource);
            if (!IsPauseActive && wasActive)
                Resume();
        }
        eventAggregator.Publish(new PauseMasterEvent(IsPauseActive, pauseSources));
        eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, string.Format(null,
            "Pause {0} by {1}, there are {2} sources.", pauseValue ? "True" : "False", eventSource, pauseSources.Count)));
    }

    public abstract void Pause();

    public abstract void Resume();
}
