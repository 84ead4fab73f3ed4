namespace Skyramp.Game.Cameras;

/// <summary>The car rig: the base orbit, with the level's lens and resting angle and the recentering volumes' angles.</summary>
public sealed class CarCameraController : DefaultCameraController
{
    public void SetCameraSettings(CameraSettings? settings)
    {
        if (settings == null)
            return;
        FOV = settings.carFOV;
        _defaultRotation = settings.carDefaultRotation;
        SmoothTimeFOV = settings.carSmoothTime;
    }

    public void SetCameraAfterTrigger(float yaw, float pitch, float smothness)
    {
        _defaultRotation = new(pitch, yaw);
        SmoothTimeFOV = smothness;
    }
}
