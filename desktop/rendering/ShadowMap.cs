using System.Numerics;
using Silk.NET.OpenGL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// One depth map of the sun's view over a square around the camera's target. The square moves in whole texels, so
/// shadow edges stay put while the camera glides.
/// </summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>
    /// Texels a side. Over the default 140 m square that is 7 a metre, enough for soft toy shadows; on the software
    /// rasteriser 1024 cost about 2 ms a frame in the proving ground where 2048 cost 4.
    /// </summary>
    public const int Size = 1024;
    /// <summary>How far, metres, the map reaches toward and away from the sun around its centre.</summary>
    const float Depth = 400f;
    readonly GL _gl;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        Texture = gl.NewTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, Size, Size, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        Framebuffer = gl.NewFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public uint Texture { get; }
    public uint Framebuffer { get; }
    /// <summary>World to the sun's clip space.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }
    /// <summary>World to shadow-map coordinates (0..1 on every axis), for the lit pass.</summary>
    public Matrix4x4 ShadowMatrix { get; private set; }
    /// <summary>One texel in map coordinates.</summary>
    public static float Texel => 1f / Size;
    /// <summary>One texel in metres, for the lit pass's normal offset.</summary>
    public float TexelMetres { get; private set; }

    /// <summary>Aims the map at <paramref name="center"/>, covering <paramref name="radius"/> metres either way.</summary>
    public void Fit(Vector3 center, Vector3 sunDirection, float radius)
    {
        var up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, sunDirection, up);
        var c = Vector3.Transform(center, view);
        var texel = 2f * radius / Size;
        c.X = MathF.Floor(c.X / texel) * texel;
        c.Y = MathF.Floor(c.Y / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(c.X - radius, c.X + radius, c.Y - radius, c.Y + radius,
            c.Z - Depth, c.Z + Depth);
        // The library maps depth to 0..1; GL clips at −1..1.
        projection.M33 *= 2f;
        projection.M43 = projection.M43 * 2f - 1f;
        LightViewProjection = view * projection;
        var toTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        ShadowMatrix = LightViewProjection * toTexture;
        TexelMetres = texel;
    }

    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        _gl.DropFramebuffer(Framebuffer);
        _gl.DropTexture(Texture);
    }
}
