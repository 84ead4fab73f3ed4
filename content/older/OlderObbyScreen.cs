using SkiaSharp;
using Skyramp.Engine;
using Skyramp.Game.App;
using static Skyramp.Content.Older.OlderMenuWidgets;

namespace Skyramp.Content.Older;

/// <summary>
/// The older obby's screen: the keys along the top, a restart button at the top left, home at the top right with a
/// pause button beside it and its pause card, and the finish banner, its star twinkling, with the ways on to the next
/// level and back to the earlier menu.
/// </summary>
sealed class OlderObbyScreen
{
    public required Button Restart { get; init; }
    public required Button Home { get; init; }
    public required SceneObject Banner { get; init; }
    public required Button Next { get; init; }
    public required Button Menu { get; init; }
    public required RectTransform Root { get; init; }
    public required Button Pause { get; init; }
    public required SceneObject PauseCard { get; init; }
    public required Button Resume { get; init; }

    public static OlderObbyScreen Build()
    {
        // Over the on-screen controls (10), so that its buttons take the touches where they are.
        var canvas = Canvas.Create("OlderObbyScreen", 1280, 720, sortOrder: 20);
        canvas.Expand = true;
        canvas.PortraitReference = new(720, 1280);
        var root = canvas.Rect;

        // Upright, the card goes under the restart and home buttons, on two lines.
        var hintCard = root.Child("Hint");
        hintCard.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0f, 760, 72, 0, 18),
            Portrait = r => r.Anchor(0.5f, 0f, 660, 104, 0, 150),
        });
        UiTheme.Panel(hintCard, UiTheme.Card);
        UiTheme.Body(hintCard.Child("Text").Fill(14), "Text", "", 24, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get(Platform.IsMobile ? "CheckpointHintTouch" : "CheckpointHint");
        var restart = Button(root.Child("Restart").Anchor(0f, 0f, 220, 76, 24, 18), "RestartButton", "Restart", UiTheme.Tone.Orange,
            Icons.Restart, 30);
        var home = LevelWidgets.HomeCorner(root, 18);

        // Beside home, centred on its round face.
        var pause = MenuWidgets.IconButton(root.Child("PauseButton").Anchor(1f, 0f, 88, 88, -150, 34), UiTheme.Tone.Blue, PauseBars);
        var pauseCard = root.Child("PauseCard").Fill();
        MenuWidgets.Dimmer(pauseCard, "Dimmer", 0.45f);
        pauseCard.Add<FreeCursor>();
        var pauseBox = pauseCard.Child("Card").Anchor(0.5f, 0.5f, 480, 260);
        UiTheme.Panel(pauseBox, UiTheme.Card);
        UiTheme.Body(pauseBox.Child("Title").Stretch(0, 0, 1, 0, left: 30, top: 26, right: 30, bottom: -110), "Text", "", 52, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("Paused");
        var resume = Button(pauseBox.Child("Resume").Anchor(0.5f, 1f, 300, 96, 0, -30), "ResumeButton", "Resume", UiTheme.Tone.Green, Icons.Play, 34);
        pauseCard.SceneObject.SetActive(false);

        var banner = root.Child("FinishBanner").Fill();
        MenuWidgets.Dimmer(banner, "Dimmer", 0.45f);
        banner.Add<FreeCursor>();
        var card = banner.Child("Card").Anchor(0.5f, 0.5f, 620, 340);
        UiTheme.Panel(card, UiTheme.Card);
        var title = UiTheme.Body(card.Child("Title").Stretch(0, 0, 1, 0, left: 30, top: 30, right: 30, bottom: -130), "Text", "", 56,
            UiAlign.MiddleCenter);
        title.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("ObbyFinish");
        var star = card.Child("Star").Anchor(0.5f, 0f, 90, 90, 0, -50).Add<Image>();
        star.Sprite = Icons.Star;
        star.Color = Rgba.Hex("#FFC928");
        star.RaycastTarget = false;
        star.SceneObject.AddComponent(new AutoSpriteChanger_gp1 { sprites = Twinkle });
        var menu = Button(card.Child("Menu").Anchor(0f, 1f, 260, 96, 30, -36), "MenuButton", "MainMenu", UiTheme.Tone.Blue, Icons.Back, 30);
        var next = Button(card.Child("Next").Anchor(1f, 1f, 260, 96, -30, -36), "NextButton", "NextLevel", UiTheme.Tone.Green, Icons.Play, 34);
        banner.SceneObject.SetActive(false);
        return new OlderObbyScreen
        {
            Root = root,
            Restart = restart,
            Home = home,
            Banner = banner.SceneObject,
            Next = next,
            Menu = menu,
            Pause = pause,
            PauseCard = pauseCard.SceneObject,
            Resume = resume,
        };
    }

    /// <summary>Two upright bars, white so that the image colour tints them.</summary>
    static readonly IconSprite PauseBars = new("PauseBars", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        c.DrawRoundRect(new SKRect(r.MidX - s * 0.3f, r.MidY - s * 0.34f, r.MidX - s * 0.08f, r.MidY + s * 0.34f), s * 0.05f, s * 0.05f, p);
        c.DrawRoundRect(new SKRect(r.MidX + s * 0.08f, r.MidY - s * 0.34f, r.MidX + s * 0.3f, r.MidY + s * 0.34f), s * 0.05f, s * 0.05f, p);
    });

    /// <summary>The banner's star at three sizes, shown in turn so that it twinkles.</summary>
    static readonly UiSprite[] Twinkle = [Icons.Star, Scaled("StarSmall", 0.82f), Scaled("StarSmaller", 0.7f)];

    static IconSprite Scaled(string name, float scale) => new(name, (c, r, p) =>
    {
        var w = r.Width * scale;
        var h = r.Height * scale;
        Icons.Star.Draw(c, new SKRect(r.MidX - w / 2, r.MidY - h / 2, r.MidX + w / 2, r.MidY + h / 2), p);
    });
}
