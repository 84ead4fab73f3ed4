namespace Skyramp.Sdk;

/// <summary>What a bus record is about.</summary>
public enum EventSource
{
    Interstitial = 0, Rewarded = 1, ResolveProducts = 2, ResolvePurchases = 3, ProductPurchase = 4, ResolvePrefs = 5,
    WritePrefs = 6, Countdown = 7, Constructor = 8, Preroll = 9, ApplicationFocus = 10, ApplicationPause = 11,
    WebDocumentPause = 12, ExternalPause = 13, ScoreTable = 14, ScoreValue = 15, Count = 16,
}

/// <summary>Which step of its source a bus record reports.</summary>
public enum EventType
{
    Begin = 0, Close = 1, Success = 2, Invoke = 3, Message = 4, Warning = 5, Error = 6, Request = 7, Loading = 8,
    Interrupt = 9, Unconsumed = 10, BeforePause = 11, AfterPause = 12, Count = 13,
}
