/*
 * Draws the menu's six mode pictures with SkiaSharp calls instead of image files. Each picture is
 * a Painting whose lambda runs when Painting.Paint calls it, so setting up the static fields only
 * stores the drawing code. The lambdas paint from back to front, starting with the sky, and place
 * shapes at fractions of the rectangle, so a picture follows whatever size it is given. Sky,
 * Cloud, Island, Fill, Stroke and C come from Painting through the static using, while Car, Hero
 * and Pin draw the figures onto the same canvas. Paints and paths are created and disposed within
 * each call, so nothing is shared between two paintings.
 */
using SkiaSharp;
using static Skyramp.Content.Painting;

namespace Skyramp.Content;

/// <summary>The illustrations of the six mode cards: each mode's own scene in the sky, in the game's palette.</summary>
static class ModePictures
{
    /// <summary>
    /// In canvas units: Painting.Paint multiplies it by the scale, so the corners grow with the
    /// card.
    /// </summary>
    const float Corner = 22f;

    public static readonly Painting Career = new("CareerPicture", Corner, (c, r) =>
    {
        Sky(c, r, "#3d8bff", "#a8e4ff");
        Cloud(c, r, 0.2f, 0.22f, 0.09f);
        // The island comes before the ramp, because the ramp's foot at 0.74 of the height has to
        // cover the grass.
        Island(c, r, 0.3f, 0.78f, 0.62f);
        // A striped ramp and a car leaving it.
        using var ramp = new SKPathBuilder();
        // A right-angled triangle: flat along the bottom, upright at the right; Close adds the
        // slope from (0.5, 0.5) back to (0.05, 0.74).
        ramp.MoveTo(r.Left + r.Width * 0.05f, r.Top + r.Height * 0.74f);
        ramp.LineTo(r.Left + r.Width * 0.5f, r.Top + r.Height * 0.74f);
        ramp.LineTo(r.Left + r.Width * 0.5f, r.Top + r.Height * 0.5f);
        ramp.Close();
        // Detach moves the finished outline out of the builder, so it must follow the last
        // segment, and the path needs its own disposal.
        using var rampPath = ramp.Detach();
        using var orange = Fill(C("#ff8c1a"));
        c.DrawPath(rampPath, orange);
        using var stripe = Stroke(SKColors.White, r.Height * 0.025f);
        // Three upright stripes divide the ramp into quarters; the ends are left out because the
        // left one would have no height and the right one would lie on the edge.
        for (var i = 1; i < 4; i++)
        {
            var x = r.Left + r.Width * (0.05f + 0.45f * i / 4f);
            // The height of the slope at x. For i = 2, x is 0.275 and y is 0.74 - 0.12 = 0.62,
            // halfway up.
            var y = r.Top + r.Height * (0.74f - 0.24f * i / 4f);
            // Stops 0.02 of the height below the slope, since the round cap reaches another 0.0125
            // past the end of the line.
            c.DrawLine(x, r.Top + r.Height * 0.74f, x, y + r.Height * 0.02f, stripe);
        }
        // Negative degrees turn anticlockwise on screen; the car faces right, so its nose lifts as
        // it leaves the ramp.
        Car(c, r.Left + r.Width * 0.72f, r.Top + r.Height * 0.36f, r.Height * 0.2f, "#e5383b", -14f);
        using var swoosh = Stroke(SKColors.White.WithAlpha(180), r.Height * 0.02f);
        c.DrawLine(r.Left + r.Width * 0.52f, r.Top + r.Height * 0.5f, r.Left + r.Width * 0.6f, r.Top + r.Height * 0.44f, swoosh);
    });

    public static readonly Painting Obby = new("ObbyPicture", Corner, (c, r) =>
    {
        Sky(c, r, "#8a5cff", "#ffb3e6");
        Cloud(c, r, 0.78f, 0.2f, 0.08f);
        string[] colors = ["#ffd54a", "#3fc1ff", "#ff5fa2", "#8bea5c"];
        // The bound must not exceed the number of colours. Each block is 0.22 further right and
        // 0.14 higher than the last: x runs 0.12, 0.34, 0.56, 0.78 and y runs 0.78, 0.64, 0.50,
        // 0.36.
        for (var i = 0; i < 4; i++)
        {
            var x = r.Left + r.Width * (0.12f + i * 0.22f);
            var y = r.Top + r.Height * (0.78f - i * 0.14f);
            using var block = Fill(C(colors[i]));
            c.DrawRoundRect(new SKRect(x, y, x + r.Width * 0.16f, y + r.Height * 0.08f), r.Height * 0.02f, r.Height * 0.02f, block);
            // Translucent black darkens the lowest quarter of the block (0.06 to 0.08 of the
            // height) in its own colour, so one shade serves all four.
            using var shade = Fill(SKColors.Black.WithAlpha(40));
            c.DrawRect(new SKRect(x, y + r.Height * 0.06f, x + r.Width * 0.16f, y + r.Height * 0.08f), shade);
        }
        Hero(c, r.Left + r.Width * 0.76f, r.Top + r.Height * 0.3f, r.Height * 0.22f, "#4fc443", "#ff3f5a");
    });

    public static readonly Painting City = new("CityPicture", Corner, (c, r) =>
    {
        Sky(c, r, "#ff9966", "#ffe0a3");
        string[] walls = ["#6c7bd1", "#f07b5a", "#46b3a0", "#e9b949", "#9a6cd1"];
        for (var i = 0; i < 5; i++)
        {
            var x = r.Left + r.Width * (i * 0.2f);
            // The remainder gives a fixed, uneven skyline: for i = 0 to 4 it is 0, 2, 4, 1, 3, so
            // the heights are 0.35, 0.49, 0.63, 0.42 and 0.56 of the picture.
            var h = r.Height * (0.35f + (i * 37 % 5) * 0.07f);
            using var wall = Fill(C(walls[i]));
            // Runs down to 0.72, exactly where the road begins, so no sky shows between them; 0.19
            // of a 0.2 step leaves a thin gap between houses.
            c.DrawRect(new SKRect(x, r.Top + r.Height * 0.7f - h, x + r.Width * 0.19f, r.Top + r.Height * 0.72f), wall);
            using var window = Fill(C("#fff6c9"));
            // Rows start 0.07 below the roof and repeat every 0.09. The limit of 0.64 keeps the
            // last window, 0.04 tall, above the road: the first house gets rows at 0.42, 0.51 and
            // 0.60, the tallest gets six. With a zero height the loop does not run.
            for (var wy = r.Top + r.Height * 0.72f - h + r.Height * 0.05f; wy < r.Top + r.Height * 0.64f; wy += r.Height * 0.09f)
            {
                c.DrawRect(new SKRect(x + r.Width * 0.03f, wy, x + r.Width * 0.07f, wy + r.Height * 0.04f), window);
                c.DrawRect(new SKRect(x + r.Width * 0.11f, wy, x + r.Width * 0.15f, wy + r.Height * 0.04f), window);
            }
        }
        using var road = Fill(C("#3a3f4f"));
        c.DrawRect(new SKRect(r.Left, r.Top + r.Height * 0.72f, r.Right, r.Bottom), road);
        using var dash = Stroke(C("#ffd54a"), r.Height * 0.025f);
        // Five dashes, starting at 0.04, 0.24, 0.44, 0.64 and 0.84 of the width; the next would
        // start at 1.04, past the right edge.
        for (var x = r.Left + r.Width * 0.04f; x < r.Right; x += r.Width * 0.2f)
            c.DrawLine(x, r.Top + r.Height * 0.86f, x + r.Width * 0.09f, r.Top + r.Height * 0.86f, dash);
        // A positive tilt dips the nose, which points right; the smoke below therefore trails to
        // the left and shrinks with distance.
        Car(c, r.Left + r.Width * 0.5f, r.Top + r.Height * 0.74f, r.Height * 0.19f, "#2d7beb", 8f);
        using var smoke = Fill(SKColors.White.WithAlpha(170));
        c.DrawCircle(r.Left + r.Width * 0.28f, r.Top + r.Height * 0.8f, r.Height * 0.06f, smoke);
        c.DrawCircle(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.76f, r.Height * 0.045f, smoke);
    });

    public static readonly Painting Flight = new("FlightPicture", Corner, (c, r) =>
    {
        Sky(c, r, "#1fa2ff", "#c9f1ff");
        Cloud(c, r, 0.25f, 0.75f, 0.1f);
        Cloud(c, r, 0.8f, 0.62f, 0.07f);
        // Rings shrink as they go right and down, which reads as distance: s is 0.16, 0.13, then
        // 0.10 of the height. The stroke is a share of s, so far rings are thinner too.
        for (var i = 0; i < 3; i++)
        {
            var cx = r.Left + r.Width * (0.3f + i * 0.22f);
            var cy = r.Top + r.Height * (0.3f + i * 0.15f);
            var s = r.Height * (0.16f - i * 0.03f);
            using var ring = Stroke(C(i == 0 ? "#ffd54a" : "#ff8c1a"), s * 0.32f);
            c.DrawOval(new SKRect(cx - s * 0.6f, cy - s, cx + s * 0.6f, cy + s), ring);
        }
        // A glider: a wide orange wing over a small hero.
        var gx = r.Left + r.Width * 0.16f;
        var gy = r.Top + r.Height * 0.28f;
        // The glider's unit: wing and hero are both sized from g, so changing it scales them
        // together.
        var g = r.Height * 0.16f;
        using var wing = new SKPathBuilder();
        wing.MoveTo(gx - g * 1.3f, gy + g * 0.2f);
        // The control point is not on the curve. The wing's top passes at gy - 0.2g in the middle,
        // and the notch below is at gy, so the wing is 0.2g thick there.
        wing.QuadTo(gx, gy - g * 0.6f, gx + g * 1.3f, gy + g * 0.2f);
        wing.LineTo(gx, gy);
        wing.Close();
        using var wingPath = wing.Detach();
        using var wingPaint = Fill(C("#ff3f5a"));
        c.DrawPath(wingPath, wingPaint);
        // The head starts 0.15g under the notch of the wing, so the figure hangs just below it.
        Hero(c, gx, gy + g * 0.15f, g * 0.8f, "#1fc6c9", "#ff8f3a");
    });

    public static readonly Painting Bowling = new("BowlingPicture", Corner, (c, r) =>
    {
        Sky(c, r, "#5a3cc8", "#f29ae0");
        using var lane = new SKPathBuilder();
        // Perspective comes from the outline: the lane is 0.28 of the width at the far end and 0.9
        // at the bottom edge.
        lane.MoveTo(r.Left + r.Width * 0.36f, r.Top + r.Height * 0.38f);
        lane.LineTo(r.Left + r.Width * 0.64f, r.Top + r.Height * 0.38f);
        lane.LineTo(r.Left + r.Width * 0.95f, r.Bottom);
        lane.LineTo(r.Left + r.Width * 0.05f, r.Bottom);
        lane.Close();
        using var lanePath = lane.Detach();
        using var wood = Fill(C("#e8b978"));
        c.DrawPath(lanePath, wood);
        // Pins per row from the farthest to the nearest; this order lets nearer pins cover those
        // behind.
        int[] rows = [4, 3, 2, 1];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var k = 0; k < rows[row]; k++)
            {
                // Centres the row on the middle. Four pins get offsets of -1.5, -0.5, 0.5 and 1.5
                // steps, so x is 0.395, 0.465, 0.535 and 0.605; dividing by 2f keeps the half
                // steps of even rows.
                var x = r.Left + r.Width * (0.5f + (k - (rows[row] - 1) / 2f) * 0.07f);
                var y = r.Top + r.Height * (0.3f + row * 0.06f);
                Pin(c, x, y, r.Height * 0.13f);
            }
        }
        // Painted last, so it stands in front of the nearest pin, whose foot is at 0.61 while the
        // car's bottom is at 0.74.
        Car(c, r.Left + r.Width * 0.5f, r.Top + r.Height * 0.74f, r.Height * 0.22f, "#8bea5c", 0f);
    });

    public static readonly Painting Garage = new("GaragePicture", Corner, (c, r) =>
    {
        Sky(c, r, "#2b3a67", "#5a78c8");
        using var beam = Fill(SKColors.White.WithAlpha(45));
        using var cone = new SKPathBuilder();
        cone.MoveTo(r.MidX - r.Width * 0.06f, r.Top);
        cone.LineTo(r.MidX + r.Width * 0.06f, r.Top);
        cone.LineTo(r.MidX + r.Width * 0.38f, r.Top + r.Height * 0.78f);
        cone.LineTo(r.MidX - r.Width * 0.38f, r.Top + r.Height * 0.78f);
        cone.Close();
        using var conePath = cone.Detach();
        // The light goes down before the podium, which then hides the beam's straight lower edge.
        c.DrawPath(conePath, beam);
        using var podium = Fill(C("#dfe6f7"));
        c.DrawOval(new SKRect(r.MidX - r.Width * 0.38f, r.Top + r.Height * 0.7f, r.MidX + r.Width * 0.38f, r.Top + r.Height * 0.88f), podium);
        using var rim = Fill(C("#ff8c1a"));
        // The podium's side: the rectangle joins the widest line of the upper oval (0.79) to that
        // of the lower one (0.9), and the lower oval rounds off the bottom.
        c.DrawRect(new SKRect(r.MidX - r.Width * 0.38f, r.Top + r.Height * 0.79f, r.MidX + r.Width * 0.38f, r.Top + r.Height * 0.9f), rim);
        c.DrawOval(new SKRect(r.MidX - r.Width * 0.38f, r.Top + r.Height * 0.83f, r.MidX + r.Width * 0.38f, r.Top + r.Height * 0.97f), rim);
        // The rim's rectangle has covered the front half of the top, so the top is painted again
        // over it.
        c.DrawOval(new SKRect(r.MidX - r.Width * 0.38f, r.Top + r.Height * 0.7f, r.MidX + r.Width * 0.38f, r.Top + r.Height * 0.88f), podium);
        Car(c, r.MidX, r.Top + r.Height * 0.72f, r.Height * 0.26f, "#ffd54a", 0f);
        using var spark = Fill(C("#fff6c9"));
        c.DrawCircle(r.Left + r.Width * 0.18f, r.Top + r.Height * 0.22f, r.Height * 0.025f, spark);
        c.DrawCircle(r.Left + r.Width * 0.84f, r.Top + r.Height * 0.3f, r.Height * 0.02f, spark);
    });

    /// <summary>A side-on toy car: body, cabin with glass, two wheels; (x, y) the middle of its bottom.</summary>
    public static void Car(SKCanvas c, float x, float y, float h, string body, float tiltDegrees)
    {
        // Keeps the tilt to this car: without the matching Restore, whatever the picture draws
        // next would be rotated as well.
        c.Save();
        // Turns about the bottom middle, so that point stays at (x, y) whatever the tilt.
        c.RotateDegrees(tiltDegrees, x, y);
        var w = h * 2.1f;
        using var paint = Fill(C(body));
        c.DrawRoundRect(new SKRect(x - w / 2, y - h * 0.72f, x + w / 2, y - h * 0.18f), h * 0.18f, h * 0.18f, paint);
        // The cabin overlaps the body by 0.12h in the same paint, so they read as one shape. Its
        // roof is at 1.08h, so the car is slightly taller than h.
        c.DrawRoundRect(new SKRect(x - w * 0.28f, y - h * 1.08f, x + w * 0.2f, y - h * 0.6f), h * 0.16f, h * 0.16f, paint);
        using var glass = Fill(C("#bfe9ff"));
        c.DrawRoundRect(new SKRect(x - w * 0.22f, y - h * 0.98f, x + w * 0.14f, y - h * 0.7f), h * 0.08f, h * 0.08f, glass);
        using var shine = Fill(SKColors.White.WithAlpha(110));
        c.DrawRoundRect(new SKRect(x - w * 0.44f, y - h * 0.66f, x + w * 0.3f, y - h * 0.56f), h * 0.05f, h * 0.05f, shine);
        using var tyre = Fill(C("#23262f"));
        using var hub = Fill(C("#d9dee8"));
        // Wheel centres as fractions of the width from the middle. The tyres reach 0.04h below y,
        // which matters when standing a car on something.
        foreach (var wx in (ReadOnlySpan<float>)[-0.3f, 0.3f])
        {
            c.DrawCircle(x + w * wx, y - h * 0.2f, h * 0.24f, tyre);
            c.DrawCircle(x + w * wx, y - h * 0.2f, h * 0.1f, hub);
        }
        using var light = Fill(C("#fff06a"));
        // The only lamp is on the right, and this fixes the direction the car faces.
        c.DrawCircle(x + w * 0.47f, y - h * 0.5f, h * 0.07f, light);
        c.Restore();
    }

    /// <summary>A chunky little figure; (x, y) the top of its head, <paramref name="h"/> its height.</summary>
    public static void Hero(SKCanvas c, float x, float y, float h, string top, string legs)
    {
        using var skin = Fill(C("#ffd2b0"));
        using var shirt = Fill(C(top));
        using var trousers = Fill(C(legs));
        // Stacked from the top down: head to 0.3h, shirt from 0.32h to 0.64h, legs to h. The feet
        // are therefore at y + h.
        c.DrawRoundRect(new SKRect(x - h * 0.16f, y, x + h * 0.16f, y + h * 0.3f), h * 0.07f, h * 0.07f, skin);
        c.DrawRoundRect(new SKRect(x - h * 0.2f, y + h * 0.32f, x + h * 0.2f, y + h * 0.64f), h * 0.06f, h * 0.06f, shirt);
        // The arms start 0.01h outside the shirt; that sliver of background separates them, as
        // they share its colour.
        c.DrawRoundRect(new SKRect(x - h * 0.32f, y + h * 0.34f, x - h * 0.21f, y + h * 0.6f), h * 0.05f, h * 0.05f, shirt);
        c.DrawRoundRect(new SKRect(x + h * 0.21f, y + h * 0.34f, x + h * 0.32f, y + h * 0.6f), h * 0.05f, h * 0.05f, shirt);
        c.DrawRoundRect(new SKRect(x - h * 0.19f, y + h * 0.64f, x - h * 0.02f, y + h), h * 0.05f, h * 0.05f, trousers);
        c.DrawRoundRect(new SKRect(x + h * 0.02f, y + h * 0.64f, x + h * 0.19f, y + h), h * 0.05f, h * 0.05f, trousers);
        using var eye = Fill(C("#1e2a4a"));
        c.DrawCircle(x - h * 0.06f, y + h * 0.13f, h * 0.025f, eye);
        c.DrawCircle(x + h * 0.06f, y + h * 0.13f, h * 0.025f, eye);
    }

    /// <summary>
    /// Here (x, y) is the top of the pin, so its foot is at y + h. The head and belly ovals overlap
    /// slightly, and the red band goes on last to cover the join.
    /// </summary>
    static void Pin(SKCanvas c, float x, float y, float h)
    {
        using var white = Fill(SKColors.White);
        using var red = Fill(C("#e5383b"));
        c.DrawOval(new SKRect(x - h * 0.12f, y, x + h * 0.12f, y + h * 0.3f), white);
        c.DrawOval(new SKRect(x - h * 0.2f, y + h * 0.28f, x + h * 0.2f, y + h), white);
        c.DrawRect(new SKRect(x - h * 0.11f, y + h * 0.26f, x + h * 0.11f, y + h * 0.33f), red);
    }
}
