using System.Numerics;
using SkiaSharp;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Menu;
using Skyramp.Game.Modes.Bowling;

namespace Skyramp.Content.Bowling;

/// <summary>
/// The bowling screens: frame, score and coins at the top left, the ten pin icons at the top centre, the sound and
/// home buttons at the top right, the message line, a hint card, the enter-car button, the launch button with its
/// power meter (hidden until the launch zone), and the finish screen of a game with its rewards.
/// </summary>
sealed class BowlingScreen
{
    public required RectTransform Root { get; init; }
    public required BowlingScreenBehaviour Hud { get; init; }
    public required LaunchPuppetScreenBehaviour Launch { get; init; }
    public required PressFBanner Banner { get; init; }
    public required SceneObject Finish { get; init; }
    public required Button FinishClose { get; init; }
    public required Button FinishMenu { get; init; }
    public required AudioManager Audio { get; init; }
    public required LocalizedText Hint { get; init; }
    public required SceneObject HintCard { get; init; }

    static readonly Rgba PinWhite = Rgba.Hex("#FFFFFF");

    public static BowlingScreen Build()
    {
        UiStrings.Install();
        BowlingStrings.Install();
        var canvas = Canvas.Create("Bowling Screen", sortOrder: 20);
        var root = canvas.Rect;

        var panel = root.Child("ScorePanel").Anchor(0f, 0f, 400, 200, 20, 20);
        UiTheme.Panel(panel, UiTheme.Card);
        var frames = UiTheme.Body(panel.Child("Frames").Stretch(0, 0, 1, 0, left: 24, top: 12, right: 20, bottom: -70), "Text", "", 44);
        var score = UiTheme.Body(panel.Child("Score").Stretch(0, 0, 1, 0, left: 24, top: 74, right: 20, bottom: -130), "Text", "", 40);
        score.Color = Rgba.Hex("#2A6FE0");
        var coin = panel.Child("Coin").Anchor(0f, 1f, 48, 48, 24, -14).Add<Image>();
        coin.Sprite = Icons.Coin;
        coin.Color = Rgba.Hex("#FFC928");
        var money = UiTheme.Body(panel.Child("Money").Stretch(0, 1, 1, 1, left: 84, top: -64, right: 20, bottom: 10), "Text", "", 36);
        money.Color = UiTheme.InkSoft;

        var deck = root.Child("PinIcons").Anchor(0.5f, 0f, 300, 230, 0, 16);
        // Dark, so that the white pins read on it and a fallen pin's clear icon leaves a gap.
        UiTheme.Panel(deck, UiTheme.Face(Rgba.Hex("#2B3A6B"), Rgba.Hex("#1E2A4A"), 6, 30));
        var icons = new Image[10];
        for (var i = 0; i < 10; i++)
        {
            var (row, place) = BowlingDeck.RowAndPlace(i);
            // The head pin nearest the player, at the bottom; the back row at the top.
            var icon = deck.Child($"Pin{i + 1}").Anchor(0.5f, 1f, 44, 44, (place - row * 0.5f) * 58f, -18 - row * 50f).Add<Image>();
            icon.Sprite = PinIcon;
            icon.Color = PinWhite;
            icon.RaycastTarget = false;
            icons[i] = icon;
        }


        var hintCard = root.Child("Hint");
        // On a phone the pads fill the bottom: the card goes above them.
        if (Platform.IsMobile)
            ControlLayout.AbovePadsCentred(hintCard, 1000, 70);
        else
            hintCard.Anchor(0.5f, 1f, 1100, 70, 0, -20);
        UiTheme.Panel(hintCard, UiTheme.Card);
        var hint = UiTheme.Body(hintCard.Child("Text").Fill(12), "Text", "", 28, UiAlign.MiddleCenter).SceneObject.AddComponent(new LocalizedText());

        var audio = AudioControls(root);
        var enter = UiTheme.Button(root, "PressF", UiStrings.Get(Platform.IsMobile ? "GetInTouch" : "GetIn"), UiTheme.Tone.Green, Icons.Play, 46);
        ControlLayout.EnterCar(enter.Rect, 420, 120, 130);
        var banner = new SceneObject("PressFBanner", root.Transform).AddComponent(new PressFBanner { _mobileButton = enter.SceneObject, _button = enter });
        enter.SceneObject.SetActive(false);

        var launch = LaunchControl(root);
        var (finish, close, menu) = FinishScreen(root);
        // Under the pin icons and over the finish screen, whose card sits below it: the game's end message shows with it.
        var message = root.Child("Message").Anchor(0.5f, 0f, 900, 104, 0, 252);
        UiTheme.Panel(message, UiTheme.Face(Rgba.Hex("#FFD54A"), Rgba.Hex("#FF8C1A"), 8, 36));
        message.Add(new PopIn { From = 0.7f });
        var messageText = UiTheme.Label(message.Child("Text").Fill(8), "Text", "", 52);
        message.SceneObject.SetActive(false);

        var hud = root.Add(new BowlingScreenBehaviour
        {
            _bowlingPins = icons,
            _topTxtBlock = message.SceneObject,
            _topTxt = messageText,
            _showTextTime = 2.5f,
            _moneyTxt = money,
            _scoreTxt = frames,
            _roundTxt = score,
        });
        Format(root, "Round", hud.SetRoundFormat);
        Format(root, "RoundEnd", hud.SetEndRoundFormat);
        Format(root, "Strike", hud.SetStrikeFormat);
        Format(root, "Spare", hud.SetSpareFormat);
        Format(root, "Win", hud.SetWinFormat);
        Format(root, "Frames", hud.SetLeftScoreFormat);
        Format(root, "Score", hud.SetLeftRoundFormat);

        return new BowlingScreen
        {
            Root = root,
            Hud = hud,
            Launch = launch,
            Banner = banner,
            Finish = finish,
            FinishClose = close,
            FinishMenu = menu,
            Audio = audio,
            Hint = hint,
            HintCard = hintCard.SceneObject,
        };
    }

    static void Format(RectTransform root, string key, Action<string> set) =>
        root.Add(new LocalizedCall { String = BowlingStrings.Get(key), Set = set });

    /// <summary>
    /// A round button at the bottom centre over a disc that fills clockwise with the meter. The whole control is
    /// clear and lets pointers through until the car is in the launch zone.
    /// </summary>
    static LaunchPuppetScreenBehaviour LaunchControl(RectTransform root)
    {
        var screen = root.Child("LaunchScreen");
        // On a phone the bottom centre is where the car is seen and the steering reaches: the throw goes over the pedals.
        if (Platform.IsMobile)
            ControlLayout.AbovePads(screen, 320, 360, ControlLayout.Edge);
        else
            screen.Anchor(0.5f, 1f, 320, 360, 0, -110);
        var group = screen.Add(new CanvasGroup { Alpha = 0f, Interactable = false, BlocksRaycasts = false });
        var dial = screen.Child("Dial").Anchor(0.5f, 1f, 300, 300);
        var track = dial.Add<Image>();
        track.Sprite = UiTheme.Face(Rgba.Hex("#1E2A4AB0"), Rgba.Hex("#1E2A4AB0"), 0, 150);
        track.RaycastTarget = false;
        var fill = dial.Child("PowerFill").Fill().Add<Image>();
        fill.Sprite = UiTheme.Face(Rgba.Hex("#FFE066"), Rgba.Hex("#FF4D2E"), 0, 150);
        fill.Fill = FillMethod.Radial;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;

        var button = dial.Child("LaunchButton").Anchor(0.5f, 0.5f, 220, 220);
        var face = button.Add<Image>();
        face.Sprite = UiTheme.Face(Rgba.Hex("#8BEA5C"), Rgba.Hex("#2DB043"), 10, 110);
        var trigger = button.Add(new EventTrigger
        {
            Triggers = [new EventTriggerEntry(EventTriggerType.PointerDown), new EventTriggerEntry(EventTriggerType.PointerUp)],
        });
        var icon = button.Child("Icon").Anchor(0.5f, 0.5f, 110, 110).Add<Image>();
        icon.Sprite = PinIcon;
        icon.RaycastTarget = false;

        var idle = screen.Child("Idle").Stretch(0, 0, 1, 0, top: 0, bottom: -60);
        var idleLook = idle.Add(new CanvasGroup { BlocksRaycasts = false });
        UiTheme.Panel(idle, UiTheme.Card).RaycastTarget = false;
        UiTheme.Label(idle.Child("Text").Fill(6), "Text", "", 32).SceneObject.AddComponent(new LocalizedText()).String =
            BowlingStrings.Get(Platform.IsMobile ? "LaunchTouch" : "Launch");
        fill.SceneObject.SetActive(false);
        return screen.Add(new LaunchPuppetScreenBehaviour
        {
            LaunchEventTrigger = trigger,
            _sliderFillImg = fill,
            _bottomBtn = idleLook,
            _fillCircleBounds = new Vector2(0.02f, 1f),
            _group = group,
        });
    }

    /// <summary>The game's end: its score, the reward block paying 13 times the score, play again and main menu.</summary>
    static (SceneObject, Button, Button) FinishScreen(RectTransform root)
    {
        var screen = root.Child("BowlingFinish").Fill();
        screen.Add<Image>().Color = new Rgba(0.03f, 0.06f, 0.2f, 0.45f);
        screen.Add<FreeCursor>();
        var card = screen.Child("Card").Anchor(0.5f, 0.5f, 680, 560, 0, 150);
        UiTheme.Panel(card, UiTheme.Card);
        card.Add(new PopIn { From = 0.7f });
        FinishBanner.Ribbon(card, BowlingStrings.Get("FinishTitle"));
        var scoreText = UiTheme.Label(card.Child("FinalScore").Stretch(0, 0, 1, 0, left: 30, top: 74, right: 30, bottom: -150), "Text", "", 64);
        scoreText.Color = UiTheme.Ink;
        scoreText.Outline = 0f;
        var block = card.Child("RewardBlock").Stretch(0, 0, 1, 0, left: 36, top: 160, right: 36, bottom: -396);
        var (rewards, _) = FinishBanner.RewardBlock(block, scoreText);
        rewards.OnLastElement();
        // On the always-on root, so that the format is set before the block first opens.
        if (rewards is BowlingLRManager bowling)
            root.Add(new LocalizedCall { String = BowlingStrings.Get("FinishScore"), Set = bowling.SetScoreFormat });

        var menu = UiTheme.Button(card, "MainMenuButton", UiStrings.Get("MainMenu"), UiTheme.Tone.Blue, Icons.Back, 34);
        menu.Rect.Anchor(0, 1, 292, 96, 36, -28);
        var again = UiTheme.Button(card, "PlayAgainButton", BowlingStrings.Get("PlayAgain"), UiTheme.Tone.Green, Icons.Play, 40);
        again.Rect.Anchor(1, 1, 292, 96, -36, -28);
        // Built off, since switching it on pays the game's rewards.
        screen.SceneObject.SetActive(false);
        return (screen.SceneObject, again, menu);
    }

    /// <summary>Round sound and home buttons in the top right corner.</summary>
    static AudioManager AudioControls(RectTransform root) =>
        LevelWidgets.SoundAndHome(root.Child("AudioControls").Anchor(1f, 0f, 260, 120, -24, 20), 140).GetComponent<AudioManager>()!;

    /// <summary>A pin's outline in white, to be tinted: belly, neck with a stripe, head.</summary>
    public static readonly IconSprite PinIcon = new("BowlingPin", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        p.Color = SKColors.White;
        c.DrawOval(new SKRect(r.MidX - s * 0.2f, r.MidY - s * 0.04f, r.MidX + s * 0.2f, r.MidY + s * 0.46f), p);
        c.DrawOval(new SKRect(r.MidX - s * 0.12f, r.MidY - s * 0.46f, r.MidX + s * 0.12f, r.MidY - s * 0.14f), p);
        c.DrawRect(new SKRect(r.MidX - s * 0.08f, r.MidY - s * 0.24f, r.MidX + s * 0.08f, r.MidY + s * 0.06f), p);
        p.Color = SKColor.Parse("#ff3b3b");
        c.DrawRect(new SKRect(r.MidX - s * 0.09f, r.MidY - s * 0.12f, r.MidX + s * 0.09f, r.MidY - s * 0.06f), p);
    });
}
