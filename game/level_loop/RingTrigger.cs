using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// One ring of a target: a trigger worth <see cref="points"/> that answers only a car's ring box. It never switches
/// itself off; the level switches all rings off at the first touch and on again for the next hero.
/// </summary>
public sealed class RingTrigger : Component
{
    public int points;
    VehicleScoreTracker? vehicleScoreTracker;
    bool _isActive = true;

    /// <summary>Raised with <see cref="points"/> when a ring box enters while the ring is on.</summary>
    public event Action<int>? OnCarTriggered;

    public void Enable() => _isActive = true;

    public void Disable() => _isActive = false;

    protected override void Start() => vehicleScoreTracker = Scenes.FindComponent<VehicleScoreTracker>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_isActive || other.SceneObject.GetComponent<CareerCarTrigger>() == null)
            return;
        if (vehicleScoreTracker.Exists())
            vehicleScoreTracker!.RegisterVehicle(other.SceneObject);
        OnCarTriggered?.Invoke(points);
    }
}
