using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Game.LevelLoop;

/// <summary>One hero of the catalogue, with the places the garage does not offer it.</summary>
public sealed record CharacterControllerData : ICatalogueEntry
{
    public required string Id { get; init; }

    /// <summary>The hero; its root carries the hero's components.</summary>
    public required Template Controller { get; init; }

    public bool ExcludeFromTheGarage { get; init; }

    /// <summary>Price in the garage, coins.</summary>
    public int Cost { get; init; }

    /// <summary>Kinds of level for which the garage does not offer this hero.</summary>
    public LevelType[] ExcludeLevels { get; init; } = [];
}
