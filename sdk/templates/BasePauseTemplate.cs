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
/// </summary>
public abstract class BasePauseTemplate : IPauseTemplate, ISubscriber<PauseSharedEvent>, ISubscriber<AdsMasterEvent>,
    ISubscriber<TimeMasterEvent>, ISubscriber<AudioMasterEvent>
{
    public bool AudioPauseBuffer;
    public float AudioVolumeBuffer = 1f;
    public float TimeScaleBuffer = 1f;
    protected IEventAggregator eventAggregator = null!;
    protected readonly HashSet<EventSource> pauseSources = [];

    public bool IsPauseActive => pauseSources.Count > 0;

    /// <summary>Stops time, silences and holds sound, and switches UI input off.</summary>
    private protected static void Freeze(EventSystemsBuffer eventSystems)
    {
        Time.TimeScale = 0f;
        AudioListener.Volume = 0f;
        AudioListener.Paused = true;
        eventSystems.DisableAll();
    }

    /// <summary>Gives back the time scale and sound last requested through the SDK, and the UI input.</summary>
    private protected void Restore(EventSystemsBuffer eventSystems)
    {
        Time.TimeScale = TimeScaleBuffer;
        AudioListener.Volume = AudioVolumeBuffer;
        AudioListener.Paused = AudioPauseBuffer;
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
        if (!IsPauseActive)
            Time.TimeScale = TimeScaleBuffer;
    }

    public virtual void OnEvent(AudioMasterEvent eventToHandle)
    {
        AudioPauseBuffer = eventToHandle.pause;
        AudioVolumeBuffer = eventToHandle.volume;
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
