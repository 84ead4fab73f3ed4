namespace Skyramp.Game.Ads;

/// <summary>
/// The game's ad service: full-screen interstitials, and rewarded ads by placement id. Every earned reward hands
/// its placement id to every reward listener; a listener acts only on its own id.
/// </summary>
public abstract class AdsManager
{
    /// <summary>An interstitial was shown and its display has not been reported yet.</summary>
    public abstract bool nowInterAdv { get; }

    public abstract bool IsAdsReady();

    public abstract void SetAdsReady();

    public abstract void FullscreenAdvShow();

    public abstract void OnOpenAnyAdvAddListener(Action action);

    public abstract void OnOpenAnyAdvRemoveListener(Action action);

    public abstract void OnCloseAnyAdvAddListener(Action action);

    public abstract void OnCloseAnyAdvRemoveListener(Action action);

    /// <summary>Shows a rewarded ad; <paramref name="id"/> is its placement, handed back to the reward listeners.</summary>
    public abstract void RewardAdvShow(string id);

    public abstract void RewardAdvAddListener(Action<string> action);

    public abstract void RewardAdvRemoveListener(Action<string> action);
}
