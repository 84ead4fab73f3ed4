namespace Skyramp.Sdk;

/// <summary>
/// No leaderboard service on this platform: a submitted score is kept in the saved record under the board's name,
/// and score and table requests are never answered (their callbacks wait on the stacks).
/// </summary>
public class DecoySocials : SocialsWrapper
{
    public DecoySocials(IEventAggregator eventAggregator, IPrefs prefs) : base(eventAggregator, prefs) { }

    protected override void SetScoreExtern(string scoreTag, int scoreValue) => prefs.SetInt(scoreTag, scoreValue, true);

    protected override void GetScoreExtern(string scoreTag) =>
        eventAggregator.Publish(SocialsPlatformEvent.CreateScoreEvent(EventSource.ScoreValue, EventType.Success, 0));

    protected override void GetScoreTableExtern(string scoreTag, int leadingPlayers, bool includePlayer, int playersAround) =>
        eventAggregator.Publish(SocialsPlatformEvent.CreateScoreEvent(EventSource.ScoreTable, EventType.Success, 0));

    protected override void ShareThisGameExtern() { }
    protected override void SuggestGamesExtern() { }
    protected override void RequestGameRatingExtern() { }
    protected override void InvokeLeaderboardExtern(string scoreTag) { }
}
