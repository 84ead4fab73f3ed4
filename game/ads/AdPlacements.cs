namespace Skyramp.Game.Ads;

/// <summary>
/// The rewarded placements. The id given to <see cref="AdsManager.RewardAdvShow"/> comes back to every reward
/// listener, which pays only for its own.
/// </summary>
public static class AdPlacements
{
    /// <summary>The hero gets into the reward car.</summary>
    public const string RewardForCar = "RewardForCar";
    /// <summary>The current car is skipped and the next hero comes.</summary>
    public const string SkipCar = "SkipCar";
    /// <summary>The main menu's coin button: 600 coins.</summary>
    public const string MenuAddMoney = "menuAddMoney";
    /// <summary>The finish banner: every level reward is paid twice.</summary>
    public const string TwiceReward = "twice_reward";
    /// <summary>The garage's coin button: 300 coins.</summary>
    public const string GarageAddMoney = "garageAddMoney";
    /// <summary>The flight finish menus: the flight payout once more.</summary>
    public const string FlightRewardX2 = "Reward_x2_id";
}
