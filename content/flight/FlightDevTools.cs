using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Content.Flight;

/// <summary>
/// The flight scene's developer corner, built only under the editor flag: a card at the top left with the last
/// run's time and under it the way into a test glide, and at the top a line that says how the run ended, with a
/// cross to close it.
/// </summary>
static class FlightDevTools
{
    public static FlightModeDevConsole Build()
    {
        // Over the flight screen (20) and its finish menus, so the popup and its cross stay in reach at the end.
        var root = Canvas.Create("Flight Dev Tools", sortOrder: 30).Rect;
        var card = root.Child("FlightDevConsole").Anchor(0f, 0f, 300, 110, 20, 20);
        UiTheme.Panel(card, UiTheme.Card);
        var title = UiTheme.Body(card.Child("Title").Stretch(0, 0, 1, 0, left: 14, top: 8, right: 14, bottom: -42), "Text", "", 24,
            UiAlign.MiddleCenter);
        title.Color = UiTheme.InkSoft;
        title.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("FlightDevConsole");
        var time = UiTheme.Body(card.Child("TimeResult").Stretch(left: 14, top: 44, right: 14, bottom: 8), "Text", "--:--:--", 40,
            UiAlign.MiddleCenter);

        // Under the card: straight into a glide, with no walk, drive or jump first.
        var test = UiTheme.Button(root, "FlightTestButton", UiStrings.Get("FlightTest"), UiTheme.Tone.Blue, Icons.Play, 28);
        test.Rect.Anchor(0f, 0f, 300, 80, 20, 142);
        test.OnClick += () => Scenes.Load(FlightTestScene.SceneName);

        // Over the hint card at the top, clear of the finish menu's title below it.
        var panel = root.Child("EndFlightPopUp").Anchor(0.5f, 0f, 700, 84, 0, 12);
        UiTheme.Panel(panel, UiTheme.Card);
        var text = UiTheme.Body(panel.Child("Message").Stretch(left: 24, top: 6, right: 84, bottom: 6), "Text", "", 36, UiAlign.MiddleCenter);
        var cross = panel.Child("ClosePopUp").Anchor(1f, 0.5f, 60, 60, -12, 0);
        cross.Add<Image>();
        var close = cross.Add<Button>();
        UiTheme.Style(close, UiTheme.Tone.Red);
        cross.Child("Icon").Fill(14).Add(new Image { Sprite = Icons.Close, RaycastTarget = false });
        panel.SceneObject.SetActive(false);

        // On the card, which stays on, so the messages follow the language while the popup is hidden.
        var popUp = card.Add(new EndFlightPopUp { _popUpText = text, _popUpPanel = panel.SceneObject });
        card.Add(new LocalizedCall { String = UiStrings.Get("FlightPopUpDefault"), Set = popUp.SetDefaultMessage });
        card.Add(new LocalizedCall { String = UiStrings.Get("FlightPopUpRecord"), Set = popUp.SetBeatRecordMessage });
        card.Add(new LocalizedCall { String = UiStrings.Get("FlightPopUpLose"), Set = popUp.SetLoseMessage });
        close.OnClick += () => popUp.ClosePopUp(null);
        return card.Add(new FlightModeDevConsole
        {
            _timeResultInputField = time,
            _spawnFlightCharacter = Gliders.Twin(HeroLooks.All[0]),
            _endFlightPopUp = popUp,
        });
    }
}
