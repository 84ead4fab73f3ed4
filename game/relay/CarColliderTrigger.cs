using Skyramp.Engine;

namespace Skyramp.Game.Relay;

/// <summary>The reach of a kit car: a hero on the layer "Character" entering it may get in; leaving it, no car is in reach.</summary>
public sealed class CarColliderTrigger : Component
{
    public CarTransition? carTransition;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Character && Transform.Parent is { } car)
            carTransition?.SetInteractedCar(car.SceneObject, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Character)
            carTransition?.SetInteractedCar(null, false);
    }
}
