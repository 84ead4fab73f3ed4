/*
 * Keeps the menu's icons as shared static objects, each with a callback that draws it from vector
 * shapes. The callbacks measure from the middle of the rectangle in units of its shorter side, so
 * an icon keeps its proportions in a rectangle of any shape; y grows downwards. Later shapes cover
 * earlier ones, and neighbouring parts overlap slightly so that no gap shows between them. Car and
 * Hero only work out a position and a size and leave the drawing to ModePictures.
 */
using SkiaSharp;
using Skyramp.Engine;
using static Skyramp.Content.Painting;

namespace Skyramp.Content;

/// <summary>The menu's own drawn icons: a gift for the reward chain, a chest, a trophy, a car, a hero and an arrow.</summary>
static class MenuIcons
{
    public static readonly Painting Gift = new("Gift", 0, (c, r) =>
    {
        var s = Math.Min(r.Width, r.Height);
        var box = new SKRect(r.MidX - s * 0.38f, r.MidY - s * 0.12f, r.MidX + s * 0.38f, r.MidY + s * 0.4f);
        using var red = Fill(C("#ff3f5a"));
        c.DrawRoundRect(box, s * 0.06f, s * 0.06f, red);
        using var lid = Fill(C("#ff6b7f"));
        // The lid juts out 0.04 s on either side and reaches 0.04 s down over the box, hiding its
        // rounded top corners.
        c.DrawRoundRect(new SKRect(box.Left - s * 0.04f, box.Top - s * 0.14f, box.Right + s * 0.04f, box.Top + s * 0.04f), s * 0.05f, s * 0.05f, lid);
        using var ribbon = Fill(C("#ffd54a"));
        // Runs from the top of the lid to the bottom of the box, so it has to be drawn after both.
        c.DrawRect(new SKRect(r.MidX - s * 0.07f, box.Top - s * 0.14f, r.MidX + s * 0.07f, box.Bottom), ribbon);
        c.DrawOval(new SKRect(r.MidX - s * 0.3f, box.Top - s * 0.34f, r.MidX - s * 0.02f, box.Top - s * 0.12f), ribbon);
        c.DrawOval(new SKRect(r.MidX + s * 0.02f, box.Top - s * 0.34f, r.MidX + s * 0.3f, box.Top - s * 0.12f), ribbon);
    });

    public static readonly Painting Chest = new("Chest", 0, (c, r) =>
    {
        var s = Math.Min(r.Width, r.Height);
        var body = new SKRect(r.MidX - s * 0.42f, r.MidY - s * 0.05f, r.MidX + s * 0.42f, r.MidY + s * 0.36f);
        using var wood = Fill(C("#b8692e"));
        c.DrawRoundRect(body, s * 0.05f, s * 0.05f, wood);
        using var lid = Fill(C("#d98439"));
        // Ends 0.07 s below the top of the body, so the two rounded shapes read as one chest.
        c.DrawRoundRect(new SKRect(body.Left, r.MidY - s * 0.34f, body.Right, r.MidY + s * 0.02f), s * 0.16f, s * 0.16f, lid);
        using var gold = Fill(C("#ffcf2e"));
        c.DrawRect(new SKRect(body.Left + s * 0.12f, r.MidY - s * 0.34f, body.Left + s * 0.2f, body.Bottom), gold);
        c.DrawRect(new SKRect(body.Right - s * 0.2f, r.MidY - s * 0.34f, body.Right - s * 0.12f, body.Bottom), gold);
        // The lock plate straddles the seam at the lid's lower edge, so it comes after lid and
        // body, and the keyhole after it.
        c.DrawRoundRect(new SKRect(r.MidX - s * 0.09f, r.MidY - s * 0.1f, r.MidX + s * 0.09f, r.MidY + s * 0.12f), s * 0.03f, s * 0.03f, gold);
        using var keyhole = Fill(C("#5a2e12"));
        c.DrawCircle(r.MidX, r.MidY, s * 0.03f, keyhole);
    });

    public static readonly Painting Trophy = new("Trophy", 0, (c, r) =>
    {
        var s = Math.Min(r.Width, r.Height);
        using var gold = Fill(C("#ffc21a"));
        using var cup = new SKPathBuilder();
        cup.MoveTo(r.MidX - s * 0.3f, r.MidY - s * 0.38f);
        cup.LineTo(r.MidX + s * 0.3f, r.MidY - s * 0.38f);
        // The control point stays under the rim's end, so the side drops steeply before turning in
        // to the base; the next curve mirrors it back up.
        cup.QuadTo(r.MidX + s * 0.3f, r.MidY + s * 0.08f, r.MidX, r.MidY + s * 0.1f);
        cup.QuadTo(r.MidX - s * 0.3f, r.MidY + s * 0.08f, r.MidX - s * 0.3f, r.MidY - s * 0.38f);
        cup.Close();
        using var cupPath = cup.Detach();
        c.DrawPath(cupPath, gold);
        using var handle = Stroke(C("#ffc21a"), s * 0.07f);
        // Skia measures angles clockwise from the right, in degrees: 90 plus a sweep of 180 draws
        // the left half, and -90 below draws the right half.
        c.DrawArc(new SKRect(r.MidX - s * 0.44f, r.MidY - s * 0.34f, r.MidX - s * 0.16f, r.MidY - s * 0.04f), 90, 180, false, handle);
        c.DrawArc(new SKRect(r.MidX + s * 0.16f, r.MidY - s * 0.34f, r.MidX + s * 0.44f, r.MidY - s * 0.04f), -90, 180, false, handle);
        c.DrawRect(new SKRect(r.MidX - s * 0.06f, r.MidY + s * 0.08f, r.MidX + s * 0.06f, r.MidY + s * 0.26f), gold);
        using var foot = Fill(C("#e09a00"));
        c.DrawRoundRect(new SKRect(r.MidX - s * 0.22f, r.MidY + s * 0.26f, r.MidX + s * 0.22f, r.MidY + s * 0.4f), s * 0.04f, s * 0.04f, foot);
    });

    /// <summary>
    /// The width is divided by 2.2 so that a wide, low car is limited by whichever side is tighter:
    /// 100 by 100 gives a size of about 36, 220 by 60 gives 48.
    /// </summary>
    public static readonly Painting Car = new("CarIcon", 0, (c, r) =>
        ModePictures.Car(c, r.MidX, r.MidY + Math.Min(r.Width / 2.2f, r.Height) * 0.45f, Math.Min(r.Width / 2.2f, r.Height) * 0.8f, "#ffffff", 0f));

    public static readonly Painting Hero = new("HeroIcon", 0, (c, r) =>
        ModePictures.Hero(c, r.MidX, r.MidY - Math.Min(r.Width, r.Height) * 0.45f, Math.Min(r.Width, r.Height) * 0.9f, "#ffffff", "#dde6f7"));

    /// <summary>An arrow pointing right, white so that an image colour tints it.</summary>
    public static readonly IconSprite Arrow = new("Arrow", (c, r, p) =>
    {
        var s = Math.Min(r.Width, r.Height);
        using var b = new SKPathBuilder();
        b.MoveTo(r.MidX - s * 0.4f, r.MidY - s * 0.14f);
        b.LineTo(r.MidX, r.MidY - s * 0.14f);
        b.LineTo(r.MidX, r.MidY - s * 0.36f);
        b.LineTo(r.MidX + s * 0.42f, r.MidY);
        b.LineTo(r.MidX, r.MidY + s * 0.36f);
        b.LineTo(r.MidX, r.MidY + s * 0.14f);
        b.LineTo(r.MidX - s * 0.4f, r.MidY + s * 0.14f);
        b.Close();
        using var path = b.Detach();
        // The paint belongs to the caller, so unlike the path it is not disposed here.
        c.DrawPath(path, p);
    });
}
