namespace Skyramp.Engine;

/// <summary>
/// A scene component that fills its scope before any object of the scene is injected. Installers of the object
/// that makes the project scope fill the project scope instead.
/// </summary>
public abstract class Installer : Component
{
    public abstract void InstallBindings(Container container);
}
