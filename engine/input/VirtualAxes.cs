namespace Skyramp.Engine;

/// <summary>
/// Named axes read by name each frame, for components that want a plain number rather than an action:
/// "Horizontal" and "Vertical" are the move action's x and y in [-1, 1], "Jump" is 1 while jump is held, and
/// "Mouse X" and "Mouse Y" are this frame's mouse motion (right and up positive), in tenths of a pixel.
/// </summary>
public static class VirtualAxes
{
    /// <summary>Axis units per pixel of mouse travel.</summary>
    public const float MousePerPixel = 0.1f;

    /// <summary>The axis's value this frame; an unknown name is a programming error.</summary>
    public static float Get(string name) => name switch
    {
        "Horizontal" => InputActions.Move.Value.X,
        "Vertical" => InputActions.Move.Value.Y,
        "Jump" => InputActions.Jump.IsPressed ? 1f : 0f,
        "Mouse X" => Mouse.Delta.X * MousePerPixel,
        "Mouse Y" => -Mouse.Delta.Y * MousePerPixel,
        _ => throw new ArgumentException($"Input axis '{name}' is not set up", nameof(name)),
    };
}
