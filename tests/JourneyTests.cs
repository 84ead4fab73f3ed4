/*
 * Drives a single game through eight stages in a fixed order, restarting it on the same data
 * folder between them, so coins and progress earned in one stage are what the next starts from. A
 * stage waits for the menu, clicks its way into a mode, lets an autopilot helper play it and
 * compares the save with what should have been paid. Until advances the game frame by frame while
 * it waits. Step then closes the stage by checking the analytics events added since the previous
 * Step, and adds a line to the story that is printed at the end.
 */
using System.Numerics;
using System.Text.Json;
using Skyramp.Autopilot;
using Skyramp.Content.Bowling;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.City;
using Skyramp.Content.Flight;
using Skyramp.Content.Obby;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.City;
using Skyramp.Tests.Content.Bowling;
using Skyramp.Tests.Content.Career;
using Skyramp.Tests.Content.City;
using Skyramp.Tests.Content.Obby;
using Skyramp.Tests.Content.Training;

namespace Skyramp.Tests;

/// <summary>
/// The whole game as a new player meets it, from an empty data folder, played through keys and clicks alone and
/// started again between modes: training, every career level, a buy in the garage, the city, the seven obby
/// levels, the ring flight, a game of bowling, and the menu's reward chain and chest. At each step the modes that
/// open, the coins and the product-analytics file are checked; any exception logged fails it.
/// </summary>
public class JourneyTests(ITestOutputHelper output)
{
    /// <summary>Tries a hero gets: a fall is followed by one try again, as a player would, and a second fails the journey.</summary>
    const int Tries = 2;

    /// <summary>
    /// Must equal the game's own price: it is checked against the coins taken and against the
    /// amount in the currency_spent event.
    /// </summary>
    const int SecondHeroPrice = 1200;

    /// <summary>Metres between a walking lane and the centre of a car beside it: half a car, a hero and room to stray.</summary>
    const float LaneClearance = 2.2f;

    /// <summary>
    /// Names by which the menu cards are looked up. A mode added here without its own case in
    /// AssertOpen is expected to open at career progress 6.
    /// </summary>
    static readonly string[] Modes = ["City", "Garage", "Obby", "Flight", "Bowling"];

    readonly List<string> _story = [];
    /// <summary>
    /// Position among the filtered product-analytics events, not among the file's lines. It stays
    /// valid over a restart because the data folder is kept.
    /// </summary>
    int _eventsRead;

    [Fact]
    public void ANewPlayerPlaysEveryModeAndTheMenuOpensThemInTurn()
    {
        using var game = TestGame.Start();
        try
        {
            Training(game);
            game.Restart();
            Career(game);
            game.Restart();
            Garage(game);
            game.Restart();
            City(game);
            game.Restart();
            Obby(game);
            game.Restart();
            Flight(game);
            game.Restart();
            Bowling(game);
            game.Restart();
            Rewards(game);
        }
        finally
        {
            // Written in a finally block so that a failed journey still shows how far it came; it
            // runs before the game is disposed and its logged exceptions are checked.
            foreach (var line in _story)
                output.WriteLine(line);
        }
    }

    void Training(TestGame game)
    {
        Assert.Equal(0, game.Save.GetCurrentMoney());
        TrainingRunTests.WinOnKeys(game);
        game.Click("MainMenuButton");
        Until(game, () => game.Scene == "MainMenu", 10, "the main menu opened after training");
        // No event is required here, but the call still moves the read position on, so training's
        // events cannot satisfy the first career step.
        Step(game, "training", []);
        AssertOpen(game);
    }

    void Career(TestGame game)
    {
        Until(game, () => game.Scene == "MainMenu", 10, "a later start opened the main menu");
        game.Click("Career").Click("Level 1");
        // A pass expects its level to be opening already: "Level 1" is clicked above, and each
        // pass but the last ends by opening the next level.
        for (var level = 1; level <= CareerLevelNumbers.Last; level++)
        {
            var run = CareerRun.Open(game, level, real: true);
            PlayLevel(game, run, level);
            var coins = game.Save.GetCurrentMoney();
            // The save holds the next level to play, not the last one won: winning level 2 stores
            // 3, which is the value that opens the city and the garage.
            Assert.Equal(level + 1, game.Save.LoadLevelProgress());
            if (level == 1)
            {
                // The next level straight from the banner; the others by way of the menu, to see what opened.
                game.Click("NextLevelButton");
                Step(game, "career 1", ["career_level_start", "career_car_interaction", "career_level_complete", "career_banner_button_click"]);
                Assert.Contains(Parameters(game, "career_banner_button_click"), p => p.Contains("\"next_level\""));
                continue;
            }
            game.Click("MainMenuButton");
            Until(game, () => game.Scene == "MainMenu", 10, "the main menu opened after a career level");
            Step(game, $"career {level}",
                ["career_level_start", "career_car_interaction", "career_level_complete", "career_banner_button_click"]);
            Assert.True(coins > 0, "the career pays coins");
            AssertOpen(game);
            if (level < CareerLevelNumbers.Last)
                game.Click("Career").Click($"Level {level + 1}");
        }
        Assert.Contains(Parameters(game, "career_car_interaction"), p => p.Contains("\"complete\""));
        // Compares the whole journey's raw JSON text, so a level started twice, out of order or
        // written with different spacing fails. A retry after a fall must therefore not report
        // another start.
        Assert.Equal([.. Enumerable.Range(1, CareerLevelNumbers.Last).Select(n => $"{{\"level_index\":{n}}}")], Parameters(game, "career_level_start"));
        Assert.All(Parameters(game, "career_level_complete"), p => Assert.Contains("\"design_level_id\":", p));
        Assert.Contains(Parameters(game, "main_menu_click"), p => p.Contains("\"career\""));
    }

    /// <summary>Every hero of the level in turn to the banner.</summary>
    static void PlayLevel(TestGame game, CareerRun run, int level)
    {
        var heroes = run.Queue._characterComponents.Count;
        for (var i = 0; i < heroes; i++)
        {
            // Kept so that the wait at the end of this pass can tell when the queue has moved on
            // to someone else.
            var hero = run.Queue.CurrentCharacter;
            WalkRoundToCar(game, run, i);
            run.Pilot.Tap(Key.F);
            run.Until(() => run.Queue.CurrentCarTransform == run.Car(i), 3, "the hero got in");
            var car = run.Car(i);
            var route = CareerLevelDesigns.Get(level).Layout().Route;
            // Read before driving, because a rise above this number is how the loop knows that the
            // hero scored.
            var points = game.Save.GetCurrentPoints();
            for (var attempt = 1; ; attempt++)
            {
                // The condition also steers: each evaluation gives the pilot the car's present
                // position and heading, then looks for a score or a fall.
                run.Until(() =>
                {
                    run.Pilot.Drive(car.Position, car.Forward, route.Points, lookAhead: 0.8f, route.Speeds, route.Airborne);
                    return game.Save.GetCurrentPoints() > points || game.Shows("LoseMenu");
                }, 80, $"hero {i + 1} of level {level} scored or fell");
                // Keys still held would otherwise carry over into the retry or to the next hero.
                run.Pilot.LetGo();
                if (!game.Shows("LoseMenu"))
                    break;
                var where = $"car {i + 1} of {heroes} ({car.SceneObject.Name}) fell off level {level} at {car.Position:0}";
                // With two tries, a first fall passes this check (1 < 2) and leads to the retry; a
                // second fall (2 < 2) fails with the place where the car ended.
                Assert.True(attempt < Tries, $"{where} on {attempt} tries");
                // As a player does after a fall: try again from where the car was entered.
                game.Click("TryAgainButton");
            }
            // The next walk needs a hero on foot, so a changed character is not enough: the
            // current car must be cleared and the lose menu gone too. The last hero has no
            // successor and goes straight to the banner wait.
            if (i < heroes - 1)
                run.Until(() => run.Queue.CurrentCharacter != hero && run.Queue.CurrentCarTransform == null && !game.Shows("LoseMenu"), 10,
                    "the next hero took over");
        }
        run.Until(() => game.Shows("FinishBanner"), 10, "the finish banner showed");
    }

    /// <summary>
    /// Walks the current hero out sideways at the start, straight up a lane beside the car's left side that keeps
    /// clear of the other cars standing between, and in to the door until the enter-car button shows: the cars of a
    /// deck stand one behind another, and a straight walk to the door would run into the one in front.
    /// </summary>
    static void WalkRoundToCar(TestGame game, CareerRun run, int index)
    {
        var car = run.Car(index);
        // The door is taken as 1.5 m to the left of the car's centre, and is the zero point for
        // the two measures below.
        var door = car.Position - car.Right * 1.5f;
        var hero = run.Hero.Position;
        // Signed metres to the right of the door; the target car's own centre lies at 1.5.
        float Across(Vector3 p) => Vector3.Dot(p - door, car.Right);
        float Along(Vector3 p) => Vector3.Dot(p - door, car.Forward);
        // Just the active cars ahead of the hero and behind the door can block the lane, so others
        // are left out.
        var between = run.Queue.cars.Where(c => c.SceneObject.ActiveInHierarchy && c.Transform != car)
            .Select(c => c.Transform.Position).Where(p => Along(p) > Along(hero) && Along(p) < 0f).ToList();
        // Takes the first offset that clears every car between. One car straight behind the target
        // sits at 1.5, so -1 is 2.5 m away and passes; a second at 0.5 would be 1.5 m from it, so
        // -2 is used. If no offset is clear, First throws.
        var offset = new[] { -1f, -2f, 0f, -3f, 1f }.First(o => between.All(p => MathF.Abs(Across(p) - o) > LaneClearance));
        var lane = door + car.Right * offset;
        // Level with the hero along the car's direction, which makes the first leg purely
        // sideways.
        var laneStart = lane + car.Forward * Along(hero);
        foreach (var (point, what) in new[] { (laneStart, "the hero stepped out beside the cars"), (lane, "the hero walked up beside the car") })
            run.Until(() => run.Pilot.WalkTo(run.Hero.Position, run.Camera.Position, point, near: 0.5f), 20, what);
        // The button may show before the hero is within 0.3 m, and that is near enough; the next
        // wait insists that it is showing.
        run.Until(() => run.Pilot.WalkTo(run.Hero.Position, run.Camera.Position, door, near: 0.3f) || game.Shows("PressF"), 10,
            "the hero reached the door");
        run.Until(() => game.Shows("PressF"), 2, "the enter-car button showed");
        run.Pilot.LetGo();
    }

    void Garage(TestGame game)
    {
        Until(game, () => game.Scene == "MainMenu", 10, "the menu opened");
        var coins = game.Save.GetCurrentMoney();
        game.Click("Garage");
        Until(game, () => game.Scene == "Garage", 5, "the garage opened");
        // The second hero is the cheapest thing on sale, and the career's coins reach it.
        Assert.True(coins >= SecondHeroPrice, $"the career paid {coins} coins, short of the second hero");
        // The order of clicks matters: "Next" moves from the first hero to the second, the one
        // whose price and id are checked below.
        game.Click("HeroesButton").Click("Next").Click("BuyButton");
        Assert.Equal(coins - SecondHeroPrice, game.Save.GetCurrentMoney());
        Assert.Equal("Brisa", game.Save.GetSelectedCharacterId());
        game.Click("MainMenuButton");
        Until(game, () => game.Scene == "MainMenu", 5, "the menu opened after the garage");
        Step(game, "garage", ["currency_spent"]);
        Assert.Contains(Parameters(game, "currency_spent"), p => p.Contains("\"item_id\":\"Brisa\"") && p.Contains($"\"amount\":{SecondHeroPrice}"));
    }

    void City(TestGame game)
    {
        Until(game, () => game.Scene == "MainMenu", 10, "the menu opened");
        game.Click("City").Click("Play");
        // The scene can be active before its bootstrap has a car, and the lines below dereference
        // that car.
        Until(game, () => game.Scene == CityScene.SceneName && Scenes.FindComponent<CityBootstrap>()?.Car != null, 10,
            "the city opened");
        game.Frames(5);
        var car = Scenes.FindComponent<CityBootstrap>()!.Car!;
        // A restart builds a new runtime and player, so this stage looks up its own objects after
        // opening the scene and keeps none from earlier ones.
        var run = new CityRun(game.Player, game.Runtime.Ui, Scenes.FindComponent<CharacterComponents>()!.Transform,
            car.Transform, Scenes.Find("Main Camera")!.Transform, CityRunTests.Legs());
        var start = game.Save.GetCurrentMoney();
        RunCity(game, run, CityRun.Stage.ToJump, 60);
        // Leaves time before the coins are read, and before the jump begins, so that the drift's
        // pay can be told from the jump's.
        game.Seconds(1.5f);
        var drift = game.Save.GetCurrentMoney() - start;
        Assert.True(drift >= 3, $"the drift paid {drift} coins");
        RunCity(game, run, CityRun.Stage.ToEdge, 40);
        // Keeps steering until the coins change, for at most 3 s. Running out of time does not
        // fail here; the check on the jump's pay does. With 100 at the start, a drift of 4 and 110
        // now, the jump paid 6.
        for (var t = 0f; game.Save.GetCurrentMoney() - start == drift && t < 3f; t += game.FrameSeconds)
        {
            run.Step();
            game.Frames();
        }
        var jump = game.Save.GetCurrentMoney() - start - drift;
        Assert.True(jump >= 5, $"the jump paid {jump} coins");
        GoHome(game);
        Step(game, $"city (drift {drift}, jump {jump})", ["main_menu_click", "city_level_start", "city_level_exit"]);
    }

    /// <summary>Lets go of every key, frees the pointer with Tab unless it is free already, and clicks the home button.</summary>
    static void GoHome(TestGame game)
    {
        // Keys held by the autopilot are let go first, and two frames pass before the cursor's
        // state is read.
        game.Player.ReleaseAll();
        game.Frames(2);
        if (Cursor.LockState != CursorLockMode.None)
            game.Player.Tap(Key.Tab);
        game.Click("HomeButton");
        Until(game, () => game.Scene == "MainMenu", 10, "the home button led to the menu");
    }

    static void RunCity(TestGame game, CityRun run, CityRun.Stage stage, float seconds) =>
        Until(game, () =>
        {
            run.Step();
            // Compares by order, so a run that has already passed the stage counts as having
            // reached it; the enum's values must stay in the order of the route.
            return run.Now >= stage;
        }, seconds, $"the city run reached {stage}");

    void Obby(TestGame game)
    {
        Until(game, () => game.Scene == "MainMenu", 10, "the menu opened");
        game.Click("Obby").Click("Level 1").Click("Play");
        for (var level = 1; level <= ObbyLevels.All.Count; level++)
        {
            // The skip button marks the start of a level, whether it was opened from the menu or
            // from the previous banner.
            Until(game, () => game.Scene == ObbyScene.SceneName && game.Shows("SkipIntro"), 15, $"obby level {level} began");
            game.Click("SkipIntro");
            var play = new ObbyPlay(game);
            play.RunToTheCar(seconds: 150);
            play.DriveToTheTarget(seconds: 90);
            Until(game, () => game.Shows("FinishBanner"), 10, $"obby level {level}'s banner showed");
            Assert.Equal(level + 1, game.Save.LoadObbyProgress());
            // Closed before the next level is clicked, so the step after the loop covers the
            // events from level 2 on.
            if (level == 1)
                Step(game, "obby 1", ["obby_level_start", "obby_level_car_checkpoint", "obby_level_complete"]);
            if (level < ObbyLevels.All.Count)
                game.Click("NextLevelButton");
        }
        game.Click("MainMenuButton");
        Until(game, () => game.Scene == "MainMenu", 10, "the menu opened after the obby");
        Step(game, $"obby 2-{ObbyLevels.All.Count}", ["obby_level_start", "obby_level_car_checkpoint", "obby_banner_button_click"]);
        // Only the first level reports its completion.
        Assert.Single(Read(game), e => e.Name == "obby_level_complete");
        Assert.Equal([.. Enumerable.Range(1, ObbyLevels.All.Count).Select(n => $"{{\"level_index\":{n}}}")], Parameters(game, "obby_level_start"));
    }

    void Flight(TestGame game)
    {
        Until(game, () => game.Scene == "MainMenu", 10, "the menu opened");
        game.Click("Flight").Click("Play");
        Until(game, () => game.Scene == CharacterFlightScene.SceneName && Scenes.Find("Main Camera") != null, 10, "the flight opened");
        game.Frames(5);
        var layout = CharacterFlightScene.Course().Build();
        var spawn = CharacterFlightScene.CourseSpawn(layout);
        var ui = game.Runtime.Ui;
        // Losing counts as finished too, so the flight can end on any of the three menus; the lose
        // menu is ruled out separately afterwards.
        bool Menu() => ui.Shows("FlightHookFinishMenu(Clone)") || ui.Shows("FlightDefaultMenu(Clone)") || ui.Shows("FlightLoseMenu(Clone)");
        var hero = Scenes.FindComponent<CharacterComponents>()!.Transform;
        var car = Scenes.FindComponent<VehicleController>()!.Transform;
        // Ring and pool positions are relative to the spawn, so it is added to each, with the pool
        // as the last target. The glider's object name comes from the hero's: "Brisa(Clone)" would
        // give "BrisaGlider(Clone)".
        var flight = new RingFlight(game.Player, ui, hero, car, Scenes.Find("Main Camera")!.Transform, layout.Route.Points,
            [.. RingCourse.Rings.Select(r => spawn + r), spawn + RingCourse.Pool], hero.SceneObject.Name.Replace("(Clone)", "Glider(Clone)"))
        {
            Sprint = true,
            Finished = Menu,
        };
        var coins = game.Save.GetCurrentMoney();
        Until(game, flight.Step, 120, "the ring flight ended in the pool");
        Assert.False(ui.Shows("FlightLoseMenu(Clone)"), "the flight was lost");
        game.Seconds(1f);
        Assert.Equal(coins + 200, game.Save.GetCurrentMoney());
        Step(game, "flight", ["main_menu_click", "flight_level_start", "flight_level_attempt_complete"]);
        // Requires exactly one completed attempt in the whole journey, reported without
        // parameters.
        Assert.Equal(["{}"], Parameters(game, "flight_level_attempt_complete"));
    }

    void Bowling(TestGame game)
    {
        Until(game, () => game.Scene == "MainMenu", 10, "the menu opened");
        game.Click("Bowling").Click("Play");
        Until(game, () => game.Scene == BowlingScene.SceneName, 10, "the bowling opened");
        game.Frames(2);
        var hero = Scenes.FindComponent<CharacterComponents>()!.SceneObject.Name;
        var car = Scenes.FindComponent<VehicleController>()!.SceneObject.Name;
        var bowler = new Bowler(game.Player, game.Runtime.Ui, BowlingAlley.Route, hero, car) { Next = new BowlingPlan().Next };
        var coins = game.Save.GetCurrentMoney();
        Until(game, () =>
        {
            bowler.Step();
            return bowler.Games == 1;
        }, 500, "a game of bowling was played and its finish screen closed");
        // The score is worked out from the bowler's own story, which gives a separate check on
        // both the coins and the analytics. At 16 coins a point, a score of 50 must pay 800.
        var score = BowlingGameTests.Score(bowler.Story);
        Assert.Equal(coins + 16 * score, game.Save.GetCurrentMoney());
        GoHome(game);
        Step(game, $"bowling (score {score})", ["bowling_level_start", "bowling_level_round_complete", "bowling_level_exit"]);
        var rounds = Parameters(game, "bowling_level_round_complete").Select(p => JsonDocument.Parse(p).RootElement).ToList();
        // Five rounds, reported once each and in order; the last one's running total must equal
        // the final score.
        Assert.Equal([1L, 2L, 3L, 4L, 5L], rounds.Select(r => r.GetProperty("round_number").GetInt64()));
        Assert.Equal(score, rounds[^1].GetProperty("score_total").GetInt64());
    }

    void Rewards(TestGame game)
    {
        Until(game, () => game.Scene == "MainMenu", 10, "the menu opened");
        var coins = game.Save.GetCurrentMoney();
        game.Click("RewardChainButton").Seconds(0.6f);
        for (var step = 1; step <= 6; step++)
            game.Click($"Claim {step}");
        // The six claims add up to 1650; the chest's 1000 then makes 2650.
        Assert.Equal(coins + 150 + 200 + 250 + 300 + 350 + 400, game.Save.GetCurrentMoney());
        game.Click("CloseRewardChain").Seconds(0.6f);
        Assert.True(game.Shows("Ready"), "the chest is ready once the six career levels are done");
        game.Click("Chest");
        Assert.Equal(coins + 1650 + 1000, game.Save.GetCurrentMoney());
        Step(game, "reward chain and chest", []);
        // A restart shows that the claims were saved: the chain button and the chest must stay
        // away, and the coins must remain.
        game.Restart();
        Until(game, () => game.Scene == "MainMenu", 10, "the menu opened");
        game.Frames(2);
        Assert.False(game.Shows("RewardChainButton"));
        Assert.Null(Scenes.Find("ChestBlock"));
        Assert.Equal(coins + 2650, game.Save.GetCurrentMoney());
    }

    /// <summary>
    /// Closes a step: the events stored since the last one must include <paramref name="expected"/>, and the story
    /// records the coins, the events and the modes open.
    /// </summary>
    void Step(TestGame game, string name, string[] expected)
    {
        var events = Read(game).Skip(_eventsRead).ToList();
        _eventsRead += events.Count;
        var names = events.Select(e => e.Name).ToHashSet();
        // Requires presence only: extra events and repeats pass, and are listed in the story with
        // their counts.
        Assert.All(expected, e => Assert.True(names.Contains(e), $"{name}: no '{e}' among {string.Join(", ", names)}"));
        var counts = events.GroupBy(e => e.Name).Select(g => $"{g.Key} x{g.Count()}");
        _story.Add($"{name}: {game.Save.GetCurrentMoney()} coins, career {game.Save.LoadLevelProgress()}, obby {game.Save.LoadObbyProgress()}; " +
            $"events: {string.Join(", ", counts)}");
    }

    /// <summary>The menu's mode cards that can be clicked are exactly those that the career progress saved opens.</summary>
    void AssertOpen(TestGame game)
    {
        game.Frames(2);
        var career = game.Save.LoadLevelProgress();
        // Both lists are filtered from Modes, so they share its order and can be compared
        // directly. At progress 4, for example, City, Garage and Obby must be clickable and the
        // other two not.
        var open = Modes.Where(m => game.Runtime.Ui.TryGetClickPoint(m, out _)).ToArray();
        string[] expected = [.. Modes.Where(m => career >= m switch
        {
            "City" or "Garage" => 3,
            "Obby" => 4,
            "Flight" => 5,
            _ => 6,
        })];
        Assert.Equal(expected, open);
        _story.Add($"  menu at career {career}: open {string.Join(", ", open)}");
    }

    /// <summary>
    /// Parses the whole file afresh, one JSON object a line, and drops other services. Parameters
    /// stay as raw text, which the exact comparisons rely on.
    /// </summary>
    static List<(string Name, string Parameters)> Read(TestGame game) =>
        [.. File.ReadAllLines(Path.Combine(game.DataDir, "analytics.jsonl"))
            .Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("service").GetString() == "product_analytics")
            .Select(e => (e.GetProperty("event").GetString()!, e.GetProperty("parameters").GetRawText()))];

    /// <summary>
    /// Covers the journey from its start, not just the events since the last Step.
    /// </summary>
    static IEnumerable<string> Parameters(TestGame game, string name) => Read(game).Where(e => e.Name == name).Select(e => e.Parameters);

    static void Until(TestGame game, Func<bool> done, float seconds, string what)
    {
        // The condition is tried before any frame runs and once per frame after that, which lets
        // callers steer inside it. The limit is in game time: at 60 frames a second, 10 s is about
        // 600 frames, however long they take to compute.
        for (var t = 0f; !done(); t += game.FrameSeconds)
        {
            if (t > seconds)
                throw new Xunit.Sdk.XunitException($"Not within {seconds} s: {what} (scene '{game.Scene}')");
            game.Frames();
        }
    }
}
