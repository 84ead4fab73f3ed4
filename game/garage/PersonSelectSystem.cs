using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Garage;

/// <summary>
/// The hero carousel: the catalogue's heroes less those kept out of the garage and those kept out of the mode the
/// garage continues to. A saved hero that is kept out gives way to the first owned hero offered.
/// </summary>
public sealed class PersonSelectSystem : SelectSystem
{
    readonly PersonSelectBuyButton _personSelectBuyButton;

    public PersonSelectSystem(CharacterControllersPreset preset, Transform podium, Container diContainer,
        SaveLoadManager saveLoadManager, PersonSelectBuyButton personSelectBuyButton, PlayerBalance balance,
        GarageSceneTransition sceneTransition) : base(podium, diContainer, saveLoadManager, balance)
    {
        _personSelectBuyButton = personSelectBuyButton;
        var levelType = sceneTransition.GetNextLevel();
        var offered = preset.ControllerDatas.Where(d => !d.ExcludeFromTheGarage && Array.IndexOf(d.ExcludeLevels, levelType) < 0)
            .ToList();
        pool = new PersonSelectionPool(offered.Select(d => (d.Id, d.Controller, d.Cost)), diContainer, podium, saveLoadManager);
        var saved = saveLoadManager.GetSelectedCharacterId();
        var skipped = preset.ControllerDatas.Any(d => d.Id == saved) && offered.All(d => d.Id != saved);
        // The first hero offered that the player owns: a locked one would be refused and leave the skipped hero.
        var fallback = offered.FirstOrDefault(d => saveLoadManager.IsCharacterUnlocked(d.Id));
        if (skipped && fallback != null)
            saveLoadManager.SelectCharacter(fallback.Id);
    }

    public override void BuyObject() => TryBuy(saveLoadManager.UnlockCharacter);

    public override void SelectObject()
    {
        Log.Info("Сработало");
        var entry = pool.GetObject(index);
        saveLoadManager.SelectCharacter(entry.id);
        _personSelectBuyButton.SetState(entry);
    }

    protected override void SetSelectedObject() =>
        ShowSaved(saveLoadManager.GetSelectedCharacterId(), saveLoadManager.IsCharacterUnlocked, saveLoadManager.SelectCharacter);

    protected override void OnSetObjectForCurrentIndex(SelectionData entry)
    {
        if (entry.Entity.GetComponent<DefaultPersonController>() is { } hero)
        {
            hero._speed = 0f;
            hero._verticalVelocity = 0f;
            hero.PlayStartAudio();
        }
        _personSelectBuyButton.SetState(entry);
    }
}
