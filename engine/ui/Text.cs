using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// A label in Inter Bold. Sizes are canvas units. The text wraps at word breaks when <see cref="Wrap"/> is set,
/// and shrinks until it fits whenever it would overflow, so it is never cut. Rasterised at the real pixel size.
/// </summary>
public sealed class Text : Graphic
{
    TextBlock? _block;
    string? _laidText;
    float _laidSize, _laidWidth, _laidHeight, _laidOutline;
    bool _laidWrap;

    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 36;
    public UiAlign Alignment { get; set; } = UiAlign.MiddleCenter;
    public bool Wrap { get; set; } = true;
    public Rgba OutlineColor { get; set; } = new(0, 0, 0, 0.6f);
    /// <summary>Outline thickness around each glyph, canvas units; 0 for none.</summary>
    public float Outline { get; set; }
    /// <summary>
    /// For a one-line label whose text changes nearly every frame (a timer, a speed): drawn a glyph at a time from
    /// kept glyphs, with digits in even cells, so a new value lays nothing out and paints nothing new.
    /// </summary>
    public bool Ticking { get; set; }

    /// <summary>The layout of the last frame: lines, pixel size and block size (pixels).</summary>
    public TextBlock? Block => _block;

    /// <summary>Lays the text out for a box of pixels, reusing the last layout when nothing changed.</summary>
    internal TextBlock LayoutFor(UiRect box, float scale)
    {
        var size = FontSize * scale;
        var outline = Outline * scale;
        if (_block != null && _laidText == Value && _laidSize == size && _laidWidth == box.Width && _laidHeight == box.Height
            && _laidWrap == Wrap && _laidOutline == outline)
            return _block;
        _laidText = Value;
        _laidSize = size;
        _laidWidth = box.Width;
        _laidHeight = box.Height;
        _laidWrap = Wrap;
        _laidOutline = outline;
        _block = TextLayout.Fit(Value, size, box.Width, box.Height, Wrap, outline);
        return _block;
    }

    internal override void Paint(UiPainter painter, RectTransform rect)
    {
        if (string.IsNullOrEmpty(Value))
            return;
        if (Ticking)
        {
            GlyphRun.Paint(this, painter, rect);
            return;
        }
        var box = rect.ScreenRect;
        var block = LayoutFor(box, rect.Canvas?.ScaleFactor ?? 1f);
        var texture = painter.Textures.Text(Value, block, Wrap ? box.Width : 0, Color, OutlineColor, Alignment.Horizontal());
        // Whole pixels, so glyphs rasterised at their real size land on the pixel grid and stay sharp.
        var x = MathF.Round(box.X + (box.Width - block.Width) * Alignment.Horizontal()) - 1;
        var y = MathF.Round(box.Y + (box.Height - block.Height) * Alignment.Vertical()) - 1;
        var quad = new UiRect(x, y, texture.Width, texture.Height);
        var tint = new Rgba(1, 1, 1, rect.GroupAlpha);
        painter.List.Add(quad, rect.DrawMatrix, tint, texture, rect.ClipRect, Vector2.Zero, Vector2.One);
    }
}
