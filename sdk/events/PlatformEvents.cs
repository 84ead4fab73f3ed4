/*
 * Carries the outcomes of adverts, login, payments, preferences and social calls as small
 * immutable values, one struct per kind of result. Login and the two score structs hold no
 * EventSource, so the struct type itself names the operation; the others pair a source with an
 * EventType that gives its stage or result. Static instances cover the fixed pairs, while
 * constructors and the Create methods build events with a payload. As record structs they compare
 * by their instance fields, so a received event can be tested against a static instance with ==.
 */
namespace Skyramp.Sdk;

// Results coming back from a platform back end (here only from the web bridge).

public readonly record struct AdsPlatformEvent
{
    /// <summary>
    /// These shared values spare callers from pairing source and type by hand. The public
    /// constructor checks nothing, so a pair not listed here, such as Interstitial with Success,
    /// can still be built.
    /// </summary>
    public static readonly AdsPlatformEvent interstitialBegin = new(EventSource.Interstitial, EventType.Begin);
    public static readonly AdsPlatformEvent interstitialClose = new(EventSource.Interstitial, EventType.Close);
    public static readonly AdsPlatformEvent interstitialError = new(EventSource.Interstitial, EventType.Error);
    public static readonly AdsPlatformEvent rewardedBegin = new(EventSource.Rewarded, EventType.Begin);
    /// <summary>
    /// Success is a value apart from Close, so a listener can tell an earned reward from a mere
    /// closing.
    /// </summary>
    public static readonly AdsPlatformEvent rewardedSuccess = new(EventSource.Rewarded, EventType.Success);
    public static readonly AdsPlatformEvent rewardedClose = new(EventSource.Rewarded, EventType.Close);
    public static readonly AdsPlatformEvent rewardedError = new(EventSource.Rewarded, EventType.Error);

    public readonly EventSource eventSource;
    public readonly EventType eventType;

    public AdsPlatformEvent(EventSource eventSource, EventType eventType)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
    }
}

/// <summary>
/// Equality rests on the event type alone, so two logins with the same outcome are the same value.
/// </summary>
public readonly record struct LoginPlatformEvent
{
    public LoginPlatformEvent(EventType eventType) => EventType = eventType;

    public EventType EventType { get; }
}

public readonly record struct PaymentsPlatformEvent
{
    public static readonly PaymentsPlatformEvent resolveProductsSuccess = new(EventSource.ResolveProducts, EventType.Success);
    public static readonly PaymentsPlatformEvent resolveProductsError = new(EventSource.ResolveProducts, EventType.Error);
    public static readonly PaymentsPlatformEvent resolvePurchasesSuccess = new(EventSource.ResolvePurchases, EventType.Success);
    public static readonly PaymentsPlatformEvent resolvePurchasesError = new(EventSource.ResolvePurchases, EventType.Error);
    public static readonly PaymentsPlatformEvent productPurchaseSuccess = new(EventSource.ProductPurchase, EventType.Success);
    /// <summary>
    /// A third purchase outcome beside Success and Error; a listener that tests only those two lets
    /// it pass unnoticed.
    /// </summary>
    public static readonly PaymentsPlatformEvent productPurchaseUnconsumed = new(EventSource.ProductPurchase, EventType.Unconsumed);
    public static readonly PaymentsPlatformEvent productPurchaseError = new(EventSource.ProductPurchase, EventType.Error);

    public readonly EventSource eventSource;
    public readonly EventType eventType;

    public PaymentsPlatformEvent(EventSource eventSource, EventType eventType)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
    }
}

public readonly record struct PrefsPlatformEvent
{
    public static readonly PrefsPlatformEvent resolvePrefsSuccess = new(EventSource.ResolvePrefs, EventType.Success);
    public static readonly PrefsPlatformEvent resolvePrefsError = new(EventSource.ResolvePrefs, EventType.Error);
    /// <summary>
    /// Differs from resolvePrefsSuccess only in its source, so a listener must check eventSource as
    /// well as eventType.
    /// </summary>
    public static readonly PrefsPlatformEvent writePrefsSuccess = new(EventSource.WritePrefs, EventType.Success);
    public static readonly PrefsPlatformEvent writePrefsError = new(EventSource.WritePrefs, EventType.Error);

    public readonly EventSource eventSource;
    public readonly EventType eventType;

    public PrefsPlatformEvent(EventSource eventSource, EventType eventType)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
    }
}

/// <summary>
/// Tag and value take part in equality: two events of one type and tag with scores 10 and 11 are
/// different.
/// </summary>
public readonly record struct ScorePlatformEvent
{
    public ScorePlatformEvent(EventType eventType, string scoreTag, int scoreValue)
    {
        EventType = eventType;
        ScoreTag = scoreTag;
        ScoreValue = scoreValue;
    }

    public EventType EventType { get; }
    public string ScoreTag { get; }
    public int ScoreValue { get; }
}

/// <summary><see cref="EventValue"/> is a JSON array of <see cref="PlayerScore"/> objects.</summary>
public readonly record struct ScoreTablePlatformEvent
{
    public ScoreTablePlatformEvent(EventType eventType, string eventValue)
    {
        EventType = eventType;
        EventValue = eventValue;
    }

    public EventType EventType { get; }
    /// <summary>
    /// Held as raw text and not parsed here, so malformed JSON shows up only where it is read.
    /// </summary>
    public string EventValue { get; }
}

/// <summary>
/// One shape serves several kinds of result, so fields an event does not use hold fillers. The
/// table is compared by reference, because ScoreTable defines no equality of its own: two tables
/// with the same rows make unequal events.
/// </summary>
public readonly record struct SocialsPlatformEvent
{
    public static readonly SocialsPlatformEvent scoreTableError = CreateBaseEvent(EventSource.ScoreTable, EventType.Error);

    public readonly EventSource eventSource;
    public readonly EventType eventType;
    public readonly string eventValue;
    public readonly int scoreValue;
    public readonly IScoreTable scoreTable;

    public SocialsPlatformEvent(EventSource eventSource, EventType eventType, string eventValue, IScoreTable scoreTable, int scoreValue)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
        this.eventValue = eventValue;
        this.scoreTable = scoreTable;
        this.scoreValue = scoreValue;
    }

    /// <summary>
    /// Fills the table with the shared ScoreTable.Empty, so readers need no null check and two base
    /// events of one source and type compare equal. A default struct bypasses this and leaves the
    /// table null.
    /// </summary>
    public static SocialsPlatformEvent CreateBaseEvent(EventSource eventSource, EventType eventType) =>
        new(eventSource, eventType, "", ScoreTable.Empty, 0);

    public static SocialsPlatformEvent CreateStringEvent(EventSource eventSource, EventType eventType, string eventValue) =>
        new(eventSource, eventType, eventValue, ScoreTable.Empty, 0);

    /// <summary>
    /// A real score of 0 equals the filler, so this then returns the same value as CreateBaseEvent;
    /// the source must tell whether a score is meant.
    /// </summary>
    public static SocialsPlatformEvent CreateScoreEvent(EventSource eventSource, EventType eventType, int scoreValue) =>
        new(eventSource, eventType, "", ScoreTable.Empty, scoreValue);

    public static SocialsPlatformEvent CreateScoreTableEvent(EventSource eventSource, EventType eventType, string eventValue,
        IScoreTable scoreTable, int scoreValue) => new(eventSource, eventType, eventValue, scoreTable, scoreValue);
}
