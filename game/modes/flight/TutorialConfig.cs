namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// One tutorial message: what the panel says, the time scale while it shows, and whether dismissing it shows the
/// next step rather than closing the panel.
/// </summary>
public sealed record TutorialStepData(string Message, float TimeScale, bool CanShowNextStep);

/// <summary>The flight tutorial's steps, in the order their volumes are met.</summary>
public sealed class TutorialConfig
{
    public required TutorialStepData[] TutorialSteps { get; set; }

    public void SetFirstStepLanguage(string lang) => SetMessage(0, lang);

    public void SetNextStepLanguage(string lang) => SetMessage(1, lang);

    public void SetLastStepLanguage(string lang) => SetMessage(2, lang);

    void SetMessage(int index, string message)
    {
        if (index < TutorialSteps.Length)
            TutorialSteps[index] = TutorialSteps[index] with { Message = message };
    }
}
