using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.Cameras;

/// <summary>
/// Owns the scene's main camera and one rig per kind of controlled body, and keeps exactly one rig switched on: the
/// rig of the current mode, following what the controlled body offers and turned by its look input. Every
/// operation skips a rig the scene did not give.
/// </summary>
public sealed class AllCameraManager : Component
{
    public enum CameraMode { Character = 0, Car = 1, Ragdoll = 2, Flight = 3, Drift = 4, None = 5 }

    /// <summary>The camera the rigs are seen through; on-foot movement reads its yaw.</summary>
    public Camera? MainCamera;
    public CharacterCameraController? _characterCamera;
    public CarCameraController? _carCamera;
    public RagdollCameraController? _ragdollCamera;
    public FlightCameraController? _flightCamera;
    public DriftCameraController? _driftCamera;
    CameraMode _currentMode = CameraMode.Character;

    /// <summary>Consulted when the car rig is switched on.</summary>
    public CameraSettings? cameraSettings;

    /// <summary>Consulted when the on-foot rig is switched on.</summary>
    public PlayerCameraSettings? playerCameraSettings;

    /// <summary>Switches every rig off, then the one of <paramref name="mode"/> on, following <paramref name="cameraTarget"/>.</summary>
    public void SetCameraMode(CameraMode mode, ICameraTarget? cameraTarget, IInput? input)
    {
        DeactivateAll();
        if (mode == CameraMode.None)
        {
            _currentMode = CameraMode.None;
            return;
        }
        var rig = RigOf(mode);
        if (rig != null)
        {
            rig.SetTarget(cameraTarget?.GetCameraTarget());
            rig._input = input;
            if (playerCameraSettings != null && rig == _characterCamera)
            {
                rig.FOV = playerCameraSettings.carFOV;
                rig.SetDefaultRotation();
            }
            if (cameraSettings != null && rig == _carCamera)
                rig.FOV = cameraSettings.carFOV;
            rig.SetDefaultRotation();
            rig.SceneObject.SetActive(true);
        }
        _currentMode = mode;
    }

    /// <summary>Switches off the object of every rig present: character, car, ragdoll, flight, drift.</summary>
    public void DeactivateAll()
    {
        _characterCamera?.SceneObject.SetActive(false);
        _carCamera?.SceneObject.SetActive(false);
        _ragdollCamera?.SceneObject.SetActive(false);
        _flightCamera?.SceneObject.SetActive(false);
        _driftCamera?.SceneObject.SetActive(false);
    }

    public CameraMode GetCurrentCameraMode() => _currentMode;

    /// <summary>Stops the car rig's orbit (finish banners).</summary>
    public void DeactivateRotation() => _carCamera?.StopRotation();

    public void DisableCharacterCameraRotation() => _characterCamera?.StopRotation();

    public void EnableCharacterCameraRotation() => _characterCamera?.StartRotation();

    public void SetCameraSettings(CameraSettings? settings) => _carCamera?.SetCameraSettings(settings);

    public void SetPlayerCameraSettings(PlayerCameraSettings? settings) => _characterCamera?.SetCameraSettings(settings);

    /// <summary>The car rig's resting angle and lens smoothing after a recentering volume.</summary>
    public void SetCameraAfterTrigger(float yaw, float pitch, float smoothness) =>
        _carCamera?.SetCameraAfterTrigger(yaw, pitch, smoothness);

    /// <summary>Frees the cursor, and tells the mode's rig so (a level's heroes are used up).</summary>
    public void UnlockCursorOnCamera(CameraMode cameraMode)
    {
        if (cameraMode == CameraMode.None)
            return;
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
        if (RigOf(cameraMode) is { } rig)
            rig._isCursorLocked = false;
    }

    public void RotateCameraSmoothly(CameraMode mode, float yaw, float pitch, float smoothTime)
    {
        Log.Info($"{smoothTime}");
        RigOf(mode)?.SetCameraRotationSmoothly(yaw, pitch, smoothTime);
    }

    public void ChangeCameraFOVSmoothly(CameraMode mode, float fov, float smoothTime)
    {
        if (RigOf(mode) is not { } rig)
            return;
        rig.FOV = fov;
        rig.SmoothTimeFOV = smoothTime;
    }

    public void ChangeCameraFOVToDefault(CameraMode mode)
    {
        if (RigOf(mode) is { } rig)
            rig.FOV = rig._startFOV;
    }

    public void ResetCameraToDefault(CameraMode mode) => RigOf(mode)?.SetDefaultRotation();

    /// <summary>
    /// A car put back starts with the view down its road: the car rig straight behind <paramref name="car"/> at the
    /// level's resting pitch, and the resting angle, which recentering volumes on the way may have turned, the
    /// level's own again.
    /// </summary>
    public void PutCarCameraBehind(Transform car)
    {
        if (_carCamera == null)
            return;
        _carCamera.SetCameraSettings(cameraSettings);
        var forward = car.Forward;
        _carCamera.SetCameraRotationInstant(MathF.Atan2(forward.X, forward.Z) * MathX.Rad2Deg, _carCamera.DefaultRotation.X);
    }

    public void SetCameraInputState(CameraMode mode, bool value)
    {
        if (RigOf(mode) is { } rig)
            rig._isInputEnabled = value;
    }

    /// <summary>The rig of <paramref name="mode"/>, or nothing for None or a rig the scene lacks.</summary>
    public DefaultCameraController? RigOf(CameraMode mode) => mode switch
    {
        CameraMode.Character => _characterCamera,
        CameraMode.Car => _carCamera,
        CameraMode.Ragdoll => _ragdollCamera,
        CameraMode.Flight => _flightCamera,
        CameraMode.Drift => _driftCamera,
        _ => null,
    };
}
