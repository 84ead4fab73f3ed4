using Skyramp.Engine;

namespace Skyramp.Game.Cameras.Older;

/// <summary>A slow-motion stunt volume whose camera is one of the level's camera set, picked by index at creation.</summary>
public sealed class STrickCameraSwitcher : TrickCameraSwitcher
{
    /// <summary>0: the set's first stunt camera; anything else: its second.</summary>
    public int stuntCameraIndex;

    protected override void Awake() => stuntCamera = Scenes.FindComponent<CameraSetController>()?.GetStuntCam(stuntCameraIndex);
}
