using System.Numerics;
using Silk.NET.OpenGL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// The sun's depth over a square around the camera's target. The square moves in whole texels, so shadow edges stay
/// put while the camera glides. Casters that stand still are drawn once into a cache twice as wide on the same texel
/// grid. The map that the lit pass reads spans the cache's whole square: a copy of the cache, with what moves drawn on
/// top each frame. Only the rectangles those movers covered the frame before are copied back from the cache, so a
/// frame copies a few patches rather than a whole map. Shadows fade out toward the edges of the square around the
/// target, which is all the lit pass lets darken.
/// </summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>
    /// Texels a side of the square around the target. Over the default 140 m square that is 7 a metre, enough for
    /// soft toy shadows.
    /// </summary>
    public const int Size = 1024;
    /// <summary>Texels a side of the still casters' cache: the square can move half its width either way before a redraw.</summary>
    public const int CacheSize = 2 * Size;
    /// <summary>How far, metres, the map reaches toward and away from the sun around its centre.</summary>
    const float Depth = 400f;
    /// <summary>How far, metres, the map's centre may move toward or away from the sun before the cache is redrawn.</summary>
    const float CacheDepthSlack = 100f;
    readonly GL _gl;
    readonly uint _cacheTexture;
    readonly uint _cacheFramebuffer;
    /// <summary>Where movers were drawn into the map since it was last copied from the cache.</summary>
    readonly MoverPatches _patches = new(CacheSize);
    Vector3 _sun;
    float _radius;
    Matrix4x4 _view;
    /// <summary>The map's and the cache's centres in the sun's view, metres, snapped to whole texels.</summary>
    Vector3 _centre, _cacheCentre;
    bool _cachePlaced;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        (Texture, Framebuffer) = DepthTarget(CacheSize, compare: true);
        (_cacheTexture, _cacheFramebuffer) = DepthTarget(CacheSize, compare: false);
    }

    (uint Texture, uint Framebuffer) DepthTarget(int size, bool compare)
    {
        var texture = _gl.NewTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size, (uint)size, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedInt, null);
        var filter = (int)(compare ? TextureMinFilter.Linear : TextureMinFilter.Nearest);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        if (compare)
        {
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        }
        var framebuffer = _gl.NewFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return (texture, framebuffer);
    }

    public uint Texture { get; }
    public uint Framebuffer { get; }
    /// <summary>World to the sun's clip space over the square around the target: what may cast this frame.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }
    /// <summary>World to the sun's clip space over the cache's square, which the map spans too.</summary>
    public Matrix4x4 CacheViewProjection { get; private set; }
    /// <summary>World to map coordinates (0..1 on every axis), for the lit pass.</summary>
    public Matrix4x4 ShadowMatrix { get; private set; }
    /// <summary>The square around the target in map coordinates: its lower corner, and how many of its sides span the map.</summary>
    public Vector3 Window { get; private set; }
    /// <summary>One texel in map coordinates.</summary>
    public static float Texel => 1f / CacheSize;
    /// <summary>One texel in metres, for the lit pass's normal offset.</summary>
    public float TexelMetres { get; private set; }
    /// <summary>Whether the cache, as placed, holds the whole of the map's square at the same depths.</summary>
    public bool CacheCovers { get; private set; }

    /// <summary>Aims the map at <paramref name="center"/>, covering <paramref name="radius"/> metres either way.</summary>
    public void Fit(Vector3 center, Vector3 sunDirection, float radius)
    {
        if (sunDirection != _sun || radius != _radius)
            _cachePlaced = false;
        _sun = sunDirection;
        _radius = radius;
        var up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        _view = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, sunDirection, up);
        var c = Vector3.Transform(center, _view);
        var texel = 2f * radius / Size;
        c.X = MathF.Floor(c.X / texel) * texel;
        c.Y = MathF.Floor(c.Y / texel) * texel;
        var slack = (CacheSize - Size) / 2 * texel;
        CacheCovers = _cachePlaced && MathF.Abs(c.X - _cacheCentre.X) <= slack && MathF.Abs(c.Y - _cacheCentre.Y) <= slack
            && MathF.Abs(c.Z - _cacheCentre.Z) <= CacheDepthSlack;
        // Depths must match the cache's to the bit for its copy to stand in for drawing the casters again.
        if (CacheCovers)
            c.Z = _cacheCentre.Z;
        _centre = c;
        LightViewProjection = _view * Projection(c, radius);
        TexelMetres = texel;
    }

    static Matrix4x4 Projection(Vector3 c, float radius)
    {
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(c.X - radius, c.X + radius, c.Y - radius, c.Y + radius,
            c.Z - Depth, c.Z + Depth);
        // The library maps depth to 0..1; GL clips at −1..1.
        projection.M33 *= 2f;
        projection.M43 = projection.M43 * 2f - 1f;
        return projection;
    }

    /// <summary>Centres the cache on the map as last fitted, binds it and clears it, ready for the still casters.</summary>
    public void BeginCache()
    {
        _cacheCentre = _centre;
        _cachePlaced = true;
        CacheCovers = true;
        CacheViewProjection = _view * Projection(_cacheCentre, _radius * CacheSize / Size);
        var toTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        ShadowMatrix = CacheViewProjection * toTexture;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _cacheFramebuffer);
        _gl.Viewport(0, 0, CacheSize, CacheSize);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        // The map is copied whole from the new cache before anything moves on it.
        _patches.All();
    }

    /// <summary>Forgets the cache, so that the next frame draws it again.</summary>
    public void DropCache() => _cachePlaced = CacheCovers = false;

    /// <summary>
    /// Puts back the cache's depths wherever movers were drawn since, binds the map, and places the square around the
    /// target in it. Needs the cache to cover the square (<see cref="CacheCovers"/>).
    /// </summary>
    public void Begin()
    {
        var texel = 2f * _radius / Size;
        var x = (CacheSize - Size) / 2 + (int)MathF.Round((_centre.X - _cacheCentre.X) / texel);
        var y = (CacheSize - Size) / 2 + (int)MathF.Round((_centre.Y - _cacheCentre.Y) / texel);
        Window = new Vector3((float)x / CacheSize, (float)y / CacheSize, (float)CacheSize / Size);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _cacheFramebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        foreach (var r in _patches.Rects)
            _gl.BlitFramebuffer(r.X0, r.Y0, r.X1, r.Y1, r.X0, r.Y0, r.X1, r.Y1, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        _patches.Clear();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, CacheSize, CacheSize);
    }

    /// <summary>Notes that a mover with these world bounds is drawn into the map, so that its depths are undone next frame.</summary>
    public void Drawn(in Bounds bounds) => _patches.Add(bounds, CacheViewProjection);

    public void Dispose()
    {
        _gl.DropFramebuffer(Framebuffer);
        _gl.DropTexture(Texture);
        _gl.DropFramebuffer(_cacheFramebuffer);
        _gl.DropTexture(_cacheTexture);
    }
}
