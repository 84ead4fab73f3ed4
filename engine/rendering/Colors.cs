using System.Globalization;
using System.Numerics;

namespace Skyramp.Engine;

/// <summary>Colour helpers for content: web-style hex codes and shades, as linear RGBA 0..1.</summary>
public static class Colors
{
    public static readonly Vector4 White = new(1, 1, 1, 1);
    public static readonly Vector4 Black = new(0, 0, 0, 1);

    /// <summary>"#rrggbb" or "rrggbb", optionally with an alpha pair.</summary>
    public static Vector4 Hex(string code)
    {
        var s = code.StartsWith('#') ? code[1..] : code;
        if (s.Length is not (6 or 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            throw new ArgumentException($"'{code}' is not a colour code");
        if (s.Length == 6)
            v = (v << 8) | 0xFF;
        return new Vector4((v >> 24) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }

    /// <summary>Multiplies the colour part by <paramref name="factor"/>; above 1 lightens toward white.</summary>
    public static Vector4 Shade(Vector4 c, float factor)
    {
        if (factor <= 1f)
            return new Vector4(c.X * factor, c.Y * factor, c.Z * factor, c.W);
        var t = Math.Clamp(factor - 1f, 0f, 1f);
        return new Vector4(c.X + (1 - c.X) * t, c.Y + (1 - c.Y) * t, c.Z + (1 - c.Z) * t, c.W);
    }

    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => Vector4.Lerp(a, b, Math.Clamp(t, 0f, 1f));
}
