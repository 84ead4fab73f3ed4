/*
 * Pays a reward by running the action stored under its tag in a subclass's table, once a log
 * message has gone out through the aggregator, which must be assigned by then.
 */
namespace Skyramp.Sdk;

public interface IRewardsTemplate
{
    void GiveReward(string rewardTag);
}

/// <summary>Maps a reward tag to the action that pays it.</summary>
public abstract class BaseRewardsTemplate : IRewardsTemplate
{
    public IEventAggregator eventAggregator = null!;

    public abstract IReadOnlyDictionary<string, Action> Actions { get; }

    public virtual void GiveReward(string rewardTag)
    {
        if (!Actions.TryGetValue(rewardTag, out var action))
            throw new ArgumentOutOfRangeException(null, "There is no (" + rewardTag + ") in rewards template.");
        eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, "Invoking reward (" + rewardTag + ") in rewards template."));
        action();
    }
}

public class DefaultRewardsTemplate : BaseRewardsTemplate
{
    /// <summary>
    /// Empty table: a reward tag given to this class ends in the exception until a subclass
    /// overrides it.
    /// </summary>
    public override IReadOnlyDictionary<string, Action> Actions { get; } = new Dictionary<string, Action>();
}
