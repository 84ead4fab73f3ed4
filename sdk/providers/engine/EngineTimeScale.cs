/*
 * Holds the requested time scale, starting from the engine's value at construction, and announces
 * each change on the event bus. The getter returns the last request, whether or not it has been
 * applied.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Time-scale requests: remembered, logged and published for the pause template, which applies them.</summary>
public class EngineTimeScale : ITimeScaleState
{
    readonly IEventAggregator eventAggregator;
    float scale = 1f;

    public EngineTimeScale(IEventAggregator eventAggregator)
    {
        this.eventAggregator = eventAggregator;
        scale = Time.TimeScale;
    }

    public float Scale
    {
        get => scale;
        set
        {
            // Stored before publishing, so a handler that reads Scale gets the new value.
            scale = value;
            eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, string.Format(null, "Time scale set to {0}.", scale)));
            eventAggregator.Publish(new TimeMasterEvent(scale));
        }
    }
}
