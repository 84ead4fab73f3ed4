using System.Globalization;

namespace Skyramp.Game.Menu;

/// <summary>Coins. Paid twice, the amount it shows doubles.</summary>
public sealed class MoneyReward : IReward
{
    int _value;
    SaveLoadManager _saveLoadManager = null!;

    /// <summary>A value that is not a decimal integer is a fault of the level's reward list, and throws.</summary>
    public MoneyReward(RewardData data) => _value = int.Parse(data.Value, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    public int GetValue() => _value;

    public void ApplyReward() => _saveLoadManager.AddMoney(_value);

    public void ApplyTwiceReward()
    {
        _saveLoadManager.AddMoney(_value);
        _value *= 2;
    }
}
