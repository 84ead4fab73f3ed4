using SkiaSharp;
using Skyramp.Engine;

namespace Skyramp.Content.Training;

/// <summary>
/// The pictures of the training's control panels: key caps with their letter, a mouse, and the on-screen pads as
/// the touch controls draw them. Each item is a picture over a caption, laid out in a row.
/// </summary>
static class ControlPictures
{
    public const float ItemWidth = 190f;
    const float CapSize = 74f;

    static readonly PanelSprite Cap = new()
    {
        Top = Rgba.Hex("#FFFFFF"),
        Bottom = Rgba.Hex("#D6DFF2"),
        Radius = 14,
        Border = Rgba.Hex("#9AA8C8"),
        BorderWidth = 3,
        ShadowBlur = 4,
        ShadowOffsetY = 4,
        ShadowColor = new(0.05f, 0.1f, 0.3f, 0.35f),
    };

    static readonly PanelSprite Pad = new()
    {
        Top = Rgba.Hex("#5C7CB8"),
        Bottom = Rgba.Hex("#3E5A93"),
        Radius = 60,
        Border = Rgba.Hex("#FFFFFF"),
        BorderWidth = 4,
    };

    /// <summary>A mouse seen from above: a rounded body, the split between the buttons and a wheel.</summary>
    public static readonly IconSprite Mouse = new("Mouse", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        var body = new SKRect(r.MidX - s * 0.28f, r.MidY - s * 0.42f, r.MidX + s * 0.28f, r.MidY + s * 0.42f);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = s * 0.07f;
        c.DrawRoundRect(body, s * 0.26f, s * 0.26f, p);
        c.DrawLine(body.Left, r.MidY - s * 0.06f, body.Right, r.MidY - s * 0.06f, p);
        c.DrawLine(r.MidX, body.Top, r.MidX, r.MidY - s * 0.06f, p);
        p.Style = SKPaintStyle.Fill;
        c.DrawRoundRect(new SKRect(r.MidX - s * 0.05f, body.Top + s * 0.12f, r.MidX + s * 0.05f, body.Top + s * 0.3f), s * 0.05f, s * 0.05f, p);
    });

    /// <summary>A joystick: a ring with a knob.</summary>
    public static readonly IconSprite Stick = new("Stick", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = s * 0.07f;
        c.DrawCircle(r.MidX, r.MidY, s * 0.4f, p);
        p.Style = SKPaintStyle.Fill;
        c.DrawCircle(r.MidX + s * 0.1f, r.MidY - s * 0.08f, s * 0.18f, p);
    });

    /// <summary>Spreads a row's items evenly across it, centred, from its top edge.</summary>
    public static void Spread(RectTransform row, IReadOnlyList<RectTransform> items, float top)
    {
        var total = items.Sum(i => i.SizeDelta.X) + (items.Count - 1) * 20f;
        var x = -total * 0.5f;
        foreach (var item in items)
        {
            var w = item.SizeDelta.X;
            item.Anchor(0.5f, 0f, w, 150, x + w * 0.5f, top);
            x += w + 20f;
        }
    }

    /// <summary>One item: the key caps side by side over the caption.</summary>
    public static RectTransform Keys(RectTransform row, string name, string[] keys, LocalizedString caption, float width = ItemWidth)
    {
        var item = Item(row, name, caption, width);
        var capsWidth = keys.Sum(CapWidth) + (keys.Length - 1) * 8f;
        var x = -capsWidth * 0.5f;
        foreach (var key in keys)
        {
            var w = CapWidth(key);
            var cap = item.Child($"Key {key}").Anchor(0.5f, 0f, w, CapSize, x + w * 0.5f, 14);
            UiTheme.Panel(cap, Cap).RaycastTarget = false;
            var label = UiTheme.Body(cap.Child("Letter").Stretch(bottom: 6), "Text", key, key.Length > 1 ? 26 : 38, UiAlign.MiddleCenter);
            label.Color = UiTheme.Ink;
            x += w + 8f;
        }
        return item;
    }

    /// <summary>One item: a picture, on a pad when it stands for an on-screen control, over the caption.</summary>
    public static RectTransform Picture(RectTransform row, string name, IconSprite icon, LocalizedString caption, bool pad, Rgba tint,
        float width = ItemWidth)
    {
        var item = Item(row, name, caption, width);
        var holder = item.Child("Picture").Anchor(0.5f, 0f, 96, 96, 0, 4);
        if (pad)
            UiTheme.Panel(holder, Pad).RaycastTarget = false;
        var image = holder.Child("Icon").Fill(pad ? 18 : 6).Add<Image>();
        image.Sprite = icon;
        image.Color = pad ? tint : UiTheme.Ink;
        image.RaycastTarget = false;
        return item;
    }

    static RectTransform Item(RectTransform row, string name, LocalizedString caption, float width)
    {
        var item = row.Child(name).Anchor(0f, 0f, width, 150);
        var text = UiTheme.Body(item.Child("Caption").Stretch(0, 1, 1, 1, top: -46), "Text", "", 28, UiAlign.MiddleCenter);
        text.Color = UiTheme.InkSoft;
        text.SceneObject.AddComponent(new LocalizedText()).String = caption;
        return item;
    }

    static float CapWidth(string key) => key.Length switch { 1 => CapSize, <= 3 => CapSize * 1.3f, _ => CapSize * 1.9f };
}
