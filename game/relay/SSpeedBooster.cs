using Skyramp.Game.Cameras.Older;

namespace Skyramp.Game.Relay;

/// <summary>The boost pad of a level built from a template: its collaborators come from the scene's <see cref="CareerGameManager"/>.</summary>
public sealed class SSpeedBooster : SpeedBoosterBase
{
    protected override CarTransition? Transition => CareerGameManager.Instance.CarTransition;
    protected override CameraSetController? Cameras => CareerGameManager.Instance.CameraController;
}
