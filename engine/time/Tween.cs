/*
 * Turns elapsed time into eased progress and hands it to a setter, either for one value or for a
 * timed sequence of them. A factory reads the start value, wraps the setter in a closure and adds
 * the tween to the current runtime's list. Each `Advance` then works out raw progress and passes
 * it to the virtual `Apply`, where a plain tween eases it. A sequence overrides `Apply` to convert
 * progress into seconds and drive its children through `ApplyFromSequence`. Set a child's delay
 * before appending it, because the sequence's length is worked out at that moment.
 */
using System.Numerics;

namespace Skyramp.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutSine, OutBack, OutElastic, OutBounce }

public enum LoopType { Restart, Yoyo }

/// <summary>
/// A value animated over time. Tweens advance after the routines, end with their owner's object and never touch
/// it afterwards. Loops of -1 repeat for ever.
/// </summary>
public class Tween
{
    readonly Action<float>? _apply;
    /// <summary>
    /// Counts the delay as well, so progress is measured from `_elapsed - Delay`.
    /// </summary>
    float _elapsed;
    int _loopsDone;

    protected Tween(SceneObject? owner, float duration, Action<float>? apply)
    {
        Owner = owner;
        Duration = Math.Max(0f, duration);
        _apply = apply;
    }

    public SceneObject? Owner { get; }
    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public bool Unscaled { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    internal bool InSequence;
    Action? _onComplete;

    /// <summary>Runs <paramref name="apply"/> with the eased progress 0..1 for <paramref name="duration"/> seconds.</summary>
    public static Tween Create(SceneObject? owner, float duration, Action<float> apply)
    {
        var tween = new Tween(owner, duration, apply);
        // With no current runtime the tween is still returned, so chained setters work, but
        // nothing here registers it to be advanced.
        GameRuntime.Current?.Tweens.Add(tween);
        return tween;
    }

    public static Tween Float(SceneObject? owner, float from, float to, float duration, Action<float> set) =>
        Create(owner, duration, t => set(from + (to - from) * t));

    public static Tween Move(Transform target, Vector3 to, float duration)
    {
        // The start is read at creation, not when a delay ends or a sequence reaches the tween, so
        // movement made in between is overwritten.
        var from = target.Position;
        return Create(target.SceneObject, duration, t => target.Position = Vector3.Lerp(from, to, t));
    }

    public static Tween MoveLocal(Transform target, Vector3 to, float duration)
    {
        var from = target.LocalPosition;
        return Create(target.SceneObject, duration, t => target.LocalPosition = Vector3.Lerp(from, to, t));
    }

    public static Tween Scale(Transform target, Vector3 to, float duration)
    {
        var from = target.LocalScale;
        return Create(target.SceneObject, duration, t => target.LocalScale = Vector3.Lerp(from, to, t));
    }

    public static Tween Rotate(Transform target, Quaternion to, float duration)
    {
        var from = target.LocalRotation;
        return Create(target.SceneObject, duration, t => target.LocalRotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>Shakes the local position by up to <paramref name="strength"/> metres, fading out, back to the start.</summary>
    public static Tween Shake(Transform target, float duration, float strength, int vibrato = 10, ulong seed = 1)
    {
        var origin = target.LocalPosition;
        var random = new GameRandom(seed);
        var offset = Vector3.Zero;
        var lastStep = -1;
        return Create(target.SceneObject, duration, t =>
        {
            // `vibrato` counts jolts over the whole duration, not per second: at 10, a new offset
            // is drawn each time t crosses a tenth, and held until the next. Starting `lastStep`
            // at -1 makes step 0 draw one too.
            var step = (int)(t * vibrato);
            if (step != lastStep)
            {
                lastStep = step;
                offset = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)) * strength * (1f - t);
            }
            // Returns the exact origin at the end, so repeated shakes leave no drift.
            target.LocalPosition = t >= 1f ? origin : origin + offset;
        }).SetEase(Ease.Linear);
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    /// <summary>Runs on real time, ignoring the time scale (screens shown while the game is stopped).</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        // Handlers accumulate rather than replace each other; one added after the tween has ended
        // is not called.
        _onComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
        {
            // `Apply` is virtual, so completing a sequence also finishes its remaining children
            // and fires its pending calls.
            Apply(1f);
            IsComplete = true;
            _onComplete?.Invoke();
        }
        IsActive = false;
    }

    /// <summary>Advances by <paramref name="dt"/>; returns false once finished.</summary>
    internal bool Advance(float dt)
    {
        if (!IsActive)
            return false;
        // An inactive owner ends the tween for good, without the completion callback; reactivating
        // the object does not resume it. A null owner skips this check.
        if (Owner != null && (Owner.IsDestroyed || !Owner.ActiveInHierarchy))
        {
            IsActive = false;
            return false;
        }
        _elapsed += dt;
        var t = _elapsed - Delay;
        if (t < 0)
            return true;
        // Testing for zero duration first keeps the division below from dividing by zero.
        if (Duration <= 0 || t >= Duration)
        {
            _loopsDone++;
            if (Loops < 0 || _loopsDone < Loops)
            {
                Apply(LoopType == LoopType.Yoyo && _loopsDone % 2 == 1 ? 0f : 1f);
                // Carries the overshoot into the next pass without repeating the delay. With delay
                // 0.5 and duration 1, an elapsed 1.6 gives t = 1.1 and restarts at 0.6. One call
                // finishes at most one pass.
                _elapsed = Delay + (Duration > 0 ? t - Duration : 0);
                return true;
            }
            // An even number of yoyo passes ends back at the start: 2 loops finish at 0, 3 at 1.
            Apply(LoopType == LoopType.Yoyo && _loopsDone % 2 == 0 ? 0f : 1f);
            // The flags change before the callback runs, so a handler sees a finished tween and
            // calling `Kill` from it does nothing.
            IsComplete = true;
            IsActive = false;
            _onComplete?.Invoke();
            return false;
        }
        var progress = t / Duration;
        // After an odd number of passes progress is mirrored before easing, so the way back
        // retraces the same curve.
        if (LoopType == LoopType.Yoyo && _loopsDone % 2 == 1)
            progress = 1f - progress;
        Apply(progress);
        return true;
    }

    internal void ApplyFromSequence(float progress)
    {
        if (!IsActive)
            return;
        Apply(progress);
        // Reaching 1 deactivates the child, so the sequence's later calls return early and
        // completion is raised once.
        if (progress >= 1f)
        {
            IsComplete = true;
            IsActive = false;
            _onComplete?.Invoke();
        }
    }

    protected virtual void Apply(float progress) => _apply?.Invoke(Evaluate(Ease, progress));

    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1 - (1 - t) * (1 - t);
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            case Ease.OutCubic: return 1 - MathF.Pow(1 - t, 3);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            case Ease.OutBack:
                const float c1 = 1.70158f;
                // Overshoots before settling: t = 0.5 gives about 1.088, so setters must accept
                // values above 1.
                return 1 + (c1 + 1) * MathF.Pow(t - 1, 3) + c1 * MathF.Pow(t - 1, 2);
            case Ease.OutElastic:
                // The ends are returned exactly because the formula gives about 1.0005 at t = 1.
                return t is 0 or 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1;
            case Ease.OutBounce:
                const float n = 7.5625f, d = 2.75f;
                if (t < 1 / d) return n * t * t;
                // The assignment runs before the right-hand `t` is read, so the shifted value is
                // squared: 0.5 becomes about -0.045, giving 0.7656.
                if (t < 2 / d) return n * (t -= 1.5f / d) * t + 0.75f;
                if (t < 2.5 / d) return n * (t -= 2.25f / d) * t + 0.9375f;
                return n * (t -= 2.625f / d) * t + 0.984375f;
            default: return t;
        }
    }
}

/// <summary>Tweens, waits and calls played one after another; joined tweens play alongside the previous one.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float start, Tween? tween, Action? call)> _steps = [];
    /// <summary>
    /// Indices of the callback steps already run.
    /// </summary>
    readonly HashSet<int> _called = [];
    float _lastStart;

    /// <summary>
    /// Length starts at 0 and grows as steps are added.
    /// </summary>
    TweenSequence(SceneObject? owner) : base(owner, 0f, null) => SetEase(Ease.Linear);

    public static TweenSequence Create(SceneObject? owner = null)
    {
        var sequence = new TweenSequence(owner);
        GameRuntime.Current?.Tweens.Add(sequence);
        return sequence;
    }

    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>
    /// Joins at the start of the last inserted tween; intervals and callbacks do not move that
    /// point. After a 1 s tween and a 1 s interval, a joined tween starts at 0.
    /// </summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public TweenSequence AppendCallback(Action call)
    {
        _steps.Add((Duration, null, call));
        return this;
    }

    TweenSequence Insert(float start, Tween tween)
    {
        // The sequence drives the tween; it no longer advances by itself.
        tween.InSequence = true;
        _lastStart = start;
        _steps.Add((start, tween, null));
        // A shorter joined tween leaves the length alone; a longer one extends it.
        Duration = Math.Max(Duration, start + tween.Delay + tween.Duration);
        return this;
    }

    protected override void Apply(float progress)
    {
        var time = progress * Duration;
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, tween, call) = _steps[i];
            if (call != null)
            {
                // `Add` returns true only the first time, so the call runs once even though later
                // frames also pass its start.
                if (time >= start && _called.Add(i))
                    call();
                continue;
            }
            if (tween == null || time < start + tween.Delay)
                continue;
            // At time 1.5, a child starting at 1 with delay 0.25 and duration 0.5 gets 0.5. A long
            // frame that skips past a child clamps to 1, so it still lands on its end value.
            var local = tween.Duration <= 0 ? 1f : Math.Clamp((time - start - tween.Delay) / tween.Duration, 0f, 1f);
            tween.ApplyFromSequence(local);
        }
    }
}
