using Skyramp.Game.Relay;

namespace Skyramp.Game.Cameras.Older;

/// <summary>
/// A slow-motion stunt volume whose camera is one of the level's camera set, reached through the scene's
/// <see cref="CareerGameManager"/> and picked by index at creation. A scene without that holder leaves the volume
/// without a camera, and it does nothing.
/// </summary>
public sealed class STrickCameraSwitcher : TrickCameraSwitcher
{
    /// <summary>0: the set's first stunt camera; anything else: its second.</summary>
    public int stuntCameraIndex;

    protected override void Awake() =>
        stuntCamera = CareerGameManager.HasReference ? CareerGameManager.Instance.CameraController?.GetStuntCam(stuntCameraIndex) : null;
}
