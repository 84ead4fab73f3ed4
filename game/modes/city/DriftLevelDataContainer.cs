using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.Modes.City;

/// <summary>What the city start-up needs from a level: its out-of-bounds and drift-start volumes and the two spawn points.</summary>
public sealed class DriftLevelDataContainer : Component
{
    public required OutOfBoundsTrigger OutOfBoundsTrigger;
    /// <summary>Touching it (entering or leaving) arms drift pay and turns on the drift camera.</summary>
    public required CarUniversalColliderTrigger StartDriftCollider;
    public required Transform CarSpawnPoint;
    public required Transform CharacterSpawnPoint;
}
