using Skyramp.Game.Cameras;

namespace Skyramp.Game.App;

/// <summary>Binds the scene's camera manager set on the scene.</summary>
public sealed class AllCameraManagerInstaller : InstancedObjectInstaller<AllCameraManager>;
