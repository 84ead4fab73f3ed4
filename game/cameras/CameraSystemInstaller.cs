using Skyramp.Game.App;

namespace Skyramp.Game.Cameras;

/// <summary>Binds the camera switcher set of an older scene, set on the scene.</summary>
public sealed class CameraSystemInstaller : InstancedObjectInstaller<AllCameraManager>;
