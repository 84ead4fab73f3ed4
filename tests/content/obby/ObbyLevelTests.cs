using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content.Obby;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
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
        // The click itself needs the cursor free during the intro; after it the on-foot camera has it again.
        game.Click("SkipIntro");
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        var play = new ObbyPlay(game);
        var start = Time.GameTime;
        play.RunToTheCar(seconds: 150);
        // The parkour alone, from the skip to the car, waits at the sweeper included.
        Assert.InRange(play.ParkourSeconds - start, 30f, 90f);
        var stunts = Scenes.FindComponents<StuntCamera>();
        Assert.NotEmpty(stunts);
        Assert.All(stunts, c => Assert.Same(play.Car, c.VirtualCamera.LookAt));
        play.DriveToTheTarget(seconds: 60);
        ObbyPlay.Until(game, () => game.Shows("FinishBanner"), 10, "the finish banner showed");
        Assert.True(play.StuntViewSeen, "a stunt camera took the view over a jump");

        Assert.Equal(CursorLockMode.None, Cursor.LockState);
        Assert.Equal(level + 1, game.Save.LoadObbyProgress());
        Assert.Equal(level < ObbyLevels.All.Count, game.Shows("NextLevelButton"));
    }

    /// <summary>
    /// The first level on a phone: the intro skipped with a tap, the parkour run on the stick and the jump button,
    /// the car entered with its on-screen button and driven to the target on the pedals and arrows.
    /// </summary>
    [Fact]
    public void TheAutopilotWinsTheFirstLevelOnTouch()
    {
        using var game = TestGame.Start(save => save.SaveObbyProgress(1), scene: ObbyScene.SceneName, level: 1, touch: true);
        ObbyPlay.Until(game, () => game.Scene == ObbyScene.SceneName && game.Shows("SkipIntro"), 10, "the intro began");
        Assert.True(game.Runtime.Ui.TryGetClickPoint("SkipIntro", out var skip));
        game.Player.Touch(skip);
        ObbyPlay.Until(game, () => game.Shows("MoveZone") && game.Shows("Jump"), 3, "the on-foot controls showed");
        var play = new ObbyPlay(game);
        var hands = new TouchPilot(game.Runtime, game.Player, [.. play.DriveRoute.Select(_ => 24f)], null);
        play.RunToTheCar(new TouchFootHands(game.Runtime.Ui, game.Player), hands, seconds: 150);
        Assert.True(game.Shows("Throttle"), "the car's controls showed");
        // The screen's own car buttons keep clear of the pedals' corner.
        Assert.All(["Throttle", "Reverse", "Nitro"], pad => Assert.True(Uncovered(game, pad), $"{pad} is uncovered"));
        Assert.True(game.Runtime.Ui.TryGetClickPoint("ResetCar", out _));
        ObbyPlay.Until(game, () => hands.Drive(play.Car, play.DriveRoute, null, null) || game.Shows("FinishBanner"), 60,
            () => $"the car was driven to the target (at {play.Car.Position})");
        hands.LetGo();
        ObbyPlay.Until(game, () => game.Shows("FinishBanner"), 10, "the finish banner showed");
        Assert.Equal(2, game.Save.LoadObbyProgress());
    }

    public static TheoryData<int, string> LevelsAndCars =>
        [.. Enumerable.Range(1, ObbyLevels.All.Count).SelectMany(l => Skyramp.Content.Cars.CarTemplates.Names.Select(c => (l, c)))];

    /// <summary>Whichever car the player owns, the level's balance lets it make every drive.</summary>
    [Theory, MemberData(nameof(LevelsAndCars))]
    public void EveryCarFinishesTheDrive(int level, string car)
    {
        using var game = TestGame.Start(save =>
        {
            save.UnlockCar(car);
            save.SelectCar(car);
        }, scene: ObbyScene.SceneName, level: level);
        ObbyPlay.Until(game, () => game.Scene == ObbyScene.SceneName && game.Shows("SkipIntro"), 10, "the intro began");
        game.Click("SkipIntro");
        var play = new ObbyPlay(game);
        Assert.StartsWith(car, play.Car.SceneObject.Name, StringComparison.Ordinal);
        play.RunToTheCar(seconds: 150);
        play.DriveToTheTarget(seconds: 60);
        ObbyPlay.Until(game, () => game.Shows("FinishBanner"), 10, "the finish banner showed");
        // A fair drive: no car needs more than two more tries (most need none).
        Assert.InRange(play.CarFalls, 0, 2);
    }

    /// <summary>
    /// The hero runs off the start pad and is put back at its spawn; later the car is driven off the road and put
    /// back above where it was entered. Each fall is reported once, the lose sound plays, and then the level's sound
    /// and the home button come back and the level is still won.
    /// </summary>
    [Fact]
    public void AFallOfTheHeroAndOfTheCarEachPutItBackOnceAndPlayGoesOnWithSound()
    {
        using var game = TestGame.Start(save => save.SaveObbyProgress(1), scene: ObbyScene.SceneName, level: 1);
        ObbyPlay.Until(game, () => game.Scene == ObbyScene.SceneName && game.Shows("SkipIntro"), 10, "the intro began");
        game.Click("SkipIntro");
        var play = new ObbyPlay(game);
        var spawn = play.Hero.Position;

        game.Player.Hold(Key.A, 2.5f);
        ObbyPlay.Until(game, () => play.Hero.Position.Y < spawn.Y - 3f, 5, "the hero fell off the pad");
        ObbyPlay.Until(game, () => Vector3.Distance(play.Hero.Position, spawn) < 0.5f, 5, "the hero was put back");
        Assert.False(game.Shows("HomeButton"), "the lose sound plays alone");
        // The interstitial that a fall asks for may hold the game for a moment first.
        ObbyPlay.Until(game, () => game.Shows("HomeButton"), ObbeyUIRoot.LoseSoundSeconds + 3f, "the home button came back");
        Assert.Equal(1, Fails(game, "character"));
        Assert.True(Voice(play.Hero).Enabled, "the hero's sounds came back");

        play.RunToTheCar(seconds: 150);
        var entered = play.Car.Position;
        game.Player.Press(Key.W);
        game.Player.Press(Key.D);
        ObbyPlay.Until(game, () => play.Car.Position.Y < entered.Y - 5f, 15, "the car went off the road");
        game.Player.Release(Key.W);
        game.Player.Release(Key.D);
        ObbyPlay.Until(game, () => Vector3.Distance(play.Car.Position, entered) < 1.5f, 10, "the car was put back");
        Assert.InRange(play.Car.Position.Y - entered.Y, 0.5f, 1.1f);
        ObbyPlay.Until(game, () => game.Shows("HomeButton"), ObbeyUIRoot.LoseSoundSeconds + 3f, "the home button came back");
        Assert.Equal(1, Fails(game, "car"));
        Assert.Equal(1, Fails(game, "character"));
        var engine = play.Car.SceneObject.GetComponent<AudioSource>()!;
        Assert.True(engine.Enabled && !engine.Mute, "the driven car is heard again");

        play.DriveToTheTarget(seconds: 60);
        ObbyPlay.Until(game, () => game.Shows("FinishBanner"), 10, "the finish banner showed");
    }

    /// <summary>
    /// A hero standing in the sweeper's way is caught by its arm within one turn, knocked off the deck and put back
    /// at the start once.
    /// </summary>
    [Fact]
    public void TheSweepersArmKnocksAHeroInItsWayOffTheDeck()
    {
        using var game = TestGame.Start(save => save.SaveObbyProgress(1), scene: ObbyScene.SceneName, level: 1);
        ObbyPlay.Until(game, () => game.Scene == ObbyScene.SceneName && game.Shows("SkipIntro"), 10, "the intro began");
        game.Click("SkipIntro");
        var play = new ObbyPlay(game);
        var spawn = play.Hero.Position;
        var pivot = Scenes.FindWithTag("Obstacle").First().Transform.Position;
        play.Hero.Position = new Vector3(0f, pivot.Y + 0.05f, pivot.Z);
        game.Frames(2);
        ObbyPlay.Until(game, () => play.Hero.Position.Y < pivot.Y - 3f, 7, "the arm knocked the hero off");
        Assert.True(play.Hero.Position.X < -3.5f, $"flung off the far side, at {play.Hero.Position}");
        ObbyPlay.Until(game, () => Vector3.Distance(play.Hero.Position, spawn) < 0.5f, 5, "the hero was put back");
        game.Seconds(1f);
        Assert.Equal(1, Fails(game, "character"));
    }

    /// <summary>A stepping stone rings the first time the hero lands on it, and not again; the next stone rings for itself.</summary>
    [Fact]
    public void EachSteppingStoneRingsTheFirstTimeTheHeroLandsOnIt()
    {
        using var game = TestGame.Start(save => save.SaveObbyProgress(1), scene: ObbyScene.SceneName, level: 1);
        ObbyPlay.Until(game, () => game.Scene == ObbyScene.SceneName && game.Shows("SkipIntro"), 10, "the intro began");
        game.Click("SkipIntro");
        var play = new ObbyPlay(game);
        var stones = Scenes.FindComponents<GroundController>().Take(2).Select(g => g.Transform.Position).ToArray();
        var collides = 0;
        GroundController.OnPlayerCollide += () => collides++;
        int Rings() => game.Logs.Lines.Count(l => l.text == "Ground contact sound through SoundManager");

        foreach (var (stone, expected) in new[] { (stones[0], 1), (stones[0], 1), (stones[1], 2) })
        {
            play.Hero.Position = stone + new Vector3(0f, 1.5f, 0f);
            game.Seconds(1f);
            Assert.Equal(expected, Rings());
        }
        Assert.Equal(2, collides);
    }

    /// <summary>The control is on screen and the topmost thing at its centre.</summary>
    static bool Uncovered(TestGame game, string control)
    {
        var ui = game.Runtime.Ui;
        if (ui.Find(control) is not { } rect || !ui.IsVisible(rect))
            return false;
        for (var hit = ui.Raycast(rect.ScreenRect.Center)?.Transform; hit != null; hit = hit.Parent)
        {
            if (hit == rect.Transform)
                return true;
        }
        return false;
    }

    static int Fails(TestGame game, string state) =>
        File.ReadLines(Path.Combine(game.DataDir, "analytics.jsonl"))
            .Count(l => l.Contains("obby_level_fail", StringComparison.Ordinal) && l.Contains($"\"{state}\"", StringComparison.Ordinal));

    static AudioSource Voice(Transform hero) => hero.Find("Voice")!.SceneObject.GetComponent<AudioSource>()!;
}

/// <summary>The keyboard autopilot on an obby level: reads the hero, the car, the camera and the level's routes.</summary>
sealed class ObbyPlay(TestGame game)
{
    readonly KeyboardPilot _pilot = new(game.Player);
    readonly ObbyCourseRoute _route = Scenes.FindComponent<ObbyCourseRoute>()!;
    readonly SweeperWatch _sweepers = new(ObbyCourse.SweeperReach);

    public Transform Hero { get; } = Scenes.FindComponent<CharacterComponents>()!.Transform;
    public Transform Car { get; } = Scenes.FindComponent<Skyramp.Game.Controllers.VehicleController>()!.Transform;
    public Transform Camera { get; } = Scenes.Find("Main Camera")!.Transform;

    public IReadOnlyList<Vector3> DriveRoute => _route.Drive;

    public void RunToTheCar(float seconds) => RunToTheCar(new KeyFootHands(game.Player), null, seconds);

    /// <summary>The parkour on <paramref name="feet"/>, then to the car's door and in with <paramref name="hands"/> (the keyboard's when none).</summary>
    public void RunToTheCar(IFootHands feet, IRunHands? hands, float seconds)
    {
        var runner = new FootRunner(feet, [.. _route.OnFoot.Select(p => new FootPoint(p.Position, (FootMove)(int)p.Move))])
        {
            WayClear = _sweepers.Clear,
        };
        Until(game, () => runner.Step(Hero.Position, Camera.Position), seconds,
            () => $"the hero ran the course (stuck before point {runner.Next} of {_route.OnFoot.Length}, at {Hero.Position})");
        ParkourSeconds = Time.GameTime;
        Waited = runner.Waited;
        HeroFalls = runner.Falls;
        var door = Car.Position - Car.Right * 1.5f;
        var behind = door - Car.Forward * 3f;
        IRunHands walk = hands ?? _pilot;
        Until(game, () => walk.WalkTo(Hero.Position, Camera.Position, behind, near: 0.6f), 20, "the hero got behind the car");
        Until(game, () => walk.WalkTo(Hero.Position, Camera.Position, door, near: 0.3f) || game.Shows("PressF"), 10, "the hero reached the door");
        Until(game, () => game.Shows("PressF"), 2, "the enter-car button showed");
        walk.LetGo();
        if (hands == null)
            _pilot.Tap(Key.F);
        else
            Until(game, () => hands.GetIn("PressF"), 2, "the enter-car button was tapped");
        Until(game, () => !Hero.SceneObject.ActiveInHierarchy, 2, "the hero got in");
    }

    /// <summary>Game time at which the last point of the parkour was passed, and the seconds waited on the way.</summary>
    public float ParkourSeconds { get; private set; }
    public float Waited { get; private set; }
    public int HeroFalls { get; private set; }

    /// <summary>A stunt camera was seen holding the view while the car was driven.</summary>
    public bool StuntViewSeen { get; private set; }

    /// <summary>Times the car was seen put back where it was entered.</summary>
    public int CarFalls { get; private set; }

    /// <summary>
    /// The drive's speed, as a player keeps to on a road of bends over the void: the fastest cars would otherwise
    /// arrive at the bends quicker than they can turn.
    /// </summary>
    readonly float[] _driveSpeeds = [.. Scenes.FindComponent<ObbyCourseRoute>()!.Drive.Select(_ => 30f)];

    public void DriveToTheTarget(float seconds)
    {
        var last = Car.Position;
        var trace = new List<string>();
        var frame = 0;
        Until(game, () =>
        {
            if (frame++ % 60 == 0)
                trace.Add($"{Car.Position:0}");
            // Put back after a fall: the card that follows lets go of every key, so they are pressed afresh.
            if (Vector3.Distance(Car.Position, last) > 10f)
            {
                CarFalls++;
                _pilot.LetGo();
            }
            last = Car.Position;
            StuntViewSeen |= Scenes.FindComponents<StuntCamera>().Any(c => c.VirtualCamera.Priority == StuntCamera.ActivePriority);
            return _pilot.Drive(Car.Position, Car.Forward, _route.Drive, lookAhead: 0.8f, _driveSpeeds) || game.Shows("FinishBanner");
        }, seconds, () => $"the car was driven to the target (at {Car.Position}, {CarFalls} falls; {string.Join(" ", trace.TakeLast(12))})");
        _pilot.LetGo();
    }

    public static void Until(TestGame game, Func<bool> done, float seconds, string what) => Until(game, done, seconds, () => what);

    /// <summary>Frames until <paramref name="done"/>; the failure says <paramref name="what"/> as it stands then.</summary>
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
