using System.Numerics;
using SDL;
using Skyramp.Engine;
using static SDL.SDL3;

namespace Skyramp.Desktop;

/// <summary>
/// Turns SDL's keyboard, mouse, finger and gamepad events into the engine's input events. Keys go by scancode.
/// Positions become drawable pixels (SDL gives mouse positions in window points and fingers as 0..1 fractions).
/// With <c>--touch</c> the left mouse button is a finger and the mouse sends nothing else. Gamepads are opened and
/// closed by <see cref="SdlInput"/>; this only translates their buttons and axes.
/// </summary>
internal sealed class SdlEventTranslator(InputSystem input, bool touch)
{
    // SDL numbers fingers per touch device, and no device has number 0, so the mouse-finger can take it.
    static readonly (SDL_TouchID, SDL_FingerID) MouseFinger = (0, 0);

    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingers = [];

    /// <summary>Drawable pixels per window point.</summary>
    public float PixelDensity { get; set; } = 1f;

    /// <summary>The drawable size in pixels, for finger positions.</summary>
    public Vector2 PixelSize { get; set; } = new(1280, 720);

    public void Translate(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Key(e.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (e.motion.which != SDL_TOUCH_MOUSEID)
                    MouseMotion(e.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (e.button.which != SDL_TOUCH_MOUSEID)
                    MouseButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (e.wheel.which != SDL_TOUCH_MOUSEID && !touch)
                    Wheel(e.wheel);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                FingerDown((e.tfinger.touchID, e.tfinger.fingerID), FingerPosition(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                FingerMove((e.tfinger.touchID, e.tfinger.fingerID), FingerPosition(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                FingerUp((e.tfinger.touchID, e.tfinger.fingerID), FingerPosition(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                GamepadButton(e.gbutton);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                GamepadAxis(e.gaxis);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The engine ends every touch on focus loss; the fingers' numbers are free again.
                _fingers.Clear();
                break;
        }
    }

    void Key(in SDL_KeyboardEvent k)
    {
        var code = (int)k.scancode;
        if (k.repeat || code <= 0 || code >= (int)Engine.Key.Count)
            return;
        input.Push(k.down ? InputEvent.KeyDown((Key)code) : InputEvent.KeyUp((Key)code));
    }

    void MouseMotion(in SDL_MouseMotionEvent m)
    {
        var position = new Vector2(m.x, m.y) * PixelDensity;
        if (touch)
        {
            if (_fingers.ContainsKey(MouseFinger))
                FingerMove(MouseFinger, position);
            return;
        }
        input.Push(InputEvent.MouseMove(position, new Vector2(m.xrel, m.yrel) * PixelDensity));
    }

    void MouseButton(in SDL_MouseButtonEvent b)
    {
        var position = new Vector2(b.x, b.y) * PixelDensity;
        if (touch)
        {
            if (b.button != SDL_BUTTON_LEFT)
                return;
            if (b.down)
                FingerDown(MouseFinger, position);
            else
                FingerUp(MouseFinger, position);
            return;
        }
        if (b.button < SDL_BUTTON_LEFT || b.button > SDL_BUTTON_X2)
            return;
        var button = (Engine.MouseButton)(b.button - SDL_BUTTON_LEFT);
        input.Push(b.down ? InputEvent.MouseDown(button, position) : InputEvent.MouseUp(button, position));
    }

    void Wheel(in SDL_MouseWheelEvent w)
    {
        var notches = new Vector2(w.x, w.y);
        if (w.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED)
            notches = -notches;
        input.Push(InputEvent.MouseWheel(notches));
    }

    Vector2 FingerPosition(in SDL_TouchFingerEvent f) => new Vector2(f.x, f.y) * PixelSize;

    void FingerDown((SDL_TouchID, SDL_FingerID) finger, Vector2 position)
    {
        if (_fingers.ContainsKey(finger))
            return;
        var id = 0;
        while (_fingers.ContainsValue(id))
            id++;
        _fingers[finger] = id;
        input.Push(InputEvent.TouchDown(id, position));
    }

    void FingerMove((SDL_TouchID, SDL_FingerID) finger, Vector2 position)
    {
        if (_fingers.TryGetValue(finger, out var id))
            input.Push(InputEvent.TouchMove(id, position));
    }

    void FingerUp((SDL_TouchID, SDL_FingerID) finger, Vector2 position)
    {
        if (_fingers.Remove(finger, out var id))
            input.Push(InputEvent.TouchUp(id, position));
    }

    void GamepadButton(in SDL_GamepadButtonEvent g)
    {
        // The engine's buttons are SDL's first fifteen, in the same order; paddles and the rest are not used.
        if (g.button > (byte)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT)
            return;
        input.Push(InputEvent.GamepadButtonChanged((int)g.which, (Engine.GamepadButton)g.button, g.down));
    }

    void GamepadAxis(in SDL_GamepadAxisEvent g)
    {
        var axis = (SDL_GamepadAxis)g.axis;
        var value = Math.Clamp(g.value / 32767f, -1f, 1f);
        // SDL's stick y grows downward; the engine's grows upward (pushed away from the player).
        if (axis is SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY)
            value = -value;
        if (axis > SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER)
            return;
        input.Push(InputEvent.GamepadAxisMoved((int)g.which, (Engine.GamepadAxis)g.axis, value));
    }
}
