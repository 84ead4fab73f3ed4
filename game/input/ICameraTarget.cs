using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>A body a camera rig can follow.</summary>
public interface ICameraTarget
{
    Transform GetCameraTarget();
}
