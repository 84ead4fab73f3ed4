/*
 * Answers a sign-in request inside the call itself, first with a log message on the event bus and
 * then with the error callback, and otherwise offers fixed identity values.
 */
namespace Skyramp.Sdk;

/// <summary>A player who is never signed in; a sign-in request fails at once.</summary>
public class DecoyPlayer : IPlayer
{
    readonly IEventAggregator eventAggregator;

    public DecoyPlayer(IEventAggregator eventAggregator) => this.eventAggregator = eventAggregator;

    /// <summary>
    /// Has no setter or initial value, so it stays false.
    /// </summary>
    public bool IsAuthorized { get; }
    public string Name { get; } = "Decoy Player";
    public string Username { get; } = "username";
    public string PlatformId { get; } = "decoy-id";
    public string PlatformToken { get; } = "stub-credit";

    public void InvokeAuthorization(Action? onSuccess, Action? onError)
    {
        eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, "InvokeAuthorization is called."));
        onError?.Invoke();
    }
}
