namespace Skyramp.Engine;

public enum CursorLockMode { None, Locked, Confined }

/// <summary>
/// The cursor the game asks for. The host applies it between frames: locked keeps the pointer in the window and
/// reports only motion (<see cref="Mouse.Delta"/>); a locked cursor is hidden whatever <see cref="Visible"/> says.
/// Confined keeps the pointer inside the window but free to point, and shown as <see cref="Visible"/> says.
/// On a phone there is no cursor, so the host ignores the lock.
/// </summary>
public static class Cursor
{
    public static CursorLockMode LockState
    {
        get => GameRuntime.Current?.Input.CursorLock ?? CursorLockMode.None;
        set
        {
            if (GameRuntime.Current is { } runtime)
                runtime.Input.CursorLock = value;
        }
    }

    public static bool Visible
    {
        get => GameRuntime.Current?.Input.CursorVisible ?? true;
        set
        {
            if (GameRuntime.Current is { } runtime)
                runtime.Input.CursorVisible = value;
        }
    }
}
