namespace Skyramp.Game.Garage.Older;

/// <summary>A catalogue car's saved facts, detached from its entry.</summary>
public sealed record ItemData(string carID, bool unlocked, int cost);
