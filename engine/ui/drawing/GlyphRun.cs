using System.Collections.Concurrent;
using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Draws a one-line text a glyph at a time from glyph textures the cache keeps, for a label whose text changes
/// nearly every frame: a new value then costs no layout and no new texture. Glyphs are painted white and tinted
/// by the label's colour, so a colour that changes costs nothing either. Digits stand in cells as wide as the
/// widest digit, so a running number keeps its width and does not shake.
/// </summary>
internal static class GlyphRun
{
    /// <summary>Any box is wider than this; a glyph's own layout is never shrunk.</summary>
    const float Unbounded = 1e6f;
    /// <summary>Sizes step by half pixels, so a text that shrinks to fit does not make a new set of glyphs each frame.</summary>
    const float SizeStep = 0.5f;

    static readonly Rgba Clear = new(1, 1, 1, 0);
    static readonly ConcurrentDictionary<char, string> Others = [];
    static readonly string[] Ascii = [.. Enumerable.Range(0, 128).Select(c => ((char)c).ToString())];

    public static void Paint(Text text, UiPainter painter, RectTransform rect)
    {
        var box = rect.ScreenRect;
        var scale = rect.Canvas?.ScaleFactor ?? 1f;
        var size = text.FontSize * scale;
        var outline = text.Outline * scale;
        var (width, height) = Measure(text.Value, size, outline, painter.Textures);
        var fit = Math.Min(box.Width / width, box.Height / height);
        if (fit < 1f)
        {
            size = MathF.Max(SizeStep, MathF.Floor(size * fit / SizeStep) * SizeStep);
            outline *= size / (text.FontSize * scale);
            (width, height) = Measure(text.Value, size, outline, painter.Textures);
        }
        // Whole pixels, as for a whole-text label, so the glyphs stay sharp.
        var x = MathF.Round(box.X + (box.Width - width) * text.Alignment.Horizontal()) - 1;
        var y = MathF.Round(box.Y + (box.Height - height) * text.Alignment.Vertical()) - 1;
        // Every outline first, then every fill, so no glyph's outline lies over its neighbour.
        if (outline > 0 && text.OutlineColor.A > 0)
            Place(text.Value, size, outline, x, y, Clear, text.OutlineColor, new Rgba(1, 1, 1, rect.GroupAlpha), painter, rect);
        var tint = new Rgba(text.Color.R, text.Color.G, text.Color.B, text.Color.A * rect.GroupAlpha);
        Place(text.Value, size, outline, x, y, Rgba.White, Clear, tint, painter, rect);
    }

    static void Place(string value, float size, float outline, float x, float y, Rgba fill, Rgba edge, Rgba tint,
        UiPainter painter, RectTransform rect)
    {
        var pen = 0f;
        var digit = DigitWidth(size, outline, painter.Textures);
        foreach (var c in value)
        {
            var glyph = Of(c);
            var block = painter.Textures.Block(glyph, size, Unbounded, Unbounded, false, outline);
            var advance = block.LineWidths[0];
            var cell = char.IsAsciiDigit(c) ? digit : advance;
            var texture = painter.Textures.Text(glyph, block, 0, fill, edge, 0);
            var left = MathF.Round(x + pen + (cell - advance) * 0.5f);
            painter.List.Add(new UiRect(left, y, texture.Width, texture.Height), rect.DrawMatrix, tint, texture, rect.ClipRect,
                Vector2.Zero, Vector2.One);
            pen += cell;
        }
    }

    /// <summary>The run's size in pixels, outline included.</summary>
    static (float Width, float Height) Measure(string value, float size, float outline, UiTextureCache textures)
    {
        var digit = DigitWidth(size, outline, textures);
        var width = 0f;
        var lineHeight = 0f;
        foreach (var c in value)
        {
            var block = textures.Block(Of(c), size, Unbounded, Unbounded, false, outline);
            width += char.IsAsciiDigit(c) ? digit : block.LineWidths[0];
            lineHeight = block.LineHeight;
        }
        return (MathF.Max(width + outline * 2, 1f), MathF.Max(lineHeight + outline * 2, 1f));
    }

    static float DigitWidth(float size, float outline, UiTextureCache textures)
    {
        var widest = 0f;
        for (var c = '0'; c <= '9'; c++)
            widest = MathF.Max(widest, textures.Block(Of(c), size, Unbounded, Unbounded, false, outline).LineWidths[0]);
        return widest;
    }

    /// <summary>The glyph's one-character string, made once.</summary>
    static string Of(char c)
    {
        return c < Ascii.Length ? Ascii[c] : Others.GetOrAdd(c, static k => k.ToString());
    }
}
