using Skyramp.Engine;

namespace Skyramp.Game.Garage.Older;

/// <summary>One car of the older catalogue: its id, template and price.</summary>
public sealed class CarData
{
    public string carID = "";
    /// <summary>In-memory unlock flag, refreshed from the saved state by whoever shows the car.</summary>
    public bool unlocked;
    public Template? vehiclePrefab;
    /// <summary>Price in coins.</summary>
    public int cost;

    public ItemData GetSaveData() => new(carID, unlocked, cost);
}
