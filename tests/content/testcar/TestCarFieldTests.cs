/*
 * Checks the test car field by running its scene and moving the car or hero through its input. One
 * test builds the scene directly from its definition and watches the car's physics body from the
 * slope, over the jump and back to its start. The other starts the whole game in that scene, where
 * the binder has given the car the controls, and swaps them between car and hero through Press.
 * That test runs once for desktop and once for touch, so both ways of reaching the buttons end in
 * the same checks.
 */
using System.Numerics;
using Skyramp.Content;
using Skyramp.Content.TestCar;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Tests.Game;

namespace Skyramp.Tests.Content.TestCar;

public class TestCarFieldTests
{
    [Fact]
    public void TheCarWaitsAtTheTopThenTakesTheJumpAndIsSetBackWhenItLeavesTheIsland()
    {
        using var game = new GameHarness(ProjectContext.Template, null,
            new SceneDefinition(TestCarField.SceneName, TestCarField.Build));
        game.Frames(60);
        var car = Scenes.Active!.Roots.Select(o => o.GetComponent<VehicleController>()).First(c => c != null)!;
        var start = car.RigidBody.Position;
        // The expected spawn is the drop's start on the ramp raised 0.7 along the slope's normal,
        // so moving or tilting the ramp moves the expectation with it.
        var spawn = MegaRamp.DropStart(TestCarField.RampStart) + MegaRamp.DropNormal * 0.7f;
        Assert.True(Vector3.Distance(spawn, start) < 0.01f, "frozen on the slope until the player drives off");

        var input = car.GetCurrentInput()!;
        input.Move = new Vector2(0f, 1f);
        var furthest = 0f;
        var setBack = false;
        // The input stays at full forward while the loop runs one frame at a time, for at most
        // 2400 frames, and stops early once the car is back.
        for (var i = 0; i < 60 * 40 && !setBack; i++)
        {
            game.Frames(1);
            furthest = MathF.Max(furthest, car.RigidBody.Position.Z);
            // The car begins within 1 of its start, so distance alone would pass on the first
            // frame; it counts as set back only after it has been past z 300.
            setBack = furthest > 300f && Vector3.Distance(car.RigidBody.Position, start) < 1f;
        }
        Assert.True(furthest > 300f, $"got only to z {furthest:0}");
        Assert.True(setBack, "set back at the top after falling off the far end");
    }

    /// <summary>
    /// The field's binder hands the controls to the car at the start; its buttons move them to the hero, who walks on
    /// the keys while the car no longer drives, and back to the car, which then drives off the top. On a desktop,
    /// where the driving camera holds the cursor, keys 1 and 2 press the buttons.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheButtonsHandTheControlsBetweenTheCarAndTheHero(bool touch)
    {
        using var game = TestGame.Start(scene: TestCarField.SceneName, touch: touch);
        for (var i = 0; i < 600 && game.Scene != TestCarField.SceneName; i++)
            game.Frames();
        game.Frames(10);
        var car = Scenes.FindComponents<VehicleController>().Single();
        var hero = Scenes.FindComponents<DefaultPersonController>().Single();
        Assert.Contains(game.Logs.Lines, l => l.text == "Awake");
        Assert.Contains(game.Logs.Lines, l => l.text == "Start");
        Assert.NotNull(car.GetCurrentInput());
        Assert.Null(hero.Input);
        if (touch)
            Assert.True(game.Shows("Throttle"), "the car's on-screen controls are up");

        Press(game, touch, "SwitchOnPerson", Key.Digit2);
        Assert.NotNull(hero.Input);
        var from = hero.Transform.Position;
        hero.Input!.Move = new Vector2(0f, 1f);
        game.Seconds(1.5f);
        hero.Input.Move = Vector2.Zero;
        Assert.True(Vector3.Distance(hero.Transform.Position, from) > 2f, "the hero walked");
        if (touch)
            Assert.True(game.Shows("MoveZone") && !game.Shows("Throttle"), "the hero's on-screen controls took the car's place");

        Press(game, touch, "SwitchOnCar", Key.Digit1);
        var top = car.RigidBody.Position;
        car.GetCurrentInput()!.Move = new Vector2(0f, 1f);
        game.Seconds(2f);
        Assert.True(Vector3.Distance(car.RigidBody.Position, top) > 10f, "the car drove off the top");
    }

    /// <summary>
    /// Requires the button to be on screen in both modes, then clicks it on touch or taps its key
    /// on desktop. The extra 0.3 s lets the tap play out before the caller checks who holds the
    /// controls.
    /// </summary>
    static void Press(TestGame game, bool touch, string button, Key key)
    {
        Assert.True(game.Shows(button), $"{button} is on screen");
        if (touch)
            game.Click(button);
        else
        {
            game.Player.Tap(key);
            game.Seconds(0.3f);
        }
    }
}
