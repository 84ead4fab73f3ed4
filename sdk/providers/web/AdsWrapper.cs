namespace Skyramp.Sdk;

/// <summary>
/// Adverts of a game hosted by a web page. A request asks the page to show the advert; its course arrives as
/// advert records from the page, which set the visible flags, are passed on as advert commands (so the SDK pauses
/// the game while one shows) and call the request's callbacks. One advert at a time; the page has no banner.
/// </summary>
public class AdsWrapper : IAds, ISubscriber<AdsPlatformEvent>
{
    readonly IEventAggregator eventAggregator;
    readonly IWebHost host;
    readonly IRewardsTemplate rewardsTemplate;
    readonly IDateTimeState clock;
    readonly Dictionary<string, DateTime> lastRewardedCloseByTag = [];

    bool interstitialPending;
    Action? onInterstitialClose;
    DateTime? lastInterstitialClose;

    bool rewardedPending;
    bool rewardedBegun;
    bool rewardPaid;
    string rewardTag = "";
    Action? onRewardedSuccess;
    Action? onRewardedNotReady;
    Action? onRewardedClose;
    DateTime? lastRewardedClose;

    public AdsWrapper(IEventAggregator eventAggregator, IWebHost host, IRewardsTemplate rewardsTemplate, IDateTimeState clock)
    {
        this.eventAggregator = eventAggregator;
        this.host = host;
        this.rewardsTemplate = rewardsTemplate;
        this.clock = clock;
        eventAggregator.Subscribe(this);
    }

    public bool IsAdblockDetected => false;
    public bool IsPreloaderVisible => false;
    public bool IsBannerReady => false;
    public bool IsBannerVisible => false;
    public bool IsInterstitialReady => !Busy && !IsNoAdsEnabled;
    public bool IsInterstitialVisible { get; private set; }
    public bool IsCountdownVisible => false;
    public bool IsRewardedReady => !Busy;
    public bool IsRewardedVisible { get; private set; }

    /// <summary>Turns off interstitials only: a rewarded advert is the player's own choice.</summary>
    public bool IsNoAdsEnabled { get; private set; }

    bool Busy => interstitialPending || rewardedPending;

    public void EnableNoAds()
    {
        Log("EnableNoAds called.");
        IsNoAdsEnabled = true;
    }

    public void DisableNoAds()
    {
        Log("DisableNoAds called.");
        IsNoAdsEnabled = false;
    }

    public void InvokeBanner() => Log("InvokeBanner called.");
    public void RefreshBanner() => Log("RefreshBanner called.");
    public void DisableBanner() => Log("DisableBanner called.");

    public DateTime? GetLastInterstitialClose() => lastInterstitialClose;
    public DateTime? GetLastRewardedClose() => lastRewardedClose;
    public DateTime? GetLastRewardedClose(string rewardTag) =>
        lastRewardedCloseByTag.TryGetValue(rewardTag, out var time) ? time : null;

    public void InvokeInterstitial(Action? onAnyClose)
    {
        Log("InvokeInterstitial called.");
        ShowInterstitial(onAnyClose);
    }

    /// <summary>The page paces its own interstitials, so <paramref name="ignoreOnce"/> changes nothing here.</summary>
    public void InvokeInterstitial(bool ignoreOnce, Action? onAnyClose) => InvokeInterstitial(onAnyClose);

    /// <summary>The page has no countdown: the interstitial is asked for at once and the two steps are never called.</summary>
    public void InvokeCountdown(int warningSeconds, int pauseSeconds, Action? onAnyClose, Action? afterWarning, Action? afterPause)
    {
        Log("InvokeCountdown called.");
        ShowInterstitial(onAnyClose);
    }

    /// <summary>The reward of the tag is paid by the rewards template.</summary>
    public void InvokeRewarded(string rewardTag, Action? onNotReady, Action? onAnyClose)
    {
        Log("InvokeRewarded switch(" + rewardTag + ") called.");
        ShowRewarded(() => rewardsTemplate.GiveReward(rewardTag), onNotReady, onAnyClose, rewardTag);
    }

    public void InvokeRewarded(string rewardTag, Action? onNotReady) => InvokeRewarded(rewardTag, onNotReady, null);

    public void InvokeRewarded(Action? onSuccess, Action? onNotReady, Action? onAnyClose, string rewardTag)
    {
        Log("InvokeRewarded action(" + rewardTag + ") called.");
        ShowRewarded(onSuccess, onNotReady, onAnyClose, rewardTag);
    }

    public void InvokeRewarded(Action? onSuccess, Action? onNotReady, string rewardTag) =>
        InvokeRewarded(onSuccess, onNotReady, null, rewardTag);

    /// <summary>No interstitial can be shown (no-ads, or another advert under way): it counts as closed at once.</summary>
    void ShowInterstitial(Action? onAnyClose)
    {
        if (!IsInterstitialReady)
        {
            onAnyClose?.Invoke();
            return;
        }
        interstitialPending = true;
        onInterstitialClose = onAnyClose;
        host.ShowInterstitial();
    }

    void ShowRewarded(Action? onSuccess, Action? onNotReady, Action? onAnyClose, string rewardTag)
    {
        if (!IsRewardedReady)
        {
            onNotReady?.Invoke();
            return;
        }
        rewardedPending = true;
        rewardedBegun = false;
        rewardPaid = false;
        this.rewardTag = rewardTag;
        onRewardedSuccess = onSuccess;
        onRewardedNotReady = onNotReady;
        onRewardedClose = onAnyClose;
        host.ShowRewarded();
    }

    public void OnEvent(AdsPlatformEvent eventToHandle)
    {
        switch (eventToHandle.eventSource, eventToHandle.eventType)
        {
            case (EventSource.Interstitial, EventType.Begin):
                IsInterstitialVisible = true;
                eventAggregator.Publish(AdsMasterEvent.interstitialBegin);
                break;
            case (EventSource.Interstitial, EventType.Close):
                lastInterstitialClose = clock.CurrentDate;
                EndInterstitial(AdsMasterEvent.interstitialClose);
                break;
            case (EventSource.Interstitial, EventType.Error):
                Warn("The interstitial failed.");
                EndInterstitial(AdsMasterEvent.interstitialError);
                break;
            case (EventSource.Rewarded, EventType.Begin):
                rewardedBegun = true;
                IsRewardedVisible = true;
                eventAggregator.Publish(AdsMasterEvent.rewardedBegin);
                break;
            case (EventSource.Rewarded, EventType.Success):
                PayReward();
                break;
            case (EventSource.Rewarded, EventType.Close):
                if (rewardedPending)
                    lastRewardedCloseByTag[rewardTag] = clock.CurrentDate;
                lastRewardedClose = clock.CurrentDate;
                EndRewarded(AdsMasterEvent.rewardedClose, closed: true);
                break;
            case (EventSource.Rewarded, EventType.Error):
                Warn("The rewarded advert failed.");
                EndRewarded(AdsMasterEvent.rewardedError, closed: rewardedBegun);
                break;
            default:
                Warn($"Ignored an advert record ({eventToHandle.eventSource}, {eventToHandle.eventType}).");
                break;
        }
    }

    /// <summary>A repeated success, or one with no request waiting, pays nothing.</summary>
    void PayReward()
    {
        if (!rewardedPending || rewardPaid)
        {
            Warn("A reward was reported with none due; it is not paid.");
            return;
        }
        rewardPaid = true;
        onRewardedSuccess?.Invoke();
    }

    // State is settled before the callback, which may well ask for the next advert.
    void EndInterstitial(AdsMasterEvent command)
    {
        IsInterstitialVisible = false;
        var onClose = interstitialPending ? onInterstitialClose : null;
        interstitialPending = false;
        onInterstitialClose = null;
        eventAggregator.Publish(command);
        onClose?.Invoke();
    }

    /// <summary>An advert that fails before it began could not be shown: the request hears "not ready", not "closed".</summary>
    void EndRewarded(AdsMasterEvent command, bool closed)
    {
        IsRewardedVisible = false;
        var callback = !rewardedPending ? null : closed ? onRewardedClose : onRewardedNotReady;
        rewardedPending = false;
        rewardedBegun = false;
        onRewardedSuccess = onRewardedNotReady = onRewardedClose = null;
        eventAggregator.Publish(command);
        callback?.Invoke();
    }

    void Log(string message) => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, message));

    void Warn(string message) => eventAggregator.Publish(LoggerSharedEvent.CreateWarning(this, message));
}
