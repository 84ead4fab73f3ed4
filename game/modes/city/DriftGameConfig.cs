using Skyramp.Engine;

namespace Skyramp.Game.Modes.City;

/// <summary>The city's levels; the start-up plays the entry at <c>SceneTransitionData.DriftLevelIndex</c>.</summary>
public sealed class DriftGameConfig
{
    public required DriftLevelLoadData[] DriftLevels { get; init; }
}

/// <summary>One city level: the template whose root holds its <see cref="DriftLevelDataContainer"/>.</summary>
public sealed record DriftLevelLoadData(Template Prefab);
