namespace Skyramp.Engine;

/// <summary>
/// Put on a card, banner, popup or menu: while it shows, the cursor is free and its buttons answer the first click,
/// whatever play asks. When it goes, the cursor is again as play asks.
/// </summary>
public sealed class FreeCursor : Component
{
    protected internal override void OnEnable() => GameRuntime.Current?.Input.HoldCursorFree(this);

    protected internal override void OnDisable() => GameRuntime.Current?.Input.ReleaseCursor(this);
}
