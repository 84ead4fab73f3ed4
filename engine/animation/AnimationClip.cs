using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Keyframed local rotations and positions of named bones, authored in code, plus named events at set times.
/// Rotations turn a bone from its rest rotation about its own axes; positions are added to its rest position.
/// Keys are sampled linearly (rotations by shortest-arc slerp); a looping clip wraps its last key to its first.
/// Bones a clip does not mention keep their rest pose while it plays alone.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    readonly Dictionary<string, BoneTrack> _tracks = [];
    readonly List<string> _bones = [];
    readonly List<BoneTrack> _trackList = [];
    readonly List<AnimationClipEvent> _events = [];

    public string Name { get; } = name;

    /// <summary>Seconds; at least a millisecond so that normalised time is always defined.</summary>
    public float Length { get; } = Math.Max(1e-3f, length);

    public bool Loop { get; } = loop;

    /// <summary>The keyed bones' names, in the order their first keys were added.</summary>
    public IReadOnlyList<string> Bones => _bones;

    /// <summary>The tracks, in the order of <see cref="Bones"/>.</summary>
    public IReadOnlyList<BoneTrack> Tracks => _trackList;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationClipEvent> Events => _events;

    /// <summary>Rotation keys of one bone: (seconds, Euler degrees as pitch, yaw, roll) in rising time order.</summary>
    public AnimationClip Rotate(string bone, params ReadOnlySpan<(float time, Vector3 degrees)> keys)
    {
        var track = Track(bone);
        foreach (var (time, degrees) in keys)
            track.AddRotation(time, MathX.FromEuler(degrees));
        return this;
    }

    /// <summary>Position keys of one bone, added to its rest position: (seconds, metres).</summary>
    public AnimationClip Move(string bone, params ReadOnlySpan<(float time, Vector3 offset)> keys)
    {
        var track = Track(bone);
        foreach (var (time, offset) in keys)
            track.AddOffset(time, offset);
        return this;
    }

    /// <summary>An event named <paramref name="eventName"/> at <paramref name="time"/> seconds into the clip.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        _events.Add(new AnimationClipEvent(Math.Clamp(time, 0f, Length), eventName));
        _events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    BoneTrack Track(string bone)
    {
        if (!_tracks.TryGetValue(bone, out var track))
        {
            _tracks[bone] = track = new BoneTrack(this);
            _bones.Add(bone);
            _trackList.Add(track);
        }
        return track;
    }

    /// <summary>The keys of one bone.</summary>
    public sealed class BoneTrack
    {
        readonly AnimationClip _clip;
        readonly List<float> _rotationTimes = [];
        readonly List<Quaternion> _rotations = [];
        readonly List<float> _offsetTimes = [];
        readonly List<Vector3> _offsets = [];

        internal BoneTrack(AnimationClip clip) => _clip = clip;

        public bool HasRotation => _rotations.Count > 0;
        public bool HasOffset => _offsets.Count > 0;

        internal void AddRotation(float time, Quaternion q)
        {
            CheckOrder(_rotationTimes, time);
            _rotationTimes.Add(time);
            _rotations.Add(q);
        }

        internal void AddOffset(float time, Vector3 offset)
        {
            CheckOrder(_offsetTimes, time);
            _offsetTimes.Add(time);
            _offsets.Add(offset);
        }

        static void CheckOrder(List<float> times, float time)
        {
            if (times.Count > 0 && time <= times[^1])
                throw new ArgumentException($"Keys must rise in time; {time} follows {times[^1]}");
        }

        /// <summary>The rotation at <paramref name="time"/> seconds (within the clip's length).</summary>
        public Quaternion RotationAt(float time)
        {
            var (a, b, t) = Span(_rotationTimes, time);
            return Quaternion.Slerp(_rotations[a], _rotations[b], t);
        }

        public Vector3 OffsetAt(float time)
        {
            var (a, b, t) = Span(_offsetTimes, time);
            return Vector3.Lerp(_offsets[a], _offsets[b], t);
        }

        /// <summary>The two keys around <paramref name="time"/> and how far between them it lies.</summary>
        (int a, int b, float t) Span(List<float> times, float time)
        {
            var last = times.Count - 1;
            if (time <= times[0])
            {
                // Before the first key a loop comes round from its last one.
                if (!_clip.Loop || last == 0)
                    return (0, 0, 0f);
                var gap = times[0] + _clip.Length - times[last];
                return (last, 0, gap <= 0f ? 0f : (time + _clip.Length - times[last]) / gap);
            }
            if (time >= times[last])
            {
                if (!_clip.Loop || last == 0)
                    return (last, last, 0f);
                var gap = times[0] + _clip.Length - times[last];
                return (last, 0, gap <= 0f ? 0f : (time - times[last]) / gap);
            }
            var i = times.BinarySearch(time);
            if (i >= 0)
                return (i, i, 0f);
            var b = ~i;
            return (b - 1, b, (time - times[b - 1]) / (times[b] - times[b - 1]));
        }
    }
}

/// <summary>A named moment of a clip, seconds from its start.</summary>
public readonly record struct AnimationClipEvent(float Time, string Name);
