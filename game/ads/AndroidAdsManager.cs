/*
 * Turns ad requests into mediation calls, and mediation events into listener calls and revenue
 * reports. The constructor hooks the events and starts the mediation; its initialized report opens
 * the _isAdsReady gate and starts loading both kinds of ad. An interstitial is shown only if
 * already loaded, whereas a rewarded request waits for its ad in ShowRewardAdTask, one request at
 * a time. Paid impressions of both kinds pass through OnRevenuePaid to analytics, by way of a
 * queue until that is ready, and to attribution.
 */
using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Ads;

/// <summary>
/// The ad service over the ad mediation. Paid impressions go to app analytics as "ad_impression" (held back until
/// its dependency check passes) and to attribution as ad revenue. Requests before the mediation is ready are
/// dropped. Main thread only: the mediation reports and the waiting tasks all run in game frames.
/// </summary>
public sealed class AndroidAdsManager : AdsManager
{
    Action? OnOpenAnyAdv;
    Action? OnCloseAnyAdv;
    Action<string>? OnRewardAdv;
    bool _nowInterAdv;
    bool _isAdsReady;
    readonly AdConfig _adConfig;
    AdRevenueRecord _adRevenue = null!;
    /// <summary>
    /// True from an accepted rewarded request until ShowRewarded has returned or thrown, so it
    /// covers the wait for an ad rather than the time on screen.
    /// </summary>
    bool _rewardIsRun;
    bool _isAppAnalyticsReady;
    readonly List<(string adUnitId, AdInfo adInfo)> _delayedImpressions;

    readonly IAdMediation _mediation;
    readonly IAppAnalytics _appAnalytics;
    readonly IAttribution _attribution;

    public AndroidAdsManager(AdConfig adConfig)
    {
        _delayedImpressions = [];
        _adConfig = adConfig;
        _mediation = OutsideServices.AdMediation;
        _appAnalytics = OutsideServices.AppAnalytics;
        _attribution = OutsideServices.Attribution;
        // Comes last because it uses the services assigned above.
        Initialize();
    }

    public override bool nowInterAdv => _nowInterAdv;

    public override bool IsAdsReady() => _isAdsReady;

    public override void SetAdsReady() => _isAdsReady = true;

    public override void FullscreenAdvShow()
    {
        if (!_isAdsReady)
            return;
        if (!_mediation.IsInterstitialReady(_adConfig.InterKey))
        {
            // With nothing loaded, this call only asks for an ad: nothing is shown later on its
            // behalf and the open listeners are not called.
            _mediation.LoadInterstitial(_adConfig.InterKey);
            return;
        }
        Log.Info("ADV");
        _mediation.ShowInterstitial(_adConfig.InterKey);
        _nowInterAdv = true;
        OnOpenAnyAdv?.Invoke();
    }

    public override void OnOpenAnyAdvAddListener(Action action) => OnOpenAnyAdv += action;

    public override void OnOpenAnyAdvRemoveListener(Action action) => OnOpenAnyAdv -= action;

    public override void OnCloseAnyAdvAddListener(Action action) => OnCloseAnyAdv += action;

    public override void OnCloseAnyAdvRemoveListener(Action action) => OnCloseAnyAdv -= action;

    public override void RewardAdvShow(string id)
    {
        if (!_isAdsReady || _rewardIsRun)
            return;
        // Must be set before the task starts. With an ad already loaded the task runs to its end
        // inside the call below and clears the flag; setting it afterwards would leave it true and
        // block later requests.
        _rewardIsRun = true;
        Log.Info("Set RUN");
        _ = ShowRewardAdTask(id);
    }

    public override void RewardAdvAddListener(Action<string> action) => OnRewardAdv += action;

    public override void RewardAdvRemoveListener(Action<string> action) => OnRewardAdv -= action;

    void Initialize()
    {
        // Hooked before Initialize is called, so a report raised during that call is still heard.
        _mediation.Initialized += OnSdkInitialized;
        _mediation.Initialize();
        CheckAppAnalytics();
        _mediation.InterstitialDisplayed += OnInterstitialDisplayed;
        // Showing a rewarded ad starts the loading of the next one.
        _mediation.RewardedDisplayed += (_, _) => _ = RewardAdsToReadyTask();
        _mediation.RewardReceived += (_, adInfo) => OnRewardAdv?.Invoke(adInfo.Placement);
        _mediation.RewardedRevenuePaid += OnRevenuePaid;
        _mediation.InterstitialRevenuePaid += OnRevenuePaid;
        _adRevenue = new AdRevenueRecord(_mediation.PlatformId);
    }

    /// <summary>
    /// Nothing can await an async void method, so exceptions have to be caught in here. On a
    /// failure or any status but Available, impressions stay queued.
    /// </summary>
    async void CheckAppAnalytics()
    {
        try
        {
            var status = await _appAnalytics.CheckDependenciesAsync();
            if (status == DependencyStatus.Available)
                InitializeAppAnalytics();
            else
                Log.Error($"App analytics dependencies could not be resolved: {status}");
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    void OnSdkInitialized()
    {
        _mediation.LoadInterstitial(_adConfig.InterKey);
        _ = RewardAdsToReadyTask();
        _isAdsReady = true;
        Log.Info("Ad mediation initialized");
    }

    /// <summary>
    /// The display report is what ends an interstitial here: the flag and time scale are reset
    /// before the close listeners run, then the next ad is requested.
    /// </summary>
    void OnInterstitialDisplayed(string adUnitId, AdInfo adInfo)
    {
        _nowInterAdv = false;
        Time.TimeScale = 1f;
        OnCloseAnyAdv?.Invoke();
        _mediation.LoadInterstitial(_adConfig.InterKey);
    }

    void OnRevenuePaid(string adUnitId, AdInfo adInfo)
    {
        CollectImpression(adUnitId, adInfo);
        OnRewardedAdRevenuePaidEvent(adUnitId, adInfo);
    }

    /// <summary>Asks for a rewarded ad once a frame until one is ready; there is no time-out.</summary>
    async Task RewardAdsToReadyTask()
    {
        // The check comes first, so a loaded ad costs no request, and the await hands control back
        // to the game between tries.
        while (!_mediation.IsRewardedReady(_adConfig.RewardKey))
        {
            _mediation.LoadRewarded(_adConfig.RewardKey);
            await GameTasks.NextFrame();
        }
    }

    /// <summary>Waits, with no time-out and no load of its own, for a rewarded ad, then shows it.</summary>
    async Task ShowRewardAdTask(string placement)
    {
        try
        {
            if (!_mediation.IsRewardedReady(_adConfig.RewardKey))
                await GameTasks.WaitUntil(() => _mediation.IsRewardedReady(_adConfig.RewardKey));
            _mediation.ShowRewarded(_adConfig.RewardKey, placement);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            // Runs after a throw as well; otherwise one failed show would make RewardAdvShow drop
            // every later request.
            _rewardIsRun = false;
            Log.Info("SET NOT RUN");
        }
    }

    void CollectImpression(string adUnitId, AdInfo adInfo)
    {
        if (!_isAppAnalyticsReady)
        {
            _delayedImpressions.Add((adUnitId, adInfo));
            return;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[AdImpression] Unit: {0}, Network: {1}, Revenue: {2}",
            adInfo.AdUnitId, adInfo.NetworkName, adInfo.Revenue));
        _appAnalytics.LogEvent("ad_impression",
            new AnalyticsParameter("ad_platform", _mediation.PlatformId),
            new AnalyticsParameter("ad_source", adInfo.NetworkName),
            new AnalyticsParameter("ad_unit_name", adInfo.AdUnitId),
            new AnalyticsParameter("ad_format", adInfo.AdFormat),
            new AnalyticsParameter("currency", "USD"),
            new AnalyticsParameter("value", adInfo.Revenue));
    }

    /// <summary>
    /// Serves interstitials as well as rewarded ads, and reports at once whether or not analytics
    /// is ready. The single record is refilled on each call.
    /// </summary>
    void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[AdRevenue] Unit: {0}, Network: {1}, Revenue: {2}",
            adInfo.AdUnitId, adInfo.NetworkName, adInfo.Revenue));
        _adRevenue.SetRevenue(adInfo.Revenue, "USD");
        _adRevenue.Network = adInfo.NetworkName;
        _adRevenue.AdUnit = adInfo.AdUnitId;
        _adRevenue.Placement = adInfo.Placement;
        _attribution.TrackAdRevenue(_adRevenue);
    }

    void InitializeAppAnalytics()
    {
        _appAnalytics.SetAnalyticsCollectionEnabled(true);
        // Must be true before the loop: CollectImpression would otherwise add each entry back to
        // the list being enumerated, which throws.
        _isAppAnalyticsReady = true;
        foreach (var (adUnitId, adInfo) in _delayedImpressions)
            CollectImpression(adUnitId, adInfo);
        _delayedImpressions.Clear();
        Log.Info("App analytics initialized");
    }
}
