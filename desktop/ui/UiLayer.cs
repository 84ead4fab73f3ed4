using Silk.NET.OpenGL;

namespace Skyramp.Desktop;

/// <summary>
/// The UI drawn into a picture of its own, premultiplied over clear, and laid over the scene in one pass while the
/// UI stays as it was: a menu's panels overlap one another, and drawing each again every frame costs more than
/// laying the finished picture once over the screen they take up.
/// </summary>
sealed unsafe class UiLayer : IDisposable
{
    const string CompositeFragment = """
        #version 330 core
        uniform sampler2D uLayer;
        out vec4 outColor;
        void main() {
            outColor = texelFetch(uLayer, ivec2(gl_FragCoord.xy), 0);
        }
        """;

    readonly GL _gl;
    readonly ShaderProgram _composite;
    readonly int _layerUniform, _zUniform;
    readonly ScreenRects _rects;
    readonly ScreenBands _bands = new();
    PixelRect[] _bounds = new PixelRect[64];
    int _boundsCount;
    uint _framebuffer, _texture;
    int _width, _height;

    public UiLayer(GL gl)
    {
        _gl = gl;
        _composite = new ShaderProgram(gl, "ui layer", PostShaders.RectsVertex, CompositeFragment);
        _layerUniform = _composite.Location("uLayer");
        _zUniform = _composite.Location("uZ");
        _rects = new ScreenRects(gl);
    }

    /// <summary>Whether the picture holds the UI as it stands.</summary>
    public bool Holds { get; private set; }

    public void Forget() => Holds = false;

    /// <summary>Binds the picture, cleared, for the UI to be drawn into; <see cref="End"/> keeps it.</summary>
    public void Begin(ReadOnlySpan<float> vertices, int floatsPerVertex, int width, int height)
    {
        if (_framebuffer == 0 || width != _width || height != _height)
            Create(width, height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.ClearColor(0f, 0f, 0f, 0f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        // The screen the quads' triangles take up, a pixel wider all round: what lies outside stays clear.
        var quads = vertices.Length / (6 * floatsPerVertex);
        if (_bounds.Length < quads)
            _bounds = new PixelRect[quads * 2];
        _boundsCount = 0;
        for (var i = 0; i < quads; i++)
        {
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            for (var v = 0; v < 6; v++)
            {
                var at = (i * 6 + v) * floatsPerVertex;
                (x0, x1) = (MathF.Min(x0, vertices[at]), MathF.Max(x1, vertices[at]));
                (y0, y1) = (MathF.Min(y0, vertices[at + 1]), MathF.Max(y1, vertices[at + 1]));
            }
            if (x1 > x0 && y1 > y0)
                _bounds[_boundsCount++] = new PixelRect(Pixel(x0) - 1, Pixel(y0) - 1, Pixel(x1) + 2, Pixel(y1) + 2);
        }
    }

    static int Pixel(float v) => (int)MathF.Floor(Math.Clamp(v, -1e6f, 1e6f));

    public void End()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Holds = true;
    }

    /// <summary>Lays the picture over the window's frame buffer, which is bound, with premultiplied blending on.</summary>
    public void Composite(int width, int height)
    {
        _composite.Use();
        _composite.Set(_layerUniform, 0);
        _composite.Set(_zUniform, 0f);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _rects.Draw(_bands.Split(_bounds.AsSpan(0, _boundsCount), width, height, covered: true), width, height);
    }

    void Create(int width, int height)
    {
        Release();
        (_width, _height) = (width, height);
        _texture = _gl.NewTexture();
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        _framebuffer = _gl.NewFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            _texture, 0);
        var status = _gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The UI's frame buffer is incomplete ({status})");
    }

    void Release()
    {
        if (_framebuffer == 0)
            return;
        _gl.DropFramebuffer(_framebuffer);
        _gl.DropTexture(_texture);
        _framebuffer = 0;
        Holds = false;
    }

    public void Dispose()
    {
        Release();
        _rects.Dispose();
        _composite.Dispose();
    }
}
