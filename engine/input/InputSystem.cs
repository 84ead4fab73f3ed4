namespace Skyramp.Engine;

/// <summary>
/// Keyboard, mouse, touch and gamepads, built from the events that the host and the autopilot push. Runs first in
/// the frame: clears last frame's pressed and released flags, applies every queued event in order, then updates the
/// actions and tells their listeners. Events pushed during a frame count from the next one. Main thread only.
/// </summary>
public sealed partial class InputSystem : IFrameSystem
{
    List<InputEvent> _queue = [];
    List<InputEvent> _applying = [];

    internal ButtonSet Keys { get; } = new((int)Key.Count);
    internal MouseState Mouse { get; } = new();
    internal TouchState Touches { get; } = new();
    internal List<Gamepad> Pads { get; } = [];

    public InputActionSet Actions { get; } = new();

    /// <summary>The on-screen controls' stand-in for a gamepad, added to the actions with the devices.</summary>
    public OnScreenPad ScreenPad { get; } = new();

    /// <summary>The cursor lock the game asks for (<see cref="Cursor.LockState"/>); the host applies it.</summary>
    public CursorLockMode CursorLock { get; internal set; }

    /// <summary>Whether the game wants the cursor shown (<see cref="Cursor.Visible"/>); the host applies it.</summary>
    public bool CursorVisible { get; internal set; } = true;

    /// <summary>
    /// The kind of device the player used last: "KeyboardMouse", "Gamepad" or "Touch". Starts as "KeyboardMouse".
    /// </summary>
    public string ControlScheme { get; private set; } = KeyboardMouse;

    public const string KeyboardMouse = "KeyboardMouse";

    /// <summary>Queues one event for the next frame.</summary>
    public void Push(in InputEvent e) => _queue.Add(e);

    public void Run()
    {
        Keys.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();
        foreach (var pad in Pads)
            pad.Buttons.BeginFrame();
        (_queue, _applying) = (_applying, _queue);
        foreach (var e in _applying)
            Apply(e);
        _applying.Clear();
        Actions.Update(this, Time.UnscaledDeltaTime);
        Actions.Deliver();
    }

    void Apply(in InputEvent e)
    {
        ControlScheme = e.Kind switch
        {
            InputEventKind.KeyDown or InputEventKind.MouseMove or InputEventKind.MouseDown or InputEventKind.MouseWheel => KeyboardMouse,
            InputEventKind.TouchDown => "Touch",
            InputEventKind.GamepadButtonDown or InputEventKind.GamepadAxis => "Gamepad",
            _ => ControlScheme,
        };
        switch (e.Kind)
        {
            case InputEventKind.KeyDown: Keys.Press(e.Code); break;
            case InputEventKind.KeyUp: Keys.Release(e.Code); break;
            case InputEventKind.MouseMove:
                Mouse.Position = e.Position;
                Mouse.Delta += e.Delta;
                break;
            case InputEventKind.MouseDown:
                Mouse.Position = e.Position;
                Mouse.Buttons.Press(e.Code);
                break;
            case InputEventKind.MouseUp:
                Mouse.Position = e.Position;
                Mouse.Buttons.Release(e.Code);
                break;
            case InputEventKind.MouseWheel: Mouse.Wheel += e.Delta; break;
            case InputEventKind.TouchDown: Touches.Down(e.Device, e.Position); break;
            case InputEventKind.TouchMove: Touches.Move(e.Device, e.Position); break;
            case InputEventKind.TouchUp: Touches.Up(e.Device, e.Position); break;
            case InputEventKind.GamepadAdded:
                if (FindPad(e.Device) == null)
                    Pads.Add(new Gamepad(e.Device));
                break;
            case InputEventKind.GamepadRemoved:
                if (FindPad(e.Device) is { } gone)
                {
                    gone.Release();
                    gone.IsConnected = false;
                    Pads.Remove(gone);
                }
                break;
            case InputEventKind.GamepadButtonDown: FindPad(e.Device)?.Buttons.Press(e.Code); break;
            case InputEventKind.GamepadButtonUp: FindPad(e.Device)?.Buttons.Release(e.Code); break;
            case InputEventKind.GamepadAxis: FindPad(e.Device)?.SetAxis(e.GamepadAxis, e.Value); break;
            case InputEventKind.FocusLost: ReleaseAll(); break;
        }
    }

    /// <summary>
    /// The window no longer gets the releases of what is held now, so everything is let go at once: a key held
    /// while the player switched windows must not keep the car driving.
    /// </summary>
    void ReleaseAll()
    {
        Keys.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
        Touches.EndAll();
        foreach (var pad in Pads)
            pad.Release();
    }

    Gamepad? FindPad(int id)
    {
        foreach (var pad in Pads)
        {
            if (pad.Id == id)
                return pad;
        }
        return null;
    }
}
