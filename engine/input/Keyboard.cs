namespace Skyramp.Engine;

/// <summary>The keyboard as the game sees it this frame; keys go by position (see <see cref="Key"/>).</summary>
public static class Keyboard
{
    static ButtonSet? Keys => GameRuntime.Current?.Input.Keys;

    /// <summary>Down at the end of the input events of this frame.</summary>
    public static bool IsDown(Key key) => Keys?.IsDown((int)key) ?? false;

    /// <summary>Went down during this frame, even if it came up again in the same frame.</summary>
    public static bool WasPressed(Key key) => Keys?.WasPressed((int)key) ?? false;

    /// <summary>Came up during this frame, including a key that focus loss let go.</summary>
    public static bool WasReleased(Key key) => Keys?.WasReleased((int)key) ?? false;

    /// <summary>Some key went down during this frame.</summary>
    public static bool AnyWasPressed => Keys?.AnyPressed ?? false;
}
