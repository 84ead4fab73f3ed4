/*
 * Turns the garage's select and buy clicks into calls on SaveLoadManager, then raises an event for
 * listeners. Construct must run before either handler, since both use the save manager it stores.
 * Buying also selects the item but raises only OnCarBought, so a listener that tracks the
 * selection needs both events.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Garage.Older;

/// <summary>The older garage's select and buy, for cars and heroes alike, with the news of each.</summary>
public sealed class GarageOperationLogic : Component
{
    public event Action<string, int>? OnCarBought;
    public event Action<string>? OnCarSelected;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    public void OnSelectButtonClicked(string id, string preset)
    {
        Log.Info(preset);
        Select(id, preset);
        OnCarSelected?.Invoke(id);
    }

    public void OnBuyButtonClicked(string id, int cost, string preset)
    {
        Log.Info(preset);
        if (!_saveLoadManager.HasSufficientFunds(cost))
        {
            Log.Info("Недостаточно денег!");
            return;
        }
        // An exact match with HeroesPreset means a hero; a preset word of any other value unlocks
        // a car.
        if (preset == GarageSelecter.HeroesPreset)
            _saveLoadManager.UnlockCharacter(id);
        else
            _saveLoadManager.UnlockCar(id);
        _saveLoadManager.DeductMoney(cost);
        Select(id, preset);
        OnCarBought?.Invoke(id, cost);
    }

    void Select(string id, string preset)
    {
        if (preset == GarageSelecter.HeroesPreset)
            _saveLoadManager.SelectCharacter(id);
        else
            _saveLoadManager.SelectCar(id);
    }
}
