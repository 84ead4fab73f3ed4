using Skyramp.Game.App;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>Binds the scene's score model.</summary>
public sealed class ModelInstaller : InstancedObjectInstaller<ModelController>;
