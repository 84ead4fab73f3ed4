using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Controls drawn on the screen that stand in for a gamepad: whatever they hold is added to the actions each frame,
/// as a plugged-in pad's left stick and south button are, so code that reads the actions or the named axes drives
/// from them too. Values set during a frame count from the next one.
/// </summary>
public sealed class OnScreenPad
{
    Vector2 _stick;

    /// <summary>The pad of the running game; none without one.</summary>
    public static OnScreenPad? Current => GameRuntime.Current?.Input.ScreenPad;

    /// <summary>Added to the move action; each axis is kept in [-1, 1], and a value that is no number reads zero.</summary>
    public Vector2 Stick
    {
        get => _stick;
        set => _stick = float.IsFinite(value.X) && float.IsFinite(value.Y) ? Vector2.Clamp(value, -Vector2.One, Vector2.One) : Vector2.Zero;
    }

    /// <summary>Held like the south button: jump on foot, brake in a car.</summary>
    public bool South { get; set; }

    /// <summary>Everything let go.</summary>
    public void Release()
    {
        _stick = Vector2.Zero;
        South = false;
    }
}
