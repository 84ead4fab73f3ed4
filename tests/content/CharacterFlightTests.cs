using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content.Flight;
using Skyramp.Engine;

namespace Skyramp.Tests.Content;

/// <summary>
/// The ring flight played on the keyboard as a person plays it: walk to the car, F, up the ramp, a key on the lip,
/// then glide through the rings into the pool. The pilot reads where things are, the road, the rings and the pool,
/// and what is on screen.
/// </summary>
public class CharacterFlightTests
{
    const string Glider = "MelonJesterGlider(Clone)";

    [Fact]
    public void ACleanFlightTakesAbout25SecondsAndAMissedRingCostsThreeMore()
    {
        using var game = Open(TestGame.Start(scene: CharacterFlightScene.SceneName));
        Fly(game, new Options());
        Until(game, () => game.Shows("FlightHookFinishMenu(Clone)"), 10, "the finish menu with the hook showed");
        var clean = game.Save.betterTimeOnFlight / 1000f;
        Assert.InRange(clean, 23.5f, 27.5f);
        Assert.Equal(200, game.Save.GetCurrentMoney());
        Assert.False(game.Save.IsFlightHookRewardTaken());

        game.Click("TryAgainButton");
        Open(game);
        var rings = Rings();
        // Aimed 14 m to the side of the fifth ring, beyond the reach of its collider, then back on course for the sixth.
        var along = Vector3.Normalize((rings[4] - rings[3]) with { Y = 0f });
        var wide = rings[4] + new Vector3(along.Z, 0f, -along.X) * 14f;
        Fly(game, new Options { Detours = new Dictionary<int, Vector3> { [4] = wide } });
        Until(game, () => game.Shows("FlightHookFinishMenu(Clone)"), 10, "the finish menu showed again");
        var missed = ShownTime(game);
        Assert.InRange(missed - clean, 2.5f, 3.5f);
        Assert.Equal(clean, game.Save.betterTimeOnFlight / 1000f);
        Assert.Equal(400, game.Save.GetCurrentMoney());
    }

    [Fact]
    public void ASprintFlightWithoutAMissTakesTheHookOpensBowlingAndSurvivesARestart()
    {
        using var game = Open(TestGame.Start(scene: CharacterFlightScene.SceneName));
        Fly(game, new Options { Sprint = true });
        Until(game, () => game.Shows("FlightHookFinishMenu(Clone)"), 10, "the finish menu with the hook showed");
        var time = game.Save.betterTimeOnFlight / 1000f;
        Assert.InRange(time, 14f, 18f);
        Until(game, () => game.Shows("BowlingPopup(Clone)"), 12, "the bowling popup opened");
        Assert.True(game.Save.IsFlightHookRewardTaken());
        Assert.False(game.Shows("TryAgainButton"));
        game.Click("ClosePopup");
        Assert.True(game.Shows("TryAgainButton"));

        game.Restart();
        Assert.Equal(time, game.Save.betterTimeOnFlight / 1000f);
        Assert.Equal(200, game.Save.GetCurrentMoney());
        Assert.True(game.Save.IsFlightHookRewardTaken());
    }

    [Fact]
    public void GlidingPastThePoolOrDrivingOffWithoutJumpingLoses()
    {
        using var game = Open(TestGame.Start(scene: CharacterFlightScene.SceneName));
        var pool = Pool();
        Fly(game, new Options { Detours = new Dictionary<int, Vector3> { [Rings().Count] = pool + new Vector3(30f, 0f, 0f) } });
        Until(game, () => game.Shows("FlightLoseMenu(Clone)"), 10, "the lose menu showed");
        Assert.Equal(0f, game.Save.betterTimeOnFlight);
        Assert.Equal(0, game.Save.GetCurrentMoney());

        game.Click("TryAgainButton");
        Open(game);
        Fly(game, new Options { Launch = false });
        Until(game, () => game.Shows("FlightLoseMenu(Clone)"), 10, "the lose menu showed after the car fell");
        Assert.Null(Scenes.Find(Glider));
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
        Assert.Equal(0, game.Save.GetCurrentMoney());
    }

    /// <summary>
    /// The way out is there at every moment: the home button shows at the start and in flight, and on the
    /// missed-the-pool card, with the mouse caught during the flight, it answers the first click and opens the menu.
    /// </summary>
    [Fact]
    public void TheHomeButtonLeadsFromTheMissedPoolCardToTheMainMenu()
    {
        using var game = Open(TestGame.Start(scene: CharacterFlightScene.SceneName));
        Assert.True(game.Shows("HomeButton"), "the home button shows at the start");
        var inFlight = false;
        var pool = Pool();
        Fly(game, new Options { Detours = new Dictionary<int, Vector3> { [Rings().Count] = pool + new Vector3(30f, 0f, 0f) } },
            () => inFlight |= Scenes.Find(Glider) != null && game.Shows("HomeButton") && Cursor.LockState == CursorLockMode.Locked);
        Assert.True(inFlight, "the home button showed in flight, with the mouse caught");
        Until(game, () => game.Shows("FlightLoseMenu(Clone)"), 10, "the missed-the-pool card showed");
        Assert.Contains(Scenes.FindComponents<Text>(), t => t.Value == "Missed the pool!" && t.SceneObject.ActiveInHierarchy);

        game.Click("HomeButton");
        Until(game, () => game.Scene == "MainMenu", 5, "the home button answered the first click");
    }

    /// <summary>
    /// On a phone: the thumb walks the hero up to the car on the stick, taps the enter-car button, drives the ramp on
    /// the pedals and arrows, taps the screen on the lip and steers the glider on the stick into the pool.
    /// </summary>
    [Fact]
    public void ACleanFlightOnTouch()
    {
        using var game = Open(TestGame.Start(scene: CharacterFlightScene.SceneName, touch: true));
        var stick = new Vector2(250f, 520f);
        var walk = game.Player.PutFinger(stick);
        game.Player.Slide(walk, stick - new Vector2(0f, 60f), 0.2f);
        Until(game, () => game.Shows("PressF"), 20, "the hero reached the car");
        Assert.True(game.Runtime.Ui.TryGetClickPoint("PressF", out var enter));
        game.Player.Touch(enter);
        game.Player.Lift(walk);
        var car = Scenes.Find("Ziguli(Clone)")!.Transform;
        Until(game, () => !Scenes.Find("MelonJester(Clone)")!.ActiveInHierarchy, 5, "the hero got in");

        var route = CharacterFlightScene.Course().Build().Route.Points;
        // It joins the frame loop and drives until the end of the road.
        _ = new TouchDriver(game.Runtime, game.Player, car, route, [.. route.Select(_ => 60f)]);
        Until(game, () => game.Shows("LaunchPrompt"), 30, "the car reached the lip");
        // A thumb is still on the throttle, so the tap that counts is the prompt's own button.
        Assert.True(game.Runtime.Ui.TryGetClickPoint("FlyButton", out var fly));
        game.Player.Touch(fly);
        Until(game, () => Scenes.Find(Glider) != null, 2, "the glider was launched");
        var glider = Scenes.Find(Glider)!.Transform;
        var thumb = new TouchGlider(game.Player, stick, 60f);
        IReadOnlyList<Vector3> aims = [.. Rings(), Pool()];
        var next = 0;
        Until(game, () =>
        {
            while (next < aims.Count - 1 && aims[next].Y > glider.Position.Y)
                next++;
            thumb.Fly(glider.Position, glider.Forward, aims[next]);
            return game.Shows("FlightHookFinishMenu(Clone)") || game.Shows("FlightLoseMenu(Clone)");
        }, 40, "the flight ended");
        Assert.True(game.Shows("FlightHookFinishMenu(Clone)"));
        Assert.InRange(game.Save.betterTimeOnFlight / 1000f, 23.5f, 27.5f);
    }

    sealed record Options
    {
        public bool Launch { get; init; } = true;
        public bool Sprint { get; init; }
        public IReadOnlyDictionary<int, Vector3> Detours { get; init; } = new Dictionary<int, Vector3>();
    }

    static TestGame Open(TestGame game)
    {
        Until(game, () => game.Scene == CharacterFlightScene.SceneName && game.Shows("Hint"), 10, "the scene opened");
        return game;
    }

    /// <summary>Plays one attempt until a finish menu shows.</summary>
    /// <param name="watch">Called every frame of the attempt, to look at the screen on the way.</param>
    static void Fly(TestGame game, Options options, Action? watch = null)
    {
        var layout = CharacterFlightScene.Course().Build();
        var run = new RingFlight(game.Player, game.Runtime.Ui, Scenes.Find("MelonJester(Clone)")!.Transform,
            Scenes.Find("Ziguli(Clone)")!.Transform, Scenes.Find("Main Camera")!.Transform, layout.Route.Points,
            [.. Rings(), Pool()], Glider)
        {
            Launch = options.Launch,
            Sprint = options.Sprint,
            Detours = options.Detours,
            Finished = () => game.Shows("FlightHookFinishMenu(Clone)") || game.Shows("FlightDefaultMenu(Clone)")
                || game.Shows("FlightLoseMenu(Clone)"),
        };
        Until(game, () =>
        {
            watch?.Invoke();
            return run.Step();
        }, 120, "the attempt ended");
    }

    static IReadOnlyList<Vector3> Rings()
    {
        var spawn = CharacterFlightScene.CourseSpawn(CharacterFlightScene.Course().Build());
        return [.. RingCourse.Rings.Select(r => spawn + r)];
    }

    static Vector3 Pool() => CharacterFlightScene.CourseSpawn(CharacterFlightScene.Course().Build()) + RingCourse.Pool;

    /// <summary>This flight's time as the finish menu shows it, seconds.</summary>
    static float ShownTime(TestGame game)
    {
        var text = Scenes.Find("FlightHookFinishMenu(Clone)")!.Transform.Find("Card/Times/Current/Time/Text")!
            .SceneObject.GetComponent<Text>()!.Value;
        var parts = text.Split(':').Select(int.Parse).ToArray();
        return parts[0] * 60 + parts[1] + parts[2] / 100f;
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
