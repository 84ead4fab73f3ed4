/*
 * Checks that an await begun in Awake, while the harness constructor is still opening the first
 * scene, resumes on the thread that steps the game and within its first frame.
 */
using Skyramp.Engine;

namespace Skyramp.Tests.Engine;

public class StartContextTests
{
    sealed class AwaitsAtCreation : Component
    {
        public int ResumedOnThread;
        /// <summary>
        /// Stays -1 until the await resumes, so a lost continuation cannot pass as frame 0.
        /// </summary>
        public int ResumedInFrame = -1;

        protected internal override void Awake() => Resume();

        async void Resume()
        {
            await GameTasks.NextFrame();
            ResumedOnThread = Environment.CurrentManagedThreadId;
            ResumedInFrame = Time.FrameCount;
        }
    }

    [Fact]
    public void AnAwaitBegunWhileTheFirstSceneOpensResumesOnTheGameThreadInAFrame()
    {
        AwaitsAtCreation? probe = null;
        using var game = new EngineHarness(
            new SceneDefinition("First", _ => probe = new SceneObject("Probe").AddComponent<AwaitsAtCreation>()));
        game.Frames(1);
        Assert.Equal(1, probe!.ResumedInFrame);
        Assert.Equal(Environment.CurrentManagedThreadId, probe.ResumedOnThread);
    }
}
