/*
 * Builds one menu screen in code: a level card on the left, a mode card on the right and dimmed
 * panels that start switched off. Build runs first and calls LevelMenu and ModePicker, which lay
 * out their cells as fractions of a card's body and return what they made. The level card's
 * controls, with those of the mega-ramp panel, go into the fields of a LevelManager, while the
 * mode buttons are tied to a LevelChoiser by click handlers. Both components are put into the
 * scene at the end of Build, once the controls they refer to exist.
 */
using Skyramp.Engine;
using Skyramp.Game.Menu.Older;
using static Skyramp.Content.Older.OlderMenuWidgets;

namespace Skyramp.Content.Older;

/// <summary>
/// The earlier generation's main menu, with both of its menus: on the left the level menu (six career levels by
/// their place in the scene table, the city once three are done, the older garage and the mega-ramp panel with the
/// car jump and the showroom), on the right the mode picker (career and obby panels, flight, bowling, the
/// trampoline park, the city and the garage).
/// </summary>
public static class OlderMenuScene
{
    public const string SceneName = "MainMenu_ABTest";
    /// <summary>
    /// This and Showroom repeat the SceneName values of OlderGarageScene and CarShowroomScene as
    /// literals, so a scene renamed there must be renamed here too, or its button asks for a name
    /// that is gone.
    /// </summary>
    public const string OlderGarage = "OlderGarage";
    public const string Showroom = "Showroom";

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        GlobalVariables.Add("Global", "level-integer");
        new SceneObject("Backdrop").AddComponent<MainMenu.BackdropBuilder>();
        var canvas = Canvas.Create("OlderMenuCanvas", 1280, 720);
        canvas.Expand = true;
        var root = canvas.Rect;

        var levels = LevelMenu(root);
        var choiser = ModePicker(root);
        var megaRamp = Overlay(root, "MegaRampCanvas", "MegaRamp", 520, 400);
        // Top and bottom anchors both sit on the body's top edge, so the height comes from the
        // offsets alone: 0 to 96 here, 112 to 208 for the showroom, which gives two rows of 96
        // with a gap of 16.
        var jump = Button(megaRamp.Body.Child("CarJump").Stretch(0, 0, 1, 0, bottom: -96), "CarJumpButton", "CarJump", UiTheme.Tone.Orange);
        var showroom = Button(megaRamp.Body.Child("Showroom").Stretch(0, 0, 1, 0, top: 112, bottom: -208), "ShowroomButton", "Showroom",
            UiTheme.Tone.Green);
        var back = Button(megaRamp.Body.Child("Back").Anchor(0.5f, 1, 260, 76), "MegaRampBack", "Back", UiTheme.Tone.Blue, Icons.Back);

        // The mainMenuCanvas field receives only the left card, not the whole canvas, so the mode
        // card is outside what the manager handles through it. The one city button fills both city
        // and cityLevelButton.
        var manager = new SceneObject("LevelManager").AddComponent(new LevelManager
        {
            garageScene = OlderGarage,
            buttons = levels.Buttons,
            lockImages = levels.Locks,
            mainMenuCanvas = levels.Card.SceneObject,
            megaRampCanvas = megaRamp.Root,
            garage = levels.Garage,
            megaRamp = levels.MegaRamp,
            jumpCar = jump,
            city = levels.City,
            backToMainMenu = back,
            cityLevelButton = levels.City,
            cityLevelLockImage = [levels.CityLock],
            cityLevelText = levels.CityText,
        });
        // The showroom button is in none of the manager's fields above, so its click is attached
        // by hand, after the manager it captures has been made.
        showroom.OnClick += () => manager.LoadUnlockedLevel(Showroom);
        new SceneObject("LevelChoiser").AddComponent(choiser);
    }

    /// <summary>
    /// Buttons and Locks run in parallel: index i in both belongs to the level numbered i + 1.
    /// </summary>
    sealed record Levels(RectTransform Card, Button[] Buttons, SceneObject?[] Locks, Button City, SceneObject CityLock, Text CityText,
        Button Garage, Button MegaRamp);

    static Levels LevelMenu(RectTransform root)
    {
        var card = root.Child("LevelsCard").Anchor(0, 0.5f, 540, 640, 24, 0);
        var body = Card(card, "Levels");
        var buttons = new Button[6];
        var locks = new SceneObject?[6];
        for (var i = 0; i < 6; i++)
        {
            var cell = body.Child($"Level{i + 1}");
            // Integer division picks the row and the remainder the column, three to a row: i = 4
            // gives column 1, row 1, so x from 1/3 to 2/3 and y from 0.2 to 0.4. A third row would
            // reach 0.6 and run into the city row, which starts at 0.42.
            MenuWidgets.Cell(cell, new((i % 3) / 3f, i / 3 * 0.2f), new((i % 3 + 1) / 3f, (i / 3 + 1) * 0.2f), 6);
            buttons[i] = PlainButton(cell, $"Level{i + 1}Button", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                UiTheme.Tone.Orange, 48);
            locks[i] = LockBadge(cell, "Lock");
        }
        var cityCell = body.Child("CityRow");
        MenuWidgets.Cell(cityCell, new(0f, 0.42f), new(1f, 0.62f), 6);
        var city = Button(cityCell, "CityButton", "City", UiTheme.Tone.Green);
        var cityLock = LockBadge(cityCell, "CityLock");
        var cityText = UiTheme.Body(body.Child("CityText").Stretch(0, 0.62f, 1, 0.72f), "Text", "", 24, UiAlign.MiddleCenter);
        cityText.Color = UiTheme.InkSoft;
        cityText.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("CityOpenedAt");
        cityText.SceneObject.SetActive(false);
        var garageCell = body.Child("GarageCell");
        MenuWidgets.Cell(garageCell, new(0f, 0.76f), new(0.5f, 1f), 6);
        var garage = Button(garageCell, "OlderGarageButton", "Garage", UiTheme.Tone.Blue);
        var rampCell = body.Child("MegaRampCell");
        MenuWidgets.Cell(rampCell, new(0.5f, 0.76f), new(1f, 1f), 6);
        var megaRamp = Button(rampCell, "MegaRampButton", "MegaRamp", UiTheme.Tone.Orange);
        return new Levels(card, buttons, locks, city, cityLock, cityText, garage, megaRamp);
    }

    static LevelChoiser ModePicker(RectTransform root)
    {
        var card = root.Child("ModesCard").Anchor(1, 0.5f, 330, 640, -24, 0);
        var body = Card(card, "Modes");
        // The order matters: the handlers below are attached by index, so a key added or moved
        // here needs the same change there. Each key also names its cell and button.
        string[] keys = ["Career", "Obby", "Flight", "Bowling", "Trampoline", "City", "Garage"];
        var modes = new Button[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var cell = body.Child(keys[i] + "Mode");
            // The cast keeps the division from being done in integers, which would put each cell's
            // top at 0. With seven keys, i = 2 spans 2/7 to 3/7 of the height.
            MenuWidgets.Cell(cell, new(0f, i / (float)keys.Length), new(1f, (i + 1) / (float)keys.Length), 4);
            modes[i] = Button(cell, keys[i] + "ModeButton", keys[i], i < 2 ? UiTheme.Tone.Orange : UiTheme.Tone.Blue, fontSize: 30);
        }
        var career = LevelPanel(root, "CareerPanel", "CareerLevels", "CareerLevel", 6);
        var obby = LevelPanel(root, "ObbyPanel", "ObbyLevels", "ObbyLevel", 5);
        // In these fields "old" means the career panel and "new" the obby one, so careerNewButtons
        // holds the obby's buttons.
        var choiser = new LevelChoiser
        {
            mainOldLevelsUI = career.Root,
            mainNewLevelsUI = obby.Root,
            careerOldButtons = career.Buttons,
            lockImg = career.Locks,
            careerNewButtons = obby.Buttons,
            lockImgObbi = obby.Locks,
        };
        modes[0].OnClick += choiser.OpenOldLevels;
        modes[1].OnClick += choiser.OpenNewLevels;
        modes[2].OnClick += choiser.OpenFlyLevel;
        modes[3].OnClick += choiser.OpenBowlLevel;
        // The trampoline button runs OpenObbeyLevel, whereas the obby button runs OpenNewLevels;
        // go by the index, not by the handler's name.
        modes[4].OnClick += choiser.OpenObbeyLevel;
        modes[5].OnClick += choiser.OpenCityLevel;
        modes[6].OnClick += choiser.LoadGarageScene;
        career.Back.OnClick += choiser.BackToMenu;
        obby.Back.OnClick += choiser.BackToMenu;
        return choiser;
    }

    /// <summary>
    /// Root is the whole dimmed panel, so switching it on or off takes the dimmer and the card
    /// together.
    /// </summary>
    sealed record Panel(SceneObject Root, Button[] Buttons, SceneObject?[] Locks, Button Back);

    static Panel LevelPanel(RectTransform root, string name, string titleKey, string buttonName, int count)
    {
        var (panel, body) = Overlay(root, name, titleKey, 640, 420);
        var buttons = new Button[count];
        var locks = new SceneObject?[count];
        for (var i = 0; i < count; i++)
        {
            var cell = body.Child($"{buttonName}{i + 1}");
            // Two rows of 0.36 leave the rest of the body for the back button at its foot. With a
            // count of 5 the sixth place stays empty; a seventh button would start a row from 0.72
            // to 1.08, past the body's end.
            MenuWidgets.Cell(cell, new((i % 3) / 3f, i / 3 * 0.36f), new((i % 3 + 1) / 3f, (i / 3 + 1) * 0.36f), 6);
            buttons[i] = PlainButton(cell, $"{buttonName}{i + 1}Button", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                UiTheme.Tone.Orange, 46);
            locks[i] = LockBadge(cell, "Lock");
        }
        var back = Button(body.Child("Back").Anchor(0.5f, 1, 240, 72), name + "Back", "Back", UiTheme.Tone.Blue, Icons.Back);
        return new Panel(panel, buttons, locks, back);
    }

    /// <summary>A dimmed full-screen panel, off at first, with a titled card in the middle.</summary>
    static (SceneObject Root, RectTransform Body) Overlay(RectTransform root, string name, string titleKey, float width, float height)
    {
        var panel = root.Child(name).Fill();
        MenuWidgets.Dimmer(panel, "Dimmer", 0.55f);
        var body = Card(panel.Child("Card").Anchor(0.5f, 0.5f, width, height), titleKey);
        // Callers add their buttons to the body after this, while the panel is already off.
        panel.SceneObject.SetActive(false);
        return (panel.SceneObject, body);
    }
}
