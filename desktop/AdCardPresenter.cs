using System.Globalization;
using SDL;
using Silk.NET.OpenGL;
using Skyramp.Engine;
using static SDL.SDL3;

namespace Skyramp.Desktop;

/// <summary>
/// The placeholder ad card on screen. While it shows, the host gives the game no frames and no input, the card's
/// real clock runs instead, any key closes it and the cursor is free. For now the card is a plain dark screen
/// with its text and countdown in the window title.
/// </summary>
sealed unsafe class AdCardPresenter(Window window)
{
    const string Title = "Skyramp";

    bool _shown;
    bool _relativeBefore;
    int _titleSeconds = -1;

    static LocalAdMediation? Ads => OutsideServices.LocalAds;

    public bool IsShowing => Ads?.Card.IsShowing ?? false;

    /// <summary>A frame while the card shows: the card's clock moves on in place of the game's.</summary>
    public void Advance(float realSeconds) => Ads?.Advance(realSeconds);

    /// <summary>Takes input events while the card shows; a key or button press closes it.</summary>
    public bool Consume(in SDL_Event e)
    {
        if (!IsShowing)
            return false;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
                Ads?.CloseCard();
                return true;
            case SDL_EventType.SDL_EVENT_KEY_UP:
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                return true;
            default:
                return false;
        }
    }

    /// <summary>Frees the cursor when a card opens and gives the game its cursor back when it closes.</summary>
    /// <param name="input">Released when the card opens: the key-ups it swallows must not leave keys held.</param>
    public void Sync(InputSystem input)
    {
        var showing = IsShowing;
        if (showing == _shown)
            return;
        _shown = showing;
        if (showing)
        {
            input.Push(InputEvent.FocusLost);
            _relativeBefore = SDL_GetWindowRelativeMouseMode(window.Handle);
            SDL_SetWindowRelativeMouseMode(window.Handle, false);
            SDL_ShowCursor();
        }
        else
        {
            SDL_SetWindowRelativeMouseMode(window.Handle, _relativeBefore);
            SDL_SetWindowTitle(window.Handle, Title);
            _titleSeconds = -1;
        }
    }

    public void Draw(GL gl, int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0.12f, 0.12f, 0.14f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (Ads is not { } ads)
            return;
        var seconds = (int)MathF.Ceiling(ads.Card.SecondsLeft);
        if (seconds == _titleSeconds)
            return;
        _titleSeconds = seconds;
        var hint = ads.Card.Kind == AdCardKind.Rewarded ? $"reward in {seconds} s" : "any key closes it";
        SDL_SetWindowTitle(window.Handle, string.Create(CultureInfo.InvariantCulture, $"{Title}: {AdCard.Text} ({hint})"));
    }
}
