using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.Controllers;

/// <summary>
/// Plain driving: throttle and steer from the input's move. It never brakes: the car keeps whatever brake value an
/// earlier style left it.
/// </summary>
public sealed class CarDefaultLogic(VehicleController controller, InputVariation inputVariation) : ICarControl
{
    readonly InputVariation _inputVariation = inputVariation;
    readonly VehicleController _controller = controller;

    public InputVariation InputVariation => _inputVariation;

    public void UpdateCar()
    {
        var car = _controller;
        if (!car.CanDrive)
        {
            car.accelerationInput = 0f;
            car.steerInput = 0f;
            return;
        }
        var move = car.Input!.Move;
        car.accelerationInput = car.CanAccelerate ? move.Y : 0f;
        car.steerInput = move.X;
    }

    public void AddFriction(RaycastHit[] wheelHits, float suspensionForce)
    {
        var car = _controller;
        car.AddGrip(wheelHits, car.RearGrip(city: false), suspensionForce);
    }
}
