using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// The mouse as the game sees it this frame. <see cref="Position"/> is in drawable pixels from the top-left corner;
/// <see cref="Delta"/> is the motion of this frame in the same pixels, y down, and keeps coming while the cursor is
/// locked. Under <c>--touch</c> the host turns the mouse into a finger and this stays still.
/// </summary>
public static class Mouse
{
    static MouseState? State => GameRuntime.Current?.Input.Mouse;

    public static Vector2 Position => State?.Position ?? Vector2.Zero;
    public static Vector2 Delta => State?.Delta ?? Vector2.Zero;

    /// <summary>Wheel notches turned this frame; y &gt; 0 is away from the player.</summary>
    public static Vector2 Wheel => State?.Wheel ?? Vector2.Zero;

    public static bool IsDown(MouseButton button) => State?.Buttons.IsDown((int)button) ?? false;
    public static bool WasPressed(MouseButton button) => State?.Buttons.WasPressed((int)button) ?? false;
    public static bool WasReleased(MouseButton button) => State?.Buttons.WasReleased((int)button) ?? false;
}

internal sealed class MouseState
{
    public readonly ButtonSet Buttons = new(5);
    public Vector2 Position;
    public Vector2 Delta;
    public Vector2 Wheel;

    public void BeginFrame()
    {
        Buttons.BeginFrame();
        Delta = Vector2.Zero;
        Wheel = Vector2.Zero;
    }
}
