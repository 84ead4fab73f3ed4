using SkiaSharp;
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Content;

/// <summary>
/// The main menu's language choice: a globe beside the title opens a card with a button for every language the
/// game has texts for, each named in its own language; the one in use is green. The list is put in through the
/// scope, so that the choice is kept for later starts.
/// </summary>
static class LanguagePanel
{
    static readonly Template List = new("LanguageList", BuildList);

    /// <param name="buttonLayer">Where the globe goes: under the menu's own panels.</param>
    /// <param name="root">Where the card goes: over everything else.</param>
    public static void Build(RectTransform buttonLayer, RectTransform root)
    {
        var open = buttonLayer.Child("LanguageButton");
        open.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0, 0, 76, 76, 470, 22),
            Portrait = r => r.Anchor(0, 0, 72, 72, 362, 18),
        });
        var globe = MenuWidgets.IconButton(open, UiTheme.Tone.Blue, Globe);

        var panel = root.Child("LanguagePanel").Fill();
        MenuWidgets.Dimmer(panel, "Dimmer");
        var card = panel.Child("Card").Anchor(0.5f, 0.5f, 680, 480);
        UiTheme.Panel(card, UiTheme.Card);
        UiTheme.Body(card.Child("Title").Stretch(0, 0, 1, 0, left: 28, top: 16, right: 90, bottom: -80), "Text", "", 40)
            .SceneObject.AddComponent(new LocalizedText()).String = MenuStrings.Get("Language");
        var close = MenuWidgets.IconButton(card.Child("CloseLanguages").Anchor(1, 0, 64, 64, -16, 16), UiTheme.Tone.Red, Icons.Close);
        card.Child("Languages").Stretch(left: 26, top: 104, right: 26, bottom: 24).Add(new ObjectSpawner { _objectPrefab = List });

        panel.SceneObject.SetActive(false);
        globe.OnClick += () => panel.SceneObject.SetActive(true);
        close.OnClick += () => panel.SceneObject.SetActive(false);
    }

    static SceneObject BuildList()
    {
        var grid = RectTransform.Create("LanguageList", null).Fill();
        grid.Add(new GridLayout { Columns = 3, CellSize = new(200, 72), CellSpacing = new(14, 12) });
        var change = grid.Add<LanguageChange>();
        var buttons = new List<(Locale, Button)>();
        foreach (var locale in Localization.Locales)
        {
            var rect = grid.Child("Language_" + locale.Code);
            rect.Add<Image>();
            var button = rect.Add<Button>();
            UiTheme.Label(rect.Child("Label").Stretch(left: 10, top: 4, right: 10, bottom: 14), "Text", locale.NativeName, 28);
            var code = locale.Code;
            button.OnClick += () => change.SetLanguage(code);
            buttons.Add((locale, button));
        }
        grid.Add(new InUseMark { Buttons = buttons });
        return grid.SceneObject;
    }

    /// <summary>Keeps the button of the language in use green and the others blue.</summary>
    sealed class InUseMark : Component
    {
        public required List<(Locale Locale, Button Button)> Buttons;

        protected override void OnEnable()
        {
            Localization.LocaleChanged += Mark;
            Mark(Localization.SelectedLocale);
        }

        protected override void OnDisable() => Localization.LocaleChanged -= Mark;

        void Mark(Locale shown)
        {
            foreach (var (locale, button) in Buttons)
                UiTheme.Style(button, locale == shown ? UiTheme.Tone.Green : UiTheme.Tone.Blue);
        }
    }

    /// <summary>A globe: its rim, a meridian and two parallels, white so that the image colour tints it.</summary>
    static readonly IconSprite Globe = new("Globe", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height) * 0.42f;
        using var line = p.Clone();
        line.Style = SKPaintStyle.Stroke;
        line.StrokeWidth = s * 0.14f;
        line.IsAntialias = true;
        c.DrawCircle(r.MidX, r.MidY, s, line);
        c.DrawOval(new SKRect(r.MidX - s * 0.42f, r.MidY - s, r.MidX + s * 0.42f, r.MidY + s), line);
        c.DrawLine(r.MidX - s, r.MidY, r.MidX + s, r.MidY, line);
        c.DrawLine(r.MidX - s * 0.86f, r.MidY - s * 0.5f, r.MidX + s * 0.86f, r.MidY - s * 0.5f, line);
        c.DrawLine(r.MidX - s * 0.86f, r.MidY + s * 0.5f, r.MidX + s * 0.86f, r.MidY + s * 0.5f, line);
    });
}
