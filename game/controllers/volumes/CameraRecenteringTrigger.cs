using Skyramp.Engine;
using Skyramp.Game.Cameras;

namespace Skyramp.Game.Controllers;

/// <summary>
/// A gate that turns the camera to a set heading as the car passes, so a player who never touches the mouse still
/// sees the road after a bend.
/// </summary>
public sealed class CameraRecenteringTrigger : CarUniversalColliderTrigger
{
    /// <summary>Degrees.</summary>
    public float newYaw, newPitch;
    public AllCameraManager.CameraMode CameraMode = AllCameraManager.CameraMode.None;
    AllCameraManager? _cameraManager;
    /// <summary>Turn over <see cref="smoothTime"/> rather than at once.</summary>
    public bool fastReset;
    public float smoothTime = 0.5f;

    public void Construct(AllCameraManager cameraManager) => _cameraManager = cameraManager;

    protected override void Awake() => OnStateChanged += OnChanged;

    void OnChanged(bool entered)
    {
        Log.Info($"Camera recentering volume: {(entered ? "entered" : "left")}");
        if (!entered)
            return;
        var time = 0f;
        if (fastReset)
        {
            time = smoothTime;
            Log.Info("Camera recentering: smooth reset");
        }
        _cameraManager?.RotateCameraSmoothly(CameraMode, newYaw, newPitch, time);
        _cameraManager?.SetCameraAfterTrigger(newYaw, newPitch, smoothTime);
    }
}
