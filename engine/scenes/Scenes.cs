using System.Numerics;

namespace Skyramp.Engine;

/// <summary>Scene loading, lookup and instantiation in the running game.</summary>
public static class Scenes
{
    static GameRuntime Runtime => GameRuntime.Current ?? throw new InvalidOperationException("No game is running");

    public static Scene? Active => GameRuntime.Current?.ActiveScene;

    /// <summary>Opens <paramref name="name"/> at the end of the frame, replacing the loaded scenes or beside them.</summary>
    public static void Load(string name, bool additive = false) => Runtime.LoadScene(name, additive);

    public static IReadOnlyList<string> Names => Runtime.Options.SceneTable.Scenes.Select(s => s.Name).ToList();

    public static bool Exists(string name) => Runtime.Options.SceneTable.Find(name) != null;

    public static SceneObject Instantiate(Template template, Vector3? position = null, Quaternion? rotation = null,
        Transform? parent = null) => Runtime.Instantiate(template, position, rotation, parent);

    public static SceneObject Copy(SceneObject original) => Runtime.Copy(original);

    /// <summary>The first object with this name in any loaded scene or among the kept objects.</summary>
    public static SceneObject? Find(string name)
    {
        // No snapshot of the scene list: a search runs no game code that could load or unload one.
        var runtime = GameRuntime.Current;
        if (runtime == null)
            return null;
        var loaded = runtime.LoadedScenes;
        for (var i = 0; i < loaded.Count; i++)
        {
            if (loaded[i].Find(name) is { } found)
                return found;
        }
        return runtime.PersistentScene.Find(name);
    }

    /// <summary>The first component of this type, in any loaded scene or among the kept objects.</summary>
    public static T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in AllScenes())
        {
            var found = scene.FindComponent<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var scene in AllScenes())
            list.AddRange(scene.FindComponents<T>(includeInactive));
        return list;
    }

    public static IEnumerable<SceneObject> FindWithTag(string tag)
    {
        foreach (var scene in AllScenes())
        {
            foreach (var o in scene.WithTag(tag))
            {
                if (!o.IsDestroyed)
                    yield return o;
            }
        }
    }

    static IEnumerable<Scene> AllScenes()
    {
        var runtime = GameRuntime.Current;
        if (runtime == null)
            yield break;
        foreach (var scene in runtime.LoadedScenes.ToArray())
            yield return scene;
        yield return runtime.PersistentScene;
    }
}
