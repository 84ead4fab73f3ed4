/*
 * Holds the requested volume and pause state and announces each change on the event bus. The
 * constructor takes the starting values from the AudioListener; after that the getters return the
 * last value set here.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Audio requests: remembered, logged and published for the pause template, which applies them.</summary>
public class EngineAudio : IAudio
{
    float volume = 1f;
    bool pause;
    readonly IEventAggregator eventAggregator;

    public EngineAudio(IEventAggregator eventAggregator)
    {
        this.eventAggregator = eventAggregator;
        volume = AudioListener.Volume;
        pause = AudioListener.Paused;
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, string.Format(null, "Audio volume set to {0}.", volume)));
            // The event carries both values, so changing one resends the other: with volume 1,
            // setting Pause to true publishes (1, true). The field is updated first, so a handler
            // that reads the property sees the new value.
            eventAggregator.Publish(new AudioMasterEvent(volume, pause));
        }
    }

    public bool Pause
    {
        get => pause;
        set
        {
            pause = value;
            eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, string.Format(null, "Audio pause set to {0}.", pause)));
            eventAggregator.Publish(new AudioMasterEvent(volume, pause));
        }
    }
}
