namespace Skyramp.Game.Modes.Flight;

/// <summary>The rings still to come, the one being tested at the head; only that one is switched on.</summary>
public sealed class RingsHandler
{
    Queue<FlightRing> _ringsQueue = new();

    public int ringsCount => _ringsQueue.Count;

    public void Init(RingLevelPresetData data)
    {
        _ringsQueue = data.GetRingsQueue();
        foreach (var ring in _ringsQueue)
            ring.SceneObject.SetActive(false);
    }

    /// <summary>Switches the head ring on and opens it; nothing for a course without rings.</summary>
    public FlightRing? OpenFirstRing()
    {
        if (_ringsQueue.Count == 0)
            return null;
        var ring = _ringsQueue.Peek();
        ring.SceneObject.SetActive(true);
        ring.Open();
        return ring;
    }

    /// <summary>
    /// Settles the head ring (passed: it shrinks away; missed: it shakes away) and opens the next, which it returns;
    /// after the last it returns the settled ring.
    /// </summary>
    public FlightRing OpenNextRing(bool isTouch)
    {
        var settled = _ringsQueue.Dequeue();
        if (isTouch)
            settled.Close();
        else
            settled.Lose();
        if (_ringsQueue.Count == 0)
            return settled;
        var next = _ringsQueue.Peek();
        next.SceneObject.SetActive(true);
        next.Open();
        return next;
    }
}
