/*
 * Checks how queued input events settle into per-frame device state. Each test pushes a batch
 * through InputHarness.Frame, which runs one frame, and then polls Keyboard, Mouse, Touches and
 * Gamepads; a following empty frame shows what lasts and what is cleared. Presses, releases and
 * motion belong to a single frame, while held keys and positions carry over. PushOnUpdate covers
 * the case of an event that arrives while a frame is already running.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Input;

public class InputQueueTests
{
    [Fact]
    public void APressAndReleaseInsideOneFrameIsSeenByPollingAndByListeners()
    {
        using var game = new InputHarness();
        var receiver = game.Add<ActionReceiver>();

        // The key is up again by the time the frame is read, so IsDown alone would miss the tap.
        // Both edges are kept, and the action counts as pressed for this one frame.
        game.Frame(InputEvent.KeyDown(Key.Space), InputEvent.KeyUp(Key.Space));
        Assert.True(Keyboard.WasPressed(Key.Space));
        Assert.True(Keyboard.WasReleased(Key.Space));
        Assert.False(Keyboard.IsDown(Key.Space));
        Assert.True(InputActions.Jump.IsPressed);
        Assert.True(InputActions.Jump.WasPressed);
        Assert.True(receiver.Jump);

        game.Frame();
        Assert.False(Keyboard.WasPressed(Key.Space));
        Assert.False(Keyboard.WasReleased(Key.Space));
        Assert.True(InputActions.Jump.WasReleased);
        // Space drives both Jump and Brake, and the release reaches listeners a frame after the
        // press, so the tap yields four calls in this order.
        Assert.Equal(["Jump True", "Brake True", "Jump False", "Brake False"], receiver.Heard);
    }

    [Fact]
    public void AHeldKeyIsPressedOnItsFirstFrameOnlyAndRepeatedDownsChangeNothing()
    {
        using var game = new InputHarness();

        game.Frame(InputEvent.KeyDown(Key.W));
        Assert.True(Keyboard.WasPressed(Key.W));
        // A down event for a key already down, such as a keyboard's auto-repeat, must not count as
        // a new press.
        game.Frame(InputEvent.KeyDown(Key.W));
        Assert.True(Keyboard.IsDown(Key.W));
        Assert.False(Keyboard.WasPressed(Key.W));
        Assert.False(Keyboard.AnyWasPressed);

        // Letting go and pressing again within one frame leaves the key down but reports both
        // edges, so the second press is not lost.
        game.Frame(InputEvent.KeyUp(Key.W), InputEvent.KeyDown(Key.W));
        Assert.True(Keyboard.IsDown(Key.W));
        Assert.True(Keyboard.WasReleased(Key.W));
        Assert.True(Keyboard.WasPressed(Key.W));
    }

    [Fact]
    public void LosingFocusLetsGoOfKeysButtonsFingersAndPads()
    {
        using var game = new InputHarness();
        var receiver = game.Add<ActionReceiver>();
        game.Frame(
            InputEvent.KeyDown(Key.W), InputEvent.KeyDown(Key.LeftShift),
            InputEvent.MouseDown(MouseButton.Right, new Vector2(5, 5)),
            InputEvent.TouchDown(0, new Vector2(10, 10)),
            InputEvent.GamepadAdded(7),
            InputEvent.GamepadButtonChanged(7, GamepadButton.South, true),
            InputEvent.GamepadAxisMoved(7, GamepadAxis.LeftX, 1f));
        // W supplies the y and the pad's stick the x.
        Assert.Equal(new Vector2(1, 1), receiver.Move);

        // No release events are pushed: losing focus alone must produce them, since the real ones
        // may go to another window.
        game.Runtime.SetFocus(false);
        game.Frame();

        Assert.False(Keyboard.IsDown(Key.W));
        Assert.True(Keyboard.WasReleased(Key.W));
        Assert.False(Mouse.IsDown(MouseButton.Right));
        Assert.True(Mouse.WasReleased(MouseButton.Right));
        // The finger stays listed as ended for one frame so that code polling touches can see it
        // finish; the next frame drops it.
        Assert.True(Touches.Get(0).Ended);
        // The pad is still listed after focus is lost; only its buttons and sticks are reset.
        var pad = Gamepads.All[0];
        Assert.False(pad.IsDown(GamepadButton.South));
        Assert.Equal(Vector2.Zero, pad.LeftStick);
        Assert.Equal(Vector2.Zero, InputActions.Move.Value);
        Assert.False(InputActions.Sprint.IsPressed);
        Assert.Equal(Vector2.Zero, receiver.Move);
        Assert.False(receiver.Jump || receiver.Sprint || receiver.Brake);
        game.Frame();
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void MouseMotionAndWheelSumOverAFrameAndStartAgainFromZero()
    {
        using var game = new InputHarness();

        game.Frame(
            InputEvent.MouseMove(new Vector2(103, 50), new Vector2(3, -2)),
            InputEvent.MouseMove(new Vector2(110, 46), new Vector2(7, -4)),
            InputEvent.MouseWheel(new Vector2(0, 1)),
            InputEvent.MouseWheel(new Vector2(0, 1)));
        Assert.Equal(new Vector2(110, 46), Mouse.Position);
        // Motions add up, 3 + 7 = 10 and -2 - 4 = -6, while the position is simply the last one
        // reported.
        Assert.Equal(new Vector2(10, -6), Mouse.Delta);
        Assert.Equal(new Vector2(0, 2), Mouse.Wheel);

        game.Frame();
        Assert.Equal(new Vector2(110, 46), Mouse.Position);
        Assert.Equal(Vector2.Zero, Mouse.Delta);
        Assert.Equal(Vector2.Zero, Mouse.Wheel);
    }

    [Fact]
    public void TouchesKeepTheirFingerAndATapInsideOneFrameIsListedOnce()
    {
        using var game = new InputHarness();

        // Finger 0 lands, drags and stays, while finger 1 taps and lifts within the same frame.
        game.Frame(
            InputEvent.TouchDown(0, new Vector2(10, 10)),
            InputEvent.TouchMove(0, new Vector2(14, 13)),
            InputEvent.TouchDown(1, new Vector2(300, 200)),
            InputEvent.TouchUp(1, new Vector2(300, 200)));
        Assert.Equal(2, Touches.Count);
        var held = Touches.Get(0);
        Assert.Equal((0, true, false), (held.FingerId, held.Began, held.Ended));
        // The delta counts from where the finger landed, (14, 13) - (10, 10) = (4, 3), and the
        // start position does not follow the drag.
        Assert.Equal(new Vector2(4, 3), held.Delta);
        Assert.Equal(new Vector2(10, 10), held.StartPosition);
        var tap = Touches.Get(1);
        // A tap inside one frame is a single entry with both flags set, not one entry for each
        // event.
        Assert.Equal((1, true, true), (tap.FingerId, tap.Began, tap.Ended));

        game.Frame(InputEvent.TouchMove(0, new Vector2(20, 13)));
        Assert.Equal(1, Touches.Count);
        held = Touches.Get(0);
        Assert.False(held.Began);
        // The delta now counts from the last position, not the start: 20 - 14 = 6.
        Assert.Equal(new Vector2(6, 0), held.Delta);

        game.Frame(InputEvent.TouchUp(0, new Vector2(21, 13)));
        Assert.True(Touches.Get(0).Ended);
        game.Frame();
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void EventsPushedDuringAFrameCountFromTheNextOne()
    {
        using var game = new InputHarness();
        var pusher = game.Add<PushOnUpdate>();

        game.Frame();
        Assert.True(pusher.Pushed);
        // The event was queued during Update, after this frame's input had been settled, so it has
        // to wait for the next.
        Assert.False(Keyboard.IsDown(Key.E));
        game.Frame();
        Assert.True(Keyboard.WasPressed(Key.E));
    }

    sealed class PushOnUpdate : Component
    {
        public bool Pushed;

        protected internal override void Update()
        {
            // Pushes once only; the flag also tells the test that Update really ran.
            if (Pushed)
                return;
            Pushed = true;
            GameRuntime.Current!.Input.Push(InputEvent.KeyDown(Key.E));
            // Pushing only queues the event: input must not change under components partway
            // through a frame.
            Assert.False(Keyboard.IsDown(Key.E));
        }
    }
}
