namespace Skyramp.Game.Controllers;

/// <summary>A level, by name, and the preset index it wants.</summary>
public sealed record LevelParameterMapping(string levelName, int parameterIndex);

/// <summary>A career level, by index, and the preset index it wants.</summary>
public sealed record LevelIndexParameterMapping(int levelIndex, int parameterIndex);

/// <summary>One car's own preset index for one career level.</summary>
public sealed record VehicleSpecificMapping(string vehicleId, int levelIndex, int parameterIndex);
