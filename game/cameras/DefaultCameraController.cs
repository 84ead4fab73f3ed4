using System.Collections;
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.Cameras;

/// <summary>
/// The base camera rig: turns <see cref="cameraTarget"/> by the look input (the virtual camera follows it at an
/// offset in its frame, so turning the target orbits the camera round the body), smooths the lens toward
/// <see cref="FOV"/>, and can ease back to a resting angle. Pitch is positive looking down, so pushing the look up
/// lowers it: up looks up and right looks right on every rig.
/// </summary>
public class DefaultCameraController : Component
{
    const float FovTolerance = 0.1f;
    const float RecenterTolerance = 1f;

    public VirtualCamera? virtualCamera;

    /// <summary>The followed transform; receives the full pitch and yaw.</summary>
    public Transform? cameraTarget;

    /// <summary>Receives the yaw only; set to the virtual camera's transform at every turn.</summary>
    public Transform? rotationBody;

    /// <summary>Keep turning while the time scale is 0.</summary>
    public bool _ignoredTimeScale;

    /// <summary>Degrees of turn per unit of look.</summary>
    public float mobileMouseSensivity = 5f;
    public float desktopMouseSensivity = 5f;

    /// <summary>Largest and smallest pitch, degrees (positive looks down).</summary>
    public float topClamp = 70f;
    public float bottomClamp = -30f;

    public bool lockCursor = true;

    /// <summary>The rig's own settings, applied when it is switched on.</summary>
    public PlayerCameraSettings? playerCameraSettings;

    /// <summary>Resting angle: x pitch, y yaw, degrees.</summary>
    public Vector2 _defaultRotation = new(0f, 30f);

    /// <summary>Field of view the lens is smoothed toward, degrees.</summary>
    public float FOV;

    /// <summary>Seconds over which the lens is smoothed.</summary>
    public float SmoothTimeFOV;

    /// <summary>The orbit angles, degrees; the yaw is never wrapped.</summary>
    public float currentYaw;
    public float currentPitch;

    internal bool _isCursorLocked = true;
    internal bool _isInputEnabled = true;
    internal bool _shouldRotate = true;
    internal IInput? _input;
    internal float _fovChangeVelocity;
    internal float _startFOV;

    public IInput? Input => _input;
    public bool IsCursorLocked => _isCursorLocked;
    public bool ShouldRotate => _shouldRotate;
    public float StartFOV => _startFOV;
    public Vector2 DefaultRotation => _defaultRotation;

    /// <summary>Switched on: takes the lens as the target field of view, then the rig's own settings, if any.</summary>
    protected override void OnEnable()
    {
        if (lockCursor)
            LockCursor();
        if (!_shouldRotate)
            return;
        if (virtualCamera != null)
            FOV = virtualCamera.FieldOfView;
        _startFOV = FOV;
        if (playerCameraSettings != null)
        {
            FOV = playerCameraSettings.carFOV;
            _defaultRotation = playerCameraSettings.carDefaultRotation;
            SmoothTimeFOV = playerCameraSettings.carSmoothTime;
        }
    }

    /// <summary>Switched off: the lens goes back to what it was when the rig came on.</summary>
    protected override void OnDisable()
    {
        FOV = _startFOV;
        if (virtualCamera != null)
            virtualCamera.FieldOfView = _startFOV;
    }

    /// <summary>The virtual camera follows and looks at <paramref name="target"/>.</summary>
    public virtual void SetTarget(Transform? target)
    {
        if (virtualCamera != null)
        {
            virtualCamera.Follow = target;
            virtualCamera.LookAt = target;
        }
        cameraTarget = target;
    }

    protected override void Update()
    {
        if (!_shouldRotate)
            return;
        if (_isInputEnabled)
            ProcessInput();
        SmoothFov();
    }

    protected override void LateUpdate()
    {
        if ((_ignoredTimeScale || !Time.Stopped) && _shouldRotate)
            RotateCamera();
    }

    /// <summary>Tab, Escape or either Alt frees or recaptures the cursor; a click on the play area recaptures it.</summary>
    public virtual void ProcessInput()
    {
        if (Cursor.ToggleKeyPressed)
            ToggleCursor();
        else if (lockCursor && Cursor.PlayAreaClicked && !Cursor.HeldFree)
            LockCursor();
    }

    /// <summary>This frame's look in degrees of turn: x right, y up.</summary>
    public virtual Vector2 GetInputData() =>
        _input == null ? Vector2.Zero : _input.Look * (Platform.IsMobile ? mobileMouseSensivity : desktopMouseSensivity);

    public virtual void RotateCamera()
    {
        var look = GetInputData();
        currentYaw += look.X;
        currentPitch = Math.Clamp(currentPitch - look.Y, bottomClamp, topClamp);
        if (virtualCamera == null)
            return;
        rotationBody = virtualCamera.Transform;
        Transform.Rotation = Quaternion.Identity;
        virtualCamera.Transform.Rotation = Quaternion.Identity;
        ApplyAngles();
    }

    public virtual void SetCameraRotationInstant(float yaw, float pitch)
    {
        currentYaw = yaw;
        currentPitch = pitch;
        if (cameraTarget.Exists())
            cameraTarget!.Rotation = MathX.FromEuler(pitch, yaw, 0f);
        if (virtualCamera != null)
            virtualCamera.Transform.Rotation = MathX.FromEuler(0f, yaw, 0f);
    }

    public void SetInput(IInput? input) => _input = input;

    public void StopRotation() => _shouldRotate = false;

    public void StartRotation() => _shouldRotate = true;

    public void SetInputState(bool value) => _isInputEnabled = value;

    public void EnableInput() => _isInputEnabled = true;

    public void DisableInput() => _isInputEnabled = false;

    public void LockCursor()
    {
        if (Platform.IsMobile)
        {
            Cursor.LockState = CursorLockMode.None;
            Cursor.Visible = true;
            _isCursorLocked = false;
            return;
        }
        Cursor.LockState = CursorLockMode.Locked;
        Cursor.Visible = false;
        _isCursorLocked = true;
    }

    public void UnlockCursor()
    {
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
        _isCursorLocked = false;
    }

    /// <summary>
    /// Flips the cursor, unless this frame's key press has flipped it already (the input frees a caught cursor
    /// first) or a card holds it free; the rig's own view then just follows.
    /// </summary>
    public void ToggleCursor()
    {
        if (!Cursor.ClaimFlip())
            _isCursorLocked = Cursor.LockState == CursorLockMode.Locked;
        else if (Cursor.LockState == CursorLockMode.Locked)
            UnlockCursor();
        else
            LockCursor();
    }

    public void SetDefaultFOV() => FOV = _startFOV;

    public void SetDefaultRotation()
    {
        if (_shouldRotate)
        {
            SetCameraRotationInstant(_defaultRotation.Y, _defaultRotation.X);
            return;
        }
        currentYaw = _defaultRotation.Y;
        currentPitch = _defaultRotation.X;
    }

    /// <summary>Eases the orbit to (<paramref name="targetYaw"/>, <paramref name="targetPitch"/>) the short way round.</summary>
    public void SetCameraRotationSmoothly(float targetYaw, float targetPitch, float smoothTime)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        StopAllRoutines();
        StartRoutine(Recenter(targetYaw, targetPitch, smoothTime));
    }

    public void ResetCameraRotationForMini()
    {
        currentYaw = 90f;
        currentPitch = 15f;
        SetCameraRotationInstant(90f, 15f);
    }

    public void ResetCameraForBowling()
    {
        currentYaw = 0f;
        currentPitch = 10f;
        SetCameraRotationInstant(0f, 10f);
    }

    /// <summary>The lens eases toward <see cref="FOV"/>; within a tenth of a degree it is left alone.</summary>
    protected void SmoothFov()
    {
        if (virtualCamera == null || MathF.Abs(virtualCamera.FieldOfView - FOV) < FovTolerance)
            return;
        virtualCamera.FieldOfView = MathX.SmoothDamp(virtualCamera.FieldOfView, FOV, ref _fovChangeVelocity, SmoothTimeFOV,
            Time.DeltaTime);
    }

    /// <summary>Puts the current angles on the target (pitch and yaw) and on the rotation body (yaw only).</summary>
    protected void ApplyAngles()
    {
        if (cameraTarget.Exists())
            cameraTarget!.Rotation = MathX.FromEuler(currentPitch, currentYaw, 0f);
        if (rotationBody.Exists())
            rotationBody!.Rotation = MathX.FromEuler(0f, currentYaw, 0f);
    }

    IEnumerator Recenter(float targetYaw, float targetPitch, float smoothTime)
    {
        float yawVelocity = 0f, pitchVelocity = 0f;
        while (true)
        {
            var yawGap = MathX.DeltaAngle(currentYaw, targetYaw);
            var pitchGap = MathX.DeltaAngle(currentPitch, targetPitch);
            if (MathF.Abs(yawGap) <= RecenterTolerance && MathF.Abs(pitchGap) <= RecenterTolerance)
            {
                currentYaw = targetYaw;
                currentPitch = targetPitch;
                _shouldRotate = true;
                SetCameraRotationInstant(targetYaw, targetPitch);
                yield break;
            }
            var dt = Time.DeltaTime;
            currentYaw = MathX.SmoothDamp(currentYaw, currentYaw + yawGap, ref yawVelocity, smoothTime, dt);
            currentPitch = Math.Clamp(MathX.SmoothDamp(currentPitch, currentPitch + pitchGap, ref pitchVelocity, smoothTime, dt),
                bottomClamp, topClamp);
            ApplyAngles();
            yield return null;
        }
    }
}
