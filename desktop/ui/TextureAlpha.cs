using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// What of each UI texture is opaque and what is clear, found once when its pixels are uploaded: where a quad shows
/// the largest fully opaque block at full alpha, nothing under it can be seen; outside the texels that are not
/// clear, it draws nothing.
/// </summary>
internal sealed class TextureAlpha
{
    /// <summary>Smaller blocks are not worth a rectangle of their own.</summary>
    public const int MinSide = 16;

    readonly Dictionary<int, (int Version, PixelRect Block, PixelRect Visible)> _blocks = [];
    int[] _heights = new int[64];
    int[] _stack = new int[65];

    /// <summary>Measures <paramref name="texture"/>'s pixels, which are being uploaded.</summary>
    public void Measure(UiTexture texture, ReadOnlySpan<byte> rgba) =>
        _blocks[texture.Id] = (texture.Version, Largest(rgba, texture.Width, texture.Height),
            Visible(rgba, texture.Width, texture.Height));

    /// <summary>The texture's opaque block in texels; empty when it has none or its pixels were not measured.</summary>
    public PixelRect Block(UiTexture texture) =>
        _blocks.TryGetValue(texture.Id, out var b) && b.Version == texture.Version ? b.Block : default;

    /// <summary>
    /// The bounds of the texture's texels that are not clear; the whole texture when its pixels were not measured,
    /// and empty when every texel is clear.
    /// </summary>
    public PixelRect Visible(UiTexture texture) =>
        _blocks.TryGetValue(texture.Id, out var b) && b.Version == texture.Version
            ? b.Visible
            : new PixelRect(0, 0, texture.Width, texture.Height);

    /// <summary>The bounds of the texels whose alpha is not 0.</summary>
    public static PixelRect Visible(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int x0 = width, y0 = height, x1 = 0, y1 = 0;
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            for (var x = 0; x < width; x++)
            {
                if (row[x * 4 + 3] == 0)
                    continue;
                x0 = Math.Min(x0, x);
                x1 = Math.Max(x1, x + 1);
                y0 = Math.Min(y0, y);
                y1 = y + 1;
            }
        }
        return x1 > x0 ? new PixelRect(x0, y0, x1, y1) : default;
    }

    public void Forget(UiTexture texture) => _blocks.Remove(texture.Id);

    /// <summary>
    /// The largest rectangle of texels whose alpha is 255, row by row: each column's run of opaque texels ending on
    /// the row makes a histogram, and its largest rectangle comes from one pass with a stack.
    /// </summary>
    public PixelRect Largest(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width < MinSide || height < MinSide || rgba.Length < width * height * 4)
            return default;
        if (_heights.Length < width)
        {
            _heights = new int[width];
            _stack = new int[width + 1];
        }
        var heights = _heights.AsSpan(0, width);
        heights.Clear();
        var best = default(PixelRect);
        var bestArea = 0;
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            for (var x = 0; x < width; x++)
                heights[x] = row[x * 4 + 3] == 255 ? heights[x] + 1 : 0;
            var top = 0;
            for (var x = 0; x <= width; x++)
            {
                var h = x < width ? heights[x] : 0;
                while (top > 0 && heights[_stack[top - 1]] >= h)
                {
                    var column = _stack[--top];
                    var tall = heights[column];
                    var left = top > 0 ? _stack[top - 1] + 1 : 0;
                    var area = tall * (x - left);
                    if (area > bestArea && tall >= MinSide && x - left >= MinSide)
                    {
                        bestArea = area;
                        best = new PixelRect(left, y + 1 - tall, x, y + 1);
                    }
                }
                _stack[top++] = x;
            }
        }
        return best;
    }
}
