/*
 * Runs the camera system in an otherwise empty scene and checks the pose that reaches the output
 * camera. Brain builds that output camera and Still adds fixed virtual cameras that compete for it
 * by priority. Each test opens the harness first, creates its objects, then changes priorities,
 * axes or activity and steps frames, since the output pose is read only after a frame has run. The
 * tests cover selection, blending, following a physics body, free look and noise.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Tests.Engine.Physics;

namespace Skyramp.Tests.Engine.Cameras;

public class CameraBrainTests
{
    /// <summary>
    /// A blend of 0 makes a change of camera show in full on the next frame, which lets tests check
    /// exact positions after a single step.
    /// </summary>
    static Camera Brain(float blend)
    {
        var o = new SceneObject("Main Camera");
        o.AddComponent(new CameraBrain { DefaultBlend = blend });
        return o.AddComponent<Camera>();
    }

    static VirtualCamera Still(string name, Vector3 at, int priority, float fov = 60f)
    {
        var o = new SceneObject(name) { Position = at };
        return o.AddComponent(new VirtualCamera { Priority = priority, FieldOfView = fov });
    }

    [Fact]
    public void TheHighestPriorityLiveCameraIsShownAndATieGoesToTheLastSwitchedOn()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var camera = Brain(blend: 0f);
        var low = Still("Low", new Vector3(1, 0, 0), priority: 5);
        var high = Still("High", new Vector3(2, 0, 0), priority: 20);
        game.Frames(1);
        Assert.Equal(2f, camera.Transform.Position.X, 1e-4f);
        // With the priority 20 camera off, the one at 5 takes over, so x drops from 2 to 1.
        high.SceneObject.SetActive(false);
        game.Frames(1);
        Assert.Equal(1f, camera.Transform.Position.X, 1e-4f);
        var tie = Still("Tie", new Vector3(3, 0, 0), priority: 5);
        game.Frames(1);
        Assert.Equal(3f, camera.Transform.Position.X, 1e-4f);
        // Switching the older camera off and on makes it the latest of the two at priority 5, so
        // it wins the tie back although it was created first.
        low.SceneObject.SetActive(false);
        low.SceneObject.SetActive(true);
        game.Frames(1);
        Assert.Same(low, camera.GetComponent<CameraBrain>()!.ActiveCamera);
        Assert.True(tie.IsActiveAndEnabled);
    }

    [Fact]
    public void AChangeOfCameraBlendsEasedFromWhatWasShownAndTheFirstCameraIsCutTo()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var camera = Brain(blend: 1f);
        var a = Still("A", Vector3.Zero, priority: 10, fov: 40f);
        game.Frames(1);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
        Assert.Equal(40f, camera.FieldOfView);
        var b = Still("B", new Vector3(10, 0, 0), priority: 20, fov: 80f);
        // B faces +x while A faces +z, so the final forward vector shows that rotation was blended
        // along with position and field of view.
        b.Transform.Rotation = MathX.FromEuler(0, 90, 0);
        var xs = new List<float>();
        // Sixty frames span the 1 s blend, which puts xs[29] at the halfway point, x = 5.
        for (var i = 0; i < 60; i++)
        {
            game.Frames(1);
            xs.Add(camera.Transform.Position.X);
        }
        // Eased: slow at both ends, steady in the middle, always forward.
        Assert.True(xs[1] - xs[0] < xs[30] - xs[29], "starts gently");
        Assert.True(xs[59] - xs[58] < xs[30] - xs[29], "ends gently");
        Assert.All(xs.Zip(xs.Skip(1)), p => Assert.True(p.Second >= p.First));
        Assert.Equal(5f, xs[29], 0.3f);
        Assert.InRange(camera.FieldOfView, 40f, 80f);
        // Two spare frames carry the blend past its end, so the pose must now match B itself.
        game.Frames(2);
        Assert.Equal(10f, camera.Transform.Position.X, 1e-4f);
        Assert.Equal(80f, camera.FieldOfView, 1e-3f);
        Assert.Equal(1f, Vector3.Dot(camera.Transform.Forward, Vector3.UnitX), 1e-3f);
        Assert.True(a.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ACameraFollowingAMovingBodyAdvancesEvenlyAtAnyFrameRate(int fps)
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var camera = Brain(blend: 0f);
        var body = PhysicsFixture.BodyBox(Vector3.Zero, Vector3.One, gravity: false);
        body.Velocity = new Vector3(0, 0, 20f);
        var follower = new SceneObject("Follower").AddComponent(new VirtualCamera
        {
            Follow = body.Transform,
            LookAt = body.Transform,
            FollowOffset = new Vector3(0, 2, -6),
        });
        var dt = 1f / fps;
        // Half a second of frames lets the body and camera settle before any step is measured.
        game.Frames(fps / 2, dt);
        var steps = new List<float>();
        var last = camera.Transform.Position.Z;
        for (var i = 0; i < fps; i++)
        {
            game.Frames(1, dt);
            var z = camera.Transform.Position.Z;
            steps.Add(z - last);
            last = z;
            // Locked to the body as drawn: no lag and no lead between them.
            Assert.Equal(body.Transform.Position.Z - 6f, z, 1e-3f);
        }
        // Physics steps every 0.02 s; a camera on raw step poses would advance 0 or 0.4 m in a frame.
        Assert.All(steps, s => Assert.Equal(20f * dt, s, 20f * dt * 0.05f));
        Assert.True(follower.IsActiveAndEnabled);
    }

    [Fact]
    public void FreeLookAxesCarryTheCameraOverItsThreeRings()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var camera = Brain(blend: 0f);
        var target = new SceneObject("Target");
        var look = new SceneObject("FreeLook").AddComponent(new FreeLookCamera
        {
            Follow = target.Transform,
            LookAt = target.Transform,
            TopRig = new FreeLookOrbit(5f, 2f),
            MiddleRig = new FreeLookOrbit(2f, 5f),
            BottomRig = new FreeLookOrbit(0.5f, 3f),
        });
        // The vertical axis runs from 0 at the bottom ring through 0.5 at the middle to 1 at the
        // top.
        foreach (var (y, ring) in new[] { (0f, look.BottomRig), (0.5f, look.MiddleRig), (1f, look.TopRig) })
        {
            look.YAxis.Value = y;
            look.XAxis.Value = 0f;
            game.Frames(1);
            Assert.Equal(new Vector3(0, ring.Height, -ring.Radius), camera.Transform.Position, new Vector3Comparer(1e-3f));
        }
        // Positive yaw turns right: from behind a target facing +z, the camera swings round to its left.
        look.YAxis.Value = 0.5f;
        // InputValue is added to the axis during the frame, whereas Value above sets it outright.
        // From yaw 0, 90 moves the camera from z = -5 to x = -5 on the middle ring.
        look.XAxis.InputValue = 90f;
        game.Frames(1);
        Assert.Equal(new Vector3(-5f, 2f, 0f), camera.Transform.Position, new Vector3Comparer(1e-3f));
        // The camera stands 2 m up and looks down at the target, so the height is dropped before
        // comparing headings.
        Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(camera.Transform.Forward with { Y = 0 }), Vector3.UnitX), 0.01f);
        // Input is used once, and the yaw wraps round.
        game.Frames(1);
        Assert.Equal(90f, look.XAxis.Value, 1e-3f);
        // 90 + 180 = 270, which wraps to -90.
        look.XAxis.InputValue = 180f;
        game.Frames(1);
        Assert.Equal(-90f, look.XAxis.Value, 1e-3f);
        // The vertical axis clamps instead of wrapping: 0.5 plus 500 stops at 1.
        look.YAxis.InputValue = 500f;
        game.Frames(1);
        Assert.Equal(1f, look.YAxis.Value);
    }

    [Fact]
    public void NoiseWobblesTheAimWithinItsAmplitudeWithoutMovingTheCamera()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var camera = Brain(blend: 0f);
        var shaky = Still("Shaky", new Vector3(0, 1, 0), priority: 10);
        shaky.Noise = new CameraNoise { AmplitudeGain = 2f, FrequencyGain = 1f };
        var angles = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            game.Frames(1);
            // Rounding can push the dot product of two unit vectors just past 1, where Acos
            // returns NaN, hence the clamp.
            angles.Add(MathF.Acos(Math.Clamp(Vector3.Dot(camera.Transform.Forward, Vector3.UnitZ), -1f, 1f)) * MathX.Rad2Deg);
            Assert.Equal(new Vector3(0, 1, 0), camera.Transform.Position, new Vector3Comparer(1e-4f));
        }
        Assert.All(angles, a => Assert.InRange(a, 0f, 3f));
        Assert.True(angles.Max() - angles.Min() > 0.3f, "the aim moves");
        // The wobble belongs to the output pose alone; the virtual camera's own rotation must stay
        // untouched or the noise would build up from frame to frame.
        Assert.Equal(Quaternion.Identity, shaky.Transform.Rotation);
    }
}
