using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// The first scene's start-up: once the localisation gate opens, it opens training on a first run and the main
/// menu afterwards, with no interstitial. It listens from injection on, before the gate can open at creation.
/// </summary>
public sealed class BootstrapLogic : Component
{
    public const string TrainingScene = "Training";

    SaveLoadManager _saveLoadManager = null!;
    SceneLoader _sceneLoader = null!;
    /// <summary>The gate object of the same scene.</summary>
    public required BootstrapLocalization _bootstrapLocalization;

    public void Construct(SaveLoadManager saveLoadManager, SceneLoader sceneLoader)
    {
        _saveLoadManager = saveLoadManager;
        _sceneLoader = sceneLoader;
        CheckTrainingStatus();
        Time.TargetFrameRate = 60;
        Log.Info("BootstrapLogic constructed");
    }

    public void CheckTrainingStatus() => _bootstrapLocalization.onInitialized += OnSDKDataReceived;

    /// <summary>A fresh install has no saved flag, which reads as a first run, so it opens training.</summary>
    public void OnSDKDataReceived()
    {
        if (_saveLoadManager.IsFirstTrain())
            _sceneLoader.LoadScene(TrainingScene, false, false);
        else
            _sceneLoader.LoadScene(SceneLoader.MainMenuScene, false, false);
    }
}
