/*
 * Keeps the older garage's two buttons in step with the item on show. GarageSelecter's spawn event
 * supplies the id, price and preset, and the saved state tells whether the item is owned and
 * selected. Clicks go to GarageOperationLogic, whose bought and selected events come back here to
 * update the flags and redraw the buttons.
 */
using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Garage.Older;

/// <summary>
/// The older garage's buy and select buttons for what is on show: an owned item can be selected (or says it is),
/// one not owned shows its price on the buy button.
/// </summary>
public sealed class CarCostText : Component
{
    const string Table = "UI";

    public required Button _selectButton;
    public required Button _buyButton;
    GarageSelecter _garageSelecter = null!;
    SaveLoadManager _saveLoadManager = null!;
    GarageOperationLogic _garageOperationLogic = null!;
    public string spawnDataID = "";
    public int spawnDataCost;
    public string spawnDataPreset = GarageSelecter.CarPreset;
    public bool isUnlocked;
    public bool isSelected = true;
    public string buy = "";
    public string selected = "";
    public string selectString = "";

    /// <summary>
    /// Must run before Awake, which subscribes to events on two of these objects.
    /// </summary>
    public void Construct(SaveLoadManager saveLoadManager, GarageSelecter garageSelecter, GarageOperationLogic garageOperationLogic)
    {
        _saveLoadManager = saveLoadManager;
        _garageSelecter = garageSelecter;
        _garageOperationLogic = garageOperationLogic;
    }

    protected override void Awake()
    {
        _garageSelecter.OnSpawn += OnSpawn;
        _garageOperationLogic.OnCarSelected += OnSelected;
        _garageOperationLogic.OnCarBought += OnBought;
        LoadCaptions();
    }

    protected override void OnDestroy()
    {
        _garageSelecter.OnSpawn -= OnSpawn;
        _garageOperationLogic.OnCarSelected -= OnSelected;
        _garageOperationLogic.OnCarBought -= OnBought;
    }

    protected override void Start()
    {
        // Both lambdas read the fields at the moment of the click, so a handler added once acts on
        // the item spawned last.
        _selectButton.OnClick += () => _garageOperationLogic.OnSelectButtonClicked(spawnDataID, spawnDataPreset);
        _buyButton.OnClick += () => _garageOperationLogic.OnBuyButtonClicked(spawnDataID, spawnDataCost, spawnDataPreset);
    }

    void LoadCaptions()
    {
        selectString = Localization.Get(Table, "Select");
        selected = Localization.Get(Table, "Selected");
        buy = Localization.Get(Table, "Buy");
    }

    void OnSpawn(GarageSpawnEventData data)
    {
        spawnDataID = data.Id;
        spawnDataCost = data.Cost;
        spawnDataPreset = data.PresetName;
        // A preset name other than the heroes one is looked up among the cars.
        var heroes = data.PresetName == GarageSelecter.HeroesPreset;
        isUnlocked = heroes ? _saveLoadManager.IsCharacterUnlocked(data.Id) : _saveLoadManager.IsCarUnlocked(data.Id);
        isSelected = (heroes ? _saveLoadManager.GetSelectedCharacterId() : _saveLoadManager.GetSelectedCarId()) == data.Id;
        Log.Info(data.Id);
        LoadCaptions();
        UpdateButtons();
    }

    void OnSelected(string id)
    {
        isSelected = true;
        UpdateButtons();
    }

    /// <summary>
    /// A purchase also counts as a selection, so the select button appears already showing the
    /// "selected" caption and can't be pressed.
    /// </summary>
    void OnBought(string id, int cost)
    {
        isUnlocked = true;
        isSelected = true;
        UpdateButtons();
    }

    /// <summary>
    /// Shows one button at a time. Owned and selected gives a disabled select button, owned alone
    /// an enabled one, and not owned gives the buy button with the price, such as "500".
    /// </summary>
    void UpdateButtons()
    {
        _selectButton.SceneObject.SetActive(isUnlocked);
        _buyButton.SceneObject.SetActive(!isUnlocked);
        if (isUnlocked)
        {
            _selectButton.Interactable = !isSelected;
            SetCaption(_selectButton, isSelected ? selected : selectString);
        }
        else
        {
            SetCaption(_buyButton, spawnDataCost.ToString(CultureInfo.InvariantCulture));
        }
    }

    static void SetCaption(Button button, string caption)
    {
        // Inactive children are searched too, so a caption is found even when its object is
        // switched off. A button without a Text is left alone.
        if (button.GetComponentInChildren<Text>(includeInactive: true) is { } text)
            text.Value = caption;
    }
}
