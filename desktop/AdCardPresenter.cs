using SDL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// The placeholder ad card on screen. While it shows, the host gives the game no frames and no input, the card's
/// real clock runs instead, any key closes it and the cursor is free. The card is drawn over the frozen game.
/// </summary>
sealed class AdCardPresenter
{
    readonly AdCardView _view = new();
    bool _shown;
    float _totalSeconds;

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

    /// <summary>
    /// Notes a card that opens. The cursor is left to the window's input, which frees it while a card shows and
    /// afterwards applies what the game asks for then, not what it asked for before the card.
    /// </summary>
    /// <param name="input">Released when the card opens: the key-ups it swallows must not leave keys held.</param>
    public void Sync(InputSystem input)
    {
        var showing = IsShowing;
        if (showing == _shown)
            return;
        _shown = showing;
        if (showing)
        {
            _totalSeconds = Ads?.Card.SecondsLeft ?? 0;
            input.Push(InputEvent.FocusLost);
        }
    }

    /// <summary>Lays out and paints the card for a screen of this pixel size; the returned UI holds its quads.</summary>
    public UiSystem? Paint(int width, int height) =>
        Ads is { Card.IsShowing: true } ads ? _view.Paint(ads.Card, _totalSeconds, width, height) : null;
}
