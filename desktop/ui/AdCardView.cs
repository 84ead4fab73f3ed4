using System.Globalization;
using Skyramp.Content;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// The looks of the placeholder ad card: a veil over the frozen game and a rounded card that says plainly that it
/// is a placeholder ad, of which kind, and either how long until the reward or that any key closes it. It has a UI
/// system of its own, laid out and painted by the host, because the game's gets no frames while a card shows.
/// </summary>
sealed class AdCardView
{
    static readonly PanelSprite Veil = new() { Top = Rgba.Hex("#0B1533D0"), Bottom = Rgba.Hex("#1A2D66E0"), Radius = 0 };
    static readonly PanelSprite Badge = new()
    {
        Top = Rgba.Hex("#FFD54A"),
        Bottom = Rgba.Hex("#FF8C1A"),
        Radius = 20,
        Gloss = 0.35f,
    };
    static readonly PanelSprite KeyCap = UiTheme.Inset with { Radius = 30, Border = Rgba.Hex("#C5D2EE"), BorderWidth = 2 };
    static readonly PanelSprite RingTrack = new()
    {
        Top = Rgba.Clear,
        Bottom = Rgba.Clear,
        Radius = 60,
        Border = Rgba.Hex("#DCE6FA"),
        BorderWidth = 10,
    };
    static readonly PanelSprite Ring = RingTrack with { Border = Rgba.Hex("#33B54A") };

    readonly UiSystem _ui = new();
    readonly Text _kind;
    readonly Text _title;
    readonly Text _note;
    readonly Text _details;
    readonly RectTransform _closeHint;
    readonly RectTransform _countdown;
    readonly Image _ring;
    readonly Text _seconds;
    readonly Text _rewardLine;
    int _shownSeconds = -1;

    public AdCardView()
    {
        // Made before the game starts, so that these objects belong to no scene and nothing else draws them.
        if (GameRuntime.Current != null)
            throw new InvalidOperationException("The ad card is built before the game starts");
        var canvas = Canvas.Create("AdCard", 1280, 720);
        canvas.Expand = true;
        canvas.PortraitReference = new(720, 1280);
        var root = canvas.Rect;
        UiTheme.Panel(root.Child("Veil").Fill(), Veil);

        var card = root.Child("Card").Anchor(0.5f, 0.5f, 600, 380);
        UiTheme.Panel(card, UiTheme.Card);
        var badge = card.Child("Badge").Anchor(0, 0, 92, 40, 36, 32);
        UiTheme.Panel(badge, Badge);
        UiTheme.Label(badge, "Text", "AD", 24);
        _kind = UiTheme.Body(card.Child("Kind").Stretch(0, 0, 1, 0, left: 150, top: 32, right: 36, bottom: -72), "Text", "", 24,
            UiAlign.MiddleRight);
        _kind.Color = UiTheme.InkSoft;
        _title = UiTheme.Body(card.Child("Title").Stretch(0, 0, 1, 0, left: 36, top: 96, right: 36, bottom: -164), "Text", AdCard.Text, 52,
            UiAlign.MiddleCenter);
        _note = UiTheme.Body(card.Child("Note").Stretch(0, 0, 1, 0, left: 36, top: 166, right: 36, bottom: -204), "Text",
            "It stands in for a real one; nothing leaves this machine", 22, UiAlign.MiddleCenter);
        _note.Color = UiTheme.InkSoft;
        _details = UiTheme.Body(card.Child("Details").Stretch(left: 36, top: 160, right: 36, bottom: 120), "Text", "", 22, UiAlign.MiddleLeft);

        _closeHint = card.Child("CloseHint").Anchor(0.5f, 1, 380, 68, 0, -44);
        UiTheme.Panel(_closeHint, KeyCap);
        UiTheme.Body(_closeHint, "Text", "Any key closes it", 30, UiAlign.MiddleCenter);

        _countdown = card.Child("Countdown").Anchor(0.5f, 1, 420, 112, 0, -30);
        var ringArea = _countdown.Child("Ring").Anchor(0, 0.5f, 104, 104);
        UiTheme.Panel(ringArea, RingTrack);
        _ring = UiTheme.Panel(ringArea.Child("Left").Fill(), Ring);
        _ring.Fill = FillMethod.Radial;
        _seconds = UiTheme.Body(ringArea.Child("Seconds"), "Text", "", 44, UiAlign.MiddleCenter);
        _rewardLine = UiTheme.Body(_countdown.Child("Reward").Stretch(0, 0, 1, 0.55f, left: 128), "Text", "", 32);
        var early = UiTheme.Body(_countdown.Child("Early").Stretch(0, 0.55f, 1, 1, left: 128, bottom: 10), "Text",
            "Any key closes it early, for no reward", 22);
        early.Color = UiTheme.InkSoft;
        _ui.Register(canvas);
    }

    /// <summary>Lays out and paints the card as it stands; returns the UI system whose draw list holds it.</summary>
    /// <param name="totalSeconds">The card's whole countdown, which the ring shows the rest of.</param>
    public UiSystem Paint(AdCard card, float totalSeconds, int width, int height)
    {
        var rewarded = card.Kind == AdCardKind.Rewarded;
        var debugger = card.Kind == AdCardKind.Debugger;
        _kind.Value = card.Kind switch
        {
            AdCardKind.Rewarded => "Rewarded",
            AdCardKind.Debugger => "Mediation debugger",
            _ => "Interstitial",
        };
        _title.Value = debugger ? "Ad mediation" : AdCard.Text;
        _note.SceneObject.SetActive(!debugger);
        _details.SceneObject.SetActive(debugger);
        _details.Value = card.Details;
        _closeHint.SceneObject.SetActive(!rewarded);
        _countdown.SceneObject.SetActive(rewarded);
        if (rewarded)
        {
            _ring.FillAmount = totalSeconds > 0 ? card.SecondsLeft / totalSeconds : 0;
            var seconds = (int)MathF.Ceiling(card.SecondsLeft);
            if (seconds != _shownSeconds)
            {
                _shownSeconds = seconds;
                _seconds.Value = seconds.ToString(CultureInfo.InvariantCulture);
                _rewardLine.Value = string.Create(CultureInfo.InvariantCulture, $"Reward in {seconds} s");
            }
        }
        _ui.SetScreenSize(width, height);
        _ui.BeforeGuiStep.Run();
        _ui.AfterGuiStep.Run();
        return _ui;
    }
}
