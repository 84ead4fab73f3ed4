using System.Numerics;
using Silk.NET.OpenGL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// Packs the UI's small textures (labels, icons, buttons) into a few large pages, so a screen draws in a handful
/// of calls instead of one per texture; large textures keep their own. Rows are filled left to right ("shelves");
/// a full set of pages is wiped and refilled from what the frame still draws, since space is never freed singly.
/// </summary>
internal sealed class UiAtlas : IDisposable
{
    public const int PageSize = 2048;
    /// <summary>Textures larger than this on either side keep their own texture.</summary>
    public const int MaxEntry = 512;
    public const int MaxPages = 4;
    const int Gutter = 2;

    readonly GL _gl;
    readonly TextureAlpha _alpha;
    readonly List<Page> _pages = [];
    readonly Dictionary<int, Entry> _entries = [];

    public UiAtlas(GL gl, TextureAlpha alpha)
    {
        _gl = gl;
        _alpha = alpha;
    }

    public readonly record struct Entry(uint Handle, Vector2 UvMin, Vector2 UvScale, int Version);

    sealed class Page(uint handle)
    {
        public uint Handle = handle;
        public int X, Y, RowHeight;
    }

    /// <summary>Where a texture sits in the atlas, placing it first; false when it does not fit in any page.</summary>
    public bool TryPlace(UiTexture texture, out Entry entry)
    {
        if (_entries.TryGetValue(texture.Id, out entry) && entry.Version == texture.Version)
            return true;
        if (texture.Width > MaxEntry || texture.Height > MaxEntry)
            return false;
        foreach (var page in _pages)
        {
            if (Fit(page, texture, out entry))
                return true;
        }
        if (_pages.Count == MaxPages)
            return false;
        var fresh = NewPage();
        return Fit(fresh, texture, out entry);
    }

    /// <summary>Pages in use, each one GL texture; never more than <see cref="MaxPages"/>.</summary>
    public int Pages => _pages.Count;

    /// <summary>The plain white texel that untextured quads sample.</summary>
    public Entry White { get; private set; }

    /// <summary>Forgets every placement; textures are packed again as they are next drawn.</summary>
    public void Wipe()
    {
        _entries.Clear();
        foreach (var page in _pages)
            _gl.DropTexture(page.Handle);
        _pages.Clear();
        NewPage();
    }

    public void Forget(UiTexture texture) => _entries.Remove(texture.Id);

    bool Fit(Page page, UiTexture texture, out Entry entry)
    {
        entry = default;
        int w = texture.Width + Gutter, h = texture.Height + Gutter;
        if (page.X + w > PageSize)
        {
            page.X = 0;
            page.Y += page.RowHeight;
            page.RowHeight = 0;
        }
        if (page.Y + h > PageSize)
            return false;
        _gl.BindTexture(TextureTarget.Texture2D, page.Handle);
        using (var pixels = texture.LeasePixels())
        {
            _gl.TexSubImage2D(TextureTarget.Texture2D, 0, page.X, page.Y, (uint)texture.Width, (uint)texture.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Pixels);
            _alpha.Measure(texture, pixels.Pixels);
        }
        entry = new Entry(page.Handle, new Vector2(page.X, page.Y) / PageSize,
            new Vector2(texture.Width, texture.Height) / PageSize, texture.Version);
        _entries[texture.Id] = entry;
        page.X += w;
        page.RowHeight = Math.Max(page.RowHeight, h);
        return true;
    }

    Page NewPage()
    {
        var handle = _gl.NewTexture();
        _gl.BindTexture(TextureTarget.Texture2D, handle);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, PageSize, PageSize, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
        UiRenderer.SetSampling(_gl);
        var page = new Page(handle);
        _pages.Add(page);
        if (_pages.Count == 1)
        {
            // A white block in the first page's corner, sampled at its centre.
            ReadOnlySpan<byte> white = [255, 255, 255, 255, 255, 255, 255, 255, 255, 255, 255, 255, 255, 255, 255, 255];
            _gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 2, 2, PixelFormat.Rgba, PixelType.UnsignedByte, white);
            White = new Entry(handle, new Vector2(1f / PageSize), Vector2.Zero, 0);
            page.X = 2 + Gutter;
            page.RowHeight = 2 + Gutter;
        }
        return page;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            _gl.DropTexture(page.Handle);
        _pages.Clear();
    }
}
