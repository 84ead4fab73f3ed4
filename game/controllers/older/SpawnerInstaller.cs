using Skyramp.Game.App;

namespace Skyramp.Game.Controllers.Older;

/// <summary>Binds the scene's car spawner set on the scene, for whoever drives the car it places.</summary>
public sealed class SpawnerInstaller : InstancedObjectInstaller<Spawner>;
