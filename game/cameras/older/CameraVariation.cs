using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Cameras.Older;

/// <summary>
/// The older look camera: while the cursor is locked the mouse turns the camera target (pitch within the clamps) and
/// the body under the camera (yaw only). It turns in the frame's update and again after it, so a mouse move counts
/// twice. Off a phone, while it rotates, the camera target is its alone (<see cref="Holds"/>): a hero's own
/// <see cref="CameraController2"/> lets go of it and, with the cursor free, has it held where the mouse left it. A new
/// target is taken up at the angles it has. On a phone it only straightens the camera while the finger is on the
/// right half of the screen.
/// </summary>
public sealed class CameraVariation : CameraLens
{
    /// <summary>The hero the camera belongs to.</summary>
    public Transform? player;

    /// <summary>The target whose angles the camera holds; another one in <see cref="CameraLens.cameraTarget"/> is taken up.</summary>
    Transform? _held;

    protected override void Start()
    {
        base.Start();
        if (cameraTarget != null)
            _cameraTargetYaw = CameraController2.Normalised(cameraTarget.EulerAngles.Y);
    }

    /// <summary>Whether this camera turns <paramref name="target"/> now, so that nothing else may.</summary>
    public bool Holds(Transform target) => IsActiveAndEnabled && _shouldRotate && !Platform.IsMobile && cameraTarget == target;

    protected override void Update()
    {
        base.Update();
        TakeUpTarget();
        if (_shouldRotate && Cursor.LockState == CursorLockMode.Locked)
            Turn();
    }

    protected override void LateUpdate()
    {
        TakeUpTarget();
        if ((_ignoredTimeScale || !Time.Stopped) && _shouldRotate && Cursor.LockState == CursorLockMode.Locked)
            Turn();
    }

    /// <summary>
    /// Puts the target back at the angles the mouse left it at. A hero's point asks for it when the cursor is free:
    /// otherwise it turns with the hero's body, and the hero, walking the way the camera looks, turns after it.
    /// </summary>
    public void HoldTarget()
    {
        TakeUpTarget();
        if (cameraTarget != null)
            cameraTarget.Rotation = MathX.FromEuler(_cameraTargetPitch, _cameraTargetYaw, 0f);
    }

    /// <summary>A camera handed a new target (the next hero) looks the way that target does, not the way the last one did.</summary>
    void TakeUpTarget()
    {
        if (cameraTarget == _held || Platform.IsMobile)
            return;
        _held = cameraTarget;
        if (cameraTarget == null)
            return;
        var angles = cameraTarget.EulerAngles;
        _cameraTargetYaw = CameraController2.Normalised(angles.Y);
        _cameraTargetPitch = Math.Clamp(MathX.DeltaAngle(0f, angles.X), bottomClamp, topClamp);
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
