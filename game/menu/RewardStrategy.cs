using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>What one step of the reward chain pays, and whether it asks for a rewarded ad first.</summary>
public abstract class RewardStrategy : Component
{
    public event Action? OnRewardCompleted;

    protected SaveLoadManager saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => this.saveLoadManager = saveLoadManager;

    public abstract void ExecuteReward();

    public abstract bool RequiresAd();

    public abstract int GetRewardAmount();

    public void CompleteReward() => OnRewardCompleted?.Invoke();
}

/// <summary>Coins after a rewarded ad.</summary>
public sealed class AdvertRewardStrategy : RewardStrategy
{
    public int _moneyReward = 300;

    public override void ExecuteReward()
    {
        saveLoadManager.AddMoney(_moneyReward);
        CompleteReward();
        Log.Info(string.Format(null, "Награда за рекламу: добавлено {0} монет.", _moneyReward));
    }

    public override bool RequiresAd() => true;

    public override int GetRewardAmount() => _moneyReward;
}

/// <summary>Coins for a click.</summary>
public sealed class FreeRewardStrategy : RewardStrategy
{
    public int _moneyReward = 300;

    public override void ExecuteReward()
    {
        saveLoadManager.AddMoney(_moneyReward);
        CompleteReward();
    }

    public override bool RequiresAd() => false;

    public override int GetRewardAmount() => _moneyReward;
}

/// <summary>A step of another currency, which the game does not have yet: it only logs its amount.</summary>
public sealed class CurrencyRewardStrategy : RewardStrategy
{
    public int _currencyReward = 100;

    public override void ExecuteReward() => Log.Info(string.Format(null, "Награда за валюту: добавлено {0} валюты.", _currencyReward));

    public override bool RequiresAd() => false;

    public override int GetRewardAmount() => _currencyReward;
}
