/*
 * Draws the picture on a level's card with SkiaSharp: Career from a career level design, Obby from
 * a zero-based index. Each returns a Painting holding a drawing callback, which places its shapes
 * by fractions of the rectangle it is given, so the scene scales with the card. Shapes are laid
 * back to front, sky first and car or hero last, so the order of the calls decides what covers
 * what. LevelList passes both methods on as its picture source.
 */
using SkiaSharp;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Courses;
using static Skyramp.Content.Painting;

namespace Skyramp.Content;

/// <summary>One picture per level: career levels in their palette's sky, obby levels as block courses in seven colours.</summary>
static class LevelPictures
{
    const float Corner = 18f;

    /// <summary>Sky top, sky bottom, grass, ramp.</summary>
    static (string Top, string Bottom, string Ground, string Ramp) Colours(Palette palette) => palette switch
    {
        Palette.Noon => ("#3d8bff", "#a8e4ff", "#72cf45", "#ff8c1a"),
        Palette.Sunset => ("#ff7a59", "#ffd28a", "#8fbf4a", "#8a5cff"),
        Palette.Candy => ("#ff8fd1", "#ffe3f4", "#9fe7c6", "#3fc1ff"),
        Palette.Snow => ("#8fb8e8", "#f2f8ff", "#ffffff", "#e5383b"),
        Palette.Desert => ("#ffb347", "#ffe6b0", "#e8c27a", "#2d7beb"),
        Palette.Night => ("#1b2350", "#4b4fa8", "#3a6b5a", "#ffd54a"),
        _ => throw new ArgumentOutOfRangeException(nameof(palette), palette, "No such palette"),
    };

    static readonly string[] ObbyBlocks = ["#ffd54a", "#3fc1ff", "#ff5fa2", "#8bea5c", "#ff8c1a", "#b38cff", "#4fe0c8"];

    public static Painting Career(CareerLevelDesign level)
    {
        // Looked up outside the callback, so an unknown palette throws when the painting is made,
        // not when it is drawn.
        var (top, bottom, ground, ramp) = Colours(level.Palette);
        var index = level.Number - 1;
        return new Painting($"CareerLevel{level.Number}", Corner, (c, r) =>
        {
            Sky(c, r, top, bottom);
            if (level.Palette == Palette.Night)
            {
                using var star = Fill(SKColors.White.WithAlpha(220));
                // The multipliers and remainders scatter the stars without a random source, so
                // each drawing gives the same sky. Star 3 lands at 111 % 100 = 11% across and 159
                // % 45 = 24% down.
                for (var i = 0; i < 14; i++)
                    c.DrawCircle(r.Left + r.Width * ((i * 37 % 100) / 100f), r.Top + r.Height * ((i * 53 % 45) / 100f), r.Height * 0.012f, star);
            }
            else
                Cloud(c, r, 0.75f, 0.22f, 0.08f, 200);
            Island(c, r, 0.28f, 0.72f, 0.55f, ground);
            Island(c, r, 0.82f, 0.8f, 0.34f, ground);
            // The gap gets wider and the ramp steeper level by level.
            var lift = 0.16f + index * 0.035f;
            using var path = new SKPathBuilder();
            path.MoveTo(r.Left + r.Width * 0.08f, r.Top + r.Height * 0.66f);
            path.LineTo(r.Left + r.Width * 0.5f, r.Top + r.Height * 0.66f);
            // The tip of the ramp: level 5 has index 4 and lift 0.3, which puts it 0.36 of the way
            // down.
            path.LineTo(r.Left + r.Width * 0.5f, r.Top + r.Height * (0.66f - lift));
            path.Close();
            using var rampPath = path.Detach();
            using var rampPaint = Fill(C(ramp));
            c.DrawPath(rampPath, rampPaint);
            ModePictures.Car(c, r.Left + r.Width * 0.66f, r.Top + r.Height * (0.5f - lift * 0.6f), r.Height * 0.16f, "#ffffff", -12f);
        });
    }

    public static Painting Obby(int index) => new($"ObbyLevel{index + 1}", Corner, (c, r) =>
    {
        Sky(c, r, index % 2 == 0 ? "#8a5cff" : "#3d8bff", "#ffd6f0");
        Cloud(c, r, 0.2f, 0.25f, 0.07f, 200);
        // Three to five blocks, repeating: indices 0, 1, 2, 3 give 3, 4, 5, 3.
        var steps = 3 + index % 3;
        for (var i = 0; i < steps; i++)
        {
            var x = r.Left + r.Width * (0.06f + i * 0.86f / steps);
            // Odd blocks sit higher and the whole row climbs: the first four are at 0.73, 0.53,
            // 0.63 and 0.43 of the height.
            var y = r.Top + r.Height * (0.78f - (i % 2 == 0 ? 0.05f : 0.2f) - i * 0.05f);
            using var block = Fill(C(ObbyBlocks[(index + i) % ObbyBlocks.Length]));
            c.DrawRoundRect(new SKRect(x, y, x + r.Width * 0.6f / steps, y + r.Height * 0.08f), r.Height * 0.02f, r.Height * 0.02f, block);
        }
        ModePictures.Hero(c, r.Left + r.Width * 0.86f, r.Top + r.Height * 0.3f, r.Height * 0.2f,
            ObbyBlocks[(index + 3) % ObbyBlocks.Length], "#2b2b33");
    });
}
