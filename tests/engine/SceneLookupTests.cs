/*
 * Checks finding objects by name and by tag in a large scene. Forest builds a tree whose names and
 * tags repeat, so the tests can tell from an object's ancestors which match was returned. One test
 * covers order, destroyed objects and allocation; the other covers a tag search whose caller adds
 * matches while looping.
 */
using Skyramp.Engine;

namespace Skyramp.Tests.Engine;

public class SceneLookupTests
{
    /// <summary>Three roots of a hundred branches four deep; names and tags repeat, so order decides the answers.</summary>
    static void Forest(Scene _)
    {
        for (var r = 0; r < 3; r++)
        {
            var root = new SceneObject($"Root{r}");
            for (var b = 0; b < 100; b++)
            {
                var parent = root.Transform;
                for (var depth = 0; depth < 4; depth++)
                {
                    var o = new SceneObject(depth == 3 ? "Leaf" : $"Branch{b}", parent);
                    // Tags the leaf of every tenth branch: 10 per root, 30 in all.
                    o.Tag = depth == 3 && b % 10 == 0 ? "Pin" : "Untagged";
                    parent = o.Transform;
                }
            }
        }
    }

    [Fact]
    public void FindGivesTheFirstLiveObjectInTreeOrderAndAllocatesNothing()
    {
        using var game = new EngineHarness(new SceneDefinition("Forest", Forest));
        var first = Scenes.Find("Leaf")!;
        Assert.Equal("Branch0", first.Transform.Parent!.SceneObject.Name);
        // Four steps up from the leaf: three nested objects named Branch0, then the root.
        Assert.Equal("Root0", first.Transform.Parent.Parent!.Parent!.Parent!.SceneObject.Name);

        first.Destroy();
        // The leaf leaves the search once the frame has run. Its branch stays but holds no other
        // leaf, so Branch1 is next.
        game.Frames();
        Assert.Equal("Branch1", Scenes.Find("Leaf")!.Transform.Parent!.SceneObject.Name);
        Assert.Equal("Root2", Scenes.Find("Root2")!.Name);
        Assert.Null(Scenes.Find("Nothing"));

        // As many warm-up calls as measured ones: the search's methods are past their first compiles and tier-ups
        // (the kept objects' scene is searched too) before allocations are counted.
        for (var i = 0; i < 100; i++)
            Scenes.Find("Nothing");
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Scenes.Find("Nothing");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void FindWithTagListsThePinsOfTheMomentEvenAsTheCallerAddsMore()
    {
        using var game = new EngineHarness(new SceneDefinition("Forest", Forest));

        var seen = new List<SceneObject>();
        foreach (var pin in Scenes.FindWithTag("Pin"))
        {
            seen.Add(pin);
            // The new pin hangs below the one just returned, yet must neither break the loop nor
            // appear in it.
            new SceneObject("Spare", pin.Transform).Tag = "Pin";
        }

        Assert.Equal(30, seen.Count);
        Assert.Equal(["Root0", "Root1", "Root2"], seen.Select(p => p.Transform.Root.SceneObject.Name).Distinct());
        Assert.All(seen, p => Assert.Equal("Leaf", p.Name));
        // A new search sees the 30 leaves and the 30 spares.
        Assert.Equal(60, Scenes.FindWithTag("Pin").Count());
    }
}
