using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>The finish over the target pad: reports every kit car that reaches it to the hand-over.</summary>
sealed class RelayFinish : Component
{
    public required CharacterSwitcherBase Switcher;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponentInParent<DrovelVehicleController>() is { } car)
            Switcher.HandleCarTriggered(car.SceneObject);
    }
}
