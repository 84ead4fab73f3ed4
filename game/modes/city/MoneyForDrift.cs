using Skyramp.Engine;

namespace Skyramp.Game.Modes.City;

/// <summary>Banks drift coins into the saved balance and counts those banked since the scene started.</summary>
public sealed class MoneyForDrift : Component
{
    public int moneyEarned;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    public void AddMoney(int amount)
    {
        moneyEarned += amount;
        _saveLoadManager.AddMoney(amount);
    }

    public int GetMoney() => moneyEarned;
}
