using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>
/// The relay level's screen: the hint along the top and the hero count under it, the enter button (or, at a
/// locked car, the ad button) at the bottom centre, the countdown before an interstitial, the lost-car panel and
/// the finish banner with its next and menu buttons, coins for an ad over its card and the level row under it.
/// </summary>
sealed class RelayScreen
{
    public required SceneObject WalkHint { get; init; }
    public required SceneObject DriveHint { get; init; }
    public required Text HeroCount { get; init; }
    public required SceneObject Enter { get; init; }
    public required SceneObject AdButton { get; init; }
    public required SceneObject TimerPanel { get; init; }
    public required SceneObject[] TimerSeconds { get; init; }
    public required SceneObject LostPanel { get; init; }
    public required Button TryAgain { get; init; }
    public required Button SkipCar { get; init; }
    public required SceneObject Banner { get; init; }
    public required Button Next { get; init; }
    public required Button Menu { get; init; }
    public required SceneObject CursorHint { get; init; }

    public static RelayScreen Build(LocalizedString bannerTitle)
    {
        RelayStrings.Install();
        // Over the on-screen controls (10), so that its buttons take the touches where they are.
        var canvas = Canvas.Create("Relay Screen", sortOrder: 20);
        var root = canvas.Rect;

        var walk = Hint(root, "WalkHint", Platform.IsMobile ? "HintWalkTouch" : "HintWalk");
        var drive = Hint(root, "DriveHint", Platform.IsMobile ? "HintDriveTouch" : "HintDrive");
        drive.SetActive(false);
        var countRect = root.Child("HeroCount");
        countRect.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0f, 600, 70, 0, 112),
            Portrait = r => r.Anchor(0.5f, 0f, 600, 70, 0, 242),
        });
        var count = UiTheme.Label(countRect, "Text", "", 40);

        var enterHolder = BottomCentre(root, "EnterCar", 420);
        UiTheme.Button(enterHolder, "GetInButton", RelayStrings.Get("GetIn"), UiTheme.Tone.Green, Icons.Play, 46).Rect.Fill();
        var adHolder = BottomCentre(root, "AdCar", 560);
        UiTheme.Button(adHolder, "WatchAdButton", RelayStrings.Get("WatchAd"), UiTheme.Tone.Orange, Icons.Play, 40).Rect.Fill();

        var (timer, seconds) = BuildTimer(root);
        var (lost, again, skip) = BuildLostPanel(root);
        var (banner, next, menu) = BuildBanner(root, bannerTitle);

        // On a card of its own: the road under it is as dark as the text.
        var cursorHint = root.Child("CursorHint").Anchor(0f, 1f, 620, 64, 330, -24);
        UiTheme.Panel(cursorHint, UiTheme.Card);
        UiTheme.Body(cursorHint.Child("Text").Fill(12), "Text", "", 26, UiAlign.MiddleCenter).SceneObject.AddComponent(new LocalizedText()).String =
            RelayStrings.Get("CursorHint");
        cursorHint.SceneObject.SetActive(false);

        return new RelayScreen
        {
            WalkHint = walk,
            DriveHint = drive,
            HeroCount = count,
            Enter = enterHolder.SceneObject,
            AdButton = adHolder.SceneObject,
            TimerPanel = timer,
            TimerSeconds = seconds,
            LostPanel = lost,
            TryAgain = again,
            SkipCar = skip,
            Banner = banner,
            Next = next,
            Menu = menu,
            CursorHint = cursorHint.SceneObject,
        };
    }

    /// <summary>A button's place at the bottom centre; upright, it rises clear of the on-screen pads in the corners.</summary>
    static RectTransform BottomCentre(RectTransform root, string name, float width)
    {
        var rect = root.Child(name);
        rect.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 1f, width, 120, 0, -150),
            Portrait = r => r.Anchor(0.5f, 1f, width, 120, 0, -360),
        });
        return rect;
    }

    static SceneObject Hint(RectTransform root, string name, string key)
    {
        // Upright, the screen is too narrow to pass the sound and home buttons: the card goes under them.
        var card = root.Child(name);
        card.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0f, 1240, 84, 0, 20),
            Portrait = r => r.Anchor(0.5f, 0f, 1040, 84, 0, 150),
        });
        UiTheme.Panel(card, UiTheme.Card);
        UiTheme.Body(card.Child("Text").Fill(16), "Text", "", 30, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText()).String = RelayStrings.Get(key);
        return card.SceneObject;
    }

    /// <summary>A card in the middle of the screen with one big figure per second, shown one at a time.</summary>
    static (SceneObject, SceneObject[]) BuildTimer(RectTransform root)
    {
        var panel = root.Child("AdTimer").Anchor(0.5f, 0.5f, 560, 320);
        UiTheme.Panel(panel, UiTheme.Card);
        UiTheme.Label(panel.Child("Title").Stretch(left: 20, top: 20, right: 20, bottom: 220), "Text", "", 44)
            .SceneObject.AddComponent(new LocalizedText()).String = RelayStrings.Get("AdComing");
        var seconds = new SceneObject[3];
        for (var i = 0; i < seconds.Length; i++)
        {
            var figure = UiTheme.Label(panel.Child($"Second{i}").Stretch(left: 20, top: 100, right: 20, bottom: 20), "Text",
                (seconds.Length - i).ToString(System.Globalization.CultureInfo.InvariantCulture), 150);
            seconds[i] = figure.SceneObject.Transform.Parent!.SceneObject;
        }
        panel.SceneObject.SetActive(false);
        return (panel.SceneObject, seconds);
    }

    static (SceneObject, Button, Button) BuildLostPanel(RectTransform root) =>
        LevelWidgets.LoseMenu(root, "CarLost", RelayStrings.Get("CarLost"), RelayStrings.Get("CarLostNote"), RelayStrings.Get("TryAgain"),
            RelayStrings.Get("SkipCar"));

    static (SceneObject, Button, Button) BuildBanner(RectTransform root, LocalizedString title)
    {
        var banner = root.Child("FinishBanner").Fill();
        banner.Add<Image>().Color = new Rgba(0.03f, 0.06f, 0.2f, 0.45f);
        banner.Add<FreeCursor>();
        var card = banner.Child("Card").Anchor(0.5f, 0.5f, 900, 420);
        UiTheme.Panel(card, UiTheme.Card);
        card.Add(new PopIn { From = 0.7f });
        var star = card.Child("Star").Anchor(0.5f, 0f, 120, 120, 0, 30).Add<Image>();
        star.Sprite = Icons.Star;
        star.RaycastTarget = false;
        var caption = UiTheme.Label(card.Child("Title").Stretch(left: 30, top: 150, right: 30, bottom: 170), "Text", "", 64);
        caption.SceneObject.AddComponent(new LocalizedText()).String = title;
        // The title and its star come in a moment after the banner, over the last of the finish.
        var appear = card.Add(new TextCondition { texts = [caption], images = [star], delayBeforeAppear = 0.6f, fadeDuration = 0.5f });
        card.Add(new AppearWhenShown { Condition = appear });
        var menu = UiTheme.Button(card, "MenuButton", RelayStrings.Get("Menu"), UiTheme.Tone.Blue, Icons.Back, 40);
        menu.Rect.Anchor(0f, 1f, 360, 110, 50, -40);
        var next = UiTheme.Button(card, "NextButton", RelayStrings.Get("Next"), UiTheme.Tone.Green, Icons.Play, 40);
        next.Rect.Anchor(1f, 1f, 360, 110, -50, -40);
        CoinAd(banner);
        RelayLevelRow.Build(banner);
        banner.SceneObject.SetActive(false);
        return (banner.SceneObject, next, menu);
    }

    /// <summary>Over the finish card: coins for an ad, once; the button goes when they are paid.</summary>
    static void CoinAd(RectTransform banner)
    {
        var button = UiTheme.Button(banner, "CoinAdButton", RelayStrings.Get("CoinAd"), UiTheme.Tone.Orange, Icons.Coin, 36);
        button.Rect.Anchor(0.5f, 0.5f, 620, 100, 0, -290);
        var coins = button.SceneObject.AddComponent(new RewardedAddMoney { rewardID = "relayCoins" });
        button.OnClick += coins.ShowRewardedAd;
        coins.OnPaid += _ => button.SceneObject.SetActive(false);
    }
}

/// <summary>Starts its texts' fade each time the banner comes up.</summary>
sealed class AppearWhenShown : Component
{
    public required TextCondition Condition;

    protected override void OnEnable()
    {
        Condition.SetTextAndImageToTransparent();
        Condition.InitializeTextCondition();
    }
}
