using Skyramp.Engine;

namespace Skyramp.Game.Menu.Older;

/// <summary>
/// The earlier menu with level buttons: one per career level up to the saved progress, the garage, the city once
/// three levels are done, and a mega-ramp panel with the car jump. Loads go directly to the scene, by name or by
/// place in the scene table, with no loading screen and no advert.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>The level word behind the city's lock: the city opens once this level is done.</summary>
    const string CityLevelWord = "Level3";
    const int CityAfterLevels = 3;

    static LevelManager() => Statics.Register(() => mainMenuScene = MainMenuSceneName);

    const string MainMenuSceneName = "MainMenu_ABTest";

    public static string mainMenuScene = MainMenuSceneName;
    public string garageScene = "Garage";
    public string carJumpScene = "CarJump";
    public string cityScene = "City";
    public int levelsUnlocked;
    public Button[] buttons = [];
    public SceneObject?[] lockImages = [];
    /// <summary>Not read.</summary>
    public SceneObject? currencyCanvas;
    public required SceneObject mainMenuCanvas;
    public required SceneObject megaRampCanvas;
    public required Button garage;
    public required Button megaRamp;
    public required Button jumpCar;
    public required Button city;
    public required Button backToMainMenu;
    public required Button cityLevelButton;
    public SceneObject[] cityLevelLockImage = [];
    public required Text cityLevelText;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Start()
    {
        // This menu only keeps running for the players the remote flag picks; it is still set up for everyone.
        if (_saveLoadManager.GetMainMenuFlag() != "aTest")
            Enabled = false;
        garage.OnClick += () => Scenes.Load(garageScene);
        megaRamp.OnClick += () => megaRampCanvas.SetActive(true);
        jumpCar.OnClick += () => Scenes.Load(carJumpScene);
        city.OnClick += () => Scenes.Load(cityScene);
        backToMainMenu.OnClick += () =>
        {
            megaRampCanvas.SetActive(false);
            mainMenuCanvas.SetActive(true);
        };
        megaRampCanvas.SetActive(false);

        levelsUnlocked = _saveLoadManager.LoadLevelProgress();
        foreach (var button in buttons)
            button.Interactable = false;
        for (var i = 0; i < buttons.Length; i++)
        {
            var open = i < levelsUnlocked;
            if (open)
            {
                var level = i;
                buttons[i].Interactable = true;
                buttons[i].OnClick += () => LoadLevel(level);
            }
            if (i < lockImages.Length)
                lockImages[i]?.SetActive(!open);
        }

        ApplyCityLock();

        if (SceneTransitionController.isFlagSet)
        {
            megaRampCanvas.SetActive(true);
            SceneTransitionController.isFlagSet = false;
        }
    }

    void ApplyCityLock()
    {
        var variable = GlobalVariables.Find("Global", "level-integer");
        if (variable != null)
        {
            Log.Info("Successfully got StringVariable for 'level-integer'");
            variable.Value = CityAfterLevels.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else
        {
            Log.Error("Failed to get StringVariable for 'level-integer'");
        }
        var open = levelsUnlocked > CityAfterLevels;
        cityLevelButton.Interactable = open;
        foreach (var image in cityLevelLockImage)
            image.SetActive(!open);
        garage.SceneObject.SetActive(open);
        if (open)
        {
            cityLevelText.SceneObject.SetActive(true);
            cityLevelText.Enabled = true;
            cityLevelText.GetComponent<LocalizedText>()?.Refresh();
        }
        else
        {
            cityLevelText.Enabled = false;
        }
        Log.Info($"{CityLevelWord} {variable?.Value}");
    }

    public static void LoadSceneMainMenu() => Scenes.Load(mainMenuScene);

    public void LoadUnlockedLevel(string name) => Scenes.Load(name);

    /// <summary>Opens the scene at table place <paramref name="index"/> + 1: the career levels follow the first scene.</summary>
    public void LoadLevel(int index)
    {
        var names = Scenes.Names;
        if (index + 1 < names.Count)
            Scenes.Load(names[index + 1]);
        else
            Log.Error($"There is no scene at place {index + 1} of the scene table");
    }
}
