using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Bowling;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Content.MiniGames;

/// <summary>
/// The screen every mini-game shares: the hint card at the top, sound and home at the top right, the enter-car button, the launch control at the
/// bottom centre (hidden until the car reaches the launch zone: the throw button, then the power bar while it is
/// held), and the win and lose cards, each with its score and a button that plays again. Each game adds its own
/// panel to <see cref="Root"/>.
/// </summary>
sealed class MiniGameScreen
{
    public required RectTransform Root { get; init; }
    public required PressFBanner Banner { get; init; }
    public required LocalizedText Hint { get; init; }
    public required LaunchPuppetScreenBehaviour Launch { get; init; }
    public required EndGameScreenBehaviour Win { get; init; }
    public required EndGameScreenBehaviour Lose { get; init; }
    /// <summary>The speedometer, up while the car is driven: the throw is only at full strength from 30 m/s.</summary>
    public required SceneObject Driving { get; init; }
    public required Speedometer Speedometer { get; init; }

    public static MiniGameScreen Build()
    {
        MiniGameStrings.Install();
        // Over the on-screen controls (10), so that its buttons take the touches where they are.
        var root = Canvas.Create("MiniGame Screen", sortOrder: 20).Rect;

        // Upright, the card goes under the sound and home buttons.
        var hintCard = root.Child("Hint");
        hintCard.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0f, 1000, 76, 0, 20),
            Portrait = r => r.Anchor(0.5f, 0f, 1000, 76, 0, 160),
        });
        UiTheme.Panel(hintCard, UiTheme.Card);
        var hint = UiTheme.Body(hintCard.Child("Text").Fill(14), "Text", "", 30, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText());
        LevelWidgets.SoundAndHome(root.Child("AudioControls").Anchor(1f, 0f, 260, 120, -24, 20), 140);

        var enter = UiTheme.Button(root, "PressF", UiStrings.Get(Platform.IsMobile ? "GetInTouch" : "GetIn"), UiTheme.Tone.Green, Icons.Play, 46);
        ControlLayout.EnterCar(enter.Rect, 420, 120, 150);
        var banner = new SceneObject("PressFBanner", root.Transform)
            .AddComponent(new PressFBanner { _mobileButton = enter.SceneObject, _button = enter });
        enter.SceneObject.SetActive(false);

        var driving = root.Child("Driving").Fill();
        var speedometer = LevelWidgets.Speedometer(driving);
        driving.SceneObject.SetActive(false);

        return new MiniGameScreen
        {
            Driving = driving.SceneObject,
            Speedometer = speedometer,
            Root = root,
            Banner = banner,
            Hint = hint,
            Launch = LaunchControl(root),
            Win = EndCard(root, "WinScreen", "Won", Rgba.Hex("#33B54A")),
            Lose = EndCard(root, "LoseScreen", "Lost", Rgba.Hex("#E8323C")),
        };
    }

    /// <summary>The throw button; held, its face gives way to the power bar.</summary>
    static LaunchPuppetScreenBehaviour LaunchControl(RectTransform root)
    {
        var screen = root.Child("LaunchScreen");
        ControlLayout.Throw(screen, 640, 200, 40);
        var group = screen.Add(new CanvasGroup { Alpha = 0f, Interactable = false, BlocksRaycasts = false });
        var control = screen.Child("LaunchButton").Fill();
        UiTheme.Panel(control, UiTheme.Face(Rgba.Hex("#FF9A3C"), Rgba.Hex("#F0532B"), 10, 40));
        var trigger = control.Add(new EventTrigger
        {
            Triggers = [new EventTriggerEntry(EventTriggerType.PointerDown), new EventTriggerEntry(EventTriggerType.PointerUp)],
        });

        var idle = control.Child("Idle").Fill();
        var idleGroup = idle.Add(new CanvasGroup());
        UiTheme.Label(idle.Child("Label").Stretch(0, 0, 1, 0.66f, left: 20, top: 10, right: 20), "Text", "", 80)
            .SceneObject.AddComponent(new LocalizedText()).String = MiniGameStrings.Get("Launch");
        if (!Platform.IsMobile)
        {
            UiTheme.Label(idle.Child("Key").Stretch(0, 0.6f, 1, 1, left: 20, right: 20, bottom: 16), "Text", "", 34)
                .SceneObject.AddComponent(new LocalizedText()).String = MiniGameStrings.Get("LaunchKey");
        }

        var meter = control.Child("Meter").Fill();
        UiTheme.Label(meter.Child("Label").Stretch(0, 0, 1, 0.4f, left: 20, top: 12, right: 20), "Text", "", 44)
            .SceneObject.AddComponent(new LocalizedText()).String = MiniGameStrings.Get("Power");
        var track = meter.Child("Track").Stretch(0, 0.45f, 1, 1, left: 36, right: 36, bottom: 30);
        UiTheme.Panel(track, UiTheme.Track);
        var fill = track.Child("PowerFill").Fill();
        var fillImage = UiTheme.Panel(fill, PowerFill);
        fillImage.Fill = FillMethod.Horizontal;
        fillImage.FillAmount = 0f;
        fillImage.RaycastTarget = false;
        // The bar itself is what the launch screen shows and hides: the label goes with it.
        fillImage.SceneObject.SetActive(false);
        meter.Add(new MeterLabel { Bar = fillImage.SceneObject, Label = meter.Transform.Find("Label")!.SceneObject });

        return screen.Add(new LaunchPuppetScreenBehaviour
        {
            LaunchEventTrigger = trigger,
            _sliderFillImg = fillImage,
            _bottomBtn = idleGroup,
            _fillCircleBounds = new System.Numerics.Vector2(0.03f, 1f),
            _group = group,
        });
    }

    /// <summary>A power bar from yellow to red.</summary>
    static readonly PanelSprite PowerFill = new() { Top = Rgba.Hex("#FFE14D"), Bottom = Rgba.Hex("#FF5A2A"), Radius = 14 };

    static EndGameScreenBehaviour EndCard(RectTransform root, string name, string title, Rgba titleColor)
    {
        var card = root.Child(name).Anchor(0.5f, 0.45f, 720, 400);
        UiTheme.Panel(card, UiTheme.Card);
        card.Add<FreeCursor>();
        card.Add(new PopIn { From = 0.7f });
        card.Add<TouchPadsHidden>();
        var heading = UiTheme.Label(card.Child("Title").Stretch(0, 0, 1, 0, left: 30, top: 30, right: 30, bottom: -120), "Text", "", 90);
        heading.Color = titleColor;
        heading.SceneObject.AddComponent(new LocalizedText()).String = MiniGameStrings.Get(title);
        var score = UiTheme.Body(card.Child("Score").Stretch(0, 0, 1, 0, left: 30, top: 150, right: 30, bottom: -220), "Text", "", 50,
            UiAlign.MiddleCenter);
        var again = UiTheme.Button(card, "Restart", MiniGameStrings.Get("Restart"), UiTheme.Tone.Blue, Icons.Back, 44);
        again.GetComponent<RectTransform>()!.Anchor(0.5f, 1f, 400, 110, 0, -36);
        var screen = card.Add(new EndGameScreenBehaviour { _scoreTxt = score, _scoreFormat = MiniGameStrings.Text("ScoreLine") });
        again.OnClick += screen.OnRestartBtnClick;
        card.SceneObject.SetActive(false);
        return screen;
    }

    /// <summary>Shows the power label only with the bar, so that the idle face and the meter never overlap.</summary>
    sealed class MeterLabel : Component
    {
        public required SceneObject Bar;
        public required SceneObject Label;

        protected override void LateUpdate()
        {
            if (Label.ActiveSelf != Bar.ActiveSelf)
                Label.SetActive(Bar.ActiveSelf);
        }
    }
}
