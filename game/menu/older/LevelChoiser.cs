using Skyramp.Engine;

namespace Skyramp.Game.Menu.Older;

/// <summary>
/// The earlier menu's level pickers: a career panel with one button per career level and an obby panel with one
/// per obby level, each open up to the saved progress, plus buttons straight to the other modes. Every load goes
/// directly to the scene, with no loading screen and no advert.
/// </summary>
public sealed class LevelChoiser : Component
{
    /// <summary>The obby panel and the career panel.</summary>
    public required SceneObject mainNewLevelsUI;
    public required SceneObject mainOldLevelsUI;
    /// <summary>Lock images, one per career button and one per obby button.</summary>
    public SceneObject?[] lockImg = [];
    public SceneObject?[] lockImgObbi = [];
    public Button[] careerOldButtons = [];
    public Button[] careerNewButtons = [];
    /// <summary>Not read.</summary>
    public UiSprite?[] careerOldButtonsSprite = [];
    public int levelsUnlocked;
    public int obbilevelsUnlocked;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Start()
    {
        levelsUnlocked = _saveLoadManager.LoadLevelProgress();
        obbilevelsUnlocked = _saveLoadManager.LoadObbyProgress();
        Open(careerOldButtons, lockImg, levelsUnlocked, CareerLevelScene);
        Open(careerNewButtons, lockImgObbi, obbilevelsUnlocked, ObbyLevelScene);
    }

    static void Open(Button[] buttons, SceneObject?[] locks, int open, Func<int, string?> scene)
    {
        foreach (var button in buttons)
            button.Interactable = false;
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Interactable = i < open;
            if (i < locks.Length)
                locks[i]?.SetActive(i >= open);
            if (scene(i) is { } name)
                buttons[i].OnClick += () => Scenes.Load(name);
        }
    }

    static readonly string[] CareerScenes = ["Career_Level1", "Career_Level2", "Career_Level3", "Career_Level4", "Career_Level5", "Career_Level6"];
    static readonly string[] ObbyScenes = ["MiniLevel1", "MiniLevel2", "MiniLevel3", "MiniLevel4", "MiniLevel5"];

    /// <summary>The career scene of button <paramref name="index"/>; the panel has six, and other buttons load nothing.</summary>
    public static string? CareerLevelScene(int index) => index >= 0 && index < CareerScenes.Length ? CareerScenes[index] : null;

    /// <summary>The obby scene of button <paramref name="index"/>; the panel has five, and other buttons load nothing.</summary>
    public static string? ObbyLevelScene(int index) => index >= 0 && index < ObbyScenes.Length ? ObbyScenes[index] : null;

    public void OpenOldLevels() => mainOldLevelsUI.SetActive(true);

    public void OpenNewLevels() => mainNewLevelsUI.SetActive(true);

    public void BackToMenu()
    {
        mainOldLevelsUI.SetActive(false);
        mainNewLevelsUI.SetActive(false);
    }

    public void LoadGarageScene() => Scenes.Load("Garage");

    public void OpenFlyLevel() => Scenes.Load("CharacterFlight");

    public void OpenBowlLevel() => Scenes.Load("GameScene-Bowling");

    public void OpenObbeyLevel() => Scenes.Load("TestLevelTrampoline");

    public void OpenCityLevel() => Scenes.Load("City");
}
