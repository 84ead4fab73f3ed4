namespace Skyramp.Sdk;

/// <summary>The SDK's module registry: one object per interface type.</summary>
public interface IDependencyContainer
{
    /// <summary>Stores the instance under <typeparamref name="T"/>; a second registration replaces the first.</summary>
    void Register<T>(T instance);

    T Resolve<T>();
}

public class DependencyContainer : IDependencyContainer
{
    readonly Dictionary<Type, object?> container = [];

    public void Register<T>(T instance) => container[typeof(T)] = instance;

    public T Resolve<T>()
    {
        if (container.TryGetValue(typeof(T), out var instance))
            return (T)instance!;
        throw new InvalidOperationException(string.Format(null, "No registration for type {0} found.", typeof(T).FullName));
    }
}
