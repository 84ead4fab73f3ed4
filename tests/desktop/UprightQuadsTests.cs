/*
 * Checks that UprightQuads.Trim cuts a textured quad down to the part where its texture can show,
 * without moving the picture. The main test trims a copy of a quad, then walks the pixel centres
 * of the whole one: a pixel whose filtered sample touches a visible texel must still be inside,
 * and pixels kept must read the same texture position as before. The other test covers a quad with
 * nothing visible and one that is not upright.
 */
using System.Numerics;
using Skyramp.Desktop;
using Skyramp.Engine;

namespace Skyramp.Tests.Desktop;

public class UprightQuadsTests
{
    const int TextureWidth = 40, TextureHeight = 30;

    /// <summary>
    /// In the row that uses part of the texture, u from 0.25 to 0.75 spans texels 10 to 30, so of
    /// the visible columns 1 to 11 just 10 and 11 fall on the quad.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, float, float, float, PixelRect> Quads() => new()
    {
        // x, y, width, height, u0, v0, u1, v1, the texels that are not clear
        { "one to one", 10, 20, 40, 30, 0, 0, 1, 1, new(8, 5, 30, 25) },
        { "scaled up, off the grid", 10.3f, 20.6f, 133, 77, 0, 0, 1, 1, new(8, 5, 30, 25) },
        { "scaled down", 10, 20, 17, 11, 0, 0, 1, 1, new(3, 2, 38, 29) },
        { "part of the texture", 0, 0, 100, 100, 0.25f, 0.1f, 0.75f, 0.9f, new(1, 1, 12, 29) },
        { "visible to the edges", 5, 5, 80, 60, 0, 0, 1, 1, new(0, 0, 40, 30) },
        { "a single texel", 5, 5, 200, 150, 0, 0, 1, 1, new(20, 15, 21, 16) },
    };

    /// <summary>
    /// The trimmed quad keeps every pixel whose filtered sample reaches a texel that is not clear, and samples the
    /// texture there at the same place as the whole quad did.
    /// </summary>
    [Theory]
    [MemberData(nameof(Quads))]
    public void TrimmingKeepsEveryPixelThatCanShowAndWhereItSamples(string name, float x, float y, float w, float h,
        float u0, float v0, float u1, float v1, PixelRect visible)
    {
        var whole = new UiQuad
        {
            P0 = new(x, y),
            P1 = new(x + w, y),
            P2 = new(x + w, y + h),
            P3 = new(x, y + h),
            UvMin = new(u0, v0),
            UvMax = new(u1, v1),
            Color = Vector4.One,
            Radial = 1,
        };
        var trimmed = whole;
        UprightQuads.Trim(ref trimmed, visible, TextureWidth, TextureHeight);
        Assert.True(UprightQuads.IsUpright(trimmed), name);

        // Interpolates between the corners P0 and P2 alone, which is enough because the quad's
        // sides are level and upright.
        static Vector2 Sample(in UiQuad q, float px, float py) => new(
            UprightQuads.At(q.UvMin.X, q.UvMax.X, q.P0.X, q.P2.X, px),
            UprightQuads.At(q.UvMin.Y, q.UvMax.Y, q.P0.Y, q.P2.Y, py));

        var kept = 0;
        for (var py = (int)y; py <= y + h; py++)
        {
            for (var px = (int)x; px <= x + w; px++)
            {
                float cx = px + 0.5f, cy = py + 0.5f;
                // A pixel belongs to the quad if its centre does: with y = 20.6, row 20 has its
                // centre at 20.5 and is skipped.
                if (cx < x || cx > x + w || cy < y || cy > y + h)
                    continue;
                var uv = Sample(whole, cx, cy);
                // Filtering blends texel tx with tx + 1, so a visible texel reaches further than
                // its own area: the single texel, drawn at 5 pixels a texel, can tint about 10
                // pixels across.
                var tx = MathF.Floor(uv.X * TextureWidth - 0.5f);
                var ty = MathF.Floor(uv.Y * TextureHeight - 0.5f);
                var reaches = tx + 1 >= visible.X0 && tx < visible.X1 && ty + 1 >= visible.Y0 && ty < visible.Y1;
                var inside = cx >= trimmed.P0.X && cx <= trimmed.P2.X && cy >= trimmed.P0.Y && cy <= trimmed.P2.Y;
                // Keeping too much is allowed, cutting too much is not.
                Assert.True(inside || !reaches, $"{name}: ({px}, {py}) can show but was trimmed off");
                if (!inside)
                    continue;
                kept++;
                var there = Sample(trimmed, cx, cy);
                // The tolerance is in texture fractions: 1e-4 is 0.004 of a texel at a width of
                // 40.
                Assert.True(Vector2.Distance(uv, there) < 1e-4f, $"{name}: ({px}, {py}) samples {there}, not {uv}");
            }
        }
        // Without a kept pixel the sample comparison would have passed without testing anything.
        Assert.True(kept > 0, name);
    }

    [Fact]
    public void AQuadWithNothingVisibleShrinksToNothingAndTurnedOnesAreLeftAlone()
    {
        var q = new UiQuad { P0 = new(0, 0), P1 = new(10, 0), P2 = new(10, 10), P3 = new(0, 10), UvMax = Vector2.One, Radial = 1 };
        var empty = q;
        UprightQuads.Trim(ref empty, default, TextureWidth, TextureHeight);
        Assert.Equal(empty.P0, empty.P2);
        // Moving P1 down by 1 tilts the top edge. The visible texel lies mid-texture, so trimming
        // would have pulled P2 in from (10, 10).
        var turned = q with { P1 = new(10, 1) };
        var same = turned;
        UprightQuads.Trim(ref same, new(20, 15, 21, 16), TextureWidth, TextureHeight);
        Assert.Equal(turned.P2, same.P2);
    }
}
