/*
 * Translates the engine's focus and background signals into pause events on the bus. The
 * constructor registers both handlers with the dispatcher, which calls them from then on.
 */
namespace Skyramp.Sdk;

/// <summary>Losing focus and going to the background become pause sources.</summary>
public class EnginePauseEvents : IPauseEvents
{
    readonly IEventAggregator eventAggregator;
    readonly IEventDispatcher eventDispatcher;

    public EnginePauseEvents(IEventAggregator eventAggregator, IEventDispatcher eventDispatcher)
    {
        this.eventAggregator = eventAggregator;
        this.eventDispatcher = eventDispatcher;
        this.eventDispatcher.AddOnApplicationFocusListener(OnApplicationFocus);
        this.eventDispatcher.AddOnApplicationPauseListener(OnApplicationPause);
    }

    public void OnApplicationFocus(bool focus) =>
        eventAggregator.Publish(PauseSharedEvent.CreatePauseValue(EventSource.ApplicationFocus, !focus));

    public void OnApplicationPause(bool pause) =>
        eventAggregator.Publish(PauseSharedEvent.CreatePauseValue(EventSource.ApplicationPause, pause));
}
