using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// A node of a scene: a name, a tag, a layer, a transform and components. Made with <c>new</c> inside the
/// scene being built, or at run time in the active scene.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> _components = [];
    bool _activeSelf = true;
    bool _destroyQueued;

    public SceneObject(string name = "Object", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Runtime = GameRuntime.Current;
        Scene = parent?.SceneObject.Scene ?? Runtime?.SceneForNewObjects;
        if (parent != null)
            Transform.SetParent(parent, keepWorldPose: false);
        else
            Scene?.AddRoot(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    /// <summary>Index into the physics layer table.</summary>
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene? Scene { get; private set; }
    internal GameRuntime? Runtime { get; }
    /// <summary>The template this tree was built from, so that copying a live object can rebuild it.</summary>
    public Template? SourceTemplate { get; internal set; }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component made by the caller, so that required members can be set first.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.SceneObject = this;
        component.Callbacks = CallbackTable.For(component.GetType());
        _components.Add(component);
        if (ActiveInHierarchy && Scene is { IsBuilding: false })
            Runtime?.Activate(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.Destroyed)
                return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
        {
            if (c is T t && !c.Destroyed)
                list.Add(t);
        }
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own != null)
            return own;
        // Indexed, as the list is seen through an interface whose enumerator would be boxed.
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        foreach (var c in _components)
        {
            if (c is T t && !c.Destroyed)
                list.Add(t);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.SceneObject.GetComponent<T>();
            if (c != null)
                return c;
        }
        return null;
    }

    /// <summary>Switches the object on or off. Switching off ends the routines of every object beneath it.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
            return;
        var before = ActiveInHierarchy;
        _activeSelf = active;
        ApplyActivation(before);
    }

    /// <summary>Destroys the object at the end of the frame, with everything beneath it.</summary>
    public void Destroy()
    {
        if (_destroyQueued || IsDestroyed)
            return;
        _destroyQueued = true;
        if (Runtime != null)
            Runtime.QueueDestroy(this);
        else
            DestroyNow();
    }

    /// <summary>Destroys the object after <paramref name="seconds"/> of game time.</summary>
    public void Destroy(float seconds)
    {
        if (Runtime == null || seconds <= 0)
        {
            Destroy();
            return;
        }
        Runtime.DestroyLater(this, seconds);
    }

    /// <summary>Keeps the object (a root) alive across scene loads.</summary>
    public void KeepAcrossLoads()
    {
        if (Transform.Parent != null)
            Transform.SetParent(null);
        if (Runtime != null)
            MoveToScene(Runtime.PersistentScene);
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override string ToString() => Name;

    internal void OnHierarchyChanged(bool wasActive) => ApplyActivation(wasActive);

    void ApplyActivation(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (wasActive == now || Runtime == null || Scene is null or { IsBuilding: true })
            return;
        if (now)
            Runtime.ActivateTree(this);
        else
            Runtime.DeactivateTree(this);
    }

    internal void MoveToScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        if (Transform.Parent == null)
        {
            Scene?.RemoveRoot(this);
            scene?.AddRoot(this);
        }
        SetSceneRecursive(scene);
    }

    void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SetSceneRecursive(scene);
    }

    /// <summary>Runs the destruction callbacks and unlinks the tree; the runtime calls it at the end of the frame.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        if (ActiveInHierarchy)
            Runtime?.DeactivateTree(this);
        DestroyRecursive();
        if (Transform.Parent != null)
            Transform.DetachFromParentForDestroy();
        else
            Scene?.RemoveRoot(this);
    }

    void DestroyRecursive()
    {
        using (var children = new Snapshot<Transform>(Transform.Children))
        {
            foreach (var child in children.Items)
                child.SceneObject.DestroyRecursive();
        }
        IsDestroyed = true;
        foreach (var c in _components)
        {
            if (c.Destroyed)
                continue;
            c.Destroyed = true;
            Runtime?.Unregister(c);
            Routines.StopAll(c);
            if (c.Awoken)
                CallbackList.Call(c, Phase.Destroy);
        }
    }

    /// <summary>Removes one component at the end of the frame.</summary>
    public static void DestroyComponent(Component component)
    {
        if (component.Destroyed)
            return;
        var runtime = component.SceneObject.Runtime;
        if (runtime == null)
        {
            component.SceneObject.RemoveComponentNow(component);
            return;
        }
        runtime.QueueDestroy(component);
    }

    internal void RemoveComponentNow(Component c)
    {
        if (c.Destroyed)
            return;
        if (c.IsActiveAndEnabled && c.Awoken)
            Runtime?.SetComponentLive(c, false);
        c.Destroyed = true;
        Runtime?.Unregister(c);
        Routines.StopAll(c);
        if (c.Awoken)
            CallbackList.Call(c, Phase.Destroy);
        _components.Remove(c);
    }
}

/// <summary>The one explicit test for objects that may have been destroyed; safe on absent references.</summary>
public static class ExistsExtensions
{
    public static bool Exists(this SceneObject? o) => o != null && !o.IsDestroyed;

    public static bool Exists(this Component? c) => c != null && !c.Destroyed && !c.SceneObject.IsDestroyed;

    public static bool Exists(this Transform? t) => t != null && !t.SceneObject.IsDestroyed;
}
