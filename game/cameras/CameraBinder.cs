using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.Cameras;

/// <summary>Points the on-foot camera at a hero; bound by the obby installer.</summary>
public sealed class CameraBinder
{
    AllCameraManager? _allCameraManager;

    public void Construct(AllCameraManager allCameraManager) => _allCameraManager = allCameraManager;

    /// <summary>The on-foot rig follows <paramref name="controller"/>, turned by <paramref name="input"/>.</summary>
    public void Bind(ICameraTarget controller, IInput input)
    {
        Log.Info("bind character" + input);
        _allCameraManager?.SetCameraMode(AllCameraManager.CameraMode.Character, controller, input);
    }
}
