/*
 * Covers what sets the on-foot, glider, ragdoll and drift rigs apart: how angles map to free-look
 * axes, how the lens follows sprinting, how the orbit wraps, and what still runs when a rig does
 * not orbit. Each test builds its own RigYard, selects one mode and casts the rig where it needs
 * members of the special type. Expected numbers rest on the yard's target standing at height 1.2
 * over the origin.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Tests.Engine.Physics;
using Mode = Skyramp.Game.Cameras.AllCameraManager.CameraMode;

namespace Skyramp.Tests.Game.Cameras;

public class SpecialRigTests
{
    /// <summary>
    /// The X axis takes the yaw as it is. The Y axis values fit 0.4 + pitch / 100: −30 gives 0.1, 0
    /// gives 0.4 and 60 gives 1.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, 30f, 0.4f)]
    [InlineData(-45f, 60f, -45f, 1f)]
    [InlineData(10f, -30f, 10f, 0.1f)]
    public void TheOnFootRigPutsItsFreeLookAtTheYawAndRingOfAnAngle(float yaw, float pitch, float x, float y)
    {
        using var yard = new RigYard();
        var rig = (CharacterCameraController)yard.Set(Mode.Character);
        yard.Do(() => rig.SetCameraRotationInstant(yaw, pitch));
        Assert.Equal(x, rig._cameraRotation!.XAxis.Value, 1e-4f);
        Assert.Equal(y, rig._cameraRotation.YAxis.Value, 1e-4f);
        Assert.Equal((yaw, pitch), (rig.currentYaw, rig.currentPitch));
    }

    [Fact]
    public void TheGliderLensWidensWhileSprintingAndNarrowsAfter()
    {
        using var yard = new RigYard();
        var rig = (FlightCameraController)yard.Set(Mode.Flight);
        var lens = rig._flightVirtualCamera!;
        // A known start makes the first step checkable: one 0.04 s frame and one ChangeFov call
        // take 50 to 52. Further passes settle at 60, and the first one after sprinting ends gives
        // 58.
        lens.FieldOfView = 50f;
        yard.Input.IsSprint = true;
        yard.Game.Frames(1, 0.04f);
        yard.Do(rig.ChangeFov);
        Assert.Equal(52f, lens.FieldOfView, 1e-3f);
        for (var i = 0; i < 60; i++)
        {
            yard.Game.Frames(1, 0.04f);
            yard.Do(rig.ChangeFov);
        }
        Assert.Equal(60f, lens.FieldOfView, 0.01f);
        yard.Input.IsSprint = false;
        yard.Game.Frames(1, 0.04f);
        yard.Do(rig.ChangeFov);
        Assert.Equal(58f, lens.FieldOfView, 1e-3f);
    }

    [Fact]
    public void TheRagdollOrbitWrapsAtAFullTurnAndStandsStillWhenTimeStops()
    {
        using var yard = new RigYard();
        var rig = (RagdollCameraController)yard.Set(Mode.Ragdoll);
        yard.Game.Seconds(0.5f);
        Assert.Equal(rig.rotateSpeedPC, rig.rotateSpeed);
        yard.Input.Look = new(29f, 0f);
        var angles = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            // A frame slightly longer than the fixed step leaves room for at least one fixed step
            // in each frame, so the orbit can advance every time.
            yard.Game.Frames(1, Time.FixedDeltaTime * 1.01f);
            angles.Add(rig.rotate.X);
        }
        Assert.All(angles, a => Assert.InRange(a, 0f, 360f));
        // An angle that stood still would also pass the range check, so a fall between two
        // neighbouring samples is required as the sign of a wrap.
        Assert.Contains(angles.Zip(angles.Skip(1)), p => p.Second < p.First);
        // Three metres out and level with the look point, round the target.
        yard.Input.Look = default;
        yard.Game.Seconds(2f);
        var at = rig.Transform.Position;
        // The point lies in the ground plane: its X is world X and its Y is world Z. The 1.2 added
        // to the rig's height is the target's own height.
        var flat = RagdollCameraController.CalcAbsolutePoint(rig.rotate.X, rig.radius);
        Assert.Equal(new Vector3(flat.X, 1.2f + rig.height, flat.Y), at, new Vector3Comparer(0.05f));
        Time.TimeScale = 0f;
        yard.Input.Look = new(29f, 10f);
        yard.Game.Seconds(1f);
        Assert.Equal(at, rig.Transform.Position);
        // The scale is static state, not part of the rig, so the test sets it back.
        Time.TimeScale = 1f;
    }

    [Fact]
    public void TheDriftRigNeverOrbitsButStillSmoothsItsLens()
    {
        using var yard = new RigYard();
        var rig = yard.Set(Mode.Drift);
        var before = yard.Target.Rotation;
        yard.Input.Look = new(5f, 5f);
        yard.Do(() => yard.Manager.ChangeCameraFOVSmoothly(Mode.Drift, 80f, 0.1f));
        // Rotation is stopped after the lens change has begun, and the lens must still arrive at
        // 80.
        yard.Do(rig.StopRotation);
        yard.Game.Seconds(1f);
        Assert.Equal(before, yard.Target.Rotation);
        Assert.Equal(80f, rig.virtualCamera!.FieldOfView, 0.2f);
    }
}
