/*
 * Defines the small value records that SDK modules exchange over the bus. The bus routes by record
 * type, so the type decides who receives a record, and its fields tell the receiver what happened
 * or which state to take. Records with a fixed meaning exist as static presets; those that carry
 * data are built through a constructor or InvokeCountdown. As record structs they compare by value
 * over all their instance fields, which is what makes comparing with a preset work.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

// Commands and states of the SDK. Senders publish the presets, receivers compare against them.

public readonly record struct AdsMasterEvent
{
    /// <summary>
    /// Presets leave both second counts at 0, and equality includes those counts, so a record with
    /// other seconds matches none of them.
    /// </summary>
    public static readonly AdsMasterEvent invokeInterstitial = new(EventSource.Interstitial, EventType.Invoke);
    public static readonly AdsMasterEvent interstitialBegin = new(EventSource.Interstitial, EventType.Begin);
    public static readonly AdsMasterEvent interstitialClose = new(EventSource.Interstitial, EventType.Close);
    public static readonly AdsMasterEvent interstitialError = new(EventSource.Interstitial, EventType.Error);
    public static readonly AdsMasterEvent interruptCountdown = new(EventSource.Countdown, EventType.Interrupt);
    public static readonly AdsMasterEvent countdownBegin = new(EventSource.Countdown, EventType.Begin);
    public static readonly AdsMasterEvent countdownClose = new(EventSource.Countdown, EventType.Close);
    public static readonly AdsMasterEvent invokeRewarded = new(EventSource.Rewarded, EventType.Invoke);
    public static readonly AdsMasterEvent rewardedBegin = new(EventSource.Rewarded, EventType.Begin);
    public static readonly AdsMasterEvent rewardedClose = new(EventSource.Rewarded, EventType.Close);
    public static readonly AdsMasterEvent rewardedError = new(EventSource.Rewarded, EventType.Error);

    public readonly EventSource eventSource;
    public readonly EventType eventType;
    /// <summary>
    /// Filled by InvokeCountdown; the two-argument constructor, and so every preset, leaves it and
    /// pauseSeconds at 0.
    /// </summary>
    public readonly int warningSeconds;
    public readonly int pauseSeconds;

    /// <summary>
    /// A default value skips this constructor and has zero in every field. That reads as
    /// Interstitial and Begin, and so equals interstitialBegin.
    /// </summary>
    public AdsMasterEvent(EventSource eventSource, EventType eventType, int warningSeconds, int pauseSeconds)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
        this.warningSeconds = warningSeconds;
        this.pauseSeconds = pauseSeconds;
    }

    public AdsMasterEvent(EventSource eventSource, EventType eventType) : this(eventSource, eventType, 0, 0) { }

    /// <summary>
    /// Recognise this command by its source and type, not by comparing whole records:
    /// InvokeCountdown(3, 1) and InvokeCountdown(5, 1) are unequal, though both are Countdown with
    /// Invoke.
    /// </summary>
    public static AdsMasterEvent InvokeCountdown(int warningSeconds, int pauseSeconds) =>
        new(EventSource.Countdown, EventType.Invoke, warningSeconds, pauseSeconds);
}

/// <summary>
/// Volume and pause travel together and there is no "unchanged" mark, so a sender that alters one
/// must also supply the value the other should have. A default record means volume 0 and not
/// paused.
/// </summary>
public readonly record struct AudioMasterEvent
{
    public readonly float volume;
    public readonly bool pause;

    public AudioMasterEvent(float volume, bool pause)
    {
        this.volume = volume;
        this.pause = pause;
    }
}

/// <summary>
/// Carries the full cursor state: visibility and lock mode are both given, even when only one of
/// them changes.
/// </summary>
public readonly record struct CursorMasterEvent
{
    public readonly bool cursorVisible;
    public readonly CursorLockMode cursorLockMode;

    public CursorMasterEvent(bool cursorVisible, CursorLockMode cursorLockMode)
    {
        this.cursorVisible = cursorVisible;
        this.cursorLockMode = cursorLockMode;
    }
}

/// <summary>
/// Holds just the language, with no source or type field; a receiver knows the meaning from the
/// record type alone.
/// </summary>
public readonly record struct LanguageMasterEvent
{
    public readonly LanguageType languageType;

    public LanguageMasterEvent(LanguageType languageType) => this.languageType = languageType;
}

/// <summary>
/// Has the same fields as AdsMasterEvent but is a type of its own, so a loading or countdown record
/// meant for the overlay does not reach subscribers of the ads records, and the other way round.
/// </summary>
public readonly record struct OverlayMasterEvent
{
    public static readonly OverlayMasterEvent interstitialLoading = new(EventSource.Interstitial, EventType.Loading);
    /// <summary>
    /// The steps before and after the pause have separate presets, so a receiver can tell the two
    /// phases of one countdown apart without keeping state.
    /// </summary>
    public static readonly OverlayMasterEvent countdownBeforePause = new(EventSource.Countdown, EventType.BeforePause);
    public static readonly OverlayMasterEvent countdownAfterPause = new(EventSource.Countdown, EventType.AfterPause);
    public static readonly OverlayMasterEvent rewardedLoading = new(EventSource.Rewarded, EventType.Loading);
    public static readonly OverlayMasterEvent productPurchaseLoading = new(EventSource.ProductPurchase, EventType.Loading);

    public readonly EventSource eventSource;
    public readonly EventType eventType;
    public readonly int warningSeconds;
    public readonly int pauseSeconds;

    public OverlayMasterEvent(EventSource eventSource, EventType eventType, int warningSeconds, int pauseSeconds)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
        this.warningSeconds = warningSeconds;
        this.pauseSeconds = pauseSeconds;
    }

    public OverlayMasterEvent(EventSource eventSource, EventType eventType) : this(eventSource, eventType, 0, 0) { }

    /// <summary>
    /// Builds an overlay record only. The ads command of the same name has to be published
    /// separately, since one record reaches subscribers of one type.
    /// </summary>
    public static OverlayMasterEvent InvokeCountdown(int warningSeconds, int pauseSeconds) =>
        new(EventSource.Countdown, EventType.Invoke, warningSeconds, pauseSeconds);
}

/// <summary>The pause state after a change; <see cref="pauseSources"/> is the arbiter's live set.</summary>
public readonly record struct PauseMasterEvent
{
    public readonly bool pauseValue;
    /// <summary>
    /// The contents can change after delivery, so a receiver that needs them later must copy them.
    /// Equality takes the set as one object: for a set that compares by reference, such as HashSet,
    /// two records holding it stay equal even if its contents changed between them.
    /// </summary>
    public readonly IReadOnlySet<EventSource> pauseSources;

    public PauseMasterEvent(bool pauseValue, IReadOnlySet<EventSource> pauseSources)
    {
        this.pauseValue = pauseValue;
        this.pauseSources = pauseSources;
    }
}

/// <summary>
/// Carries only the step of a purchase, with no product in it, so a receiver must learn from
/// elsewhere which product is meant.
/// </summary>
public readonly record struct PaymentsMasterEvent
{
    public static readonly PaymentsMasterEvent invokeProductPurchase = new(EventSource.ProductPurchase, EventType.Invoke);
    public static readonly PaymentsMasterEvent productPurchaseBegin = new(EventSource.ProductPurchase, EventType.Begin);
    public static readonly PaymentsMasterEvent productPurchaseClose = new(EventSource.ProductPurchase, EventType.Close);
    public static readonly PaymentsMasterEvent productPurchaseSuccess = new(EventSource.ProductPurchase, EventType.Success);
    public static readonly PaymentsMasterEvent productPurchaseError = new(EventSource.ProductPurchase, EventType.Error);

    public readonly EventSource eventSource;
    public readonly EventType eventType;

    public PaymentsMasterEvent(EventSource eventSource, EventType eventType)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
    }
}

public readonly record struct PrefsMasterEvent
{
    /// <summary>
    /// Tells subscribers that a write succeeded, without saying which value was written.
    /// </summary>
    public static readonly PrefsMasterEvent writePrefsSuccess = new(EventSource.WritePrefs, EventType.Success);

    public readonly EventSource eventSource;
    public readonly EventType eventType;

    public PrefsMasterEvent(EventSource eventSource, EventType eventType)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
    }
}

public readonly record struct RootMasterEvent
{
    /// <summary>
    /// Published by KorvaSDK as the last step of its constructor, once the modules and the overlay
    /// have been built.
    /// </summary>
    public static readonly RootMasterEvent constructorSuccess = new(EventSource.Constructor, EventType.Success);

    public readonly EventSource eventSource;
    public readonly EventType eventType;

    public RootMasterEvent(EventSource eventSource, EventType eventType)
    {
        this.eventSource = eventSource;
        this.eventType = eventType;
    }
}

public readonly record struct TimeMasterEvent
{
    /// <summary>
    /// Passed on exactly as given. A default record has scale 0, not 1, so build it through the
    /// constructor.
    /// </summary>
    public readonly float scale;

    public TimeMasterEvent(float scale) => this.scale = scale;
}
