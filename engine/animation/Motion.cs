namespace Skyramp.Engine;

/// <summary>What an animator state plays: one clip, or a blend of clips chosen by a parameter.</summary>
public abstract class Motion
{
    /// <summary>
    /// Adds the clips this motion plays now and their weights (summing to <paramref name="weight"/>) to
    /// <paramref name="into"/>, heaviest first.
    /// </summary>
    internal abstract void Collect(Animator animator, float weight, List<WeightedClip> into);

    /// <summary>Seconds one cycle lasts now; blends take their clips' lengths in proportion to their weights.</summary>
    internal abstract float Length(Animator animator);

    /// <summary>Every clip this motion may play.</summary>
    internal abstract IEnumerable<AnimationClip> AllClips();

    public static implicit operator Motion(AnimationClip clip) => new ClipMotion(clip);
}

/// <summary>A clip playing at a share of its state's pose.</summary>
internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);

/// <summary>A state that plays one clip.</summary>
public sealed class ClipMotion(AnimationClip clip) : Motion
{
    public AnimationClip Clip { get; } = clip;

    internal override void Collect(Animator animator, float weight, List<WeightedClip> into) =>
        into.Add(new WeightedClip(Clip, weight));

    internal override float Length(Animator animator) => Clip.Length;

    internal override IEnumerable<AnimationClip> AllClips() => [Clip];
}
