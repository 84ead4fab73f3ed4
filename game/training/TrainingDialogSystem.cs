using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Game.Training;

/// <summary>
/// The cut scene before the career: Brisa speaks over the first camera, then Melon over the second, and a fade
/// leads on, to the training when its first part is still to do, else to the career. It starts once the start-up
/// gate is open, also when the gate was open before this scene came. The later steps are called by the scene's
/// timeline.
/// </summary>
public sealed class TrainingDialogSystem : Component
{
    public Bootstrap? _bootstrap;
    public SceneObject[] cinemaCameras = [];
    public SceneObject? player;
    public SceneObject? darkStarterTrain;
    public SceneObject? darkStarterCareer;
    public Text? brisaText;
    public SceneObject? brisaWindow;
    public Text? melonText;
    public SceneObject? melonWindow;
    public string[] speachesTextBrisa = ["", ""];
    public string[] speachesTextMelon = ["", ""];
    public TextRun? textRunBrisa;
    public TextRun? textRunMelon;
    SaveLoadManager _saveLoadManager = null!;
    bool _started;
    bool _subscribed;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Awake()
    {
        textRunBrisa = brisaText?.GetComponent<TextRun>();
        textRunMelon = melonText?.GetComponent<TextRun>();
        if (_bootstrap != null)
        {
            _bootstrap.onInitialized += StartCutScene;
            _subscribed = true;
        }
    }

    protected override void Start()
    {
        // The gate opens once per run of the game: coming back to this scene later finds it open already.
        if (Bootstrap.isInitialized)
            StartCutScene();
    }

    protected override void OnDisable()
    {
        if (_subscribed && _bootstrap != null)
            _bootstrap.onInitialized -= StartCutScene;
        _subscribed = false;
    }

    public void StartCutScene()
    {
        if (_started)
            return;
        _started = true;
        var firstPathDone = _saveLoadManager.HaveBeenFirstPathTrain();
        Camera(0)?.SetActive(true);
        brisaWindow?.SetActive(true);
        melonWindow?.SetActive(false);
        textRunBrisa?.SetLang(speachesTextBrisa[firstPathDone ? 1 : 0]);
    }

    public void OnCamerasSecondPart()
    {
        Camera(1)?.SetActive(true);
        Camera(0)?.SetActive(false);
        brisaWindow?.SetActive(false);
        melonWindow?.SetActive(true);
    }

    public void StartLevel()
    {
        if (!_saveLoadManager.HaveBeenFirstPathTrain())
        {
            darkStarterTrain?.SetActive(true);
            return;
        }
        _saveLoadManager.EndTraining();
        darkStarterCareer?.SetActive(true);
    }

    /// <summary>The rookie stands still while the speakers talk.</summary>
    public void DisableController()
    {
        if (player?.GetComponent<ThirdPersonController>() is { } controller)
            controller.Enabled = false;
    }

    public void SetLangBrisaSpeak1(string lang) => speachesTextBrisa[0] = lang;

    public void SetLangBrisaSpeak2(string lang) => speachesTextBrisa[1] = lang;

    public void SetLangMelonSpeak1(string lang) => speachesTextMelon[0] = lang;

    public void SetLangMelonSpeak2(string lang) => speachesTextMelon[1] = lang;

    SceneObject? Camera(int index) => index < cinemaCameras.Length ? cinemaCameras[index] : null;
}
