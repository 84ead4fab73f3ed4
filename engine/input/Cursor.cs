namespace Skyramp.Engine;

public enum CursorLockMode { None, Locked, Confined }

/// <summary>The mouse pointer: shown or hidden, free, held at the window centre or kept inside the window.</summary>
public static class Cursor
{
    static Cursor() => Statics.Register(() =>
    {
        Visible = true;
        LockState = CursorLockMode.None;
    });

    public static bool Visible { get; set; } = true;

    public static CursorLockMode LockState { get; set; }
}
