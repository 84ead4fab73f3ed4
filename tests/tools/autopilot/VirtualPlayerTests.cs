/*
 * Checks that VirtualPlayer's orders arrive as real input, at the time and for the length asked.
 * Each test gives an order, runs frames of 1/60 s through Game until the engine's Keyboard, Mouse
 * or Touches show the effect, and then checks the frame count or the state. An order has no effect
 * until frames run, so the order of waits and checks matters: pressed, released, began and ended
 * are read in the very frame they appear.
 */
using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Engine;
using Skyramp.Tests.Engine.Input;

namespace Skyramp.Tests.Tools.Autopilot;

public class VirtualPlayerTests
{
    /// <summary>
    /// Ties an InputHarness to a player on a 1280 by 720 screen and owns the harness, so disposing
    /// this ends it.
    /// </summary>
    sealed class Game : IDisposable
    {
        readonly InputHarness _game = new();

        public Game() => Player = new VirtualPlayer(_game.Runtime, new Vector2(1280, 720));

        public VirtualPlayer Player { get; }

        /// <summary>Runs frames of 1/60 s and returns how many passed until <paramref name="seen"/> held.</summary>
        public int FramesUntil(Func<bool> seen, int limit = 600)
        {
            // The condition is checked only after a frame has run, so the result is at least 1
            // even if it held beforehand.
            for (var i = 1; i <= limit; i++)
            {
                _game.Frame();
                if (seen())
                    return i;
            }
            throw new Xunit.Sdk.XunitException("never happened");
        }

        public void Frames(int count)
        {
            for (var i = 0; i < count; i++)
                _game.Frame();
        }

        public void Dispose() => _game.Dispose();
    }

    [Fact]
    public void AHeldKeyComesDownAfterTheReactionTimeAndUpAfterItsLength()
    {
        using var game = new Game();
        game.Player.Hold(Key.W, 1f);

        var down = game.FramesUntil(() => Keyboard.IsDown(Key.W));
        Assert.InRange(down / 60f, VirtualPlayer.ReactionTime, VirtualPlayer.ReactionTime + 2 / 60f);
        Assert.Equal(new Vector2(0, 1), InputActions.Move.Value);
        var held = game.FramesUntil(() => !Keyboard.IsDown(Key.W));
        // Counting starts on the frame after the key came down, so one second may come out as 59
        // to 62 frames.
        Assert.InRange(held / 60f, 1f - 1 / 60f, 1f + 2 / 60f);
        Assert.False(game.Player.IsBusy);
    }

    [Fact]
    public void ATapIsDownForExactlyOneFrameAndOverlapsAHeldKey()
    {
        using var game = new Game();
        // Press gives no length, so the key stays down through the tap and until Release.
        game.Player.Press(Key.W);
        game.Player.Tap(Key.Space);

        game.FramesUntil(() => Keyboard.IsDown(Key.Space));
        Assert.True(Keyboard.IsDown(Key.W));
        game.Frames(1);
        Assert.True(Keyboard.WasReleased(Key.Space));
        Assert.True(Keyboard.IsDown(Key.W));

        game.Player.Release(Key.W);
        game.FramesUntil(() => !Keyboard.IsDown(Key.W));
        Assert.False(game.Player.IsHeld(Key.W));
    }

    [Fact]
    public void AGlideSpreadsTheMotionOverFramesAndAddsUpToIt()
    {
        using var game = new Game();
        game.Player.MoveMouse(new Vector2(120, -60), seconds: 0.5f);
        var total = Vector2.Zero;
        var moving = 0;

        // This stops on the first frame that has motion, so the loop below adds up that frame's
        // delta before it runs another.
        game.FramesUntil(() => Mouse.Delta != Vector2.Zero);
        do
        {
            total += Mouse.Delta;
            moving++;
            // Screen y grows downwards, so the glide's -60 is upward and must read as a positive
            // look.
            Assert.True(InputActions.Look.Value.Y > 0, "moving the mouse up looks up");
            // The loop goes on until the order is done and the last delta is gone; stopping at
            // either one alone could lose part of the sum.
            game.Frames(1);
        }
        while (game.Player.IsBusy || Mouse.Delta != Vector2.Zero);

        Assert.Equal(120, total.X, 3);
        Assert.Equal(-60, total.Y, 3);
        // Half a second is 30 frames at 60 a second; the range allows for uneven spreading at both
        // ends.
        Assert.InRange(moving, 25, 33);
        // The cursor starts at the screen's centre, (640, 360).
        Assert.Equal(new Vector2(640 + 120, 360 - 60), Mouse.Position);
    }

    [Fact]
    public void AClickLandsWhereItWasAimed()
    {
        using var game = new Game();
        game.Player.Click(new Vector2(200, 100));

        game.FramesUntil(() => Mouse.WasPressed(MouseButton.Left));
        // Checked on the frame of the press: the cursor must be at the target by then, not arrive
        // after it.
        Assert.Equal(new Vector2(200, 100), Mouse.Position);
        game.Frames(1);
        Assert.True(Mouse.WasReleased(MouseButton.Left));
    }

    [Fact]
    public void ATouchPutsAFingerDownHoldsItAndLiftsIt()
    {
        using var game = new Game();
        game.Player.Drag(new Vector2(100, 600), new Vector2(100, 500), seconds: 0.25f);

        game.FramesUntil(() => Touches.Count == 1);
        var finger = Touches.Get(0);
        Assert.True(finger.Began);
        Assert.Equal(new Vector2(100, 600), finger.Position);

        // A lifted finger is still listed in the frame it ends, so Count is 1 here and the last
        // position can be read.
        game.FramesUntil(() => Touches.Count == 1 && Touches.Get(0).Ended);
        Assert.Equal(new Vector2(100, 500), Touches.Get(0).Position);
        // The id must stay the same from start to end, since that is how a reader follows one
        // finger.
        Assert.Equal(finger.FingerId, Touches.Get(0).FingerId);

        // With no length given, the finger is lifted one frame after it lands.
        game.Player.Touch(new Vector2(50, 50));
        game.FramesUntil(() => Touches.Count == 1 && Touches.Get(0).Began);
        game.Frames(1);
        Assert.True(Touches.Get(0).Ended);
    }

    [Fact]
    public void LettingGoReleasesEverythingHeld()
    {
        using var game = new Game();
        game.Player.Press(Key.A);
        // Neither order would end by itself during the test: the key has no length and the touch
        // lasts five seconds.
        game.Player.Touch(new Vector2(10, 10), seconds: 5);
        game.FramesUntil(() => Keyboard.IsDown(Key.A) && Touches.Count == 1);

        game.Player.ReleaseAll();
        game.FramesUntil(() => !Keyboard.IsDown(Key.A));
        // Read on the frame the key came up: the finger must lift in that same frame.
        Assert.True(Touches.Get(0).Ended);
        Assert.False(game.Player.IsBusy);
    }
}
