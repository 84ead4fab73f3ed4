/*
 * Drives SdlEventTranslator with hand-made SDL events and reads the outcome through the engine's
 * own input classes. The small builders fill in one SDL_Event each; Frame feeds them in order to
 * the translator, which writes to the input of the harness's runtime, and then steps the game
 * once. Assertions have to come after that step and before the next, since values such as
 * Mouse.Delta and a touch's Began describe the frame just run.
 */
using System.Numerics;
using SDL;
using Skyramp.Desktop;
using Skyramp.Engine;
using Skyramp.Tests.Engine.Input;

namespace Skyramp.Tests.Desktop;

public class SdlEventTranslatorTests
{
    static SDL_Event KeyEvent(SDL_Scancode code, bool down, bool repeat = false)
    {
        // SDL_Event is a union: type says which member is valid, so the builder fills in key and
        // leaves the others alone.
        var e = new SDL_Event { type = (uint)(down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP) };
        e.key.scancode = code;
        e.key.down = down;
        e.key.repeat = repeat;
        return e;
    }

    /// <summary>
    /// The default id stands for an ordinary mouse; passing SDL_TOUCH_MOUSEID makes the motion one
    /// that SDL derived from a finger.
    /// </summary>
    static SDL_Event Motion(float x, float y, float dx, float dy, SDL_MouseID which = (SDL_MouseID)1)
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_MOUSE_MOTION };
        e.motion.which = which;
        (e.motion.x, e.motion.y, e.motion.xrel, e.motion.yrel) = (x, y, dx, dy);
        return e;
    }

    static SDL_Event LeftButton(float x, float y, bool down)
    {
        var e = new SDL_Event
        {
            type = (uint)(down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP),
        };
        e.button.which = (SDL_MouseID)1;
        e.button.button = (byte)SDL3.SDL_BUTTON_LEFT;
        e.button.down = down;
        (e.button.x, e.button.y) = (x, y);
        return e;
    }

    static SDL_Event Axis(SDL_GamepadAxis axis, short value)
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION };
        e.gaxis.which = (SDL_JoystickID)9;
        e.gaxis.axis = (byte)axis;
        e.gaxis.value = value;
        return e;
    }

    static SDL_Event Finger(SDL_EventType type, float x, float y)
    {
        // Finger positions are fractions of the window, from 0 to 1, unlike the window coordinates
        // of the mouse events.
        var e = new SDL_Event { type = (uint)type };
        (e.tfinger.touchID, e.tfinger.fingerID) = ((SDL_TouchID)5, (SDL_FingerID)1);
        (e.tfinger.x, e.tfinger.y) = (x, y);
        return e;
    }

    static void Frame(InputHarness game, SdlEventTranslator translator, params SDL_Event[] events)
    {
        foreach (var e in events)
            translator.Translate(in e);
        game.Frame();
    }

    [Fact]
    public void KeysGoByScancodeAndRepeatsAreDropped()
    {
        using var game = new InputHarness();
        var translator = new SdlEventTranslator(game.Runtime.Input, touch: false);

        Frame(game, translator, KeyEvent(SDL_Scancode.SDL_SCANCODE_W, true), KeyEvent(SDL_Scancode.SDL_SCANCODE_LSHIFT, true));
        Assert.True(Keyboard.IsDown(Key.W) && Keyboard.IsDown(Key.LeftShift));
        Assert.True(InputActions.Sprint.IsPressed);

        // The repeat comes after the release within the same frame, so if it counted as a press, W
        // would be down again here.
        Frame(game, translator, KeyEvent(SDL_Scancode.SDL_SCANCODE_W, false), KeyEvent(SDL_Scancode.SDL_SCANCODE_W, true, repeat: true));
        Assert.False(Keyboard.IsDown(Key.W));
    }

    [Fact]
    public void MouseUpAndRightLooksUpAndRightInDrawablePixels()
    {
        using var game = new InputHarness();
        var translator = new SdlEventTranslator(game.Runtime.Input, touch: false) { PixelDensity = 2 };

        // With a density of 2, (100, 40) becomes (200, 80) and the motion (5, -5) becomes (10,
        // -10). The second motion carries the touch mouse's id and must be dropped: had it
        // counted, the position would be (180, 80). SDL's y grows downwards, so the negative delta
        // has to come out as a positive look.Y.
        Frame(game, translator, Motion(100, 40, 5, -5), Motion(90, 40, -1, 0, SDL3.SDL_TOUCH_MOUSEID));
        Assert.Equal(new Vector2(200, 80), Mouse.Position);
        Assert.Equal(new Vector2(10, -10), Mouse.Delta);
        var look = InputActions.Look.Value;
        Assert.True(look.X > 0 && look.Y > 0, $"look {look}");
    }

    [Fact]
    public void UnderTouchTheLeftButtonIsAFingerBesideRealFingersAndTheMouseStaysStill()
    {
        using var game = new InputHarness();
        var translator = new SdlEventTranslator(game.Runtime.Input, touch: true) { PixelSize = new Vector2(1000, 500) };

        Frame(game, translator, Motion(10, 10, 1, 1), LeftButton(100, 50, down: true),
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 0.5f, 0.2f));
        // The held left button becomes finger 0 at its own coordinates, while the real finger's
        // (0.5, 0.2) is scaled by PixelSize to (500, 100) and gets id 1.
        Assert.Equal(2, Touches.Count);
        var touch = Touches.Get(0);
        Assert.Equal((0, new Vector2(100, 50), true), (touch.FingerId, touch.Position, touch.Began));
        Assert.Equal((1, new Vector2(500, 100)), (Touches.Get(1).FingerId, Touches.Get(1).Position));
        Assert.Equal(Vector2.Zero, Mouse.Position);
        Assert.False(Mouse.IsDown(MouseButton.Left));

        Frame(game, translator, Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 0.5f, 0.2f));
        // The lifted finger is gone after this empty frame, which leaves the mouse's touch alone
        // in the list for Assert.Single below.
        Frame(game, translator);

        Frame(game, translator, Motion(120, 60, 20, 10), LeftButton(120, 60, down: false));
        touch = Assert.Single(Touches.All);
        Assert.Equal((new Vector2(120, 60), true), (touch.Position, touch.Ended));
        Assert.Equal(Vector2.Zero, Mouse.Delta);
        Assert.Equal(Vector2.Zero, InputActions.Look.Value);
    }

    [Fact]
    public void StickPushedUpDrivesForward()
    {
        using var game = new InputHarness();
        var translator = new SdlEventTranslator(game.Runtime.Input, touch: false);
        // The axis events name joystick 9, so a gamepad with that id has to be connected before
        // they arrive.
        game.Frame(InputEvent.GamepadAdded(9));

        // SDL reports a stick pushed up as negative y, so the sign must flip. The comparisons are
        // exact: short.MinValue is -32768 and short.MaxValue 32767, yet both have to end up at a
        // full 1.
        Frame(game, translator, Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue),
            Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue));
        Assert.Equal(new Vector2(0, 1), InputActions.Move.Value);
        Assert.Equal(1f, Gamepads.All[0].RightTrigger);
    }
}
