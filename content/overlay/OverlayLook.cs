using SkiaSharp;
using Skyramp.Engine;
using Skyramp.Sdk;
using Skyramp.Sdk.Overlay;

namespace Skyramp.Content;

/// <summary>
/// The SDK overlay's looks in the game's theme: white rounded cards, fat glossy buttons with a darker lip, a navy veil
/// and a glassy notice tab. The overlay sets sizes and paddings from the screen; corners and lips are pixels.
/// </summary>
public static class OverlayLook
{
    /// <summary>Fills the overlay's part of the SDK's assets: texts, styles and the loading circle.</summary>
    public static void Apply(RuntimeAssets assets)
    {
        var bold = UiFonts.Bold;
        assets.Localization = OverlayTexts.Create(new LocalizationFonts
        {
            baseFont = bold,
            japaneseFont = bold,
            chineseFont = bold,
            koreanFont = bold,
        });
        assets.ShadowStyle = Style(Veil(0.62f), Light(3));
        assets.RotationLockStyle = Style(Veil(0.94f), Light(3));
        assets.MessageStyle = Style(Card, s =>
        {
            s.TextColor = UiTheme.Ink;
            s.Outline = 0;
        });
        assets.GreenButtonStyle = Button(Rgba.Hex("#8BEA5C"), Rgba.Hex("#2DB043"));
        assets.RedButtonStyle = Button(Rgba.Hex("#FF8A7A"), Rgba.Hex("#E5383B"));
        assets.YellowButtonStyle = Button(Rgba.Hex("#FFE066"), Rgba.Hex("#F5A300"));
        assets.HeaderStyle = Style(null, Light(3));
        assets.NotificationStyle = Style(Notice, s =>
        {
            Light(2)(s);
            s.TextColor = Rgba.Hex("#FFE066");
            s.Padding = new UiPadding(14, 6, 14, 6);
        });
        assets.LoadingCircleTexture = UiTexture.Paint(256, 256, PaintCircle);
        assets.LoadingCircleMaterial = new GuiMaterial();
    }

    static readonly PanelSprite Card = new()
    {
        Top = Rgba.Hex("#FFFFFF"),
        Bottom = Rgba.Hex("#E6EEFF"),
        Radius = 28,
        ShadowBlur = 24,
        ShadowOffsetY = 10,
        ShadowColor = new(0.02f, 0.05f, 0.2f, 0.45f),
        Border = Rgba.Hex("#FFFFFF"),
        BorderWidth = 3,
    };

    static readonly EdgeTab Notice = new(new PanelSprite
    {
        Top = Rgba.Hex("#27345CF0"),
        Bottom = Rgba.Hex("#141C36F0"),
        Radius = 22,
        Border = Rgba.Hex("#FFC233"),
        BorderWidth = 3,
        ShadowBlur = 14,
        ShadowOffsetY = 6,
    });

    /// <summary>A plain gradient, so it is rasterised small and stretched over the screen.</summary>
    static PanelSprite Veil(float alpha) => new()
    {
        Top = new(0.05f, 0.08f, 0.2f, alpha * 0.9f),
        Bottom = new(0.02f, 0.03f, 0.1f, alpha),
        Radius = 0,
    };

    static ElementStyle Button(Rgba top, Rgba bottom)
    {
        var style = Style(Face(top, bottom, 8), Light(2f));
        style.style.HoverBackground = Face(top.Shade(0.15f), bottom.Shade(0.12f), 8);
        style.style.ActiveBackground = Face(bottom, bottom.Shade(-0.1f), 3);
        return style;
    }

    static PanelSprite Face(Rgba top, Rgba bottom, float lip) => UiTheme.Face(top, bottom, lip, radius: 26);

    /// <summary>White text with the theme's dark outline.</summary>
    static Action<GuiStyle> Light(float outline) => s =>
    {
        s.TextColor = Rgba.White;
        s.Outline = outline;
        s.OutlineColor = UiTheme.OutlineInk;
    };

    static ElementStyle Style(UiSprite? background, Action<GuiStyle> text)
    {
        var style = new GuiStyle { Background = background, Alignment = UiAlign.MiddleCenter, WordWrap = true };
        text(style);
        return new ElementStyle { style = style };
    }

    /// <summary>Three quarters of a ring fading in toward a bright round head, in white so the material can tint it.</summary>
    static void PaintCircle(SKCanvas canvas)
    {
        const float size = 256f, stroke = 30f;
        var ring = new SKRect(stroke, stroke, size - stroke, size - stroke);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            Color = new SKColor(255, 255, 255, 50),
        };
        canvas.DrawOval(ring, paint);
        using (var sweep = SKShader.CreateSweepGradient(new SKPoint(size / 2, size / 2),
                   [new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 255)], [0f, 0.75f]))
        {
            paint.Shader = sweep;
            canvas.DrawArc(ring, 0, 270, false, paint);
            paint.Shader = null;
        }
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        var head = new SKPoint(size / 2, stroke);
        canvas.DrawCircle(head, stroke / 2, paint);
    }
}
