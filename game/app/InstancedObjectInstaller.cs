using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Binds one object set on the scene under its own type.</summary>
public class InstancedObjectInstaller<T> : Installer
{
    public required T _refObject;

    public override void InstallBindings(Container container) => container.Bind<T>().FromInstance(_refObject);
}
