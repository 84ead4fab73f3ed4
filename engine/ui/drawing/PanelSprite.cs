using SkiaSharp;

namespace Skyramp.Engine;

/// <summary>
/// A rounded panel with a top-to-bottom gradient, an optional glossy top half, a darker lip underneath (the
/// "fat" look of a button), a border and a soft drop shadow. Sizes are canvas units.
/// </summary>
public sealed record PanelSprite : UiSprite
{
    public Rgba Top { get; init; } = Rgba.White;
    public Rgba Bottom { get; init; } = Rgba.White;
    public float Radius { get; init; } = 24;
    public Rgba Border { get; init; } = Rgba.Clear;
    public float BorderWidth { get; init; }
    /// <summary>A darker band under the face; the face is this much shorter than the rectangle.</summary>
    public float Lip { get; init; }
    public Rgba LipColor { get; init; } = new(0, 0, 0, 0.35f);
    /// <summary>Alpha of a white sheen over the upper half of the face; 0 for none.</summary>
    public float Gloss { get; init; }
    public Rgba ShadowColor { get; init; } = new(0, 0, 0, 0.35f);
    public float ShadowBlur { get; init; }
    public float ShadowOffsetY { get; init; }

    // The blur's sigma is half of ShadowBlur, and three sigmas hold all but a trace of the shadow.
    public override float Outset => ShadowBlur > 0 ? ShadowBlur * 1.5f + Math.Abs(ShadowOffsetY) : 0;

    public override bool Stretches => Radius <= 0 && BorderWidth <= 0 && Lip <= 0 && Gloss <= 0 && ShadowBlur <= 0;

    public override void Paint(SKCanvas canvas, SKRect rect, float scale)
    {
        var radius = Math.Min(Radius * scale, Math.Min(rect.Width, rect.Height) * 0.5f);
        using var paint = new SKPaint { IsAntialias = true };
        if (ShadowBlur > 0 && ShadowColor.A > 0)
        {
            paint.Color = ShadowColor.ToSk();
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * scale * 0.5f);
            var shadow = rect;
            shadow.Offset(0, ShadowOffsetY * scale);
            canvas.DrawRoundRect(shadow, radius, radius, paint);
            paint.MaskFilter = null;
        }
        var face = rect;
        if (Lip > 0)
        {
            paint.Color = Bottom.ToSk();
            canvas.DrawRoundRect(rect, radius, radius, paint);
            paint.Color = LipColor.ToSk();
            canvas.DrawRoundRect(rect, radius, radius, paint);
            face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - Lip * scale);
        }
        using (var gradient = SKShader.CreateLinearGradient(new(0, face.Top), new(0, face.Bottom),
                   [Top.ToSk(), Bottom.ToSk()], SKShaderTileMode.Clamp))
        {
            // A shader is modulated by the paint's alpha: draw it with opaque white.
            paint.Color = SKColors.White;
            paint.Shader = gradient;
            canvas.DrawRoundRect(face, radius, radius, paint);
            paint.Shader = null;
        }
        if (Gloss > 0)
        {
            var sheen = new SKRect(face.Left + 3 * scale, face.Top + 2 * scale, face.Right - 3 * scale, face.MidY);
            var r = Math.Max(0, radius - 3 * scale);
            using var gloss = SKShader.CreateLinearGradient(new(0, sheen.Top), new(0, sheen.Bottom),
                [new SKColor(255, 255, 255, (byte)(Gloss * 255)), new SKColor(255, 255, 255, 0)], SKShaderTileMode.Clamp);
            paint.Color = SKColors.White;
            paint.Shader = gloss;
            canvas.DrawRoundRect(sheen, r, r, paint);
            paint.Shader = null;
        }
        if (BorderWidth > 0 && Border.A > 0)
        {
            var w = BorderWidth * scale;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = w;
            paint.Color = Border.ToSk();
            var inset = rect;
            inset.Inflate(-w * 0.5f, -w * 0.5f);
            canvas.DrawRoundRect(inset, radius - w * 0.5f, radius - w * 0.5f, paint);
        }
    }
}
