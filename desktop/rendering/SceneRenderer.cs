using System.Numerics;
using Silk.NET.OpenGL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// Draws the loaded scenes through <see cref="Camera.Main"/>: the sun's shadow map, a gradient sky, flat-shaded
/// vertex-coloured meshes under hemisphere ambient and a warm sun with fog, then transparent meshes, particles and
/// lines, and last an edge-smoothing pass into the window. No multisampling: on the software rasteriser 4x costs
/// 10 ms a frame where the smoothing pass costs 2.
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    readonly GL _gl;
    readonly MeshCache _meshes;
    readonly ShadowMap _shadow;
    readonly SceneTarget _target;
    readonly ParticleBatch _particles;
    readonly LineBatch _lines;
    readonly ShaderProgram _caster, _sky, _fxaaEdges, _fxaa, _depthOnly;
    /// <summary>The lit programs: shadowed or plain, each for any mesh and for flat ones.</summary>
    readonly LitProgram _lit, _litPlain, _litFlat, _litPlainFlat;
    readonly ScreenRects _screenRects;
    readonly PixelRect[] _wholeScreen = new PixelRect[1];
    readonly StillCasters _still = new();
    readonly int _casterModel, _skyInverse, _skyTop, _skyHorizon, _skyBottom, _skyToSun, _skySun, _edgesScene, _edgesTexel, _edgesZ, _fxaaScene, _fxaaTexel, _fxaaZ, _depthOnlyZ;
    readonly uint _emptyVao;
    readonly SceneLook _defaultLook = new();
    DrawItem[] _items = new DrawItem[256];
    int[] _opaque = new int[256];
    float[] _opaqueDepths = new float[256];
    int[] _transparent = new int[64];
    float[] _depths = new float[64];
    long _frame;
    readonly HashSet<Mesh> _held = new(ReferenceEqualityComparer.Instance);
    /// <summary>Whether this frame has a shadow map, and the lit program last used.</summary>
    bool _shadowed;
    LitProgram? _litInUse;
    long _cacheDrawn = long.MinValue / 2;

    public SceneRenderer(GL gl)
    {
        _gl = gl;
        _meshes = new MeshCache(gl);
        _shadow = new ShadowMap(gl);
        _target = new SceneTarget(gl);
        _particles = new ParticleBatch(gl);
        _lines = new LineBatch(gl);
        _lit = new LitProgram(gl, "lit", SceneShaders.LitVertex, SceneShaders.LitFragment);
        _litPlain = new LitProgram(gl, "lit plain", SceneShaders.LitVertex, SceneShaders.LitPlainFragment);
        _litFlat = new LitProgram(gl, "lit flat", SceneShaders.LitFlatVertex, SceneShaders.LitFlatFragment);
        _litPlainFlat = new LitProgram(gl, "lit plain flat", SceneShaders.LitFlatVertex, SceneShaders.LitPlainFlatFragment);
        _caster = new ShaderProgram(gl, "shadow", SceneShaders.ShadowVertex, SceneShaders.ShadowFragment);
        _sky = new ShaderProgram(gl, "sky", SceneShaders.SkyVertex, SceneShaders.SkyFragment);
        _fxaaEdges = new ShaderProgram(gl, "fxaa edges", PostShaders.RectsVertex, PostShaders.FxaaEdgesFragment);
        _fxaa = new ShaderProgram(gl, "fxaa", PostShaders.RectsVertex, PostShaders.FxaaFragment);
        _depthOnly = new ShaderProgram(gl, "depth only", PostShaders.RectsVertex, PostShaders.DepthOnlyFragment);
        _screenRects = new ScreenRects(gl);
        _casterModel = _caster.Location("uLightModel");
        _skyInverse = _sky.Location("uInverseViewProjection");
        _skyTop = _sky.Location("uSkyTop");
        _skyHorizon = _sky.Location("uSkyHorizon");
        _skyBottom = _sky.Location("uSkyBottom");
        _skyToSun = _sky.Location("uToSun");
        _skySun = _sky.Location("uSunColor");
        _edgesScene = _fxaaEdges.Location("uScene");
        _edgesTexel = _fxaaEdges.Location("uTexel");
        _edgesZ = _fxaaEdges.Location("uZ");
        _depthOnlyZ = _depthOnly.Location("uZ");
        _fxaaScene = _fxaa.Location("uScene");
        _fxaaTexel = _fxaa.Location("uTexel");
        _fxaaZ = _fxaa.Location("uZ");
        _emptyVao = gl.NewVertexArray();
    }


    /// <summary>Triangles drawn last frame, shadow pass included.</summary>
    public int Triangles { get; private set; }
    /// <summary>Draw calls issued last frame, shadow pass and screen passes included.</summary>
    public int DrawCalls { get; private set; }
    /// <summary>Of <see cref="Triangles"/>, those drawn into the shadow map.</summary>
    public int ShadowTriangles { get; private set; }
    public bool Shadows { get; set; } = true;
    public bool Fxaa { get; set; } = true;

    /// <summary>
    /// Runs after the 3D scene, with the window's frame buffer bound, the viewport set to (width, height) in pixels and
    /// depth test, culling and blending off: the place for the UI pass.
    /// </summary>
    public Action<int, int>? AfterScene { get; set; }

    /// <summary>
    /// Runs before anything is drawn, with the frame's width and height: the place for the UI to upload what it needs
    /// and fill <see cref="Cover"/>.
    /// </summary>
    public Action<int, int>? BeforeScene { get; set; }

    /// <summary>
    /// Runs once a frame, just before the renderer first draws into the window. A host that shows each frame here
    /// rather than at once lets this frame's shadow and scene passes overlap showing the last one: the software
    /// rasteriser shades the last frame's edge smoothing and UI on its own threads while this one's tick and passes are
    /// set up.
    /// </summary>
    public Action? BeforeWindow { get; set; }

    /// <summary>Screen the UI will paint over completely this frame; the 3D scene and the edge smoothing skip it.</summary>
    public OpaqueCover? Cover { get; set; }

    /// <summary>
    /// How far inside the cover the scene is still drawn: edge smoothing next to it reads that far into it (four
    /// pixels along an edge, one more for filtering).
    /// </summary>
    const int CoverMargin = 8;

    /// <summary>When set, the next frames wait for each pass to finish and report it here; for measuring only.</summary>
    public IPassClock? PassClock { get; set; }

    public void Render(GameRuntime runtime, int width, int height)
    {
        _frame++;
        Triangles = 0;
        DrawCalls = 0;
        ShadowTriangles = 0;
        var look = runtime.ActiveScene?.Look ?? _defaultLook;
        var camera = Camera.Main;
        Begin();
        if (BeforeScene is { } before)
        {
            before(width, height);
            End(RenderPass.Ui);
        }
        if (camera == null)
        {
            BindWindow(width, height);
            _gl.ClearColor(look.SkyHorizon.X, look.SkyHorizon.Y, look.SkyHorizon.Z, 1f);
            _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            End(RenderPass.Scene);
            AfterScene?.Invoke(width, height);
            End(RenderPass.Ui);
            return;
        }
        var t = camera.Transform;
        var eye = t.Position;
        var projection = camera.ProjectionMatrix((float)width / height);
        var viewProjection = camera.ViewMatrix * projection;
        _pixelMetres = 2f / (projection.M22 * height);
        _eye = eye;
        var view = new RenderView(viewProjection, eye, t.Right, t.Up, look.SkyHorizon, RenderView.FogRamp(look.FogStart, look.FogEnd));
        var gathered = Gather();
        var drawShadows = Shadows && look.ShadowStrength > 0
            && DrawShadowMap(look, camera.ShadowFocus ?? eye + t.Forward * (look.ShadowRadius * 0.7f), gathered);
        End(RenderPass.Shadow);
        if (Fxaa)
            _target.Bind(width, height);
        else
            BindWindow(width, height);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawCover(width, height);
        var frustum = new Frustum(viewProjection);
        Sort(gathered, frustum, eye, out var opaque, out var transparent);
        DrawOpaque(look, view, drawShadows, opaque);
        // The sky goes in after the opaque meshes, so it shades only the pixels they left uncovered.
        DrawSky(look, viewProjection);
        DrawBlended(view, transparent);
        End(RenderPass.Scene);
        if (Fxaa)
            DrawFxaa(width, height);
        if (_frame % 300 == 0)
            _meshes.Sweep(_frame);
        if (_frame % StillCasters.ForgetFrames == 0)
            _still.Sweep(_frame);
        _gl.BindVertexArray(0);
        _gl.UseProgram(0);
        End(RenderPass.Post);
        AfterScene?.Invoke(width, height);
        End(RenderPass.Ui);
    }

    void Begin()
    {
        if (PassClock is not { } clock)
            return;
        _gl.Finish();
        clock.Begin();
    }

    /// <summary>Binds the window's frame buffer for the first time this frame, once the host has shown the frame before.</summary>
    void BindWindow(int width, int height)
    {
        if (BeforeWindow is { } show)
        {
            show();
            // Showing is no pass of this frame: the clock starts again after it.
            Begin();
        }
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    void End(RenderPass pass)
    {
        if (PassClock is not { } clock)
            return;
        _gl.Finish();
        clock.End(pass);
    }

    /// <summary>Poses and world bounds of every drawable renderer.</summary>
    int Gather()
    {
        var renderers = MeshRenderer.All;
        if (_items.Length < renderers.Count)
        {
            _items = new DrawItem[renderers.Count * 2];
            _opaque = new int[renderers.Count * 2];
            _opaqueDepths = new float[renderers.Count * 2];
        }
        var n = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Visible || r.Mesh is not { TriangleCount: > 0 } mesh)
                continue;
            ref var item = ref _items[n++];
            item.Renderer = r;
            item.Mesh = mesh;
            item.World = r.Transform.WorldMatrix;
            item.Bounds = mesh.Bounds.Transformed(item.World);
        }
        // Drop references to renderers from earlier frames so they can be collected.
        for (var i = n; i < _items.Length && _items[i].Renderer != null; i++)
            _items[i] = default;
        return n;
    }

    /// <summary>
    /// Draws the casters near <paramref name="center"/> into the shadow map, those that stand still by way of the
    /// cache; false when there are none.
    /// </summary>
    bool DrawShadowMap(SceneLook look, Vector3 center, int count)
    {
        _shadow.Fit(center, Vector3.Normalize(look.SunDirection), look.ShadowRadius);
        var frustum = new Frustum(_shadow.LightViewProjection);
        _still.BeginFrame();
        var casters = 0;
        for (var i = 0; i < count; i++)
        {
            ref var item = ref _items[i];
            var casts = item.Renderer.CastShadows && !item.Renderer.Material.Transparent;
            item.Cached = casts && _still.See(item.Renderer, item.Mesh, item.World, _frame, out item.Still);
            item.Still &= casts;
            item.InShadowMap = frustum.Intersects(item.Bounds);
            item.CastsHere = casts && item.InShadowMap;
            casters += item.CastsHere ? 1 : 0;
        }
        // Clearing and sampling the map costs even when it is empty: skip the pass when nothing casts.
        if (casters == 0)
            return false;
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Less);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(1.5f, 3f);
        _caster.Use();
        // Redrawn when a cached caster moved or went, when the map left the cache's square, and at most once a
        // second for casters that have come to rest since.
        var stale = !_still.CacheHolds || !_shadow.CacheCovers;
        if (stale || (_still.StillUncached > 0 && _frame - _cacheDrawn >= 60))
            DrawCache(count);
        _shadow.Begin();
        var light = _shadow.CacheViewProjection;
        for (var i = 0; i < count; i++)
        {
            ref var item = ref _items[i];
            if (item.CastsHere && !item.Cached)
            {
                _shadow.Drawn(item.Bounds);
                DrawCaster(item, light);
            }
            else if (item.Cached)
                _meshes.Keep(item.Mesh, _frame);
        }
        _gl.Disable(EnableCap.PolygonOffsetFill);
        Triangles += ShadowTriangles;
        return true;
    }

    /// <summary>Draws every still caster into the cache, centred on the map as it stands this frame.</summary>
    void DrawCache(int count)
    {
        _cacheDrawn = _frame;
        _still.ClearCache();
        _shadow.BeginCache();
        var light = _shadow.CacheViewProjection;
        var frustum = new Frustum(light);
        for (var i = 0; i < count; i++)
        {
            ref var item = ref _items[i];
            item.Cached = item.Still;
            if (!item.Still)
                continue;
            _still.Cache(item.Renderer);
            if (frustum.Intersects(item.Bounds))
                DrawCaster(item, light);
        }
    }

    void DrawCaster(in DrawItem item, in Matrix4x4 light)
    {
        _caster.Set(_casterModel, item.World * light);
        _meshes.Get(item.Mesh, _frame).Draw();
        ShadowTriangles += item.Mesh.TriangleCount;
        DrawCalls++;
    }

    /// <summary>
    /// Lays the screen under opaque UI into depth at the near plane, so the scene's pixels there fail the depth test
    /// before they are shaded; the sky's too.
    /// </summary>
    void DrawCover(int width, int height)
    {
        if (Cover is not { Count: > 0 } cover)
            return;
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Always);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.ColorMask(false, false, false, false);
        _depthOnly.Use();
        _depthOnly.Set(_depthOnlyZ, -1f);
        _screenRects.Draw(cover.Rects, width, height, CoverMargin);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthFunc(DepthFunction.Less);
        DrawCalls++;
    }

    void DrawSky(SceneLook look, in Matrix4x4 viewProjection)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _sky.Use();
        Matrix4x4.Invert(viewProjection, out var inverse);
        _sky.Set(_skyInverse, inverse);
        _sky.Set(_skyTop, look.SkyTop);
        _sky.Set(_skyHorizon, look.SkyHorizon);
        _sky.Set(_skyBottom, look.SkyBottom);
        _sky.Set(_skyToSun, -Vector3.Normalize(look.SunDirection));
        _sky.Set(_skySun, look.SunColor);
        _gl.BindVertexArray(_emptyVao);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gl.DepthFunc(DepthFunction.Less);
        DrawCalls++;
        Triangles++;
    }

    /// <summary>
    /// Splits what the camera sees into opaque, near to far so hidden pixels fail the depth test before shading, and
    /// transparent, far to near so they blend in order.
    /// </summary>
    void Sort(int count, in Frustum frustum, Vector3 eye, out int opaque, out int transparent)
    {
        opaque = 0;
        transparent = 0;
        for (var i = 0; i < count; i++)
        {
            ref var item = ref _items[i];
            if (!frustum.Intersects(item.Bounds))
                continue;
            var distance = Vector3.DistanceSquared(item.Bounds.Center, eye);
            if (!item.Renderer.Material.Transparent)
            {
                _opaqueDepths[opaque] = distance;
                _opaque[opaque++] = i;
                continue;
            }
            if (_transparent.Length == transparent)
            {
                Array.Resize(ref _transparent, transparent * 2);
                Array.Resize(ref _depths, transparent * 2);
            }
            _transparent[transparent] = i;
            _depths[transparent++] = -distance;
        }
        Array.Sort(_opaqueDepths, _opaque, 0, opaque);
        Array.Sort(_depths, _transparent, 0, transparent);
    }

    void DrawOpaque(SceneLook look, in RenderView view, bool shadows, int opaque)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Less);
        _gl.DepthMask(true);
        // Seen from outside, front faces run clockwise (cross(b − a, c − a) points out in left-handed space).
        _gl.Enable(EnableCap.CullFace);
        _gl.CullFace(TriangleFace.Back);
        _gl.FrontFace(FrontFaceDirection.CW);
        _shadowed = shadows;
        foreach (var program in (ReadOnlySpan<LitProgram>)[_litPlain, _litPlainFlat, _litFlat, _lit])
        {
            program.Shader.Use();
            program.Uniforms.SetFrame(look, view, _shadow);
        }
        _litInUse = _lit;
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _shadow.Texture);
        var handedOn = Triangles;
        for (var i = 0; i < opaque; i++)
        {
            // The software rasteriser sets triangles up on this thread and shades them on its own only once they are
            // flushed: handed on in batches, the first are shaded while this thread sets up the rest.
            if (Triangles - handedOn >= TrianglesPerFlush)
            {
                _gl.Flush();
                handedOn = Triangles;
            }
            DrawItemLit(_opaque[i]);
        }
    }

    /// <summary>
    /// Opaque triangles drawn between flushes. Fewer a batch cost more processor time for little more overlap; in a
    /// played career course 5 000 to 10 000 took a tenth off the frame, 30 000 half as much.
    /// </summary>
    const int TrianglesPerFlush = 10_000;

    void DrawBlended(in RenderView view, int transparent)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        // The sky's program came in between.
        _litInUse = null;
        _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        _gl.DepthMask(false);
        for (var i = 0; i < transparent; i++)
            DrawItemLit(_transparent[i]);
        _gl.Disable(EnableCap.CullFace);
        var triangles = 0;
        var frustum = new Frustum(view.ViewProjection);
        DrawCalls += _particles.Draw(view, frustum, ref triangles);
        DrawCalls += _lines.Draw(view, ref triangles);
        Triangles += triangles;
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>
    /// Triangles whose longest edge spans less than this many pixels are left out: they cover a pixel centre now and
    /// then at most, so a far island loses a speck here and there rather than a shape.
    /// </summary>
    const float SmallestEdgePixels = 0.5f;
    Vector3 _eye;
    /// <summary>One pixel's height, metres, one metre in front of the camera.</summary>
    float _pixelMetres;

    /// <summary>The largest factor by which a world matrix stretches any direction.</summary>
    static float Scale(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13,
        MathF.Max(m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23, m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33)));

    void DrawItemLit(int index)
    {
        ref var item = ref _items[index];
        var renderer = item.Renderer;
        var shadowed = _shadowed && item.InShadowMap && renderer.ReceiveShadows && !renderer.Material.Unlit;
        var mesh = _meshes.Get(item.Mesh, _frame);
        var program = mesh.FlatFaces ? (shadowed ? _litFlat : _litPlainFlat) : (shadowed ? _lit : _litPlain);
        if (program != _litInUse)
        {
            program.Shader.Use();
            _litInUse = program;
        }
        program.Uniforms.SetObject(item.World, renderer);
        // Triangles too small to cover a pixel centre from the nearest point of the bounds are left out.
        var nearest = Vector3.Clamp(_eye, item.Bounds.Min, item.Bounds.Max);
        var edge = Vector3.Distance(nearest, _eye) * _pixelMetres * SmallestEdgePixels / Scale(item.World);
        Triangles += mesh.Draw(edge);
        DrawCalls++;
    }

    /// <summary>
    /// Smooths edges in two passes: every pixel copied and its edges marked in depth, then the marked ones blended;
    /// both leave out what opaque UI covers.
    /// </summary>
    void DrawFxaa(int width, int height)
    {
        ReadOnlySpan<PixelRect> open;
        if (Cover is { Count: > 0 } cover)
            open = cover.Uncovered(width, height);
        else
        {
            _wholeScreen[0] = new PixelRect(0, 0, width, height);
            open = _wholeScreen;
        }
        BindWindow(width, height);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Always);
        _gl.DepthMask(true);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _target.ColorTexture);
        var texel = new Vector2(1f / width, 1f / height);
        ScreenPass(_fxaaEdges, _edgesScene, _edgesTexel, _edgesZ, 0f, texel, open, width, height);
        // Drawn at depth 0.75, which passes only over the edges' 0.
        _gl.DepthFunc(DepthFunction.Greater);
        _gl.DepthMask(false);
        ScreenPass(_fxaa, _fxaaScene, _fxaaTexel, _fxaaZ, 0.5f, texel, open, width, height);
        _gl.DepthFunc(DepthFunction.Less);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.DepthTest);
        DrawCalls += 2;
        Triangles += 2;
    }

    /// <summary>One half of the edge smoothing: the scene's colour in unit 0, drawn over the open rectangles at clip depth <paramref name="z"/>.</summary>
    void ScreenPass(ShaderProgram program, int scene, int texelAt, int zAt, float z, Vector2 texel, ReadOnlySpan<PixelRect> open, int width, int height)
    {
        program.Use();
        program.Set(scene, 0);
        program.Set(texelAt, texel);
        program.Set(zAt, z);
        _screenRects.Draw(open, width, height);
    }

    /// <summary>
    /// Frees the buffers of every mesh that no enabled renderer holds, and with them the meshes themselves. Meant for
    /// a scene change, which leaves a whole scene's meshes behind; the sweep would keep them for seconds, and scenes
    /// that follow one another quickly would pile up. A mesh hidden for now is uploaded again when it shows.
    /// </summary>
    public void ReleaseUnheldMeshes()
    {
        foreach (var renderer in MeshRenderer.All)
        {
            if (renderer.Mesh is { } mesh)
                _held.Add(mesh);
        }
        _meshes.Release(_held);
        _held.Clear();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shadow.Dispose();
        _target.Dispose();
        _particles.Dispose();
        _lines.Dispose();
        _lit.Dispose();
        _litPlain.Dispose();
        _litFlat.Dispose();
        _litPlainFlat.Dispose();
        _caster.Dispose();
        _sky.Dispose();
        _fxaaEdges.Dispose();
        _fxaa.Dispose();
        _depthOnly.Dispose();
        _screenRects.Dispose();
        _gl.DropVertexArray(_emptyVao);
    }
}
