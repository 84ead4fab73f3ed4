using SkiaSharp;

namespace Skyramp.Engine;

/// <summary>
/// A picture for the UI: premultiplied RGBA8, rows from the top. Painted textures rasterise only when an uploader
/// leases their pixels, so a headless game measures and lays out without drawing. Ids are unique in the process.
/// </summary>
public sealed class UiTexture
{
    static int _nextId;
    Action<SKCanvas>? _painter;
    byte[]? _pixels;

    UiTexture(int width, int height)
    {
        Id = Interlocked.Increment(ref _nextId);
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Goes up when the pixels change, so an uploader knows to send them again.</summary>
    public int Version { get; private set; }
    /// <summary>A cache dropped this texture; an uploader frees its copy.</summary>
    public bool Released { get; internal set; }
    internal int LastUsedFrame;

    /// <summary>A texture that <paramref name="painter"/> draws once, on first use, into a clear canvas of this size.</summary>
    public static UiTexture Paint(int width, int height, Action<SKCanvas> painter) => new(width, height) { _painter = painter };

    /// <summary>A texture from premultiplied RGBA8 pixels, rows from the top.</summary>
    public static UiTexture FromPixels(int width, int height, byte[] premultipliedRgba)
    {
        if (premultipliedRgba.Length != width * height * 4)
            throw new ArgumentException($"{width}x{height} needs {width * height * 4} bytes, not {premultipliedRgba.Length}");
        return new(width, height) { _pixels = premultipliedRgba };
    }

    /// <summary>
    /// The pixels for an upload. A painted texture paints into native memory that the lease frees: nothing of it
    /// stays on the managed heap, and a later lease (an atlas that packs its pages again) paints it again.
    /// </summary>
    public PixelLease LeasePixels()
    {
        if (_pixels != null)
            return new PixelLease(null, _pixels);
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            _painter?.Invoke(canvas);
        }
        return new PixelLease(bitmap, bitmap.GetPixelSpan());
    }

    /// <summary>Paints the texture again (a picture that changes, such as a preview).</summary>
    public void Repaint(Action<SKCanvas> painter)
    {
        _painter = painter;
        _pixels = null;
        Version++;
    }
}

/// <summary>A texture's pixels while an upload reads them; disposing it frees what painting them took.</summary>
public readonly ref struct PixelLease(SKBitmap? bitmap, ReadOnlySpan<byte> pixels)
{
    readonly SKBitmap? _bitmap = bitmap;

    public ReadOnlySpan<byte> Pixels { get; } = pixels;

    public void Dispose() => _bitmap?.Dispose();
}
