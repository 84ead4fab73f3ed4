/*
 * Tests the older hero camera through OlderHeroRig, which supplies the hero, the mouse and a
 * second, mouse-look camera as Lens. Mouse movement is given in screen pixels, a frame applies it,
 * and the resulting yaw and pitch are compared with clamps, a rest pose of (0, 35), or a requested
 * pose. Timing matters throughout: about two seconds without look start the return to rest, so the
 * waits are chosen to fall on one side of that limit.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Tests.Game.Controllers.Older;

namespace Skyramp.Tests.Game.Cameras.Older;

public class CameraController2Tests
{
    static (float Yaw, float Pitch) Angles(CameraController2 c) => (c.Yaw, c.Pitch);

    [Theory]
    [InlineData(-4000f, -30f)]
    [InlineData(4000f, 70f)]
    public void ThePitchStaysWithinItsClamps(float screenPixelsDown, float pitch)
    {
        using var rig = new OlderHeroRig();
        var camera = rig.Hero.GetComponent<CameraController2>()!;
        rig.MoveMouse(new Vector2(0f, screenPixelsDown));
        rig.Frames(1);
        Assert.Equal(pitch, camera.Pitch);
        var euler = camera.VirtualCameraTarget.Transform.EulerAngles;
        // DeltaAngle reads the Euler angle as signed, so 330 counts as −30 and can be compared
        // with the lower clamp.
        Assert.Equal(pitch, MathX.DeltaAngle(0f, euler.X), 0.01f);
    }

    [Fact]
    public void LookTurnsItUnlessLockedAndTwoSecondsWithoutLookEaseItBackToRest()
    {
        using var rig = new OlderHeroRig();
        var camera = rig.Hero.GetComponent<CameraController2>()!;
        // The lock is static, so it holds for the class and not just this hero; it has to be
        // released before the second move.
        CameraController2.LockCameraPosition = true;
        rig.MoveMouse(new Vector2(2000f, 0f));
        rig.Frames(1);
        Assert.Equal(0f, camera.Yaw, 0.01f);
        CameraController2.LockCameraPosition = false;
        rig.MoveMouse(new Vector2(2000f, 0f));
        rig.Frames(1);
        // 2000 pixels make 40 degrees, or 0.02 a pixel. A result of 80 would mean that the
        // movement made under the lock had been saved up.
        Assert.Equal(40f, camera.Yaw, 0.01f);
        // 1.9 seconds stays just short of the two-second limit, so the yaw must not have moved;
        // the next 3 seconds cross it and leave time to ease back.
        rig.Seconds(1.9f);
        Assert.Equal(40f, camera.Yaw, 0.01f);
        rig.Seconds(3f);
        Assert.Equal((0f, 35f), Angles(camera), new AngleComparer(1f));
    }

    [Fact]
    public void ATimedRecenteringGoesToItsAnglesAtOnceThenTheOldRestReturns()
    {
        using var rig = new OlderHeroRig();
        var camera = rig.Hero.GetComponent<CameraController2>()!;
        // The pose is held for 1.5 seconds. The check at 1.4 falls inside that time, and the one 3
        // seconds later finds the old rest again.
        camera.StartRecentering(90f, 10f, 1.5f);
        rig.Seconds(1.4f);
        Assert.Equal((90f, 10f), Angles(camera), new AngleComparer(5f));
        rig.Seconds(3f);
        Assert.Equal((0f, 35f), Angles(camera), new AngleComparer(1f));
        // This moves the rest pose itself, yaw as well as pitch, so four seconds later the camera
        // is at the new angles and not at (0, 35).
        camera.SetPermanentPitch(-45f, 20f);
        rig.Seconds(4f);
        Assert.Equal((-45f, 20f), Angles(camera), new AngleComparer(0.5f));
    }

    /// <summary>
    /// While a mouse-look camera rotates the same point, the point is the camera's: the mouse turns it by the
    /// camera's measure alone and nothing eases it back. Once the camera stops rotating, this controller goes on
    /// from where the camera left it.
    /// </summary>
    [Fact]
    public void AMouseLookCameraOnTheSamePointHoldsItUntilItStopsRotating()
    {
        using var rig = new OlderHeroRig();
        var camera = rig.Hero.GetComponent<CameraController2>()!;
        var point = camera.VirtualCameraTarget.Transform;
        rig.Lens.cameraTarget = point;
        rig.Lens.mouseSensitivity = 1f;
        rig.Frames(1);
        // The lens camera turns its target only while the cursor is locked.
        Cursor.LockState = CursorLockMode.Locked;
        rig.MoveMouse(new Vector2(100f, 0f));
        rig.Frames(1);
        // 100 pixels × 0.1 × 1 degree, twice; the controller's own 2 degrees of look are not added.
        Assert.Equal(20f, point.EulerAngles.Y, 0.01f);
        rig.Seconds(3f);
        Assert.Equal(20f, point.EulerAngles.Y, 0.01f);

        rig.Lens.StopRotation();
        rig.Frames(1);
        // The controller must take over the 20 degrees it finds on the point; keeping a yaw of its
        // own would make the view jump. Only then does its easing to rest start again.
        Assert.Equal(20f, camera.Yaw, 0.01f);
        rig.Seconds(4f);
        Assert.Equal((0f, 35f), Angles(camera), new AngleComparer(1f));
    }

    /// <summary>
    /// Compares yaw and pitch separately and without wrapping: 359 and 1 count as 358 apart, so
    /// expected values must use the controller's own range.
    /// </summary>
    sealed class AngleComparer(float slack) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= slack && MathF.Abs(a.Item2 - b.Item2) <= slack;

        public int GetHashCode((float, float) obj) => 0;
    }
}
