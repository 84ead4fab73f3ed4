using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>Where the city and bowling levels put the player's car and hero.</summary>
public sealed class MiniLevelDataContainer : Component
{
    public required Transform CarSpawnPoint;
    public required Transform CharacterSpawnPoint;
}
