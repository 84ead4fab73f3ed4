using Skyramp.Engine;

namespace Skyramp.Content.Heroes;

/// <summary>
/// The state machine every hero plays, on the five parameters the on-foot controller writes. "Jump" is both the
/// jump and, set in the air, the fall that follows a long drop; "Grounded" ends the air states in a landing.
/// </summary>
public static class HeroAnimator
{
    public const string Speed = "Speed";
    public const string Grounded = "Grounded";
    public const string Jump = "Jump";
    public const string FreeFall = "FreeFall";
    public const string MotionSpeed = "MotionSpeed";

    /// <summary>Shared by every hero: a controller holds no per-hero state.</summary>
    public static readonly AnimatorController Controller = Build();

    static AnimatorController Build()
    {
        var c = new AnimatorController()
            .Parameter(Speed, AnimatorParameterType.Float)
            .Parameter(Grounded, AnimatorParameterType.Bool, 1f)
            .Parameter(Jump, AnimatorParameterType.Trigger)
            .Parameter(FreeFall, AnimatorParameterType.Bool)
            .Parameter(MotionSpeed, AnimatorParameterType.Float, 1f);
        var locomotion = c.State("Locomotion", new BlendTree(Speed)
            .Add(0f, HeroClips.Idle).Add(HeroClips.WalkSpeed, HeroClips.Walk).Add(HeroClips.RunSpeed, HeroClips.Run));
        var jump = c.State("Jump", HeroClips.Jump);
        var fall = c.State("Fall", HeroClips.Fall);
        var land = c.State("Land", HeroClips.Landing);
        var jumped = AnimatorCondition.If(Jump);
        var onGround = AnimatorCondition.If(Grounded);
        var inAir = AnimatorCondition.IfNot(Grounded);
        c.Transition(locomotion, jump, 0.1f, null, jumped, onGround);
        c.Transition(locomotion, fall, 0.25f, null, jumped, inAir);
        c.Transition(locomotion, fall, 0.25f, null, AnimatorCondition.If(FreeFall));
        // A hop that lands before the jump clip ends; the exit time keeps the take-off frames (still grounded) out.
        c.Transition(jump, land, 0.08f, 0.4f, onGround);
        c.Transition(jump, fall, 0.2f, null, jumped);
        c.Transition(jump, fall, 0.25f, 1f);
        c.Transition(fall, land, 0.08f, null, onGround);
        c.Transition(land, jump, 0.1f, null, jumped, onGround);
        c.Transition(land, locomotion, 0.2f, 0.35f, AnimatorCondition.Greater(Speed, 1f));
        c.Transition(land, locomotion, 0.25f, 0.9f);
        return c;
    }
}
