namespace Skyramp.Engine;

/// <summary>
/// A clip event as its receiver hears it: the event's name, the clip that carries it and that clip's share of the
/// pose when it fired (0 to 1), so a receiver can ignore events from clips that are only fading in or out.
/// </summary>
public readonly record struct AnimationEvent(string Name, AnimationClip Clip, float Weight);

/// <summary>A component that hears the clip events of the animator on its own object.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent e);
}
