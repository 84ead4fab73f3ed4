/*
 * Builds the developer panel and connects its buttons to the game's own debug components. Build
 * first registers the panel's texts, then lays out a gear, a hidden card and two pages, of which
 * ToggleGameObjects gets both the pages and their tab buttons. Progress buttons write through one
 * SaveUnlocker and then call LoadConditions on the level picker, so that it picks up the changed
 * save. Scene buttons go to LevelChanger as an array. Row, Action and ProgressRow are the layout
 * helpers used throughout.
 */
using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.DevTools;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// The developer tools of the main menu, built only under the editor flag: a gear in the corner opens a panel of
/// two tabs. Progress: coins, every level open, a wiped save, progress set to a chosen level, a best flight time,
/// and the ad mediation's debug view. Scenes: shortcuts to the test scenes. A frame-rate readout stays in the corner.
/// </summary>
static class DevPanel
{
    public const string Table = "MenuDev";

    /// <summary>
    /// Columns are parted by tabs, under a header row of key and locale codes. The first column
    /// must match the keys passed to LocalizedString in Build.
    /// </summary>
    const string Data = """
        key	en	ru
        Progress	Progress	Прогресс
        Scenes	Scenes	Сцены
        CareerOpen	Career levels open	Открыто уровней карьеры
        ObbyOpen	Obby levels open	Открыто уровней обби
        FlightBest	Best flight: 15 s	Лучший полёт: 15 с
        AdDebugger	Ad mediation	Отладка рекламы
        """;

    /// <summary>
    /// LevelChanger is handed the buttons in this order but not this list, so check how it picks a
    /// scene before adding, removing or reordering names.
    /// </summary>
    static readonly string[] Shortcuts =
    [
        "MiniLevel1", "MiniLevel2", "MiniLevel3", "MiniLevel4", "MiniLevel5", "TestLevelHight", "TestLevelTrampoline",
        "NoSaveTest", "TestCar", "nitrocar",
    ];

    public static void Install()
    {
        // Makes repeated calls harmless: the table is added only the first time, however often the
        // menu is built.
        if (Localization.Table(Table) == null)
            Localization.AddTable(Translations.Parse(Table, Data));
    }

    public static void Build(RectTransform root, LevelUnlockerScript picker)
    {
        Install();
        var gear = MenuWidgets.IconButton(root.Child("DevToolsButton").Anchor(1, 1, 64, 64, -12, -12), UiTheme.Tone.Blue, Icons.Gear);
        var panel = root.Child("DevTools").Anchor(0.5f, 0.5f, 640, 500);
        UiTheme.Panel(panel, UiTheme.Card);
        UiTheme.Body(panel.Child("Title").Stretch(0, 0, 1, 0, left: 24, top: 14, right: 80, bottom: -70), "Text", "", 36)
            .SceneObject.AddComponent(new LocalizedText()).String = MenuStrings.Get("DevTools");
        var close = MenuWidgets.IconButton(panel.Child("CloseDevTools").Anchor(1, 0, 60, 60, -14, 14), UiTheme.Tone.Red, Icons.Close);

        var tabs = Row(panel, "Tabs", 84, 56);
        var progressTab = Action(tabs, "ProgressTab", new LocalizedString(Table, "Progress"), UiTheme.Tone.Blue);
        var scenesTab = Action(tabs, "ScenesTab", new LocalizedString(Table, "Scenes"), UiTheme.Tone.Blue);
        // The tab row ends at 84 + 56 = 140, so pages starting at 156 leave a gap of 16. Row
        // offsets inside a page count from there.
        var progress = panel.Child("ProgressPage").Stretch(top: 156);
        var scenes = panel.Child("ScenesPage").Stretch(top: 156);
        // The two arrays run in parallel: a page and its tab button share an index.
        panel.Add(new ToggleGameObjects { gameObjects = [progress.SceneObject, scenes.SceneObject], buttons = [progressTab, scenesTab] });
        // Leaves Progress as the page seen when the panel is first opened.
        scenes.SceneObject.SetActive(false);

        var actions = Row(progress, "Actions", 0, 64);
        var money = Action(actions, "AddMoney", MenuStrings.Get("AddMoney"), UiTheme.Tone.Orange);
        var openAll = Action(actions, "OpenAll", MenuStrings.Get("OpenAll"), UiTheme.Tone.Green);
        var reset = Action(actions, "Reset", MenuStrings.Get("Reset"), UiTheme.Tone.Red);
        // The reset button carries its own ReseterSaves and is also given to DebugMenu below, so a
        // change to resetting has to consider both.
        reset.SceneObject.AddComponent<ReseterSaves>();
        var menu = panel.Add(new DebugMenu
        {
            _addMoney = money,
            _openAll = openAll,
            _resetSavesButton = reset,
            _levelUnlockerScript = picker,
            _careerLevels = CareerLevelDesigns.All.Count,
        });

        var unlocker = progress.Add<SaveUnlocker>();
        // The saved progress counts the levels open: one past the last level opens them all.
        ProgressRow(progress, "Career", 82, new LocalizedString(Table, "CareerOpen"), [1, 4, CareerLevelDesigns.All.Count + 1],
            level => unlocker.UnlockCareerLevel(level), picker);
        // The steps here are plain numbers, unlike the career row, whose last step follows the
        // number of level designs.
        ProgressRow(progress, "Obby", 158, new LocalizedString(Table, "ObbyOpen"), [1, 4, 7], level => unlocker.UnlockObbyLevel(level), picker);
        var last = Row(progress, "More", 234, 64);
        var flight = Action(last, "FlightBest", new LocalizedString(Table, "FlightBest"), UiTheme.Tone.Blue);
        flight.OnClick += () =>
        {
            // The 15 must agree with the "15 s" written in both languages of the FlightBest text.
            unlocker.SaveBetterFlightTime(15f);
            picker.LoadConditions();
        };
        var ads = Action(last, "AdDebugger", new LocalizedString(Table, "AdDebugger"), UiTheme.Tone.Blue);
        ads.SceneObject.AddComponent<DebugAdShow>();
        ads.OnClick += menu.ShowMediationDebugger;

        var grid = scenes.Child("Scenes").Stretch(left: 20, right: 20, bottom: 20);
        // Two columns take 2 × 290 + 16 = 596 of the 600 available. Ten shortcuts make five rows,
        // 5 × 56 + 4 × 8 = 312 high, within the 324 left under the tabs; a sixth row would need
        // 376 and overflow the card.
        grid.Add(new GridLayout { Columns = 2, CellSize = new(290, 56), CellSpacing = new(16, 8) });
        var buttons = new Button[Shortcuts.Length];
        for (var i = 0; i < Shortcuts.Length; i++)
        {
            var rect = grid.Child(Shortcuts[i]);
            rect.Add<Image>();
            buttons[i] = rect.Add<Button>();
            UiTheme.Style(buttons[i], UiTheme.Tone.Blue);
            UiTheme.Label(rect.Child("Label").Stretch(left: 10, top: 4, right: 10, bottom: 12), "Text", Shortcuts[i], 26);
        }
        panel.Add(new LevelChanger { buttons = buttons });
        // Hidden only after everything is attached; the gear and the readout sit on the root, so
        // they stay visible while the panel is closed.
        panel.SceneObject.SetActive(false);
        gear.OnClick += () => panel.SceneObject.SetActive(!panel.SceneObject.ActiveSelf);
        close.OnClick += () => panel.SceneObject.SetActive(false);
        root.Add<FPSDisplayer>();
    }

    static RectTransform Row(RectTransform parent, string name, float top, float height)
    {
        // Both vertical anchors are at the parent's top, so the bottom offset is the negated
        // distance to the row's lower edge: top 84 and height 56 give -140.
        var row = parent.Child(name).Stretch(0, 0, 1, 0, left: 20, top: top, right: 20, bottom: -(top + height));
        row.Add(new HorizontalLayout { Spacing = 12 });
        return row;
    }

    static Button Action(RectTransform row, string name, LocalizedString label, UiTheme.Tone tone)
    {
        var button = UiTheme.Button(row, name, label, tone, fontSize: 28);
        // Equal flexible widths with a zero base size split the row evenly, whatever the label
        // lengths.
        button.SceneObject.AddComponent(new LayoutElement { FlexibleWidth = 1 });
        button.Rect.SizeDelta = new(0, 0);
        return button;
    }

    /// <summary>A caption and one button per step that sets the progress to that many levels open.</summary>
    static void ProgressRow(RectTransform page, string name, float top, LocalizedString caption, int[] steps, Action<int> set,
        LevelUnlockerScript picker)
    {
        var row = Row(page, name, top, 64);
        var label = row.Child("Caption");
        // Beside three step buttons of weight 1, the caption gets 2.4 of 5.4 shares, about 44
        // percent of the flexible width.
        label.Add(new LayoutElement { FlexibleWidth = 2.4f });
        UiTheme.Body(label, "Text", "", 24).SceneObject.AddComponent(new LocalizedText()).String = caption;
        foreach (var step in steps)
        {
            var rect = row.Child($"{name}{step}");
            rect.Add<Image>();
            var button = rect.Add<Button>();
            UiTheme.Style(button, UiTheme.Tone.Orange);
            rect.Add(new LayoutElement { FlexibleWidth = 1 });
            UiTheme.Label(rect.Child("Label").Stretch(top: 4, bottom: 12), "Text", step.ToString(System.Globalization.CultureInfo.InvariantCulture), 28);
            var level = step;
            // The save is written before the picker reloads; the other way round it would show the
            // previous progress.
            button.OnClick += () =>
            {
                set(level);
                picker.LoadConditions();
            };
        }
    }
}
