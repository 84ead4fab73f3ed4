using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Puts a copy of a template beneath its own object through the scope, so the copy is injected too.</summary>
public sealed class ObjectSpawner : Component
{
    public required Template _objectPrefab;
    Container _container = null!;

    public void Contruct(Container container)
    {
        _container = container;
        _container.InstantiateTemplate(_objectPrefab, parent: Transform);
    }
}
