/*
 * Tests a controller that points a set of four cameras at a car and changes the follow camera's
 * field of view over time. SetRig builds the set, with each lens at 60 degrees, inside a running
 * harness. Targeting tests compare Follow and LookAt after each assignment; the lens test lets
 * time pass between overlapping changes and checks the values reached.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Cameras.Older;

public class CameraSetControllerTests
{
    sealed class SetRig : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the harness and its scene exist
        /// by the time the constructor creates objects.
        /// </summary>
        readonly EngineHarness _harness = new(new SceneDefinition("Set", _ => { }));

        public SetRig()
        {
            var parent = new SceneObject("Cameras");
            VirtualCamera Camera(string name) => new SceneObject(name, parent.Transform).AddComponent(new VirtualCamera { FieldOfView = 60f });
            Set = new SceneObject("Set").AddComponent(new CameraSetController
            {
                cameraParent = parent,
                followCamCamera = Camera("Follow"),
                stuntCam1 = Camera("Stunt1"),
                stuntCam2 = Camera("Stunt2"),
                driftCam = Camera("Drift"),
            });
        }

        public CameraSetController Set { get; }

        public void Seconds(float s) => _harness.Seconds(s);

        public void Dispose() => _harness.Dispose();
    }

    /// <summary>
    /// Only 0 gives the first stunt camera. Values outside the pair, such as 5 or −1, fall to the
    /// second instead of giving null or throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "Stunt1")]
    [InlineData(1, "Stunt2")]
    [InlineData(5, "Stunt2")]
    [InlineData(-1, "Stunt2")]
    public void AnyIndexButZeroPicksTheSecondStuntCamera(int index, string name)
    {
        using var rig = new SetRig();
        Assert.Equal(name, rig.Set.GetStuntCam(index)!.Name);
    }

    [Fact]
    public void ACarWithoutAFollowPointLeavesTheFollowCameraAloneAndRetargetsTheRest()
    {
        using var rig = new SetRig();
        var set = rig.Set;
        var earlier = new SceneObject("Earlier");
        // The Transform overload uses the given transform itself for Follow and LookAt, so it
        // leaves a known earlier target on the follow camera. The SceneObject overload below
        // depends on a "FollowCam" child for that camera.
        set.AssignCameraTargets(earlier.Transform);
        var car = new SceneObject("Car");
        set.AssignCameraTargets(car);
        Assert.Same(earlier.Transform, set.followCamCamera!.Follow);
        Assert.Same(earlier.Transform, set.followCamCamera.LookAt);
        Assert.All(new[] { set.stuntCam1!, set.stuntCam2!, set.driftCam! }, c => Assert.Same(car.Transform, c.LookAt));
        // The first stunt camera only looks at the car and is never given anything to follow here,
        // unlike the second and the drift camera.
        Assert.Null(set.stuntCam1!.Follow);
        Assert.Same(car.Transform, set.stuntCam2!.Follow);
        Assert.Same(car.Transform, set.driftCam!.Follow);

        // With the child in place the same call now changes the follow camera: it follows the
        // point but looks at the car.
        var point = new SceneObject("FollowCam", car.Transform);
        set.AssignCameraTargets(car);
        Assert.Same(point.Transform, set.followCamCamera.Follow);
        Assert.Same(car.Transform, set.followCamCamera.LookAt);
        set.ResetCameraTargets();
        Assert.All(new[] { set.followCamCamera, set.stuntCam2 }, c => Assert.True(c.Follow == null && c.LookAt == null));
    }

    [Fact]
    public void ANewLensChangeStopsTheRunningOneAndStartsFromWhereItGot()
    {
        using var rig = new SetRig();
        var set = rig.Set;
        set.ChangeFollowCamFOV(90f, 1f);
        rig.Seconds(0.5f);
        var reached = set.GetCurrentFOV();
        // Halfway from 60 to 90 is 75, with 2 degrees of slack for frame timing. The drift
        // camera's lens must move in step.
        Assert.InRange(reached, 73f, 77f);
        Assert.Equal(reached, set.driftCam!.FieldOfView);
        set.ChangeFollowCamFOV(30f, 1f);
        rig.Seconds(0.5f);
        // Starting from about 75, halfway to 30 is about 52.5. A restart from 60 would give 45 and
        // fall outside the slack.
        Assert.InRange(set.GetCurrentFOV(), (reached + 30f) / 2f - 2f, (reached + 30f) / 2f + 2f);
        rig.Seconds(1f);
        Assert.Equal(30f, set.GetCurrentFOV());
        set.ImmediatelyChangeFollowCamFOV(50f);
        Assert.Equal(50f, set.GetCurrentFOV());
    }
}
