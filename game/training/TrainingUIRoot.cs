using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Menu;

namespace Skyramp.Game.Training;

/// <summary>
/// Binds the training screen to the running level: the enter-car and reset buttons, the out-of-bounds return (or,
/// once training is done, the lose menu), the finish banner with its progress hook, and the training's hints.
/// </summary>
public sealed class TrainingUIRoot : LevelScreenRoot
{
    SaveLoadManager _saveLoadManager = null!;
    TrainingLogic _trainingLogic = null!;
    bool isMobile;
    int _returnedOnFrame = -1;

    public TransitionController? TransitionController => _levelLoopController?.TransitionController;
    public OutOfBoundsTrigger[] BoundsTriggers => _levelLoopController?.BoundsTrigger ?? [];

    public void Construct(CarRefresher carRefresher, PressFBanner pressFBanner, SceneTransitionData sceneTransitionData,
        AllCameraManager allCameraManager, SceneLoader sceneLoader, SaveLoadManager saveLoadManager, TrainingLogic trainingLogic,
        AdsManager adsManager, InputManager inputManager, SoundManager soundManager, GameAudioService gameAudioService)
    {
        ConstructShared(carRefresher, pressFBanner, sceneTransitionData, allCameraManager, sceneLoader, adsManager,
            inputManager, soundManager, gameAudioService);
        _saveLoadManager = saveLoadManager;
        _trainingLogic = trainingLogic;
        isMobile = Platform.IsMobile;
    }

    public void Bind(LevelLoopController levelLoopController)
    {
        BindLoop(levelLoopController);

        Log.Info($"Training level: {levelLoopController.Name}, mobile: {isMobile}");
        _trainingLogic.InitializeTraining(levelLoopController, _carRefresher, _saveLoadManager, _inputManager);

        BindLoseMenu();
        var firstTrain = _saveLoadManager.IsFirstTrain();
        foreach (var volume in levelLoopController.BoundsTrigger)
        {
            if (firstTrain)
                On(() => volume.OnTrigger += ReturnToStart, () => volume.OnTrigger -= ReturnToStart);
            else
                On(() => volume.OnTrigger += Fell, () => volume.OnTrigger -= Fell);
        }
        BindButtons(OpenNextLevel, LoadMainMenuScene);
        _careerHookManager.Initialize(_saveLoadManager.LoadLevelProgress(), []);
    }

    /// <summary>
    /// A first training forgives a fall: hero and car go back where they were, with no lose menu. A hero on foot
    /// goes back to its spawn point, standing still; it would otherwise fall for ever. Every bounds volume touched in
    /// the same step calls it, so it acts once a frame; and on foot there is no car to put back, since a car's
    /// reset is what starts the second pass.
    /// </summary>
    void ReturnToStart()
    {
        if (_returnedOnFrame == Time.FrameCount)
            return;
        _returnedOnFrame = Time.FrameCount;
        _carRefresher.ResetCharacterPosition();
        _levelLoopController?.ResetCurrentHero();
        if (TransitionController?.CurrentCarTransform != null)
            PutCarBack();
    }

    void Fell()
    {
        _gameAudioService.PlayLoseSound();
        _carLoseMenu.SetActive(true);
        _carRefresher.HoldCar();
    }

    public void OpenNextLevel()
    {
        _gameAudioService.EnableAllAudio();
        _sceneTransitionData.CareerLevelIndex += 1;
        _ = _sceneLoader.LoadScene(CareerScene, false, false);
    }

    public void LoadMainMenuScene() => _ = _sceneLoader.LoadScene(SceneLoader.MainMenuScene, true, false);

    /// <summary>Also gives the mouse back: whatever opens next (a menu) starts with a free cursor.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
    }
}
