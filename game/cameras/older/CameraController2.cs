using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Game.Cameras.Older;

/// <summary>
/// Turns the older hero's camera target with the look input and, after a while without look, eases it back to a
/// resting yaw and pitch. Scripted shots can recenter it for a time (<see cref="StartRecentering"/>) or for good
/// (<see cref="SetPermanentPitch"/>). A process-wide lock stops the look from turning it (pauses, stunt cameras).
/// Where a mouse-look camera holds the same target (<see cref="CameraVariation.Holds"/>) the target is that camera's:
/// this one keeps it at that camera's angles and takes over from there when the camera stops rotating.
/// </summary>
public sealed class CameraController2 : Component
{
    /// <summary>Look below this squared length counts as none.</summary>
    const float Threshold = 0.01f;

    public required SceneObject VirtualCameraTarget;
    /// <summary>Pitch limits, degrees.</summary>
    public float TopClamp = 70f;
    public float BottomClamp = -30f;
    /// <summary>Added to the pitch, degrees.</summary>
    public float CameraAngleOverride;
    /// <summary>While set, look does not turn the target; recentering still runs.</summary>
    public static bool LockCameraPosition;
    /// <summary>Turn while the game is paused too.</summary>
    public bool _ignoredTimeScale;
    /// <summary>Share of the gap to the resting angles closed per second.</summary>
    public float recenteringSpeed = 2.5f;
    /// <summary>The resting yaw and pitch, degrees.</summary>
    public float targetYaw;
    public float targetPitch = 35f;
    /// <summary>Seconds without look before recentering starts.</summary>
    public float noInputThreshold = 2f;
    ThirdPersonInputs? _input;
    float _cameraTargetYaw;
    float _cameraTargetPitch;
    float _noInputTime;
    float initialYaw;
    float initialPitch;
    float recenterDuration;
    float recenterTimer;
    PlayerInput? _playerInput;
    List<CameraVariation> _mouseLooks = [];

    static CameraController2() => Statics.Register(() => LockCameraPosition = false);

    public float Yaw => _cameraTargetYaw;
    public float Pitch => _cameraTargetPitch;

    protected override void Awake()
    {
        _input = GetComponent<ThirdPersonInputs>();
        _playerInput = GetComponent<PlayerInput>();
        var angles = VirtualCameraTarget.Transform.EulerAngles;
        _cameraTargetYaw = Normalised(angles.Y);
        // Signed, unlike the yaw: a target pitched a little up (-10) must not read as 350 and clamp to straight down.
        _cameraTargetPitch = MathX.DeltaAngle(0f, angles.X);
    }

    protected override void Start() => _mouseLooks = Scenes.FindComponents<CameraVariation>(includeInactive: true);

    /// <summary>
    /// Look up raises the view: the look's y is up-positive and a positive pitch looks down. With a mouse the look is
    /// already per frame; a stick's is per second.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!_ignoredTimeScale && Time.Stopped)
            return;
        var target = VirtualCameraTarget.Transform;
        if (_mouseLooks.Find(look => look.Exists() && look.Holds(target)) is { } holder)
        {
            holder.HoldTarget();
            var held = target.EulerAngles;
            _cameraTargetYaw = Normalised(held.Y);
            _cameraTargetPitch = MathX.DeltaAngle(0f, held.X) - CameraAngleOverride;
            _noInputTime = 0f;
            return;
        }
        var dt = Time.DeltaTime;
        var look = _input?.look ?? default;
        var looking = look.LengthSquared() >= Threshold;
        _noInputTime = looking ? 0f : _noInputTime + dt;
        if (recenterDuration > recenterTimer)
            recenterTimer += dt;
        else if (recenterTimer != 0f)
        {
            targetYaw = initialYaw;
            targetPitch = initialPitch;
            recenterTimer = 0f;
        }
        if (looking && !LockCameraPosition)
        {
            var m = _playerInput?.currentControlScheme == InputSystem.KeyboardMouse ? 1f : dt;
            _cameraTargetYaw += look.X * m;
            _cameraTargetPitch -= look.Y * m;
        }
        else if (_noInputTime > noInputThreshold)
        {
            var k = Math.Clamp(recenteringSpeed * dt, 0f, 1f);
            _cameraTargetYaw += (targetYaw - _cameraTargetYaw) * k;
            _cameraTargetPitch += (targetPitch - _cameraTargetPitch) * k;
        }
        _cameraTargetYaw = ClampAngle(_cameraTargetYaw, float.MinValue, float.MaxValue);
        _cameraTargetPitch = ClampAngle(_cameraTargetPitch, BottomClamp, TopClamp);
        VirtualCameraTarget.Transform.Rotation = MathX.FromEuler(_cameraTargetPitch + CameraAngleOverride, _cameraTargetYaw, 0f);
    }

    /// <summary>Recenters on the new angles at once; after <paramref name="duration"/> seconds the old resting angles return.</summary>
    public void StartRecentering(float newYaw, float newPitch, float duration)
    {
        initialYaw = targetYaw;
        initialPitch = targetPitch;
        targetYaw = newYaw;
        targetPitch = newPitch;
        recenterDuration = duration;
        recenterTimer = 0f;
        _noInputTime = noInputThreshold + 1f;
    }

    /// <summary>New resting angles for good, recentering at once.</summary>
    public void SetPermanentPitch(float newYaw, float newPitch)
    {
        targetYaw = newYaw;
        targetPitch = newPitch;
        // No timer may be left running, or an earlier timed recentering would bring its old angles back.
        recenterDuration = 0f;
        recenterTimer = 0f;
        _noInputTime = noInputThreshold + 1f;
    }

    /// <summary>Ends a timed recentering now: the old resting angles return on the next frame.</summary>
    public void ResetRecenterDuration()
    {
        if (recenterDuration > recenterTimer)
            recenterTimer = recenterDuration;
    }

    /// <summary>One turn off below -360 or above 360 degrees, then clamped.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    /// <summary>The angle in [0, 360).</summary>
    internal static float Normalised(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
