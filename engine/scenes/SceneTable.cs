namespace Skyramp.Engine;

/// <summary>A scene by name: the function that builds its tree into the scene being loaded.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>The levels the scene can open at, 1 to this; 0 when it has none to choose from.</summary>
    public int Levels { get; init; }
}

/// <summary>Every scene of the game in build order; index 0 opens first.</summary>
public sealed class SceneTable(IReadOnlyList<SceneDefinition> scenes)
{
    public IReadOnlyList<SceneDefinition> Scenes { get; } = scenes;

    public SceneDefinition? Find(string name)
    {
        foreach (var s in Scenes)
        {
            if (s.Name == name)
                return s;
        }
        return null;
    }

    public int IndexOf(string name)
    {
        for (var i = 0; i < Scenes.Count; i++)
        {
            if (Scenes[i].Name == name)
                return i;
        }
        return -1;
    }
}
