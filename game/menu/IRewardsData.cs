namespace Skyramp.Game.Menu;

/// <summary>The rewards of the level just played, bound into the scene's scope by the mode's start-up.</summary>
public interface IRewardsData
{
    /// <summary>In the order they are paid and shown.</summary>
    RewardData[] Rewards { get; }
}

/// <summary>A fixed list of rewards.</summary>
public sealed class DefaultRewardsData(RewardData[] data) : IRewardsData
{
    readonly RewardData[] _data = data;

    public RewardData[] Rewards => _data;
}
