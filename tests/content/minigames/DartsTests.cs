/*
 * Plays full darts games of DartsScene.Throws throws each and checks the scores, the result
 * screens and the restart. Each throw goes through MiniGameRun.Throw, which waits for a loaded
 * scene with no ragdoll in it, and is then followed until DartsController counts it. The
 * controller is reached through statics, so its game can be read across those loads.
 */
using System.Numerics;
using Skyramp.Content.MiniGames;
using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;
using static Skyramp.Tests.Content.MiniGames.MiniGameRun;

namespace Skyramp.Tests.Content.MiniGames;

public class DartsTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ThreeThrowsAtTheBullWinAndThePlayAgainButtonStartsANewGame(int framesPerSecond)
    {
        using var game = TestGame.Start(scene: DartsScene.SceneName, framesPerSecond: framesPerSecond);
        Until(game, () => game.Scene == DartsScene.SceneName, 10, "the scene opened");
        var centre = DartsScene.BoardCentre(RoadEnd);
        var aim = Aim((x, z) => DartsScene.HeightAt(RoadEnd, x, z));
        var scores = new List<int>();
        var landings = new List<string>();
        for (var i = 0; i < DartsScene.Throws; i++)
        {
            var thrower = Throw(game, DartsScene.SceneName, aim, centre);
            var pelvis = Pelvis();
            // LastGame may be null, and the pattern then simply reads as not yet settled. The loop
            // index starts at zero while RoundIndex counts settled throws, so throw 0 is done once
            // RoundIndex reaches 1.
            Until(game, () => DartsController.Instance.LastGame is { } g && g.RoundIndex > i, 10,
                $"throw {i} was settled: aimed at {centre}, predicted {thrower.Predicted}, now at {pelvis.Position}");
            scores.Add(DartsController.Instance.LastGame!.Score);
            landings.Add($"{thrower.Predicted.Z:0.0}/{pelvis.Position.Z:0.0},{pelvis.Position.X:0.0}");
            game.Frames();
        }
        Until(game, () => game.Shows("WinScreen"), 5, $"the win screen showed (scores {string.Join(", ", scores)}; landings {string.Join(" ", landings)})");
        // Only the reading after the last throw is held against the goal; the earlier ones just
        // explain a failure.
        Assert.True(scores[^1] >= DartsScene.Goal, $"scores {string.Join(", ", scores)}");
        Assert.Equal(0f, Time.TimeScale);
        game.Click("Restart");
        // The win screen holds the time scale at 0, so waiting for 1 as well as the hint shows
        // that play has really resumed.
        Until(game, () => game.Shows("Hint") && Time.TimeScale == 1f, 5, "the scene opened again");
        Assert.Equal(0, DartsController.CurrentGame!.RoundIndex);
        Assert.Equal(0, DartsController.CurrentGame.Score);
    }

    [Fact]
    public void ThreeThrowsNobodyAimsLandShortAndLose()
    {
        using var game = TestGame.Start(scene: DartsScene.SceneName);
        var aim = Aim((_, _) => 0f);
        for (var i = 0; i < DartsScene.Throws; i++)
        {
            Throw(game, DartsScene.SceneName, aim, target: null);
            Until(game, () => DartsController.Instance.LastGame is { } g && g.RoundIndex > i, 10,
                $"the throw was settled ({DartsController.CurrentGame?.RoundIndex}, {DartsController.Instance.LastGame?.RoundIndex})");
        }
        Until(game, () => game.Shows("LoseScreen"), 5, "the lose screen showed");
        Assert.False(game.Shows("WinScreen"));
        game.Frames(2);
        // The expected line is formatted from the same string table with a score of 0, so
        // rewording the table does not break the test.
        Assert.Equal(string.Format(MiniGameStrings.Text("ScoreLine"), 0), Scenes.Find("LoseScreen")!.Transform.Find("Score")!.SceneObject.GetComponentInChildren<Text>()!.Value);
    }
}
