using Skyramp.Game.App;

namespace Skyramp.Game.LevelLoop;

/// <summary>Binds the hero queue of an older scene, set on the scene.</summary>
public sealed class TransitionInstaller : InstancedObjectInstaller<TransitionController>;
