/*
 * Checks what happens to scene objects and to the work tied to them: routines, delayed tasks,
 * tweens and templates. The tests get a running scene with one object from WithObject, step it
 * with Frames or Seconds, and look at the state left behind. Several share one rule: work ends for
 * good when its owner is deactivated or destroyed.
 */
using System.Collections;
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine;

public class ObjectTests
{
    sealed class Counter : Component
    {
        public int Ticks;
        public Routine? Running;

        public void Begin() => Running = StartRoutine(Count());

        IEnumerator Count()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    static EngineHarness WithObject(out SceneObject obj)
    {
        SceneObject? made = null;
        var game = new EngineHarness(new SceneDefinition("A", _ => made = new SceneObject("o")));
        // The harness starts the runtime in its constructor, and that builds the scene, so made is
        // set by now.
        obj = made!;
        return game;
    }

    [Fact]
    public void DeactivatingAnAncestorEndsRoutinesButDisablingTheComponentDoesNot()
    {
        using var game = WithObject(out var parent);
        var child = new SceneObject("child", parent.Transform);
        var counter = child.AddComponent<Counter>();
        counter.Begin();

        counter.Enabled = false;
        game.Frames(3);
        // StartRoutine runs up to the first yield at once, giving 1; three frames add 3, although
        // the component is disabled.
        Assert.Equal(4, counter.Ticks);

        parent.SetActive(false);
        // Switching the parent back on does not revive the child's routine, so Ticks stays at 4.
        parent.SetActive(true);
        game.Frames(3);
        Assert.Equal(4, counter.Ticks);
        Assert.False(counter.Running!.IsRunning);
    }

    [Fact]
    public async Task TasksEndWithTheirOwnerAndNeverResume()
    {
        using var game = WithObject(out var owner);
        var resumed = new List<string>();
        async Task Waiter(string label, SceneObject? by)
        {
            await GameTasks.Delay(0.5f, by);
            resumed.Add(label);
        }
        var kept = Waiter("free", null);
        var dropped = Waiter("owned", owner);
        // Both waiters have already run up to their await, so the delays are pending when the
        // owner goes.
        owner.Destroy();

        game.Seconds(1f);

        await kept;
        Assert.Equal(["free"], resumed);
        // The owned task is left unfinished, neither cancelled nor failed, so awaiting it here
        // would hang.
        Assert.False(dropped.IsCompleted);
    }

    [Fact]
    public void GameTimeStopsWithTheTimeScaleButRealTimeDoesNot()
    {
        using var game = WithObject(out _);
        var game0 = false;
        var real0 = false;
        game.Runtime.RunOnGameThread(async () => { await GameTasks.Delay(0.2f); game0 = true; });
        game.Runtime.RunOnGameThread(async () => { await GameTasks.DelayReal(0.2f); real0 = true; });

        Time.TimeScale = 0f;
        // 0.5 s of frames is more than either delay, yet at scale 0 no game time passes.
        game.Seconds(0.5f);

        Assert.False(game0);
        Assert.True(real0);
        Time.TimeScale = 1f;
        // With the scale back at 1, the full 0.2 s still owed to the game delay runs out within
        // 0.3 s.
        game.Seconds(0.3f);
        Assert.True(game0);
    }

    [Fact]
    public void TweenReachesItsEndAndStopsWithItsOwner()
    {
        using var game = WithObject(out var o);
        var reached = Tween.Move(o.Transform, new Vector3(10, 0, 0), 0.5f);
        var other = new SceneObject("other");
        var cut = Tween.Move(other.Transform, new Vector3(0, 10, 0), 1f);

        game.Seconds(0.25f);
        // At 0.25 s the 1 s tween is part way. Deactivating its object ends it rather than pausing
        // it, so the second that follows must not move it.
        other.SetActive(false);
        var frozenAt = other.Transform.Position;
        game.Seconds(1f);

        Assert.True(reached.IsComplete);
        Assert.Equal(10f, o.Transform.Position.X, 3);
        Assert.False(cut.IsActive);
        Assert.Equal(frozenAt, other.Transform.Position);
    }

    sealed class Marker : Component
    {
        public string? Injected;
        public bool AwokeBeforeReturn;

        /// <summary>
        /// The test does not call this itself: the container finds the method and fills value from
        /// its string binding.
        /// </summary>
        void Contruct(string value) => Injected = value;

        protected internal override void Awake() => AwokeBeforeReturn = true;
    }

    [Fact]
    public void TemplatesAreNamedCloneInjectedAndCreatedBeforeReturnAndCopiesRebuildAtThePose()
    {
        using var game = WithObject(out _);
        var container = game.Runtime.ActiveScene!.Container!;
        container.BindInstance("hello");
        var template = new Template("Crate", () =>
        {
            var root = new SceneObject("Crate");
            root.AddComponent<Marker>();
            return root;
        });

        var made = container.InstantiateTemplate(template, new Vector3(1, 2, 3));
        var marker = made.GetComponent<Marker>()!;
        // Moved after creation to show that Copy takes the present pose, not the one given to
        // InstantiateTemplate.
        made.Transform.Position = new Vector3(5, 0, 0);
        var copy = game.Runtime.Copy(made);

        Assert.Equal("Crate(Clone)", made.Name);
        Assert.Equal("hello", marker.Injected);
        // No frame has run since the object was made, so Awake must have happened inside
        // InstantiateTemplate.
        Assert.True(marker.AwokeBeforeReturn);
        Assert.Equal(new Vector3(5, 0, 0), copy.Transform.Position);
        // Runtime.Copy builds the object anew without going through the container, so the copy has
        // its Marker but no injected value.
        Assert.Null(copy.GetComponent<Marker>()!.Injected);
    }
}
