using Skyramp.Autopilot;
using Skyramp.Content.Obby;
using Skyramp.Content.Older;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Content.Older;

public class OlderObbyTests
{
    public static TheoryData<string> Levels => [.. OlderObbyLevels.All.Select(l => l.SceneName)];

    /// <summary>
    /// Each older course run on the keyboard along its own route, by the older hero, through the flags and past the
    /// lava and paddles to the gate: the banner shows, the next obby level opens, and Next leads on.
    /// </summary>
    [Theory, MemberData(nameof(Levels))]
    public void TheAutopilotRunsTheCourseToTheGate(string scene)
    {
        var level = OlderObbyLevels.Get(scene);
        var progress = Math.Max(1, level.Number);
        using var game = TestGame.Start(save => save.SaveObbyProgress(progress), scene: scene);
        var run = new OlderObbyRun(game);
        // Each canister wears a material of its own in its own colour, so recolouring one leaves the others.
        var canisters = Scenes.FindWithTag(NitroCanisters.Name).Select(c => c.GetComponent<MeshRenderer>()!.Material).ToList();
        Assert.Equal(canisters.Count, canisters.Distinct().Count());
        Assert.Equal(scene == OlderObbyLevels.NitroScene ? Math.Min(4, canisters.Count) : 0, canisters.Select(m => m.Tint).Distinct().Count());
        run.ToTheGate(seconds: 120);
        // The banner's star twinkles: its picture changes as it shows.
        var star = Scenes.Find("Star")!.GetComponent<Image>()!;
        var pictures = new HashSet<UiSprite?>();
        game.Seconds(0.35f);
        for (var i = 0; i < 3; i++)
        {
            pictures.Add(star.Sprite);
            game.Seconds(0.7f);
        }
        Assert.Equal(3, pictures.Count);

        Assert.Equal(level.Number > 0 ? progress + 1 : progress, game.Save.LoadObbyProgress());
        Assert.Equal(0, run.Falls);
        Assert.True(game.Shows("MenuButton"));
        Assert.Equal(level.Number > 0, game.Shows("NextButton"));
        // The nitro course's run takes every canister over the route.
        if (scene == OlderObbyLevels.NitroScene)
            Assert.Empty(Scenes.FindWithTag(NitroCanisters.Name));
        if (level.Number == 0)
            return;
        game.Click("NextButton");
        OlderObbyRun.Until(game, () => game.Scene != scene, 3, "the next scene opened");
        Assert.Equal(Scenes.Names[Scenes.Names.ToList().IndexOf(scene) + 1], game.Scene);
    }

    /// <summary>
    /// The pause button stops time and sound, holds the older look and frees the cursor; Resume gives them back a
    /// tenth of a second later and the run goes on.
    /// </summary>
    [Fact]
    public void PauseStopsTheCourseAndResumeGivesItBack()
    {
        using var game = TestGame.Start(save => save.SaveObbyProgress(1), scene: "MiniLevel1");
        var run = new OlderObbyRun(game);
        game.Click("PauseButton");
        Assert.Equal((0f, true, CursorLockMode.None), (Time.TimeScale, AudioListener.Paused, Cursor.LockState));
        Assert.True(Skyramp.Game.Cameras.Older.CameraController2.LockCameraPosition);
        var at = run.Hero.Position;
        game.Player.Hold(Key.W, 0.5f);
        game.Seconds(0.5f);
        Assert.Equal(at, run.Hero.Position);

        game.Click("ResumeButton").Seconds(0.3f);
        Assert.Equal((1f, false, false), (Time.TimeScale, AudioListener.Paused, game.Shows("PauseCard")));
        Assert.False(Skyramp.Game.Cameras.Older.CameraController2.LockCameraPosition);
        run.ToTheGate(seconds: 120);
    }

    /// <summary>Under the editor a test course's strip stops and restarts time and leads back to the main menu.</summary>
    [Fact]
    public void ATestCoursesStripStopsTimeAndLeadsToTheMainMenu()
    {
        using (var plain = TestGame.Start(save => save.EndTraining(), scene: OlderObbyLevels.NoSaveScene))
        {
            _ = new OlderObbyRun(plain);
            Assert.Null(Scenes.Find("TestCourseTools"));
        }
        using var game = TestGame.Start(save => save.EndTraining(), scene: OlderObbyLevels.NoSaveScene, editor: true);
        _ = new OlderObbyRun(game);
        game.Click("StopTime");
        Assert.Equal(0f, Time.TimeScale);
        game.Click("NormalTime");
        Assert.Equal(1f, Time.TimeScale);
        game.Click("StopTime").Click("ToMainMenu").Seconds(1f);
        Assert.Equal(("MainMenu", 1f), (game.Scene, Time.TimeScale));
    }
}

/// <summary>The keyboard autopilot on an older course: reads the hero, the camera and the course's route.</summary>
sealed class OlderObbyRun
{
    readonly TestGame _game;
    readonly FootRunner _runner;

    public OlderObbyRun(TestGame game)
    {
        _game = game;
        Until(game, () => Scenes.FindComponent<ObbyCourseRoute>() != null, 5, "the course opened");
        // The keeper puts the hero on the start a second in.
        game.Seconds(1.5f);
        var route = Scenes.FindComponent<ObbyCourseRoute>()!.OnFoot;
        _runner = new FootRunner(game.Player, [.. route.Select(p => new FootPoint(p.Position, (FootMove)(int)p.Move))]);
        Hero = Scenes.FindWithTag("Player").First(o => o.GetComponent<CharacterMover>() != null).Transform;
        Camera = Scenes.Find("Main Camera")!.Transform;
    }

    public Transform Hero { get; }
    public Transform Camera { get; }
    public int Falls => _runner.Falls;

    public void ToTheGate(float seconds)
    {
        Until(_game, () => _runner.Step(Hero.Position, Camera.Position) || _game.Shows("FinishBanner"), seconds,
            () => $"the hero ran the course (before point {_runner.Next}, at {Hero.Position}, {_runner.Falls} falls)");
        _runner.LetGo();
        Until(_game, () => _game.Shows("FinishBanner"), 5, "the finish banner showed");
    }

    public static void Until(TestGame game, Func<bool> done, float seconds, string what) => Until(game, done, seconds, () => what);

    public static void Until(TestGame game, Func<bool> done, float seconds, Func<string> what)
    {
        for (var t = 0f; !done(); t += game.FrameSeconds)
        {
            if (t > seconds)
                throw new Xunit.Sdk.XunitException($"Not within {seconds} s: {what()} (game time {Time.GameTime:0.0} s)");
            game.Frames();
        }
    }
}
