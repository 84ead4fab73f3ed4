/*
 * Keeps one framebuffer with a colour texture and a depth renderbuffer, all at the size last asked
 * for. Bind is the entry point: it rebuilds all three through Create when the size changes, then
 * directs drawing at them. Later passes sample the result through ColorTexture. Every call needs
 * the GL context current, Dispose included.
 */
using Silk.NET.OpenGL;

namespace Skyramp.Desktop;

/// <summary>The off-screen colour and depth the 3D scene is drawn into, before edge smoothing copies it to the window.</summary>
sealed unsafe class SceneTarget(GL gl) : IDisposable
{
    uint _framebuffer;
    uint _color;
    uint _depth;

    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>
    /// Read this after Bind, not before: a resize replaces the texture, so a kept handle goes
    /// stale.
    /// </summary>
    public uint ColorTexture => _color;

    /// <summary>Binds the target, first resizing it to the window when needed.</summary>
    public void Bind(int width, int height)
    {
        // The zero check covers first use and use after Dispose, when the size may still match.
        // Going from 800x600 to 800x601 rebuilds everything.
        if (width != Width || height != Height || _framebuffer == 0)
            Create(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    void Create(int width, int height)
    {
        Release();
        Width = width;
        Height = height;
        _color = gl.NewTexture();
        gl.BindTexture(TextureTarget.Texture2D, _color);
        // The null pointer allocates storage without uploading pixels, so the contents are
        // undefined until drawn or cleared.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        // Only level 0 exists, and GL's default minifying filter expects mipmaps, which would
        // leave the texture incomplete for sampling.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        _depth = gl.NewRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        _framebuffer = gl.NewFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _color, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
            _depth);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The scene's frame buffer is incomplete ({status})");
    }

    void Release()
    {
        // The framebuffer handle stands for all three objects, so zeroing it below makes a
        // repeated release do nothing.
        if (_framebuffer == 0)
            return;
        gl.DropFramebuffer(_framebuffer);
        gl.DropTexture(_color);
        gl.DropRenderbuffer(_depth);
        _framebuffer = 0;
    }

    public void Dispose() => Release();
}
