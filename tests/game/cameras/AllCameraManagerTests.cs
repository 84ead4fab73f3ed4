/*
 * Exercises the camera manager through a yard that holds the manager, its rigs and one shared
 * target and input. Setting a mode turns its rig on and the others off, hands over target and
 * input, restores lens and resting angle, and locks the cursor. The remaining calls change field
 * of view, rotation, settings or cursor, mostly for a mode they name, and settings also reach a
 * rig that is off. Frames are run between a call and its check where the effect takes time.
 */
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Mode = Skyramp.Game.Cameras.AllCameraManager.CameraMode;

namespace Skyramp.Tests.Game.Cameras;

public class AllCameraManagerTests
{
    [Fact]
    public void ExactlyTheRigOfTheCurrentModeIsOnAndNoneSwitchesAllOff()
    {
        using var yard = new RigYard();
        Assert.All(yard.Rigs, r => Assert.False(r.SceneObject.ActiveSelf));
        // Before the first call the mode already reads Character although no rig is on, so the
        // reported mode alone does not prove an active camera.
        Assert.Equal(Mode.Character, yard.Manager.GetCurrentCameraMode());
        // Car comes first and last, so a rig that has been used and switched off also has to come
        // back with its target and input.
        foreach (var mode in new[] { Mode.Car, Mode.Character, Mode.Drift, Mode.Flight, Mode.Ragdoll, Mode.Car })
        {
            var rig = yard.Set(mode);
            yard.Game.Frames(2);
            Assert.Equal(mode, yard.Manager.GetCurrentCameraMode());
            Assert.Single(yard.Rigs, r => r.SceneObject.ActiveSelf);
            Assert.True(rig.SceneObject.ActiveSelf);
            Assert.Same(yard.Target, rig.cameraTarget);
            Assert.Same(yard.Input, rig.Input);
        }
        yard.Set(Mode.None);
        Assert.Equal(Mode.None, yard.Manager.GetCurrentCameraMode());
        Assert.All(yard.Rigs, r => Assert.False(r.SceneObject.ActiveSelf));
        yard.Do(() =>
        {
            // None has no rig, so these four calls must pass without throwing. The 90 serves as a
            // mark: no rig may show it afterwards.
            yard.Manager.ChangeCameraFOVSmoothly(Mode.None, 90f, 0.1f);
            yard.Manager.RotateCameraSmoothly(Mode.None, 90f, 10f, 0.1f);
            yard.Manager.ResetCameraToDefault(Mode.None);
            yard.Manager.SetCameraInputState(Mode.None, false);
        });
        Assert.All(yard.Rigs, r => Assert.NotEqual(90f, r.FOV));
        // No target and no input: the rig comes on and stands still.
        yard.Do(() => yard.Manager.SetCameraMode(Mode.Car, null, null));
        yard.Game.Frames(3);
        Assert.True(yard.Manager._carCamera!.SceneObject.ActiveSelf);
        Assert.Null(yard.Manager._carCamera.cameraTarget);
        // A rig the scene lacks: every rig goes off and the mode is still remembered.
        yard.Manager._ragdollCamera = null;
        // Puts a rig on first, so that the request for the missing one has something to switch
        // off.
        yard.Set(Mode.Car);
        Assert.Null(yard.Set(Mode.Ragdoll));
        Assert.Equal(Mode.Ragdoll, yard.Manager.GetCurrentCameraMode());
        Assert.All(yard.Rigs.Where(r => r != null), r => Assert.False(r.SceneObject.ActiveSelf));
    }

    [Fact]
    public void SettingTheSameModeAgainRestoresTheLensAndTheRestingAngle()
    {
        using var yard = new RigYard();
        var rig = yard.Set(Mode.Car);
        var lens = rig.virtualCamera!;
        var start = lens.FieldOfView;
        Assert.Equal(start, rig.StartFOV);
        yard.Do(() => yard.Manager.ChangeCameraFOVSmoothly(Mode.Car, 90f, 0.1f));
        // Turns the yaw away from rest while the lens widens, so that both differ from their
        // defaults before the mode is set again.
        yard.Input.Look = new(3f, 0f);
        yard.Game.Seconds(1f);
        Assert.Equal(90f, lens.FieldOfView, 0.2f);
        Assert.NotEqual(rig.DefaultRotation.Y, rig.currentYaw);
        // Look input has to be cleared before the reset, or it could turn the rig away from the
        // resting angle again.
        yard.Input.Look = default;
        yard.Set(Mode.Car);
        Assert.Equal(start, lens.FieldOfView);
        Assert.Equal(start, rig.FOV);
        Assert.Equal(rig.DefaultRotation.Y, rig.currentYaw);
        Assert.Equal(rig.DefaultRotation.X, rig.currentPitch);
    }

    [Fact]
    public void SettingsGivenWhileTheCarRigIsOffAreUsedAtItsNextSwitchOn()
    {
        using var yard = new RigYard();
        yard.Set(Mode.Character);
        // The rotation holds pitch first and yaw second: (20, 10) comes out as a pitch of 20 and a
        // yaw of 10.
        yard.Do(() => yard.Manager.SetCameraSettings(new CameraSettings { carFOV = 80f, carDefaultRotation = new(20f, 10f), carSmoothTime = 0.5f }));
        var car = yard.Set(Mode.Car);
        Assert.Equal(10f, car.currentYaw);
        Assert.Equal(20f, car.currentPitch);
        Assert.Equal(0.5f, car.SmoothTimeFOV);
        Assert.Equal(car.virtualCamera!.FieldOfView, car.FOV);
        yard.Do(() => yard.Manager.SetCameraAfterTrigger(yaw: 45f, pitch: 5f, smoothness: 0.3f));
        // The car rig is on this time, and the new resting angle is stored at once without another
        // mode change. Yaw 45 and pitch 5 become (5, 45), in the same pitch-first order.
        Assert.Equal(new(5f, 45f), car.DefaultRotation);
        Assert.Equal(0.3f, car.SmoothTimeFOV);
    }

    [Fact]
    public void CursorLocksWhenARigComesOnAndIsReleasedForTheMode()
    {
        using var yard = new RigYard();
        var rig = yard.Set(Mode.Car);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        Assert.True(rig.IsCursorLocked);
        yard.Do(() => yard.Manager.UnlockCursorOnCamera(Mode.Car));
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
        Assert.True(Cursor.Visible);
        Assert.False(rig.IsCursorLocked);
        // The cursor is free at this point, so the toggle locks it and gives Escape a lock to
        // release.
        yard.Do(rig.ToggleCursor);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        // The pushed key is handled when the next frame runs, hence the single frame before the
        // check.
        yard.Game.Runtime.Input.Push(InputEvent.KeyDown(Key.Escape));
        yard.Game.Frames(1);
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
    }
}
