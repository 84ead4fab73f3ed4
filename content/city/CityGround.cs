using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.City;

/// <summary>
/// The island's top as the player sees it: the roads, intersections and ring road in slate with their paint, every
/// block with its sidewalk, the plaza's tiles, the park's lawn, the roundabout, and the cliffs and keel below the rim.
/// Tiles meet edge to edge in one plane, so nothing flickers; paint lies a few centimetres above them.
/// </summary>
static class CityGround
{
    /// <summary>How high paint lies over the road, metres: enough not to flicker at the far side of the city.</summary>
    const float PaintLift = 0.05f;

    public static void Build(MeshBuilder b)
    {
        Roads(b);
        foreach (var (x0, x1) in CityMap.Bands)
        {
            foreach (var (z0, z1) in CityMap.Bands)
                Block(b, x0, z0, x1, z1);
        }
        Rim(b);
        Roundabout(b);
        Island(b);
    }

    static void Roads(MeshBuilder b)
    {
        var half = CityMap.RoadWidth * 0.5f;
        var lines = CityMap.Lines;
        var end = CityMap.Ring + half;
        // Roads along z run the whole way; those along x are cut between them, so no two tiles overlap.
        foreach (var x in lines)
        {
            b.Color = CityPaint.Asphalt;
            Rect(b, x - half, -end, x + half, end, 0f);
        }
        foreach (var z in lines)
        {
            foreach (var (x0, x1) in CityMap.Bands)
            {
                b.Color = CityPaint.AsphaltDark;
                Rect(b, x0, z - half, x1, z + half, 0f);
            }
        }
        // Dashed centre lines between intersections, and zebra crossings in front of each.
        foreach (var line in lines)
        {
            foreach (var (from, to) in CityMap.Bands)
            {
                Dashes(b, line, from, to, alongZ: true);
                Dashes(b, line, from, to, alongZ: false);
            }
        }
        foreach (var x in lines)
        {
            foreach (var z in lines)
            {
                if (new Vector2(x, z).Length() <= CityMap.RoundaboutRadius)
                    continue;
                Zebra(b, x, z);
            }
        }
    }

    static void Dashes(MeshBuilder b, float line, float from, float to, bool alongZ)
    {
        b.Color = CityPaint.Line;
        for (var s = from + 8f; s + 4f < to - 6f; s += 9f)
        {
            if (alongZ)
                Rect(b, line - 0.15f, s, line + 0.15f, s + 4f, PaintLift);
            else
                Rect(b, s, line - 0.15f, s + 4f, line + 0.15f, PaintLift);
        }
    }

    /// <summary>White bars across all four arms of an intersection, just outside it.</summary>
    static void Zebra(MeshBuilder b, float x, float z)
    {
        var half = CityMap.RoadWidth * 0.5f;
        b.Color = CityPaint.Line;
        for (var k = -half + 1.5f; k < half - 1f; k += 3.4f)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var a = side * (half + 1f);
                var c = side * (half + 4f);
                if (MathF.Abs(z + c) <= CityMap.Ring + half && MathF.Abs(z + a) <= CityMap.Ring + half)
                    Rect(b, x + k, z + MathF.Min(a, c), x + k + 1.7f, z + MathF.Max(a, c), PaintLift);
                if (MathF.Abs(x + c) <= CityMap.Ring + half && MathF.Abs(x + a) <= CityMap.Ring + half)
                    Rect(b, x + MathF.Min(a, c), z + k, x + MathF.Max(a, c), z + k + 1.7f, PaintLift);
            }
        }
    }

    /// <summary>A block: its sidewalk ring and its inside, paved, tiled or grassed by what stands there.</summary>
    static void Block(MeshBuilder b, float x0, float z0, float x1, float z1)
    {
        var w = CityMap.Sidewalk;
        b.Color = CityPaint.Sidewalk;
        Rect(b, x0, z0, x1, z0 + w, 0f);
        Rect(b, x0, z1 - w, x1, z1, 0f);
        Rect(b, x0, z0 + w, x0 + w, z1 - w, 0f);
        Rect(b, x1 - w, z0 + w, x1, z1 - w, 0f);
        // A kerb line where the sidewalk meets the road.
        b.Color = CityPaint.Kerb;
        Rect(b, x0, z0, x1, z0 + 0.4f, PaintLift);
        Rect(b, x0, z1 - 0.4f, x1, z1, PaintLift);
        Rect(b, x0, z0, x0 + 0.4f, z1, PaintLift);
        Rect(b, x1 - 0.4f, z0, x1, z1, PaintLift);
        var centre = new Vector2((x0 + x1) * 0.5f, (z0 + z1) * 0.5f);
        if (Vector2.Distance(centre, new Vector2(CityMap.Plaza.X, CityMap.Plaza.Z)) < 1f)
            Tiles(b, x0 + w, z0 + w, x1 - w, z1 - w);
        else
        {
            b.Color = Inside(centre);
            Rect(b, x0 + w, z0 + w, x1 - w, z1 - w, 0f);
        }
    }

    static Vector4 Inside(Vector2 centre)
    {
        var (px0, pz0, px1, pz1) = CityMap.Park;
        if (centre.X > px0 && centre.X < px1 && centre.Y > pz0 && centre.Y < pz1)
            return NoonPalette.Grass;
        var (lx0, lz0, lx1, lz1) = CityMap.LandingLot;
        if (centre.X > lx0 && centre.X < lx1 && centre.Y > lz0 && centre.Y < lz1)
            return CityPaint.Concrete;
        return Colors.Shade(NoonPalette.GrassDark, 1.02f);
    }

    /// <summary>The plaza's chequer of warm tiles and the painted drift circle in its middle.</summary>
    static void Tiles(MeshBuilder b, float x0, float z0, float x1, float z1)
    {
        const float tile = 6f;
        var nx = (int)MathF.Round((x1 - x0) / tile);
        var nz = (int)MathF.Round((z1 - z0) / tile);
        var sx = (x1 - x0) / nx;
        var sz = (z1 - z0) / nz;
        for (var i = 0; i < nx; i++)
        {
            for (var k = 0; k < nz; k++)
            {
                b.Color = ((i + k) & 1) == 0 ? CityPaint.TileA : CityPaint.TileB;
                Rect(b, x0 + i * sx, z0 + k * sz, x0 + (i + 1) * sx, z0 + (k + 1) * sz, 0f);
            }
        }
        var centre = CityMap.Plaza + new Vector3(0f, PaintLift, 0f);
        b.Color = CityPaint.Red;
        Annulus(b, centre, 23f, 24.2f, 48);
        b.Color = CityPaint.Line;
        Annulus(b, centre, 10f, 11f, 32);
    }

    /// <summary>The grass between the ring road and the island's edge.</summary>
    static void Rim(MeshBuilder b)
    {
        var edge = CityMap.HalfSize;
        var outer = CityMap.Ring + CityMap.RoadWidth * 0.5f;
        b.Color = NoonPalette.Grass;
        Rect(b, -edge, -edge, edge, -outer, 0f);
        Rect(b, -edge, outer, edge, edge, 0f);
        Rect(b, -edge, -outer, -outer, outer, 0f);
        Rect(b, outer, -outer, edge, outer, 0f);
        // A red and white band along the rim, so the edge reads before the drop.
        for (var s = -edge; s < edge; s += 4f)
        {
            b.Color = ((int)((s + edge) / 4f) & 1) == 0 ? CityPaint.Red : CityPaint.Line;
            Rect(b, s, -edge, s + 4f, -edge + 1f, PaintLift);
            Rect(b, s, edge - 1f, s + 4f, edge, PaintLift);
            Rect(b, -edge, s, -edge + 1f, s + 4f, PaintLift);
            Rect(b, edge - 1f, s, edge, s + 4f, PaintLift);
        }
    }

    /// <summary>The roundabout's road disc over the centre intersection, its kerbed island and the arrows round it.</summary>
    static void Roundabout(MeshBuilder b)
    {
        var centre = CityMap.Roundabout + new Vector3(0f, PaintLift, 0f);
        b.Color = CityPaint.Asphalt;
        Disc(b, centre, CityMap.RoundaboutRadius, 48);
        b.Color = CityPaint.Line;
        Annulus(b, centre + new Vector3(0f, PaintLift, 0f), CityMap.RoundaboutIsland + 7.5f, CityMap.RoundaboutIsland + 7.9f, 48);
    }

    /// <summary>Earth cliffs round the rim and a rock keel below, so the city visibly hangs in the sky.</summary>
    static void Island(MeshBuilder b)
    {
        // Only the four sides: a top under the streets would be drawn over the whole view for nothing.
        var h = CityMap.HalfSize;
        b.Color = NoonPalette.Cliff;
        foreach (var (a, c, n) in (ReadOnlySpan<(Vector2, Vector2, Vector3)>)
                 [(new(-h, h), new(h, h), Vector3.UnitZ), (new(h, -h), new(-h, -h), -Vector3.UnitZ),
                  (new(h, h), new(h, -h), Vector3.UnitX), (new(-h, -h), new(-h, h), -Vector3.UnitX)])
        {
            b.Quad(new Vector3(a.X, -0.02f, a.Y), new Vector3(c.X, -0.02f, c.Y), new Vector3(c.X, -16f, c.Y), new Vector3(a.X, -16f, a.Y), n);
        }
        b.Color = NoonPalette.Rock;
        b.Push(new Vector3(0f, -16f, 0f), scale: new Vector3(CityMap.HalfSize * 1.35f, -150f, CityMap.HalfSize * 1.35f));
        // No cap: it would lie under the whole city.
        b.Cylinder(Vector3.Zero, 1f, 1f, 8, caps: false, topRadius: 0f);
        b.Pop();
    }

    public static void Rect(MeshBuilder b, float x0, float z0, float x1, float z1, float y) =>
        b.Quad(new Vector3(x0, y, z0), new Vector3(x0, y, z1), new Vector3(x1, y, z1), new Vector3(x1, y, z0), Vector3.UnitY);

    public static void Disc(MeshBuilder b, Vector3 centre, float radius, int segments)
    {
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            b.Triangle(centre, centre + new Vector3(MathF.Sin(a0), 0f, MathF.Cos(a0)) * radius,
                centre + new Vector3(MathF.Sin(a1), 0f, MathF.Cos(a1)) * radius, Vector3.UnitY);
        }
    }

    public static void Annulus(MeshBuilder b, Vector3 centre, float inner, float outer, int segments)
    {
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            var d0 = new Vector3(MathF.Sin(a0), 0f, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0f, MathF.Cos(a1));
            b.Quad(centre + d0 * inner, centre + d0 * outer, centre + d1 * outer, centre + d1 * inner, Vector3.UnitY);
        }
    }
}
