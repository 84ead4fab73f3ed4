/*
 * Decides which of the buy, select and selected buttons shows for a carousel entry, and writes its
 * price. SetState holds the shared logic, while the two subclasses answer from the saved state
 * whether an id is owned and which id is selected, one for cars and one for heroes.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Garage;

/// <summary>
/// The garage's buy, select and "selected" buttons and the price, shared by both carousels: exactly one button
/// shows for the entry on the podium.
/// </summary>
public abstract class SelectBuyButton(Button selectButton, Button selectedButton, Button buyButton, Text costText,
    SaveLoadManager saveLoadManager)
{
    protected readonly Button selectButton = selectButton;
    protected readonly Button selectedButton = selectedButton;
    protected readonly Button buyButton = buyButton;
    protected readonly Text costText = costText;
    protected readonly SaveLoadManager saveLoadManager = saveLoadManager;

    protected abstract bool IsUnlocked(string id);

    protected abstract string SelectedId();

    /// <summary>
    /// Call it again after a purchase or selection, as nothing here listens for changes. A locked
    /// entry costing 500 shows "500" and Buy; once owned it shows Select, and once saved as the
    /// choice, Selected.
    /// </summary>
    public virtual void SetState(SelectionData entry)
    {
        costText.Value = entry.Cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        entry.Unlocked = IsUnlocked(entry.id);
        // Ownership is tested too, so a saved id that is not owned still shows Buy alone.
        var selected = entry.Unlocked && entry.id == SelectedId();
        buyButton.SceneObject.SetActive(!entry.Unlocked);
        selectedButton.SceneObject.SetActive(selected);
        selectButton.SceneObject.SetActive(entry.Unlocked && !selected);
    }
}

public sealed class CarSelectBuyButton(Button selectButton, Button selectedButton, Button buyButton, Text costText,
    SaveLoadManager saveLoadManager) : SelectBuyButton(selectButton, selectedButton, buyButton, costText, saveLoadManager)
{
    protected override bool IsUnlocked(string id) => saveLoadManager.IsCarUnlocked(id);

    protected override string SelectedId() => saveLoadManager.GetSelectedCarId();
}

public sealed class PersonSelectBuyButton(Button selectButton, Button selectedButton, Button buyButton, Text costText,
    SaveLoadManager saveLoadManager) : SelectBuyButton(selectButton, selectedButton, buyButton, costText, saveLoadManager)
{
    protected override bool IsUnlocked(string id) => saveLoadManager.IsCharacterUnlocked(id);

    protected override string SelectedId() => saveLoadManager.GetSelectedCharacterId();
}
