/*
 * Looks a product tag up in the table a subclass supplies, publishes a log message and runs the
 * action found, so the aggregator must be assigned before a known tag is consumed.
 */
namespace Skyramp.Sdk;

public interface IProductsTemplate
{
    void ConsumeProduct(string productTag);
}

/// <summary>Maps a product tag to the action that hands the bought product over.</summary>
public abstract class BaseProductsTemplate : IProductsTemplate
{
    public IEventAggregator eventAggregator = null!;

    public abstract IReadOnlyDictionary<string, Action> Actions { get; }

    public virtual void ConsumeProduct(string productTag)
    {
        // Thrown before publishing, so an unknown tag logs nothing and runs nothing.
        if (!Actions.TryGetValue(productTag, out var action))
            throw new ArgumentOutOfRangeException(null, "There is no (" + productTag + ") in products template.");
        eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, "Invoking product (" + productTag + ") in products template."));
        action();
    }
}

public class DefaultProductsTemplate : BaseProductsTemplate
{
    public override IReadOnlyDictionary<string, Action> Actions { get; } = new Dictionary<string, Action>();
}
