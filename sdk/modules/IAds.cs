namespace Skyramp.Sdk;

public interface IAdsState
{
    bool IsAdblockDetected { get; }
    bool IsPreloaderVisible { get; }
    bool IsBannerReady { get; }
    bool IsBannerVisible { get; }
    bool IsInterstitialReady { get; }
    bool IsInterstitialVisible { get; }
    bool IsCountdownVisible { get; }
    bool IsRewardedReady { get; }
    bool IsRewardedVisible { get; }
    bool IsNoAdsEnabled { get; }
}

/// <summary>
/// Adverts. <c>onAnyClose</c> runs when an advert closes for any reason, <c>onNotReady</c> when none can be shown.
/// </summary>
public interface IAds : IAdsState
{
    void EnableNoAds();
    void DisableNoAds();
    void InvokeBanner();
    void RefreshBanner();
    void DisableBanner();
    DateTime? GetLastInterstitialClose();
    void InvokeInterstitial(Action? onAnyClose);
    void InvokeInterstitial(bool ignoreOnce, Action? onAnyClose);
    void InvokeCountdown(int warningSeconds, int pauseSeconds, Action? onAnyClose, Action? afterWarning, Action? afterPause);
    DateTime? GetLastRewardedClose();
    DateTime? GetLastRewardedClose(string rewardTag);
    void InvokeRewarded(string rewardTag, Action? onNotReady, Action? onAnyClose);
    void InvokeRewarded(Action? onSuccess, Action? onNotReady, Action? onAnyClose, string rewardTag);
}

/// <summary>Advert callbacks of a platform back end; nothing in this build implements them.</summary>
public interface IAdsCallbacks
{
    void OnPreloaderBegin();
    void OnPreloaderClose();
    void OnInterstitialBegin();
    void OnInterstitialClose();
    void OnRewardedBegin();
    void OnRewardedClose();
    void OnRewardedSuccess();
}
