namespace Skyramp.Engine;

/// <summary>The scene's rigid bodies and colliders; stepped by the runtime in steps of <see cref="Time.FixedDeltaTime"/>.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>How far the last real frame got into the next physics step, 0..1, for drawing interpolated poses.</summary>
    public float InterpolationAlpha { get; internal set; }

    internal void Step(float dt) => StepCore(dt);

    partial void StepCore(float dt);
}
