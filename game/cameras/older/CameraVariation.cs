using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Cameras.Older;

/// <summary>
/// The older look camera: while the cursor is locked the mouse turns the camera target (pitch within the clamps) and
/// the body under the camera (yaw only). It turns in the frame's update and again after it, so a mouse move counts
/// twice. On a phone it only straightens the camera while the finger is on the right half of the screen.
/// </summary>
public sealed class CameraVariation : CameraLens
{
    /// <summary>The hero the camera belongs to.</summary>
    public Transform? player;

    protected override void Start()
    {
        base.Start();
        if (cameraTarget != null)
            _cameraTargetYaw = CameraController2.Normalised(cameraTarget.EulerAngles.Y);
    }

    protected override void Update()
    {
        base.Update();
        if (_shouldRotate && Cursor.LockState == CursorLockMode.Locked)
            Turn();
    }

    protected override void LateUpdate()
    {
        if ((_ignoredTimeScale || !Time.Stopped) && _shouldRotate && Cursor.LockState == CursorLockMode.Locked)
            Turn();
    }

    /// <summary>Mouse up looks up: the "Mouse Y" axis is up-positive and a positive pitch looks down.</summary>
    void Turn()
    {
        _cameraTargetYaw += VirtualAxes.Get("Mouse X") * mouseSensitivity;
        _cameraTargetPitch = Math.Clamp(_cameraTargetPitch - VirtualAxes.Get("Mouse Y") * mouseSensitivity, bottomClamp, topClamp);
        rotationBody = virtualCameraNew?.Transform ?? virtualCamera?.Transform;
        Transform.LocalRotation = Quaternion.Identity;
        if (Platform.IsMobile)
        {
            if (Mouse.Position.X > Gui.ScreenWidth / 2 && virtualCamera != null)
                virtualCamera.Transform.LocalRotation = Quaternion.Identity;
            return;
        }
        if (virtualCamera != null)
            virtualCamera.Transform.LocalRotation = Quaternion.Identity;
        if (virtualCameraNew != null)
            virtualCameraNew.Transform.LocalRotation = Quaternion.Identity;
        if (cameraTarget != null)
            cameraTarget.Rotation = MathX.FromEuler(_cameraTargetPitch, _cameraTargetYaw, 0f);
        if (rotationBody != null && !_rightMousePressed)
            rotationBody.Rotation = MathX.FromEuler(0f, _cameraTargetYaw, 0f);
    }
}
