using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.City;

/// <summary>The city's drift and airtime counters, game manager, levels, car reset, and the fall that reloads the city.</summary>
public sealed class CityLevelInstaller : Installer
{
    public required DriftManager driftManager;
    public required ScoreManager scoreInAirManager;
    public required CityGameManager cityGameManager;
    public required DriftGameConfig gameConfig;
    public required CarRefresher carRefresher;
    /// <summary>Not read: the input scheme comes from the scene's input installer.</summary>
    public InputConfig? inputConfig;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(driftManager);
        container.BindInstance(scoreInAirManager);
        container.BindInstance(cityGameManager);
        container.BindInstance(gameConfig);
        container.BindInstance(carRefresher);
        // Made and injected now, so that the start-up finds it ready.
        container.BindInstance(container.Instantiate<OutOfBoundsCity>());
    }
}
