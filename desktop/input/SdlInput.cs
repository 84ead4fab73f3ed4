using System.Numerics;
using SDL;
using Skyramp.Engine;
using static SDL.SDL3;

namespace Skyramp.Desktop;

/// <summary>
/// The window's input devices: feeds SDL's events to the engine, opens each gamepad as it is plugged in (those
/// present at start-up arrive as plug-ins too) and closes it when unplugged, and applies the cursor the game asks for.
/// </summary>
internal sealed unsafe class SdlInput : IDisposable
{
    readonly InputSystem _input;
    readonly Window _window;
    readonly bool _touch;
    readonly SdlEventTranslator _translator;
    readonly Dictionary<SDL_JoystickID, nint> _pads = [];
    CursorLockMode? _appliedLock;
    bool? _appliedVisible;

    public SdlInput(InputSystem input, Window window, bool touch)
    {
        _input = input;
        _window = window;
        _touch = touch;
        _translator = new SdlEventTranslator(input, touch);
    }

    /// <summary>Before the frame's events: applies the cursor asked for last frame and takes the window's scale.</summary>
    /// <param name="adCardShows">An ad card is up: the cursor is free over it.</param>
    public void BeginPump(bool adCardShows)
    {
        var (w, h) = _window.PixelSize;
        _translator.PixelSize = new Vector2(w, h);
        _translator.PixelDensity = _window.PixelDensity;
        ApplyCursor(adCardShows);
    }

    public void Handle(SDL_Event* e)
    {
        switch ((SDL_EventType)e->type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                OpenPad(e->gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                ClosePad(e->gdevice.which);
                break;
            default:
                _translator.Translate(in *e);
                break;
        }
    }

    void OpenPad(SDL_JoystickID id)
    {
        if (_pads.ContainsKey(id))
            return;
        var pad = SDL_OpenGamepad(id);
        if (pad == null)
        {
            Log.Warning($"A gamepad could not be opened ({SDL_GetError()})");
            return;
        }
        _pads[id] = (nint)pad;
        _input.Push(InputEvent.GamepadAdded((int)id));
        Log.Info($"Gamepad connected: {SDL_GetGamepadName(pad)}");
    }

    void ClosePad(SDL_JoystickID id)
    {
        if (!_pads.Remove(id, out var pad))
            return;
        _input.Push(InputEvent.GamepadRemoved((int)id));
        SDL_CloseGamepad((SDL_Gamepad*)pad);
        Log.Info("Gamepad disconnected");
    }

    void ApplyCursor(bool adCardShows)
    {
        // A phone has no cursor to lock, and a locked mouse could not act as a finger.
        var locked = _touch || adCardShows ? CursorLockMode.None : _input.CursorLock;
        if (locked != _appliedLock)
        {
            if (!SDL_SetWindowRelativeMouseMode(_window.Handle, locked == CursorLockMode.Locked)
                || !SDL_SetWindowMouseGrab(_window.Handle, locked == CursorLockMode.Confined))
                Log.Warning($"The cursor could not be {locked switch
                {
                    CursorLockMode.Locked => "locked",
                    CursorLockMode.Confined => "confined",
                    _ => "released",
                }} ({SDL_GetError()})");
            _appliedLock = locked;
        }
        var visible = (adCardShows || _input.CursorVisible) && locked != CursorLockMode.Locked;
        if (visible != _appliedVisible)
        {
            if (visible)
                SDL_ShowCursor();
            else
                SDL_HideCursor();
            _appliedVisible = visible;
        }
    }

    public void Dispose()
    {
        foreach (var pad in _pads.Values)
            SDL_CloseGamepad((SDL_Gamepad*)pad);
        _pads.Clear();
    }
}
