namespace Skyramp.Game.Training;

/// <summary>Before the ramp: every car gets the heavy training tuning for the first pass.</summary>
public sealed class ResetSettingsTrigger : TrainingTrigger
{
    protected override void Enter() => _trainingLogic.EqualAllVehicle();
}
