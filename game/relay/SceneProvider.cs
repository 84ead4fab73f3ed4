using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;

namespace Skyramp.Game.Relay;

/// <summary>
/// The relay levels' next-scene and main-menu buttons. The relay scenes open one another directly by name or
/// build index, each press asking for an interstitial first.
/// </summary>
public sealed class SceneProvider : Component
{
    public const string CareerCommonScene = "CareerCommon";
    public const string TrainingLevelScene = "TrainingLevel";
    /// <summary>The cut scene; its first letter is the Cyrillic capital Es.</summary>
    public const string CutScene = "СutScene";
    public const string MainMenuScene = "MainMenu_ABTest";
    /// <summary>The relay levels' scenes are this and their number; after the last of them comes the menu.</summary>
    public const string LevelScenePrefix = "Career_Level";

    public Button? menuButton;
    public Button? nextSceneButton;
    public SceneObject? leaderboard;
    public SceneObject? newButtons;
    public SceneObject? oldButtons;
    SaveLoadManager _saveLoadManager = null!;
    AdsManager _adsManager = null!;
    bool _bound;

    public void Construct(SaveLoadManager saveLoadManager, AdsManager adsManager)
    {
        _saveLoadManager = saveLoadManager;
        _adsManager = adsManager;
    }

    protected override void OnEnable()
    {
        Scenes.FindComponent<AudioManager>()?.ButtonsOff();
        var authorised = _saveLoadManager.GetPlayerAuth();
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Authorized: {0}", authorised));
        // Bound once: a banner switched on again must not load twice per press.
        if (!_bound)
        {
            if (menuButton != null)
                menuButton.OnClick += LoadMainMenu;
            if (nextSceneButton != null)
                nextSceneButton.OnClick += LoadNextScene;
            _bound = true;
        }
        if (oldButtons != null && newButtons != null && leaderboard != null)
        {
            newButtons.SetActive(authorised);
            leaderboard.SetActive(authorised);
            oldButtons.SetActive(!authorised);
        }
    }

    public void LoadNextScene()
    {
        _adsManager.FullscreenAdvShow();
        var active = Scenes.Active;
        switch (active?.Name)
        {
            case CareerCommonScene:
                LevelInitLoader.IncrementLevelIndex();
                var loader = Scenes.FindComponent<LevelInitLoader>();
                // Past the last template there is no level to reload into.
                if (loader != null && !loader.HasLevel(LevelInitLoader.LevelIndex))
                    Scenes.Load(MainMenuScene);
                else
                    Scenes.Load(active.Name);
                break;
            case TrainingLevelScene:
                Scenes.Load(CutScene);
                break;
            default:
                Scenes.Load(NextAfter(active));
                break;
        }
    }

    public void LoadMainMenu()
    {
        _adsManager.FullscreenAdvShow();
        Scenes.Load(MainMenuScene);
    }

    /// <summary>
    /// The scene after <paramref name="scene"/> in build order; after the last relay level, and past the end of the
    /// table, the older main menu.
    /// </summary>
    static string NextAfter(Scene? scene)
    {
        var names = Scenes.Names;
        var next = (scene?.BuildIndex ?? -1) + 1;
        if (next <= 0 || next >= names.Count)
            return MainMenuScene;
        var isLevel = scene!.Name.StartsWith(LevelScenePrefix, StringComparison.Ordinal);
        if (isLevel && !names[next].StartsWith(LevelScenePrefix, StringComparison.Ordinal))
            return MainMenuScene;
        return names[next];
    }
}
