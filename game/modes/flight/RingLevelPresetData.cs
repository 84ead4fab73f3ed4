using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.Flight;

/// <summary>A ring course: the rings, from the top down, as the direct children of one parent, and the pool.</summary>
public sealed class RingLevelPresetData : Component
{
    public required TriggerComponent _poolTrigger;
    public required Transform _ringsParent;

    public TriggerComponent PoolTrigger => _poolTrigger;

    /// <summary>The ring of each child that has one, in the children's order.</summary>
    public Queue<FlightRing> GetRingsQueue()
    {
        var queue = new Queue<FlightRing>();
        foreach (var child in _ringsParent.Children)
        {
            if (child.SceneObject.GetComponent<FlightRing>() is { } ring)
                queue.Enqueue(ring);
        }
        return queue;
    }
}
