using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>One cross-section of a lofted body: a convex ring of (x, y) corners at a distance <see cref="Z"/> along the car.</summary>
readonly record struct Section(float Z, Vector2[] Ring);

/// <summary>
/// Skins a row of cross-sections into a closed, faceted solid: each pair of neighbouring sections is joined by one
/// quad per ring edge, and the first and last rings are capped. A colour function picks the colour of every quad by
/// its band (between section i and i + 1) and ring edge, which is how glass, pillars and stripes are painted.
/// </summary>
static class BodyLoft
{
    public static void Build(MeshBuilder b, IReadOnlyList<Section> sections, Func<int, int, Vector4> color,
        Vector4? frontCap = null, Vector4? rearCap = null)
    {
        var n = sections[0].Ring.Length;
        Span<Vector3> quad = stackalloc Vector3[4];
        for (var s = 0; s + 1 < sections.Count; s++)
        {
            var a = sections[s];
            var c = sections[s + 1];
            var interior = new Vector3(0, (Middle(a.Ring) + Middle(c.Ring)) * 0.5f, (a.Z + c.Z) * 0.5f);
            for (var e = 0; e < n; e++)
            {
                var f = (e + 1) % n;
                quad[0] = At(a, e);
                quad[1] = At(a, f);
                quad[2] = At(c, f);
                quad[3] = At(c, e);
                b.Color = color(s, e);
                b.Face(quad, interior);
            }
        }
        Cap(b, sections[0], -1f, rearCap ?? color(0, 0));
        Cap(b, sections[^1], 1f, frontCap ?? color(sections.Count - 2, 0));
    }

    /// <summary>
    /// The ring of a body section: a box <paramref name="halfWidth"/> each side from <paramref name="bottom"/> to
    /// <paramref name="top"/>, its lower edges cut by <paramref name="bevel"/>, its shoulders by <paramref name="shoulder"/>,
    /// its flanks bulging out by <paramref name="bulge"/> along a crease, its top crowned up by <paramref name="crown"/>
    /// over the middle <paramref name="stripe"/> each side. Twelve corners, so edges run: 0 floor, 1 and 11 sills,
    /// 2 and 10 lower flanks, 3 and 9 upper flanks, 4 and 8 shoulders, 5 and 7 top, 6 the middle of the top.
    /// </summary>
    public static Vector2[] BodyRing(float halfWidth, float bottom, float top, float bevel, float shoulder, float crown = 0.03f,
        float stripe = 0.22f, float bulge = 0.035f)
    {
        shoulder = MathF.Min(shoulder, MathF.Min(halfWidth - stripe - 0.01f, (top - bottom) * 0.4f));
        bevel = MathF.Min(bevel, (top - bottom) * 0.25f);
        var mid = halfWidth - shoulder;
        var crease = bottom + bevel + (top - shoulder - bottom - bevel) * 0.62f;
        var out_ = halfWidth + bulge;
        return
        [
            new(-halfWidth + bevel, bottom), new(halfWidth - bevel, bottom), new(halfWidth, bottom + bevel),
            new(out_, crease), new(halfWidth, top - shoulder), new(mid, top), new(stripe, top + crown),
            new(-stripe, top + crown), new(-mid, top), new(-halfWidth, top - shoulder), new(-out_, crease),
            new(-halfWidth, bottom + bevel),
        ];
    }

    /// <summary>
    /// The ring of a cabin section: <paramref name="baseHalf"/> wide at <paramref name="baseY"/>, narrowing to
    /// <paramref name="roofHalf"/> at <paramref name="roofY"/> with cut roof edges. Edges: 0 floor, 1 and 5 sides,
    /// 2 and 4 roof edges, 3 the roof.
    /// </summary>
    public static Vector2[] CabinRing(float baseHalf, float roofHalf, float baseY, float roofY, float edge = 0.1f)
    {
        edge = MathF.Min(edge, MathF.Min(roofHalf * 0.5f, (roofY - baseY) * 0.5f));
        return
        [
            new(-baseHalf, baseY), new(baseHalf, baseY), new(roofHalf, roofY - edge), new(roofHalf - edge, roofY),
            new(-roofHalf + edge, roofY), new(-roofHalf, roofY - edge),
        ];
    }

    static Vector3 At(Section s, int i) => new(s.Ring[i].X, s.Ring[i].Y, s.Z);

    static float Middle(Vector2[] ring)
    {
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var p in ring)
        {
            lo = MathF.Min(lo, p.Y);
            hi = MathF.Max(hi, p.Y);
        }
        return (lo + hi) * 0.5f;
    }

    static void Cap(MeshBuilder b, Section s, float facing, Vector4 color)
    {
        Span<Vector3> corners = stackalloc Vector3[s.Ring.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = At(s, i);
        b.Color = color;
        b.Polygon(corners, new Vector3(0, 0, facing));
    }
}
