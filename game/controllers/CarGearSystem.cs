using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>The gear counter of the current car: a shift plays only on a gear source that is set, on and quiet.</summary>
public sealed class CarGearSystem : GearCounter
{
    protected override RaycastCar FindCar() =>
        GetComponent<VehicleController>() ?? throw new InvalidOperationException($"Gear counter on '{Name}' has no car");

    protected override bool CanPlay(AudioSource? gearSound) => gearSound is { IsActiveAndEnabled: true, IsPlaying: false };
}
