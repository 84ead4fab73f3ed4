using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Cameras;

/// <summary>
/// The on-foot rig drives a free-look camera round the hero instead of turning transforms: the look input feeds the
/// free-look's axes, which move it over its three rings.
/// </summary>
public sealed class CharacterCameraController : DefaultCameraController
{
    public FreeLookCamera? _cameraRotation;

    /// <summary>Axis speeds (x horizontal, degrees per unit of look; y vertical, ring span per unit) per platform.</summary>
    public Vector2 _desktopMaxSpeed;
    public Vector2 _mobileMaxSpeed;

    protected override void Start()
    {
        if (_cameraRotation == null)
            return;
        var speed = Platform.IsMobile ? _mobileMaxSpeed : _desktopMaxSpeed;
        _cameraRotation.XAxis.MaxSpeed = speed.X;
        _cameraRotation.YAxis.MaxSpeed = speed.Y;
    }

    protected override void Update()
    {
        if (_shouldRotate && _isInputEnabled)
            ProcessInput();
    }

    public override void SetTarget(Transform? target)
    {
        if (_cameraRotation != null)
        {
            _cameraRotation.Follow = target;
            _cameraRotation.LookAt = target;
        }
        cameraTarget = target;
    }

    public override void RotateCamera()
    {
        var look = GetInputData();
        currentYaw += look.X;
        currentPitch -= look.Y;
        // The free-look's horizontal axis is the yaw (right is positive) and its vertical axis rises toward the top
        // ring, which looks down: so looking up lowers it.
        if (_cameraRotation != null)
        {
            _cameraRotation.YAxis.InputValue = -look.Y;
            _cameraRotation.XAxis.InputValue = look.X;
        }
        currentPitch = Math.Clamp(currentPitch, bottomClamp, topClamp);
    }

    /// <summary>Puts the free-look at <paramref name="yaw"/> degrees and at the ring height matching <paramref name="pitch"/>.</summary>
    public override void SetCameraRotationInstant(float yaw, float pitch)
    {
        if (_cameraRotation != null)
        {
            _cameraRotation.XAxis.Value = yaw;
            _cameraRotation.YAxis.Value = pitch / 100f + 0.4f;
        }
        base.SetCameraRotationInstant(yaw, pitch);
    }

    public void SetCameraSettings(PlayerCameraSettings? settings)
    {
        if (!_shouldRotate)
            return;
        if (_isInputEnabled)
            ProcessInput();
        if (settings == null)
            return;
        FOV = settings.carFOV;
        _defaultRotation = settings.carDefaultRotation;
        SmoothTimeFOV = settings.carSmoothTime;
    }

    /// <summary>The vertical axis speed (developer slider).</summary>
    public void SetYSensitivity(float value)
    {
        if (_cameraRotation != null)
            _cameraRotation.YAxis.MaxSpeed = value;
    }
}
