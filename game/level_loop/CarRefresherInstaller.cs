using Skyramp.Game.App;

namespace Skyramp.Game.LevelLoop;

/// <summary>Binds the scene's car reset set on the scene.</summary>
public sealed class CarRefresherInstaller : InstancedObjectInstaller<CarRefresher>;
