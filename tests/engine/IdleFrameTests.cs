/*
 * Checks that steady frames allocate no managed memory. Busy keeps a routine, a pending task, an
 * endless tween and the per-frame callbacks alive at once; the test warms the runtime up, then
 * measures allocations on its own thread over three windows of 120 frames.
 */
using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine;

public class IdleFrameTests
{
    sealed class Busy : Component
    {
        public int Calls;

        protected internal override void Start()
        {
            StartRoutine(Forever());
            // 1000 s far outlasts the 8 s of game time in the test, so the task stays pending
            // throughout.
            _ = GameTasks.Delay(1000f, SceneObject);
            Tween.Float(SceneObject, 0f, 1f, 1f, v => Value = v).SetLoops(-1, LoopType.Yoyo);
        }

        public float Value;

        protected internal override void Update() => Calls++;
        protected internal override void FixedUpdate() => Calls++;
        protected internal override void LateUpdate() => Calls++;
        protected internal override void OnGui() => Calls++;

        IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void AFrameOfLiveCallbacksRoutinesTasksAndTweensAllocatesNothing()
    {
        Busy? busy = null;
        using var game = new EngineHarness(new SceneDefinition("A", _ => busy = new SceneObject("o").AddComponent<Busy>()));
        // Start and first-time compilation happen here, outside the measured windows.
        game.Frames(120);
        // A frame that allocates does so in every window; the runtime's own one-off work (a late type load on a
        // busy machine) lands in one window at most.
        var windows = new long[3];
        for (var i = 0; i < windows.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(120);
            windows[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The test runs 480 frames, so one callback coming once a frame could not pass this alone.
        // It proves that the measured frames were not idle.
        Assert.True(busy!.Calls > 480);
        Assert.Equal(0, windows.Min());
    }
}
