namespace Skyramp.Engine;

/// <summary>
/// Main-thread tasks: awaitable delays and conditions checked once a frame. A wait tied to an owner is dropped,
/// never completed, when the owner's object is destroyed or deactivated, so the awaiting code never touches it again.
/// </summary>
public static class GameTasks
{
    /// <summary>Completes after <paramref name="seconds"/> of game time.</summary>
    public static Task Delay(float seconds, SceneObject? owner = null) => Add(owner, new TimedWait(seconds, real: false));

    /// <summary>Completes after <paramref name="milliseconds"/> of game time.</summary>
    public static Task DelayMs(int milliseconds, SceneObject? owner = null) => Delay(milliseconds / 1000f, owner);

    /// <summary>Completes after <paramref name="seconds"/> of real time, also while the game is paused.</summary>
    public static Task DelayReal(float seconds, SceneObject? owner = null) => Add(owner, new TimedWait(seconds, real: true));

    /// <summary>Completes on the first frame on which <paramref name="condition"/> holds (checked once a frame).</summary>
    public static Task WaitUntil(Func<bool> condition, SceneObject? owner = null) => Add(owner, new ConditionWait(condition));

    /// <summary>Completes on the next frame.</summary>
    public static Task NextFrame(SceneObject? owner = null) => Add(owner, new FrameWait(Time.FrameCount));

    static Task Add(SceneObject? owner, PendingWait wait)
    {
        var runtime = GameRuntime.Current;
        if (runtime == null)
            return Task.CompletedTask;
        wait.Owner = owner;
        runtime.TaskWaits.Add(wait);
        return wait.Source.Task;
    }

    internal abstract class PendingWait
    {
        public readonly TaskCompletionSource Source = new();
        public SceneObject? Owner;
        public abstract bool Done();
    }

    sealed class TimedWait(float seconds, bool real) : PendingWait
    {
        readonly float _end = (real ? Time.RealTime : Time.GameTime) + seconds;

        public override bool Done() => (real ? Time.RealTime : Time.GameTime) >= _end;
    }

    sealed class ConditionWait(Func<bool> condition) : PendingWait
    {
        public override bool Done() => condition();
    }

    sealed class FrameWait(int frame) : PendingWait
    {
        public override bool Done() => Time.FrameCount > frame;
    }
}

/// <summary>Runs await continuations on the game thread, in the tasks phase of the frame.</summary>
internal sealed class GameSynchronizationContext : SynchronizationContext
{
    readonly Queue<(SendOrPostCallback, object?)> _queue = new();
    readonly object _gate = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate) _queue.Enqueue((d, state));
    }

    public override void Send(SendOrPostCallback d, object? state) => Post(d, state);

    public void Drain()
    {
        // Bounded, so that a continuation that posts another each time cannot hang the frame.
        for (var i = 0; i < 10000; i++)
        {
            (SendOrPostCallback callback, object? state) item;
            lock (_gate)
            {
                if (_queue.Count == 0)
                    return;
                item = _queue.Dequeue();
            }
            try
            {
                item.callback(item.state);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
