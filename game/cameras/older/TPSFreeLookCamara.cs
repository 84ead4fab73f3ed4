using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.Cameras.Older;

/// <summary>
/// An orbit camera round a target, turned by the look and zoomed with the mouse wheel, on the same orbit as the
/// ragdoll rig. Looking up lowers the camera on its orbit, so that it looks up.
/// </summary>
public sealed class TPSFreeLookCamara : Component
{
    public Transform? followTarget;
    /// <summary>x: orbit angle round the target; y: elevation (positive puts the camera below, looking up), degrees.</summary>
    public Vector2 rotate;
    public float rotateSpeedMobile = 2f;
    public float rotateSpeedPC = 2f;
    public float rotateSpeed = 0.1f;
    /// <summary>Rate of the position and rotation easing, per second.</summary>
    public float moveSpeed = 10f;
    /// <summary>Elevation limits, degrees.</summary>
    public float maxY = 80f;
    public float minY = -80f;
    /// <summary>Field of view, degrees, within [1, 60]; the wheel narrows it 3 degrees a notch.</summary>
    public float viewSize = 60f;
    public float defaultAngle = -135f;
    /// <summary>Horizontal distance from the target and height of the look point above it, metres.</summary>
    public float radius = 3f;
    public float height = 1.5f;
    /// <summary>Whether the cursor shows while this camera runs.</summary>
    public bool visiable;
    public IInput? Inputs;
    public Camera? controlCamera;

    protected override void Start() => rotateSpeed = Platform.IsMobile ? rotateSpeedMobile : rotateSpeedPC;

    protected override void FixedUpdate()
    {
        if (Inputs == null)
            return;
        var look = Inputs.Look;
        rotate.X += look.X * rotateSpeed;
        rotate.Y += look.Y * rotateSpeed;
        viewSize = Math.Clamp(viewSize + Mouse.Wheel.Y * -3f, 1f, 60f);
        if (rotate.X >= 360f || rotate.X <= -360f)
            rotate.X = 0f;
        rotate.Y = Math.Clamp(rotate.Y, minY, maxY);
        if (controlCamera != null)
            controlCamera.FieldOfView = viewSize;
        // The brain shows the lens of the virtual camera on this object, when there is one.
        if (GetComponent<VirtualCamera>() is { } own)
            own.FieldOfView = viewSize;
        Cursor.Visible = visiable;
    }

    protected override void LateUpdate()
    {
        if (followTarget.Exists())
            RagdollCameraController.Orbit(Transform, followTarget!.Position, rotate, radius, height, defaultAngle, moveSpeed);
    }
}
