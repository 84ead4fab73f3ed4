using Skyramp.Engine;

namespace Skyramp.Game.Ads;

/// <summary>A coin button of the relay levels: it shows a rewarded ad under its own id, which no listener pays for.</summary>
public sealed class RewardedAddMoney : Component
{
    public string rewardID = "my_reward_id";
    AdsManager _adsManager = null!;

    public void Construct(AdsManager adsManager) => _adsManager = adsManager;

    public void ShowRewardedAd() => _adsManager.RewardAdvShow(rewardID);
}
