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

    /// <summary>The cursor lock play asks for (<see cref="Cursor.LockState"/>).</summary>
    internal CursorLockMode AskedCursorLock { get; set; }

    /// <summary>Whether play wants the cursor shown (<see cref="Cursor.Visible"/>).</summary>
    internal bool AskedCursorVisible { get; set; } = true;

    /// <summary>The cursor lock in force, which the host applies: play's, unless a card holds the cursor free.</summary>
    public CursorLockMode CursorLock => CursorHeldFree ? CursorLockMode.None : AskedCursorLock;

    /// <summary>Whether the cursor is shown, which the host applies: always while a card holds it free.</summary>
    public bool CursorVisible => CursorHeldFree || AskedCursorVisible;

    /// <summary>Some card that frees the cursor shows (<see cref="FreeCursor"/>).</summary>
    internal bool CursorHeldFree
    {
        get
        {
            foreach (var holder in _cursorHolders)
            {
                if (holder.Exists() && holder.SceneObject.ActiveInHierarchy)
                    return true;
            }
            return false;
        }
    }

    /// <summary>This frame's Tab, Escape or Alt has flipped the cursor (<see cref="Cursor.FlippedThisFrame"/>).</summary>
    internal bool CursorFlipped { get; set; }

    readonly List<Component> _cursorHolders = [];

    internal void HoldCursorFree(Component holder)
    {
        if (!_cursorHolders.Contains(holder))
            _cursorHolders.Add(holder);
    }

    internal void ReleaseCursor(Component holder) => _cursorHolders.Remove(holder);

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
        FreeCaughtCursor();
        Actions.Update(this, Time.UnscaledDeltaTime);
        Actions.Deliver();
    }

    /// <summary>
    /// One press of Tab, Escape or Alt always frees a caught cursor, whichever camera is on or none: done here, before
    /// the UI reads the frame, so that a click in the same frame already reaches the button under it.
    /// </summary>
    void FreeCaughtCursor()
    {
        CursorFlipped = false;
        if (CursorLock != CursorLockMode.Locked || !Cursor.ToggleKeyPressed)
            return;
        AskedCursorLock = CursorLockMode.None;
        AskedCursorVisible = true;
        CursorFlipped = true;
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
