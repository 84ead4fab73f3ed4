/*
 * Spawns the fire at the current car when the finish calls FXActivate, then moves it to the car's
 * position on each update.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Relay;

/// <summary>Fire that comes at a finish and follows the car that finished.</summary>
public sealed class FXActivatedOnFinish : Component
{
    public Template? firePrefab;
    public CarTransition? carTransition;
    public Transform? carTransform;
    SceneObject? _fire;

    public void FXActivate()
    {
        // Kept in a field because the hand-over clears currentInteractedCar seconds later, while
        // the fire goes on following.
        carTransform = carTransition?.currentInteractedCar?.Transform;
        if (firePrefab == null || carTransform == null)
            return;
        _fire = Scenes.Instantiate(firePrefab, carTransform.Position, System.Numerics.Quaternion.Identity);
        _fire.SetActive(true);
    }

    protected override void Update()
    {
        if (_fire.Exists() && carTransform.Exists())
            _fire!.Transform.Position = carTransform!.Position;
    }
}
