/*
 * Splits leaderboard, sharing and rating calls into a common part here and a platform part in the
 * abstract Extern methods, which a subclass supplies. GetScore and GetScoreTable push their
 * callbacks and then ask the platform; its answer comes back over the bus as an event, and the
 * matching OnEvent empties the stack. In the editor no Extern method is called: SetScore writes to
 * the prefs itself, and the other calls go no further than logging or queuing their callbacks.
 */
namespace Skyramp.Sdk;

/// <summary>
/// Leaderboard logic common to every platform. Score and table requests wait on stacks until the platform answers
/// through the bus; an answer serves every waiting request, the last one first.
/// </summary>
public abstract class SocialsWrapper : ISocials, ISubscriber<ScorePlatformEvent>, ISubscriber<ScoreTablePlatformEvent>
{
    protected readonly IEventAggregator eventAggregator;
    protected readonly IPrefs prefs;
    protected readonly Stack<Action<int>> onScoreValueResolve = new();
    protected readonly Stack<Action<IScoreTable>> onScoreTableResolve = new();
    protected readonly Stack<Action> onScoreTableError = new();

    protected SocialsWrapper(IEventAggregator eventAggregator, IPrefs prefs)
    {
        this.eventAggregator = eventAggregator;
        this.prefs = prefs;
        // Subscribing in the base constructor means a subclass receives both kinds of answer
        // without subscribing itself.
        eventAggregator.Subscribe<ScorePlatformEvent>(this);
        eventAggregator.Subscribe<ScoreTablePlatformEvent>(this);
    }

    public virtual void ShareThisGame()
    {
        Log("ShareThisGame called.");
        if (!Engine.Platform.IsEditor)
            ShareThisGameExtern();
    }

    public virtual void SuggestGames()
    {
        Log("SuggestGames called.");
        if (!Engine.Platform.IsEditor)
            SuggestGamesExtern();
    }

    public virtual void RequestGameRating()
    {
        Log("RequestGameRating called.");
        if (!Engine.Platform.IsEditor)
            RequestGameRatingExtern();
    }

    public virtual void GetScore(string scoreTag, Action<int>? onScoreValueResolve)
    {
        // The push comes before the platform is asked, because the platform may publish its answer
        // from inside GetScoreExtern. With a null callback nothing waits, but the platform is
        // still asked.
        if (onScoreValueResolve != null)
            this.onScoreValueResolve.Push(onScoreValueResolve);
        if (!Engine.Platform.IsEditor)
            GetScoreExtern(scoreTag);
    }

    public virtual void SetScore(string scoreTag, int scoreValue)
    {
        // The editor has no platform to ask, so the score goes straight into the prefs under its
        // tag.
        if (Engine.Platform.IsEditor)
            prefs.SetInt(scoreTag, scoreValue, true);
        else
            SetScoreExtern(scoreTag, scoreValue);
    }

    public virtual void InvokeLeaderboard(string scoreTag)
    {
        Log("InvokeLeaderboard called.");
        if (!Engine.Platform.IsEditor)
            InvokeLeaderboardExtern(scoreTag);
    }

    public virtual void GetScoreTable(string scoreTag, int leadingPlayers, bool includePlayer, int playersAround,
        Action<IScoreTable>? onScoreTableResolve, Action? onScoreTableError)
    {
        Log("GetScoreTable called.");
        if (onScoreTableResolve != null)
            this.onScoreTableResolve.Push(onScoreTableResolve);
        if (onScoreTableError != null)
            this.onScoreTableError.Push(onScoreTableError);
        if (!Engine.Platform.IsEditor)
            GetScoreTableExtern(scoreTag, leadingPlayers, includePlayer, playersAround);
    }

    public virtual void OnEvent(ScorePlatformEvent eventToHandle)
    {
        // An answer other than success leaves the callbacks on the stack, where a later success
        // will find them.
        if (eventToHandle.EventType != EventType.Success)
            return;
        // Each callback is popped before it runs, so it is called once per request. If A and then
        // B asked, an answer of 120 calls B(120) and then A(120).
        while (onScoreValueResolve.TryPop(out var callback))
            callback(eventToHandle.ScoreValue);
    }

    /// <summary>A table that is not a JSON array of scores is handled as the platform's error.</summary>
    public virtual void OnEvent(ScoreTablePlatformEvent eventToHandle)
    {
        if (eventToHandle.EventType == EventType.Success)
        {
            // A failed parse does not return: it logs the error below and goes on to the error
            // callbacks.
            if (SerializationTools.TryParse<PlayerScore[]>(eventToHandle.EventValue, out var scores, logFailure: true))
            {
                // One table object is built and shared by the waiting callbacks.
                var table = new ScoreTable(scores);
                while (onScoreTableResolve.TryPop(out var callback))
                    callback(table);
                return;
            }
            eventAggregator.Publish(LoggerSharedEvent.CreateError(this, "The score table is not a JSON array of scores."));
        }
        else if (eventToHandle.EventType != EventType.Error)
        {
            // Event types other than success and error touch neither stack.
            return;
        }
        while (onScoreTableError.TryPop(out var callback))
            callback();
    }

    protected abstract void ShareThisGameExtern();
    protected abstract void SuggestGamesExtern();
    protected abstract void RequestGameRatingExtern();
    protected abstract void GetScoreExtern(string scoreTag);
    protected abstract void SetScoreExtern(string scoreTag, int scoreValue);
    protected abstract void InvokeLeaderboardExtern(string scoreTag);
    protected abstract void GetScoreTableExtern(string scoreTag, int leadingPlayers, bool includePlayer, int playersAround);

    void Log(string message) => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, message));
}
