/*
 * Runs the older car showroom from Start, which reads ownership and the saved choice, spawns one
 * instance per car of the current preset and wires the buttons. Stepping only changes which
 * instance is active, while changing the preset destroys the instances and builds new ones. Buying
 * and selecting write to SaveLoadManager, and listeners learn of the shown car's price and of
 * purchases through the two events. The shown index is shared by the catalogue array and the
 * instance list, so both must keep the same order.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Game.Garage.Older;

/// <summary>
/// The car showroom: the kit cars of one preset at a time on one spot, stepped through with wrap-around, bought with
/// coins and selected for the levels that spawn the player's car. A preset opens on its default car, which is owned
/// from the start when it costs nothing; a priced one stays for sale, since the same car is sold elsewhere.
/// Cars on show rest on stiff springs with their controls off.
/// </summary>
public sealed class CarSelection : Component
{
    const string SpendMoneySound = "spend_money";
    const string SoundButtonsScene = "AdditiveScene_SoundHomeButtons";
    /// <summary>Stiff enough that a car on show does not sag or bob on the spot.</summary>
    const float ShowSpringForce = 60000f;

    public required Button nextVehicle;
    public required Button previousVehicle;
    public required Button selectVehicle;
    /// <summary>The object carrying the buy button.</summary>
    public required SceneObject buyVehicle;
    public required Button loadCityLevel;
    /// <summary>Not wired: presets are picked with their own buttons.</summary>
    public Button? nextPresetButton;
    public Button? previousPresetButton;
    /// <summary>
    /// Position in both Cars and _spawnedVehicles. It is -1 when the wanted id is not in the
    /// current preset, so check it with IsValid before use.
    /// </summary>
    public int selectedIndex;
    /// <summary>The level the city button opens.</summary>
    public string nextScene = "";
    public required Transform spawnPosition;
    public List<VehiclePreset> vehiclePresets = [];
    public int selectedPresetIndex;
    public string selectedCarID = "";
    readonly List<SceneObject> _spawnedVehicles = [];
    SaveLoadManager _saveLoadManager = null!;
    SoundManager _soundManager = null!;

    /// <summary>The car shown now, with its price in coins.</summary>
    public event Action<int>? OnVehicleSelectionChanged;
    public event Action? OnPurchaseSuccess;

    /// <summary>
    /// Must run before Start, which reads the saved state at once.
    /// </summary>
    public void Construct(SaveLoadManager saveLoadManager, SoundManager soundManager)
    {
        _saveLoadManager = saveLoadManager;
        _soundManager = soundManager;
    }

    VehiclePreset? CurrentPreset => selectedPresetIndex >= 0 && selectedPresetIndex < vehiclePresets.Count ? vehiclePresets[selectedPresetIndex] : null;

    /// <summary>
    /// Falls back to an empty array when the preset, its data or its car list is missing, so
    /// callers need only check the length.
    /// </summary>
    CarData[] Cars => CurrentPreset?.vehiclesData?.vehicles ?? [];

    /// <summary>
    /// Checks both lists, because the catalogue can hold cars before their instances have been
    /// built.
    /// </summary>
    bool IsValid(int index) => index >= 0 && index < Cars.Length && index < _spawnedVehicles.Count;

    /// <summary>
    /// The order matters: the id is needed to find the index, and BuildInstances ends by displaying
    /// that index.
    /// </summary>
    protected override void Start()
    {
        RefreshUnlocks();
        selectedCarID = SavedOrDefault();
        selectedIndex = IndexOf(selectedCarID);
        BuildInstances();
        loadCityLevel.OnClick += OpenScene;
        nextVehicle.OnClick += () => Step(1);
        previousVehicle.OnClick += () => Step(-1);
        selectVehicle.OnClick += SelectVehicle;
        if (buyVehicle.GetComponent<Button>() is { } buy)
            buy.OnClick += AttemptPurchaseCurrentVehicle;
        foreach (var preset in vehiclePresets)
        {
            if (preset.selectPresetButton is { } button)
                button.OnClick += () => SelectPreset(preset);
        }
    }

    /// <summary>Each preset's free default car is owned; every car's flag is read from the saved state.</summary>
    void RefreshUnlocks()
    {
        foreach (var preset in vehiclePresets)
        {
            foreach (var car in preset.vehiclesData?.vehicles ?? [])
            {
                if (car.carID == preset.defaultCarID && car.cost == 0)
                {
                    Log.Info("Разблокирую тачку");
                    _saveLoadManager.UnlockCar(car.carID);
                }
                // Read after the unlock above, so that a free default car is counted as owned in
                // the same pass.
                car.unlocked = _saveLoadManager.IsCarUnlocked(car.carID);
            }
        }
    }

    /// <summary>
    /// An empty saved id means no choice yet, and the current preset's default car stands in.
    /// Without a preset the result is empty.
    /// </summary>
    string SavedOrDefault()
    {
        var saved = _saveLoadManager.GetSelectedCarId();
        return saved.Length > 0 ? saved : CurrentPreset?.defaultCarID ?? "";
    }

    int IndexOf(string id) => Array.FindIndex(Cars, c => c.carID == id);

    void BuildInstances()
    {
        if (Cars.Length == 0)
            return;
        ClearVehicles();
        foreach (var car in Cars)
        {
            // One instance per car, so that an index picks the same car in both lists.
            var template = car.vehiclePrefab ?? throw new InvalidOperationException($"Showroom car '{car.carID}' has no template");
            var instance = Scenes.Instantiate(template, spawnPosition.Position, spawnPosition.Rotation);
            instance.SetActive(false);
            if (instance.GetComponent<PlayerInput>() is { } input)
                input.Enabled = false;
            if (instance.GetComponent<DrovelVehicleController>() is { } controller)
            {
                // The controller stays enabled while its controls are off, and the spring force is
                // raised for display.
                controller.Enabled = true;
                controller.DisableControls();
                controller.springForce = ShowSpringForce;
            }
            if (instance.GetComponent<Rigidbody>() is { } body)
                body.Constraints |= RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
            _spawnedVehicles.Add(instance);
        }
        DisplayVehicle(selectedIndex);
    }

    /// <summary>
    /// Hides the whole list first, so an invalid index leaves the spot empty and raises no event.
    /// </summary>
    void DisplayVehicle(int index)
    {
        foreach (var instance in _spawnedVehicles)
            instance.SetActive(false);
        if (!IsValid(index))
        {
            Log.Error("Invalid selected vehicle index!");
            return;
        }
        _spawnedVehicles[index].SetActive(true);
        OnVehicleSelectionChanged?.Invoke(Cars[index].cost);
        selectedCarID = SavedOrDefault();
        // Compared with the saved choice, not the car shown before, so the button is disabled only
        // on the car already selected. It stays enabled on a locked car, where SelectVehicle tries
        // to buy it.
        selectVehicle.Interactable = Cars[index].carID != selectedCarID;
    }

    void Step(int by)
    {
        if (Cars.Length == 0)
            return;
        // C#'s remainder keeps the sign, hence the added length. With 3 cars, stepping back from 0
        // gives -1, then 2; stepping on from 2 gives 3, then 0.
        selectedIndex = ((selectedIndex + by) % Cars.Length + Cars.Length) % Cars.Length;
        DisplayVehicle(selectedIndex);
    }

    /// <summary>Opens the level of <see cref="nextScene"/> with the sound and home buttons beside it.</summary>
    public void OpenScene()
    {
        Scenes.Load(nextScene);
        Scenes.Load(SoundButtonsScene, additive: true);
    }

    /// <summary>
    /// Ownership is checked before funds, so an owned car is never charged again. Only the purchase
    /// happens here; callers do the selecting.
    /// </summary>
    public PurchaseResult PurchaseVehicle(CarData car)
    {
        if (car.unlocked)
            return PurchaseResult.AlreadyUnlocked;
        if (!_saveLoadManager.HasSufficientFunds(car.cost))
            return PurchaseResult.InsufficientFunds;
        _saveLoadManager.DeductMoney(car.cost);
        _soundManager.PlayAudio(SpendMoneySound, 1f);
        car.unlocked = true;
        _saveLoadManager.UnlockCar(car.carID);
        // Saved after both the deduction and the unlock, so that the save covers the pair.
        _saveLoadManager.SaveProgress();
        OnPurchaseSuccess?.Invoke();
        Log.Info("Vehicle " + car.carID + " purchased successfully.");
        return PurchaseResult.Success;
    }

    public void AttemptPurchaseCurrentVehicle()
    {
        if (!IsValid(selectedIndex))
        {
            Log.Error("Invalid vehicle selection.");
            return;
        }
        switch (PurchaseVehicle(Cars[selectedIndex]))
        {
            case PurchaseResult.AlreadyUnlocked:
                Log.Info("Vehicle is already unlocked.");
                break;
            case PurchaseResult.InsufficientFunds:
                Log.Info("Not enough currency to purchase the vehicle.");
                break;
            case PurchaseResult.Success:
                Log.Info("Vehicle purchased successfully.");
                selectVehicle.Interactable = true;
                // The car is unlocked by now, so this call goes past its own purchase step and
                // only selects.
                SelectVehicle();
                OnPurchaseSuccess?.Invoke();
                break;
            default:
                Log.Error("An error occurred during the purchase.");
                break;
        }
    }

    /// <summary>
    /// Selecting a locked car tries to buy it first. The choice is saved only if the car is owned
    /// afterwards.
    /// </summary>
    public void SelectVehicle()
    {
        if (!IsValid(selectedIndex))
        {
            Log.Error("Invalid selected vehicle index!");
            return;
        }
        var car = Cars[selectedIndex];
        if (!car.unlocked)
        {
            PurchaseVehicle(car);
            if (!car.unlocked)
            {
                Log.Error("Not enough currency to buy the car!");
                return;
            }
        }
        selectedCarID = car.carID;
        var shown = _spawnedVehicles[selectedIndex];
        if (shown.GetComponent<DrovelVehicleController>() is { } controller)
            controller.Enabled = true;
        // Lifts every constraint, including the X and Z freeze set when the instance was built.
        if (shown.GetComponent<Rigidbody>() is { } body)
            body.Constraints = RigidbodyConstraints.None;
        _saveLoadManager.SelectCar(car.carID);
        selectVehicle.Interactable = false;
    }

    public void SelectPreset(VehiclePreset preset)
    {
        var index = vehiclePresets.IndexOf(preset);
        if (index < 0)
        {
            Log.Info("Preset not found!");
            return;
        }
        // Must be set before IndexOf, which searches the cars of the current preset.
        selectedPresetIndex = index;
        selectedCarID = preset.defaultCarID;
        // Opens the preset on its default car, even if the saved choice is another car in it. If
        // the default id is not in the list this is -1, and no car is shown.
        selectedIndex = IndexOf(selectedCarID);
        RefreshUnlocks();
        BuildInstances();
        if (selectedIndex == -1)
            Log.Error("Invalid selected vehicle index after selecting preset!");
    }

    public void NextPreset() => StepPreset(1);

    public void PreviousPreset() => StepPreset(-1);

    void StepPreset(int by)
    {
        if (vehiclePresets.Count == 0)
            return;
        // Wraps at both ends as Step does: with 4 presets, going back from 0 gives 3.
        SelectPreset(vehiclePresets[((selectedPresetIndex + by) % vehiclePresets.Count + vehiclePresets.Count) % vehiclePresets.Count]);
    }

    /// <summary>
    /// Zero is also the price of a free car, so a caller can't tell an invalid index from the
    /// result alone.
    /// </summary>
    public int GetSelectedCarCost()
    {
        if (IsValid(selectedIndex))
            return Cars[selectedIndex].cost;
        Log.Error("Invalid selected vehicle index or vehicles data not available.");
        return 0;
    }

    public bool IsSelectedCarUnlocked()
    {
        if (IsValid(selectedIndex))
            return Cars[selectedIndex].unlocked;
        Log.Error("Invalid selected vehicle index or vehicles data not available.");
        return false;
    }

    public SceneObject? GetSelectedVehicle()
    {
        if (IsValid(selectedIndex))
            return _spawnedVehicles[selectedIndex];
        Log.Error("Invalid selected vehicle index!");
        return null;
    }

    /// <summary>
    /// Returns the live list rather than a copy; its contents change when a preset is rebuilt.
    /// </summary>
    public IReadOnlyList<SceneObject> GetSpawnedVehicles() => _spawnedVehicles;

    /// <summary>
    /// Destroys the instances before emptying the list, which holds the references needed to reach
    /// them.
    /// </summary>
    public void ClearVehicles()
    {
        foreach (var instance in _spawnedVehicles)
            instance.Destroy();
        _spawnedVehicles.Clear();
    }

    /// <summary>
    /// Saves the car's id, not its index, and does not check ownership as SelectVehicle does.
    /// </summary>
    public void SaveSelectedVehicleIndex() => _saveLoadManager.SelectCar(selectedCarID);
}
