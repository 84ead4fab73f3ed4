/*
 * Tests which screen pixels a UI quad is known to hide completely. CoverOf feeds one quad to a new
 * OpaqueCover; some cases must give no rectangle, and the placements compare the rectangle pixel
 * by pixel with an independent calculation of what the texture filter reads. The cover may claim
 * too little, within a small bound, but not one pixel too many.
 */
using System.Numerics;
using Skyramp.Desktop;
using Skyramp.Engine;

namespace Skyramp.Tests.Desktop;

public class OpaqueCoverTests
{
    /// <summary>
    /// A 50 by 40 picture whose opaque block leaves out 5 texels left and right and 4 above and
    /// below. The block is handed to the cover as an argument.
    /// </summary>
    static readonly UiTexture Picture = UiTexture.FromPixels(50, 40, new byte[50 * 40 * 4]);
    static readonly PixelRect PictureBlock = new(5, 4, 45, 36);

    /// <summary>
    /// Corners run clockwise from the top left. The defaults give an upright, full-alpha quad
    /// clipped only by the screen, so a case names just what it changes.
    /// </summary>
    static UiQuad Quad(float x, float y, float w, float h, UiTexture? texture = null, float alpha = 1f, float radial = 1f,
        UiRect? clip = null, Vector2? uvMin = null, Vector2? uvMax = null) => new()
        {
            P0 = new(x, y),
            P1 = new(x + w, y),
            P2 = new(x + w, y + h),
            P3 = new(x, y + h),
            UvMin = uvMin ?? Vector2.Zero,
            UvMax = uvMax ?? Vector2.One,
            Color = new(alpha, alpha, alpha, alpha),
            Texture = texture,
            Clip = clip ?? new UiRect(0, 0, 1280, 720),
            Radial = radial,
        };

    static OpaqueCover CoverOf(in UiQuad q)
    {
        var cover = new OpaqueCover();
        cover.Add(q, q.Texture == null ? default : PictureBlock, Picture.Width, Picture.Height, 1280, 720);
        return cover;
    }

    /// <summary>
    /// Each case spoils one property of a quad that would otherwise cover. For the block case, u
    /// runs from 0 to 0.1, which is texels 0 to 5 of 50, and the block starts at 5.
    /// </summary>
    public static TheoryData<string, UiQuad> NotOpaque() => new()
    {
        { "translucent", Quad(100, 100, 200, 200, alpha: 0.99f) },
        { "radial fill", Quad(100, 100, 200, 200, radial: 0.5f) },
        { "mirrored", Quad(300, 100, -200, 200) },
        { "too small", Quad(100, 100, 200, OpaqueCover.MinSide + 1) },
        { "clipped away", Quad(100, 100, 200, 200, clip: new UiRect(0, 0, 50, 50)) },
        { "shows none of its block", Quad(100, 100, 200, 200, Picture, uvMin: new(0, 0), uvMax: new(0.1f, 1)) },
        { "turned", Quad(100, 100, 200, 200) with { P1 = new(300, 110) } },
    };

    [Theory]
    [MemberData(nameof(NotOpaque))]
    public void OnlyUprightFullAlphaQuadsCover(string why, UiQuad quad)
    {
        Assert.True(CoverOf(quad).Count == 0, why);
        // The unspoiled quad does cover, so the zero above comes from the case and not from a
        // cover that takes nothing.
        Assert.Equal(1, CoverOf(Quad(100, 100, 200, 200)).Count);
    }

    /// <summary>Each case: a quad showing part of the picture at some scale and offset, maybe clipped.</summary>
    public static TheoryData<float, float, float, float, float, float, float, float, bool> Placements() => new()
    {
        // x, y, width, height, u0, v0, u1, v1, clipped
        { 10, 20, 100, 80, 0, 0, 1, 1, false },
        { 10.3f, 20.7f, 50, 40, 0, 0, 1, 1, false },
        { 200.5f, 7.25f, 333, 97, 0, 0, 1, 1, true },
        { -40, -30, 300, 240, 0, 0, 1, 1, false },
        { 1200, 600, 250, 200, 0, 0, 1, 1, false },
        { 64, 64, 120, 200, 0.2f, 0.1f, 0.7f, 0.95f, false },
        { 64, 64, 123.4f, 77.7f, 0.5f, 0, 1, 0.5f, true },
    };

    /// <summary>
    /// Every pixel the cover claims is one the quad draws (inside it, its clip and the screen) whose filtered texels
    /// all lie in the opaque block; and the cover is no more than two pixels a side short of that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void ThePixelsCoveredAreThoseWhoseFilteredTexelsAreAllOpaque(float x, float y, float w, float h,
        float u0, float v0, float u1, float v1, bool clipped)
    {
        // The clip starts 30% in and 3.5 pixels down, so its edges also cut through pixels.
        var clip = clipped ? new UiRect(x + w * 0.3f, y + 3.5f, w * 0.5f, h * 0.6f) : new UiRect(0, 0, 1280, 720);
        var cover = CoverOf(Quad(x, y, w, h, Picture, clip: clip, uvMin: new(u0, v0), uvMax: new(u1, v1)));
        Assert.Equal(1, cover.Count);
        var rect = cover.Rects[0];

        // Works out independently whether a pixel is opaque, testing it at its centre as the
        // rasterizer does.
        bool Opaque(int px, int py)
        {
            float cx = px + 0.5f, cy = py + 0.5f;
            if (px < 0 || py < 0 || px >= 1280 || py >= 720 || cx < x || cx > x + w || cy < y || cy > y + h)
                return false;
            if (cx < clip.X || cx > clip.XMax || cy < clip.Y || cy > clip.YMax)
                return false;
            // Texel centres lie at halves, hence the -0.5. With x 10, width 100 and the full
            // picture, pixel 20 gives 0.105 * 50 - 0.5 = 4.75, which blends texels 4 and 5 and
            // fails; pixel 21 gives 5.25, texels 5 and 6, and passes.
            var tx = (u0 + (cx - x) / w * (u1 - u0)) * Picture.Width - 0.5f;
            var ty = (v0 + (cy - y) / h * (v1 - v0)) * Picture.Height - 0.5f;
            int fx = (int)MathF.Floor(tx), fy = (int)MathF.Floor(ty);
            return fx >= PictureBlock.X0 && fx + 1 < PictureBlock.X1 && fy >= PictureBlock.Y0 && fy + 1 < PictureBlock.Y1;
        }

        for (var py = rect.Y0; py < rect.Y1; py++)
        {
            for (var px = rect.X0; px < rect.X1; px++)
                Assert.True(Opaque(px, py), $"({px}, {py}) is claimed but not opaque");
        }
        // The cover may leave out up to two pixels on a side, and no more.
        Assert.False(Opaque(rect.X0 - 3, rect.Y0 + rect.Height / 2));
        // X1 is exclusive, so X1 + 2 is the third pixel outside, just as X0 - 3 is on the left.
        Assert.False(Opaque(rect.X1 + 2, rect.Y0 + rect.Height / 2));
        Assert.False(Opaque(rect.X0 + rect.Width / 2, rect.Y0 - 3));
        Assert.False(Opaque(rect.X0 + rect.Width / 2, rect.Y1 + 2));
    }

    [Fact]
    public void ARectangleInsideOneAlreadyCoveredIsNotAddedAgain()
    {
        var cover = new OpaqueCover();
        cover.Add(Quad(100, 100, 300, 300), default, 1, 1, 1280, 720);
        // Lies within the first, which spans 100 to 400. The next reaches 450, so it is kept
        // although the two overlap.
        cover.Add(Quad(150, 150, 100, 100), default, 1, 1, 1280, 720);
        cover.Add(Quad(350, 350, 100, 100), default, 1, 1, 1280, 720);
        Assert.Equal(2, cover.Count);
    }
}
