/*
 * Checks TextureAlpha.Largest against an exhaustive search. Image turns a picture's rule into RGBA
 * bytes, BruteForceLargest tries the rectangles whose sides are at least TextureAlpha.MinSide, and
 * the test compares areas, not positions, because several blocks can tie.
 */
using Skyramp.Desktop;

namespace Skyramp.Tests.Desktop;

public class TextureAlphaTests
{
    static byte[] Image(int w, int h, Func<int, int, bool> opaque)
    {
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            // Alpha 254 stands for not opaque, so a texel that is almost opaque must still be
            // turned away. The colour bytes stay 0.
            for (var x = 0; x < w; x++)
                rgba[(y * w + x) * 4 + 3] = (byte)(opaque(x, y) ? 255 : 254);
        }
        return rgba;
    }

    static int BruteForceLargest(byte[] rgba, int w, int h)
    {
        var best = 0;
        for (var y0 = 0; y0 < h; y0++)
            for (var x0 = 0; x0 < w; x0++)
                for (var y1 = y0 + TextureAlpha.MinSide; y1 <= h; y1++)
                    for (var x1 = x0 + TextureAlpha.MinSide; x1 <= w; x1++)
                    {
                        // The cheap area test goes first, so the texel scan runs just for
                        // rectangles that would beat the best so far.
                        if ((x1 - x0) * (y1 - y0) > best && AllOpaque(rgba, w, new PixelRect(x0, y0, x1, y1)))
                            best = (x1 - x0) * (y1 - y0);
                    }
        return best;
    }

    static bool AllOpaque(byte[] rgba, int w, PixelRect r)
    {
        for (var y = r.Y0; y < r.Y1; y++)
            for (var x = r.X0; x < r.X1; x++)
                if (rgba[(y * w + x) * 4 + 3] != 255)
                    return false;
        return true;
    }

    /// <summary>
    /// In the picture with a hole at (20, 9), the 26 rows below it win with 36 * 26 = 936 texels,
    /// as long as MinSide permits; the 20 columns to its left hold 720.
    /// </summary>
    public static TheoryData<string, int, int, Func<int, int, bool>> Pictures() => new()
    {
        { "rounded panel", 40, 30, (x, y) => Math.Pow(Math.Max(0, Math.Abs(x - 19.5) - 10), 2) + Math.Pow(Math.Max(0, Math.Abs(y - 14.5) - 5), 2) < 81 },
        { "with a hole", 36, 36, (x, y) => !(x == 20 && y == 9) },
        { "speckled", 30, 28, (x, y) => (x * 7 + y * 13) % 29 != 0 },
        { "nothing opaque", 20, 20, (_, _) => false },
        { "too thin", 60, 20, (x, y) => y < 15 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void FindsTheLargestFullyOpaqueBlock(string name, int w, int h, Func<int, int, bool> opaque)
    {
        var rgba = Image(w, h, opaque);
        var block = new TextureAlpha().Largest(rgba, w, h);
        var expected = BruteForceLargest(rgba, w, h);
        // An empty block is right just when the search found nothing either.
        Assert.True(block.IsEmpty ? expected == 0 : AllOpaque(rgba, w, block), $"{name}: {block} is not all opaque");
        Assert.True(block.Width * block.Height == expected, $"{name}: {block}, the largest is {expected} texels");
    }
}
