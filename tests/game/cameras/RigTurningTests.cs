/*
 * Drives the camera rigs through RigYard: a test picks a mode, sets a look vector or asks the
 * manager for a smooth turn, runs frames, and reads either the shown view or the rig's yaw and
 * pitch. The look stays in force until it is set again, so tests clear it before they let a view
 * settle. Requests to the manager go through yard.Do, which runs them on the game thread.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Mode = Skyramp.Game.Cameras.AllCameraManager.CameraMode;

namespace Skyramp.Tests.Game.Cameras;

public class RigTurningTests
{
    [Theory]
    [InlineData(Mode.Character)]
    [InlineData(Mode.Car)]
    [InlineData(Mode.Ragdoll)]
    public void LookingRightOrUpTurnsTheViewRightOrUp(Mode mode)
    {
        using var yard = new RigYard();
        yard.Set(mode);
        yard.Game.Seconds(1f);
        var (yaw, up) = yard.View();
        yard.Input.Look = new(1f, 0f);
        yard.Game.Seconds(0.3f);
        yard.Input.Look = default;
        yard.Game.Seconds(0.5f);
        var turned = yard.View();
        // View takes its yaw from Atan2, which jumps between 180 and −180; DeltaAngle gives the
        // signed turn across that seam, so positive means right. The half second without look lets
        // the camera settle first.
        Assert.InRange(MathX.DeltaAngle(yaw, turned.Yaw), 2f, 90f);
        yard.Input.Look = new(0f, 0.5f);
        yard.Game.Seconds(0.3f);
        yard.Input.Look = default;
        yard.Game.Seconds(0.5f);
        Assert.True(yard.View().Up > turned.Up + 0.02f, $"looks up: {turned.Up} → {yard.View().Up}");
        Assert.True(up > -1f);
    }

    [Fact]
    public void PitchStopsAtItsClampsAndYawGrowsWithoutWrapping()
    {
        using var yard = new RigYard();
        var rig = yard.Set(Mode.Car);
        yard.Input.Look = new(0f, -100f);
        yard.Game.Frames(3);
        // Looking down raises the pitch, so a look of −100 ends at topClamp and +100 at
        // bottomClamp.
        Assert.Equal(rig.topClamp, rig.currentPitch);
        yard.Input.Look = new(0f, 100f);
        yard.Game.Frames(3);
        Assert.Equal(rig.bottomClamp, rig.currentPitch);
        yard.Input.Look = new(100f, 0f);
        yard.Game.Frames(10);
        // The frames spent on pitch had no sideways look, so the yaw is still at its default here.
        // Ten frames then add 100 × sensitivity each, with no frame time in the sum and no wrap at
        // 360.
        Assert.Equal(rig.DefaultRotation.Y + 100f * rig.desktopMouseSensivity * 10, rig.currentYaw, 1e-2f);
        Assert.Equal(MathX.FromEuler(rig.bottomClamp, rig.currentYaw, 0f), rig.cameraTarget!.Rotation, new QuaternionComparer(1e-4f));
    }

    [Fact]
    public void AtTimeScaleZeroLookLensAndRecenteringMakeNoProgress()
    {
        using var yard = new RigYard();
        var rig = yard.Set(Mode.Car);
        var lens = rig.virtualCamera!;
        var fov = lens.FieldOfView;
        Time.TimeScale = 0f;
        yard.Game.Frames(1);
        var (yaw, pitch) = (rig.currentYaw, rig.currentPitch);
        yard.Input.Look = new(2f, 1f);
        // Both changes are asked for while the clock stands still. They must neither move now nor
        // be lost, since they are expected to finish once time runs again.
        yard.Do(() =>
        {
            yard.Manager.ChangeCameraFOVSmoothly(Mode.Car, 90f, 0.1f);
            yard.Manager.RotateCameraSmoothly(Mode.Car, yaw + 90f, 0f, 0.1f);
        });
        yard.Game.Frames(30);
        Assert.Equal((yaw, pitch), (rig.currentYaw, rig.currentPitch));
        Assert.Equal(fov, lens.FieldOfView);
        // A suspended clock (the platform's pause) stops the look as a zero scale does.
        Time.TimeScale = 1f;
        // The time scale is 1 again, so only the suspension can hold the look, the lens and the
        // turn here.
        Time.Suspended = true;
        yard.Game.Frames(30);
        Assert.Equal((yaw, pitch), (rig.currentYaw, rig.currentPitch));
        Time.Suspended = false;
        yard.Input.Look = default;
        yard.Game.Seconds(1.5f);
        Assert.Equal(yaw + 90f, rig.currentYaw);
        Assert.Equal(90f, lens.FieldOfView, 0.2f);
    }

    [Fact]
    public void RecenteringReachesItsAngleTheShortWayAndSwitchesRotationBackOn()
    {
        using var yard = new RigYard();
        var rig = yard.Set(Mode.Car);
        yard.Do(() => yard.Manager.DeactivateRotation());
        Assert.False(rig.ShouldRotate);
        yard.Do(() => yard.Manager.RotateCameraSmoothly(Mode.Car, 330f, 20f, 0.2f));
        // Heading 330 is also −30. The short way dips to about −30 before the yaw is stored as
        // 330, so the lowest value seen tells which way the rig went.
        var lowest = float.MaxValue;
        for (var i = 0; i < 120; i++)
        {
            yard.Game.Frames(1);
            lowest = MathF.Min(lowest, rig.currentYaw);
        }
        Assert.InRange(lowest, -31f, 0f);
        Assert.Equal(330f, rig.currentYaw);
        Assert.Equal(20f, rig.currentPitch);
        Assert.True(rig.ShouldRotate);
        // Yaw 330 puts the camera behind and to the right of a target facing +z, looking a little left.
        Assert.True(yard.Camera.Transform.Position.X > 0.5f);
        // A pitch beyond the clamp is never reached: the routine goes on and rotation stays off.
        yard.Do(rig.StopRotation);
        yard.Do(() => yard.Manager.RotateCameraSmoothly(Mode.Car, 0f, rig.topClamp + 10f, 0.1f));
        yard.Game.Seconds(2f);
        Assert.Equal(rig.topClamp, rig.currentPitch);
        Assert.False(rig.ShouldRotate);
        // A rig switched off ignores the request.
        yard.Set(Mode.Character);
        yard.Do(() => rig.SetCameraRotationSmoothly(90f, 0f, 0.1f));
        Assert.NotEqual(90f, rig.currentYaw);
    }
}

/// <summary>
/// For unit quaternions the dot product is the cosine of half the angle between them, so a
/// tolerance of 1e-4 accepts rotations up to about 1.6 degrees apart.
/// </summary>
sealed class QuaternionComparer(float tolerance) : IEqualityComparer<Quaternion>
{
    // q and −q are the same rotation.
    public bool Equals(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 1f - tolerance;

    /// <summary>
    /// Nearly equal values must not differ in hash, and a tolerance gives no way to group them, so
    /// one constant serves.
    /// </summary>
    public int GetHashCode(Quaternion q) => 0;
}
