namespace Skyramp.Game.Training;

/// <summary>The end of the first pass (the car freezes and the level is to be reset), or of the second ("earn points").</summary>
public sealed class FinishAttentionTrigger : TrainingTrigger
{
    protected override void Enter() => _trainingLogic.ShowFinishTriggerMessage();
}
