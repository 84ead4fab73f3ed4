using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The hero's car-entry sensor: a trigger volume on the hero that reports the car it touches and every volume it
/// leaves. Leaving anything at all counts, a car or any other volume, so the car is forgotten then even while the
/// hero still touches it. Silent until switched on: only the current hero's sensor talks.
/// </summary>
public sealed class CarChecker : Component
{
    public event Action<VehicleController>? OnTriggerWithCar;
    public event Action? OnCarTriggerExit;
    bool _isActive;

    public bool IsActive => _isActive;

    public void Enable() => _isActive = true;

    public void Disable() => _isActive = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isActive && other.SceneObject.GetComponent<VehicleController>() is { } car)
            OnTriggerWithCar?.Invoke(car);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_isActive)
            OnCarTriggerExit?.Invoke();
    }
}
