namespace Skyramp.Game.Garage.Older;

/// <summary>A showroom car as it is saved: its id, whether it is owned, and its price in coins.</summary>
public sealed record ItemData(string carID, bool unlocked, int cost);
