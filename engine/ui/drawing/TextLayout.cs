using SkiaSharp;

namespace Skyramp.Engine;

/// <summary>Text broken into lines at one font size, with the block's size in pixels (outline included).</summary>
public sealed class TextBlock
{
    public required string[] Lines { get; init; }
    public required float[] LineWidths { get; init; }
    public required float FontSize { get; init; }
    public required float LineHeight { get; init; }
    /// <summary>Distance from a line's top to its baseline.</summary>
    public required float Ascent { get; init; }
    public required float Outline { get; init; }
    /// <summary>The face the lines were measured in; null for Inter Bold.</summary>
    public SKTypeface? Typeface { get; init; }
    public float Width => (LineWidths.Length == 0 ? 0 : LineWidths.Max()) + Outline * 2;
    public float Height => Lines.Length * LineHeight + Outline * 2;
}

/// <summary>
/// Breaks and fits text, in Inter Bold unless a face is given. A text never overflows its box: when it does not fit at the asked size,
/// the largest smaller size that fits is used (wrapping first, if allowed), so nothing is ever cut off.
/// </summary>
public static class TextLayout
{
    const float LineSpacing = 1.15f;
    const float SmallestSize = 1f;

    /// <summary>Lays out at exactly <paramref name="size"/> pixels, breaking lines wider than <paramref name="wrapWidth"/>.</summary>
    public static TextBlock Layout(string text, float size, float? wrapWidth, float outline = 0, SKTypeface? typeface = null)
    {
        using var font = new SKFont(typeface ?? UiFonts.Bold, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
            Break(paragraph, font, wrapWidth - outline * 2, lines);
        var widths = lines.Select(l => font.MeasureText(l)).ToArray();
        font.GetFontMetrics(out var metrics);
        return new TextBlock
        {
            Lines = [.. lines],
            LineWidths = widths,
            FontSize = size,
            LineHeight = size * LineSpacing,
            Ascent = -metrics.Ascent + (size * LineSpacing - (metrics.Descent - metrics.Ascent)) * 0.5f,
            Outline = outline,
            Typeface = typeface,
        };
    }

    /// <summary>
    /// The largest layout not above <paramref name="size"/> that fits <paramref name="width"/> by
    /// <paramref name="height"/> pixels; <paramref name="outline"/> scales with the font.
    /// </summary>
    public static TextBlock Fit(string text, float size, float width, float height, bool wrap, float outline = 0,
        SKTypeface? typeface = null)
    {
        var block = Try(size);
        if (Fits(block))
            return block;
        float lo = SmallestSize, hi = size;
        var best = Try(lo);
        for (var i = 0; i < 14 && hi - lo > 0.25f; i++)
        {
            var mid = (lo + hi) * 0.5f;
            var candidate = Try(mid);
            if (Fits(candidate))
            {
                lo = mid;
                best = candidate;
            }
            else
                hi = mid;
        }
        // A box too small even for the smallest size: go below it in proportion, since glyphs scale linearly.
        for (var i = 0; i < 8 && !Fits(best); i++)
        {
            var ratio = Math.Min(width / Math.Max(best.Width, 0.001f), height / Math.Max(best.Height, 0.001f));
            best = Try(best.FontSize * Math.Clamp(ratio, 0.01f, 1f) * 0.98f);
        }
        return best;

        TextBlock Try(float s) => Layout(text, s, wrap ? width : null, outline * s / size, typeface);

        bool Fits(TextBlock b) => b.Width <= width + 0.01f && b.Height <= height + 0.01f;
    }

    static void Break(string paragraph, SKFont font, float? width, List<string> lines)
    {
        if (width is not { } max || font.MeasureText(paragraph) <= max)
        {
            lines.Add(paragraph);
            return;
        }
        var words = paragraph.Split(' ');
        var line = "";
        foreach (var word in words)
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && font.MeasureText(candidate) > max)
            {
                lines.Add(line);
                line = word;
            }
            else
                line = candidate;
        }
        lines.Add(line);
    }
}
