using Skyramp.Autopilot;
using Skyramp.Content.CarJump;
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Tests.Content.CarJump;

public class CarJumpTests
{
    /// <summary>
    /// Played on the keyboard as a person plays it: the older hero walks round behind the spawned kit car to its door,
    /// F gets in, the throttle is held down the drop and off the kicker, and the car flies the gap in slow motion and
    /// comes to rest on the far side, where the landing card shows. The pilot reads only where things are, the
    /// course's route and what is on screen.
    /// </summary>
    [Fact]
    public void TheOlderHeroWalksToTheKitCarGetsInAndJumpsTheMegaRamp()
    {
        using var game = TestGame.Start(scene: CarJumpScene.SceneName);
        Until(game, () => game.Scene == CarJumpScene.SceneName && game.Shows("Hint"), seconds: 10, "the scene opened");
        var hero = Scenes.Find("MelonJester(Clone)")!.Transform;
        var car = Scenes.FindComponent<DrovelVehicleController>()!;
        var layout = CarJumpScene.Course().Build();
        var run = new WalkAndDrive(new KeyboardPilot(game.Player), game.Runtime.Ui, hero, car.Transform,
            Scenes.Find("Main Camera")!.Transform, layout.Route.Points)
        {
            Speeds = layout.Route.Speeds,
            Airborne = layout.Route.Airborne,
        };

        Until(game, () => run.Step() || run.Now == WalkAndDrive.Stage.Driving, seconds: 30, "the hero got in");
        Assert.False(hero.SceneObject.ActiveInHierarchy);
        var (lip, landing) = layout.Gaps[0];
        var slowest = 1f;
        var highest = float.NegativeInfinity;
        Until(game, () =>
        {
            slowest = MathF.Min(slowest, Time.TimeScale);
            if (car.Transform.Position.Z > lip.Z && car.Transform.Position.Z < landing.Z)
                highest = MathF.Max(highest, car.Transform.Position.Y);
            run.Step();
            return game.Shows("Landed");
        }, seconds: 90, "the car came to rest after the jump");
        Assert.True(highest > lip.Y, $"the car flew over the gap (highest {highest:0.0} m, lip at {lip.Y:0.0} m)");
        Assert.True(car.Transform.Position.Z > landing.Z, $"the car crossed the gap (at {car.Transform.Position})");
        Assert.Equal("CarJumpPoints", Scenes.FindComponent<CarJumpRoot>()!.Screen.LandedNote.String!.Key);
        Assert.InRange(slowest, 0.3f, 0.4f);
        Assert.Equal(1f, Time.TimeScale);
    }

    static void Until(TestGame game, Func<bool> done, float seconds, string what)
    {
        for (var t = 0f; !done(); t += game.FrameSeconds)
        {
            if (t > seconds)
                throw new Xunit.Sdk.XunitException($"Not within {seconds} s: {what}");
            game.Frames();
        }
    }
}
