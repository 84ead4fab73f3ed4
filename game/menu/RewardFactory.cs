using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>Makes the reward a record describes, injected through the scene's scope.</summary>
public static class RewardFactory
{
    /// <summary>Nothing for a kind that has no reward.</summary>
    public static IReward? CreateReward(Container container, RewardData data) => data.Type switch
    {
        RewardTypes.Money => container.Instantiate<MoneyReward>(data),
        _ => null,
    };
}
