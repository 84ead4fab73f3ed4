using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>
/// The career's table from levels to preset indices. Asset data; its lookup tables are built when it is first
/// switched on or used. Cars may register so that a car without an entry is asked for its own preset by name.
/// </summary>
public sealed class CareerLevelVehicleParameterMapper : ILevelVehicleParameterMapper
{
    /// <summary>The city's career index.</summary>
    const int CityIndex = 77;

    public LevelParameterMapping[] levelMappings =
    [
        new("city", 0), new("Clevel1", 1), new("Clevel2", 2), new("Clevel3", 3), new("Clevel4", 4), new("Clevel5", 5), new("Clevel6", 6),
    ];
    public LevelIndexParameterMapping[] indexMappings =
    [
        new(CityIndex, 0), new(0, 0), new(1, 1), new(2, 2), new(3, 3), new(4, 4), new(5, 5),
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
        Log.Warning($"No vehicle parameter index found for level: {name}. Using default parameter index {defaultParameterIndex}.");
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
            Log.Warning($"No vehicle parameter index found for level index: {levelIndex}. Using default parameter index {defaultParameterIndex}.");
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

    /// <summary>The text a level's presets are named with: index 0 is "CLevel_1", the city "City".</summary>
    public static string LevelPrefix(int levelIndex) => levelIndex switch
    {
        0 => "CLevel_1",
        1 => "CLevel_2",
        2 => "CLevel_3",
        3 => "CLevel_4",
        4 => "CLevel_5",
        5 => "CLevel_6",
        CityIndex => "City",
        _ => $"CLevel_{levelIndex + 1}",
    };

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
