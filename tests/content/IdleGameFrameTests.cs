/*
 * Runs the game's project services over an empty scene and measures what the ticks allocate.
 */
using Skyramp.Content;
using Skyramp.Engine;

namespace Skyramp.Tests.Content;

public class IdleGameFrameTests
{
    /// <summary>The whole project scope, the SDK and the local services are live, yet an idle frame allocates nothing.</summary>
    [Fact]
    public void AnIdleFrameOfTheGamesServicesAllocatesNothing()
    {
        var runtime = new GameRuntime(new GameOptions
        {
            SceneTable = new SceneTable([new SceneDefinition("Empty", _ => { })]),
            RunOnLoad = GameContent.RunOnLoad,
            ProjectContext = GameContent.ProjectContext,
            DataDir = Directory.CreateTempSubdirectory("skyramp-idle-").FullName,
        });
        try
        {
            runtime.Start();
            // Warm-up: one-off allocations from start-up and first use must be over before the
            // measurement.
            for (var i = 0; i < 200; i++)
                runtime.Tick(1 / 60f);
            // The counter covers this thread alone, which is also the one calling the ticks.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
                runtime.Tick(1 / 60f);

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // Logged exceptions are checked too, since a service that failed early could look
            // idle.
            Assert.Equal(0, Log.Exceptions);
        }
        finally
        {
            runtime.Dispose();
        }
    }
}
