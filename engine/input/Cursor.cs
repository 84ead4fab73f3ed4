namespace Skyramp.Engine;

public enum CursorLockMode { None, Locked, Confined }

/// <summary>
/// The one cursor state every scene shares. Play asks for a lock through <see cref="LockState"/>; the host applies
/// the lock in force between frames: locked keeps the pointer in the window and reports only motion
/// (<see cref="Mouse.Delta"/>), and a locked cursor is hidden whatever <see cref="Visible"/> says; confined keeps the
/// pointer inside the window but free to point, and shown as <see cref="Visible"/> says. While a card,
/// banner or menu that frees the cursor shows (<see cref="FreeCursor"/>), the cursor is free whatever play asks, so
/// the card's buttons answer the first click. Tab, Escape or either Alt frees a caught cursor before anything else
/// reads the frame. On a phone there is no cursor, so the host ignores the lock.
/// </summary>
public static class Cursor
{
    /// <summary>The lock in force: what play asked for, unless a card holds the cursor free. Setting it asks.</summary>
    public static CursorLockMode LockState
    {
        get => GameRuntime.Current?.Input.CursorLock ?? CursorLockMode.None;
        set
        {
            if (GameRuntime.Current is { } runtime)
                runtime.Input.AskedCursorLock = value;
        }
    }

    public static bool Visible
    {
        get => GameRuntime.Current?.Input.CursorVisible ?? true;
        set
        {
            if (GameRuntime.Current is { } runtime)
                runtime.Input.AskedCursorVisible = value;
        }
    }

    /// <summary>A card that frees the cursor shows: play cannot catch it until the card goes.</summary>
    public static bool HeldFree => GameRuntime.Current?.Input.CursorHeldFree ?? false;

    /// <summary>
    /// This frame's press of Tab, Escape or Alt has already flipped the cursor (it freed a caught one): whoever reads
    /// the same press must not flip it back.
    /// </summary>
    public static bool FlippedThisFrame => GameRuntime.Current?.Input.CursorFlipped ?? false;

    /// <summary>
    /// Takes this frame's one flip of the cursor for a toggle key: false when the press has already flipped it (two
    /// cameras reading the same press must not undo each other) or a card holds it free; the caller then flips it.
    /// </summary>
    public static bool ClaimFlip()
    {
        if (GameRuntime.Current is not { } runtime || runtime.Input.CursorFlipped || runtime.Input.CursorHeldFree)
            return false;
        runtime.Input.CursorFlipped = true;
        return true;
    }

    /// <summary>The left button went down this frame on no control while the cursor was free: a click on the play area.</summary>
    public static bool PlayAreaClicked => GameRuntime.Current?.Ui.PlayAreaClicked ?? false;

    /// <summary>Tab, Escape or either Alt went down this frame: the keys that free or catch the cursor.</summary>
    public static bool ToggleKeyPressed =>
        Keyboard.WasPressed(Key.Tab) || Keyboard.WasPressed(Key.Escape) || Keyboard.WasPressed(Key.LeftAlt) || Keyboard.WasPressed(Key.RightAlt);
}
