/*
 * Checks the bowling arithmetic on plain BowlingRoundData values, without a scene or an engine.
 * Frame builds the rounds, which go to CalculateGameScore or are asked directly about strikes,
 * spares and their own score.
 */
using Skyramp.Game.Modes.Bowling;

namespace Skyramp.Tests.Game.Modes.Bowling;

public class BowlingScoreTests
{
    /// <summary>
    /// A throw of -1 has not been made, which differs from a throw that hit nothing, 0.
    /// </summary>
    static BowlingRoundData Frame(int first, int second = -1) => new() { ScoreFirstRound = first, ScoreSecondRound = second };

    /// <summary>Closed frames as "first second" pairs (a strike alone), then the open frame, and the game's score.</summary>
    [Theory]
    [InlineData("10|3 4", null, 27)]
    [InlineData("6 4|5 2", null, 27)]
    [InlineData("10|10|3 4", null, 57)]
    [InlineData("10|10|10", null, 60)]
    [InlineData("3 4|0 0", null, 7)]
    [InlineData("6 4", "7", 17)]
    [InlineData("10", "7", 17)]
    [InlineData("", "7", 7)]
    [InlineData("", null, 0)]
    public void BonusesAreFlatTensAndTheOpenFrameCountsItsPinsWithoutOne(string closed, string? open, int score)
    {
        // Dropping empty entries turns an empty string into no frames; int.Parse would throw on
        // it.
        var frames = closed.Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(f => f.Split(' ').Select(int.Parse).ToArray())
            .Select(t => t.Length == 1 ? Frame(t[0]) : Frame(t[0], t[1]))
            .ToList();
        var openFrame = open == null ? null : Frame(int.Parse(open));
        // For "10|10|3 4" the pins make 27 and the bonuses 30, so 57. For "6 4" with an open 7 the
        // result is 10 + 7 = 17.
        Assert.Equal(score, BowlingScoreController.CalculateGameScore(openFrame, frames));
    }

    [Theory]
    [InlineData(-1, 10, true, false)]
    [InlineData(-1, 9, false, false)]
    [InlineData(10, 0, true, false)]
    [InlineData(7, 3, false, true)]
    [InlineData(7, 2, false, false)]
    [InlineData(0, 10, false, true)]
    public void AStrikeIsTenOnTheFirstThrowAndASpareClearsWhatItLeft(int first, int fallen, bool strike, bool spare)
    {
        var round = Frame(first);
        Assert.Equal(strike, round.FirstStrike(fallen));
        Assert.Equal(spare, round.Spare(fallen));
    }

    [Fact]
    public void AFrameCountsUnthrownThrowsAsNothing()
    {
        Assert.Equal(0, Frame(-1).Score);
        // The -1 is left out of the sum, which would otherwise give 6.
        Assert.Equal(7, Frame(7).Score);
        Assert.Equal(9, Frame(7, 2).Score);
        Assert.Equal("7 -1", Frame(7).ToString());
    }
}
