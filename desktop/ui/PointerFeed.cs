using System.Numerics;
using SDL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// Turns SDL mouse and finger events into the UI's pointers, in drawable pixels. Mouse events that SDL makes up
/// from touches are skipped, since the fingers arrive themselves. Under <c>--touch</c> the mouse acts as finger 0.
/// </summary>
public sealed class PointerFeed(bool mouseIsFinger)
{
    readonly Dictionary<ulong, int> _fingers = [];

    /// <summary>Feeds one event; <paramref name="density"/> is drawable pixels per window unit.</summary>
    public unsafe void Handle(in SDL_Event e, UiSystem ui, float density, int width, int height)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL3.SDL_TOUCH_MOUSEID:
                ui.PointerMove(MouseId(SDLButton.SDL_BUTTON_LEFT), new Vector2(e.motion.x, e.motion.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.which != SDL3.SDL_TOUCH_MOUSEID:
                ui.PointerDown(MouseId((SDLButton)e.button.button), new Vector2(e.button.x, e.button.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.which != SDL3.SDL_TOUCH_MOUSEID:
                ui.PointerUp(MouseId((SDLButton)e.button.button), new Vector2(e.button.x, e.button.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                ui.PointerWheel(new Vector2(e.wheel.mouse_x, e.wheel.mouse_y) * density, new Vector2(e.wheel.x, e.wheel.y) * flip);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                ui.PointerDown(Finger(e.tfinger.fingerID, add: true), FingerAt(e.tfinger, width, height));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when _fingers.ContainsKey((ulong)e.tfinger.fingerID):
                ui.PointerMove(Finger(e.tfinger.fingerID, add: false), FingerAt(e.tfinger, width, height));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when _fingers.ContainsKey((ulong)e.tfinger.fingerID):
                ui.PointerUp(Finger(e.tfinger.fingerID, add: false), FingerAt(e.tfinger, width, height));
                _fingers.Remove((ulong)e.tfinger.fingerID);
                break;
        }
    }

    int MouseId(SDLButton button)
    {
        if (mouseIsFinger)
            return button == SDLButton.SDL_BUTTON_LEFT ? 0 : PointerEvent.MouseRight;
        return button switch
        {
            SDLButton.SDL_BUTTON_RIGHT => PointerEvent.MouseRight,
            SDLButton.SDL_BUTTON_MIDDLE => PointerEvent.MouseMiddle,
            _ => PointerEvent.MouseLeft,
        };
    }

    /// <summary>Fingers get the smallest free number, so ids stay small and the first finger is 0.</summary>
    int Finger(SDL_FingerID id, bool add)
    {
        if (_fingers.TryGetValue((ulong)id, out var n))
            return n;
        n = 0;
        while (_fingers.ContainsValue(n))
            n++;
        if (add)
            _fingers[(ulong)id] = n;
        return n;
    }

    static Vector2 FingerAt(in SDL_TouchFingerEvent f, int width, int height) => new(f.x * width, f.y * height);
}
