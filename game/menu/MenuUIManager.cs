/*
 * Builds the main menu in two stages and turns its clicks into scene loads. Awake creates the
 * picker, then runs Continue at once or leaves it to Bootstrap's onInitialized event. Continue
 * does its work one time: it shows the picker, spawns and wires the lists, and raises
 * OnLevelsListReady, after which UpdateLevelUI has buttons to act on. A level click writes the
 * choice into the shared SceneTransitionData and then asks the scene loader for the scene.
 * Construct must come before Awake, which already uses the container.
 */
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Game.Menu;

/// <summary>
/// The main menu's root (tagged "UIManager"). At creation it makes the mode picker; once the localisation gate
/// is open it switches the picker on, makes both level lists from their templates and wires their buttons.
/// List templates hold their level buttons under "Scroll/View/LevelButtons", a "CloseImage" beside each button
/// and a "Button - BackToMainMenu".
/// </summary>
public sealed class MenuUIManager : Component
{
    public const string ButtonsPath = "Scroll/View/LevelButtons";
    public const string LockImageName = "CloseImage";
    public const string BackButtonName = "Button - BackToMainMenu";

    public required Template ModesOrderOpen;
    public required Template careerLevelsPrefab;
    public required Template obbeyLevelsPrefab;
    public SceneObject? activeMenu;
    public SceneObject? careerLevelsInstance;
    public SceneObject? obbeyLevelsInstance;
    public Button[] careerOldButtons = [];
    public Button[] careerNewButtons = [];
    /// <summary>
    /// Runs parallel to careerOldButtons: entry i is the lock of button i, or null where that
    /// button has none. lockImgObbi pairs with careerNewButtons in the same way.
    /// </summary>
    public SceneObject?[] lockImg = [];
    public SceneObject?[] lockImgObbi = [];
    public required Bootstrap _bootstrap;
    public Button[] backBtns = [];
    /// <summary>
    /// Set by the first Continue and not cleared afterwards, so the lists are not spawned or the
    /// buttons wired a second time.
    /// </summary>
    bool isSDKDataReceived;

    public event Action? OnMenuReady;
    public event Action? OnLevelsListReady;
    public event Action? OnMenuSelectionChanged;

    Container _container = null!;
    SaveLoadManager _saveLoadManager = null!;
    SceneTransitionData _sceneTransitionData = null!;
    SceneLoader _sceneLoader = null!;

    public bool IsSDKDataReceived => isSDKDataReceived;

    public void Construct(SaveLoadManager saveLoadManager, Container container, SceneTransitionData sceneTransitionData,
        SceneLoader sceneLoader)
    {
        _saveLoadManager = saveLoadManager;
        _container = container;
        _sceneTransitionData = sceneTransitionData;
        _sceneLoader = sceneLoader;
    }

    protected override void Awake()
    {
        activeMenu = _container.InstantiateTemplate(ModesOrderOpen, parent: Transform);
        // With the gate already open, Continue runs inside Awake and raises OnMenuReady and
        // OnLevelsListReady there, so a listener that subscribes after Awake misses both.
        if (Bootstrap.isInitialized)
            Continue();
        else
            _bootstrap.onInitialized += Continue;
    }

    /// <summary>
    /// A menu destroyed before the gate opens would otherwise still be called by the bootstrap and
    /// build lists under a dead object.
    /// </summary>
    protected override void OnDestroy() => _bootstrap.onInitialized -= Continue;

    void Continue()
    {
        _bootstrap.onInitialized -= Continue;
        if (isSDKDataReceived)
            return;
        isSDKDataReceived = true;
        SetMenu();
        // The lists do not exist yet at this point and the button arrays are still empty; a
        // listener that needs buttons has to wait for OnLevelsListReady.
        OnMenuReady?.Invoke();
        SpawnLists();
        WireButtons();
        OnLevelsListReady?.Invoke();
    }

    void SetMenu()
    {
        // The picker component is optional. Without it the menu still opens, but
        // OnMenuSelectionChanged is not raised, as this relay is its one source.
        if (activeMenu!.GetComponent<LevelUnlockerScript>() is { } picker)
            picker.OnSelectionChanged += () => OnMenuSelectionChanged?.Invoke();
        activeMenu.SetActive(true);
    }

    void SpawnLists()
    {
        careerLevelsInstance = _container.InstantiateTemplate(careerLevelsPrefab, parent: Transform);
        obbeyLevelsInstance = _container.InstantiateTemplate(obbeyLevelsPrefab, parent: Transform);
        (careerOldButtons, lockImg) = LevelButtons(careerLevelsInstance);
        (careerNewButtons, lockImgObbi) = LevelButtons(obbeyLevelsInstance);
        backBtns = [BackButton(careerLevelsInstance), BackButton(obbeyLevelsInstance)];
    }

    /// <summary>
    /// A button's position in the returned array becomes its level index, for its click as well as
    /// its lock state, so the order of buttons in the template matters.
    /// </summary>
    static (Button[] buttons, SceneObject?[] locks) LevelButtons(SceneObject list)
    {
        var root = list.Transform.Find(ButtonsPath)
            ?? throw new InvalidOperationException($"Level list '{list.Name}' has no '{ButtonsPath}'");
        var buttons = root.SceneObject.GetComponentsInChildren<Button>(includeInactive: true).ToArray();
        // The lock is a sibling of the button, hence the search from the parent. A missing one
        // stays in the array as null, which keeps both arrays the same length.
        var locks = buttons.Select(b => b.Transform.Parent?.Find(LockImageName)?.SceneObject).ToArray();
        return (buttons, locks);
    }

    static Button BackButton(SceneObject list) =>
        list.Transform.Find(BackButtonName)?.SceneObject.GetComponent<Button>()
        ?? throw new InvalidOperationException($"Level list '{list.Name}' has no '{BackButtonName}'");

    void WireButtons()
    {
        // Both lists start hidden; this has to follow SpawnLists, since before it there is nothing
        // to hide.
        OffLevelLayers();
        foreach (var back in backBtns)
            back.OnClick += OffLevelLayers;
        for (var i = 0; i < careerOldButtons.Length; i++)
        {
            // The lambda captures the variable, not its value. Without this copy all handlers
            // would share i and see its final value: with six buttons, each would open level 6
            // instead of 0 to 5.
            var level = i;
            careerOldButtons[i].OnClick += () => OpenLevel(level);
        }
        for (var i = 0; i < careerNewButtons.Length; i++)
        {
            var level = i;
            careerNewButtons[i].OnClick += () => OpenLevelObbey(level);
        }
    }

    /// <summary>A career level, straight to its scene.</summary>
    public void OpenLevel(int levelIndex)
    {
        // The choice is stored before the load starts, so it is in place whenever the next scene
        // reads it.
        _sceneTransitionData.CareerLevelIndex = levelIndex;
        _sceneTransitionData.SelectedLevelType = LevelType.Career;
        _sceneLoader.LoadScene("Career", false, false);
    }

    /// <summary>An obby level, through the garage.</summary>
    public void OpenLevelObbey(int levelIndex)
    {
        _sceneTransitionData.SelectedLevelType = LevelType.Obbey;
        _sceneTransitionData.MiniLevelIndex = levelIndex;
        _sceneLoader.LoadScene("Garage", true, false);
    }

    /// <summary>Applies both lock lists to the level buttons; buttons beyond a list keep their state.</summary>
    public void UpdateLevelUI(IReadOnlyList<bool> oldLevelUnlockStates, IReadOnlyList<bool> newLevelUnlockStates)
    {
        Apply(careerOldButtons, lockImg, oldLevelUnlockStates);
        Apply(careerNewButtons, lockImgObbi, newLevelUnlockStates);
    }

    static void Apply(Button[] buttons, SceneObject?[] locks, IReadOnlyList<bool> open)
    {
        // Stops at the shorter of buttons and states: with 8 buttons and 7 states, button 7 is
        // left alone. The locks get no bound of their own and rely on LevelButtons returning
        // arrays of equal length.
        for (var i = 0; i < buttons.Length && i < open.Count; i++)
        {
            buttons[i].Interactable = open[i];
            locks[i]?.SetActive(!open[i]);
        }
    }

    public void OffLevelLayers()
    {
        careerLevelsInstance?.SetActive(false);
        obbeyLevelsInstance?.SetActive(false);
    }

    /// <summary>Switches the picker on again; the layout itself is chosen by <see cref="ABTestMenuHandler"/>.</summary>
    public void SetActiveMenu(string menu) => activeMenu?.SetActive(true);

    /// <summary>The menu root of the current scene: the active object tagged "UIManager".</summary>
    public static MenuUIManager? Find() =>
        Scenes.FindWithTag("UIManager").Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<MenuUIManager>())
            .FirstOrDefault(m => m != null);
}
