using Skyramp.Game.Cameras;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.App;

/// <summary>Binds the scene's camera manager set on the scene.</summary>
public sealed class AllCameraManagerInstaller : InstancedObjectInstaller<AllCameraManager>;

/// <summary>Binds the scene's hero queue set on the scene.</summary>
public sealed class TransitionControllerInstaller : InstancedObjectInstaller<TransitionController>;
