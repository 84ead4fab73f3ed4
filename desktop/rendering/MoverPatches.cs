using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// The rectangles of a square depth map, in texels, that moving casters were drawn over since the map was last made
/// whole again: the only parts that need copying back from the still casters' cache.
/// </summary>
sealed class MoverPatches(int size)
{
    /// <summary>Texels added around a caster's rectangle: the lit pass's filtered taps read one beyond.</summary>
    public const int Margin = 2;
    /// <summary>Rectangles kept apart; one more and they are all copied back as the one that holds them.</summary>
    public const int Max = 8;
    readonly PixelRect[] _rects = new PixelRect[Max];

    public int Count { get; private set; }
    public ReadOnlySpan<PixelRect> Rects => _rects.AsSpan(0, Count);

    /// <summary>The whole map needs copying: after the cache was drawn again.</summary>
    public void All()
    {
        _rects[0] = new PixelRect(0, 0, size, size);
        Count = 1;
    }

    public void Clear() => Count = 0;

    /// <summary>Notes a caster with these world bounds, drawn through <paramref name="light"/> (orthographic, world to clip).</summary>
    public void Add(in Bounds bounds, in Matrix4x4 light)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (var corner = 0; corner < 8; corner++)
        {
            var p = new Vector3((corner & 1) != 0 ? bounds.Max.X : bounds.Min.X, (corner & 2) != 0 ? bounds.Max.Y : bounds.Min.Y,
                (corner & 4) != 0 ? bounds.Max.Z : bounds.Min.Z);
            var clip = Vector4.Transform(new Vector4(p, 1f), light);
            x0 = MathF.Min(x0, clip.X);
            y0 = MathF.Min(y0, clip.Y);
            x1 = MathF.Max(x1, clip.X);
            y1 = MathF.Max(y1, clip.Y);
        }
        // Clip x and y run −1..1 over the map.
        var half = size * 0.5f;
        var rect = new PixelRect(
            Texel(MathF.Floor((x0 + 1f) * half) - Margin), Texel(MathF.Floor((y0 + 1f) * half) - Margin),
            Texel(MathF.Ceiling((x1 + 1f) * half) + Margin), Texel(MathF.Ceiling((y1 + 1f) * half) + Margin));
        if (rect.IsEmpty)
            return;
        foreach (var r in Rects)
        {
            if (r.Contains(rect))
                return;
        }
        if (Count == Max)
        {
            var union = rect;
            foreach (var r in Rects)
                union = new PixelRect(Math.Min(union.X0, r.X0), Math.Min(union.Y0, r.Y0), Math.Max(union.X1, r.X1), Math.Max(union.Y1, r.Y1));
            _rects[0] = union;
            Count = 1;
            return;
        }
        _rects[Count++] = rect;
    }

    int Texel(float at) => (int)Math.Clamp(at, 0f, size);
}
