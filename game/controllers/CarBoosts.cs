namespace Skyramp.Game.Controllers;

/// <summary>
/// The boosts running on one car. The car's own top speed and drive strength are remembered when the first boost
/// starts and written back when the last one ends, so overlapping boosts never leave boosted values behind.
/// </summary>
public sealed class CarBoosts(VehicleController car)
{
    int _running;
    float _originalMaxSpeed, _originalAcceleration;

    public int Running => _running;

    public void Begin(float multiplier)
    {
        if (_running++ == 0)
        {
            _originalMaxSpeed = car.MaxSpeed;
            _originalAcceleration = car.Acceleration;
        }
        car.MaxSpeed *= multiplier;
        car.Acceleration *= multiplier;
    }

    public void End()
    {
        if (_running == 0 || --_running > 0)
            return;
        car.MaxSpeed = _originalMaxSpeed;
        car.Acceleration = _originalAcceleration;
    }
}
