using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Cameras;

/// <summary>
/// The ragdoll rig moves its own object on an orbit round the launched ragdoll and eases its aim, every frame
/// whatever the time scale; the look turns the orbit in physics steps, so a paused game holds it still.
/// </summary>
public sealed class RagdollCameraController : DefaultCameraController
{
    /// <summary>x: orbit angle round the target; y: elevation angle (positive puts the camera below, looking up), degrees.</summary>
    public Vector2 rotate;
    public float rotateSpeedMobile = 2f;
    public float rotateSpeedPC = 2f;
    public float rotateSpeed = 0.1f;

    /// <summary>Rate of the position and rotation easing, per second.</summary>
    public float moveSpeed = 10f;

    /// <summary>Field of view given to the camera, degrees, kept in [1, 60].</summary>
    public float viewSize = 60f;

    /// <summary>Angular offset of the look point from the camera's orbit angle, degrees.</summary>
    public float defaultAngle = -135f;

    /// <summary>Horizontal distance from the target and height of the look point above it, metres.</summary>
    public float radius = 3f;
    public float height = 1.5f;

    public Camera? controlCamera;

    protected override void Start() => rotateSpeed = Platform.IsMobile ? rotateSpeedMobile : rotateSpeedPC;

    protected override void FixedUpdate()
    {
        if (_input == null)
            return;
        var look = _input.Look;
        rotate.X += look.X * rotateSpeed;
        // The camera rises as the elevation falls (see the orbit), so looking up lowers the camera: it looks up.
        rotate.Y += look.Y * rotateSpeed;
        viewSize = Math.Clamp(viewSize, 1f, 60f);
        if (rotate.X >= 360f || rotate.X <= -360f)
            rotate.X = 0f;
        rotate.Y = Math.Clamp(rotate.Y, bottomClamp, topClamp);
        if (controlCamera != null)
            controlCamera.FieldOfView = viewSize;
    }

    protected override void LateUpdate()
    {
        if (cameraTarget.Exists())
            Orbit(Transform, cameraTarget!.Position, rotate, radius, height, defaultAngle, moveSpeed);
    }

    /// <summary>
    /// Eases <paramref name="rig"/> toward its place on the orbit round <paramref name="target"/> (orbit angle and
    /// elevation in <paramref name="rotate"/>, degrees) and its aim toward a point <paramref name="height"/> above the
    /// target, turned <paramref name="defaultAngle"/> from the orbit angle.
    /// </summary>
    public static void Orbit(Transform rig, Vector3 target, Vector2 rotate, float radius, float height, float defaultAngle,
        float moveSpeed)
    {
        var dt = Time.DeltaTime;
        var h = target.Y + height;
        var flat = CalcAbsolutePoint(rotate.X, radius);
        var look = CalcAbsolutePoint(rotate.X + defaultAngle, 1f);
        var point = new Vector3(target.X + flat.X, h, target.Z + flat.Y);
        var aim = new Vector3(target.X + look.X, h, target.Z + look.Y);
        var d = Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(aim.X, aim.Z));
        point.Y = h + d * MathF.Sin(-rotate.Y * MathX.Deg2Rad);
        var k = Math.Clamp(dt * moveSpeed, 0f, 1f);
        rig.Position = Vector3.Lerp(rig.Position, point, k);
        if (Vector3.DistanceSquared(aim, point) > 1e-8f)
            rig.Rotation = Quaternion.Slerp(rig.Rotation, MathX.LookRotation(aim - point, Vector3.UnitY), k);
    }

    /// <summary>Follows <paramref name="target"/>; a virtual camera on the rig's own object keeps it in sight, out of walls.</summary>
    public override void SetTarget(Transform? target)
    {
        cameraTarget = target;
        if (GetComponent<VirtualCamera>() is { } own)
            own.CollisionPivot = target;
    }

    public override void RotateCamera() { }

    /// <summary>The point <paramref name="dist"/> out at <paramref name="angle"/> degrees, measured clockwise from +x.</summary>
    public static Vector2 CalcAbsolutePoint(float angle, float dist) =>
        new(MathF.Cos(-angle * MathX.Deg2Rad) * dist, MathF.Sin(-angle * MathX.Deg2Rad) * dist);
}
