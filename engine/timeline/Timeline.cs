using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// A short authored sequence on scene objects, played by a <see cref="TimelinePlayer"/>: path tracks that fly a
/// transform through keyed poses, activation tracks that show an object for a span, and signals that call back at
/// set times. Times are seconds of game time from the start; the sequence lasts until its last key or signal.
/// </summary>
public sealed class Timeline
{
    readonly List<PathTrack> _paths = [];
    readonly List<(SceneObject Target, float From, float To)> _active = [];
    readonly List<(float Time, Action Call)> _signals = [];

    /// <summary>Seconds to the last key, span end or signal.</summary>
    public float Duration { get; private set; }

    public IReadOnlyList<PathTrack> Paths => _paths;

    /// <summary>
    /// Flies <paramref name="target"/> through the poses, in rising time order. Positions pass through every key on a
    /// smooth curve (Catmull-Rom, ends held); rotations turn by slerp between neighbouring keys.
    /// </summary>
    public Timeline Path(Transform target, params ReadOnlySpan<(float Time, Vector3 Position, Quaternion Rotation)> keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A path needs at least one key", nameof(keys));
        var track = new PathTrack(target, keys.ToArray());
        _paths.Add(track);
        Duration = MathF.Max(Duration, keys[^1].Time);
        return this;
    }

    /// <summary>Shows <paramref name="target"/> from <paramref name="from"/> to <paramref name="to"/> seconds, hidden outside.</summary>
    public Timeline Active(SceneObject target, float from, float to)
    {
        _active.Add((target, from, to));
        Duration = MathF.Max(Duration, to);
        return this;
    }

    /// <summary>Calls <paramref name="call"/> once when playback passes <paramref name="time"/>.</summary>
    public Timeline Signal(float time, Action call)
    {
        _signals.Add((time, call));
        _signals.Sort((a, b) => a.Time.CompareTo(b.Time));
        Duration = MathF.Max(Duration, time);
        return this;
    }

    /// <summary>
    /// Poses every track at <paramref name="time"/> and fires the signals in (<paramref name="previous"/>,
    /// <paramref name="time"/>]; a signal at 0 fires on the first evaluation, whose previous time is below 0.
    /// </summary>
    public void Evaluate(float previous, float time)
    {
        foreach (var path in _paths)
        {
            if (path.Target.Exists())
                path.Apply(time);
        }
        foreach (var (target, from, to) in _active)
        {
            var shown = time >= from && time < to;
            if (target.Exists() && target.ActiveSelf != shown)
                target.SetActive(shown);
        }
        foreach (var (at, call) in _signals)
        {
            if (at > previous && at <= time)
                call();
        }
    }

    /// <summary>One transform's keyed poses.</summary>
    public sealed class PathTrack
    {
        readonly (float Time, Vector3 Position, Quaternion Rotation)[] keys;

        internal PathTrack(Transform target, (float Time, Vector3 Position, Quaternion Rotation)[] keys)
        {
            Target = target;
            this.keys = keys;
        }

        public Transform Target { get; }

        /// <summary>The pose at <paramref name="time"/>; held at the first and last keys outside their span.</summary>
        public (Vector3 Position, Quaternion Rotation) Sample(float time)
        {
            if (time <= keys[0].Time || keys.Length == 1)
                return (keys[0].Position, keys[0].Rotation);
            if (time >= keys[^1].Time)
                return (keys[^1].Position, keys[^1].Rotation);
            var i = 0;
            while (keys[i + 1].Time < time)
                i++;
            var a = keys[i];
            var b = keys[i + 1];
            var t = (time - a.Time) / MathF.Max(1e-6f, b.Time - a.Time);
            var before = keys[Math.Max(0, i - 1)].Position;
            var after = keys[Math.Min(keys.Length - 1, i + 2)].Position;
            return (CatmullRom(before, a.Position, b.Position, after, t), Quaternion.Slerp(a.Rotation, b.Rotation, Smooth(t)));
        }

        internal void Apply(float time)
        {
            var (position, rotation) = Sample(time);
            Target.SetPositionAndRotation(position, rotation);
        }

        static float Smooth(float t) => t * t * (3f - 2f * t);

        static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
        {
            var t2 = t * t;
            var t3 = t2 * t;
            return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
        }
    }
}
