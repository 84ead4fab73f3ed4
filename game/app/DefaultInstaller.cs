using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Base of scene installers that bind objects set on the scene.</summary>
public abstract class DefaultInstaller : Installer
{
    Container? _container;

    public sealed override void InstallBindings(Container container)
    {
        _container = container;
        InstallBindings();
    }

    protected abstract void InstallBindings();

    /// <summary>Binds <typeparamref name="T"/> to this one object; an unset reference binds an absent object.</summary>
    protected void BindAsInstance<T>(T instance)
    {
        if (_container == null)
            throw new InvalidOperationException($"{GetType().Name} binds only while its scope is built");
        _container.Bind<T>().FromInstance(instance);
    }
}
