using Skyramp.Content.Bowling;
using Skyramp.Content.City;
using Skyramp.Game.App;

namespace Skyramp.Tests.Content;

/// <summary>
/// The scenes that reload in play, reloaded as the game does it fifty times over: whatever a load leaves listening
/// on the project's services or the runtime keeps that whole load alive, and the heap climbs by a scene each time.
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

    /// <summary>The managed heap once everything unreachable has gone, finalizers included.</summary>
    internal static long CollectedHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
