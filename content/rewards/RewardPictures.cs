/*
 * Holds vector pictures as drawing callbacks, which the finish banner and the mode popups show as
 * image sprites. Each callback takes the shorter side of its rectangle as the unit and places
 * shapes as fractions of it around the middle, so a picture keeps its proportions and stays
 * centred in a rectangle of any shape. Shapes are painted back to front, and a later one covers an
 * earlier one, so the order of the draw calls is part of the picture. One paint is reused
 * throughout a callback, so its colour must be set before the shapes that need it.
 */
using SkiaSharp;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Full-colour pictures of the reward screens: the hook's chest and the four modes the hooks open.</summary>
static class RewardPictures
{
    /// <summary>
    /// Parse throws on a malformed colour. The callbacks call this while drawing, so a mistyped
    /// colour shows up only when its picture is first drawn.
    /// </summary>
    static SKColor C(string hex) => SKColor.Parse(hex);

    /// <summary>A fat treasure chest: wooden body, gold bands and lock, a lid with a glint.</summary>
    public static readonly IconSprite Chest = new("Chest", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        var x = r.MidX - s * 0.45f;
        var w = s * 0.9f;
        var lidTop = r.MidY - s * 0.36f;
        var mid = r.MidY - s * 0.04f;
        var bottom = r.MidY + s * 0.36f;
        // The dark box has the body's width but goes 4% of the unit lower, so once the body is
        // painted over it a dark edge remains underneath.
        p.Color = C("#7a3f12");
        c.DrawRoundRect(new SKRect(x, mid - s * 0.02f, x + w, bottom + s * 0.04f), s * 0.08f, s * 0.08f, p);
        p.Color = C("#b8621f");
        c.DrawRoundRect(new SKRect(x, mid, x + w, bottom), s * 0.07f, s * 0.07f, p);
        p.Color = C("#d9802b");
        c.DrawRoundRect(new SKRect(x, lidTop, x + w, mid), s * 0.2f, s * 0.12f, p);
        p.Color = C("#ffc933");
        // The bands cover 12% to 22% and 78% to 88% of the width, which leaves the same 12%
        // outside each of them.
        foreach (var bx in new[] { x + w * 0.12f, x + w * 0.78f })
            c.DrawRect(new SKRect(bx, lidTop + s * 0.02f, bx + w * 0.1f, bottom), p);
        c.DrawRect(new SKRect(x, mid - s * 0.03f, x + w, mid + s * 0.04f), p);
        p.Color = C("#fff0a0");
        c.DrawRoundRect(new SKRect(r.MidX - s * 0.08f, mid - s * 0.08f, r.MidX + s * 0.08f, mid + s * 0.12f), s * 0.03f, s * 0.03f, p);
        p.Color = C("#7a3f12");
        c.DrawCircle(r.MidX, mid + s * 0.02f, s * 0.025f, p);
        // An alpha of 110 out of 255 lets the lid's colour show through the glint.
        p.Color = new SKColor(255, 255, 255, 110);
        c.DrawRoundRect(new SKRect(x + w * 0.25f, lidTop + s * 0.05f, x + w * 0.7f, lidTop + s * 0.1f), s * 0.03f, s * 0.03f, p);
    });

    /// <summary>Three towers with lit windows under a sun.</summary>
    public static readonly IconSprite City = new("City", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        var ground = r.MidY + s * 0.38f;
        p.Color = C("#ffd54a");
        c.DrawCircle(r.MidX + s * 0.26f, r.MidY - s * 0.26f, s * 0.13f, p);
        (float x, float w, float h, string color)[] towers =
            [(-0.42f, 0.26f, 0.5f, "#3f8fe6"), (-0.14f, 0.28f, 0.72f, "#f07c3a"), (0.16f, 0.26f, 0.42f, "#e96d93")];
        // Each entry gives the left edge from the middle, the width and the height as fractions of
        // the unit. On a unit of 100 the towers cover -42 to -16, -14 to 14 and 16 to 42, with
        // gaps of 2.
        foreach (var (tx, tw, th, color) in towers)
        {
            var left = r.MidX + tx * s;
            var top = ground - th * s;
            p.Color = C(color);
            c.DrawRoundRect(new SKRect(left, top, left + tw * s, ground), s * 0.03f, s * 0.03f, p);
            p.Color = C("#fff3b0");
            // Rows start 6% below the roof, repeat every 11% and must start more than 10% above
            // the ground. The middle tower, 72% high, gets rows at 6, 17, 28, 39, 50 and 61: six
            // in all. With an empty rectangle the step is zero, but the roof then equals the
            // ground and the loop ends at once.
            for (var wy = top + s * 0.06f; wy < ground - s * 0.1f; wy += s * 0.11f)
            {
                c.DrawRect(new SKRect(left + tw * s * 0.18f, wy, left + tw * s * 0.42f, wy + s * 0.06f), p);
                c.DrawRect(new SKRect(left + tw * s * 0.58f, wy, left + tw * s * 0.82f, wy + s * 0.06f), p);
            }
        }
        p.Color = C("#4a4f5e");
        c.DrawRect(new SKRect(r.MidX - s * 0.46f, ground, r.MidX + s * 0.46f, ground + s * 0.06f), p);
    });

    /// <summary>Floating blocks climbing like stairs, with a flag on top.</summary>
    public static readonly IconSprite Obby = new("Obby", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        string[] colors = ["#7be26b", "#3fc1ff", "#ffc93c", "#ff5a4e"];
        for (var i = 0; i < 4; i++)
        {
            // On a unit of 100 each block starts 20 further right and 18 higher than the last.
            // Blocks are 22 wide and 18 high, so neighbours overlap by 2 sideways and each one's
            // bottom is level with the top of the one before.
            var left = r.MidX - s * 0.46f + i * s * 0.2f;
            var top = r.MidY + s * 0.22f - i * s * 0.18f;
            p.Color = C("#00000040");
            c.DrawRoundRect(new SKRect(left, top + s * 0.04f, left + s * 0.22f, top + s * 0.22f), s * 0.04f, s * 0.04f, p);
            p.Color = C(colors[i]);
            c.DrawRoundRect(new SKRect(left, top, left + s * 0.22f, top + s * 0.18f), s * 0.04f, s * 0.04f, p);
        }
        // The pole stands within the last block, which covers 14% to 36% right of the middle, and
        // its foot at 32% above the middle is exactly that block's top. Moving the stairs means
        // moving the pole.
        var poleX = r.MidX + s * 0.26f;
        var poleTop = r.MidY - s * 0.46f;
        p.Color = C("#ffffff");
        c.DrawRect(new SKRect(poleX, poleTop, poleX + s * 0.03f, r.MidY - s * 0.32f), p);
        p.Color = C("#ff3b3b");
        using var flag = new SKPathBuilder();
        flag.MoveTo(poleX + s * 0.025f, poleTop);
        flag.LineTo(poleX + s * 0.2f, poleTop + s * 0.06f);
        flag.LineTo(poleX + s * 0.03f, poleTop + s * 0.12f);
        flag.Close();
        // The builder and the path taken from it are separate disposable objects; both live until
        // the callback ends, after the path is drawn.
        using var path = flag.Detach();
        c.DrawPath(path, p);
    });

    /// <summary>A glider's wing over clouds, with a ring ahead.</summary>
    public static readonly IconSprite Flight = new("Flight", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        p.Color = C("#ffffff");
        c.DrawCircle(r.MidX - s * 0.24f, r.MidY + s * 0.3f, s * 0.12f, p);
        c.DrawCircle(r.MidX - s * 0.08f, r.MidY + s * 0.28f, s * 0.15f, p);
        c.DrawCircle(r.MidX + s * 0.1f, r.MidY + s * 0.32f, s * 0.1f, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = s * 0.06f;
        p.Color = C("#ff3b3b");
        c.DrawCircle(r.MidX + s * 0.26f, r.MidY - s * 0.12f, s * 0.16f, p);
        // The paint has to go back to filling after the ring, or the wing and the circle on it
        // would be drawn as outlines.
        p.Style = SKPaintStyle.Fill;
        using var wing = new SKPathBuilder();
        wing.MoveTo(r.MidX - s * 0.44f, r.MidY - s * 0.02f);
        wing.LineTo(r.MidX + s * 0.06f, r.MidY - s * 0.3f);
        wing.LineTo(r.MidX - s * 0.06f, r.MidY + s * 0.04f);
        wing.Close();
        using var path = wing.Detach();
        p.Color = C("#ffc933");
        c.DrawPath(path, p);
        p.Color = C("#f07c3a");
        c.DrawCircle(r.MidX - s * 0.1f, r.MidY - s * 0.06f, s * 0.06f, p);
    });

    /// <summary>A white pin with red stripes and a ball rolling at it.</summary>
    public static readonly IconSprite Bowling = new("Bowling", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        // The pin is built around this line, right of the middle, to leave room for the ball: the
        // pin's left edge is at the middle and the ball's right edge 8% left of it.
        var px = r.MidX + s * 0.14f;
        p.Color = C("#ffffff");
        c.DrawOval(new SKRect(px - s * 0.14f, r.MidY - s * 0.02f, px + s * 0.14f, r.MidY + s * 0.42f), p);
        c.DrawOval(new SKRect(px - s * 0.08f, r.MidY - s * 0.42f, px + s * 0.08f, r.MidY - s * 0.18f), p);
        // The neck overlaps both ovals, from 25% above the middle to 4% below it, and so closes
        // the gap between the head, ending at 18% above, and the body, starting at 2% above.
        c.DrawRect(new SKRect(px - s * 0.05f, r.MidY - s * 0.25f, px + s * 0.05f, r.MidY + s * 0.04f), p);
        p.Color = C("#ff3b3b");
        c.DrawRect(new SKRect(px - s * 0.06f, r.MidY - s * 0.17f, px + s * 0.06f, r.MidY - s * 0.13f), p);
        c.DrawRect(new SKRect(px - s * 0.07f, r.MidY - s * 0.1f, px + s * 0.07f, r.MidY - s * 0.06f), p);
        p.Color = C("#2f5bd6");
        c.DrawCircle(r.MidX - s * 0.24f, r.MidY + s * 0.26f, s * 0.16f, p);
        p.Color = C("#1b2a6b");
        c.DrawCircle(r.MidX - s * 0.28f, r.MidY + s * 0.2f, s * 0.025f, p);
        c.DrawCircle(r.MidX - s * 0.2f, r.MidY + s * 0.19f, s * 0.025f, p);
        c.DrawCircle(r.MidX - s * 0.24f, r.MidY + s * 0.26f, s * 0.025f, p);
    });
}
