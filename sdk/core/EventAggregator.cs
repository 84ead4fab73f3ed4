namespace Skyramp.Sdk;

/// <summary>Receives the bus records of one type.</summary>
public interface ISubscriber<T>
{
    void OnEvent(T eventToHandle);
}

/// <summary>
/// The SDK's synchronous bus: a record reaches every subscriber of its type, in subscription order, before Publish returns.
/// </summary>
public interface IEventAggregator
{
    void Publish<T>(T eventToPublish);

    void Subscribe<T>(ISubscriber<T> subscriber);

    /// <summary>Removes the first occurrence of the subscriber.</summary>
    void Unsubscribe<T>(ISubscriber<T> subscriber);
}

/// <summary>Main thread only. A subscriber must not (un)subscribe for the type it is being handed.</summary>
public class EventAggregator : IEventAggregator
{
    readonly Dictionary<Type, List<object>> subscribers = [];

    public void Publish<T>(T eventToPublish)
    {
        if (!subscribers.TryGetValue(typeof(T), out var list))
            return;
        // Indexed walk without a snapshot: delivery allocates nothing; the list must not change meanwhile.
        for (var i = 0; i < list.Count; i++)
            ((ISubscriber<T>)list[i]).OnEvent(eventToPublish);
    }

    public void Subscribe<T>(ISubscriber<T> subscriber)
    {
        if (!subscribers.TryGetValue(typeof(T), out var list))
            subscribers[typeof(T)] = list = [];
        list.Add(subscriber);
    }

    public void Unsubscribe<T>(ISubscriber<T> subscriber)
    {
        if (subscribers.TryGetValue(typeof(T), out var list))
            list.Remove(subscriber);
    }
}
