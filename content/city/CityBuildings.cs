using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.City;

/// <summary>
/// The buildings of every ordinary block, on lots split from the block: glass-banded offices, towers on a wider base
/// downtown, flats under pitched roofs and low shops with awnings. Each building adds its look to one mesh and its box to the
/// list of colliders. Heights fall off from the centre, so the skyline has a shape.
/// </summary>
static class CityBuildings
{
    const float FloorHeight = 3.2f;
    /// <summary>Between neighbouring lots of a block, metres.</summary>
    const float Alley = 4f;

    public static void Build(MeshBuilder b, List<(Vector3 Centre, Vector3 Size)> solids, GameRandom random)
    {
        foreach (var (x0, x1) in CityMap.Bands)
        {
            foreach (var (z0, z1) in CityMap.Bands)
            {
                var inset = CityMap.Sidewalk + 1.5f;
                Block(b, solids, random, x0 + inset, z0 + inset, x1 - inset, z1 - inset);
            }
        }
        Garage(b, solids);
    }

    static void Block(MeshBuilder b, List<(Vector3, Vector3)> solids, GameRandom random, float x0, float z0, float x1, float z1)
    {
        var centre = new Vector2((x0 + x1) * 0.5f, (z0 + z1) * 0.5f);
        if (Special(centre))
            return;
        var ramp = Inside(CityMap.RoofRampFoot.X, CityMap.RoofRampFoot.Z - 30f, x0, z0, x1, z1);
        // Two lots across (three along, now and then): big buildings keep the triangle count down.
        var columns = 2;
        var rows = z1 - z0 > 60f && random.Value() < 0.4f ? 3 : 2;
        var w = (x1 - x0 - Alley * (columns - 1)) / columns;
        var d = (z1 - z0 - Alley * (rows - 1)) / rows;
        for (var i = 0; i < columns; i++)
        {
            for (var k = 0; k < rows; k++)
            {
                var lx = x0 + i * (w + Alley);
                var lz = z0 + k * (d + Alley);
                var lot = new Vector2(lx + w * 0.5f, lz + d * 0.5f);
                // Keep clear of the roundabout's disc and the garage ramp's lane.
                if (lot.Length() - MathF.Max(w, d) * 0.75f < CityMap.RoundaboutRadius + 4f)
                    continue;
                if (ramp && MathF.Abs(lot.X - CityMap.RoofRampFoot.X) < CityMap.RoofRampWidth * 0.5f + w * 0.5f + 2f)
                    continue;
                Lot(b, solids, random, lot, w, d);
            }
        }
    }

    static bool Special(Vector2 centre)
    {
        bool Near(Vector3 p) => Vector2.Distance(centre, new Vector2(p.X, p.Z)) < 10f;
        bool In((float X0, float Z0, float X1, float Z1) r) => Inside(centre.X, centre.Y, r.X0, r.Z0, r.X1, r.Z1);
        return Near(CityMap.Plaza) || In(CityMap.Park) || In(CityMap.Garage) || In(CityMap.LandingLot);
    }

    static bool Inside(float x, float z, float x0, float z0, float x1, float z1) => x > x0 && x < x1 && z > z0 && z < z1;

    /// <summary>One building on a lot <paramref name="w"/> by <paramref name="d"/> metres around <paramref name="at"/>.</summary>
    static void Lot(MeshBuilder b, List<(Vector3, Vector3)> solids, GameRandom random, Vector2 at, float w, float d)
    {
        var downtown = 1f - Math.Clamp(at.Length() / 330f, 0f, 1f);
        var wall = CityPaint.Walls[random.Range(0, CityPaint.Walls.Length)];
        var foot = new Vector3(at.X, 0f, at.Y);
        var roll = random.Value();
        if (w < 17f && d < 17f && roll < 0.45f)
            Flats(b, solids, foot, w, d, random.Range(2, 6), wall);
        else if (roll < 0.2f + 0.25f * downtown)
            Tower(b, solids, random, foot, w, d, wall, (int)(10 + downtown * 12 + random.Range(0, 6)));
        else if (roll > 0.85f)
            Shops(b, solids, random, foot, w, d, wall);
        else
            Office(b, solids, foot, w, d, (int)(3 + downtown * 7 + random.Range(0, 5)), wall, random);
    }

    /// <summary>Low flats under a pitched roof of red tiles.</summary>
    static void Flats(MeshBuilder b, List<(Vector3, Vector3)> solids, Vector3 foot, float w, float d, int floors, Vector4 wall)
    {
        var height = floors * FloorHeight + 0.6f;
        Bands(b, foot, w, d, 0.6f, floors, 1, Colors.Shade(wall, 1.15f));
        Body(b, solids, foot, w, d, height, wall);
        b.Color = Colors.Hex("#c9503c");
        b.Push(foot + new Vector3(-w * 0.5f - 0.4f, height, -d * 0.5f - 0.4f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.5f));
        b.Extrude([new(-(d + 0.8f), 0f), new(0f, 0f), new(-(d + 0.8f) * 0.5f, MathF.Min(w, d) * 0.35f)], w + 0.8f);
        b.Pop();
    }

    static void Office(MeshBuilder b, List<(Vector3, Vector3)> solids, Vector3 foot, float w, float d, int floors, Vector4 wall,
        GameRandom random)
    {
        var height = floors * FloorHeight + 1f;
        Bands(b, foot, w, d, 0.6f, floors, 1, wall);
        Body(b, solids, foot, w, d, height, wall);
        b.Color = Colors.Shade(wall, 1.2f);
        b.Box(foot + new Vector3(0f, height + 0.3f, 0f), new Vector3(w + 0.5f, 0.6f, d + 0.5f));
        b.Color = Colors.Shade(CityPaint.Concrete, 0.95f);
        b.Box(foot + new Vector3(random.Range(-0.2f, 0.2f) * w, height + 1.4f, random.Range(-0.2f, 0.2f) * d),
            new Vector3(w * 0.25f, 1.8f, d * 0.25f));
    }

    /// <summary>A two-storey base under a slimmer tower of blue glass with a crown.</summary>
    static void Tower(MeshBuilder b, List<(Vector3, Vector3)> solids, GameRandom random, Vector3 foot, float w, float d, Vector4 wall,
        int floors)
    {
        const float baseHeight = 2 * FloorHeight + 1f;
        Bands(b, foot, w, d, 0.6f, 2, 1, wall);
        Body(b, solids, foot, w, d, baseHeight, Colors.Shade(wall, 0.9f));
        var tw = w * random.Range(0.6f, 0.75f);
        var td = d * random.Range(0.6f, 0.75f);
        var top = foot + new Vector3(0f, baseHeight, 0f);
        var height = floors * FloorHeight;
        var glass = Colors.Hex("#7fc4f2");
        Bands(b, top, tw, td, 0.3f, floors, 2, Colors.Shade(glass, 1.25f));
        Body(b, solids, top, tw, td, height, glass);
        b.Color = wall;
        b.Box(top + new Vector3(0f, height + 0.6f, 0f), new Vector3(tw + 0.6f, 1.2f, td + 0.6f));
        b.Box(top + new Vector3(0f, height + 2.4f, 0f), new Vector3(tw * 0.5f, 2.4f, td * 0.5f));
        b.Color = CityPaint.Red;
        b.Cylinder(top + new Vector3(0f, height + 3.6f, 0f), 0.2f, 5f, 5);
    }

    /// <summary>A row of one-storey shops with striped awnings and a sign on the roof.</summary>
    static void Shops(MeshBuilder b, List<(Vector3, Vector3)> solids, GameRandom random, Vector3 foot, float w, float d, Vector4 wall)
    {
        const float height = 5f;
        Bands(b, foot, w, d, 0.3f, 1, 1, wall);
        Body(b, solids, foot, w, d, height, CityPaint.Walls[7]);
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX])
        {
            var across = MathF.Abs(normal.X) > 0.5f ? d : w;
            var away = MathF.Abs(normal.X) > 0.5f ? w : d;
            var side = new Vector3(normal.Z, 0f, -normal.X);
            var stripes = Math.Max(3, (int)(across / 6f)) | 1;
            for (var i = 0; i < stripes; i++)
            {
                b.Color = (i & 1) == 0 ? wall : Colors.White;
                var s = (i + 0.5f) / stripes - 0.5f;
                b.Box(foot + normal * (away * 0.5f + 0.9f) + side * (s * across) + new Vector3(0f, 3.3f, 0f),
                    Abs(side * (across / stripes) + normal * 1.8f + new Vector3(0f, 0.25f, 0f)));
            }
        }
        b.Color = CityPaint.Lamp;
        b.Box(foot + new Vector3(0f, height + 1.4f, 0f), new Vector3(MathF.Min(w * 0.6f, 12f), 2.2f, 0.4f));
        b.Color = CityPaint.Walls[random.Range(0, 5)];
        b.Box(foot + new Vector3(0f, height + 1.4f, -0.25f), new Vector3(MathF.Min(w * 0.6f, 12f) - 0.6f, 1.6f, 0.2f));
    }

    static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    static void Body(MeshBuilder b, List<(Vector3, Vector3)> solids, Vector3 foot, float w, float d, float height, Vector4 colour)
    {
        b.Color = colour;
        var centre = foot + new Vector3(0f, height * 0.5f, 0f);
        var size = new Vector3(w, height, d);
        b.Box(centre, size);
        solids.Add((centre, size));
    }

    /// <summary>
    /// Windows for little cost: a glass band round every <paramref name="storeys"/> floors, crossed by piers of the
    /// wall's colour every few metres, two triangles each, instead of a framed pane per window. Called before the
    /// building's body, and piers before glass: what stands in front is drawn first, so the depth test spares the
    /// faces behind it, which would otherwise be shaded two or three times over the whole street.
    /// </summary>
    static void Bands(MeshBuilder b, Vector3 foot, float w, float d, float firstSill, int floors, int storeys, Vector4 wall)
    {
        const float bay = 4.5f;
        const float glassHeight = 1.7f;
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX])
        {
            var across = MathF.Abs(normal.X) > 0.5f ? d : w;
            var away = MathF.Abs(normal.X) > 0.5f ? w : d;
            var side = new Vector3(normal.Z, 0f, -normal.X);
            var face = foot + normal * (away * 0.5f);
            b.Color = wall;
            var piers = Math.Max(1, (int)(across / (bay * storeys)));
            var top = firstSill + floors * FloorHeight;
            for (var p = 1; p < piers; p++)
            {
                var s = -across * 0.5f + p * across / piers;
                Panel(b, face + normal * 0.08f + side * s + new Vector3(0f, top * 0.5f + firstSill * 0.5f, 0f), side, 0.7f, top - firstSill, normal);
            }
            b.Color = NoonPalette.Glass;
            var bandHeight = glassHeight + (storeys - 1) * FloorHeight;
            for (var f = 0; f + storeys <= floors; f += storeys)
            {
                var y = firstSill + 0.7f + f * FloorHeight;
                Panel(b, face + normal * 0.04f + new Vector3(0f, y + bandHeight * 0.5f, 0f), side, across - 1.2f, bandHeight, normal);
            }
        }
    }

    static void Panel(MeshBuilder b, Vector3 centre, Vector3 side, float width, float height, Vector3 normal)
    {
        var x = side * (width * 0.5f);
        var y = new Vector3(0f, height * 0.5f, 0f);
        b.Quad(centre - x - y, centre + x - y, centre + x + y, centre - x + y, normal);
    }

    /// <summary>The roof garage: open decks between slabs, pillars at the corners, and a parapet round the roof.</summary>
    static void Garage(MeshBuilder b, List<(Vector3, Vector3)> solids)
    {
        var (x0, z0, x1, z1) = CityMap.Garage;
        var w = x1 - x0;
        var d = z1 - z0;
        var foot = new Vector3((x0 + x1) * 0.5f, 0f, (z0 + z1) * 0.5f);
        var h = CityMap.RoofHeight;
        b.Color = Colors.Shade(CityPaint.Concrete, 0.7f);
        // The body stops just under the roof deck, which belongs to the driven mesh.
        b.Box(foot + new Vector3(0f, (h - 0.05f) * 0.5f, 0f), new Vector3(w - 1f, h - 0.05f, d - 1f));
        solids.Add((foot + new Vector3(0f, (h - 0.05f) * 0.5f, 0f), new Vector3(w, h - 0.05f, d)));
        b.Color = CityPaint.Concrete;
        foreach (var y in (ReadOnlySpan<float>)[0.4f, h * 0.5f, h - 0.5f])
            b.Box(foot + new Vector3(0f, y, 0f), new Vector3(w, 0.8f, d));
        b.Color = CityPaint.Yellow;
        foreach (var x in (ReadOnlySpan<float>)[x0 + 0.5f, x1 - 0.5f])
        {
            foreach (var z in (ReadOnlySpan<float>)[z0 + 0.5f, z1 - 0.5f])
                b.Box(new Vector3(x, h * 0.5f, z), new Vector3(1.2f, h, 1.2f));
        }
        // Parapets on the east and west sides only: the bridge comes in from the north, the kicker leaves south.
        b.Color = CityPaint.Red;
        foreach (var x in (ReadOnlySpan<float>)[x0 + 0.3f, x1 - 0.3f])
        {
            var centre = new Vector3(x, h + 0.45f, foot.Z);
            var size = new Vector3(0.6f, 0.9f, d);
            b.Box(centre, size);
            solids.Add((centre, size));
        }
    }
}
