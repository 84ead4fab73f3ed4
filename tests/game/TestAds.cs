using Skyramp.Game.Ads;

namespace Skyramp.Tests.Game;

/// <summary>An ad service that shows nothing: it notes the requests, and the test pays rewarded placements by hand.</summary>
sealed class TestAds : AdsManager
{
    Action<string>? _rewardListeners;

    public readonly List<string> RewardedAskedFor = [];
    public int Interstitials;

    /// <summary>Hands <paramref name="placement"/> to every reward listener, as a paid rewarded ad does.</summary>
    public void Pay(string placement) => _rewardListeners?.Invoke(placement);

    public override bool nowInterAdv => false;
    public override bool IsAdsReady() => true;
    public override void SetAdsReady() { }
    public override void FullscreenAdvShow() => Interstitials++;
    public override void OnOpenAnyAdvAddListener(Action action) { }
    public override void OnOpenAnyAdvRemoveListener(Action action) { }
    public override void OnCloseAnyAdvAddListener(Action action) { }
    public override void OnCloseAnyAdvRemoveListener(Action action) { }
    public override void RewardAdvShow(string id) => RewardedAskedFor.Add(id);
    public override void RewardAdvAddListener(Action<string> action) => _rewardListeners += action;
    public override void RewardAdvRemoveListener(Action<string> action) => _rewardListeners -= action;
}
