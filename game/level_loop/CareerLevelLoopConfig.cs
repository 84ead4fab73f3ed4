using Skyramp.Game.Menu;

namespace Skyramp.Game.LevelLoop;

/// <summary>One career level's heroes and cars (catalogue ids, in queue and spawn order) and its rewards.</summary>
public sealed class CareerLevelLoopConfig : IRewardsData
{
    public string DesignLevelId { get; init; } = "";
    public required string[] CharacterIds { get; init; }
    public required string[] VehiclesIds { get; init; }
    public RewardData[] RewardsData { get; init; } = [];

    public RewardData[] Rewards => RewardsData;
}
