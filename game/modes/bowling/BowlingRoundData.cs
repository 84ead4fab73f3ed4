namespace Skyramp.Game.Modes.Bowling;

/// <summary>One frame of a game: at most two throws, counted in pins knocked down by each.</summary>
public sealed class BowlingRoundData
{
    public const int AllPins = 10;

    /// <summary>Pins knocked down by the first throw; -1 while not thrown.</summary>
    public int ScoreFirstRound = -1;

    /// <summary>Pins knocked down by the second throw alone; -1 while not thrown.</summary>
    public int ScoreSecondRound = -1;

    /// <summary>Indexes of the pins down after the first throw, so the next load can take them off the deck.</summary>
    public int[]? FallenPins;

    /// <summary>Both throws, an unthrown one counting 0.</summary>
    public int Score => Math.Max(ScoreFirstRound, 0) + Math.Max(ScoreSecondRound, 0);

    /// <summary>The first throw took all ten, or is under way and has <paramref name="fallenPinsCount"/> at ten.</summary>
    public bool FirstStrike(int fallenPinsCount) =>
        ScoreFirstRound == AllPins || (ScoreFirstRound == -1 && fallenPinsCount == AllPins);

    /// <summary>The second throw, with <paramref name="fallenPinsCount"/> down, clears what the first left.</summary>
    public bool Spare(int fallenPinsCount) =>
        ScoreFirstRound != -1 && ScoreFirstRound != AllPins && ScoreFirstRound + fallenPinsCount == AllPins;

    public override string ToString() => $"{ScoreFirstRound} {ScoreSecondRound}";
}
