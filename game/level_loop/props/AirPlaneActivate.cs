using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>Brings out an airplane when something comes near; the hero also starts it flying.</summary>
public sealed class AirPlaneActivate : Component
{
    public required SceneObject airPlane;

    protected override void OnTriggerEnter(Collider other)
    {
        airPlane.SetActive(true);
        if (other.SceneObject.CompareTag("Player") && airPlane.GetComponent<Animator>() is { } animator)
            animator.Enabled = true;
    }
}
