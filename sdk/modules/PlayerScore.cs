namespace Skyramp.Sdk;

/// <summary>One row of a score table; platforms send these as JSON objects with these member names.</summary>
public struct PlayerScore
{
    public string name;
    /// <summary>Place in the board, 1 = best.</summary>
    public int position;
    public int score;
    /// <summary>Address of the player's picture.</summary>
    public string pictureURL;

    public PlayerScore(string name, int position, int score, string pictureURL)
    {
        this.name = name;
        this.position = position;
        this.score = score;
        this.pictureURL = pictureURL;
    }
}

public interface IScoreTable
{
    PlayerScore this[int index] { get; }
    int Count { get; }
}

public class ScoreTable : IScoreTable
{
    internal static readonly ScoreTable Empty = new([]);

    public PlayerScore[] scores;

    public ScoreTable(PlayerScore[] scores) => this.scores = scores;

    public PlayerScore this[int index] => scores[index];
    public int Count => scores.Length;
}
