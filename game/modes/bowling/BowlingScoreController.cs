using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>Keeps the score model at the game's score as the frames fill.</summary>
public sealed class BowlingScoreController : Component
{
    /// <summary>Flat bonus for the frame after a strike or a spare, and again for the second frame after a strike.</summary>
    public const int Bonus = 10;

    ModelController _model = null!;

    public void Construct(BowlingGameController gameController, ModelController model) => _model = model;

    /// <summary>The game in progress: closed frames with their bonuses, plus the open frame's pins (no bonus yet).</summary>
    public int CalculateGameScore() =>
        CalculateGameScore(BowlingDataController.CurrentRound, BowlingDataController.CurrentGameRounds ?? []);

    /// <summary>
    /// A frame after a strike or a spare earns <see cref="Bonus"/> more; the second frame after a strike earns it
    /// again. Bonuses are flat, whatever the following throws took.
    /// </summary>
    public static int CalculateGameScore(BowlingRoundData? open, IReadOnlyList<BowlingRoundData> closed)
    {
        var sum = open?.Score ?? 0;
        for (var i = 0; i < closed.Count; i++)
        {
            sum += closed[i].Score;
            if (i >= 1 && (IsStrike(closed[i - 1]) || IsSpare(closed[i - 1])))
                sum += Bonus;
            if (i >= 2 && IsStrike(closed[i - 2]))
                sum += Bonus;
        }
        return sum;
    }

    static bool IsStrike(BowlingRoundData round) => round.ScoreFirstRound == BowlingRoundData.AllPins;

    static bool IsSpare(BowlingRoundData round) =>
        round.ScoreFirstRound != BowlingRoundData.AllPins && round.ScoreFirstRound + round.ScoreSecondRound == BowlingRoundData.AllPins;

    protected override void Update()
    {
        var score = CalculateGameScore();
        if (score != _model.Score)
            _model.Score = score;
    }
}
