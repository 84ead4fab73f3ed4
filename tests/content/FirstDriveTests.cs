using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content.FirstDrive;
using Skyramp.Engine;

namespace Skyramp.Tests.Content;

public class FirstDriveTests
{
    /// <summary>
    /// The first minute, played on the keyboard as a person plays it: the first hero walks round behind a car to its
    /// door, F gets in, the throttle is held down the road, off the kicker, over the gap and through the arch, and the
    /// next hero takes over. The pilot reads only where things are and the course's route.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AHeroWalksToACarGetsInWithFAndDrivesOffTheRamp(int framesPerSecond)
    {
        using var game = TestGame.Start(scene: FirstDriveScene.SceneName, framesPerSecond: framesPerSecond);
        Until(game, () => game.Scene == FirstDriveScene.SceneName && game.Shows("Hint"), seconds: 10, "the scene opened");
        var pilot = new KeyboardPilot(game.Player);
        var hero = Scenes.Find("MelonJester(Clone)")!.Transform;
        var car = Scenes.Find("Ziguli(Clone)")!.Transform;
        var camera = Scenes.Find("Main Camera")!.Transform;
        var layout = FirstDriveScene.Course().Build();
        var route = layout.Route.Points;

        // Round behind the car, then up to its left door.
        var door = car.Position - car.Right * 1.5f;
        var behind = door - car.Forward * 3f;
        Until(game, () => pilot.WalkTo(hero.Position, camera.Position, behind, near: 0.6f), seconds: 20, "the hero got behind the car");
        Until(game, () => pilot.WalkTo(hero.Position, camera.Position, door, near: 0.3f) || game.Shows("PressF"), seconds: 10,
            "the hero reached the door");
        Until(game, () => game.Shows("PressF"), seconds: 2, "the enter-car button showed");
        pilot.LetGo();
        pilot.Tap(Key.F);
        Until(game, () => game.Shows("Speedometer"), seconds: 2, "the hero got in");
        Assert.False(hero.SceneObject.ActiveInHierarchy);

        var highest = float.NegativeInfinity;
        var gap = layout.Gaps[0];
        Until(game, () =>
        {
            if (car.Position.Z > gap.Lip.Z && car.Position.Z < gap.Landing.Z)
                highest = MathF.Max(highest, car.Position.Y);
            return pilot.Drive(car.Position, car.Forward, route, lookAhead: 0.8f) || !game.Shows("Speedometer");
        }, seconds: 40, "the car was driven through the arch");
        pilot.LetGo();

        Assert.True(highest > gap.Lip.Y + 0.5f, $"the car flew over the gap (highest {highest:0.0} m, lip at {gap.Lip.Y:0.0} m)");
        Assert.True(car.Position.Z > gap.Landing.Z, "the car crossed the gap");
        Assert.InRange(car.Position.Y - gap.Landing.Y, -1f, 3f);
        Until(game, () => Scenes.Find("Brisa(Clone)") is { } next && game.Shows("Hint") && !game.Shows("Speedometer") &&
            !car.SceneObject.ActiveInHierarchy, seconds: 6, "the next hero took over");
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
