using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Game.Relay;

/// <summary>
/// The relay level's record of progress and its finish banner, on the scene object named "GameManager". The row of
/// heroes calls <see cref="FinishBanner"/> and <see cref="Pass"/> (or <see cref="PassMini"/>) once it is over.
/// </summary>
public sealed class LevelScript : Component
{
    public const string ObjectName = "GameManager";

    public SceneObject? pauseBanner;
    /// <summary>The obby level number this scene is.</summary>
    public int _levelIndex = 1;
    public LevelType type { get; set; }
    public int currentPoints;
    /// <summary>A hint about the desktop cursor, shown on a first run.</summary>
    public SceneObject? cursorWarn;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Start()
    {
        if (type == LevelType.Career)
        {
            Cursor.LockState = CursorLockMode.Locked;
            Cursor.Visible = false;
        }
        ShowLeaderboard();
        if (_saveLoadManager.IsFirstTrain() && !Platform.IsMobile)
            cursorWarn?.SetActive(true);
        pauseBanner?.SetActive(false);
    }

    public void ShowLeaderboard()
    {
        currentPoints = _saveLoadManager.GetCurrentPoints();
        _saveLoadManager.SetLeaderboard("leaderboard", currentPoints);
    }

    /// <summary>Opens the next career level when this one, by its build index, is the furthest reached.</summary>
    public void Pass()
    {
        var index = Scenes.Active?.BuildIndex ?? 0;
        var progress = _saveLoadManager.LoadLevelProgress();
        if (index >= progress)
        {
            _saveLoadManager.SaveCareerProgress(progress + 1);
            _saveLoadManager.NewProgressionEvent("Level " + index, "Complete");
        }
        Log.Info("Level" + Prefs.GetInt("levelsUnlocked") + "unlocked");
    }

    public void PassMini()
    {
        var progress = _saveLoadManager.LoadObbyProgress();
        if (_levelIndex >= progress)
            _saveLoadManager.SaveObbyProgress(progress + 1);
    }

    public void FinishBanner()
    {
        Log.Info("FINISH BANNER");
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
        ShowLeaderboard();
        pauseBanner?.SetActive(true);
    }
}
