using System.Numerics;

namespace Skyramp.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box of <paramref name="size"/> metres around <paramref name="center"/>.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        var h = size * 0.5f;
        Span<Vector3> face = stackalloc Vector3[4];
        for (var axis = 0; axis < 3; axis++)
        {
            for (var sign = -1; sign <= 1; sign += 2)
            {
                for (var k = 0; k < 4; k++)
                {
                    var u = k is 0 or 3 ? -1f : 1f;
                    var v = k < 2 ? -1f : 1f;
                    face[k] = center + Corner(axis, sign, u, v) * h;
                }
                Face(face, center);
            }
        }
        return this;
    }

    /// <summary>A box with its edges and corners cut off by <paramref name="bevel"/> metres.</summary>
    public MeshBuilder BevelBox(Vector3 center, Vector3 size, float bevel)
    {
        var h = size * 0.5f;
        bevel = Math.Clamp(bevel, 0f, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.999f);
        var inner = h - new Vector3(bevel);
        Span<Vector3> q = stackalloc Vector3[4];
        // The six faces, inset.
        for (var axis = 0; axis < 3; axis++)
        {
            for (var sign = -1; sign <= 1; sign += 2)
            {
                for (var k = 0; k < 4; k++)
                {
                    var c = Corner(axis, sign, k is 0 or 3 ? -1f : 1f, k < 2 ? -1f : 1f);
                    q[k] = center + Pick(axis, c, h, inner);
                }
                Face(q, center);
            }
        }
        // The twelve edge strips: between the face on axis a and the face on axis b, running along axis c.
        for (var a = 0; a < 3; a++)
        {
            var b = (a + 1) % 3;
            var c = (a + 2) % 3;
            for (var sa = -1; sa <= 1; sa += 2)
            {
                for (var sb = -1; sb <= 1; sb += 2)
                {
                    q[0] = center + Axes(a, sa * h.Get(a), b, sb * inner.Get(b), c, -inner.Get(c));
                    q[1] = center + Axes(a, sa * h.Get(a), b, sb * inner.Get(b), c, inner.Get(c));
                    q[2] = center + Axes(a, sa * inner.Get(a), b, sb * h.Get(b), c, inner.Get(c));
                    q[3] = center + Axes(a, sa * inner.Get(a), b, sb * h.Get(b), c, -inner.Get(c));
                    Face(q, center);
                }
            }
        }
        // The eight corner triangles.
        for (var i = 0; i < 8; i++)
        {
            var s = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var ins = s * inner;
            Face([
                center + new Vector3(s.X * h.X, ins.Y, ins.Z),
                center + new Vector3(ins.X, s.Y * h.Y, ins.Z),
                center + new Vector3(ins.X, ins.Y, s.Z * h.Z)], center);
        }
        return this;
    }

    /// <summary>
    /// A cylinder (or truncated cone) standing on <paramref name="baseCenter"/> along local y, with
    /// <paramref name="segments"/> flat sides.
    /// </summary>
    public MeshBuilder Cylinder(Vector3 baseCenter, float radius, float height, int segments = 12, bool caps = true,
        float? topRadius = null)
    {
        var top = topRadius ?? radius;
        segments = Math.Clamp(segments, 3, 64);
        var mid = baseCenter + new Vector3(0, height * 0.5f, 0);
        Span<Vector3> bottomRing = stackalloc Vector3[segments];
        Span<Vector3> topRing = stackalloc Vector3[segments];
        for (var i = 0; i < segments; i++)
        {
            var angle = i * MathF.Tau / segments;
            var dir = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            bottomRing[i] = baseCenter + dir * radius;
            topRing[i] = baseCenter + dir * top + new Vector3(0, height, 0);
        }
        for (var i = 0; i < segments; i++)
        {
            var j = (i + 1) % segments;
            Face([bottomRing[i], bottomRing[j], topRing[j], topRing[i]], mid);
        }
        if (caps)
        {
            Polygon(bottomRing, -Vector3.UnitY);
            if (top > 0)
                Polygon(topRing, Vector3.UnitY);
        }
        return this;
    }

    /// <summary>A cone standing on <paramref name="baseCenter"/>, its tip <paramref name="height"/> up local y.</summary>
    public MeshBuilder Cone(Vector3 baseCenter, float radius, float height, int segments = 12) =>
        Cylinder(baseCenter, radius, height, segments, caps: true, topRadius: 0f);

    /// <summary>A latitude-longitude sphere.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, int rings = 8, int segments = 12)
    {
        rings = Math.Max(2, rings);
        segments = Math.Clamp(segments, 3, 64);
        for (var r = 0; r < rings; r++)
        {
            var t0 = MathF.PI * r / rings;
            var t1 = MathF.PI * (r + 1) / rings;
            for (var s = 0; s < segments; s++)
            {
                var p0 = s * MathF.Tau / segments;
                var p1 = (s + 1) * MathF.Tau / segments;
                Face([
                    center + SpherePoint(t0, p0) * radius, center + SpherePoint(t0, p1) * radius,
                    center + SpherePoint(t1, p1) * radius, center + SpherePoint(t1, p0) * radius], center);
            }
        }
        return this;
    }

    /// <summary>
    /// A subdivided icosahedron (20 × 4^<paramref name="subdivisions"/> facets). With <paramref name="jitter"/> each
    /// corner moves in or out by up to that fraction of the radius, drawn from <paramref name="random"/>: lumpy
    /// tree crowns, rocks and clouds without cracks.
    /// </summary>
    public MeshBuilder Icosphere(Vector3 center, float radius, int subdivisions = 1, float jitter = 0f, GameRandom? random = null)
    {
        var (vertices, faces) = Icosahedron.Subdivided(Math.Clamp(subdivisions, 0, 4));
        for (var i = 0; i < vertices.Count; i++)
        {
            var scale = jitter > 0 && random != null ? 1f + random.Range(-jitter, jitter) : 1f;
            vertices[i] = center + vertices[i] * radius * scale;
        }
        foreach (var (a, b, c) in faces)
            Face([vertices[a], vertices[b], vertices[c]], center);
        return this;
    }

    /// <summary>
    /// A torus around local z (it stands up, to be driven or flown through). <paramref name="segmentColor"/>, when
    /// given, colours each of the <paramref name="majorSegments"/> sections, for striped rings.
    /// </summary>
    public MeshBuilder Torus(Vector3 center, float majorRadius, float minorRadius, int majorSegments = 24, int minorSegments = 8,
        Func<int, Vector4>? segmentColor = null)
    {
        var keep = Color;
        for (var i = 0; i < majorSegments; i++)
        {
            if (segmentColor != null)
                Color = segmentColor(i);
            var a0 = i * MathF.Tau / majorSegments;
            var a1 = (i + 1) * MathF.Tau / majorSegments;
            var tube = center + RingPoint((a0 + a1) * 0.5f) * majorRadius;
            for (var j = 0; j < minorSegments; j++)
            {
                var b0 = j * MathF.Tau / minorSegments;
                var b1 = (j + 1) * MathF.Tau / minorSegments;
                Face([
                    TorusPoint(center, a0, b0, majorRadius, minorRadius), TorusPoint(center, a1, b0, majorRadius, minorRadius),
                    TorusPoint(center, a1, b1, majorRadius, minorRadius), TorusPoint(center, a0, b1, majorRadius, minorRadius)], tube);
            }
        }
        Color = keep;
        return this;
    }

    /// <summary>A flat ring around local z, <paramref name="depth"/> thick: a washer, a rim, a gate's frame.</summary>
    public MeshBuilder Ring(Vector3 center, float innerRadius, float outerRadius, float depth, int segments = 24)
    {
        var dz = new Vector3(0, 0, depth * 0.5f);
        for (var i = 0; i < segments; i++)
        {
            var d0 = RingPoint(i * MathF.Tau / segments);
            var d1 = RingPoint((i + 1) * MathF.Tau / segments);
            Vector3 i0 = center + d0 * innerRadius, i1 = center + d1 * innerRadius;
            Vector3 o0 = center + d0 * outerRadius, o1 = center + d1 * outerRadius;
            Quad(i0 - dz, i1 - dz, o1 - dz, o0 - dz, -Vector3.UnitZ);
            Quad(i0 + dz, i1 + dz, o1 + dz, o0 + dz, Vector3.UnitZ);
            Quad(o0 - dz, o1 - dz, o1 + dz, o0 + dz, d0 + d1);
            Quad(i0 - dz, i1 - dz, i1 + dz, i0 + dz, -(d0 + d1));
        }
        return this;
    }

    /// <summary>A flat rectangle facing local up, <paramref name="size"/> along x and z.</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size)
    {
        var h = size * 0.5f;
        return Quad(center + new Vector3(-h.X, 0, -h.Y), center + new Vector3(-h.X, 0, h.Y),
            center + new Vector3(h.X, 0, h.Y), center + new Vector3(h.X, 0, -h.Y), Vector3.UnitY);
    }

    static Vector3 SpherePoint(float theta, float phi) =>
        new(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));

    static Vector3 RingPoint(float angle) => new(MathF.Sin(angle), MathF.Cos(angle), 0);

    static Vector3 TorusPoint(Vector3 center, float a, float b, float major, float minor)
    {
        var radial = RingPoint(a);
        return center + radial * (major + minor * MathF.Cos(b)) + new Vector3(0, 0, minor * MathF.Sin(b));
    }

    /// <summary>A corner of the face on <paramref name="axis"/> at <paramref name="sign"/>, in unit-box units.</summary>
    static Vector3 Corner(int axis, int sign, float u, float v) => axis switch
    {
        0 => new Vector3(sign, u, v),
        1 => new Vector3(v, sign, u),
        _ => new Vector3(u, v, sign),
    };

    /// <summary>Scales a unit-box corner: full size on the face's own axis, inset on the others.</summary>
    static Vector3 Pick(int axis, Vector3 c, Vector3 full, Vector3 inset) => new(
        c.X * (axis == 0 ? full.X : inset.X), c.Y * (axis == 1 ? full.Y : inset.Y), c.Z * (axis == 2 ? full.Z : inset.Z));

    static Vector3 Axes(int a, float va, int b, float vb, int c, float vc)
    {
        var v = Vector3.Zero;
        v = v.With(a, va);
        v = v.With(b, vb);
        return v.With(c, vc);
    }
}

static class VectorAxes
{
    public static float Get(this Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    public static Vector3 With(this Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };
}
