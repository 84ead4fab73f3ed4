using Skyramp.Engine;

namespace Skyramp.Game.Training;

/// <summary>
/// Which pass of the training course the player is on: the first (learn to drive, the car is frozen at the end and
/// the level is reset), the second (drive to the target for points), and a third after that, which only ends the second.
/// </summary>
public sealed class TrainingStateManager : Component
{
    public bool FirstCycle { get; private set; } = true;
    public bool SecondCycle { get; private set; }
    /// <summary>Written when the second pass scores; nothing reads it.</summary>
    public bool ThirdCycle { get; private set; }
    /// <summary>Cleared by <see cref="StopTraining"/>; nothing reads it.</summary>
    public bool IsTrainingActive { get; private set; } = true;

    public void ResetAllCycles()
    {
        FirstCycle = true;
        SecondCycle = false;
        ThirdCycle = false;
    }

    /// <summary>The third flag keeps its value.</summary>
    public void SwitchToSecondCycle()
    {
        Log.Info("Switched to Second Cycle");
        FirstCycle = false;
        SecondCycle = true;
    }

    public void SwitchToThirdCycle()
    {
        if (!SecondCycle)
            return;
        SecondCycle = false;
        ThirdCycle = true;
    }

    public void StopTraining() => IsTrainingActive = false;
}
