using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// One textured quad of the UI, in screen pixels (origin top left, y down). Corners run top left, top right,
/// bottom right, bottom left. <see cref="Color"/> is premultiplied and multiplies the (premultiplied) texture;
/// no texture means plain white. Fragments outside <see cref="Clip"/> are dropped; <see cref="Radial"/> below 1
/// keeps only that fraction of a clockwise sweep from the top.
/// </summary>
public struct UiQuad
{
    public Vector2 P0, P1, P2, P3;
    public Vector2 UvMin, UvMax;
    public Vector4 Color;
    public UiTexture? Texture;
    public UiRect Clip;
    public float Radial;
}

/// <summary>The quads of one frame in drawing order: canvases by sort order, then the immediate-mode GUI on top.</summary>
public sealed class UiDrawList
{
    UiQuad[] _quads = new UiQuad[256];

    public int Count { get; private set; }
    public ReadOnlySpan<UiQuad> Quads => _quads.AsSpan(0, Count);

    internal void Clear()
    {
        Array.Clear(_quads, 0, Count);
        Count = 0;
    }

    internal void Add(in UiQuad quad)
    {
        if (Count == _quads.Length)
            Array.Resize(ref _quads, _quads.Length * 2);
        _quads[Count++] = quad;
    }

    /// <summary>Adds a quad for <paramref name="rect"/> turned by <paramref name="matrix"/>.</summary>
    internal void Add(UiRect rect, in Matrix3x2 matrix, Rgba color, UiTexture? texture, UiRect clip,
        Vector2 uvMin = default, Vector2? uvMax = null, float radial = 1f)
    {
        if (color.A <= 0.001f || rect.IsEmpty)
            return;
        Add(new UiQuad
        {
            P0 = Vector2.Transform(rect.Min, matrix),
            P1 = Vector2.Transform(new(rect.XMax, rect.Y), matrix),
            P2 = Vector2.Transform(rect.Max, matrix),
            P3 = Vector2.Transform(new(rect.X, rect.YMax), matrix),
            UvMin = uvMin,
            UvMax = uvMax ?? Vector2.One,
            Color = new(color.R * color.A, color.G * color.A, color.B * color.A, color.A),
            Texture = texture,
            Clip = clip,
            Radial = radial,
        });
    }
}
