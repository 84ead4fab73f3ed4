using System.Numerics;

namespace Skyramp.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A straight ramp (a wedge) whose low edge is centred on <paramref name="start"/> and which rises along local z to
    /// <paramref name="height"/> over <paramref name="length"/>, with a vertical back. Its slope and sides are cut into
    /// <paramref name="stripes"/> bands that alternate between <see cref="Color"/> and <paramref name="stripeColor"/>.
    /// </summary>
    public MeshBuilder Ramp(Vector3 start, float width, float length, float height, int stripes = 1, Vector4? stripeColor = null)
    {
        Span<Vector2> profile = stackalloc Vector2[stripes + 1];
        for (var i = 0; i <= stripes; i++)
        {
            var t = (float)i / stripes;
            profile[i] = new Vector2(t * length, t * height);
        }
        return Profile(start, width, profile, stripeColor);
    }

    /// <summary>
    /// A curved kicker: flat at <paramref name="start"/>, bending up along local z on a circle of
    /// <paramref name="radius"/> metres until its lip stands at <paramref name="degrees"/>, in
    /// <paramref name="segments"/> flat facets alternately coloured like <see cref="Ramp"/>'s stripes.
    /// </summary>
    public MeshBuilder Kicker(Vector3 start, float width, float radius, float degrees, int segments = 8, Vector4? stripeColor = null)
    {
        Span<Vector2> profile = stackalloc Vector2[segments + 1];
        var end = degrees * MathX.Deg2Rad;
        for (var i = 0; i <= segments; i++)
        {
            var a = end * i / segments;
            profile[i] = new Vector2(radius * MathF.Sin(a), radius * (1 - MathF.Cos(a)));
        }
        return Profile(start, width, profile, stripeColor);
    }

    /// <summary>
    /// A solid under a rising profile (z along, y up, starting at y 0), <paramref name="width"/> wide across x, closed by a
    /// vertical back and a flat bottom. Bands alternate in colour when <paramref name="stripeColor"/> is given.
    /// </summary>
    public MeshBuilder Profile(Vector3 start, float width, ReadOnlySpan<Vector2> profile, Vector4? stripeColor = null)
    {
        var keep = Color;
        var hx = width * 0.5f;
        var last = profile[^1];
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            Color = stripeColor is { } alt && (i & 1) == 1 ? alt : keep;
            var a = profile[i];
            var b = profile[i + 1];
            Vector3 P(float x, Vector2 p, float y) => start + new Vector3(x, y, p.X);
            var up = new Vector3(0, b.X - a.X, -(b.Y - a.Y));
            Quad(P(-hx, a, a.Y), P(-hx, b, b.Y), P(hx, b, b.Y), P(hx, a, a.Y), up);
            Quad(P(-hx, a, 0), P(-hx, b, 0), P(-hx, b, b.Y), P(-hx, a, a.Y), -Vector3.UnitX);
            Quad(P(hx, a, 0), P(hx, b, 0), P(hx, b, b.Y), P(hx, a, a.Y), Vector3.UnitX);
        }
        Color = keep;
        var back = last.X;
        Quad(start + new Vector3(-hx, 0, back), start + new Vector3(hx, 0, back), start + new Vector3(hx, last.Y, back),
            start + new Vector3(-hx, last.Y, back), Vector3.UnitZ);
        Quad(start + new Vector3(-hx, 0, 0), start + new Vector3(hx, 0, 0), start + new Vector3(hx, 0, back),
            start + new Vector3(-hx, 0, back), -Vector3.UnitY);
        return this;
    }

    /// <summary>
    /// Extrudes a convex <paramref name="outline"/> (local x, y; up to 64 corners) from z 0 to <paramref name="depth"/>:
    /// signs, fins, arrows, gables.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth)
    {
        Span<Vector3> cap = stackalloc Vector3[outline.Length];
        var centroid = Vector2.Zero;
        foreach (var p in outline)
            centroid += p;
        centroid /= outline.Length;
        for (var i = 0; i < outline.Length; i++)
            cap[i] = new Vector3(outline[i], 0);
        Polygon(cap, -Vector3.UnitZ);
        for (var i = 0; i < outline.Length; i++)
            cap[i] = new Vector3(outline[i], depth);
        Polygon(cap, Vector3.UnitZ);
        for (var i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            var mid = (a + b) * 0.5f - centroid;
            Quad(new Vector3(a, 0), new Vector3(b, 0), new Vector3(b, depth), new Vector3(a, depth), new Vector3(mid, 0));
        }
        return this;
    }
}
