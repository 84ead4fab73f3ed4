/*
 * Wires two optional buttons that set the first-training flag and then load the matching scene.
 * Construct must run before a button is pressed, since both handlers use the services it hands
 * over.
 */
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Game.Training;

/// <summary>Developer buttons: play the training again as on a first run, or skip it to the main menu.</summary>
public sealed class DebugTraining : Component
{
    public Button? _skipTraining, _restartTraining;
    SaveLoadManager _saveLoadManager = null!;
    SceneLoader _sceneLoader = null!;

    public void Construct(SaveLoadManager saveLoadManager, SceneLoader sceneLoader)
    {
        _saveLoadManager = saveLoadManager;
        _sceneLoader = sceneLoader;
    }

    protected override void Awake()
    {
        if (_restartTraining != null)
            _restartTraining.OnClick += RestartTraining;
        if (_skipTraining != null)
            _skipTraining.OnClick += SkipTraining;
    }

    /// <summary>
    /// The flag is stored before the load begins, so code in the training scene already reads it as
    /// a first run.
    /// </summary>
    public void RestartTraining()
    {
        _saveLoadManager.StartTraining();
        _ = _sceneLoader.LoadScene(BootstrapLogic.TrainingScene, true, false);
    }

    public void SkipTraining()
    {
        _saveLoadManager.EndTraining();
        _ = _sceneLoader.LoadScene(SceneLoader.MainMenuScene, true, false);
    }
}
