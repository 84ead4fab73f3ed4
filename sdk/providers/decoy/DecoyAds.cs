/*
 * Answers advert calls without showing anything, publishing a log message through the event
 * aggregator for each request. Interstitial and countdown calls run the close callback, and
 * rewarded calls run the not-ready callback. These callbacks run inside the call itself, so the
 * caller's follow-up code executes before the request returns.
 */
namespace Skyramp.Sdk;

/// <summary>No adverts on this platform: every request is logged and answered at once with "closed" or "not ready".</summary>
public class DecoyAds : IAds
{
    readonly IEventAggregator eventAggregator;

    public DecoyAds(IEventAggregator eventAggregator) => this.eventAggregator = eventAggregator;

    /// <summary>
    /// Nothing assigns these properties, so they stay false; EnableNoAds does not alter
    /// IsNoAdsEnabled either.
    /// </summary>
    public bool IsAdblockDetected { get; }
    public bool IsPreloaderVisible { get; }
    public bool IsBannerReady { get; }
    public bool IsBannerVisible { get; }
    public bool IsInterstitialReady { get; }
    public bool IsInterstitialVisible { get; }
    public bool IsCountdownVisible { get; }
    public bool IsRewardedReady { get; }
    public bool IsRewardedVisible { get; }
    public bool IsNoAdsEnabled { get; }

    public void EnableNoAds() => Log("EnableNoAds called.");
    public void DisableNoAds() => Log("DisableNoAds called.");
    public void InvokeBanner() => Log("InvokeBanner called.");
    public void RefreshBanner() => Log("RefreshBanner called.");
    public void DisableBanner() => Log("DisableBanner called.");

    /// <summary>
    /// Null tells the caller that no advert has been closed, so code measuring the time since the
    /// last one must handle it.
    /// </summary>
    public DateTime? GetLastInterstitialClose() => null;
    public DateTime? GetLastRewardedClose() => null;
    public DateTime? GetLastRewardedClose(string rewardTag) => null;

    public void InvokeInterstitial(Action? onAnyClose)
    {
        Log("InvokeInterstitial called.");
        onAnyClose?.Invoke();
    }

    /// <summary>
    /// The ignoreOnce flag has no effect here.
    /// </summary>
    public void InvokeInterstitial(bool ignoreOnce, Action? onAnyClose) => InvokeInterstitial(onAnyClose);

    /// <summary>Only <paramref name="onAnyClose"/> is called; there is no countdown to pass its steps.</summary>
    public void InvokeCountdown(int warningSeconds, int pauseSeconds, Action? onAnyClose, Action? afterWarning, Action? afterPause)
    {
        Log("InvokeCountdown called.");
        onAnyClose?.Invoke();
    }

    /// <summary>
    /// The close callback is not called, so a caller that pauses the game first must resume it in
    /// onNotReady.
    /// </summary>
    public void InvokeRewarded(string rewardTag, Action? onNotReady, Action? onAnyClose)
    {
        Log("InvokeRewarded switch(" + rewardTag + ") called.");
        onNotReady?.Invoke();
    }

    public void InvokeRewarded(string rewardTag, Action? onNotReady) => InvokeRewarded(rewardTag, onNotReady, null);

    /// <summary>
    /// Neither onSuccess nor onAnyClose runs, so no reward is granted through this path.
    /// </summary>
    public void InvokeRewarded(Action? onSuccess, Action? onNotReady, Action? onAnyClose, string rewardTag)
    {
        Log("InvokeRewarded action(" + rewardTag + ") called.");
        onNotReady?.Invoke();
    }

    public void InvokeRewarded(Action? onSuccess, Action? onNotReady, string rewardTag) =>
        InvokeRewarded(onSuccess, onNotReady, null, rewardTag);

    void Log(string message) => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, message));
}
