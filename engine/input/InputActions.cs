namespace Skyramp.Engine;

/// <summary>
/// The player's actions, bound to every device at once (any gamepad counts):
/// <list type="bullet">
/// <item><see cref="Move"/>: W A S D, the arrow keys, the left stick. x steers or strafes, y drives or walks forward;
/// each axis is clamped to [-1, 1] (keys are not normalised, so full steer and full throttle go together).</item>
/// <item><see cref="Look"/>: the mouse motion of this frame and the right stick. x &gt; 0 looks right, y &gt; 0 looks up:
/// the mouse's screen y grows downward, so it is flipped here. Since positive pitch looks down, a camera subtracts
/// <c>Look.Y</c> from its pitch. Zero on any frame without motion.</item>
/// <item><see cref="Jump"/> and <see cref="Brake"/>: Space, the south button.</item>
/// <item><see cref="Sprint"/>: left Shift, the left shoulder button.</item>
/// </list>
/// </summary>
public static class InputActions
{
    /// <summary>Look per pixel of mouse travel.</summary>
    public const float MouseLookPerPixel = 0.02f;

    /// <summary>Look per second with the right stick fully pushed; scaled by unscaled frame time, like the mouse's motion.</summary>
    public const float StickLookPerSecond = 24f;

    static InputActionSet Set =>
        GameRuntime.Current?.Input.Actions ?? throw new InvalidOperationException("Input actions need a running game");

    public static VectorAction Move => Set.Move;
    public static VectorAction Look => Set.Look;
    public static ButtonAction Jump => Set.Jump;
    public static ButtonAction Sprint => Set.Sprint;
    public static ButtonAction Brake => Set.Brake;
}
