using System.Collections;

namespace Skyramp.Engine;

/// <summary>What a routine may yield, besides null (the next frame) and another enumerator (run it to its end).</summary>
public abstract class WaitInstruction
{
    /// <summary>A routine has just yielded it: a wait kept in a field starts over each time it is yielded.</summary>
    internal virtual void Begin() { }

    internal abstract bool KeepWaiting();
}

public static class Wait
{
    /// <summary>Waits this much game time (slowed and stopped by the time scale).</summary>
    public static WaitInstruction Seconds(float seconds) => new TimedWait(seconds, real: false);

    /// <summary>Waits this much real time, ignoring the time scale.</summary>
    public static WaitInstruction RealSeconds(float seconds) => new TimedWait(seconds, real: true);

    public static WaitInstruction Until(Func<bool> condition) => new ConditionWait(condition, until: true);

    public static WaitInstruction While(Func<bool> condition) => new ConditionWait(condition, until: false);

    sealed class TimedWait(float seconds, bool real) : WaitInstruction
    {
        float _end = float.NaN;

        internal override void Begin() => _end = float.NaN;

        internal override bool KeepWaiting()
        {
            var now = real ? Time.RealTime : Time.GameTime;
            if (float.IsNaN(_end))
                _end = now + seconds;
            return now < _end;
        }
    }

    sealed class ConditionWait(Func<bool> condition, bool until) : WaitInstruction
    {
        internal override bool KeepWaiting() => condition() != until;
    }
}

/// <summary>A running routine; stopping it is safe at any time, also after it ended.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    internal Component Owner { get; }
    internal WaitInstruction? Waiting;
    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Runs the routine up to its next wait. Returns false once it has ended.</summary>
    internal bool Step()
    {
        if (!IsRunning)
            return false;
        if (Waiting != null)
        {
            if (Waiting.KeepWaiting())
                return true;
            Waiting = null;
        }
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e);
                IsRunning = false;
                return false;
            }
            if (!IsRunning)
                return false;
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return true;
                case WaitInstruction wait:
                    wait.Begin();
                    if (wait.KeepWaiting())
                    {
                        Waiting = wait;
                        return true;
                    }
                    continue;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                default:
                    return true;
            }
        }
        IsRunning = false;
        return false;
    }
}

/// <summary>The runtime's routines; each advances once a frame after the updates.</summary>
public static class Routines
{
    internal static Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        var runtime = owner.SceneObject.Runtime;
        if (runtime == null || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on '{owner.Name}': the object is inactive");
            routine.Stop();
            return routine;
        }
        // A routine runs up to its first wait at once, inside the caller.
        if (routine.Step())
            runtime.RoutineList.Add(routine);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        var runtime = owner.SceneObject.Runtime;
        if (runtime == null)
            return;
        foreach (var r in runtime.RoutineList)
        {
            if (r.Owner == owner)
                r.Stop();
        }
    }

    internal static void StopAllOn(SceneObject o, List<Routine> list)
    {
        foreach (var r in list)
        {
            if (r.Owner.SceneObject == o)
                r.Stop();
        }
    }
}
