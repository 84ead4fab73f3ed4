using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.Controllers;

/// <summary>How a car turns its input into steer, throttle and brake, and how much grip each wheel gets.</summary>
public interface ICarControl
{
    /// <summary>The on-screen control set the car needs under this style.</summary>
    InputVariation InputVariation { get; }

    /// <summary>Each frame: writes the car's steer, throttle and maybe brake values.</summary>
    void UpdateCar();

    /// <summary>Each physics step: the lateral grip of every wheel, from the car's last wheel hits.</summary>
    void AddFriction(RaycastHit[] wheelHits, float suspensionForce);
}
