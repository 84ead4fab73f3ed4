/*
 * Declares the social features; score reads answer through callbacks, not return values.
 */
namespace Skyramp.Sdk;

/// <summary>Leaderboards and sharing.</summary>
public interface ISocials
{
    void ShareThisGame();
    void SuggestGames();
    void RequestGameRating();
    /// <summary>
    /// Has no error callback, unlike GetScoreTable, so a caller cannot learn of a failure here.
    /// </summary>
    void GetScore(string scoreTag, Action<int>? onScoreValueResolve);
    void SetScore(string scoreTag, int scoreValue);
    void InvokeLeaderboard(string scoreTag);
    void GetScoreTable(string scoreTag, int leadingPlayers, bool includePlayer, int playersAround,
        Action<IScoreTable>? onScoreTableResolve, Action? onScoreTableError);
}
