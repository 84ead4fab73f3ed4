using System.Globalization;
using Skyramp.Engine;
using Skyramp.Game.Ads;

namespace Skyramp.Game.Garage;

/// <summary>The garage's coins: the balance text, purchases, and the rewarded ad that pays 300 coins.</summary>
public sealed class PlayerBalance : IDisposable
{
    public const string RewardId = "garageAddMoney";
    const int RewardAmount = 300;

    /// <summary>A rewarded ad paid: the coins added.</summary>
    public event Action<int>? OnSuccessfullyCoinReward;

    readonly Text _balanceText;
    readonly SaveLoadManager _saveLoadManager;
    readonly AdsManager _adsManager;

    public PlayerBalance(Text balanceText, SaveLoadManager saveLoadManager, AdsManager adsManager)
    {
        _balanceText = balanceText;
        _saveLoadManager = saveLoadManager;
        _adsManager = adsManager;
        _adsManager.RewardAdvAddListener(AddRewardMoney);
        WriteBalance();
    }

    public int Balance => _saveLoadManager.GetCurrentMoney();

    /// <summary>Pays <paramref name="value"/> when the balance covers it, saved at once; otherwise changes nothing.</summary>
    public bool TryMakePurchase(int value)
    {
        var rest = Balance - value;
        if (rest < 0)
            return false;
        _saveLoadManager.SetMoneyValue(rest);
        WriteBalance();
        return true;
    }

    public void AddRewardMoney(string id)
    {
        if (id != RewardId)
            return;
        _saveLoadManager.AddMoney(RewardAmount);
        OnSuccessfullyCoinReward?.Invoke(RewardAmount);
        WriteBalance();
    }

    public void Dispose() => _adsManager.RewardAdvRemoveListener(AddRewardMoney);

    void WriteBalance() => _balanceText.Value = Balance.ToString(CultureInfo.InvariantCulture);
}
