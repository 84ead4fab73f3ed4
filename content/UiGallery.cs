/*
 * Lays out a sample menu screen in code. Build makes the canvas and the card, then passes the
 * card's two halves to Menu and Options, and Options splits its panel into rows for VolumeRow,
 * MusicAndLanguage and Levels. Insets are measured from the anchors with y running down, so a
 * negative one reaches past its anchor line. Labels made empty get their words from LocalizedText
 * and UiStrings, which is installed first, and the language buttons switch the locale. The footer
 * stands apart from the canvas and draws itself in OnGui.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// Every UI part on one menu-like screen: a card with fat buttons, a slider, a toggle, language buttons, a scroll
/// list and Latin and Cyrillic text, laid out to hold from 800x600 to 4K and in portrait.
/// </summary>
public static class UiGallery
{
    public static void Build(Scene scene)
    {
        UiStrings.Install();
        var canvas = Canvas.Create("GalleryCanvas", 1280, 720);
        canvas.Expand = true;
        canvas.PortraitReference = new(720, 1280);
        var root = canvas.Rect;

        var backdrop = root.Child("Backdrop").Fill();
        UiTheme.Panel(backdrop, UiTheme.Backdrop).RaycastTarget = false;

        var card = root.Child("Card");
        UiTheme.Panel(card, UiTheme.Card);
        var menu = card.Child("Menu");
        var options = card.Child("Options");
        // Side by side on a wide screen; on a tall one the buttons go above the options.
        card.Add(new OrientationLayout
        {
            Landscape = _ =>
            {
                // The offset of 40 leaves room for the title: on a 720 high canvas the card's top
                // is at 360 + 40 - 270 = 130, and the title, 120 high and 6 above the card, starts
                // at 4.
                card.Anchor(0.5f, 0.5f, 1180, 540, 0, 40);
                menu.Stretch(0, 0, 0.4f, 1, left: 36, top: 36, right: 0, bottom: 36);
                options.Stretch(0.4f, 0, 1, 1, left: 30, top: 36, right: 36, bottom: 36);
            },
            Portrait = _ =>
            {
                card.Anchor(0.5f, 0.5f, 660, 1000, 0, 80);
                // Both vertical anchors lie on the card's top edge, so top 30 and bottom -430 give
                // a height of 400; the options begin at 460, 30 below.
                menu.Stretch(0, 0, 1, 0, left: 30, top: 30, right: 30, bottom: -430);
                options.Stretch(left: 30, top: 460, right: 30, bottom: 30);
            },
        });

        var title = card.Child("Title");
        title.AnchorMin = title.AnchorMax = new(0.5f, 0);
        // A bottom pivot on the card's top edge makes the title stand above the card and follow it
        // in both orientations.
        title.Pivot = new(0.5f, 1);
        title.SizeDelta = new(900, 120);
        title.AnchoredPosition = new(0, -6);
        UiTheme.Label(title, "Text", "", 104).SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("Title");

        Coins(root);
        Menu(menu);
        Options(options);
        new SceneObject("Footer").AddComponent<GalleryFooter>();
    }

    static void Coins(RectTransform root)
    {
        var badge = root.Child("Coins").Anchor(1, 0, 250, 76, -24, 20);
        var glass = new Rgba(0.08f, 0.15f, 0.4f, 0.55f);
        UiTheme.Panel(badge, new PanelSprite { Top = glass, Bottom = glass, Radius = 38 });
        // Runs from 8 to 72 across and sits 6 in from top and bottom, which makes the icon 64
        // square in the 76 high badge.
        var icon = badge.Child("Icon").Stretch(0, 0, 0, 1, left: 8, top: 6, right: -72, bottom: 6).Add<Image>();
        icon.Sprite = Icons.Coin;
        UiTheme.Label(badge.Child("Amount").Stretch(left: 84, right: 20), "Text", "1 250", 40, UiAlign.MiddleRight);
    }

    static void Menu(RectTransform menu)
    {
        var column = menu.Add<VerticalLayout>();
        column.Spacing = 20;
        foreach (var (name, tone, icon) in new[]
                 {
                     ("Play", UiTheme.Tone.Green, Icons.Play), ("Garage", UiTheme.Tone.Blue, Icons.Star),
                     ("Settings", UiTheme.Tone.Orange, Icons.Gear), ("Locked", UiTheme.Tone.Blue, Icons.Lock),
                 })
        {
            var button = UiTheme.Button(menu, name, UiStrings.Get(name), tone, icon);
            // Equal flexible heights, with no size of their own, share the column evenly: in
            // portrait, 400 less three gaps of 20 leaves 85 for each of the four buttons.
            button.SceneObject.AddComponent<LayoutElement>().FlexibleHeight = 1;
            button.Rect.SizeDelta = new(0, 0);
            button.Interactable = name != "Locked";
        }
    }

    static void Options(RectTransform options)
    {
        UiTheme.Panel(options, UiTheme.Inset);
        var tagline = options.Child("Tagline").Stretch(0, 0, 1, 0, left: 28, top: 18, right: 28, bottom: -104);
        var taglineText = UiTheme.Body(tagline, "Text", "", 30);
        taglineText.Color = UiTheme.InkSoft;
        taglineText.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("Tagline");

        // The rows are fixed bands with gaps of 14: tagline 18 to 104, volume 118 to 178, music
        // 192 to 262. The level list takes the rest from 276, about 172 high in landscape and 214
        // in portrait, so a taller row means moving those below it.
        VolumeRow(options.Child("Volume").Stretch(0, 0, 1, 0, left: 28, top: 118, right: 28, bottom: -178));
        MusicAndLanguage(options.Child("MusicRow").Stretch(0, 0, 1, 0, left: 28, top: 192, right: 28, bottom: -262));
        Levels(options.Child("Levels").Stretch(left: 20, top: 276, right: 20, bottom: 20));
    }

    static void VolumeRow(RectTransform row)
    {
        var label = UiTheme.Body(row.Child("Label").Stretch(0, 0, 0.3f, 1, right: 16), "Text", "", 34);
        label.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("Volume");
        var value = UiTheme.Body(row.Child("Value").Stretch(0.86f, 0, 1, 1), "Text", "", 32, UiAlign.MiddleRight);

        // Both vertical anchors are at the middle, so insets of -14 make a track 28 high; the 56
        // high handle stands out above and below it.
        var track = row.Child("Slider").Stretch(0.3f, 0.5f, 0.84f, 0.5f, left: 0, top: -14, right: 0, bottom: -14);
        UiTheme.Panel(track, UiTheme.Track);
        var fill = track.Child("Fill").Fill().Add<Image>();
        fill.Sprite = UiTheme.TrackFill;
        fill.RaycastTarget = false;
        var handleArea = track.Child("HandleArea").Fill();
        var handle = handleArea.Child("Handle").Anchor(0, 0.5f, 56, 56);
        handle.Pivot = new(0.5f);
        UiTheme.Panel(handle, UiTheme.Knob).RaycastTarget = false;
        var slider = track.Add<Slider>();
        slider.Fill = fill;
        slider.Handle = handle;
        slider.Pressed = slider.Pressed with { Scale = 1f };
        // Subscribed before Value is set, so that setting 0.7 writes 70% into a label that starts
        // empty.
        slider.OnValueChanged += v => value.Value = $"{MathF.Round(v * 100)}%";
        slider.Value = 0.7f;
    }

    static void MusicAndLanguage(RectTransform row)
    {
        var box = row.Child("MusicToggle").Stretch(0, 0.5f, 0, 0.5f, left: 0, top: -30, right: -60, bottom: -30);
        UiTheme.Panel(box, UiTheme.Knob with { Radius = 16, ShadowBlur = 4, ShadowOffsetY = 2 });
        var check = box.Child("Check").Fill(6).Add<Image>();
        check.Sprite = Icons.Check;
        check.Color = Rgba.Hex("#2DB043");
        check.RaycastTarget = false;
        var toggle = box.Add<Toggle>();
        toggle.Checkmark = check;
        toggle.IsOn = true;
        var music = UiTheme.Body(row.Child("MusicLabel").Stretch(0, 0, 0.4f, 1, left: 76), "Text", "", 34);
        music.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("Music");

        var languages = row.Child("Languages").Stretch(0.4f, 0, 1, 1);
        var rowLayout = languages.Add<HorizontalLayout>();
        rowLayout.Spacing = 14;
        // Only English and Russian get a button, each labelled with the language's own name rather
        // than a localized text, so that its speakers can find it whatever locale is active.
        foreach (var locale in Translations.Locales.Where(l => l.Code is Locale.EnglishCode or "ru"))
        {
            var rect = languages.Child(locale.NativeName);
            rect.Add<Image>();
            var button = rect.Add<Button>();
            UiTheme.Style(button, UiTheme.Tone.Blue);
            rect.Add<LayoutElement>().FlexibleWidth = 1;
            rect.SizeDelta = Vector2.Zero;
            UiTheme.Label(rect.Child("Label").Stretch(left: 10, top: 4, right: 10, bottom: 12), "Text", locale.NativeName, 30);
            var code = locale.Code;
            button.OnClick += () => Localization.SelectLocale(code);
        }
    }

    static void Levels(RectTransform area)
    {
        var view = area.Add<Image>();
        // Invisible, but gives the pointer something to hit between the rows; the mask cuts off
        // rows outside the area.
        view.Color = Rgba.Clear;
        area.Add<RectMask>();
        var content = area.Child("Content");
        // Pinned to the top edge at full width with no height of its own. FitContent takes the
        // height from the rows: twelve of 78 and eleven gaps of 12 make 1068 before padding, far
        // more than the area shows, so the list scrolls.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new(1, 0);
        content.Pivot = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        var list = content.Add<VerticalLayout>();
        list.Spacing = 12;
        list.Padding = new UiPadding(4, 4, 4, 16);
        list.FitContent = true;
        area.Add(new ScrollView { Content = content });
        for (var n = 1; n <= 12; n++)
        {
            var rowRect = content.Child($"Level {n}").Sized(0, 78);
            rowRect.Add<Image>();
            var row = rowRect.Add<Button>();
            var face = new PanelSprite
            {
                Top = Rgba.White,
                Bottom = Rgba.Hex("#F1F5FF"),
                Radius = 20,
                Lip = 6,
                LipColor = Rgba.Hex("#B8C6E633"),
            };
            // One face serves all four looks, which differ by tint; the third also shrinks to
            // 0.98.
            row.SetLooks(new(face, Rgba.White), new(face, new(0.96f, 0.98f, 1f)), new(face, new(0.88f, 0.92f, 1f), 0.98f),
                new(face, new(1, 1, 1, 0.6f)));
            var label = UiTheme.Body(rowRect.Child("Name").Stretch(left: 26, bottom: 6), "Text", "", 32);
            // The with expression makes a copy, so each row puts its own number into the shared
            // Level text.
            label.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("Level") with { Arguments = [n] };
            var stars = rowRect.Child("Stars").Stretch(1, 0, 1, 1, left: -170, top: 12, right: 20, bottom: 18);
            var starRow = stars.Add<HorizontalLayout>();
            starRow.Spacing = 4;
            for (var s = 0; s < 3; s++)
            {
                var star = stars.Child($"Star{s}").Sized(44, 44).Add<Image>();
                star.Sprite = Icons.Star;
                // Sample scores that cycle: level 1 gives 12 % 4 = 0 gold stars, level 2 gives 11
                // % 4 = 3, then come 2, 1 and 0 again.
                star.Color = s < (13 - n) % 4 ? Rgba.Hex("#FFC21A") : Rgba.Hex("#C9D3E8");
                star.RaycastTarget = false;
            }
        }
    }
}

/// <summary>A hint along the bottom edge, drawn by the immediate-mode GUI on top of the canvas.</summary>
sealed class GalleryFooter : Component
{
    readonly GuiStyle _style = new() { FontSize = 18, TextColor = new(1, 1, 1, 0.9f), Outline = 2 };

    protected override void OnGui()
    {
        // Follows the shorter side, so it holds in portrait too: 720 gives 20 and 2160 gives 60,
        // while below 432 the minimum of 12 applies. This replaces the style's initial 18 before
        // the label is drawn.
        _style.FontSize = Math.Max(12, Math.Min(Gui.ScreenWidth, Gui.ScreenHeight) / 36f);
        var h = _style.FontSize * 1.8f;
        var strip = new UiRect(0, Gui.ScreenHeight - h, Gui.ScreenWidth, h);
        Gui.Label(strip, "Skyramp UI gallery · Inter Bold · Кириллица", _style);
    }
}
