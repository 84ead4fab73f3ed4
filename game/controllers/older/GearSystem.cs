using Skyramp.Engine;

namespace Skyramp.Game.Controllers.Older;

/// <summary>
/// The kit car's gear counter: a shift plays the gear clip whenever it is not already playing, switched on or not.
/// With no clip at all there is nothing to play and no shift.
/// </summary>
public sealed class GearSystem : GearCounter
{
    /// <summary>The kit car on the same object, found when first updated.</summary>
    public DrovelVehicleController? vehicleController;

    protected override RaycastCar FindCar() => vehicleController = GetComponent<DrovelVehicleController>()
        ?? throw new InvalidOperationException($"Gear counter on '{Name}' has no kit car");

    protected override bool CanPlay(AudioSource? gearSound) => gearSound is { IsPlaying: false };
}
