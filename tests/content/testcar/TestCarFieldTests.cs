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
        var spawn = MegaRamp.DropStart(TestCarField.RampStart) + MegaRamp.DropNormal * 0.7f;
        Assert.True(Vector3.Distance(spawn, start) < 0.01f, "frozen on the slope until the player drives off");

        var input = car.GetCurrentInput()!;
        input.Move = new Vector2(0f, 1f);
        var furthest = 0f;
        var setBack = false;
        for (var i = 0; i < 60 * 40 && !setBack; i++)
        {
            game.Frames(1);
            furthest = MathF.Max(furthest, car.RigidBody.Position.Z);
            setBack = furthest > 300f && Vector3.Distance(car.RigidBody.Position, start) < 1f;
        }
        Assert.True(furthest > 300f, $"got only to z {furthest:0}");
        Assert.True(setBack, "set back at the top after falling off the far end");
    }
}
