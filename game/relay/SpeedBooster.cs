using Skyramp.Game.Cameras.Older;

namespace Skyramp.Game.Relay;

/// <summary>The relay boost pad with its collaborators set in the scene.</summary>
public sealed class SpeedBooster : SpeedBoosterBase
{
    public CarTransition? carTransition;
    public CameraSetController? cameraController;

    protected override CarTransition? Transition => carTransition;
    protected override CameraSetController? Cameras => cameraController;
}
