using Skyramp.Autopilot;
using Skyramp.Content.Obby;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Content.Obby;

public class ObbyLevelTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, ObbyLevels.All.Count)];

    /// <summary>
    /// Each level played on the keyboard as a person plays it: the intro skipped with its button, the parkour run
    /// along the course's own route, the car entered with F and driven to the target; the banner opens the next level.
    /// </summary>
    [Theory, MemberData(nameof(Levels))]
    public void TheAutopilotRunsTheCourseDrivesToTheTargetAndOpensTheNextLevel(int level)
    {
        using var game = TestGame.Start(save => save.SaveObbyProgress(level), scene: ObbyScene.SceneName, level: level);
        ObbyPlay.Until(game, () => game.Scene == ObbyScene.SceneName && game.Shows("SkipIntro"), 10, "the intro began");
        game.Click("SkipIntro");
        var play = new ObbyPlay(game);
        play.RunToTheCar(seconds: 150);
        play.DriveToTheTarget(seconds: 60);
        ObbyPlay.Until(game, () => game.Shows("FinishBanner"), 10, "the finish banner showed");

        Assert.Equal(level + 1, game.Save.LoadObbyProgress());
        Assert.Equal(level < ObbyLevels.All.Count, game.Shows("NextLevelButton"));
    }
}

/// <summary>The keyboard autopilot on an obby level: reads the hero, the car, the camera and the level's routes.</summary>
sealed class ObbyPlay(TestGame game)
{
    readonly KeyboardPilot _pilot = new(game.Player);
    readonly ObbyCourseRoute _route = Scenes.FindComponent<ObbyCourseRoute>()!;

    public Transform Hero { get; } = Scenes.FindComponent<CharacterComponents>()!.Transform;
    public Transform Car { get; } = Scenes.FindComponent<Skyramp.Game.Controllers.VehicleController>()!.Transform;
    public Transform Camera { get; } = Scenes.Find("Main Camera")!.Transform;

    public void RunToTheCar(float seconds)
    {
        var runner = new FootRunner(game.Player, [.. _route.OnFoot.Select(p => new FootPoint(p.Position, (FootMove)(int)p.Move))]);
        Until(game, () => runner.Step(Hero.Position, Camera.Position), seconds,
            $"the hero ran the course (stuck before point {runner.Next} of {_route.OnFoot.Length}, at {Hero.Position})");
        var door = Car.Position - Car.Right * 1.5f;
        var behind = door - Car.Forward * 3f;
        Until(game, () => _pilot.WalkTo(Hero.Position, Camera.Position, behind, near: 0.6f), 20, "the hero got behind the car");
        Until(game, () => _pilot.WalkTo(Hero.Position, Camera.Position, door, near: 0.3f) || game.Shows("PressF"), 10, "the hero reached the door");
        Until(game, () => game.Shows("PressF"), 2, "the enter-car button showed");
        _pilot.LetGo();
        _pilot.Tap(Key.F);
        Until(game, () => !Hero.SceneObject.ActiveInHierarchy, 2, "the hero got in");
    }

    public void DriveToTheTarget(float seconds)
    {
        Until(game, () => _pilot.Drive(Car.Position, Car.Forward, _route.Drive, lookAhead: 0.8f) || game.Shows("FinishBanner"), seconds,
            $"the car was driven to the target (at {Car.Position})");
        _pilot.LetGo();
    }

    public static void Until(TestGame game, Func<bool> done, float seconds, string what)
    {
        for (var t = 0f; !done(); t += game.FrameSeconds)
        {
            if (t > seconds)
                throw new Xunit.Sdk.XunitException($"Not within {seconds} s: {what} (game time {Time.GameTime:0.0} s)");
            game.Frames();
        }
    }
}
