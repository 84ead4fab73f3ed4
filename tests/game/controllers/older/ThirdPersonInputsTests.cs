/*
 * Checks how ThirdPersonInputs locks the cursor and how it passes the player's mouse and keys on
 * to the hero. The tests read the static Cursor state, the log, and the look and move values after
 * stepping frames.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;
using Skyramp.Tests.Game;

namespace Skyramp.Tests.Game.Controllers.Older;

public class ThirdPersonInputsTests
{
    [Fact]
    public void TheCursorStateIsSetAtOnceAndToggledToTheSharedFlagOnTheNextFrame()
    {
        using var game = new GameHarness();
        var inputs = new SceneObject("Hero").AddComponent(new ThirdPersonInputs());
        inputs.SetCursorState(true);
        Assert.Equal((CursorLockMode.Locked, false), (Cursor.LockState, Cursor.Visible));
        Assert.Equal(1, game.Logs.Count("Cursor state set to: Locked, Cursor visible: False"));

        // The flag is static, shared by all instances. The toggle applies it only on a later
        // frame, so the cursor is still locked right after the call.
        ThirdPersonInputs.cursorLocked = false;
        inputs.ToggleCursorState();
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        game.Frames(2);
        Assert.Equal((CursorLockMode.None, true), (Cursor.LockState, Cursor.Visible));
        Assert.Equal(1, game.Logs.Count("Cursor state toggled. Cursor locked: False"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlayersLookReachesTheHeroOnlyWhenTheCursorIsForLook(bool forLook)
    {
        using var game = new GameHarness();
        var hero = new SceneObject("Hero");
        var inputs = hero.AddComponent(new ThirdPersonInputs { cursorInputForLook = forLook });
        hero.AddComponent(new PlayerInput());
        game.Frames(1);
        game.Runtime.Input.Push(InputEvent.MouseMove(new Vector2(600f, 300f), new Vector2(50f, 0f)));
        game.Runtime.Input.Push(InputEvent.KeyDown(Key.W));
        game.Frames(1);
        // One comparison serves both rows: look must move exactly when the flag is set, whereas
        // move arrives either way.
        Assert.Equal(forLook, inputs.look.X > 0f);
        Assert.Equal(new Vector2(0f, 1f), inputs.move);
    }
}
