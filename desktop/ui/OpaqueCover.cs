using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// The screen rectangles this frame's UI paints over completely: quads at full alpha, upright, with no radial
/// fill, over the opaque block of their texture. The 3D scene and its edge smoothing need not be drawn there.
/// </summary>
public sealed class OpaqueCover
{
    /// <summary>Smaller rectangles save less than they cost to draw around.</summary>
    public const int MinSide = 24;

    PixelRect[] _rects = new PixelRect[16];

    public int Count { get; private set; }
    public ReadOnlySpan<PixelRect> Rects => _rects.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>
    /// Adds the pixels that <paramref name="q"/> certainly paints opaque, given its texture's opaque block in texels
    /// (<paramref name="block"/> of a <paramref name="textureWidth"/> by <paramref name="textureHeight"/> texture;
    /// no texture is plain white, opaque all over). Only pixel centres whose every filtered texel lies in the block
    /// count, and a pixel more is kept off each side against rounding.
    /// </summary>
    public void Add(in UiQuad q, PixelRect block, int textureWidth, int textureHeight, int screenWidth, int screenHeight)
    {
        if (q.Color.W < 1f || q.Radial < 1f || !UprightQuads.IsUpright(q))
            return;
        float x0 = q.P0.X, y0 = q.P0.Y, x1 = q.P2.X, y1 = q.P2.Y;
        if (q.Texture != null)
        {
            if (block.IsEmpty)
                return;
            // A sample at u reads the texels either side of u·size − ½: keep those inside the block.
            var sx0 = UprightQuads.At(x0, x1, q.UvMin.X, q.UvMax.X, (block.X0 + 0.5f) / textureWidth);
            var sx1 = UprightQuads.At(x0, x1, q.UvMin.X, q.UvMax.X, (block.X1 - 0.5f) / textureWidth);
            var sy0 = UprightQuads.At(y0, y1, q.UvMin.Y, q.UvMax.Y, (block.Y0 + 0.5f) / textureHeight);
            var sy1 = UprightQuads.At(y0, y1, q.UvMin.Y, q.UvMax.Y, (block.Y1 - 0.5f) / textureHeight);
            (x0, x1) = (Math.Max(x0, sx0), Math.Min(x1, sx1));
            (y0, y1) = (Math.Max(y0, sy0), Math.Min(y1, sy1));
        }
        x0 = Math.Max(x0, q.Clip.X);
        y0 = Math.Max(y0, q.Clip.Y);
        x1 = Math.Min(x1, q.Clip.XMax);
        y1 = Math.Min(y1, q.Clip.YMax);
        // Pixel i has its centre at i + ½; the rectangle keeps the pixels whose centres it holds, less one a side.
        var rect = new PixelRect(
            Math.Max(0, (int)MathF.Ceiling(Math.Max(x0, -1f) - 0.5f) + 1),
            Math.Max(0, (int)MathF.Ceiling(Math.Max(y0, -1f) - 0.5f) + 1),
            Math.Min(screenWidth, (int)MathF.Floor(Math.Min(x1, screenWidth + 1f) - 0.5f)),
            Math.Min(screenHeight, (int)MathF.Floor(Math.Min(y1, screenHeight + 1f) - 0.5f)));
        Add(rect);
    }

    /// <summary>Adds a rectangle known to be painted opaque, unless it is small or already covered.</summary>
    internal void Add(PixelRect rect)
    {
        if (rect.Width < MinSide || rect.Height < MinSide)
            return;
        for (var i = 0; i < Count; i++)
        {
            if (_rects[i].Contains(rect))
                return;
        }
        if (Count == _rects.Length)
            Array.Resize(ref _rects, Count * 2);
        _rects[Count++] = rect;
    }

    /// <summary>
    /// The rest of a <paramref name="width"/> by <paramref name="height"/> screen, as rectangles that neither overlap
    /// one another nor any of <see cref="Rects"/>.
    /// </summary>
    public ReadOnlySpan<PixelRect> Uncovered(int width, int height) => _bands.Split(Rects, width, height, covered: false);

    readonly ScreenBands _bands = new();
}
