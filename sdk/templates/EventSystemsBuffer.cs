using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Switches off the UI input of every loaded scene for a pause and gives each back its own state afterwards.</summary>
sealed class EventSystemsBuffer
{
    readonly Dictionary<EventSystem, bool> eventSystemsBuffer = new(ReferenceEqualityComparer.Instance);

    public int Count => eventSystemsBuffer.Count;

    public void DisableAll()
    {
        foreach (var system in AllEventSystems())
        {
            eventSystemsBuffer[system] = system.Enabled;
            system.Enabled = false;
        }
    }

    /// <summary>Only systems that were there when the pause began are touched; then the buffer empties.</summary>
    public void RestoreAll()
    {
        foreach (var system in AllEventSystems())
        {
            if (eventSystemsBuffer.TryGetValue(system, out var enabled))
                system.Enabled = enabled;
        }
        eventSystemsBuffer.Clear();
    }

    static List<EventSystem> AllEventSystems()
    {
        var found = new List<EventSystem>();
        if (GameRuntime.Current is not { } runtime)
            return found;
        foreach (var scene in runtime.LoadedScenes)
            found.AddRange(scene.FindComponents<EventSystem>(includeInactive: true));
        found.AddRange(runtime.PersistentScene.FindComponents<EventSystem>(includeInactive: true));
        return found;
    }
}
