/*
 * Draws the white pictures of the touch controls as vector shapes, so they need no image files.
 * Each IconSprite wraps a callback that takes a canvas, a rectangle and a paint, and measures its
 * shape in fractions of the rectangle's shorter side from its middle, which keeps it in proportion
 * at any size. The callbacks set the paint's style and widths themselves, and leave its colour
 * alone. Arrow and Chevron draw a shape pointing right and turn the canvas under it, so one
 * outline serves several directions. Static fields initialise in the order they are written, so
 * Wheel has to stand before WheelOn, which copies its reference.
 */
using SkiaSharp;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>The pictures on the touch controls, drawn in white into their rectangle; an image's colour tints them.</summary>
static class TouchIcons
{
    /// <summary>A rim with three spokes and a hub.</summary>
    public static readonly IconSprite Wheel = new("Wheel", (c, r, p) =>
    {
        // The shorter side sets the scale: in a 140 x 90 rectangle s is 90. The rim's middle line
        // lies at 0.42 s and half its stroke adds 0.045 s, so the rim ends at 0.465 s, inside the
        // half side of 0.5 s.
        var s = Math.Min(r.Width, r.Height);
        var radius = s * 0.42f;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = s * 0.09f;
        c.DrawCircle(r.MidX, r.MidY, radius, p);
        p.StrokeWidth = s * 0.07f;
        p.StrokeCap = SKStrokeCap.Round;
        // Canvas y grows downwards, so 90 is the spoke pointing straight down, while 210 and 330
        // go up to the left and up to the right. Each ends on the rim's middle line, where the
        // wider rim stroke covers its round cap.
        foreach (var degrees in (ReadOnlySpan<float>)[90f, 210f, 330f])
        {
            var a = degrees * MathF.PI / 180f;
            c.DrawLine(r.MidX, r.MidY, r.MidX + MathF.Cos(a) * radius, r.MidY + MathF.Sin(a) * radius, p);
        }
        // The paint is still set to stroke from the spokes; without this the hub and the mark
        // would come out as rings.
        p.Style = SKPaintStyle.Fill;
        c.DrawCircle(r.MidX, r.MidY, s * 0.12f, p);
        // A mark at the top shows how far the wheel is turned.
        c.DrawCircle(r.MidX, r.MidY - radius, s * 0.06f, p);
    });

    /// <summary>
    /// Arrow's shape points right at 0 degrees and turns clockwise on screen, so 180 gives left,
    /// 270 up and 90 down.
    /// </summary>
    public static readonly IconSprite Left = Arrow("Left", 180f);
    public static readonly IconSprite Right = Arrow("Right", 0f);
    public static readonly IconSprite Up = Arrow("Up", 270f);
    public static readonly IconSprite Down = Arrow("Down", 90f);

    /// <summary>A flame for the nitro.</summary>
    public static readonly IconSprite Flame = new("Flame", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        using var b = new SKPathBuilder();
        float x = r.MidX, y = r.MidY;
        // The outline starts at the tip, 0.42 s above the middle, and runs clockwise: down the
        // right side to the base, up the left side to a shoulder at (-0.12 s, -0.14 s), then back
        // to the tip. The last curve's first control point lies below the shoulder, so the line
        // dips before it rises and cuts the notch between the two tongues.
        b.MoveTo(x, y - s * 0.42f);
        b.CubicTo(x + s * 0.42f, y - s * 0.05f, x + s * 0.34f, y + s * 0.4f, x, y + s * 0.4f);
        b.CubicTo(x - s * 0.34f, y + s * 0.4f, x - s * 0.36f, y + s * 0.02f, x - s * 0.12f, y - s * 0.14f);
        b.CubicTo(x - s * 0.1f, y + s * 0.02f, x, y - s * 0.08f, x, y - s * 0.42f);
        b.Close();
        p.Style = SKPaintStyle.Fill;
        using var path = b.Detach();
        c.DrawPath(path, p);
    });

    /// <summary>Two bars in an octagon: stop.</summary>
    public static readonly IconSprite Brake = new("Brake", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        using var b = new SKPathBuilder();
        for (var k = 0; k < 8; k++)
        {
            // The half step puts the corners at 22.5, 67.5, 112.5 degrees and so on, which gives
            // flat sides at the top, bottom, left and right; whole steps would put corners there.
            // With s at 100 the first corner is about 38.8 right of and 16.1 below the middle.
            var a = (k + 0.5f) * MathF.PI / 4;
            var (x, y) = (r.MidX + MathF.Cos(a) * s * 0.42f, r.MidY + MathF.Sin(a) * s * 0.42f);
            if (k == 0)
                b.MoveTo(x, y);
            else
                b.LineTo(x, y);
        }
        // Joins the eighth corner to the first. The loop draws only seven sides, so without this
        // the right side would stay open in the stroke.
        b.Close();
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = s * 0.08f;
        using var path = b.Detach();
        c.DrawPath(path, p);
        p.Style = SKPaintStyle.Fill;
        // The bars span -0.2 s to -0.08 s and 0.08 s to 0.2 s, mirrored about the middle with a
        // gap of 0.16 s.
        c.DrawRect(r.MidX - s * 0.2f, r.MidY - s * 0.18f, s * 0.12f, s * 0.36f, p);
        c.DrawRect(r.MidX + s * 0.08f, r.MidY - s * 0.18f, s * 0.12f, s * 0.36f, p);
    });

    /// <summary>A chevron over a bar: jump.</summary>
    public static readonly IconSprite Jump = new("Jump", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        Chevron(c, p, r.MidX, r.MidY - s * 0.08f, s * 0.32f, 270f, s * 0.11f);
        // Chevron leaves the paint set to stroke, so the bar needs fill set again after that call.
        p.Style = SKPaintStyle.Fill;
        c.DrawRoundRect(r.MidX - s * 0.3f, r.MidY + s * 0.24f, s * 0.6f, s * 0.1f, s * 0.05f, s * 0.05f, p);
    });

    /// <summary>Two chevrons side by side: sprint.</summary>
    public static readonly IconSprite Sprint = new("Sprint", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        // The centres are 0.26 s apart and each chevron is 0.156 s deep, so even with half the
        // stroke added at both ends the first stops at 0.028 s and the second begins at 0.032 s. A
        // wider stroke or a closer pair would make them overlap.
        Chevron(c, p, r.MidX - s * 0.1f, r.MidY, s * 0.26f, 0f, s * 0.1f);
        Chevron(c, p, r.MidX + s * 0.16f, r.MidY, s * 0.26f, 0f, s * 0.1f);
    });

    /// <summary>An eye-like sweep: drag here to look around.</summary>
    public static readonly IconSprite Look = new("Look", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = s * 0.07f;
        p.StrokeCap = SKStrokeCap.Round;
        // Arc angles run clockwise from the right, so this one goes from 200 to 340 over the top
        // and the next from 20 to 160 under the bottom, leaving 40 degrees open at each side.
        // Passing false keeps lines to the centre from being drawn.
        c.DrawArc(new SKRect(r.MidX - s * 0.4f, r.MidY - s * 0.4f, r.MidX + s * 0.4f, r.MidY + s * 0.4f), 200, 140, false, p);
        c.DrawArc(new SKRect(r.MidX - s * 0.4f, r.MidY - s * 0.4f, r.MidX + s * 0.4f, r.MidY + s * 0.4f), 20, 140, false, p);
        p.Style = SKPaintStyle.Fill;
        c.DrawCircle(r.MidX, r.MidY, s * 0.12f, p);
    });

    /// <summary>The switcher while the wheel is in use: a wheel.</summary>
    public static readonly IconSprite WheelOn = Wheel;

    /// <summary>The switcher while the arrows are in use: a pair of arrows.</summary>
    public static readonly IconSprite WheelOff = new("Arrows", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        // The pair stands back to back, the left one turned by 180, so both point outwards from
        // the middle.
        Chevron(c, p, r.MidX - s * 0.2f, r.MidY, s * 0.3f, 180f, s * 0.1f);
        Chevron(c, p, r.MidX + s * 0.2f, r.MidY, s * 0.3f, 0f, s * 0.1f);
    });

    /// <summary>
    /// Makes a solid triangle icon turned by the given angle. The callback captures the angle, so
    /// each field built from this keeps its own direction whenever it is drawn.
    /// </summary>
    static IconSprite Arrow(string name, float degrees) => new(name, (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        // Save and Restore bracket the turn; without them, whatever is drawn on this canvas
        // afterwards would be turned too.
        c.Save();
        c.RotateDegrees(degrees, r.MidX, r.MidY);
        using var b = new SKPathBuilder();
        // The tip at 0.36 s and the two back corners at -0.18 s average to zero, so the triangle's
        // centroid is the point it turns about and the four arrows sit equally centred in their
        // pads.
        b.MoveTo(r.MidX + s * 0.36f, r.MidY);
        b.LineTo(r.MidX - s * 0.18f, r.MidY - s * 0.34f);
        b.LineTo(r.MidX - s * 0.18f, r.MidY + s * 0.34f);
        b.Close();
        // Stroking as well as filling, with round joins, softens the corners and grows the shape
        // by half the stroke, 0.04 s, so the tip reaches 0.4 s.
        p.Style = SKPaintStyle.StrokeAndFill;
        p.StrokeJoin = SKStrokeJoin.Round;
        p.StrokeWidth = s * 0.08f;
        using var path = b.Detach();
        c.DrawPath(path, p);
        c.Restore();
    });

    /// <summary>An open chevron pointing along <paramref name="degrees"/> (0 right, 90 down).</summary>
    static void Chevron(SKCanvas c, SKPaint p, float x, float y, float size, float degrees, float width)
    {
        // The turn is about the chevron's own centre, so its place does not depend on its angle.
        // Restore undoes the turn but not the paint settings made here: style, width, cap and join
        // stay as set for the caller.
        c.Save();
        c.RotateDegrees(degrees, x, y);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = width;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeJoin = SKStrokeJoin.Round;
        using var b = new SKPathBuilder();
        // The shape is 0.6 of size deep and 1.2 of size tall before the stroke: a size of 30 gives
        // 18 by 36. The path is left open on purpose of its form, since closing it would draw a
        // line across the back.
        b.MoveTo(x - size * 0.3f, y - size * 0.6f);
        b.LineTo(x + size * 0.3f, y);
        b.LineTo(x - size * 0.3f, y + size * 0.6f);
        using var path = b.Detach();
        c.DrawPath(path, p);
        c.Restore();
    }
}
