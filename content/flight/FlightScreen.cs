using Skyramp.Engine;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Content.Flight;

/// <summary>
/// The flight scene's screen: a hint card at the top, the sound and home buttons at the top right and the best time
/// under them, the run timer at the top centre (from the launch), the enter-car button at a car, the launch prompt
/// with its button once the car is on the launch lip, and the tutorial panel. Finish menus open on its root.
/// </summary>
sealed class FlightScreen
{
    public required RectTransform Root { get; init; }
    public required PressFBanner Banner { get; init; }
    public required SceneObject LaunchPrompt { get; init; }
    public required Button LaunchButton { get; init; }
    public required CounterView Counter { get; init; }
    public required SceneObject Record { get; init; }
    public required LocalizedText Hint { get; init; }
    public required SceneObject HintCard { get; init; }
    public required TutorialPanelView Tutorial { get; init; }

    public static FlightScreen Build()
    {
        UiStrings.Install();
        // Over the on-screen controls (10), so that its buttons and menus take the touches where they are.
        var canvas = Canvas.Create("Flight Screen", sortOrder: 20);
        var root = canvas.Rect;

        // Upright, the top's width goes to the sound and home buttons, the timer and the record: the card goes under them.
        var hintCard = root.Child("Hint");
        hintCard.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0f, 0f, 760, 70, 400, 20),
            Portrait = r => r.Anchor(0.5f, 0f, 1000, 70, 0, 280),
        });
        UiTheme.Panel(hintCard, UiTheme.Card);
        var hint = UiTheme.Body(hintCard.Child("Text").Fill(14), "Text", "", 26, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText());

        // The sound and home buttons, as in every mode, over the finish menus too: a way out at every moment.
        LevelWidgets.SoundAndHome(Canvas.Create("Flight Sound And Home", sortOrder: 30).Rect.Child("AudioControls")
            .Anchor(1f, 0f, 260, 120, -24, 20), 140);

        var record = root.Child("RecordTime").Anchor(1f, 0f, 300, 110, -20, 150);
        UiTheme.Panel(record, UiTheme.Card);
        var recordLabel = UiTheme.Body(record.Child("Label").Stretch(0, 0, 1, 0, left: 10, top: 8, right: 10, bottom: -42), "Text", "", 26,
            UiAlign.MiddleCenter);
        recordLabel.Color = UiTheme.InkSoft;
        recordLabel.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("RecordTimeText");
        var recordText = UiTheme.Body(record.Child("Time").Stretch(left: 10, top: 44, right: 10, bottom: 8), "Text", "", 44,
            UiAlign.MiddleCenter);

        var timer = root.Child("Timer").Anchor(0.5f, 0f, 360, 120, 0, 104);
        UiTheme.Panel(timer, UiTheme.Face(Rgba.Hex("#4FA8FF"), Rgba.Hex("#2A6FE0"), 8, 28));
        var timerText = UiTheme.Label(timer.Child("Time").Fill(6), "Text", "00:00:00", 72);
        timerText.Ticking = true;
        // On the root, which is on from the start: the view shows the best time as the scene opens.
        var counter = root.Add(new CounterView { _counterPanel = timer.SceneObject, _counterText = timerText, _recordText = recordText });
        timer.SceneObject.SetActive(false);

        var enter = UiTheme.Button(root, "PressF", UiStrings.Get(Platform.IsMobile ? "GetInTouch" : "GetIn"), UiTheme.Tone.Green, Icons.Play, 46);
        ControlLayout.EnterCar(enter.Rect, 420, 120, 150);
        var banner = new SceneObject("PressFBanner", root.Transform)
            .AddComponent(new PressFBanner { _mobileButton = enter.SceneObject, _button = enter });
        enter.SceneObject.SetActive(false);

        var prompt = root.Child("LaunchPrompt").Anchor(0.5f, 0.62f, 820, 230);
        UiTheme.Panel(prompt, UiTheme.Card);
        prompt.Add(new PopIn { From = 0.6f });
        prompt.Add<FreeCursor>();
        UiTheme.Body(prompt.Child("Text").Stretch(left: 24, top: 16, right: 24, bottom: 110), "Text", "", 50, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get(Platform.IsMobile ? "FlyPromptTouch" : "FlyPrompt");
        var fly = UiTheme.Button(prompt, "FlyButton", UiStrings.Get("Fly"), UiTheme.Tone.Orange, Icons.Play, 44);
        fly.Rect.Anchor(0.5f, 1f, 320, 92, 0, -18);
        prompt.SceneObject.SetActive(false);

        var panel = root.Child("TutorialPanel").Anchor(0.5f, 0.36f, 900, 230);
        UiTheme.Panel(panel, UiTheme.Card);
        var message = UiTheme.Body(panel.Child("Message").Stretch(left: 30, top: 20, right: 30, bottom: 80), "Text", "", 42,
            UiAlign.MiddleCenter);
        var press = UiTheme.Label(panel.Child("Press").Stretch(0, 1, 1, 1, left: 30, top: -74, right: 30, bottom: 16), "Text", "", 32);
        press.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("TutorialPress");
        var tutorial = panel.Add(new TutorialPanelView
        {
            _tutorialText = message,
            _pressEText = press,
            _defaultColorEFlicker = Rgba.White,
            _targetColorEFlicker = Rgba.Hex("#FFD54A"),
        });
        panel.SceneObject.SetActive(false);

        return new FlightScreen
        {
            Root = root,
            Banner = banner,
            LaunchPrompt = prompt.SceneObject,
            LaunchButton = fly,
            Counter = counter,
            Record = record.SceneObject,
            Hint = hint,
            HintCard = hintCard.SceneObject,
            Tutorial = tutorial,
        };
    }
}
