using Skyramp.Autopilot;
using Skyramp.Content.Cars;
using Skyramp.Content.FirstDrive;
using Skyramp.Engine;

namespace Skyramp.Tests.Content;

public class FirstDriveTests
{
    /// <summary>
    /// The first minute, played on the keyboard as a person plays it: the first hero walks round behind a car to its
    /// door, F gets in, the throttle is held down the road, off the kicker, over the gap and through the arch, and the
    /// next hero takes over, drives the next car the same way and ends the level. The pilot reads only where things
    /// are, the course's route and what is on screen.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AHeroWalksToACarGetsInWithFAndDrivesOffTheRamp(int framesPerSecond)
    {
        using var game = TestGame.Start(scene: FirstDriveScene.SceneName, framesPerSecond: framesPerSecond);
        Until(game, () => game.Scene == FirstDriveScene.SceneName && game.Shows("Hint"), seconds: 10, "the scene opened");
        var hero = Scenes.Find("MelonJester(Clone)")!.Transform;
        var car = Scenes.Find("Ziguli(Clone)")!.Transform;
        var layout = FirstDriveScene.Course().Build();
        var run = new WalkAndDrive(new KeyboardPilot(game.Player), game.Runtime.Ui, hero, car, Scenes.Find("Main Camera")!.Transform,
            layout.Route.Points);

        Until(game, () => run.Step() || run.Now == WalkAndDrive.Stage.Driving, seconds: 30, "the hero got in");
        Assert.False(hero.SceneObject.ActiveInHierarchy);
        var (lip, landing) = layout.Gaps[0];
        var highest = float.NegativeInfinity;
        Until(game, () =>
        {
            if (car.Position.Z > lip.Z && car.Position.Z < landing.Z)
                highest = MathF.Max(highest, car.Position.Y);
            return run.Step();
        }, seconds: 40, "the car was driven through the arch");

        Assert.True(highest > lip.Y + 0.5f, $"the car flew over the gap (highest {highest:0.0} m, lip at {lip.Y:0.0} m)");
        Assert.True(car.Position.Z > landing.Z, "the car crossed the gap");
        Assert.InRange(car.Position.Y - landing.Y, -1f, 3f);
        Until(game, () => game.Shows("Hint") && !game.Shows("Speedometer") && !car.SceneObject.ActiveInHierarchy &&
            Scenes.Find("Brisa(Clone)")!.ActiveInHierarchy, seconds: 6, "the next hero took over");

        // The second and last hero takes the middle car; its run through the arch ends the level.
        var second = new WalkAndDrive(new KeyboardPilot(game.Player), game.Runtime.Ui, Scenes.Find("Brisa(Clone)")!.Transform,
            Scenes.Find(CarTemplates.Names[3] + "(Clone)")!.Transform, Scenes.Find("Main Camera")!.Transform, layout.Route.Points);
        Until(game, second.Step, seconds: 70, "the second hero drove through the arch");
        Until(game, () => game.Shows("Finished"), seconds: 6, "the level ended");
    }

    /// <summary>The reward car takes its hero only after the rewarded card has run its two seconds and paid.</summary>
    [Fact]
    public void TheRewardCarIsEnteredOnceItsAdHasPaid()
    {
        using var game = TestGame.Start(scene: FirstDriveScene.SceneName);
        Until(game, () => game.Scene == FirstDriveScene.SceneName && game.Shows("Hint"), seconds: 10, "the scene opened");
        var hero = Scenes.Find("MelonJester(Clone)")!.Transform;
        var car = Scenes.Find("RewardCar(Clone)")!.Transform;
        var run = new WalkAndDrive(new KeyboardPilot(game.Player), game.Runtime.Ui, hero, car, Scenes.Find("Main Camera")!.Transform,
            FirstDriveScene.Course().Build().Route.Points);

        Until(game, () => run.Now == WalkAndDrive.Stage.GettingIn || run.Step(), seconds: 30, "the hero asked for the reward car");
        game.Seconds(1.5f);
        Assert.True(hero.SceneObject.ActiveInHierarchy);
        Assert.False(game.Shows("Speedometer"));
        Until(game, () => game.Shows("Speedometer"), seconds: 3, "the hero got in after the ad");
        Assert.False(hero.SceneObject.ActiveInHierarchy);
        Assert.Null(Scenes.Find("RewardBadge"));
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
