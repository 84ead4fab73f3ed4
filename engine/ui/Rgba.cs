/*
 * Carries a colour from hex text through tinting, shading and blending to the bytes that Skia
 * draws. The arithmetic never clamps, so components may leave 0..1 between steps. ToSk and Packed
 * both end in ToByte, which is where the range is enforced and why their bytes agree.
 */
using System.Globalization;
using SkiaSharp;

namespace Skyramp.Engine;

/// <summary>A straight (not premultiplied) colour, components 0..1 in sRGB as authored.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Hex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length is not (6 or 8))
            throw new FormatException($"'{hex}' is not #RRGGBB or #RRGGBBAA");
        var v = uint.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Six digits get an opaque alpha byte, so both forms unpack alike: FF8000 becomes
        // FF8000FF, giving 1, 128/255, 0 and 1.
        if (s.Length == 6)
            v = (v << 8) | 0xFF;
        return new((v >> 24) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }

    public Rgba WithAlpha(float a) => this with { A = a };

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Lighter (amount &gt; 0) or darker (amount &lt; 0), keeping alpha.</summary>
    public Rgba Shade(float amount) => amount >= 0
        ? new(R + (1 - R) * amount, G + (1 - G) * amount, B + (1 - B) * amount, A)
        : new(R * (1 + amount), G * (1 + amount), B * (1 + amount), A);

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public SKColor ToSk() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>Packed for cache keys; two colours that draw alike pack alike.</summary>
    public uint Packed => (uint)ToByte(R) << 24 | (uint)ToByte(G) << 16 | (uint)ToByte(B) << 8 | ToByte(A);

    /// <summary>
    /// Clamping before the cast keeps 1.2, which rounds to 306, at 255 instead of overflowing the
    /// byte.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
