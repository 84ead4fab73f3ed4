using Skyramp.Engine;

namespace Skyramp.Game.Ads;

/// <summary>
/// A coin button of the relay levels: it shows a rewarded ad under its own id and, once that view is paid for while
/// the button is switched on, puts <see cref="_rewardAmount"/> coins into the balance. Views of other placements pay
/// nothing here.
/// </summary>
public sealed class RewardedAddMoney : RewardListener
{
    public string rewardID = "my_reward_id";
    /// <summary>Coins for one paid view.</summary>
    public int _rewardAmount = 300;
    SaveLoadManager _saveLoadManager = null!;

    /// <summary>Raised with the coins paid, after they are in the balance.</summary>
    public event Action<int>? OnPaid;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    public void ShowRewardedAd() => _adsManager.RewardAdvShow(rewardID);

    public override void OnReward(string id)
    {
        if (id != rewardID)
            return;
        _saveLoadManager.AddMoney(_rewardAmount);
        OnPaid?.Invoke(_rewardAmount);
    }
}
