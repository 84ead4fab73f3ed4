using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// The UI's pointers come from the engine's input, so that the window and a virtual player click the same way.
/// Each frame turns the mouse's and the fingers' changes into pointer events; a press and release inside one frame
/// becomes a down and an up. A locked cursor points nowhere, so it clicks nothing.
/// </summary>
public sealed partial class UiSystem
{
    static readonly (MouseButton button, int pointer)[] MouseButtons =
    [
        (MouseButton.Left, PointerEvent.MouseLeft),
        (MouseButton.Right, PointerEvent.MouseRight),
        (MouseButton.Middle, PointerEvent.MouseMiddle),
    ];

    // The mouse starts nowhere in particular: it points at the UI once it has moved.
    Vector2? _lastMouse = Vector2.Zero;

    /// <summary>The input this UI reads its pointers from; the runtime sets it.</summary>
    internal InputSystem? Input { get; set; }

    void PullPointers()
    {
        if (Input == null)
            return;
        if (Input.CursorLock != CursorLockMode.Locked)
            PullMouse(Input.Mouse);
        else
            _lastMouse = null;
        foreach (var touch in Input.Touches.List)
        {
            if (touch.Began)
                PointerDown(touch.FingerId, touch.Position);
            else if (!touch.Ended && touch.Delta != Vector2.Zero)
                PointerMove(touch.FingerId, touch.Position);
            if (touch.Ended)
                PointerUp(touch.FingerId, touch.Position);
        }
    }

    void PullMouse(MouseState mouse)
    {
        var at = mouse.Position;
        if (_lastMouse != at)
        {
            PointerMove(PointerEvent.MouseLeft, at);
            _lastMouse = at;
        }
        foreach (var (button, pointer) in MouseButtons)
        {
            var pressed = mouse.Buttons.WasPressed((int)button);
            var released = mouse.Buttons.WasReleased((int)button);
            var down = mouse.Buttons.IsDown((int)button);
            if (pressed && released && down)
            {
                // Up, then down again within the frame.
                PointerUp(pointer, at);
                PointerDown(pointer, at);
            }
            else
            {
                if (pressed)
                    PointerDown(pointer, at);
                if (released)
                    PointerUp(pointer, at);
            }
        }
        if (mouse.Wheel != Vector2.Zero)
            PointerWheel(at, mouse.Wheel);
    }
}
