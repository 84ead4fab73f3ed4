namespace Skyramp.Engine;

/// <summary>A control that raises <see cref="OnClick"/> when pressed and released over it while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? OnClick;

    public void OnPointerClick(PointerEvent e)
    {
        if (e.IsPrimary && IsInteractable())
            Click();
    }

    /// <summary>Drops every click handler, so that a reused template answers only to its new owner.</summary>
    public void RemoveAllListeners() => OnClick = null;

    /// <summary>Raises the click as a press would; handlers' errors are logged and the rest still run.</summary>
    public void Click()
    {
        if (OnClick == null)
            return;
        foreach (var handler in OnClick.GetInvocationList())
            GameRuntime.Guard((Action)handler);
    }
}
