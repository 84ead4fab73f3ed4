using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.DevTools;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// The developer tools of the main menu, built only under the editor flag: a gear in the corner opens a panel with
/// coins, every level open, a wiped save and shortcuts to the test scenes, and a frame-rate readout.
/// </summary>
static class DevPanel
{
    static readonly string[] Shortcuts =
    [
        "MiniLevel1", "MiniLevel2", "MiniLevel3", "MiniLevel4", "MiniLevel5", "TestLevelHight", "TestLevelTrampoline",
        "NoSaveTest", "TestCar", "nitrocar",
    ];

    public static void Build(RectTransform root, LevelUnlockerScript picker)
    {
        var gear = MenuWidgets.IconButton(root.Child("DevToolsButton").Anchor(1, 1, 64, 64, -12, -12), UiTheme.Tone.Blue, Icons.Gear);
        var panel = root.Child("DevTools").Anchor(0.5f, 0.5f, 640, 560);
        UiTheme.Panel(panel, UiTheme.Card);
        UiTheme.Body(panel.Child("Title").Stretch(0, 0, 1, 0, left: 24, top: 14, right: 80, bottom: -70), "Text", "", 36)
            .SceneObject.AddComponent(new LocalizedText()).String = MenuStrings.Get("DevTools");
        var close = MenuWidgets.IconButton(panel.Child("CloseDevTools").Anchor(1, 0, 60, 60, -14, 14), UiTheme.Tone.Red, Icons.Close);

        var actions = panel.Child("Actions").Stretch(0, 0, 1, 0, left: 20, top: 84, right: 20, bottom: -164);
        actions.Add(new HorizontalLayout { Spacing = 12 });
        Button Action(string key, UiTheme.Tone tone)
        {
            var button = UiTheme.Button(actions, key, MenuStrings.Get(key), tone, fontSize: 30);
            button.SceneObject.AddComponent(new LayoutElement { FlexibleWidth = 1 });
            button.Rect.SizeDelta = new(0, 0);
            return button;
        }
        var money = Action("AddMoney", UiTheme.Tone.Orange);
        var openAll = Action("OpenAll", UiTheme.Tone.Green);
        var reset = Action("Reset", UiTheme.Tone.Red);
        panel.Add(new DebugMenu
        {
            _addMoney = money,
            _openAll = openAll,
            _resetSavesButton = reset,
            _levelUnlockerScript = picker,
            _careerLevels = CareerLevelDesigns.All.Count,
        });

        var grid = panel.Child("Scenes").Stretch(left: 20, top: 180, right: 20, bottom: 20);
        grid.Add(new GridLayout { Columns = 2, CellSize = new(290, 60), CellSpacing = new(16, 10) });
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
        panel.SceneObject.SetActive(false);
        gear.OnClick += () => panel.SceneObject.SetActive(!panel.SceneObject.ActiveSelf);
        close.OnClick += () => panel.SceneObject.SetActive(false);
        root.Add<FPSDisplayer>();
    }
}
