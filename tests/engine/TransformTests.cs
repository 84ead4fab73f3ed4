/*
 * Checks the rotation conventions, Euler conversion and parenting of transforms. The objects are
 * created without starting a game, and results are compared within small tolerances because they
 * pass through float rotations.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine;

public class TransformTests
{
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown()
    {
        var o = new SceneObject("o");
        o.Transform.EulerAngles = new Vector3(0, 90, 0);
        Near(Vector3.UnitX, o.Transform.Forward);
        o.Transform.EulerAngles = new Vector3(30, 0, 0);
        // A pitch of 30 degrees gives a forward Y of -sin 30, or -0.5.
        Assert.True(o.Transform.Forward.Y < -0.4f);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(80, 350, 5)]
    [InlineData(300, 120, 200)]
    public void EulerAnglesSurviveARoundTrip(float x, float y, float z)
    {
        var q = MathX.FromEuler(x, y, z);
        var back = MathX.FromEuler(MathX.ToEuler(q));
        // Compares rotations, not angles, since 350 may come back as -10. Abs is needed because q
        // and -q are the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheParent()
    {
        var parent = new SceneObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        var child = new SceneObject("c");
        child.Transform.Position = new Vector3(10, 0, 5);

        child.Transform.SetParent(parent.Transform);
        Near(new Vector3(10, 0, 5), child.Transform.Position);
        // The offset is (0, 0, 5) in the world. A yaw of 90 turns Z to X, so undoing it gives (-5,
        // 0, 0) in the parent's space.
        Near(new Vector3(-5, 0, 0), child.Transform.LocalPosition);

        parent.Transform.Position = Vector3.Zero;
        parent.Transform.EulerAngles = new Vector3(0, 180, 0);
        // Half a turn takes the kept local offset (-5, 0, 0) to (5, 0, 0).
        Near(new Vector3(5, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);
        Assert.Same(child.Transform, parent.Transform.Find("c"));
    }
}
