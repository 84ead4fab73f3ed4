/*
 * A UI sprite whose picture is a drawing callback, together with the helpers such callbacks use.
 * Paint sets the rounded clip, runs Draw and puts the canvas back. The helpers hold no state;
 * those that draw a whole shape dispose their own paints.
 */
using SkiaSharp;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>A full-colour picture drawn by code into its rectangle, clipped to rounded corners (canvas units).</summary>
sealed record Painting(string Name, float Radius, Action<SKCanvas, SKRect> Draw) : UiSprite
{
    /// <summary>
    /// Only the corner radius uses scale. Draw is not given it, so the callback must take its sizes
    /// from the rectangle.
    /// </summary>
    public override void Paint(SKCanvas canvas, SKRect rect, float scale)
    {
        canvas.Save();
        // With a radius of zero or less there is no clip at all, and Draw can paint outside the
        // rectangle.
        if (Radius > 0)
        {
            using var clip = new SKRoundRect(rect, Radius * scale);
            canvas.ClipRoundRect(clip, antialias: true);
        }
        Draw(canvas, rect);
        // Undoes one Save, so Draw must balance any of its own or the clip stays on the canvas.
        canvas.Restore();
    }

    /// <summary>
    /// Replaces the text a record generates from its members.
    /// </summary>
    public override string ToString() => Name;

    /// <summary>
    /// Throws if the text is not a valid hex colour.
    /// </summary>
    public static SKColor C(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// The caller owns the paint and must dispose it; the same goes for Stroke.
    /// </summary>
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps make a line longer than its end points by half the width at each end.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) =>
        new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };

    /// <summary>A vertical gradient over the whole rectangle.</summary>
    public static void Sky(SKCanvas c, SKRect r, string top, string bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom),
            [C(top), C(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.DrawRect(r, paint);
    }

    /// <summary>A soft cloud of three puffs centred at a fraction of the rectangle, sized by its height.</summary>
    public static void Cloud(SKCanvas c, SKRect r, float fx, float fy, float size, byte alpha = 230)
    {
        using var p = Fill(SKColors.White.WithAlpha(alpha));
        var x = r.Left + r.Width * fx;
        var y = r.Top + r.Height * fy;
        var s = r.Height * size;
        c.DrawCircle(x, y, s, p);
        c.DrawCircle(x + s * 1.1f, y + s * 0.25f, s * 0.8f, p);
        c.DrawCircle(x - s * 1.05f, y + s * 0.3f, s * 0.7f, p);
        // The bar fills the hollows between the puffs.
        c.DrawRoundRect(new SKRect(x - s * 1.7f, y + s * 0.2f, x + s * 1.8f, y + s * 0.9f), s * 0.35f, s * 0.35f, p);
    }

    /// <summary>A floating island: grass top and an earth keel, at fractions of the rectangle.</summary>
    public static void Island(SKCanvas c, SKRect r, float fx, float fy, float fw, string grass = "#72cf45")
    {
        // Depth follows the width, not the height: the keel reaches 0.5w below y, so in a wide
        // rectangle it can run past the bottom.
        var x = r.Left + r.Width * fx;
        var y = r.Top + r.Height * fy;
        var w = r.Width * fw;
        using var keel = new SKPathBuilder();
        keel.MoveTo(x - w / 2, y);
        keel.LineTo(x + w / 2, y);
        keel.LineTo(x + w * 0.18f, y + w * 0.42f);
        keel.LineTo(x - w * 0.1f, y + w * 0.5f);
        keel.Close();
        using var keelPath = keel.Detach();
        using var earth = Fill(C("#b9834f"));
        c.DrawPath(keelPath, earth);
        using var top = Fill(C(grass));
        // Drawn after the keel to hide its straight top edge, and 0.04w wider on each side.
        c.DrawRoundRect(new SKRect(x - w / 2 - w * 0.04f, y - w * 0.09f, x + w / 2 + w * 0.04f, y + w * 0.05f), w * 0.06f, w * 0.06f, top);
    }
}
