namespace Skyramp.Game.Controllers;

/// <summary>Which of a car's presets a level wants, by level name, by career index, or for one car.</summary>
public interface ILevelVehicleParameterMapper
{
    int GetVehicleParameterIndex(string levelPrefabName);

    int GetVehicleParameterIndexFromCareerIndex(int levelIndex);

    int GetVehicleSpecificParameterIndex(string vehicleId, int levelIndex);
}
