using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>
/// Answers which of a car's tuning presets, by index, a level wants. Three tables, each with its own key:
/// <list type="bullet">
/// <item><see cref="levelMappings"/>: the level's file name, which counts levels from 1 ("Clevel3" is the third);</item>
/// <item><see cref="indexMappings"/>: the career index, which counts from 0 as the menu does (2 is the third level),
/// and 77 for the city;</item>
/// <item><see cref="vehicleSpecificMappings"/>: a car's id and a career index, for a car tuned apart.</item>
/// </list>
/// The default tables are the asset's as it ships, and they differ by one for the same level (the third is preset 3
/// by name and preset 2 by index): each table names indices into the presets its author had in mind, so a table is
/// read only together with the preset order it was made for.
/// A car without an entry of its own that has registered here is asked by preset name instead: its first preset
/// whose name holds the level's <see cref="LevelPrefix"/>. A key no table holds is no fault of play: the answer is
/// <see cref="defaultParameterIndex"/>, with a warning that names the key and the keys the table does hold. The
/// tables are built when the asset is switched on or first asked. The running career chooses presets by name itself.
/// </summary>
public sealed class CareerLevelVehicleParameterMapper : ILevelVehicleParameterMapper
{
    /// <summary>The city's career index.</summary>
    const int CityIndex = 77;

    public LevelParameterMapping[] levelMappings =
    [
        new("city", 0),
        new("Clevel1", 1), new("Clevel2", 2), new("Clevel3", 3), new("Clevel4", 4), new("Clevel5", 5), new("Clevel6", 6),
    ];
    public LevelIndexParameterMapping[] indexMappings =
    [
        new(CityIndex, 0),
        new(0, 0), new(1, 1), new(2, 2), new(3, 3), new(4, 4), new(5, 5),
    ];
    public VehicleSpecificMapping[] vehicleSpecificMappings = [];
    public int defaultParameterIndex;
    Dictionary<string, int>? _levelToParameterMap;
    Dictionary<int, int>? _levelIndexToParameterMap;
    Dictionary<string, Dictionary<int, int>>? _vehicleSpecificMap;

    static readonly Dictionary<string, VehicleController> vehicleControllerCache = [];

    static CareerLevelVehicleParameterMapper() => Statics.Register(vehicleControllerCache.Clear);

    /// <summary>Builds the tables; later entries for the same key win.</summary>
    public void OnEnable() => BuildTables();

    void BuildTables()
    {
        _levelToParameterMap = [];
        foreach (var m in levelMappings)
            _levelToParameterMap[m.levelName] = m.parameterIndex;
        _levelIndexToParameterMap = [];
        foreach (var m in indexMappings)
            _levelIndexToParameterMap[m.levelIndex] = m.parameterIndex;
        _vehicleSpecificMap = [];
        foreach (var m in vehicleSpecificMappings)
        {
            if (!_vehicleSpecificMap.TryGetValue(m.vehicleId, out var levels))
                _vehicleSpecificMap[m.vehicleId] = levels = [];
            levels[m.levelIndex] = m.parameterIndex;
        }
    }

    public int GetVehicleParameterIndex(string levelPrefabName)
    {
        if (_levelToParameterMap == null)
            BuildTables();
        var name = Path.GetFileNameWithoutExtension(levelPrefabName);
        if (_levelToParameterMap!.TryGetValue(name, out var index))
            return index;
        Log.Warning($"No vehicle parameter index found for level: {name}. Using default parameter index {defaultParameterIndex}."
            + Known(_levelToParameterMap.Keys));
        return defaultParameterIndex;
    }

    public int GetVehicleParameterIndexFromCareerIndex(int levelIndex)
    {
        try
        {
            if (_levelIndexToParameterMap == null)
                BuildTables();
            if (levelIndex == CityIndex)
                return 0;
            if (_levelIndexToParameterMap!.TryGetValue(levelIndex, out var index))
            {
                Log.Info($"Found parameter {index} for level index {levelIndex}");
                return index;
            }
            Log.Warning($"No vehicle parameter index found for level index: {levelIndex}. Using default parameter index {defaultParameterIndex}."
                + Known(_levelIndexToParameterMap.Keys));
            return defaultParameterIndex;
        }
        catch (Exception e)
        {
            Log.Error("Error in GetVehicleParameterIndexFromCareerIndex: " + e.Message);
            return defaultParameterIndex;
        }
    }

    public int GetVehicleSpecificParameterIndex(string vehicleId, int levelIndex)
    {
        if (string.IsNullOrEmpty(vehicleId))
        {
            Log.Warning("Empty vehicle ID provided to GetVehicleSpecificParameterIndex");
            return defaultParameterIndex;
        }
        try
        {
            if (_vehicleSpecificMap == null)
                BuildTables();
            var id = CleanName(vehicleId);
            if (_vehicleSpecificMap!.TryGetValue(id, out var levels) && levels.TryGetValue(levelIndex, out var index))
                return index;
            return vehicleControllerCache.TryGetValue(id, out var car)
                ? GetParameterIndexFromController(car, levelIndex)
                : GetVehicleParameterIndexFromCareerIndex(levelIndex);
        }
        catch (Exception e)
        {
            Log.Error("Error in GetVehicleSpecificParameterIndex: " + e.Message);
            return defaultParameterIndex;
        }
    }

    /// <summary>The index of the car's first preset named with the level's prefix, else the career table's answer.</summary>
    int GetParameterIndexFromController(VehicleController car, int levelIndex)
    {
        try
        {
            var prefix = LevelPrefix(levelIndex);
            var presets = car.GetCarParameters()?.CarParameters ?? [];
            for (var i = 0; i < presets.Length; i++)
            {
                if (presets[i].Name.Contains(prefix, StringComparison.Ordinal))
                    return i;
            }
            return GetVehicleParameterIndexFromCareerIndex(levelIndex);
        }
        catch (Exception e)
        {
            Log.Error("Error in GetParameterIndexFromController: " + e.Message);
            return defaultParameterIndex;
        }
    }

    /// <summary>The text a career index's presets are named with: index 0 is "CLevel_1", the city "City".</summary>
    public static string LevelPrefix(int levelIndex) => levelIndex == CityIndex ? "City" : PresetNames.Career(levelIndex + 1);

    static string Known<T>(IEnumerable<T> keys) => " The table holds: " + string.Join(", ", keys) + ".";

    public static void RegisterVehicleController(VehicleController car)
    {
        try
        {
            vehicleControllerCache[CleanName(car.Name)] = car;
        }
        catch (Exception e)
        {
            Log.Error("Error in RegisterVehicleController: " + e.Message);
        }
    }

    public static void UnregisterVehicleController(VehicleController car)
    {
        try
        {
            vehicleControllerCache.Remove(CleanName(car.Name));
        }
        catch (Exception e)
        {
            Log.Error("Error in UnregisterVehicleController: " + e.Message);
        }
    }

    static string CleanName(string name) => name.Replace("(Clone)", "", StringComparison.Ordinal).Trim();
}
