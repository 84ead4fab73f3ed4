using System.Runtime.CompilerServices;
using Skyramp.Content;
using Skyramp.Content.Bowling;
using Skyramp.Content.City;
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Tests.Content;

/// <summary>
/// Whatever a scene leaves behind on the project's services, the runtime or a static (a listener, a reference to
/// one of its objects) keeps that whole scene alive after it was left. The scenes that reload in play then climb by
/// a scene's worth of heap at every reload.
/// </summary>
public class ReloadMemoryTests
{
    const int Reloads = 50;
    /// <summary>Frames after each load: the start-up runs, the hero and car are made, the HUD binds.</summary>
    const int FramesPerLoad = 10;

    [Theory]
    [InlineData(CityScene.SceneName)]
    [InlineData(BowlingScene.SceneName)]
    public void FiftyReloadsKeepTheHeapWhereTheFirstLeftIt(string scene)
    {
        using var game = TestGame.Start(scene: scene);
        var loader = game.Runtime.ProjectContainer.Resolve<SceneLoader>();
        long first = 0;
        for (var i = 0; i < Reloads; i++)
        {
            _ = loader.LoadScene(scene, false, false);
            game.Frames(FramesPerLoad);
            Assert.Equal(scene, game.Scene);
            if (i == 0)
                first = CollectedHeap();
        }
        var last = CollectedHeap();
        Assert.True(last <= first * 1.1, $"the heap went from {first / 1e6:F1} MB after the first reload to {last / 1e6:F1} MB after {Reloads}");
    }

    /// <summary>Every scene opened once and left: none of them may still be reachable once the menu is up.</summary>
    [Fact]
    public void NoSceneLeftIsKeptAlive()
    {
        using var game = TestGame.Start(scene: "MainMenu");
        var left = new List<(string Name, WeakReference Scene)>();
        foreach (var name in GameContent.SceneTable.Scenes.Select(s => s.Name).Where(n => n != "Boot"))
            left.Add((name, Open(game, name)));
        Open(game, "MainMenu");
        CollectedHeap();
        Assert.Empty(left.Where(s => s.Scene.IsAlive).Select(s => s.Name));
    }

    /// <summary>Opens a scene for a few frames; apart, so that no reference to it stays on the test's own stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Open(TestGame game, string name)
    {
        Scenes.Load(name);
        game.Frames(1);
        var scene = new WeakReference(game.Runtime.ActiveScene);
        // Some send the player on (a locked level to the menu, say); the scene that opened is the one watched.
        game.Frames(4);
        return scene;
    }

    /// <summary>The managed heap once everything unreachable has gone, finalizers included.</summary>
    internal static long CollectedHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
