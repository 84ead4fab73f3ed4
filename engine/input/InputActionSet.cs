/*
 * Merges keyboard, mouse, gamepads and the on-screen pad into one value per action. Update stores
 * all the values before Deliver calls any listener, so a listener that polls another action sees
 * the same frame. Deliver must follow Update, because it compares those stored values with what
 * each listener last heard.
 */
using System.Numerics;

namespace Skyramp.Engine;

/// <summary>Turns the settled devices into the values of the actions, then tells their listeners.</summary>
public sealed class InputActionSet
{
    public VectorAction Move { get; } = new("Move");
    public VectorAction Look { get; } = new("Look");
    public ButtonAction Jump { get; } = new("Jump");
    public ButtonAction Sprint { get; } = new("Sprint");
    public ButtonAction Brake { get; } = new("Brake");

    internal void Update(InputSystem input, float unscaledDeltaTime)
    {
        var keys = input.Keys;
        var move = new Vector2(
            Axis(keys, Key.A, Key.D) + Axis(keys, Key.Left, Key.Right),
            Axis(keys, Key.S, Key.W) + Axis(keys, Key.Down, Key.Up));
        var mouse = input.Mouse.Delta;
        var look = new Vector2(mouse.X, -mouse.Y) * InputActions.MouseLookPerPixel;
        var jumpOrBrake = keys.IsHeld((int)Key.Space);
        var sprint = keys.IsHeld((int)Key.LeftShift);
        foreach (var pad in input.Pads)
        {
            move += pad.LeftStick;
            // A stick gives a rate, so frame time scales it: a full push over 0.02 s adds 0.48.
            look += pad.RightStick * (InputActions.StickLookPerSecond * unscaledDeltaTime);
            jumpOrBrake |= pad.Buttons.IsHeld((int)GamepadButton.South);
            sprint |= pad.Buttons.IsHeld((int)GamepadButton.LeftShoulder);
        }
        move += input.ScreenPad.Stick;
        jumpOrBrake |= input.ScreenPad.South;
        // Clamped only after summing, so D with the right arrow gives 2, then 1.
        Move.Set(Vector2.Clamp(move, -Vector2.One, Vector2.One));
        Look.Set(look);
        Jump.Set(jumpOrBrake);
        Sprint.Set(sprint);
        Brake.Set(jumpOrBrake);
    }

    internal void Deliver()
    {
        Move.Deliver();
        Look.Deliver();
        Jump.Deliver();
        Sprint.Deliver();
        Brake.Deliver();
    }

    /// <summary>
    /// Opposite keys held together cancel to 0.
    /// </summary>
    static float Axis(ButtonSet keys, Key negative, Key positive) =>
        (keys.IsHeld((int)positive) ? 1f : 0f) - (keys.IsHeld((int)negative) ? 1f : 0f);
}
