namespace Skyramp.Game.LevelLoop;

/// <summary>Switches a target's rings together and hands every ring's points to one listener.</summary>
public sealed class DartsRingHandler
{
    readonly RingTrigger[] _rings;

    public DartsRingHandler(IEnumerable<RingTrigger> ringTriggers) => _rings = [.. ringTriggers];

    public void OnTriggerAddListener(Action<int> action)
    {
        foreach (var ring in _rings)
            ring.OnCarTriggered += action;
    }

    public void EnableTrigger()
    {
        foreach (var ring in _rings)
            ring.Enable();
    }

    public void DisableTrigger()
    {
        foreach (var ring in _rings)
            ring.Disable();
    }
}
