using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>At the root of a bowling level: its launch zone, the hero's colliders and the spawn points.</summary>
public sealed class BowlingLevelDataContainer : Component
{
    public required CarUniversalColliderTrigger PuppetLaunchCollider;

    /// <summary>Switched off once the hero sits in the car, so that the car drives on past the hero's blockers.</summary>
    public required SceneObject PlayerColliders;
    public required Transform CarSpawnPoint;
    public required Transform CharacterSpawnPoint;
}
