using Skyramp.Engine;

namespace Skyramp.Game.Garage;

/// <summary>One entry of a garage carousel: the catalogue id, its template (before pooling) or live instance, its price.</summary>
public sealed class SelectionData(string id, SceneObject entity, int cost, bool unlocked = false)
{
    public string id { get; } = id;
    public SceneObject Entity { get; } = entity;
    /// <summary>Price in coins.</summary>
    public int Cost { get; } = cost;
    /// <summary>Refreshed from the saved state whenever the buttons are updated.</summary>
    public bool Unlocked { get; set; } = unlocked;
}
