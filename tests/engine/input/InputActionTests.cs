/*
 * Checks how raw device events become the game's named actions. Each test pushes events through an
 * InputHarness, whose Frame call queues them and runs the frame that settles them, then reads the
 * result by polling InputActions or through an ActionReceiver that records what its listeners were
 * told. The tests cover key bindings, mouse look, gamepads, dead zones, the rules for listeners
 * and the cursor state. Order matters within a test, because keys and sticks stay as they were
 * until a later event changes them.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Input;

public class InputActionTests
{
    /// <summary>
    /// Each row holds the keys, the expected move, then whether jump and brake, and sprint, are on.
    /// Opposite keys cancel, two keys for one direction count once, and a diagonal stays (1, 1)
    /// rather than being scaled to length 1. The last row lists keys that drive none of these.
    /// </summary>
    public static TheoryData<Key[], Vector2, bool, bool> KeyBindings => new()
    {
        { [Key.W], new Vector2(0, 1), false, false },
        { [Key.S], new Vector2(0, -1), false, false },
        { [Key.A], new Vector2(-1, 0), false, false },
        { [Key.D], new Vector2(1, 0), false, false },
        { [Key.Up], new Vector2(0, 1), false, false },
        { [Key.Down], new Vector2(0, -1), false, false },
        { [Key.Left], new Vector2(-1, 0), false, false },
        { [Key.Right], new Vector2(1, 0), false, false },
        { [Key.W, Key.D], new Vector2(1, 1), false, false },
        { [Key.W, Key.S], new Vector2(0, 0), false, false },
        { [Key.W, Key.Up, Key.D, Key.Right], new Vector2(1, 1), false, false },
        { [Key.Space], Vector2.Zero, true, false },
        { [Key.LeftShift], Vector2.Zero, false, true },
        { [Key.RightShift, Key.Q, Key.Enter], Vector2.Zero, false, false },
    };

    [Theory, MemberData(nameof(KeyBindings))]
    public void KeysDriveTheActions(Key[] keys, Vector2 move, bool jumpAndBrake, bool sprint)
    {
        using var game = new InputHarness();
        game.Frame([.. keys.Select(InputEvent.KeyDown)]);

        Assert.Equal(move, InputActions.Move.Value);
        Assert.Equal(jumpAndBrake, InputActions.Jump.IsPressed);
        Assert.Equal(jumpAndBrake, InputActions.Brake.IsPressed);
        Assert.Equal(sprint, InputActions.Sprint.IsPressed);
        Assert.Equal(Vector2.Zero, InputActions.Look.Value);
    }

    [Fact]
    public void LookFollowsTheMouseRightAndUpAndIsZeroOnTheNextFrame()
    {
        using var game = new InputHarness();
        var receiver = game.Add<ActionReceiver>();

        // Screen y grows downward: a mouse pushed up and to the right moves by (+x, -y).
        game.Frame(InputEvent.MouseMove(new Vector2(650, 350), new Vector2(10, -10)));
        var look = InputActions.Look.Value;
        Assert.True(look.X > 0 && look.Y > 0, $"look {look}");
        Assert.Equal(look.X, look.Y);
        // Ten pixels of motion give ten times the per-pixel factor, compared to five decimal
        // places.
        Assert.Equal(10 * InputActions.MouseLookPerPixel, look.X, 5);
        Assert.Equal(look, receiver.Look);

        // No mouse event arrives here, so the look must drop to zero by itself, and the listener
        // must be told or it would keep turning.
        game.Frame();
        Assert.Equal(Vector2.Zero, InputActions.Look.Value);
        Assert.Equal(Vector2.Zero, receiver.Look);

        game.Frame(InputEvent.MouseMove(new Vector2(640, 360), new Vector2(-10, 10)));
        look = InputActions.Look.Value;
        Assert.True(look.X < 0 && look.Y < 0, $"look {look}");
    }

    [Fact]
    public void APadPluggedInDuringPlayMovesLooksAndJumps()
    {
        using var game = new InputHarness();
        var receiver = game.Add<ActionReceiver>();
        // W stays down for the whole test, to show how keyboard and pad combine and what remains
        // once the pad is gone.
        game.Frame(InputEvent.KeyDown(Key.W));
        game.Frame();
        Assert.Equal(0, Gamepads.Count);

        // The pad's arrival and its first inputs share one frame, and none of them may be lost.
        game.Frame(
            InputEvent.GamepadAdded(3),
            InputEvent.GamepadAxisMoved(3, GamepadAxis.LeftX, -1f),
            InputEvent.GamepadAxisMoved(3, GamepadAxis.RightY, 1f),
            InputEvent.GamepadButtonChanged(3, GamepadButton.South, true),
            InputEvent.GamepadButtonChanged(3, GamepadButton.LeftShoulder, true));
        var pad = Assert.Single(Gamepads.All);
        Assert.Equal(3, pad.Id);
        // The -1 comes from the stick and the 1 from the held W: the devices add to one another
        // instead of one replacing the other.
        Assert.Equal(new Vector2(-1, 1), InputActions.Move.Value);
        Assert.True(InputActions.Look.Value.Y > 0, "right stick up looks up");
        Assert.Equal(0, InputActions.Look.Value.X);
        Assert.True(receiver.Jump && receiver.Brake && receiver.Sprint);

        // Removal must let go of whatever the pad held, or jump and sprint would stay on with no
        // event left to end them.
        game.Frame(InputEvent.GamepadRemoved(3));
        Assert.False(pad.IsConnected);
        Assert.Equal(0, Gamepads.Count);
        Assert.Equal(new Vector2(0, 1), InputActions.Move.Value);
        Assert.False(receiver.Jump || receiver.Sprint);
    }

    [Fact]
    public void StickDeadZoneReadsZeroAtRestAndRescalesTheRest()
    {
        using var game = new InputHarness();
        game.Frame(InputEvent.GamepadAdded(0), InputEvent.GamepadAxisMoved(0, GamepadAxis.LeftX, 0.15f));
        var pad = Gamepads.All[0];
        Assert.Equal(Vector2.Zero, pad.LeftStick);
        Assert.Equal(Vector2.Zero, InputActions.Move.Value);

        game.Frame(InputEvent.GamepadAxisMoved(0, GamepadAxis.LeftX, 0.6f));
        // The stick is rescaled so that it starts from zero at the dead zone's edge. The numbers
        // match an edge of 0.2: (0.6 - 0.2) / (1 - 0.2) = 0.5. Axis still gives the raw 0.6.
        Assert.Equal(0.5f, pad.LeftStick.X, 4);
        Assert.Equal(0.6f, pad.Axis(GamepadAxis.LeftX), 4);

        game.Frame(InputEvent.GamepadAxisMoved(0, GamepadAxis.LeftY, 1f));
        // X is still 0.6, so the raw length is about 1.17; the stick must be held to 1.
        Assert.Equal(1f, pad.LeftStick.Length(), 4);
    }

    [Fact]
    public void ListenersHearChangesOnlyCatchUpWhenSwitchedBackOnAndStopWithTheirOwner()
    {
        using var game = new InputHarness();
        var first = game.Add<ActionReceiver>();

        game.Frame(InputEvent.KeyDown(Key.W));
        // A second frame with W still held must add nothing to the list.
        game.Frame();
        Assert.Equal(["Move <0, 1>"], first.Heard);

        // Subscribed while W is held: hears the held value on its first frame.
        var late = game.Add<ActionReceiver>();
        game.Frame();
        Assert.Equal(["Move <0, 1>"], late.Heard);

        late.Enabled = false;
        // Both changes happen while the listener is off, so it must not hear them yet.
        game.Frame(InputEvent.KeyUp(Key.W), InputEvent.KeyDown(Key.D));
        Assert.Equal(["Move <0, 1>"], late.Heard);
        late.Enabled = true;
        game.Frame();
        // Catching up brings a single call with the current value; the steps missed in between are
        // not replayed.
        Assert.Equal(["Move <0, 1>", "Move <1, 0>"], late.Heard);

        first.SceneObject.Destroy();
        game.Frame();
        game.Frame(InputEvent.KeyUp(Key.D));
        // The destroyed owner's list can still be read through the reference, and the release of D
        // must not have reached it.
        Assert.Equal(["Move <0, 1>", "Move <1, 0>"], first.Heard);
        Assert.Equal("Move <0, 0>", late.Heard[^1]);
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheOthersStillHear()
    {
        using var game = new InputHarness();
        var owner = game.Add<ActionReceiver>();
        // The receiver already listens to Jump from its Awake, so the throwing listener shares
        // both the action and the owner with a working one.
        var subscription = InputActions.Jump.Subscribe(owner, _ => throw new InvalidOperationException("listener fault"));
        var exceptions = Log.Exceptions;

        game.Frame(InputEvent.KeyDown(Key.Space));
        Assert.Equal(exceptions + 1, Log.Exceptions);
        Assert.True(owner.Jump);

        // With the throwing listener gone, releasing Space must reach the receiver and log
        // nothing.
        subscription.Dispose();
        Log.ResetCounters();
        game.Frame(InputEvent.KeyUp(Key.Space));
        Assert.False(owner.Jump);
        Assert.Equal(0, Log.Exceptions);
    }

    [Fact]
    public void TheCursorTheGameAsksForIsKeptForTheHost()
    {
        using var game = new InputHarness();
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
        Assert.True(Cursor.Visible);

        // The static Cursor writes through to the running game's input state, where the host can
        // read it.
        Cursor.LockState = CursorLockMode.Locked;
        Cursor.Visible = false;
        Assert.Equal(CursorLockMode.Locked, game.Runtime.Input.CursorLock);
        Assert.False(game.Runtime.Input.CursorVisible);
    }
}
