using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.DevTools;

namespace Skyramp.Content.Older;

/// <summary>
/// The test courses' developer strip, built only under the editor flag: stop and restart game time to look at the
/// course standing still, and go straight back to the main menu the shortcuts are on.
/// </summary>
static class TestCourseTools
{
    public const string Table = "TestCourse";

    const string Data = """
        key	en	ru
        StopTime	Stop time	Остановить время
        NormalTime	Normal time	Обычное время
        """;

    public static void Install()
    {
        if (Localization.Table(Table) == null)
            Localization.AddTable(Translations.Parse(Table, Data));
    }

    public static void Build(RectTransform root)
    {
        Install();
        var strip = root.Child("TestCourseTools").Anchor(0f, 1f, 300, 232, 24, -24);
        var time = strip.Add<TimeScale>();
        var boot = strip.Add<TestBootstrap>();
        var stop = Row(strip, "StopTime", new LocalizedString(Table, "StopTime"), 0, UiTheme.Tone.Orange);
        stop.OnClick += time.SetZeroTime;
        var normal = Row(strip, "NormalTime", new LocalizedString(Table, "NormalTime"), 1, UiTheme.Tone.Green);
        normal.OnClick += time.SetDeafaultTime;
        var menu = Row(strip, "ToMainMenu", UiStrings.Get("MainMenu"), 2, UiTheme.Tone.Blue);
        menu.OnClick += () =>
        {
            time.SetDeafaultTime();
            _ = boot.SceneLoader?.LoadScene(SceneLoader.MainMenuScene, true, false);
        };
    }

    static Button Row(RectTransform strip, string name, LocalizedString label, int index, UiTheme.Tone tone)
    {
        var button = UiTheme.Button(strip, name, label, tone, null, 26);
        button.Rect.Stretch(0, 0, 1, 0, top: index * 80, bottom: -(index * 80 + 68));
        return button;
    }
}
