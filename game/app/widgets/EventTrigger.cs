using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>The pointer events an <see cref="EventTrigger"/> entry can answer.</summary>
public enum EventTriggerType { PointerDown = 0, PointerUp = 1, PointerClick = 2, PointerEnter = 3, PointerExit = 4 }

/// <summary>One entry of an <see cref="EventTrigger"/>: the event it answers and what it calls.</summary>
public sealed class EventTriggerEntry(EventTriggerType eventId)
{
    public EventTriggerType EventID { get; } = eventId;

    public event Action? Callback;

    internal void Invoke() => Callback?.Invoke();
}

/// <summary>
/// A control's list of pointer event entries, set in the scene; code adds listeners to an entry by its place in
/// the list. Every entry whose event matches is called, in list order.
/// </summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler
{
    public List<EventTriggerEntry> Triggers = [];

    public void OnPointerDown(PointerEvent e) => Raise(EventTriggerType.PointerDown);

    public void OnPointerUp(PointerEvent e) => Raise(EventTriggerType.PointerUp);

    public void OnPointerClick(PointerEvent e) => Raise(EventTriggerType.PointerClick);

    public void OnPointerEnter(PointerEvent e) => Raise(EventTriggerType.PointerEnter);

    public void OnPointerExit(PointerEvent e) => Raise(EventTriggerType.PointerExit);

    void Raise(EventTriggerType type)
    {
        foreach (var entry in Triggers)
        {
            if (entry.EventID == type)
                entry.Invoke();
        }
    }
}
