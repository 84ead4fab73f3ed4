using Skyramp.Engine;

namespace Skyramp.Game.Cameras.Older;

/// <summary>
/// A slow-motion stunt volume: while the player's car is inside, time runs at <see cref="startSlowMo"/>, the stunt
/// camera takes the view and the hero camera holds still. Any leaver ends it. A volume that goes away while it is
/// slowing time (the scene is left mid-jump) puts time and the camera lock back, so the next scene runs at full speed.
/// </summary>
public class TrickCameraSwitcher : Component
{
    /// <summary>Priorities of the stunt camera inside and outside the volume: above and below the older cameras' 10.</summary>
    const int Inside = 11;
    const int Outside = 8;

    public VirtualCamera? stuntCamera;
    /// <summary>The time scale inside.</summary>
    public float startSlowMo = 1f;
    bool _slowing;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player" || !stuntCamera.Exists())
            return;
        Time.TimeScale = startSlowMo;
        Log.Info("StuntCam activated");
        stuntCamera!.Priority = Inside;
        CameraController2.LockCameraPosition = true;
        _slowing = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != "Player" || !stuntCamera.Exists())
            return;
        Time.TimeScale = 1f;
        Log.Info("StuntCam deactivated");
        stuntCamera!.Priority = Outside;
        CameraController2.LockCameraPosition = false;
        _slowing = false;
    }

    protected override void OnDisable()
    {
        if (!_slowing)
            return;
        _slowing = false;
        Time.TimeScale = 1f;
        CameraController2.LockCameraPosition = false;
    }
}
