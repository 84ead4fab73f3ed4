using System.Numerics;
using Silk.NET.OpenGL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// Draws the UI's quads over the 3D scene: one vertex buffer per frame, one draw per run of quads sharing an atlas
/// page (or a large texture of its own), premultiplied alpha. Textures are uploaded once and kept until the UI's
/// cache drops them. Positions are screen pixels, so text rasterised at its real size lands one texel per pixel.
/// Laid out before the 3D scene, so that the scene can leave out what opaque UI will cover; a UI that stays the same
/// from frame to frame is drawn from a picture of its own.
/// </summary>
public sealed unsafe class UiRenderer : IDisposable
{
    const int FloatsPerVertex = 15;

    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 aPos;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec4 aClip;
        layout(location = 4) in vec3 aLocal;
        uniform vec2 uScreen;
        out vec2 vUv; out vec4 vColor; out vec4 vClip; out vec2 vLocal;
        flat out float vSweep;
        // Orders directions clockwise from the top as the angle does, 0 up to 4, with no trigonometry: the
        // software rasteriser runs every line of a fragment shader for every pixel, branches and all.
        float turn(vec2 d) {
            float r = d.x / max(abs(d.x) + abs(d.y), 1e-20);
            return d.y >= 0.0 ? (d.x >= 0.0 ? r : 4.0 + r) : 2.0 - r;
        }
        void main() {
            vUv = aUv; vColor = aColor; vClip = aClip; vLocal = aLocal.xy;
            // A radial fill keeps the directions up to its fraction of a turn; a whole one keeps every direction.
            float a = aLocal.z * 6.2831853;
            vSweep = aLocal.z < 1.0 ? turn(vec2(sin(a), cos(a))) : 5.0;
            gl_Position = vec4(aPos.x / uScreen.x * 2.0 - 1.0, 1.0 - aPos.y / uScreen.y * 2.0, 0.0, 1.0);
        }
        """;

    // Clip is tested on the pixel centre in top-left-origin pixels. Clear texels are dropped, which spares the
    // software rasteriser the blend of a panel's empty margins.
    const string FragmentSource = """
        #version 330 core
        in vec2 vUv; in vec4 vColor; in vec4 vClip; in vec2 vLocal;
        flat in float vSweep;
        uniform sampler2D uTex;
        uniform vec2 uScreen;
        out vec4 frag;
        float turn(vec2 d) {
            float r = d.x / max(abs(d.x) + abs(d.y), 1e-20);
            return d.y >= 0.0 ? (d.x >= 0.0 ? r : 4.0 + r) : 2.0 - r;
        }
        void main() {
            vec2 p = vec2(gl_FragCoord.x, uScreen.y - gl_FragCoord.y);
            if (p.x < vClip.x || p.y < vClip.y || p.x > vClip.z || p.y > vClip.w) discard;
            // Local y runs down the quad, so up is −y.
            vec2 d = vLocal - 0.5;
            if (turn(vec2(d.x, -d.y)) > vSweep) discard;
            vec4 c = texture(uTex, vUv) * vColor;
            if (c.a < 0.002) discard;
            frag = c;
        }
        """;

    readonly GL _gl;
    readonly uint _program, _vao, _vbo;
    readonly int _screenUniform;
    readonly Dictionary<int, (uint Handle, int Version)> _uploaded = [];
    readonly List<UiTexture> _released = [];
    readonly UiAtlas _atlas;

    /// <summary>Pages of the atlas in use: GL textures that come and go with what the screens draw, up to a bound.</summary>
    internal int AtlasPages => _atlas.Pages;
    float[] _vertices = new float[6 * FloatsPerVertex * 256];
    UiAtlas.Entry[] _placed = new UiAtlas.Entry[256];
    readonly TextureAlpha _alpha = new();
    readonly UiLayer _layer;
    /// <summary>Quads laid out by the last <see cref="Prepare"/>.</summary>
    int _count;
    QuadKey[] _keys = new QuadKey[256];
    readonly UiSameness _sameness = new();

    /// <summary>
    /// Frames the UI must stay the same before it is drawn into the layer: a HUD whose numbers tick every few frames
    /// would pay for the layer's pass without drawing from it.
    /// </summary>
    const int SameFramesForLayer = 8;

    public UiRenderer(GL gl)
    {
        _gl = gl;
        _program = Link(Compile(ShaderType.VertexShader, VertexSource), Compile(ShaderType.FragmentShader, FragmentSource));
        _screenUniform = gl.GetUniformLocation(_program, "uScreen");
        _vao = gl.NewVertexArray();
        _vbo = gl.NewBuffer();
        gl.BindVertexArray(_vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        var stride = (uint)(FloatsPerVertex * sizeof(float));
        int[] sizes = [2, 2, 4, 4, 3];
        var offset = 0;
        for (var i = 0; i < sizes.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, sizes[i], VertexAttribPointerType.Float, false, stride, (void*)(offset * sizeof(float)));
            offset += sizes[i];
        }
        gl.BindVertexArray(0);
        _atlas = new UiAtlas(gl, _alpha);
        _atlas.Wipe();
        _layer = new UiLayer(gl);
    }

    /// <summary>Draws the frame's UI over whatever the back buffer holds; returns the draw calls it took.</summary>
    public int Render(UiSystem ui, int width, int height)
    {
        Prepare(ui, width, height);
        return Draw(width, height);
    }

    /// <summary>
    /// Uploads what the frame's UI needs and lays out its vertices, ahead of <see cref="Draw"/>; fills
    /// <paramref name="cover"/> with the screen it paints over completely, when given.
    /// </summary>
    public void Prepare(UiSystem ui, int width, int height, OpaqueCover? cover = null)
    {
        FreeReleased(ui);
        cover?.Clear();
        var quads = ui.DrawList.Quads;
        _count = quads.Length;
        if (quads.Length == 0)
        {
            Compare(width, height);
            return;
        }
        var needed = quads.Length * 6 * FloatsPerVertex;
        if (_vertices.Length < needed)
            _vertices = new float[Math.Max(needed, _vertices.Length * 2)];
        if (_placed.Length < quads.Length)
            _placed = new UiAtlas.Entry[Math.Max(quads.Length, _placed.Length * 2)];
        if (_keys.Length < quads.Length)
            _keys = new QuadKey[Math.Max(quads.Length, _keys.Length * 2)];
        if (!Place(quads))
        {
            // The pages filled up with textures no longer drawn: start them again from this frame's.
            _atlas.Wipe();
            Place(quads);
        }
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            var texture = q.Texture;
            var drawn = q;
            if (texture != null)
                UprightQuads.Trim(ref drawn, _alpha.Visible(texture), texture.Width, texture.Height);
            Write(drawn, _placed[i], i * 6 * FloatsPerVertex);
            _keys[i] = new QuadKey(texture?.Id ?? 0, texture?.Version ?? 0, _placed[i].Handle);
            cover?.Add(q, texture == null ? default : _alpha.Block(texture), texture?.Width ?? 1, texture?.Height ?? 1, width, height);
        }
        Compare(width, height);
    }

    /// <summary>Forgets the layer when the frame does not lay out as the last.</summary>
    void Compare(int width, int height)
    {
        if (!_sameness.Note(_vertices.AsSpan(0, _count * 6 * FloatsPerVertex), _keys.AsSpan(0, _count), width, height))
            _layer.Forget();
    }

    /// <summary>
    /// Draws what <see cref="Prepare"/> laid out into the bound frame buffer; returns the draw calls it took. A UI that
    /// has stayed the same for a while is drawn once into the layer and laid over the screen from there.
    /// </summary>
    public int Draw(int width, int height)
    {
        if (_count == 0)
            return 0;
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var draws = 0;
        if (!_layer.Holds && _sameness.SameFrames >= SameFramesForLayer)
        {
            _layer.Begin(_vertices.AsSpan(0, _count * 6 * FloatsPerVertex), FloatsPerVertex, width, height);
            draws = DrawQuads(width, height);
            _layer.End();
        }
        if (_layer.Holds)
        {
            _layer.Composite(width, height);
            draws++;
        }
        else
            draws = DrawQuads(width, height);
        _gl.BindVertexArray(0);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        return draws;
    }

    int DrawQuads(int width, int height)
    {
        _gl.UseProgram(_program);
        _gl.Uniform2(_screenUniform, (float)width, height);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindVertexArray(_vao);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, new ReadOnlySpan<float>(_vertices, 0, _count * 6 * FloatsPerVertex),
            BufferUsageARB.StreamDraw);
        var start = 0;
        var draws = 0;
        for (var i = 1; i <= _count; i++)
        {
            if (i < _count && _placed[i].Handle == _placed[start].Handle)
                continue;
            _gl.BindTexture(TextureTarget.Texture2D, _placed[start].Handle);
            _gl.DrawArrays(PrimitiveType.Triangles, start * 6, (uint)((i - start) * 6));
            draws++;
            start = i;
        }
        return draws;
    }

    /// <summary>Finds every quad's texture in the atlas or on its own; false when the atlas ran out of room.</summary>
    bool Place(ReadOnlySpan<UiQuad> quads)
    {
        for (var i = 0; i < quads.Length; i++)
        {
            var texture = quads[i].Texture;
            if (texture == null)
                _placed[i] = _atlas.White;
            else if (_atlas.TryPlace(texture, out var entry))
                _placed[i] = entry;
            else if (texture.Width > UiAtlas.MaxEntry || texture.Height > UiAtlas.MaxEntry)
                _placed[i] = new UiAtlas.Entry(Handle(texture), Vector2.Zero, Vector2.One, texture.Version);
            else
                return false;
        }
        return true;
    }

    void Write(in UiQuad q, in UiAtlas.Entry e, int at)
    {
        var v = _vertices.AsSpan(at, 6 * FloatsPerVertex);
        var min = e.UvMin + q.UvMin * e.UvScale;
        var max = e.UvMin + q.UvMax * e.UvScale;
        Vertex(v, 0, q, q.P0, new(min.X, min.Y), new(0, 0));
        Vertex(v, 1, q, q.P1, new(max.X, min.Y), new(1, 0));
        Vertex(v, 2, q, q.P2, new(max.X, max.Y), new(1, 1));
        Vertex(v, 3, q, q.P0, new(min.X, min.Y), new(0, 0));
        Vertex(v, 4, q, q.P2, new(max.X, max.Y), new(1, 1));
        Vertex(v, 5, q, q.P3, new(min.X, max.Y), new(0, 1));
    }

    static void Vertex(Span<float> v, int index, in UiQuad q, Vector2 p, Vector2 uv, Vector2 local)
    {
        var s = v.Slice(index * FloatsPerVertex, FloatsPerVertex);
        s[0] = p.X; s[1] = p.Y;
        s[2] = uv.X; s[3] = uv.Y;
        s[4] = q.Color.X; s[5] = q.Color.Y; s[6] = q.Color.Z; s[7] = q.Color.W;
        s[8] = q.Clip.X; s[9] = q.Clip.Y; s[10] = q.Clip.XMax; s[11] = q.Clip.YMax;
        s[12] = local.X; s[13] = local.Y; s[14] = q.Radial;
    }

    /// <summary>A large texture's own GL texture, uploaded again when its pixels changed.</summary>
    uint Handle(UiTexture texture)
    {
        if (_uploaded.TryGetValue(texture.Id, out var entry) && entry.Version == texture.Version)
            return entry.Handle;
        var handle = entry.Handle != 0 ? entry.Handle : _gl.NewTexture();
        _gl.BindTexture(TextureTarget.Texture2D, handle);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        using (var pixels = texture.LeasePixels())
        {
            _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Pixels);
            _alpha.Measure(texture, pixels.Pixels);
        }
        SetSampling(_gl);
        _uploaded[texture.Id] = (handle, texture.Version);
        return handle;
    }

    internal static void SetSampling(GL gl)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    void FreeReleased(UiSystem ui)
    {
        ui.TakeReleasedTextures(_released);
        foreach (var texture in _released)
        {
            _atlas.Forget(texture);
            _alpha.Forget(texture);
            if (_uploaded.Remove(texture.Id, out var entry))
                _gl.DropTexture(entry.Handle);
        }
        _released.Clear();
    }

    uint Compile(ShaderType type, string source)
    {
        var shader = _gl.NewShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.GetShader(shader, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"UI {type} did not compile: {_gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    uint Link(uint vertex, uint fragment)
    {
        var program = _gl.NewProgram();
        _gl.AttachShader(program, vertex);
        _gl.AttachShader(program, fragment);
        _gl.LinkProgram(program);
        _gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"UI shader did not link: {_gl.GetProgramInfoLog(program)}");
        _gl.DropShader(vertex);
        _gl.DropShader(fragment);
        return program;
    }

    public void Dispose()
    {
        foreach (var (handle, _) in _uploaded.Values)
            _gl.DropTexture(handle);
        _uploaded.Clear();
        _atlas.Dispose();
        _layer.Dispose();
        _gl.DropBuffer(_vbo);
        _gl.DropVertexArray(_vao);
        _gl.DropProgram(_program);
    }
}
