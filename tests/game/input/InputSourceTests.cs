/*
 * Checks how the desktop and mobile inputs fill the values of IInput and what they hold once
 * disabled. The desktop test pushes raw key and mouse events and runs a frame so that the
 * component reads them; the mobile test calls the handlers directly and reads the result without a
 * frame. Both then call Disable, expect zeros at once through AllZero, and run a frame before
 * checking that the component is gone.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Tests.Game.Input;

public class InputSourceTests
{
    static void AllZero(IInput input)
    {
        Assert.Equal(Vector2.Zero, input.Move);
        Assert.Equal(Vector2.Zero, input.Look);
        Assert.False(input.IsJump);
        Assert.False(input.IsSprint);
        Assert.False(input.IsBrake);
    }

    [Fact]
    public void TheDesktopInputFollowsTheActionsAndADisabledOneLetsGoWhileKeysAreStillHeld()
    {
        using var game = new GameHarness();
        var input = new SceneObject("Desktop").AddComponent<DesktopInput>();
        void Frame(params InputEvent[] events)
        {
            foreach (var e in events)
                game.Runtime.Input.Push(e);
            game.Frames(1);
        }

        Frame(InputEvent.KeyDown(Key.W), InputEvent.KeyDown(Key.D), InputEvent.KeyDown(Key.Space),
            InputEvent.KeyDown(Key.LeftShift), InputEvent.MouseMove(new(10, 10), new(5, 0)));
        // W and D together give (1, 1), so a diagonal is not scaled down to length 1.
        Assert.Equal(new Vector2(1, 1), input.Move);
        Assert.True(input.Look.X > 0);
        Assert.True(input.IsJump && input.IsSprint && input.IsBrake);

        // The hero clears a jump it acted on; holding Space does not ask again.
        input.IsJump = false;
        Frame();
        Assert.False(input.IsJump);
        Assert.Equal(Vector2.Zero, input.Look);

        Frame(InputEvent.MouseMove(new(20, 10), new(5, 0)));
        input.Disable();
        AllZero(input);
        // W, D, Space and LeftShift were never released, and new events arrive too; none of them
        // may reach the disabled input.
        Frame(InputEvent.MouseMove(new(30, 10), new(5, 0)), InputEvent.KeyDown(Key.A));
        AllZero(input);
        Assert.False(input.Exists());
    }

    [Fact]
    public void TheNitroButtonDrivesStraightAheadAndADisabledSetLetsGo()
    {
        using var game = new GameHarness();
        var input = new SceneObject("CarControls").AddComponent<MobileInput>();

        input.OnMove(new Vector2(-0.5f, 0.2f));
        input.OnSprint(true);
        // Sprint replaces the stick's (-0.5, 0.2) with (0, 1), and letting go leaves zero instead
        // of restoring the stick.
        Assert.Equal(new Vector2(0, 1), input.Move);
        Assert.True(input.IsSprint);
        input.OnSprint(false);
        Assert.Equal(Vector2.Zero, input.Move);

        input.OnMove(new Vector2(0.3f, 1));
        input.OnLook(new Vector2(2, 1));
        input.OnJump(true);
        input.OnBrake(true);
        input.Disable();
        AllZero(input);
        game.Frames(1);
        Assert.False(input.Exists());
    }
}
