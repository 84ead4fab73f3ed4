using Skyramp.Autopilot;
using Skyramp.Content.Career.Levels;
using Skyramp.Engine;

namespace Skyramp.Tests.Content.Career;

public class CareerLevelRunTests
{
    /// <summary>
    /// Each career level played on the keyboard as a person plays it: the first hero walks round behind the first car
    /// to its door, F gets in, the throttle is held along the course's route, over every gap and down the ramp onto
    /// the target, and the car must land past the rings without ever falling off; the run is 25 to 60 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(CareerLevelNumbers.All), MemberType = typeof(CareerLevelNumbers))]
    public void TheAutopilotDrivesEachLevelOntoItsTarget(int number)
    {
        using var game = TestGame.Start(scene: LevelPreview.SceneName, level: number, framesPerSecond: 60);
        Until(game, () => game.Scene == LevelPreview.SceneName && game.Shows("Hint"), seconds: 10, "the scene opened");
        var design = CareerLevelDesigns.Get(number);
        var layout = design.Layout();
        var pilot = new KeyboardPilot(game.Player);
        var hero = Scenes.Find("MelonJester(Clone)")!.Transform;
        var car = Scenes.Find(design.Cars[0] + "(Clone)")!.Transform;
        var camera = Scenes.Find("Main Camera")!.Transform;
        var fell = 0;
        foreach (var volume in Scenes.FindComponents<Skyramp.Game.Controllers.OutOfBoundsTrigger>())
            volume.OnTrigger += () => fell++;

        var start = Time.GameTime;
        var door = car.Position - car.Right * 1.5f;
        var behind = door - car.Forward * 3f;
        Until(game, () => pilot.WalkTo(hero.Position, camera.Position, behind, near: 0.6f), seconds: 20, "the hero got behind the car");
        Until(game, () => pilot.WalkTo(hero.Position, camera.Position, door, near: 0.3f) || game.Shows("PressF"), seconds: 10,
            "the hero reached the door");
        Until(game, () => game.Shows("PressF"), seconds: 2, "the enter-car button showed");
        pilot.LetGo();
        pilot.Tap(Key.F);
        Until(game, () => game.Shows("Speedometer"), seconds: 2, "the hero got in");

        var finish = LevelPreview.FinishLine(layout);
        var last = car.Position;
        bool Drove()
        {
            if (fell == 0)
                last = car.Position;
            return pilot.Drive(car.Position, car.Forward, layout.Route.Points, lookAhead: 0.8f, layout.Route.Speeds, layout.Route.Airborne) ||
                finish.Contains(car.Position) || fell > 0;
        }
        Until(game, Drove, seconds: 70, "the car reached the finish");
        var run = Time.GameTime - start;
        pilot.LetGo();
        Assert.True(fell == 0, $"the car fell off the course near {last}");
        Until(game, () => !game.Shows("Speedometer"), seconds: 6, "the run finished");
        Assert.True(run is >= 25f and <= 60f, $"the run took {run:0.0} s");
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
