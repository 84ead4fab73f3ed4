using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// One plugged-in gamepad as the game sees it this frame. Sticks read through a radial dead zone, so a resting stick
/// reads exactly zero and a full push reads length 1; stick y is up.
/// </summary>
public sealed class Gamepad
{
    static readonly int AxisCount = Enum.GetValues<GamepadAxis>().Length;

    internal readonly ButtonSet Buttons = new(Enum.GetValues<GamepadButton>().Length);
    readonly float[] _axes = new float[AxisCount];
    float _deadZone = 0.2f;

    internal Gamepad(int id) => Id = id;

    /// <summary>The host's number for this pad; a pad unplugged and plugged in again may come back under a new one.</summary>
    public int Id { get; }

    /// <summary>False once the pad was unplugged; it is then gone from <see cref="Gamepads.All"/>.</summary>
    public bool IsConnected { get; internal set; } = true;

    /// <summary>Stick deflection below which a stick reads zero, as a fraction of a full push.</summary>
    public float DeadZone
    {
        get => _deadZone;
        set => _deadZone = float.IsFinite(value) ? Math.Clamp(value, 0f, 0.9f) : 0.2f;
    }

    public bool IsDown(GamepadButton button) => Buttons.IsDown((int)button);
    public bool WasPressed(GamepadButton button) => Buttons.WasPressed((int)button);
    public bool WasReleased(GamepadButton button) => Buttons.WasReleased((int)button);

    /// <summary>The raw axis value, without the dead zone.</summary>
    public float Axis(GamepadAxis axis) => _axes[(int)axis];

    public Vector2 LeftStick => Stick(Axis(GamepadAxis.LeftX), Axis(GamepadAxis.LeftY));
    public Vector2 RightStick => Stick(Axis(GamepadAxis.RightX), Axis(GamepadAxis.RightY));
    public float LeftTrigger => Axis(GamepadAxis.LeftTrigger);
    public float RightTrigger => Axis(GamepadAxis.RightTrigger);

    internal void SetAxis(GamepadAxis axis, float value)
    {
        if ((uint)axis >= (uint)AxisCount || !float.IsFinite(value))
            return;
        var min = axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? 0f : -1f;
        _axes[(int)axis] = Math.Clamp(value, min, 1f);
    }

    /// <summary>Unplugging or focus loss: every button up, every axis at rest.</summary>
    internal void Release()
    {
        Buttons.ReleaseAll();
        Array.Clear(_axes);
    }

    Vector2 Stick(float x, float y)
    {
        var v = new Vector2(x, y);
        var length = v.Length();
        if (length <= DeadZone)
            return Vector2.Zero;
        // Rescale the live range to 0..1 so that leaving the dead zone does not jump to its edge value.
        var scaled = Math.Min(1f, (length - DeadZone) / (1f - DeadZone));
        return v * (scaled / length);
    }
}
