using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Controllers.Older;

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
        // The older courses are run by the older hero, which double-jumps the same way.
        if (other.SceneObject.GetComponent<DefaultPersonController>() is { } hero)
            hero.EnableDoubleJump(timeCount);
        else if (other.SceneObject.GetComponent<ThirdPersonController>() is { } older)
            older.EnableDoubleJump(timeCount);
        else
            return;
        SceneObject.Destroy();
    }
}
