using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>Which view shows which kind of reward. Asset data.</summary>
public sealed class LevelRewardsUIConfig
{
    public required RewardUIItemData[] RewardsUI { get; init; }
}

/// <summary>The view template of one kind of reward; its root carries a <see cref="LevelRewardUI"/>.</summary>
public sealed record RewardUIItemData(RewardTypes Type, Template Prefab);
