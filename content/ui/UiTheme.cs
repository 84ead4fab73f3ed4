using System.Collections.Concurrent;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// The one look of every screen: rounded white cards with a soft shadow, fat glossy buttons with a darker lip,
/// drawn icons and outlined Inter Bold. Builders return the object they made, laid out by the caller.
/// </summary>
public static class UiTheme
{
    public static readonly Rgba Ink = Rgba.Hex("#1E2A4A");
    public static readonly Rgba InkSoft = Rgba.Hex("#5B6785");
    public static readonly Rgba OutlineInk = Rgba.Hex("#1B2340CC");

    public static readonly PanelSprite Card = new()
    {
        Top = Rgba.Hex("#FFFFFF"),
        Bottom = Rgba.Hex("#EAF1FF"),
        Radius = 36,
        ShadowBlur = 28,
        ShadowOffsetY = 14,
        ShadowColor = new(0.05f, 0.1f, 0.3f, 0.35f),
        Border = Rgba.Hex("#FFFFFF"),
        BorderWidth = 3,
    };

    public static readonly PanelSprite Inset = new()
    {
        Top = Rgba.Hex("#DCE6FA"),
        Bottom = Rgba.Hex("#E9F0FF"),
        Radius = 22,
    };

    public static readonly PanelSprite Track = new() { Top = Rgba.Hex("#C5D2EE"), Bottom = Rgba.Hex("#D7E1F5"), Radius = 14 };
    public static readonly PanelSprite TrackFill = new() { Top = Rgba.Hex("#7EE06A"), Bottom = Rgba.Hex("#33B54A"), Radius = 14 };

    public static readonly PanelSprite Knob = new()
    {
        Top = Rgba.Hex("#FFFFFF"),
        Bottom = Rgba.Hex("#DDE6F7"),
        Radius = 40,
        ShadowBlur = 8,
        ShadowOffsetY = 4,
        Border = Rgba.Hex("#33B54A"),
        BorderWidth = 5,
    };

    /// <summary>Sky gradient behind a menu.</summary>
    public static readonly PanelSprite Backdrop = new() { Top = Rgba.Hex("#3D8BFF"), Bottom = Rgba.Hex("#9FE0FF"), Radius = 0 };

    public enum Tone { Green, Blue, Orange, Red }

    static (Rgba Top, Rgba Bottom) Colors(Tone tone) => tone switch
    {
        Tone.Green => (Rgba.Hex("#8BEA5C"), Rgba.Hex("#2DB043")),
        Tone.Blue => (Rgba.Hex("#6FD3FF"), Rgba.Hex("#2D7BEB")),
        Tone.Orange => (Rgba.Hex("#FFD54A"), Rgba.Hex("#FF8C1A")),
        _ => (Rgba.Hex("#FF8A7A"), Rgba.Hex("#E5383B")),
    };

    /// <summary>The theme's fat button face: a glossy gradient over a darker lip of <paramref name="lip"/> pixels.</summary>
    public static PanelSprite Face(Rgba top, Rgba bottom, float lip, float radius = 30) => new()
    {
        Top = top,
        Bottom = bottom,
        Radius = radius,
        Lip = lip,
        LipColor = new(0, 0, 0, 0.28f),
        Gloss = 0.45f,
        ShadowBlur = 10,
        ShadowOffsetY = 6,
        ShadowColor = new(0.05f, 0.1f, 0.3f, 0.3f),
        Border = new(1, 1, 1, 0.35f),
        BorderWidth = 2,
    };

    /// <summary>A button's four looks in one tone: brighter when hovered, lip pressed flat when held, grey when off.</summary>
    public static void Style(Selectable control, Tone tone)
    {
        var (normal, hover, pressed, disabled) = ToneLooks.GetOrAdd(tone, Looks);
        control.SetLooks(normal, hover, pressed, disabled);
    }

    /// <summary>One set of looks per tone, shared by every control of it, so that restyling a tab in play makes nothing.</summary>
    static readonly ConcurrentDictionary<Tone, (SelectableLook, SelectableLook, SelectableLook, SelectableLook)> ToneLooks = new();

    static (SelectableLook, SelectableLook, SelectableLook, SelectableLook) Looks(Tone tone)
    {
        var (top, bottom) = Colors(tone);
        return (new SelectableLook(Face(top, bottom, 10), Rgba.White),
            new SelectableLook(Face(top.Shade(0.15f), bottom.Shade(0.12f), 10), Rgba.White, 1.03f),
            new SelectableLook(Face(bottom, bottom.Shade(-0.1f), 4), Rgba.White, 0.97f),
            new SelectableLook(Face(Rgba.Hex("#C9CFDB"), Rgba.Hex("#9AA3B5"), 10), Rgba.White));
    }

    /// <summary>An outlined white label, the kind that sits on buttons and banners.</summary>
    public static Text Label(RectTransform parent, string name, string value, float size, UiAlign align = UiAlign.MiddleCenter)
    {
        var text = parent.Child(name).Fill().Add<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = align;
        text.Color = Rgba.White;
        text.Outline = size * 0.09f;
        text.OutlineColor = OutlineInk;
        return text;
    }

    /// <summary>Dark text for a card's body.</summary>
    public static Text Body(RectTransform parent, string name, string value, float size, UiAlign align = UiAlign.MiddleLeft)
    {
        var text = parent.Child(name).Fill().Add<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = align;
        text.Color = Ink;
        return text;
    }

    public static Image Panel(RectTransform rect, UiSprite sprite)
    {
        var image = rect.Add<Image>();
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A fat button with an optional icon at its left and a localised label.</summary>
    public static Button Button(RectTransform parent, string name, LocalizedString label, Tone tone, UiSprite? icon = null,
        float fontSize = 44)
    {
        var rect = parent.Child(name);
        rect.Add<Image>();
        var button = rect.Add<Button>();
        Style(button, tone);
        var textArea = rect.Child("Label").Stretch(left: icon != null ? 96 : 24, top: 8, right: 24, bottom: 18);
        var text = Label(textArea, "Text", "", fontSize);
        text.SceneObject.AddComponent(new LocalizedText()).String = label;
        if (icon != null)
        {
            var iconRect = rect.Child("Icon").Stretch(0, 0, 0, 1, left: 22, top: 14, right: -86, bottom: 24);
            var image = iconRect.Add<Image>();
            image.Sprite = icon;
            image.RaycastTarget = false;
        }
        return button;
    }
}
