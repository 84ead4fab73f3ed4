using Skyramp.Game.App;

namespace Skyramp.Game.Cameras;

/// <summary>Binds the scene's camera switcher set on the scene.</summary>
public sealed class AllCameraManagerInstaller : InstancedObjectInstaller<AllCameraManager>;
