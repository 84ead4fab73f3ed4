using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// Tunes a car as the hero gets in: five values of the scene's choosing replace what the car's own preset said. The
/// defaults here are far too tame for the car's curves; a scene sets its own.
/// </summary>
public sealed class CarBalancer : Component
{
    /// <summary>Metres per second squared at standstill.</summary>
    public int acceleration = 60;
    /// <summary>Metres per second.</summary>
    public int maxSpeed = 250;
    /// <summary>Degrees.</summary>
    public int maxTurnAngle = 30;
    /// <summary>Newtons per unit of compression, per wheel.</summary>
    public int springForce = 45000;
    public int springDamper = 5000;
    VehicleController? _vehicleController;

    /// <summary>The car last balanced.</summary>
    public VehicleController? Balanced => _vehicleController;

    public void InitializeCar(Transform car)
    {
        _vehicleController = car.SceneObject.GetComponent<VehicleController>();
        if (_vehicleController == null)
        {
            Log.Info("не найдены машины для баланса");
            return;
        }
        _vehicleController.MaxSpeed = maxSpeed;
        _vehicleController.Acceleration = acceleration;
        _vehicleController.MaxTurnAngle = maxTurnAngle;
        _vehicleController.springForce = springForce;
        _vehicleController.springDamper = springDamper;
        Log.Info("удачная балансировка");
    }
}
