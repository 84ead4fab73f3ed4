using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>The view of one level reward in a finish banner.</summary>
public class LevelRewardUI : Component
{
    public virtual void SetRewardData(IReward reward) { }
}

/// <summary>Shows a money reward's current amount.</summary>
public sealed class MoneyRewardUI : LevelRewardUI
{
    public required Text _moneyTxt;

    public override void SetRewardData(IReward reward)
    {
        if (reward is MoneyReward money)
            _moneyTxt.Value = money.GetValue().ToString(CultureInfo.InvariantCulture);
    }
}
