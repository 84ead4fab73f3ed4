using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Physics;

public class BallJointTests
{
    /// <summary>A held anchor box and a 1 m bar hanging from its underside by a joint at the bar's top.</summary>
    static (Rigidbody Anchor, Rigidbody Bar, BallJoint Joint) Pendulum(float swing, Vector3 kick)
    {
        var anchor = PhysicsFixture.BodyBox(new Vector3(0f, 5f, 0f), new Vector3(0.4f, 0.4f, 0.4f));
        anchor.IsKinematic = true;
        var bar = PhysicsFixture.BodyBox(new Vector3(0f, 4.8f, 0f), new Vector3(0.1f, 1f, 0.1f));
        bar.GetComponent<BoxCollider>()!.Center = new Vector3(0f, -0.5f, 0f);
        bar.Velocity = kick;
        var joint = bar.SceneObject.AddComponent(new BallJoint { ConnectedBody = anchor, SwingLimit = swing });
        return (anchor, bar, joint);
    }

    static float Tilt(Rigidbody bar) =>
        MathF.Acos(Math.Clamp(-Vector3.Transform(-Vector3.UnitY, bar.Rotation).Y, -1f, 1f)) * MathX.Rad2Deg;

    [Theory]
    [InlineData(180f, 60f, 120f)]
    [InlineData(30f, 24f, 35f)]
    public void AJointHoldsItsPivotAndKeepsWithinItsCone(float swing, float least, float most)
    {
        using var f = new PhysicsFixture();
        var (_, bar, joint) = Pendulum(swing, new Vector3(3f, 0f, 0f));
        var widest = 0f;
        for (var i = 0; i < 120; i++)
        {
            f.Steps(1);
            widest = MathF.Max(widest, Tilt(bar));
            Assert.True(Vector3.Distance(bar.Position, new Vector3(0f, 4.8f, 0f)) < 0.03f, $"pivot drifted to {bar.Position}");
        }
        Assert.True(joint.IsJoined);
        // Free, the kick swings the bar up to about level; limited, it stops at the cone (give or take the soft limit).
        Assert.InRange(widest, least, most);
    }

    [Fact]
    public void AJointLeavesWithEitherBodyAndComesBackWithIt()
    {
        using var f = new PhysicsFixture();
        var (anchor, bar, joint) = Pendulum(180f, Vector3.Zero);
        f.Steps(2);
        Assert.True(joint.IsJoined);
        anchor.SceneObject.SetActive(false);
        f.Steps(30);
        Assert.False(joint.IsJoined);
        Assert.True(bar.Position.Y < 4f, "the bar should fall once its anchor is gone");
        bar.Position = new Vector3(0f, 4.8f, 0f);
        bar.Rotation = Quaternion.Identity;
        bar.Velocity = Vector3.Zero;
        anchor.SceneObject.SetActive(true);
        f.Steps(30);
        Assert.True(joint.IsJoined);
        Assert.True(Vector3.Distance(bar.Position, new Vector3(0f, 4.8f, 0f)) < 0.03f, $"{bar.Position}");
        bar.SceneObject.Destroy();
        f.Steps(2);
        Assert.False(joint.IsJoined);
    }

    [Fact]
    public void JoinedBodiesDoNotCollideWithEachOther()
    {
        using var f = new PhysicsFixture();
        // The bar's top overlaps the anchor box: without the pair filter the contact would shove it off the pivot.
        var (_, bar, _) = Pendulum(180f, Vector3.Zero);
        bar.GetComponent<BoxCollider>()!.Center = new Vector3(0f, -0.3f, 0f);
        f.Steps(60);
        Assert.True(Vector3.Distance(bar.Position, new Vector3(0f, 4.8f, 0f)) < 0.03f, $"{bar.Position}");
        Assert.True(bar.Velocity.Length() < 0.1f, $"{bar.Velocity}");
    }
}
