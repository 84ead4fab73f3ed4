namespace Skyramp.Game;

/// <summary>A fetched board: its name and its rows in the order the platform sent them.</summary>
public sealed class LeaderboardData
{
    public LeaderboardData(string name) : this(name, []) { }

    public LeaderboardData(string name, LeaderboardPlayerData[] playerData)
    {
        Name = name;
        PlayerData = playerData;
    }

    public string Name { get; }
    public LeaderboardPlayerData[] PlayerData { get; }
}

/// <summary>One row of a board; <see cref="Position"/> 1 is the best.</summary>
public sealed record LeaderboardPlayerData(string Name, int Score, int Position, string ImgUrl);
