/*
 * Puts one catalogue entry at a time on its spawn point and announces it through OnSpawn. Start,
 * ChangePreset and the arrow methods each work out an index and hand it to Spawn, which clears the
 * old instance and branches on _selectedPreset; Show then records the new instance and index.
 * Construct has to run before Start, which already reads the saved car. Stepping with the arrows
 * leaves the saved selection alone, but ChangePreset can overwrite it.
 */
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Garage.Older;

/// <summary>
/// The older garage's podium: one car or hero of the catalogue on show at a time, stepped through with wrap-around.
/// The hero "melon" does not bowl, so with the mode word "bowl" it is passed over.
/// </summary>
public sealed class GarageSelecter : Component
{
    public const string CarPreset = "carPreset";
    public const string HeroesPreset = "heroesPreset";
    const string MelonId = "melon";
    const string BowlMode = "bowl";
    const string MelonStandIn = "Brisa";

    SaveLoadManager _saveLoadManager = null!;
    Container _container = null!;
    public string _selectedPreset = CarPreset;
    public required CharacterControllersPreset _heroesPreset;
    public required CarControllerPreset _carPreset;
    public SceneObject? currentPrefabInstance;
    public int _currentIndex;
    public required SceneObject _spawnPointCar;
    public required SceneObject _spawnPointHero;

    public event Action<GarageSpawnEventData>? OnSpawn;

    public void Construct(SaveLoadManager saveLoadManager, Container container)
    {
        _saveLoadManager = saveLoadManager;
        _container = container;
    }

    protected override void Start()
    {
        _currentIndex = FindIndexById(_saveLoadManager.GetSelectedCarId(), CarPreset);
        SpawnPrefab(_currentIndex);
    }

    /// <summary>The index of the entry with that id in the named preset, or 0.</summary>
    public int FindIndexById(string id, string preset)
    {
        var ids = Ids(preset);
        var index = Array.IndexOf(ids, id);
        // Array.IndexOf gives -1 for an unknown id, so the first entry is used; an empty preset
        // also yields 0, which the spawn methods' range check then rejects.
        return index < 0 ? 0 : index;
    }

    string[] Ids(string preset) => preset == HeroesPreset
        ? [.. _heroesPreset.ControllerDatas.Select(d => d.Id)]
        : [.. _carPreset.ControllerDatas.Select(d => d.Id)];

    public void SpawnPrefab(int index) => Spawn(index, 1);

    /// <summary>Shows entry <paramref name="index"/>; a passed-over hero gives way to its neighbour in the direction of <paramref name="step"/>.</summary>
    void Spawn(int index, int step)
    {
        // The old instance goes before the index is checked, so an index out of range leaves the
        // podium empty, raises no OnSpawn and keeps _currentIndex.
        currentPrefabInstance?.Destroy();
        currentPrefabInstance = null;
        if (_selectedPreset == HeroesPreset)
            SpawnHero(index, step);
        else
            SpawnCar(index);
    }

    void SpawnCar(int index)
    {
        Log.Info("Вызван спавн машины");
        var entries = _carPreset.ControllerDatas;
        if (index < 0 || index >= entries.Length)
            return;
        var entry = entries[index];
        var at = _spawnPointCar.Transform;
        var instance = _container.InstantiateTemplate(entry.Controller, at.Position, at.Rotation);
        // Or-ing adds the X and Z freeze to whatever constraints the body already has.
        if (instance.GetComponent<Rigidbody>() is { } body)
            body.Constraints |= RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
        Show(instance, index, CarPreset, entry.Id, entry.Cost);
    }

    void SpawnHero(int index, int step)
    {
        var entries = _heroesPreset.ControllerDatas;
        if (index < 0 || index >= entries.Length)
            return;
        var entry = entries[index];
        // With three heroes and the melon at 1, Next from 0 lands on 2 and Back from 2 lands on 0.
        // A lone melon is shown after all, because wrapping would return to it and recurse without
        // end.
        if (entry.Id == MelonId && _saveLoadManager.ReturnSelectedModeMenu() == BowlMode && entries.Length > 1)
        {
            Spawn(Wrap(index + step, entries.Length), step);
            return;
        }
        var at = _spawnPointHero.Transform;
        Show(_container.InstantiateTemplate(entry.Controller, at.Position, at.Rotation), index, HeroesPreset, entry.Id, entry.Cost);
    }

    void Show(SceneObject instance, int index, string preset, string id, int cost)
    {
        currentPrefabInstance = instance;
        _currentIndex = index;
        instance.SetActive(true);
        // Raised last, so handlers already see the new instance and index.
        OnSpawn?.Invoke(new GarageSpawnEventData(preset, id, cost));
    }

    public void ChangePreset(string preset)
    {
        // Set before SpawnPrefab, because Spawn picks the catalogue from this field.
        _selectedPreset = preset;
        if (preset != HeroesPreset)
        {
            _currentIndex = FindIndexById(_saveLoadManager.GetSelectedCarId(), CarPreset);
        }
        else if (_saveLoadManager.GetSelectedCharacterId() == MelonId && _saveLoadManager.ReturnSelectedModeMenu() == BowlMode)
        {
            _currentIndex = 0;
            _saveLoadManager.SelectCharacter(MelonStandIn);
        }
        else
        {
            _currentIndex = FindIndexById(_saveLoadManager.GetSelectedCharacterId(), HeroesPreset);
        }
        SpawnPrefab(_currentIndex);
    }

    public void NextPrefab() => Spawn(Wrap(_currentIndex + 1, Ids(_selectedPreset).Length), 1);

    /// <summary>
    /// From index 0 of 4, Wrap computes ((-1 % 4) + 4) % 4 = 3; the added count is needed because %
    /// keeps the minus sign.
    /// </summary>
    public void BackPrefab() => Spawn(Wrap(_currentIndex - 1, Ids(_selectedPreset).Length), -1);

    /// <summary>An index taken round the preset: one back from the first is the last.</summary>
    static int Wrap(int index, int count) => count == 0 ? 0 : ((index % count) + count) % count;
}
