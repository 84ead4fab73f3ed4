using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.City;

/// <summary>
/// What stands about the streets: the roundabout's fountain, the park's pond, paths, benches and trees, trees along the
/// ring road, lamps round the plaza and the drift gate over the spawn avenue. Whatever a car can hit gets a box.
/// </summary>
static class CityProps
{
    public static void Build(MeshBuilder b, List<(Vector3 Centre, Vector3 Size)> solids, GameRandom random)
    {
        Fountain(b, solids);
        Park(b, solids, random);
        RingTrees(b, solids, random);
        PlazaLamps(b, solids);
        Gate(b, solids);
    }

    /// <summary>The roundabout's island: a kerbed lawn, a basin and a three-tier fountain.</summary>
    static void Fountain(MeshBuilder b, List<(Vector3, Vector3)> solids)
    {
        var c = CityMap.Roundabout;
        var r = CityMap.RoundaboutIsland;
        b.Color = CityPaint.Kerb;
        b.Cylinder(c, r, 0.5f, 32);
        b.Color = NoonPalette.Grass;
        b.Cylinder(c + new Vector3(0f, 0.5f, 0f), r - 0.6f, 0.05f, 32);
        b.Color = CityPaint.Line;
        b.Cylinder(c + new Vector3(0f, 0.5f, 0f), 6f, 0.9f, 24);
        b.Color = CityPaint.Water;
        b.Cylinder(c + new Vector3(0f, 1.4f, 0f), 5.4f, 0.05f, 24);
        b.Color = CityPaint.Line;
        b.Cylinder(c + new Vector3(0f, 1.4f, 0f), 0.8f, 3f, 10);
        b.Cylinder(c + new Vector3(0f, 3.2f, 0f), 2.6f, 0.4f, 16);
        b.Cylinder(c + new Vector3(0f, 4.4f, 0f), 1.4f, 0.35f, 12);
        b.Color = CityPaint.Water;
        b.Icosphere(c + new Vector3(0f, 5.3f, 0f), 0.7f, 1);
        // Square enough for a car bouncing off the island's edge.
        solids.Add((c + new Vector3(0f, 0.6f, 0f), new Vector3(r * 1.6f, 1.2f, r * 1.6f)));
    }

    static void Park(MeshBuilder b, List<(Vector3, Vector3)> solids, GameRandom random)
    {
        var (x0, z0, x1, z1) = CityMap.Park;
        var pond = new Vector3(x0 + 22f, 0f, z1 - 20f);
        b.Color = CityPaint.Kerb;
        b.Cylinder(pond, 11f, 0.25f, 24);
        b.Color = CityPaint.Water;
        b.Cylinder(pond + new Vector3(0f, 0.25f, 0f), 10.2f, 0.02f, 24);
        solids.Add((pond + new Vector3(0f, 0.4f, 0f), new Vector3(15f, 0.8f, 15f)));
        // Two paths across, a bench beside each.
        b.Color = CityPaint.Sidewalk;
        CityGround.Rect(b, x0, (z0 + z1) * 0.5f - 2f, x1, (z0 + z1) * 0.5f + 2f, 0.04f);
        CityGround.Rect(b, (x0 + x1) * 0.5f - 2f, z0, (x0 + x1) * 0.5f + 2f, z1, 0.04f);
        foreach (var at in (ReadOnlySpan<Vector3>)[new(x0 + 30f, 0f, (z0 + z1) * 0.5f + 3.5f), new((x0 + x1) * 0.5f + 3.5f, 0f, z0 + 22f)])
        {
            b.Color = NoonPalette.Trunk;
            b.Box(at + new Vector3(0f, 0.45f, 0f), new Vector3(2.2f, 0.12f, 0.7f));
            b.Box(at + new Vector3(0f, 0.85f, 0.3f), new Vector3(2.2f, 0.6f, 0.1f));
        }
        for (var i = 0; i < 26; i++)
        {
            var at = new Vector3(random.Range(x0 + 6f, x1 - 6f), 0f, random.Range(z0 + 6f, z1 - 6f));
            // Off the paths, the pond and the hump's lane.
            if (MathF.Abs(at.X - (x0 + x1) * 0.5f) < 5f || MathF.Abs(at.Z - (z0 + z1) * 0.5f) < 5f
                || Vector3.Distance(at, pond) < 14f || MathF.Abs(at.Z - 40f) < 9f)
                continue;
            Tree(b, solids, random, at);
        }
    }

    static void RingTrees(MeshBuilder b, List<(Vector3, Vector3)> solids, GameRandom random)
    {
        var inner = CityMap.Ring - CityMap.RoadWidth * 0.5f - 2f;
        for (var s = -240f; s <= 240f; s += 40f)
        {
            // Not where an avenue meets the ring.
            if (CityMap.Avenues.Any(a => MathF.Abs(a - s) < 16f))
                continue;
            foreach (var at in (ReadOnlySpan<Vector3>)[new(s, 0f, inner), new(s, 0f, -inner), new(inner, 0f, s), new(-inner, 0f, s)])
            {
                if (!CityMap.OnRoad(at.X, at.Z))
                    Tree(b, solids, random, at);
            }
        }
    }

    static void Tree(MeshBuilder b, List<(Vector3, Vector3)> solids, GameRandom random, Vector3 at)
    {
        var height = random.Range(6f, 10f);
        if (random.Value() < 0.2f)
            Trees.Pine(b, at, height * 1.2f, NoonPalette.Leaves[2]);
        else
        {
            var leaves = random.Value() < 0.25f ? NoonPalette.Blossom[random.Range(0, 2)] : NoonPalette.Leaves[random.Range(0, 4)];
            Trees.Round(b, at, height, leaves, random);
        }
        solids.Add((at + new Vector3(0f, 2f, 0f), new Vector3(0.8f, 4f, 0.8f)));
    }

    /// <summary>
    /// Lamp posts at the plaza's corners only: roads run round all four sides, so a slide that runs wide finds open
    /// tarmac, not a post.
    /// </summary>
    static void PlazaLamps(MeshBuilder b, List<(Vector3, Vector3)> solids)
    {
        var h = CityMap.PlazaHalf - CityMap.Sidewalk * 0.5f;
        foreach (var (sx, sz) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f)])
        {
            var at = CityMap.Plaza + new Vector3(sx * h, 0f, sz * h);
            b.Color = CityPaint.Lamp;
            b.Cylinder(at, 0.15f, 5.5f, 6);
            b.Box(at + new Vector3(0f, 5.5f, 0f), new Vector3(1.2f, 0.2f, 0.4f));
            b.Color = CityPaint.Glow;
            b.Box(at + new Vector3(0f, 5.35f, 0f), new Vector3(0.9f, 0.12f, 0.3f));
            solids.Add((at + new Vector3(0f, 2.75f, 0f), new Vector3(0.4f, 5.5f, 0.4f)));
        }
    }

    /// <summary>The drift gate: two striped towers on the sidewalks and a chequered banner across the avenue.</summary>
    static void Gate(MeshBuilder b, List<(Vector3, Vector3)> solids)
    {
        var g = CityMap.DriftGate;
        var reach = CityMap.RoadWidth * 0.5f + 1.5f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = g + new Vector3(side * reach, 0f, 0f);
            for (var k = 0; k < 7; k++)
            {
                b.Color = (k & 1) == 0 ? CityPaint.Red : CityPaint.Line;
                b.Box(at + new Vector3(0f, k + 0.5f, 0f), new Vector3(1.4f, 1f, 1.4f));
            }
            solids.Add((at + new Vector3(0f, 3.5f, 0f), new Vector3(1.4f, 7f, 1.4f)));
        }
        var squares = 16;
        var width = reach * 2f;
        for (var i = 0; i < squares; i++)
        {
            for (var row = 0; row < 2; row++)
            {
                b.Color = ((i + row) & 1) == 0 ? Colors.Hex("#22263a") : CityPaint.Line;
                var x = g.X - width * 0.5f + (i + 0.5f) * width / squares;
                b.Box(new Vector3(x, 6.1f + row * 0.8f, g.Z), new Vector3(width / squares, 0.8f, 0.3f));
            }
        }
        b.Color = CityPaint.Yellow;
        b.Box(new Vector3(g.X, 7.8f, g.Z), new Vector3(width + 1.4f, 0.3f, 0.5f));
    }
}
