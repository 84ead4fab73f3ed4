/*
 * Opens and closes scenes and builds template objects into them. RunLoads takes the requests
 * queued by LoadScene and passes them to OpenScene, while Start calls BuildProjectScope and then
 * OpenScene directly. Building follows one order: create the objects, run installers where there
 * are any, inject, and only then activate, so that Awake finds its dependencies in place. While a
 * build runs, _building directs new objects to its scene and IsBuilding holds back their
 * activation.
 */
using System.Numerics;

namespace Skyramp.Engine;

// Opening and closing scenes, and building objects from templates into them.
public sealed partial class GameRuntime
{
    void RunLoads()
    {
        if (_pendingLoads.Count == 0)
            return;
        // Copied and cleared first, so that a load requested by a callback during opening waits
        // for the next frame.
        var loads = _pendingLoads.ToArray();
        _pendingLoads.Clear();
        OpeningScenes?.Invoke();
        foreach (var (scene, additive) in loads)
            OpenScene(scene, additive);
    }

    /// <summary>
    /// RunDestruction empties this queue late in the frame, so the target stays in place until
    /// then.
    /// </summary>
    internal void QueueDestroy(object target) => _destroyQueue.Add(target);

    /// <summary>
    /// Measured in game time: 1.5 seconds asked for at 12.0 gives 13.5, and the first
    /// RunDestruction at or past that time destroys the target.
    /// </summary>
    internal void DestroyLater(SceneObject target, float seconds) => _destroyLater.Add((target, Clock.GameTime + seconds));

    public SceneObject Instantiate(Template template, Vector3? position = null, Quaternion? rotation = null,
        Transform? parent = null, Container? container = null)
    {
        // A parent decides the scene; without one, the scene being built comes first, then the
        // active one, then the persistent one.
        var scene = parent?.SceneObject.Scene ?? SceneForNewObjects!;
        var wasBuilding = scene.IsBuilding;
        var previous = _building;
        scene.IsBuilding = true;
        _building = scene;
        SceneObject root;
        try
        {
            root = template.BuildTree();
            root.Name = template.Name + "(Clone)";
            if (parent != null)
                root.Transform.SetParent(parent, keepWorldPose: false);
            // Applied after parenting, because SetParent here does not keep the world pose.
            if (position is { } p)
                root.Transform.Position = p;
            if (rotation is { } r)
                root.Transform.Rotation = r;
            if (container != null)
                InjectGuarded(container, root);
        }
        finally
        {
            // The earlier values are put back, not cleared, because this call may be nested in
            // another build.
            scene.IsBuilding = wasBuilding;
            _building = previous;
        }
        // Inside an outer build, activation is left to that build, since its injection may not
        // have run yet.
        if (!wasBuilding && root.ActiveInHierarchy)
            ActivateTree(root);
        return root;
    }

    /// <summary>Copies a live object by rebuilding its template at the same pose.</summary>
    public SceneObject Copy(SceneObject original, Container? container = null)
    {
        var template = original.SourceTemplate
            ?? throw new InvalidOperationException($"'{original.Name}' was not built from a template and cannot be copied");
        // Only pose and parent come from the live object; other changes made since it was built
        // are not carried over. A copy without a parent goes to the scene for new objects, which
        // may differ from the original's.
        return Instantiate(template, original.Transform.Position, original.Transform.Rotation, original.Transform.Parent, container);
    }

    void BuildProjectScope()
    {
        if (Options.ProjectContext is not { } template)
            return;
        PersistentScene.IsBuilding = true;
        _building = PersistentScene;
        SceneObject root;
        try
        {
            root = template.BuildTree();
            foreach (var installer in root.GetComponentsInChildren<Installer>(includeInactive: true))
                installer.InstallBindings(ProjectContainer);
            // Runs after the installers, whose bindings it needs, and before the tree is injected.
            // An exception in these steps is not caught here and ends Start.
            ProjectContainer.CreateEagerInstances();
            InjectGuarded(ProjectContainer, root);
        }
        finally
        {
            PersistentScene.IsBuilding = false;
            _building = null;
        }
        ActivateTree(root);
    }

    void OpenScene(SceneDefinition definition, bool additive)
    {
        // Kept before unloading, which moves ActiveScene on, so that ActiveSceneChanged can report
        // the scene that was really left.
        var previousActive = ActiveScene;
        if (!additive)
        {
            foreach (var old in _loaded.ToArray())
                UnloadScene(old);
        }
        var scene = new Scene(definition.Name, Options.SceneTable.IndexOf(definition.Name), new Container(ProjectContainer))
        {
            IsBuilding = true,
        };
        _loaded.Add(scene);
        // An additive scene becomes active only when there is no active scene.
        if (!additive || ActiveScene == null)
            ActiveScene = scene;
        _building = scene;
        try
        {
            definition.Build(scene);
            var installers = scene.FindComponents<Installer>(includeInactive: true);
            foreach (var installer in installers)
            {
                // Caught one by one, so that a failing installer does not keep the others from
                // adding their bindings.
                try
                {
                    installer.InstallBindings(scene.Container!);
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                }
            }
            foreach (var root in scene.Roots.ToArray())
                InjectGuarded(scene.Container!, root);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            // Ended before activation, so that objects instantiated by an Awake are activated at
            // once by Instantiate; the copied root list below does not include them.
            scene.IsBuilding = false;
            _building = null;
        }
        foreach (var root in scene.Roots.ToArray())
        {
            if (root.ActiveInHierarchy)
                ActivateTree(root);
        }
        scene.IsLoaded = true;
        Log.Info($"Scene loaded: {scene.Name}");
        try
        {
            SceneLoaded?.Invoke(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        // A scene added beside the active one raises SceneLoaded only.
        if (ActiveScene != scene)
            return;
        try
        {
            ActiveSceneChanged?.Invoke(previousActive, scene);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    void UnloadScene(Scene scene)
    {
        // Destroyed at once, not through the queue, so that the objects are gone before
        // SceneUnloaded is raised.
        foreach (var root in scene.Roots.ToArray())
            root.DestroyNow();
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        // The first scene still loaded takes over: with A and B loaded and A active, unloading A
        // makes B active.
        if (ActiveScene == scene)
            ActiveScene = _loaded.Count > 0 ? _loaded[0] : null;
        try
        {
            SceneUnloaded?.Invoke(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>
    /// Injects the object's own components before its children's, inactive objects included, since
    /// ActivateTree does no injection later. A failure is logged and costs only that component.
    /// </summary>
    static void InjectGuarded(Container container, SceneObject root)
    {
        using (var components = new Snapshot<Component>(root.Components))
        {
            foreach (var c in components.Items)
            {
                try
                {
                    container.Inject(c);
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                }
            }
        }
        using var children = new Snapshot<Transform>(root.Transform.Children);
        foreach (var child in children.Items)
            InjectGuarded(container, child.SceneObject);
    }
}
