using System.Numerics;
using Skyramp.Engine;
using static Skyramp.Content.Heroes.HeroBones;

namespace Skyramp.Content.Flight;

/// <summary>
/// How a hero hangs under the wing: lying face down along the way of flight, arms out to the wing's bars, legs
/// trailing; sprinting, the arms pull in and back and the legs tuck together. Both sway a little, as riding air.
/// The "isSprint" parameter blends from one to the other.
/// </summary>
public static class GliderPoses
{
    public const string IsSprint = "isSprint";

    public static readonly AnimatorController Controller = Build();

    static Vector3 P(float pitch, float yaw = 0f, float roll = 0f) => new(pitch, yaw, roll);

    static AnimatorController Build()
    {
        var c = new AnimatorController().Parameter(IsSprint, AnimatorParameterType.Bool);
        var glide = c.State("Glide", Glide());
        var sprint = c.State("Sprint", Sprint());
        c.Transition(glide, sprint, 0.25f, null, AnimatorCondition.If(IsSprint));
        c.Transition(sprint, glide, 0.35f, null, AnimatorCondition.IfNot(IsSprint));
        return c;
    }

    static AnimationClip Glide()
    {
        const float L = 2f;
        return new AnimationClip("Glide", L, loop: true)
            // The whole figure tips forward about the hips, head first, and rises to hang just under the bar.
            .Rotate(Hips, (0f, P(78f, 0f, -3f)), (L * 0.5f, P(82f, 0f, 3f)))
            .Move(Hips, (0f, new Vector3(0f, 0.28f, -0.3f)), (L * 0.5f, new Vector3(0f, 0.31f, -0.3f)))
            .Rotate(Chest, (0f, P(-6f)), (L * 0.5f, P(-3f)))
            .Rotate(Head, (0f, P(-55f)), (L * 0.5f, P(-50f, 4f)))
            .Rotate(LeftUpperArm, (0f, P(-100f, 0f, -70f)), (L * 0.5f, P(-104f, 0f, -66f)))
            .Rotate(RightUpperArm, (0f, P(-100f, 0f, 70f)), (L * 0.5f, P(-104f, 0f, 66f)))
            .Rotate(LeftLowerArm, (0f, P(-20f)))
            .Rotate(RightLowerArm, (0f, P(-20f)))
            .Rotate(LeftThigh, (0f, P(6f, 0f, -10f)), (L * 0.5f, P(10f, 0f, -8f)))
            .Rotate(RightThigh, (0f, P(10f, 0f, 8f)), (L * 0.5f, P(6f, 0f, 10f)))
            .Rotate(LeftShin, (0f, P(20f)), (L * 0.5f, P(12f)))
            .Rotate(RightShin, (0f, P(12f)), (L * 0.5f, P(20f)))
            .Rotate(LeftFoot, (0f, P(40f)))
            .Rotate(RightFoot, (0f, P(40f)));
    }

    static AnimationClip Sprint()
    {
        const float L = 0.5f;
        return new AnimationClip("Sprint", L, loop: true)
            .Rotate(Hips, (0f, P(88f, 0f, -1.5f)), (L * 0.5f, P(89f, 0f, 1.5f)))
            .Move(Hips, (0f, new Vector3(0f, 0.3f, -0.3f)))
            .Rotate(Chest, (0f, P(-2f)))
            .Rotate(Head, (0f, P(-62f)))
            .Rotate(LeftUpperArm, (0f, P(-150f, 0f, -28f)), (L * 0.5f, P(-146f, 0f, -30f)))
            .Rotate(RightUpperArm, (0f, P(-150f, 0f, 28f)), (L * 0.5f, P(-146f, 0f, 30f)))
            .Rotate(LeftLowerArm, (0f, P(-35f)))
            .Rotate(RightLowerArm, (0f, P(-35f)))
            .Rotate(LeftThigh, (0f, P(2f, 0f, -2f)))
            .Rotate(RightThigh, (0f, P(2f, 0f, 2f)))
            .Rotate(LeftShin, (0f, P(6f)), (L * 0.5f, P(10f)))
            .Rotate(RightShin, (0f, P(10f)), (L * 0.5f, P(6f)))
            .Rotate(LeftFoot, (0f, P(55f)))
            .Rotate(RightFoot, (0f, P(55f)));
    }
}
