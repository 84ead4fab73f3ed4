using Skyramp.Engine;

namespace Skyramp.Content.CarJump;

/// <summary>A volume under and around the course: the car or the hero falling into it starts the jump over.</summary>
sealed class CarJumpFall : Component
{
    public required CarJumpRoot Root;

    protected override void OnTriggerEnter(Collider other) => Root.Fell();
}
