namespace Skyramp.Game.Garage.Older;

/// <summary>What the older garage has just put on show: its preset ("carPreset" or "heroesPreset"), id and price.</summary>
public sealed record GarageSpawnEventData(string PresetName, string Id, int Cost);
