using System.Collections;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Training;

/// <summary>
/// What the training says and does when: the intro on foot, the drive-to-the-end hint at the first car, the hints
/// of the course's volumes, the frozen car at the end of the first pass that asks for a level reset, and the
/// second pass to the target. Hints are always the touch-screen ones; the scene's texts name the keys on a desktop.
/// </summary>
public sealed class TrainingLogic : Component
{
    const float AccelerateSeconds = 3f;
    const float ResetCarSeconds = 3f;
    const float EarnPointsSeconds = 3f;
    const float ConsolidateSeconds = 6f;

    bool _resetMessageVisible;
    public required TrainingUIManager _uiManager;
    public required TrainingLocalization _localization;
    public required TrainingStateManager _trainingStateManager;
    public required VehicleSettingsManager _vehicleSettingsManager;
    SaveLoadManager _saveLoadManager = null!;
    LevelLoopController _levelLoopController = null!;
    CarRefresher _carRefresher = null!;
    Routine? _characterTrainingCoroutine;
    Routine? _introCoroutine;
    InputManager _inputManager = null!;
    AllCameraManager? _allCameraManager;
    /// <summary>The rig whose cursor the frozen car freed, captured again by the reset.</summary>
    DefaultCameraController? _freedRig;

    // The hint texts, each written into the same field of the localisation holder, so a scene may bind either.
    public void LocalizeWelcome(string value) => _localization.LocalizeWelcome(value);
    public void LocalizeConsolidate(string value) => _localization.LocalizeConsolidate(value);
    public void LocalizeDriveToTheEnd(string value) => _localization.LocalizeDriveToTheEnd(value);
    public void LocalizeReset(string value) => _localization.LocalizeReset(value);
    public void LocalizeAccelerate(string value) => _localization.LocalizeAccelerate(value);
    public void LocalizeEarnPoints(string value) => _localization.LocalizeEarnPoints(value);
    public void LozalizeTab(string value) => _localization.LozalizeTab(value);
    public void LocalizeMobileCarReset(string value) => _localization.LocalizeMobileCarReset(value);
    public void LocalizeMobileResetLevel(string value) => _localization.LocalizeMobileResetLevel(value);
    public void LocalizeMouseDesc(string value) => _localization.LocalizeMouseDesc(value);
    public void LocalizeKeyDesc(string value) => _localization.LocalizeKeyDesc(value);

    public TransitionController TransitionController => _levelLoopController.TransitionController;

    public TrainingStateManager States => _trainingStateManager;

    /// <summary>The camera manager frees the cursor while the frozen car waits for a click.</summary>
    public void Construct(AllCameraManager allCameraManager) => _allCameraManager = allCameraManager;

    public void InitializeTraining(LevelLoopController levelLoopController, CarRefresher carRefresher, SaveLoadManager saveLoadManager,
        InputManager inputManager)
    {
        _levelLoopController = levelLoopController;
        _carRefresher = carRefresher;
        _saveLoadManager = saveLoadManager;
        _inputManager = inputManager;
        _trainingStateManager.ResetAllCycles();
        _uiManager.ResetTrainingState();

        var transition = TransitionController;
        transition.OnSitToCar += OnSitToCar;
        levelLoopController.onTouchDartsRing += SwitchStateCycles;
        transition.OnSetCharacter += ShowSecondCycle;
        transition.OnCharacterIsOver += saveLoadManager.EndTraining;
        carRefresher.OnResetCar += ResumeGame;

        if (saveLoadManager.IsFirstTrain())
            _introCoroutine = StartRoutine(Intro());
        else
            Enabled = false;
    }

    IEnumerator Intro()
    {
        while (!_localization.IsLocalizationReady())
            yield return null;
        _characterTrainingCoroutine = StartRoutine(_uiManager.ShowCharacterTraining(_localization.WelcomeOrange));
    }

    void OnSitToCar(Transform car)
    {
        _uiManager.StopAllTraining();
        StopRoutine(_introCoroutine);
        _introCoroutine = null;
        StopRoutine(_characterTrainingCoroutine);
        _characterTrainingCoroutine = null;
        if (!_trainingStateManager.FirstCycle)
            return;
        ShowSitMessage(car);
        _uiManager.ShowMobileCarPanel();
    }

    public void ShowSitMessage(Transform car)
    {
        _uiManager.StopAllTraining();
        if (_trainingStateManager.FirstCycle)
            _uiManager.ClearMessageQueueAndShowImmediately(_localization.DriveToTheEnd, true);
    }

    public void ShowTriggerMessage()
    {
        if (!_trainingStateManager.FirstCycle)
            return;
        _uiManager.ShowMessage(_localization.AccelerateOnTheRoad, false, AccelerateSeconds);
        _resetMessageVisible = false;
        if (Platform.IsMobile)
            _uiManager.ShowPulseButton(false, false);
    }

    public void ShowResetAttention()
    {
        if (!_trainingStateManager.FirstCycle || _resetMessageVisible)
            return;
        _uiManager.ShowPulseButton(false, true);
        _uiManager.ShowMessage(_localization.PressResetCarButton, false, ResetCarSeconds);
        _resetMessageVisible = true;
    }

    public void DisableMobileCarResetAttention() => _uiManager.ShowPulseButton(false, false);

    public void EqualAllVehicle()
    {
        if (_trainingStateManager.FirstCycle)
            _vehicleSettingsManager.EqualizeAllVehicles();
    }

    public void ShowFinishTriggerMessage()
    {
        if (_trainingStateManager.SecondCycle)
        {
            _uiManager.ShowMessage(_localization.EarnPoints, false, EarnPointsSeconds);
            return;
        }
        if (!_trainingStateManager.FirstCycle)
            return;
        // The car waits for the restart: the call for it stays until the restart comes.
        _uiManager.ClearMessageQueueAndShowImmediately(_localization.PressResetLevelButton, true);
        _uiManager.ShowPulseButton(true, true);
        _vehicleSettingsManager.ResetToOriginalSettings();
        if (CurrentBody() is { } body)
            body.Constraints = RigidbodyConstraints.FreezeAll;
        // The car waits for a click on the level-reset button: a locked cursor could not reach it.
        if (_allCameraManager is { } cameras && cameras.RigOf(cameras.GetCurrentCameraMode()) is { IsCursorLocked: true } rig)
        {
            cameras.UnlockCursorOnCamera(cameras.GetCurrentCameraMode());
            _freedRig = rig;
        }
    }

    /// <summary>Every car reset: the level's own tuning, no pulse, no panels, the car free, the second pass.</summary>
    public void ResumeGame()
    {
        _vehicleSettingsManager.ResetToOriginalSettings();
        _uiManager.ShowPulseButton(true, false);
        _uiManager.HideAllPanels();
        if (CurrentBody() is { } body)
            body.Constraints = RigidbodyConstraints.None;
        _vehicleSettingsManager.ResetToOriginalSettings();
        _trainingStateManager.SwitchToSecondCycle();
        _freedRig?.LockCursor();
        _freedRig = null;
    }

    public void SwitchStateCycles()
    {
        if (_trainingStateManager.FirstCycle)
            _trainingStateManager.SwitchToSecondCycle();
        else if (_trainingStateManager.SecondCycle)
            _trainingStateManager.SwitchToThirdCycle();
    }

    public void ShowSecondCycle(CharacterComponents components)
    {
        if (!_trainingStateManager.FirstCycle)
            _uiManager.ShowMessage(_localization.ConsolidateString, false, ConsolidateSeconds);
    }

    /// <summary>Has no caller; kept for a developer's use.</summary>
    public void ResetSettings() => _vehicleSettingsManager.ResetToOriginalSettings();

    Rigidbody? CurrentBody() => (_inputManager.CurrentController as Component)?.GetComponent<Rigidbody>();
}
