using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>A pick-up the hero takes by touching it; it grants nothing by itself.</summary>
public sealed class NitroScript : Component
{
    public SceneObject? gameManager;
    /// <summary>Read by nothing.</summary>
    public int nitroCount;

    protected override void OnTriggerEnter(Collider other)
    {
        gameManager = Scenes.Find("GameManager");
        if (other.SceneObject.CompareTag("Player"))
            SceneObject.Destroy();
    }
}
