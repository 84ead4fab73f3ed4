using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.Controllers;

/// <summary>
/// Drift driving: as the plain style, plus a brake held while the input's brake is, and rear wheels that always slide
/// a little. A car whose driving is off is held with the brake.
/// </summary>
public sealed class CarCityLogic(VehicleController controller, InputVariation inputVariation) : ICarControl
{
    readonly InputVariation _inputVariation = inputVariation;
    readonly VehicleController _controller = controller;

    public InputVariation InputVariation => _inputVariation;

    public void UpdateCar()
    {
        var car = _controller;
        if (!car.CanDrive)
        {
            car.steerInput = 0f;
            car.accelerationInput = 0f;
            car.brakeInput = 1f;
            return;
        }
        var input = car.Input!;
        car.accelerationInput = car.CanAccelerate ? input.Move.Y : 0f;
        car.steerInput = input.Move.X;
        car.brakeInput = input.IsBrake ? 1f : 0f;
    }

    public void AddFriction(RaycastHit[] wheelHits, float suspensionForce)
    {
        var car = _controller;
        car.AddGrip(wheelHits, car.RearGrip(city: true), suspensionForce);
    }
}
