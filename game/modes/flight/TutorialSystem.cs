using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// The flight scene's lesson: each step volume shows the next message, maybe slowing the game; a key or a tap
/// dismisses it, or moves on to the next step when the step chains. It runs only when switched on and the saved flag
/// asks for it, and showing the last step clears that flag. Leaving the scene with a step up gives the time scale back.
/// </summary>
public sealed class TutorialSystem : Component
{
    public required TutorialPanelView _tutorialView;
    public required TutorialConfig _config;
    public TriggerComponent[] _triggers = [];
    /// <summary>
    /// Whether the lesson runs this visit: set with the scene, lowered at creation when the saved flag is off. It
    /// stands beside the component's own switch, which it does not touch.
    /// </summary>
    public new bool Enabled = true;
    TutorialStepData[] _steps = [];
    TutorialStepData? _currentStepData;
    int _stepIndex;
    bool _isShowingStep;
    SaveLoadManager _saveLoadManager = null!;

    public bool IsShowingStep => _isShowingStep;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Awake()
    {
        if (!Enabled)
            return;
        Enabled = _saveLoadManager.isFirstShowTutorialOnRingLevel;
        if (!Enabled)
            return;
        _steps = _config.TutorialSteps;
        foreach (var trigger in _triggers)
        {
            trigger.onTriggerEnter += _ =>
            {
                ShowNextStep();
                trigger.SceneObject.SetActive(false);
            };
        }
    }

    protected override void Update()
    {
        if (!Enabled)
            return;
        var pressed = Platform.IsMobile ? Touches.Count > 0 && Touches.Get(0).Began : Keyboard.AnyWasPressed;
        if (pressed)
            SkipStep();
    }

    protected override void OnDestroy()
    {
        if (_isShowingStep)
            Time.TimeScale = 1f;
    }

    public void ShowNextStep()
    {
        if (!Enabled || _stepIndex >= _steps.Length)
            return;
        _currentStepData = _steps[_stepIndex];
        Time.TimeScale = _currentStepData.TimeScale;
        _tutorialView.Show(_currentStepData.Message);
        _isShowingStep = true;
        _stepIndex++;
        if (_stepIndex >= _steps.Length)
            _saveLoadManager.SetFirstTutorialOnRingLevel();
    }

    /// <summary>
    /// Dismisses the step on screen, or shows the next one when it chains. A last step that chains closes too:
    /// there is nothing after it to show, and it must not stay up for good.
    /// </summary>
    public void SkipStep()
    {
        if (!_isShowingStep)
            return;
        if (_currentStepData!.CanShowNextStep && _stepIndex < _steps.Length)
        {
            ShowNextStep();
            return;
        }
        Time.TimeScale = 1f;
        _tutorialView.Close();
        _isShowingStep = false;
    }

    public void ResetTutorial() => _saveLoadManager.ResetFirstShowTutorialOnRingLevel();
}
