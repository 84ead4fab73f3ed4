/*
 * Checks that a following camera keeps clear of solid geometry, both at rest and while blending.
 * Chase builds the output camera, a target with its own collider and a virtual camera with
 * collision switched on; the tests then add walls, ground or a post and step a physics fixture at
 * 60 frames a second. They compare the output position with the faces of those boxes, allowing a
 * tenth of the collision radius as slack.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Tests.Engine.Physics;

namespace Skyramp.Tests.Engine.Cameras;

public class CameraCollisionTests
{
    /// <summary>A target at the origin with a camera that wants to stand 6 m behind it and 2 m up.</summary>
    static (Camera Camera, VirtualCamera Virtual, SceneObject Target) Chase(float blend = 0f)
    {
        var o = new SceneObject("Main Camera");
        o.AddComponent(new CameraBrain { DefaultBlend = blend });
        var camera = o.AddComponent<Camera>();
        // The target stands at y = 1, so the offset (0, 2, -6) puts the unobstructed camera at (0,
        // 3, -6).
        var target = new SceneObject("Target") { Position = new Vector3(0, 1, 0), Layer = Layers.Hero };
        target.AddComponent(new BoxCollider { Size = Vector3.One });
        var chase = new SceneObject("Chase").AddComponent(new VirtualCamera
        {
            Follow = target.Transform,
            LookAt = target.Transform,
            FollowOffset = new Vector3(0, 2, -6),
            Collision = new CameraCollision(),
        });
        return (camera, chase, target);
    }

    [Fact]
    public void TheCameraStopsShortOfAWallBehindTheTargetAndEasesBackWhenItGoes()
    {
        using var f = new PhysicsFixture();
        var (camera, chase, _) = Chase();
        // The wall is 0.4 m thick around z = -3.5, so its face towards the target lies at z =
        // -3.3.
        var wall = PhysicsFixture.StaticBox(new Vector3(0, 2, -3.5f), new Vector3(8, 6, 0.4f), name: "Wall");
        f.Frames(2, 1f / 60f);
        var at = camera.Transform.Position;
        Assert.True(at.Z > -3.3f + chase.Collision!.Radius * 0.9f, $"in front of the wall: {at}");
        Assert.False(Skyramp.Engine.Physics.CheckSphere(at, 0.2f, includeTriggers: false));
        Assert.True(chase.Collision.IsObstructed);
        // Still on the line from the target to where it wants to be, so it still looks at the target.
        Assert.Equal(at.Y - 1f, -at.Z / 3f, 0.01f);
        wall.SetActive(false);
        f.Frames(1, 1f / 60f);
        // One frame after the wall goes, the camera must still be short of its full 6 m; two
        // seconds later it must have arrived.
        Assert.True(camera.Transform.Position.Z > -5.9f, "eases out rather than jumping");
        f.Frames(120, 1f / 60f);
        Assert.Equal(new Vector3(0, 3, -6), camera.Transform.Position, new Vector3Comparer(0.01f));
    }

    [Fact]
    public void TheCameraStaysAboveTheGroundAndOutOfAWallItBlendsPast()
    {
        using var f = new PhysicsFixture();
        var ground = PhysicsFixture.StaticBox(new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60), name: "Ground");
        ground.Layer = Layers.Ground;
        var (camera, chase, _) = Chase(blend: 1f);
        // This asks for y = 1 - 3 = -2, well below the ground's top face at y = 0.
        chase.FollowOffset = new Vector3(0, -3, -6);
        f.Frames(2, 1f / 60f);
        Assert.True(camera.Transform.Position.Y >= chase.Collision!.Radius * 0.9f, $"above the ground: {camera.Transform.Position}");
        // The player saw a camera beyond a post; the blend's straight path back to the chase camera crosses it.
        chase.FollowOffset = new Vector3(0, 2, -6);
        PhysicsFixture.StaticBox(new Vector3(0, 2, 5f), new Vector3(0.4f, 6, 0.4f), name: "Post");
        var other = new SceneObject("Other") { Position = new Vector3(0, 3, 8) }.AddComponent(new VirtualCamera { Priority = 30 });
        // Seventy frames last about 1.17 s, enough to finish the 1 s blend.
        f.Frames(70, 1f / 60f);
        Assert.Equal(8f, camera.Transform.Position.Z, 1e-3f);
        other.SceneObject.SetActive(false);
        var crossed = false;
        for (var i = 0; i < 70; i++)
        {
            f.Frames(1, 1f / 60f);
            var z = camera.Transform.Position.Z;
            // The post fills z from 4.8 to 5.2. The camera may be past its far face or clear of
            // its near face by the radius, but never between, so it has to skip over the post.
            Assert.True(z < 5f - 0.2f - chase.Collision.Radius * 0.9f || z > 5.2f, $"frame {i}: {camera.Transform.Position}");
            crossed |= z < 0f;
        }
        // Without this, a camera that stayed behind the post throughout would satisfy the check in
        // the loop.
        Assert.True(crossed);
        Assert.Equal(new Vector3(0, 3, -6), camera.Transform.Position, new Vector3Comparer(0.01f));
    }
}
