namespace Skyramp.Engine;

/// <summary>
/// Clips laid out along one float parameter (say walk at 1.8 m/s, run at 5.3 m/s); the value picks the two
/// neighbours and mixes them linearly, and holds the end clip beyond either end. Every clip runs at the same
/// normalised time, so feet stay in step through the blend.
/// </summary>
public sealed class BlendTree(string parameter) : Motion
{
    readonly List<(float threshold, AnimationClip clip)> _children = [];
    readonly int _parameterId = Animator.ParameterId(parameter);

    public string Parameter { get; } = parameter;

    public IReadOnlyList<(float threshold, AnimationClip clip)> Children => _children;

    /// <summary>Adds a clip at a threshold; thresholds must rise.</summary>
    public BlendTree Add(float threshold, AnimationClip clip)
    {
        if (_children.Count > 0 && threshold <= _children[^1].threshold)
            throw new ArgumentException($"Blend thresholds must rise; {threshold} follows {_children[^1].threshold}");
        _children.Add((threshold, clip));
        return this;
    }

    /// <summary>The two clips mixed at <paramref name="value"/> and the share of the second.</summary>
    (int a, int b, float t) Pick(float value)
    {
        if (_children.Count == 0)
            throw new InvalidOperationException("A blend tree needs at least one clip");
        if (value <= _children[0].threshold)
            return (0, 0, 0f);
        for (var i = 1; i < _children.Count; i++)
        {
            if (value < _children[i].threshold)
            {
                var (low, high) = (_children[i - 1].threshold, _children[i].threshold);
                return (i - 1, i, (value - low) / (high - low));
            }
        }
        return (_children.Count - 1, _children.Count - 1, 0f);
    }

    internal override void Collect(Animator animator, float weight, List<WeightedClip> into)
    {
        var (a, b, t) = Pick(animator.GetFloat(_parameterId));
        if (a == b || t <= 0f)
        {
            into.Add(new WeightedClip(_children[a].clip, weight));
            return;
        }
        var first = new WeightedClip(_children[a].clip, weight * (1f - t));
        var second = new WeightedClip(_children[b].clip, weight * t);
        if (t > 0.5f)
            (first, second) = (second, first);
        into.Add(first);
        into.Add(second);
    }

    internal override float Length(Animator animator)
    {
        var (a, b, t) = Pick(animator.GetFloat(_parameterId));
        return _children[a].clip.Length * (1f - t) + _children[b].clip.Length * t;
    }

    internal override IEnumerable<AnimationClip> AllClips() => _children.Select(c => c.clip);
}
