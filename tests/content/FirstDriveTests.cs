using Skyramp.Autopilot;
using Skyramp.Content.Cars;
using Skyramp.Content.Courses;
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

    public static TheoryData<string, bool, int> CarsInputsAndRates()
    {
        var rows = new TheoryData<string, bool, int>();
        foreach (var car in CarTemplates.Names)
        {
            foreach (var touch in (bool[])[false, true])
            {
                foreach (var rate in (int[])[30, 60, 144])
                {
                    rows.Add(car, touch, rate);
                }
            }
        }
        return rows;
    }

    /// <summary>
    /// Every car, on the keyboard and on the on-screen controls, at a slow, a common and a fast display: the first
    /// hero walks to it (keys, or a thumb on the move zone's joystick), gets in (F, or a tap on the enter-car button),
    /// drives down the road off the kicker, flies the gap, lands on the pad on its wheels and passes under the arch.
    /// </summary>
    [Theory]
    [MemberData(nameof(CarsInputsAndRates))]
    public void EveryCarIsWalkedToEnteredDrivenAndJumped(string carName, bool touch, int framesPerSecond)
    {
        // The car under test on the left, in front of the first hero; the reward car stays in the line-up.
        FirstDriveScene.Lineup = [carName, .. FirstDriveScene.DefaultLineup.Where(n => n != carName).Reverse().Take(2)];
        try
        {
            using var game = TestGame.Start(scene: FirstDriveScene.SceneName, framesPerSecond: framesPerSecond, touch: touch);
            Until(game, () => game.Scene == FirstDriveScene.SceneName && game.Shows("Hint"), seconds: 10, "the scene opened");
            var hero = Scenes.Find("MelonJester(Clone)")!.Transform;
            var car = Scenes.Find(carName + "(Clone)")!.Transform;
            var layout = FirstDriveScene.Course().Build();
            IRunHands hands = touch
                ? new TouchPilot(game.Runtime, game.Player, layout.Route.Speeds, layout.Route.Airborne)
                : new KeyboardPilot(game.Player);
            var run = new WalkAndDrive(hands, game.Runtime.Ui, hero, car, Scenes.Find("Main Camera")!.Transform, layout.Route.Points)
            {
                Speeds = layout.Route.Speeds,
                Airborne = layout.Route.Airborne,
            };
            if (touch)
                Until(game, () => game.Shows("MoveZone"), seconds: 2, "the hero's on-screen controls came up");

            Until(game, () => run.Step() || run.Now == WalkAndDrive.Stage.Driving, seconds: 30, "the hero got in");
            Assert.False(hero.SceneObject.ActiveInHierarchy);
            if (touch)
                Assert.True(game.Shows("Throttle"), "the car's on-screen controls are up");
            var (lip, landing) = layout.Gaps[0];
            var highest = float.NegativeInfinity;
            var lowest = float.PositiveInfinity;
            // Past the gap the car must stay on the deck, on its wheels, until the arch hands over: a fast car may pass
            // the arch still in the air and come down beyond it.
            var worstTilt = 0f;
            Until(game, () =>
            {
                if (car.Position.Z > lip.Z && car.Position.Z < landing.Z)
                    highest = MathF.Max(highest, car.Position.Y);
                if (car.Position.Z > landing.Z && run.Now == WalkAndDrive.Stage.Driving)
                {
                    lowest = MathF.Min(lowest, car.Position.Y);
                    worstTilt = MathF.Max(worstTilt, MathF.Acos(Math.Clamp(car.Up.Y, -1f, 1f)) * MathX.Rad2Deg);
                }
                return run.Step() && !car.SceneObject.ActiveInHierarchy;
            }, seconds: 50, "the car was driven through the arch and the next hero took over");

            Assert.True(highest > lip.Y + 0.5f, $"the car flew over the gap (highest {highest:0.0} m, lip at {lip.Y:0.0} m)");
            Assert.True(lowest - landing.Y is > -1f and < 3f, $"the car stayed on the pad ({lowest - landing.Y:0.0} m over it)");
            Assert.True(worstTilt < 60f, $"the car stayed on its wheels past the gap (tilted {worstTilt:0} degrees)");
        }
        finally
        {
            FirstDriveScene.Lineup = FirstDriveScene.DefaultLineup;
        }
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
