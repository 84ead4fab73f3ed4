using System.Text.Json;
using Skyramp.Autopilot;
using Skyramp.Content.Bowling;
using Skyramp.Engine;
using Skyramp.Game.Modes.Bowling;

namespace Skyramp.Tests.Content.Bowling;

/// <summary>
/// The bowling scene played through the autopilot as a person plays it, throw after throw across the reloads, and
/// its game state checked from outside: coins, analytics, the pins on the deck and the frames of the game.
/// </summary>
public class BowlingGameTests
{
    const string Hero = "MelonJester(Clone)";

    static TestGame Open()
    {
        var game = TestGame.Start(scene: BowlingScene.SceneName);
        game.Frames(2);
        Assert.Equal(BowlingScene.SceneName, game.Scene);
        return game;
    }

    static Bowler Bowl(TestGame game, Func<IReadOnlyList<System.Numerics.Vector3>, IReadOnlyList<Bowler.Throw>, Bowler.Plan> next) =>
        new(game.Player, game.Runtime.Ui, BowlingAlley.Route, Hero, "Ziguli(Clone)") { Next = next };

    static void Until(TestGame game, Bowler bowler, Func<bool> done, float seconds, string what)
    {
        for (var t = 0f; !done(); t += game.FrameSeconds)
        {
            Assert.True(t < seconds, $"{what} within {seconds} s");
            bowler.Step();
            game.Frames();
        }
    }

    static List<JsonElement> Events(TestGame game, string name) =>
        [.. File.ReadAllLines(Path.Combine(game.DataDir, "analytics.jsonl"))
            .Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("event").GetString() == name)];

    /// <summary>The game's score by the rules of the lane, from the pins each throw took: flat 10s for strikes and spares.</summary>
    internal static int Score(IReadOnlyList<Bowler.Throw> game)
    {
        var frames = new List<(int First, int Second)>();
        foreach (var t in game)
        {
            if (t.First)
                frames.Add((t.DownAfter, 0));
            else
                frames[^1] = (frames[^1].First, t.DownAfter - t.DownBefore);
        }
        var score = 0;
        for (var i = 0; i < frames.Count; i++)
        {
            score += frames[i].First + frames[i].Second;
            var strikeBefore = i >= 1 && frames[i - 1].First == 10;
            var spareBefore = i >= 1 && !strikeBefore && frames[i - 1].First + frames[i - 1].Second == 10;
            score += strikeBefore || spareBefore ? 10 : 0;
            score += i >= 2 && frames[i - 2].First == 10 ? 10 : 0;
        }
        return score;
    }

    [Fact]
    public void AWholeGameAcrossReloadsWithAStrikeASpareAndAMissPaysItsScoreThreeTimesThenThirteenMore()
    {
        using var game = Open();
        var bowler = Bowl(game, new BowlingPlan().Next);
        Until(game, bowler, () => game.Shows("BowlingFinish"), 400, "a game of five frames ended");
        var afterLastFrame = game.Save.GetCurrentMoney();
        // Its play-again button can be clicked only with the cursor free.
        Until(game, bowler, () => bowler.Games == 1, 10, "the finish screen was read and closed");
        Assert.False(game.Shows("BowlingFinish"));
        Until(game, bowler, () => bowler.Throws == bowler.Story.Count + 1 && game.Shows("PinIcons"), 10, "the next game's first throw began");

        var played = bowler.Story;
        Assert.Equal(5, played.Count(t => t.First));
        Assert.Contains(played, t => t.Strike);
        Assert.Contains(played, t => t.Spare);
        Assert.Contains(played, t => t.Miss);
        var score = Score(played);
        // Three times the score as the last frame closes, thirteen times more from the finish screen's reward.
        Assert.Equal(16 * score, game.Save.GetCurrentMoney());
        Assert.Equal(3 * score, afterLastFrame - 13 * score);

        var rounds = Events(game, "bowling_level_round_complete");
        Assert.Equal(5, rounds.Count);
        Assert.Equal(score, rounds[^1].GetProperty("parameters").GetProperty("score_total").GetInt64());
        Assert.Equal([1L, 2L, 3L, 4L, 5L], rounds.Select(r => r.GetProperty("parameters").GetProperty("round_number").GetInt64()));
        Assert.Equal(played.Count + 1, Events(game, "bowling_level_start").Count);
        // Play goes on with a new game in the same scene.
        Assert.Empty(BowlingDataController.CurrentGameRounds!);
        Assert.Equal(10, Bowler.StandingPins().Count);
    }

    [Fact]
    public void PinsStandStillUntilSomethingHitsThem()
    {
        using var game = Open();
        var pins = Scenes.Find("PinDeck")!.Transform.Children.Select(c => (c, c.Position)).ToList();
        game.Seconds(20);
        Assert.Equal(10, pins.Count);
        foreach (var (pin, start) in pins)
        {
            Assert.True(System.Numerics.Vector3.Distance(start, pin.Position) < 0.01f, $"{pin.SceneObject.Name} moved");
            Assert.False(pin.SceneObject.GetComponent<BowlingPinController>()!.IsFall);
        }
    }

    [Fact]
    public void AMissedFirstThrowScoresNoneAndLeavesEveryPinForTheSecond()
    {
        using var game = Open();
        var bowler = Bowl(game, (_, _) => new Bowler.Plan(5f));
        Until(game, bowler, () => bowler.Story.Count == 1 && game.Shows("PinIcons"), 60, "a throw down the gutter");
        var round = BowlingDataController.CurrentRound!;
        Assert.Equal(0, round.ScoreFirstRound);
        Assert.Equal(-1, round.ScoreSecondRound);
        Assert.Empty(round.FallenPins!);
        Assert.Equal(10, Bowler.StandingPins().Count);
        // The reloaded lane says why the frame did not move on.
        Assert.True(game.Shows("Message"), "a message came with the reload");
        Assert.Equal(BowlingStrings.Get("Lost").Resolve(), Scenes.Find("Message")!.GetComponentInChildren<Text>()!.Value);
        Until(game, bowler, () => bowler.Story.Count == 2, 60, "a second throw down the gutter");
        Assert.Equal("0 0", Assert.Single(BowlingDataController.CurrentGameRounds!).ToString());
    }

    [Fact]
    public void ALastFrameLostOnItsSecondThrowStillEndsTheGameAndPaysIt()
    {
        using var game = Open();
        BowlingDataController.CurrentGameRounds!.AddRange(Enumerable.Range(0, 4).Select(_ => new BowlingRoundData { ScoreFirstRound = 3, ScoreSecondRound = 4 }));
        BowlingDataController.CurrentRound!.ScoreFirstRound = 5;
        var manager = Scenes.FindComponent<BowlingGameManager>()!;
        manager.IsLosed = true;
        manager.Restart();
        // Four frames of 7 and a last one of 5 and a lost throw.
        Assert.Equal(3 * 33, game.Save.GetCurrentMoney());
        Assert.Equal(33, BowlingDataController.LastGameScore);
        game.Frames(3);
        Assert.True(game.Shows("BowlingFinish"));
        Assert.Equal(16 * 33, game.Save.GetCurrentMoney());
        Assert.Equal(-1, BowlingDataController.LastGameScore);
    }

    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Three loads of the scene, each thrown weakly by the auto-launch; the loads' managers, held weakly.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static List<WeakReference> ThreeCarelessThrows(TestGame game)
    {
        var managers = new List<WeakReference> { new(Scenes.FindComponent<BowlingGameManager>()) };
        var bowler = Bowl(game, (_, _) => new Bowler.Plan(0f, Careless: true));
        Until(game, bowler, () => bowler.Story.Count == 1 && game.Shows("PinIcons"), 60, "the first throw");
        managers.Add(new WeakReference(Scenes.FindComponent<BowlingGameManager>()));
        Until(game, bowler, () => bowler.Story.Count == 2 && game.Shows("PinIcons"), 60, "the second throw");
        managers.Add(new WeakReference(Scenes.FindComponent<BowlingGameManager>()));
        return managers;
    }

    [Fact]
    public void LeavingInTheMiddleOfAGameDropsItAndEveryThrowsSceneAndComingBackStartsANewOne()
    {
        using var game = Open();
        var managers = ThreeCarelessThrows(game);
        Assert.NotNull(BowlingDataController.CurrentRound);
        // The earlier throws' scenes are gone already, though they still wait to report the departure.
        game.Seconds(5);
        Collect();
        Assert.False(managers[0].IsAlive);
        Assert.False(managers[1].IsAlive);

        Scenes.Load("MainMenu");
        game.Frames(3);
        // Each throw's manager reports the exit, as each reported the start.
        Assert.Equal(3, Events(game, "bowling_level_exit").Count);
        Assert.Null(BowlingDataController.CurrentRound);
        Assert.Empty(BowlingDataController.CurrentGameRounds!);
        // A sound of the last throw may still be playing from its scene's source for a moment.
        game.Seconds(5);
        Collect();
        Assert.All(managers, w => Assert.False(w.IsAlive));

        Scenes.Load(BowlingScene.SceneName);
        game.Frames(3);
        Assert.True(BowlingDataController.CurrentRound is { ScoreFirstRound: -1 });
        Assert.Equal(10, Bowler.StandingPins().Count);
    }
}
