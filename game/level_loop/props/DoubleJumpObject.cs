using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

/// <summary>A pick-up that lets the hero jump once more in the air for a while, then is gone.</summary>
public sealed class DoubleJumpObject : Component
{
    /// <summary>Seconds of double jump granted.</summary>
    public float timeCount = 10f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player"))
            return;
        // A car is tagged as the hero is: only a hero takes the pick-up.
        if (other.SceneObject.GetComponent<DefaultPersonController>() is not { } hero)
            return;
        hero.EnableDoubleJump(timeCount);
        SceneObject.Destroy();
    }
}
