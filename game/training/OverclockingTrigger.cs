/*
 * Logs each trigger entry before passing it to the base trigger; its Enter action shows the
 * training logic's message.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Training;

/// <summary>The start of the road: "accelerate".</summary>
public sealed class OverclockingTrigger : TrainingTrigger
{
    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("enter");
        base.OnTriggerEnter(other);
    }

    protected override void Enter() => _trainingLogic.ShowTriggerMessage();
}
