/*
 * Builds a set of ready-made icon sprites, each holding a lambda that draws with SkiaSharp into
 * the canvas, rectangle and paint it is handed. Shapes are measured as fractions of the
 * rectangle's shorter side around its middle, so they scale with the rectangle and keep their
 * proportions when it is not square. Line icons finish in a shared stroke helper, and the two
 * loudspeakers share one body. The lambdas change the paint's style, width or colour and do not
 * put it back, so the order of draws inside an icon matters.
 */
using SkiaSharp;

namespace Skyramp.Engine;

/// <summary>Stock icons drawn in white into their rectangle; an image's colour tints them.</summary>
public static class Icons
{
    public static readonly IconSprite Play = new("Play", (c, r, p) =>
    {
        using var b = new SKPathBuilder();
        var s = Math.Min(r.Width, r.Height);
        // The nudge to the right balances the triangle: its corners fall 0.24 left and 0.42 right
        // of the middle, which puts its centre of mass only 0.02 off it.
        var cx = r.MidX + s * 0.06f;
        b.MoveTo(cx - s * 0.3f, r.MidY - s * 0.36f);
        b.LineTo(cx + s * 0.36f, r.MidY);
        b.LineTo(cx - s * 0.3f, r.MidY + s * 0.36f);
        b.Close();
        p.StrokeJoin = SKStrokeJoin.Round;
        // Stroking the filled shape with round joins is what rounds the corners; it also grows the
        // triangle by half the stroke, 0.04 of the side, all round.
        p.Style = SKPaintStyle.StrokeAndFill;
        p.StrokeWidth = s * 0.08f;
        using var path = b.Detach();
        c.DrawPath(path, p);
    });

    public static readonly IconSprite Check = new("Check", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        using var b = new SKPathBuilder();
        b.MoveTo(r.MidX - s * 0.32f, r.MidY + s * 0.02f);
        b.LineTo(r.MidX - s * 0.08f, r.MidY + s * 0.26f);
        b.LineTo(r.MidX + s * 0.34f, r.MidY - s * 0.24f);
        using var path = b.Detach();
        Stroke(c, p, path, s * 0.16f);
    });

    public static readonly IconSprite Close = new("Close", (c, r, p) =>
    {
        // Here s is half the cross's width rather than the full side, so the stroke below comes to
        // 0.15 of the side.
        var s = Math.Min(r.Width, r.Height) * 0.3f;
        using var b = new SKPathBuilder();
        b.MoveTo(r.MidX - s, r.MidY - s);
        b.LineTo(r.MidX + s, r.MidY + s);
        // A second MoveTo starts a separate contour; a LineTo here would join the two diagonals
        // along an edge.
        b.MoveTo(r.MidX + s, r.MidY - s);
        b.LineTo(r.MidX - s, r.MidY + s);
        using var path = b.Detach();
        Stroke(c, p, path, s * 0.5f);
    });

    public static readonly IconSprite Back = new("Back", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        using var b = new SKPathBuilder();
        b.MoveTo(r.MidX + s * 0.1f, r.MidY - s * 0.3f);
        b.LineTo(r.MidX - s * 0.2f, r.MidY);
        b.LineTo(r.MidX + s * 0.1f, r.MidY + s * 0.3f);
        using var path = b.Detach();
        Stroke(c, p, path, s * 0.16f);
    });

    public static readonly IconSprite Star = new("Star", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height) * 0.48f;
        using var b = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart, starting at -90 degrees, which is straight up because
            // y grows downwards. Even corners are the tips, odd ones the notches.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var radius = i % 2 == 0 ? s : s * 0.45f;
            // A five-pointed star reaches a full radius up but only about 0.81 down, so it is
            // lowered by 0.08 to look centred: it then spans 0.92 above the middle and 0.89 below.
            var pt = new SKPoint(r.MidX + MathF.Cos(a) * radius, r.MidY + s * 0.08f + MathF.Sin(a) * radius);
            if (i == 0)
                b.MoveTo(pt);
            else
                b.LineTo(pt);
        }
        b.Close();
        p.StrokeJoin = SKStrokeJoin.Round;
        p.Style = SKPaintStyle.StrokeAndFill;
        p.StrokeWidth = s * 0.12f;
        using var path = b.Detach();
        c.DrawPath(path, p);
    });

    public static readonly IconSprite Lock = new("Lock", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        var body = new SKRect(r.MidX - s * 0.32f, r.MidY - s * 0.05f, r.MidX + s * 0.32f, r.MidY + s * 0.4f);
        // The body goes first, with the paint still as it was handed in; after Stroke it would
        // come out as an outline.
        c.DrawRoundRect(body, s * 0.08f, s * 0.08f, p);
        using var b = new SKPathBuilder();
        // The upper half of an oval centred 0.2 above the middle, swept from its left end over the
        // top. The legs below start at those two ends and run to 0.04 above the middle, just
        // inside the body's top edge at 0.05, so no gap shows.
        b.AddArc(new SKRect(r.MidX - s * 0.2f, r.MidY - s * 0.42f, r.MidX + s * 0.2f, r.MidY + s * 0.02f), 180, 180);
        b.MoveTo(r.MidX - s * 0.2f, r.MidY - s * 0.2f);
        b.LineTo(r.MidX - s * 0.2f, r.MidY - s * 0.04f);
        b.MoveTo(r.MidX + s * 0.2f, r.MidY - s * 0.2f);
        b.LineTo(r.MidX + s * 0.2f, r.MidY - s * 0.04f);
        using var path = b.Detach();
        Stroke(c, p, path, s * 0.1f);
    });

    public static readonly IconSprite Gear = new("Gear", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height) * 0.5f;
        using var b = new SKPathBuilder();
        const int teeth = 8;
        for (var i = 0; i < teeth * 4; i++)
        {
            var a = i * MathF.PI * 2 / (teeth * 4);
            // Four points make one tooth, 11.25 degrees apart: points 0 and 1 lie on the outer
            // radius, 2 and 3 on the inner one, and the lines between them form the sloping
            // flanks.
            var radius = i % 4 is 0 or 1 ? s * 0.92f : s * 0.7f;
            var pt = new SKPoint(r.MidX + MathF.Cos(a) * radius, r.MidY + MathF.Sin(a) * radius);
            if (i == 0)
                b.MoveTo(pt);
            else
                b.LineTo(pt);
        }
        b.Close();
        b.AddCircle(r.MidX, r.MidY, s * 0.3f, SKPathDirection.CounterClockwise);
        // Even-odd filling leaves the circle inside the outline empty, making the axle hole. It
        // has to be set before Detach, which hands over the finished path.
        b.FillType = SKPathFillType.EvenOdd;
        using var path = b.Detach();
        c.DrawPath(path, p);
    });

    /// <summary>A coin in its own gold colours (tint it white).</summary>
    public static readonly IconSprite Coin = new("Coin", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height) * 0.46f;
        // These opaque colours replace the paint's own. The discs are layered back to front: the
        // dark one sits lower and shows as a rim about 0.16 of s thick under the face.
        p.Color = new SKColor(0xC7, 0x7A, 0x0A);
        c.DrawCircle(r.MidX, r.MidY + s * 0.06f, s, p);
        p.Color = new SKColor(0xFF, 0xC9, 0x2E);
        c.DrawCircle(r.MidX, r.MidY - s * 0.04f, s * 0.94f, p);
        p.Color = new SKColor(0xFF, 0xE4, 0x7A);
        c.DrawCircle(r.MidX, r.MidY - s * 0.04f, s * 0.66f, p);
        p.Color = new SKColor(0xE8, 0x9A, 0x10);
        c.DrawRoundRect(new SKRect(r.MidX - s * 0.14f, r.MidY - s * 0.44f, r.MidX + s * 0.14f, r.MidY + s * 0.36f),
            s * 0.1f, s * 0.1f, p);
    });

    /// <summary>A loudspeaker with two sound waves.</summary>
    public static readonly IconSprite Speaker = new("Speaker", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        SpeakerBody(c, r, p, s);
        using var b = new SKPathBuilder();
        // Both arcs run from 50 degrees above to 50 degrees below the rightward direction. AddArc
        // begins its own contour, so no line links the two waves.
        b.AddArc(new SKRect(r.MidX - s * 0.12f, r.MidY - s * 0.2f, r.MidX + s * 0.22f, r.MidY + s * 0.2f), -50, 100);
        b.AddArc(new SKRect(r.MidX - s * 0.2f, r.MidY - s * 0.36f, r.MidX + s * 0.4f, r.MidY + s * 0.36f), -50, 100);
        using var path = b.Detach();
        Stroke(c, p, path, s * 0.08f);
    });

    /// <summary>The loudspeaker crossed out: sound is off.</summary>
    public static readonly IconSprite SpeakerOff = new("SpeakerOff", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        SpeakerBody(c, r, p, s);
        using var b = new SKPathBuilder();
        // The cross is centred 0.24 right of the middle, in the space the sound waves take up in
        // Speaker.
        b.MoveTo(r.MidX + s * 0.1f, r.MidY - s * 0.14f);
        b.LineTo(r.MidX + s * 0.38f, r.MidY + s * 0.14f);
        b.MoveTo(r.MidX + s * 0.38f, r.MidY - s * 0.14f);
        b.LineTo(r.MidX + s * 0.1f, r.MidY + s * 0.14f);
        using var path = b.Detach();
        Stroke(c, p, path, s * 0.08f);
    });

    /// <summary>A house: back to the main menu.</summary>
    public static readonly IconSprite Home = new("Home", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        using var b = new SKPathBuilder();
        b.MoveTo(r.MidX - s * 0.36f, r.MidY - s * 0.02f);
        b.LineTo(r.MidX, r.MidY - s * 0.36f);
        b.LineTo(r.MidX + s * 0.36f, r.MidY - s * 0.02f);
        // The walls start a little below the roof line, which is at about 0.13 above the middle
        // here, so the thick strokes meet. They form one open contour, down, across the floor and
        // up.
        b.MoveTo(r.MidX - s * 0.24f, r.MidY - s * 0.08f);
        b.LineTo(r.MidX - s * 0.24f, r.MidY + s * 0.32f);
        b.LineTo(r.MidX + s * 0.24f, r.MidY + s * 0.32f);
        b.LineTo(r.MidX + s * 0.24f, r.MidY - s * 0.08f);
        using var path = b.Detach();
        Stroke(c, p, path, s * 0.09f);
        c.DrawRect(new SKRect(r.MidX - s * 0.07f, r.MidY + s * 0.1f, r.MidX + s * 0.07f, r.MidY + s * 0.32f), p);
    });

    /// <summary>A round arrow turning clockwise: start this over.</summary>
    public static readonly IconSprite Restart = new("Restart", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        var radius = s * 0.27f;
        using var b = new SKPathBuilder();
        // From the right round to the top right, leaving a gap where the head sits.
        b.AddArc(new SKRect(r.MidX - radius, r.MidY - radius, r.MidX + radius, r.MidY + radius), 20f, 270f);
        using (var arc = b.Detach())
            Stroke(c, p, arc, s * 0.1f);
        // The arc's end angle, 20 + 270 degrees, in radians; change it together with the arc above
        // or the head comes loose from the line.
        var end = 290f * MathF.PI / 180f;
        var at = new SKPoint(r.MidX + radius * MathF.Cos(end), r.MidY + radius * MathF.Sin(end));
        // Along the turn at the arc's end, and across it.
        var along = new SKPoint(-MathF.Sin(end), MathF.Cos(end));
        var across = new SKPoint(MathF.Cos(end), MathF.Sin(end));
        using var head = new SKPathBuilder();
        // The tip lies 0.16 ahead of the arc's end and the base is 0.28 wide across it. The tip
        // stays within the 90-degree gap, reaching about 31 degrees into it.
        head.MoveTo(at.X + along.X * s * 0.16f, at.Y + along.Y * s * 0.16f);
        head.LineTo(at.X + across.X * s * 0.14f, at.Y + across.Y * s * 0.14f);
        head.LineTo(at.X - across.X * s * 0.14f, at.Y - across.Y * s * 0.14f);
        head.Close();
        // Stroke left the paint in stroke style, which would only outline the head.
        p.Style = SKPaintStyle.Fill;
        using var arrow = head.Detach();
        c.DrawPath(arrow, p);
    });

    /// <summary>
    /// Fills a small box that flares into a cone on the right, ending 0.02 past the middle so that
    /// waves or a cross fit beside it. It sets the fill style itself and leaves it set; s is the
    /// rectangle's shorter side.
    /// </summary>
    static void SpeakerBody(SKCanvas c, SKRect r, SKPaint p, float s)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(r.MidX - s * 0.38f, r.MidY - s * 0.12f);
        b.LineTo(r.MidX - s * 0.22f, r.MidY - s * 0.12f);
        b.LineTo(r.MidX + s * 0.02f, r.MidY - s * 0.34f);
        b.LineTo(r.MidX + s * 0.02f, r.MidY + s * 0.34f);
        b.LineTo(r.MidX - s * 0.22f, r.MidY + s * 0.12f);
        b.LineTo(r.MidX - s * 0.38f, r.MidY + s * 0.12f);
        b.Close();
        p.Style = SKPaintStyle.Fill;
        using var path = b.Detach();
        c.DrawPath(path, p);
    }

    /// <summary>
    /// Draws the path as a line with round ends and corners, reaching half the width beyond the
    /// path's points. The paint keeps these settings afterwards, so a caller that fills something
    /// next must set the style again.
    /// </summary>
    static void Stroke(SKCanvas c, SKPaint p, SKPath path, float width)
    {
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = width;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeJoin = SKStrokeJoin.Round;
        c.DrawPath(path, p);
    }
}
