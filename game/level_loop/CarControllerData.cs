using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>One car of the catalogue. <see cref="Id"/> is what the player's selection and the levels store.</summary>
public sealed record CarControllerData : ICatalogueEntry
{
    public required string Id { get; init; }

    /// <summary>The car; its root carries the vehicle controller and a box collider.</summary>
    public required Template Controller { get; init; }

    /// <summary>Price in the garage, coins.</summary>
    public int Cost { get; init; }
}
