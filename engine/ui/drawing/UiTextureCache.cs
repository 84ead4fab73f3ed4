using SkiaSharp;

namespace Skyramp.Engine;

/// <summary>
/// Textures of sprites and texts keyed by what they show and at what pixel size, so a label or a panel is drawn
/// once and reused every frame. Entries unused for <see cref="KeepFrames"/> frames are dropped and reported.
/// </summary>
internal sealed class UiTextureCache
{
    const int KeepFrames = 180;

    readonly Dictionary<SpriteKey, UiTexture> _sprites = [];
    readonly Dictionary<TextKey, UiTexture> _texts = [];
    readonly Dictionary<BlockKey, (TextBlock Block, int Frame)> _blocks = [];
    readonly List<BlockKey> _dropBlocks = [];
    readonly List<UiTexture> _released = [];
    readonly List<SpriteKey> _dropSprites = [];
    readonly List<TextKey> _dropTexts = [];
    int _frame;

    internal readonly record struct SpriteKey(UiSprite Sprite, int Width, int Height, float Scale);

    internal readonly record struct TextKey(string Text, float Size, float WrapWidth, uint Color, uint OutlineColor, float Outline,
        float Align, SKTypeface? Typeface);

    internal readonly record struct BlockKey(string Text, float Size, float Width, float Height, bool Wrap, float Outline,
        SKTypeface? Typeface);

    public int Count => _sprites.Count + _texts.Count;

    /// <summary>A sprite's texture at an element size in pixels; the texture adds the sprite's outset on every side.</summary>
    public UiTexture Sprite(UiSprite sprite, int width, int height, float scale)
    {
        if (sprite.Stretches)
            (width, height, scale) = (Math.Min(width, 8), Math.Min(height, 256), 1f);
        var key = new SpriteKey(sprite, width, height, MathF.Round(scale, 3));
        if (!_sprites.TryGetValue(key, out var texture))
            _sprites[key] = texture = PaintSprite(sprite, width, height, scale);
        texture.LastUsedFrame = _frame;
        return texture;
    }

    /// <summary>The texture of <paramref name="block"/>, laid out from <paramref name="source"/>.</summary>
    public UiTexture Text(string source, TextBlock block, float wrapWidth, Rgba color, Rgba outlineColor, float align)
    {
        var key = new TextKey(source, block.FontSize, wrapWidth, color.Packed, outlineColor.Packed, block.Outline, align, block.Typeface);
        if (!_texts.TryGetValue(key, out var texture))
            _texts[key] = texture = PaintText(block, color, outlineColor, align);
        texture.LastUsedFrame = _frame;
        return texture;
    }

    /// <summary>A fitted layout for an immediate-mode element, kept while it is asked for every frame.</summary>
    public TextBlock Block(string text, float size, float width, float height, bool wrap, float outline, SKTypeface? typeface = null)
    {
        var key = new BlockKey(text, size, width, height, wrap, outline, typeface);
        var block = _blocks.TryGetValue(key, out var entry)
            ? entry.Block
            : TextLayout.Fit(text, size, width, height, wrap, outline, typeface);
        _blocks[key] = (block, _frame);
        return block;
    }

    // The painters live in their own methods: a lambda in the lookups would allocate its closure on every hit.
    static UiTexture PaintSprite(UiSprite sprite, int width, int height, float scale)
    {
        var outset = (int)MathF.Ceiling(sprite.Outset * scale);
        return UiTexture.Paint(width + outset * 2, height + outset * 2,
            canvas => sprite.Paint(canvas, new SKRect(outset, outset, outset + width, outset + height), scale));
    }

    static UiTexture PaintText(TextBlock block, Rgba color, Rgba outlineColor, float align) =>
        UiTexture.Paint((int)MathF.Ceiling(block.Width) + 2, (int)MathF.Ceiling(block.Height) + 2,
            canvas => PaintText(canvas, block, color, outlineColor, align));

    static void PaintText(SKCanvas canvas, TextBlock block, Rgba color, Rgba outlineColor, float align)
    {
        using var font = new SKFont(block.Typeface ?? UiFonts.Bold, block.FontSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true };
        var inner = block.Width - block.Outline * 2;
        for (var i = 0; i < block.Lines.Length; i++)
        {
            var x = 1 + block.Outline + (inner - block.LineWidths[i]) * align;
            var y = 1 + block.Outline + i * block.LineHeight + block.Ascent;
            if (block.Outline > 0 && outlineColor.A > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = block.Outline * 2;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.Color = outlineColor.ToSk();
                canvas.DrawText(block.Lines[i], x, y, SKTextAlign.Left, font, paint);
            }
            paint.Style = SKPaintStyle.Fill;
            paint.Color = color.ToSk();
            canvas.DrawText(block.Lines[i], x, y, SKTextAlign.Left, font, paint);
        }
    }

    /// <summary>Ends a frame: drops what went unused for long enough.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 30 != 0)
            return;
        foreach (var (key, texture) in _sprites)
        {
            if (_frame - texture.LastUsedFrame > KeepFrames)
                _dropSprites.Add(key);
        }
        foreach (var (key, texture) in _texts)
        {
            if (_frame - texture.LastUsedFrame > KeepFrames)
                _dropTexts.Add(key);
        }
        foreach (var (key, entry) in _blocks)
        {
            if (_frame - entry.Frame > KeepFrames)
                _dropBlocks.Add(key);
        }
        foreach (var key in _dropBlocks)
            _blocks.Remove(key);
        _dropBlocks.Clear();
        foreach (var key in _dropSprites)
        {
            Release(_sprites[key]);
            _sprites.Remove(key);
        }
        foreach (var key in _dropTexts)
        {
            Release(_texts[key]);
            _texts.Remove(key);
        }
        _dropSprites.Clear();
        _dropTexts.Clear();
    }

    void Release(UiTexture texture)
    {
        texture.Released = true;
        _released.Add(texture);
    }

    /// <summary>Hands over the textures dropped since the last call, for an uploader to free.</summary>
    public void TakeReleased(List<UiTexture> into)
    {
        into.AddRange(_released);
        _released.Clear();
    }
}
