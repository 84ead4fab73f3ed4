using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Plays a state machine on the bones beneath its object, once a frame in the animation step. Each step: the
/// first transition that holds starts (consuming the triggers it tested), the state's time advances, clip events
/// that were passed go to the object's <see cref="IAnimationEventReceiver"/>s, and the pose is written to the bones'
/// local rotations and positions. A transition blends from the pose the bones held when it began, so an
/// interrupted blend never jumps. Only bones that some clip of the controller keys are written; the rest (meshes,
/// sensors, camera targets hung under bones) keep whatever pose they are given. Within a blend tree only its heaviest clip sends events: its clips run in step,
/// so each footfall is heard once.
/// </summary>
public sealed class Animator : Component
{
    readonly List<WeightedClip> _clips = [];
    readonly List<IAnimationEventReceiver> _receivers = [];
    readonly Dictionary<int, int> _parameterIndex = [];
    readonly Dictionary<AnimationClip, int[]> _bindings = [];
    float[] _values = [];
    Quaternion[] _rotationSum = [];
    Vector3[] _offsetSum = [];
    float[] _rotationWeight = [];
    Quaternion[] _fromRotation = [];
    Vector3[] _fromPosition = [];
    AnimatorState? _state;
    float _normalizedTime = -1e-6f;
    float _fade = 1f;
    float _fadeDuration;
    Skeleton? _skeleton;
    int[] _animated = [];
    bool _receiversFound;

    /// <summary>The state machine to play; shared, never changed by playing.</summary>
    public required AnimatorController Controller { get; init; }

    /// <summary>Where the bones begin: the object's own transform unless set.</summary>
    public Transform? SkeletonRoot { get; init; }

    /// <summary>The bones, bound at creation from the descendants of <see cref="SkeletonRoot"/>.</summary>
    public Skeleton Skeleton => _skeleton ??= Bind();

    public AnimatorState CurrentState => _state ??= Controller.EntryState;

    /// <summary>Cycles played in the current state: 0.5 is half-way through the first, 2.25 a quarter into the third.</summary>
    public float NormalizedTime => _normalizedTime;

    public bool IsInTransition => _fade < 1f;

    /// <summary>The id of a parameter name: a stable hash, the same in every run.</summary>
    public static int ParameterId(string name)
    {
        // FNV-1a; string.GetHashCode differs per process.
        var hash = 2166136261u;
        foreach (var c in name)
            hash = (hash ^ c) * 16777619u;
        return (int)hash;
    }

    public float GetFloat(int id) => Values()[Index(id)];
    public float GetFloat(string name) => GetFloat(ParameterId(name));
    public bool GetBool(int id) => GetFloat(id) != 0f;
    public bool GetBool(string name) => GetBool(ParameterId(name));
    public void SetFloat(int id, float value) => Values()[Index(id)] = value;
    public void SetFloat(string name, float value) => SetFloat(ParameterId(name), value);
    public void SetBool(int id, bool value) => SetFloat(id, value ? 1f : 0f);
    public void SetBool(string name, bool value) => SetBool(ParameterId(name), value);
    public void SetTrigger(int id) => SetFloat(id, 1f);
    public void SetTrigger(string name) => SetTrigger(ParameterId(name));
    public void ResetTrigger(int id) => SetFloat(id, 0f);
    public void ResetTrigger(string name) => ResetTrigger(ParameterId(name));

    /// <summary>
    /// Jumps straight to a state, with no blend, <paramref name="normalizedTime"/> cycles in (so figures side by side
    /// need not move in step). Events before that point are not sent.
    /// </summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = Controller.FindState(stateName) ?? throw new ArgumentException($"No state named '{stateName}'");
        Enter(state, 0f);
        if (normalizedTime > 0f)
            _normalizedTime = normalizedTime;
    }

    protected internal override void Awake() => _skeleton ??= Bind();

    /// <summary>
    /// Found at the first step rather than at creation: an object built in a live scene is created component by
    /// component, so a receiver added after the animator would be missed.
    /// </summary>
    void FindReceivers()
    {
        _receiversFound = true;
        foreach (var c in SceneObject.Components)
        {
            if (c is IAnimationEventReceiver receiver)
                _receivers.Add(receiver);
        }
    }

    protected internal override void OnEnable()
    {
        if (SceneObject.Runtime is { } runtime)
            AnimationSystem.Of(runtime).Add(this);
    }

    protected internal override void OnDisable()
    {
        if (SceneObject.Runtime is { } runtime)
            AnimationSystem.Of(runtime).Remove(this);
    }

    /// <summary>Advances by <paramref name="dt"/> seconds of game time; the animation step calls it each frame.</summary>
    public void Step(float dt)
    {
        if (!_receiversFound)
            FindReceivers();
        TryTransition();
        var previous = _normalizedTime;
        var state = CurrentState;
        _normalizedTime = AdvanceNormalized(previous, Math.Max(0f, dt * state.Speed) / state.Motion.Length(this));
        if (_fade < 1f)
            _fade = _fadeDuration <= 0f ? 1f : Math.Min(1f, _fade + dt / _fadeDuration);
        _clips.Clear();
        state.Motion.Collect(this, 1f, _clips);
        Pose();
        FireEvents(previous, _normalizedTime);
    }

    /// <summary>A looping state runs on; one that does not loop stops at the end of its first cycle.</summary>
    float AdvanceNormalized(float previous, float delta)
    {
        var next = previous + delta;
        _clips.Clear();
        CurrentState.Motion.Collect(this, 1f, _clips);
        return _clips[0].Clip.Loop ? next : Math.Min(next, 1f);
    }

    void TryTransition()
    {
        var state = CurrentState;
        var transitions = Controller.Transitions;
        for (var k = 0; k < transitions.Count; k++)
        {
            var t = transitions[k];
            if (t.From != null && t.From != state)
                continue;
            if (t.From == null && t.To == state && !t.CanTransitionToSelf)
                continue;
            if (t.ExitTime is { } exit && _normalizedTime < exit)
                continue;
            if (!Holds(t))
                continue;
            for (var j = 0; j < t.Conditions.Count; j++)
            {
                var c = t.Conditions[j];
                if (Controller.Parameters[Index(c.ParameterId)].Type == AnimatorParameterType.Trigger)
                    ResetTrigger(c.ParameterId);
            }
            Enter(t.To, t.Duration);
            return;
        }
    }

    bool Holds(AnimatorTransition t)
    {
        for (var j = 0; j < t.Conditions.Count; j++)
        {
            var c = t.Conditions[j];
            var v = GetFloat(c.ParameterId);
            var ok = c.Mode switch
            {
                AnimatorConditionMode.If => v != 0f,
                AnimatorConditionMode.IfNot => v == 0f,
                AnimatorConditionMode.Greater => v > c.Threshold,
                _ => v < c.Threshold,
            };
            if (!ok)
                return false;
        }
        return true;
    }

    void Enter(AnimatorState state, float duration)
    {
        var bones = Skeleton.Bones;
        EnsureBuffers(bones.Count);
        foreach (var i in _animated)
        {
            _fromRotation[i] = bones[i].Transform.LocalRotation;
            _fromPosition[i] = bones[i].Transform.LocalPosition;
        }
        _state = state;
        // Just below zero, so that an event at the very start of the clip is heard on the first step.
        _normalizedTime = -1e-6f;
        _fadeDuration = duration;
        _fade = duration <= 0f ? 1f : 0f;
    }

    void Pose()
    {
        var bones = Skeleton.Bones;
        EnsureBuffers(bones.Count);
        Array.Clear(_rotationSum);
        Array.Clear(_offsetSum);
        Array.Clear(_rotationWeight);
        var phase = Math.Max(0f, _normalizedTime);
        foreach (var (clip, weight) in _clips)
        {
            var time = clip.Loop ? (phase - MathF.Floor(phase)) * clip.Length : Math.Min(phase, 1f) * clip.Length;
            var binding = Binding(clip);
            var tracks = clip.Tracks;
            for (var i = 0; i < tracks.Count; i++)
            {
                var track = tracks[i];
                var bone = binding[i];
                if (bone < 0)
                    continue;
                if (track.HasRotation)
                {
                    var q = track.RotationAt(time);
                    var rest = bones[bone].RestRotation;
                    var local = rest * q;
                    if (Quaternion.Dot(local, rest) < 0f)
                        local = Quaternion.Negate(local);
                    _rotationSum[bone] += local * weight;
                    _rotationWeight[bone] += weight;
                }
                if (track.HasOffset)
                    _offsetSum[bone] += track.OffsetAt(time) * weight;
            }
        }
        foreach (var b in _animated)
        {
            var bone = bones[b];
            var rest = bone.RestRotation;
            var rotation = Quaternion.Normalize(_rotationSum[b] + rest * Math.Max(0f, 1f - _rotationWeight[b]));
            var position = bone.RestPosition + _offsetSum[b];
            if (_fade < 1f)
            {
                rotation = Quaternion.Slerp(_fromRotation[b], rotation, _fade);
                position = Vector3.Lerp(_fromPosition[b], position, _fade);
            }
            bone.Transform.LocalRotation = rotation;
            bone.Transform.LocalPosition = position;
        }
    }

    void FireEvents(float from, float to)
    {
        if (_receivers.Count == 0 || _clips.Count == 0 || to <= from)
            return;
        var (clip, weight) = _clips[0];
        weight *= _fade;
        if (clip.Events.Count == 0)
            return;
        for (var cycle = (int)MathF.Floor(Math.Max(from, 0f)); cycle <= (int)MathF.Floor(to); cycle++)
        {
            for (var k = 0; k < clip.Events.Count; k++)
            {
                var e = clip.Events[k];
                var at = cycle + e.Time / clip.Length;
                if (at > from && at <= to)
                {
                    foreach (var receiver in _receivers)
                        receiver.OnAnimationEvent(new AnimationEvent(e.Name, clip, weight));
                }
            }
            if (!clip.Loop)
                break;
        }
    }

    int[] Binding(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var binding))
            return binding;
        binding = new int[clip.Bones.Count];
        for (var i = 0; i < binding.Length; i++)
            binding[i] = Skeleton.IndexOf(clip.Bones[i]);
        _bindings[clip] = binding;
        return binding;
    }

    Skeleton Bind()
    {
        var skeleton = new Skeleton(SkeletonRoot ?? Transform);
        var keyed = new SortedSet<int>();
        foreach (var state in Controller.States)
        {
            foreach (var clip in state.Motion.AllClips())
            {
                foreach (var bone in clip.Bones)
                {
                    if (skeleton.IndexOf(bone) is >= 0 and var i)
                        keyed.Add(i);
                }
            }
        }
        _animated = [.. keyed];
        return skeleton;
    }

    void EnsureBuffers(int count)
    {
        if (_rotationSum.Length == count)
            return;
        _rotationSum = new Quaternion[count];
        _offsetSum = new Vector3[count];
        _rotationWeight = new float[count];
        _fromRotation = new Quaternion[count];
        _fromPosition = new Vector3[count];
    }

    float[] Values()
    {
        if (_values.Length == Controller.Parameters.Count)
            return _values;
        _values = new float[Controller.Parameters.Count];
        for (var i = 0; i < _values.Length; i++)
        {
            _values[i] = Controller.Parameters[i].Default;
            _parameterIndex[Controller.Parameters[i].Id] = i;
        }
        return _values;
    }

    int Index(int id)
    {
        Values();
        return _parameterIndex.TryGetValue(id, out var i) ? i : throw new ArgumentException($"The controller has no parameter with id {id}");
    }
}
