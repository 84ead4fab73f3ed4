using Skyramp.Game.App;

namespace Skyramp.Game.LevelLoop;

/// <summary>Binds the scene's hero queue set on the scene.</summary>
public sealed class TransitionControllerInstaller : InstancedObjectInstaller<TransitionController>;
