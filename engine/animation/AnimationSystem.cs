namespace Skyramp.Engine;

/// <summary>
/// Steps every live animator once a frame, in the frame's animation step: after updates, routines and tweens,
/// before late updates, so late updates and cameras see this frame's pose.
/// </summary>
public sealed class AnimationSystem : IFrameSystem
{
    readonly List<Animator> _animators = [];
    readonly List<Animator> _buffer = [];

    /// <summary>The running game's animation system, added to it on first use.</summary>
    internal static AnimationSystem Of(GameRuntime runtime)
    {
        if (runtime.GetSystem<AnimationSystem>() is { } system)
            return system;
        system = new AnimationSystem();
        runtime.AddSystem(FramePhase.Animation, system);
        return system;
    }

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator) => _animators.Remove(animator);

    public void Run()
    {
        // A snapshot, as an event receiver may switch animators on or off.
        _buffer.Clear();
        _buffer.AddRange(_animators);
        var dt = Time.DeltaTime;
        foreach (var animator in _buffer)
        {
            if (!animator.IsActiveAndEnabled)
                continue;
            try
            {
                animator.Step(dt);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
