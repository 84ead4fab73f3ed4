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
        var rear = car.brakeInput > 0.1f ? car.driftFactor : 1f;
        for (var i = 0; i < car.Wheels.Length; i++)
        {
            car.AddLateralFriction_2(car.HardPoints[i].Position, car.Wheels[i], wheelHits[i], car.vehicleIsGrounded,
                i < 2 ? 1f : rear, suspensionForce, i);
        }
    }
}
