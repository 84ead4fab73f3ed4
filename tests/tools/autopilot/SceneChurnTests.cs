using System.Reflection;
using Skyramp.Content;
using Skyramp.Engine;

namespace Skyramp.Tests.Tools.Autopilot;

/// <summary>Opening scene after scene leaves nothing behind: no managed memory kept, no listener left on a static event.</summary>
public class SceneChurnTests
{
    [Fact]
    public void TwoHundredSceneChangesKeepMemoryAndListenersWhereTheyWere()
    {
        using var game = TestGame.Start(scene: "MainMenu");
        var names = GameContent.SceneTable.Scenes.Select(s => s.Name).Where(n => n != "Boot").ToArray();
        void Change(int i)
        {
            Scenes.Load(names[i % names.Length]);
            game.Frames(3);
        }
        // A first round warms every cache that is meant to stay (templates, meshes, sounds, string tables).
        for (var i = 0; i < names.Length * 2; i++)
            Change(i);
        // Both counts are taken in the same scene, whose own listeners are there each time.
        Scenes.Load("MainMenu");
        game.Frames(3);
        var listeners = StaticListeners();
        var memory = SettledMemory();

        for (var i = 0; i < 200; i++)
            Change(i);
        Scenes.Load("MainMenu");
        game.Frames(3);

        var grown = SettledMemory() - memory;
        Assert.True(grown < 24 << 20, $"managed memory grew by {grown >> 20} MB over 200 changes");
        var after = StaticListeners();
        var more = after.Where(kv => kv.Value > listeners.GetValueOrDefault(kv.Key)).Select(kv => $"{kv.Key}: {listeners.GetValueOrDefault(kv.Key)} -> {kv.Value}");
        Assert.Empty(more);
    }

    static long SettledMemory()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Every static delegate field of the game's assemblies with the number of listeners on it.</summary>
    static Dictionary<string, int> StaticListeners()
    {
        var counts = new Dictionary<string, int>();
        var assemblies = AppDomain.CurrentDomain.GetAssemblies().Where(a => a.GetName().Name is { } n && n.StartsWith("Skyramp.", StringComparison.Ordinal)
            && n != "Skyramp.Tests");
        foreach (var type in assemblies.SelectMany(SafeTypes))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (!typeof(Delegate).IsAssignableFrom(field.FieldType))
                    continue;
                var count = (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;
                counts[$"{type.FullName}.{field.Name}"] = count;
            }
        }
        return counts;
    }

    static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
