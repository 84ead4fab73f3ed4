using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// The largest block of fully opaque texels in each UI texture, found once when its pixels are uploaded: where a
/// quad shows that block at full alpha, nothing under it can be seen.
/// </summary>
internal sealed class OpaqueTexels
{
    /// <summary>Smaller blocks are not worth a rectangle of their own.</summary>
    public const int MinSide = 16;

    readonly Dictionary<int, (int Version, PixelRect Block)> _blocks = [];
    int[] _heights = new int[64];
    int[] _stack = new int[65];

    /// <summary>Remembers the opaque block of <paramref name="texture"/>'s pixels, which are being uploaded.</summary>
    public void Measure(UiTexture texture, ReadOnlySpan<byte> rgba) =>
        _blocks[texture.Id] = (texture.Version, Largest(rgba, texture.Width, texture.Height));

    /// <summary>The texture's opaque block in texels; empty when it has none or its pixels were not measured.</summary>
    public PixelRect Block(UiTexture texture) =>
        _blocks.TryGetValue(texture.Id, out var b) && b.Version == texture.Version ? b.Block : default;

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
