using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>Starts a helicopter's flight when the hero comes near.</summary>
public sealed class HelicopterScript : Component
{
    public required SceneObject helicopter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag("Player") && helicopter.GetComponent<Animator>() is { } animator)
            animator.Enabled = true;
    }
}
