namespace Skyramp.Game.Training;

/// <summary>Past the stuck spot: the car-reset button stops pulsing, on any training.</summary>
public sealed class DisableCarResetMobileTrigger : TrainingTrigger
{
    protected override bool NeedsFirstTrain => false;

    protected override void Enter() => _trainingLogic.DisableMobileCarResetAttention();
}
