using System.Numerics;

namespace Skyramp.Engine;

public enum InputEventKind : byte
{
    KeyDown, KeyUp,
    MouseMove, MouseDown, MouseUp, MouseWheel,
    TouchDown, TouchMove, TouchUp,
    GamepadAdded, GamepadRemoved, GamepadButtonDown, GamepadButtonUp, GamepadAxis,
    /// <summary>The window lost the focus: every key, button and touch is let go.</summary>
    FocusLost,
}

/// <summary>
/// One thing the player did, as the host (or the autopilot) saw it. Positions are drawable pixels from the top-left
/// corner, y down; <see cref="Delta"/> of a mouse move is in the same pixels, so moving the mouse up gives a negative y.
/// <see cref="Device"/> is the finger of a touch event or the pad of a gamepad event. Build events with the factory
/// methods; the fields a kind does not use are zero.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, int Code, int Device, Vector2 Position, Vector2 Delta, float Value)
{
    public Key Key => (Key)Code;
    public MouseButton MouseButton => (MouseButton)Code;
    public GamepadButton GamepadButton => (GamepadButton)Code;
    public GamepadAxis GamepadAxis => (GamepadAxis)Code;

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, (int)key, 0, default, default, 0);
    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, (int)key, 0, default, default, 0);

    /// <param name="position">Where the pointer is now.</param>
    /// <param name="delta">How far it moved since the last move; also reported while the cursor is locked.</param>
    public static InputEvent MouseMove(Vector2 position, Vector2 delta) =>
        new(InputEventKind.MouseMove, 0, 0, position, delta, 0);

    public static InputEvent MouseDown(MouseButton button, Vector2 position) =>
        new(InputEventKind.MouseDown, (int)button, 0, position, default, 0);

    public static InputEvent MouseUp(MouseButton button, Vector2 position) =>
        new(InputEventKind.MouseUp, (int)button, 0, position, default, 0);

    /// <summary>Wheel notches; y &gt; 0 is turned away from the player, x &gt; 0 tilted right.</summary>
    public static InputEvent MouseWheel(Vector2 notches) => new(InputEventKind.MouseWheel, 0, 0, default, notches, 0);

    public static InputEvent TouchDown(int finger, Vector2 position) =>
        new(InputEventKind.TouchDown, 0, finger, position, default, 0);

    public static InputEvent TouchMove(int finger, Vector2 position) =>
        new(InputEventKind.TouchMove, 0, finger, position, default, 0);

    public static InputEvent TouchUp(int finger, Vector2 position) =>
        new(InputEventKind.TouchUp, 0, finger, position, default, 0);

    public static InputEvent GamepadAdded(int pad) => new(InputEventKind.GamepadAdded, 0, pad, default, default, 0);
    public static InputEvent GamepadRemoved(int pad) => new(InputEventKind.GamepadRemoved, 0, pad, default, default, 0);

    public static InputEvent GamepadButtonChanged(int pad, GamepadButton button, bool down) =>
        new(down ? InputEventKind.GamepadButtonDown : InputEventKind.GamepadButtonUp, (int)button, pad, default, default, 0);

    /// <param name="value">In the ranges that <see cref="Engine.GamepadAxis"/> gives (stick y up).</param>
    public static InputEvent GamepadAxisMoved(int pad, GamepadAxis axis, float value) =>
        new(InputEventKind.GamepadAxis, (int)axis, pad, default, default, value);

    public static InputEvent FocusLost { get; } = new(InputEventKind.FocusLost, 0, 0, default, default, 0);
}
