namespace Skyramp.Game.Training;

/// <summary>Where a car tends to get stuck: points at the car-reset button.</summary>
public sealed class AttentionTrigger : TrainingTrigger
{
    protected override void Enter() => _trainingLogic.ShowResetAttention();
}
