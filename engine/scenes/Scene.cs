namespace Skyramp.Engine;

/// <summary>One loaded scene: its root objects, its injection scope and its look.</summary>
public sealed class Scene
{
    readonly List<SceneObject> _roots = [];

    internal Scene(string name, int buildIndex, Container? container)
    {
        Name = name;
        BuildIndex = buildIndex;
        Container = container;
    }

    public string Name { get; }
    /// <summary>Position in the scene table; -1 for the scene that keeps objects across loads.</summary>
    public int BuildIndex { get; }
    /// <summary>The scene's scope under the project scope; absent for the persistent scene.</summary>
    public Container? Container { get; }
    public SceneLook Look { get; set; } = new();
    public IReadOnlyList<SceneObject> Roots => _roots;
    public bool IsLoaded { get; internal set; }
    /// <summary>True while the scene's tree is being built: objects made then wait for the scene's creation pass.</summary>
    public bool IsBuilding { get; internal set; }

    internal void AddRoot(SceneObject o)
    {
        if (!_roots.Contains(o))
            _roots.Add(o);
    }

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);

    internal int RootIndex(SceneObject o) => _roots.IndexOf(o);

    /// <summary>Every object of the scene in tree order (depth first, roots in order).</summary>
    public List<SceneObject> AllObjects()
    {
        var list = new List<SceneObject>();
        foreach (var root in _roots)
            Collect(root, list);
        return list;
    }

    // Indexed loops: a foreach over a read-only list would box an enumerator for every object.
    static void Collect(SceneObject o, List<SceneObject> list)
    {
        list.Add(o);
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i].SceneObject, list);
    }

    /// <summary>The objects with this tag now, in tree order.</summary>
    internal List<SceneObject> WithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var root in _roots)
            Tagged(root, tag, list);
        return list;
    }

    static void Tagged(SceneObject o, string tag, List<SceneObject> list)
    {
        if (o.Tag == tag)
            list.Add(o);
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Tagged(children[i].SceneObject, tag, list);
    }

    /// <summary>The first live object of this name in tree order.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            if (Find(root, name) is { } found)
                return found;
        }
        return null;
    }

    static SceneObject? Find(SceneObject o, string name)
    {
        if (o.Name == name && !o.IsDestroyed)
            return o;
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Find(children[i].SceneObject, name) is { } found)
                return found;
        }
        return null;
    }

    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots)
            list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    public override string ToString() => Name;
}
