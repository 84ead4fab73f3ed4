namespace Skyramp.Engine;

/// <summary>
/// The ad mediation service: interstitial and rewarded ads by ad unit, their readiness, and the reports of what
/// happened. Every report arrives on a later frame on the game thread, never inside the call that caused it.
/// </summary>
public interface IAdMediation
{
    /// <summary>The mediation's own name, sent with impressions and revenue as their source.</summary>
    string PlatformId { get; }

    event Action? Initialized;
    event Action<string, AdInfo>? InterstitialDisplayed;
    event Action<string, AdInfo>? RewardedDisplayed;
    /// <summary>The player earned the reward; the ad information carries the placement given at show time.</summary>
    event Action<string, AdInfo>? RewardReceived;
    event Action<string, AdInfo>? InterstitialRevenuePaid;
    event Action<string, AdInfo>? RewardedRevenuePaid;

    void Initialize();

    void LoadInterstitial(string adUnitId);
    bool IsInterstitialReady(string adUnitId);
    void ShowInterstitial(string adUnitId);

    void LoadRewarded(string adUnitId);
    bool IsRewardedReady(string adUnitId);
    void ShowRewarded(string adUnitId, string placement);

    /// <summary>Opens the mediation's own debug view: whether it started and the state of every ad unit it was asked for.</summary>
    void ShowMediationDebugger();
}
