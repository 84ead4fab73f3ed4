using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.City;

namespace Skyramp.Content.City;

/// <summary>
/// The city screen: the coin balance top left, the keys along the top (on a desktop), the sound and home buttons top
/// right with the restart button under them, the drift panel and the airtime panel under the keys, the landing badge with the jump's coins, the enter-car
/// button at the bottom centre and the driving group (speedometer, flip and back-to-start) bottom right.
/// </summary>
sealed class CityScreen
{
    public required PressFBanner Banner { get; init; }
    /// <summary>The enter-car button: the on-foot part of the screen.</summary>
    public required SceneObject Enter { get; init; }
    public required DrivingPanel Driving { get; init; }
    public required LocalizedText Hint { get; init; }
    public required Text Money { get; init; }
    public required DriftBehaviour Drift { get; init; }
    public required ScoreInAirBehaviour Air { get; init; }

    public static CityScreen Build()
    {
        UiStrings.Install();
        // Above the on-screen pads, whose zones take every touch that reaches them.
        var canvas = Canvas.Create("City Screen", sortOrder: 20);
        var root = canvas.Rect;

        var badge = root.Child("Money").Anchor(0f, 0f, 300, 104, 24, 20);
        var glass = new Rgba(0.08f, 0.15f, 0.4f, 0.6f);
        UiTheme.Panel(badge, new PanelSprite { Top = glass, Bottom = glass, Radius = 30 });
        CoinIcon(badge.Child("Coin").Stretch(0, 0, 0, 1, left: 14, top: 18, right: -82, bottom: 18));
        var money = UiTheme.Label(badge.Child("Amount").Stretch(left: 92, right: 16, top: 6, bottom: 8), "Text", "0", 40, UiAlign.MiddleLeft);

        var (_, hint) = LevelWidgets.HintCard(root, 1240, 84, 16, 28);
        LevelWidgets.SoundAndHome(root.Child("AudioControls").Anchor(1f, 0f, 260, 120, -24, 20), 140);
        // Under the home button: the whole drive over from the start, at once.
        var restart = LevelWidgets.Round(root.Child("RestartControls").Anchor(1f, 0f, 120, 120, -24, 140), "RestartButton", Icons.Restart, 0);
        restart.OnClick += restart.SceneObject.AddComponent(new ResetCarComponent()).ResetCar;

        var drift = DriftPanel(root);
        var air = AirPanel(root);

        var (enter, banner) = LevelWidgets.EnterCar(root, UiStrings.Get(Platform.IsMobile ? "GetInTouch" : "GetIn"), 150);

        return new CityScreen
        {
            Banner = banner,
            Enter = enter.SceneObject,
            Driving = DrivingPanel.Build(root),
            Hint = hint,
            Money = money,
            Drift = drift,
            Air = air,
        };
    }

    /// <summary>The running drift: its coins large, the metres slid beside them. Hidden until a drift pays.</summary>
    static DriftBehaviour DriftPanel(RectTransform root)
    {
        var panel = root.Child("DriftPanel").Anchor(0.5f, 0f, 560, 150, 0, 124);
        UiTheme.Panel(panel, UiTheme.Card);
        var group = panel.Add<CanvasGroup>();
        Title(panel, "CityDrift", "#ff7b1c");
        CoinIcon(panel.Child("Coin").Anchor(0f, 1f, 64, 64, 30, -20));
        var coins = UiTheme.Body(panel.Child("Coins").Stretch(left: 104, top: 60, right: 250, bottom: 8), "Text", "0", 60);
        var metres = UiTheme.Body(panel.Child("Distance").Stretch(left: 300, top: 60, right: 28, bottom: 8), "Text", "0.00m", 44,
            UiAlign.MiddleRight);
        metres.Color = UiTheme.InkSoft;
        coins.Ticking = metres.Ticking = true;
        group.Alpha = 0f;
        group.Interactable = group.BlocksRaycasts = false;
        return panel.Add(new DriftBehaviour { distanceText = metres, moneyText = coins, group = group, driftUIShowTime = 1.5f });
    }

    /// <summary>The jump in progress: its points, shown while it counts; the landing badge shows what it paid.</summary>
    static ScoreInAirBehaviour AirPanel(RectTransform root)
    {
        var panel = root.Child("AirPanel").Anchor(0.5f, 0f, 560, 150, 0, 290);
        UiTheme.Panel(panel, UiTheme.Card);
        var group = panel.Add<CanvasGroup>();
        Title(panel, "CityAir", "#3f8fe6");
        var points = UiTheme.Body(panel.Child("Points").Stretch(left: 28, top: 60, right: 28, bottom: 8), "Text", "0", 60, UiAlign.MiddleCenter);
        points.Ticking = true;
        group.Alpha = 0f;
        group.Interactable = group.BlocksRaycasts = false;

        var scored = root.Child("AirScored").Anchor(0.5f, 0f, 620, 150, 0, 290);
        var face = new PanelSprite
        {
            Top = Rgba.Hex("#FFE24A"),
            Bottom = Rgba.Hex("#FFB21F"),
            Radius = 40,
            ShadowBlur = 12,
            ShadowOffsetY = 6,
            ShadowColor = new Rgba(0.05f, 0.1f, 0.3f, 0.35f)
        };
        UiTheme.Panel(scored, face);
        scored.Add(new PopIn { From = 0.5f });
        UiTheme.Label(scored.Child("Title").Stretch(left: 28, top: 10, right: 300, bottom: 10), "Text", "", 54, UiAlign.MiddleLeft)
            .SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("CityLanded");
        CoinIcon(scored.Child("Coin").Anchor(1f, 0.5f, 72, 72, -190, 0));
        var paid = UiTheme.Label(scored.Child("Paid").Stretch(left: 440, top: 10, right: 24, bottom: 10), "Text", "0", 64, UiAlign.MiddleLeft);
        scored.SceneObject.SetActive(false);

        var behaviour = panel.Add(new ScoreInAirBehaviour
        {
            scoringIndicator = scored.SceneObject,
            pointsText = points,
            moneyText = paid,
            group = group,
        });
        panel.Add(new LocalizedCall { String = UiStrings.Get("CityPoints"), Set = behaviour.SetPointsLocalization });
        return behaviour;
    }

    static void Title(RectTransform panel, string key, string colour)
    {
        var title = UiTheme.Label(panel.Child("Title").Stretch(0, 0, 1, 0, left: 20, top: 6, right: 20, bottom: -58), "Text", "", 44);
        title.Color = Rgba.Hex(colour);
        title.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get(key);
    }

    static void CoinIcon(RectTransform rect)
    {
        var coin = rect.Add<Image>();
        coin.Sprite = Icons.Coin;
        coin.RaycastTarget = false;
    }
}
