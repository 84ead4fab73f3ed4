using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.App;

/// <summary>Binds the scene's hero queue set on the scene.</summary>
public sealed class TransitionControllerInstaller : InstancedObjectInstaller<TransitionController>;
