namespace Skyramp.Desktop;

/// <summary>
/// Splits a screen along the edges of some rectangles, one band per run of rows that the same rectangles cross, into
/// rectangles that do not overlap: those the rectangles cover, or those they leave open. Reuses its arrays.
/// </summary>
public sealed class ScreenBands
{
    PixelRect[] _out = new PixelRect[64];
    int[] _ys = new int[34];
    PixelRect[] _band = new PixelRect[16];

    /// <summary>The part of a <paramref name="width"/> by <paramref name="height"/> screen that <paramref name="rects"/> cover, or the rest.</summary>
    public ReadOnlySpan<PixelRect> Split(ReadOnlySpan<PixelRect> rects, int width, int height, bool covered)
    {
        var ys = 0;
        if (_ys.Length < rects.Length * 2 + 2)
            _ys = new int[rects.Length * 4 + 2];
        _ys[ys++] = 0;
        _ys[ys++] = height;
        foreach (var r in rects)
        {
            _ys[ys++] = Math.Clamp(r.Y0, 0, height);
            _ys[ys++] = Math.Clamp(r.Y1, 0, height);
        }
        Array.Sort(_ys, 0, ys);
        var n = 0;
        for (var i = 0; i + 1 < ys; i++)
        {
            int top = _ys[i], bottom = _ys[i + 1];
            if (bottom == top)
                continue;
            var crossing = 0;
            foreach (var r in rects)
            {
                if (r.Y0 <= top && r.Y1 >= bottom && r.X1 > 0 && r.X0 < width && !r.IsEmpty)
                {
                    if (crossing == _band.Length)
                        Array.Resize(ref _band, crossing * 2);
                    _band[crossing++] = r;
                }
            }
            SortByLeft(_band.AsSpan(0, crossing));
            // Walks the band's rectangles left to right, merging those that overlap or touch.
            var x = 0;
            var j = 0;
            while (j < crossing || x < width)
            {
                var start = j < crossing ? Math.Clamp(_band[j].X0, 0, width) : width;
                if (!covered && start > x)
                    Add(ref n, new PixelRect(x, top, start, bottom));
                if (j == crossing)
                    break;
                var end = Math.Min(width, _band[j].X1);
                for (j++; j < crossing && _band[j].X0 <= end; j++)
                    end = Math.Max(end, Math.Min(width, _band[j].X1));
                start = Math.Max(start, x);
                if (covered && end > start)
                    Add(ref n, new PixelRect(start, top, end, bottom));
                x = Math.Max(x, end);
            }
        }
        return _out.AsSpan(0, n);
    }

    void Add(ref int n, PixelRect r)
    {
        if (n == _out.Length)
            Array.Resize(ref _out, n * 2);
        _out[n++] = r;
    }

    /// <summary>Insertion sort: a band crosses a handful of rectangles, and this allocates nothing.</summary>
    static void SortByLeft(Span<PixelRect> rects)
    {
        for (var i = 1; i < rects.Length; i++)
        {
            var r = rects[i];
            var j = i - 1;
            while (j >= 0 && rects[j].X0 > r.X0)
            {
                rects[j + 1] = rects[j];
                j--;
            }
            rects[j + 1] = r;
        }
    }
}
