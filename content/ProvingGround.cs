/*
 * Lays out the whole field in code from Build, which sets the look, then places ground, road,
 * jumps, ring, trees, town and sky, and lastly the crates, their panel and the camera. Most
 * helpers fill a MeshBuilder and hand it to StaticMesh.Place, either in world coordinates or round
 * the origin with a position given at placing. One seeded GameRandom passes through the helpers
 * that scatter things, so their order is part of the layout. The road path made in Build fixes
 * positions that other helpers repeat as plain numbers.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// A lit test field for the engine on a grass island in the sky: a road with kerbs running north, a striped ramp, a
/// kicker, a ring arch shedding confetti, trees and town blocks either side, clouds, floating islands and far hills.
/// </summary>
public static class ProvingGround
{
    /// <summary>Where a car would start: on the road's centre line, facing +z.</summary>
    public static readonly Vector3 Start = new(0, 0.1f, -20);
    /// <summary>
    /// Metres, centred on the path, so the edges of the straight lie at x = -6 and 6.
    /// </summary>
    const float RoadWidth = 12f;

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        // The fixed seed gives the same field on each run. Adding, removing or reordering draws
        // shifts everything scattered after that point.
        var random = new GameRandom(20261229);
        StaticMesh.Place("Island", SkyIsland.Build(190f, -90f, 560f), castShadows: false);
        StaticMesh.Place("FarGround", SkyIsland.FarGround(new Vector3(0, 0, 200), random), castShadows: false);
        // The straight runs from z = -80 to 250, then the road bends towards +x. BuildRoad repeats
        // the 330, and PlantTrees keeps its trees off the bend by fixed bounds, so change them
        // together.
        var path = new RoadPath(new Vector3(0, 0.05f, -80)).Straight(330).Turn(60, 90).Straight(120);
        BuildRoad(path);
        BuildJumps();
        RingArch.Place("RingArch", new Vector3(0, 9f, 84), 7.5f);
        PlantTrees(random);
        BuildTown(random);
        BuildSky(random);
        FallingCrates.Ground();
        ProvingPanel.Build(FallingCrates.Drop(random));
        var camera = new SceneObject("Camera");
        // Works out at (0, 3.7, -29), behind and above the start, with the view tipped 9 degrees
        // down the road.
        camera.Transform.Position = Start + new Vector3(0, 3.6f, -9f);
        camera.Transform.EulerAngles = new Vector3(9f, 0, 0);
        camera.AddComponent<Camera>();
    }

    static void BuildRoad(RoadPath path)
    {
        StaticMesh.Place("Road", new MeshBuilder().Road(path, RoadWidth), castShadows: false);
        var dressing = new MeshBuilder();
        // Half the road plus 2.4 m puts the posts 8.4 m from the centre line, inside the nearest
        // trees at 13 m.
        RoadDressing.Posts(dressing, path, RoadWidth * 0.5f + 2.4f);
        // Chevron boards on the outside of the bend, each facing the traffic that reaches it.
        var bendStart = (int)MathF.Round(330 / path.Step);
        // Offsets in path points past the start of the bend. The path must reach at least point
        // bendStart + 21, since the direction below uses the point after each board.
        foreach (var k in (ReadOnlySpan<int>)[6, 13, 20])
        {
            var points = path.Points;
            // The direction from the previous point to the next one approximates the tangent at
            // the board's own point.
            var forward = Vector3.Normalize(points[bendStart + k + 1] - points[bendStart + k - 1]);
            // Up crossed with forward gives the driver's right: for +z it is +x. Subtracting it
            // below moves the board left, the outer side of this right-hand bend, 10.5 m from the
            // centre line.
            var right = Vector3.Cross(Vector3.UnitY, forward);
            // Yaw is measured from +z towards +x, so forward = +z gives 0 and forward = +x gives
            // 90.
            var yaw = MathF.Atan2(forward.X, forward.Z) * MathX.Rad2Deg;
            RoadDressing.Chevrons(dressing, points[bendStart + k] - right * (RoadWidth * 0.5f + 4.5f), yaw, pointRight: true);
        }
        StaticMesh.Place("RoadDressing", dressing);
    }

    static void BuildJumps()
    {
        var ramp = new MeshBuilder().WithColor(NoonPalette.RampA);
        ramp.Ramp(new Vector3(0, 0.05f, 40), 9f, 16f, 3.6f, stripes: 6, stripeColor: NoonPalette.RampB);
        FallingCrates.Solid(StaticMesh.Place("Ramp", ramp));
        var kicker = new MeshBuilder().WithColor(NoonPalette.RampB);
        kicker.Kicker(new Vector3(0, 0.05f, 200), 10f, 22f, 24f, segments: 8, stripeColor: NoonPalette.RampA);
        FallingCrates.Solid(StaticMesh.Place("Kicker", kicker));
        // Side ramps, to be jumped across the grass.
        var side = new MeshBuilder().WithColor(Colors.Hex("#3fc1ff"));
        // Each Push needs its Pop before the next, or the second ramp would be placed relative to
        // the first. The angles are in radians, about -29 and 34 degrees, and turn each ramp's +z
        // away from the road.
        side.Push(new Vector3(-26f, 0, 70f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -0.5f));
        side.Ramp(Vector3.Zero, 7f, 12f, 2.4f, stripes: 4, stripeColor: Colors.White);
        side.Pop();
        side.Push(new Vector3(28f, 0, 150f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f));
        side.Ramp(Vector3.Zero, 7f, 12f, 2.4f, stripes: 4, stripeColor: Colors.White);
        side.Pop();
        StaticMesh.Place("SideRamps", side);
    }

    /// <summary>Trees either side of the road, one mesh per 60 m stretch so the far ones are culled in blocks.</summary>
    static void PlantTrees(GameRandom random)
    {
        // Nine stretches, the last starting at z = 400 and reaching 460.
        for (var z0 = -80f; z0 < 420f; z0 += 60f)
        {
            var b = new MeshBuilder();
            for (var i = 0; i < 26; i++)
            {
                // Even tries go left and odd ones right, 13 to 95 m out. A rejected spot is not
                // tried again, so a stretch holds at most 26 trees.
                var side = (i & 1) == 0 ? -1f : 1f;
                var x = side * random.Range(13f, 95f);
                var z = random.Range(z0, z0 + 60f);
                // Leaves room for the eight buildings nearest the road, which all stand between 40
                // and 70 m out within these z ranges.
                if (MathF.Abs(x) > 40f && MathF.Abs(x) < 70f && IsTownLot(z))
                    continue;
                // Past z = 300 the road has swung towards +x, so only the left side is planted.
                if (z > 300 && x > -5)
                    continue;
                var height = random.Range(5f, 10f);
                // About one tree in five is a pine. A quarter of the rest blossom, which is
                // another fifth of the total.
                if (random.Value() < 0.2f)
                    Trees.Pine(b, new Vector3(x, 0, z), height * 1.3f, NoonPalette.Leaves[2]);
                else
                {
                    var pink = random.Value() < 0.25f;
                    var leaves = pink ? NoonPalette.Blossom[random.Range(0, 2)] : NoonPalette.Leaves[random.Range(0, 4)];
                    Trees.Round(b, new Vector3(x, 0, z), height, leaves, random);
                }
            }
            StaticMesh.Place($"Trees {z0:0}", b);
        }
    }

    /// <summary>
    /// Must cover the z extent of the near lots in BuildTown; a lot moved outside these ranges
    /// could have trees growing through it.
    /// </summary>
    static bool IsTownLot(float z) => z is > 45f and < 95f or > 155f and < 250f;

    static void BuildTown(GameRandom random)
    {
        var lots = new (float X, float Z, float W, float D, int Floors)[]
        {
            (-58f, 60f, 14f, 12f, 5), (-54f, 82f, 12f, 14f, 3), (60f, 55f, 16f, 12f, 4), (56f, 84f, 12f, 12f, 6),
            (-52f, 170f, 14f, 14f, 7), (-56f, 225f, 12f, 12f, 5), (54f, 180f, 14f, 16f, 6), (52f, 235f, 12f, 12f, 4),
            (-120f, 260f, 18f, 16f, 10), (110f, 300f, 16f, 16f, 9), (-90f, 380f, 20f, 14f, 7), (150f, 160f, 18f, 18f, 8),
        };
        for (var i = 0; i < lots.Length; i++)
        {
            var (x, z, w, d, floors) = lots[i];
            var b = new MeshBuilder();
            // The random 0 or 1 varies the colour sequence, and the remainder wraps it when there
            // are more lots than wall colours.
            Buildings.Block(b, Vector3.Zero, w, d, floors, NoonPalette.Walls[(i + random.Range(0, 2)) % NoonPalette.Walls.Length]);
            StaticMesh.Place($"Building {i}", b, new Vector3(x, 0, z));
        }
    }

    static void BuildSky(GameRandom random)
    {
        var clouds = new MeshBuilder();
        for (var i = 0; i < 18; i++)
        {
            // Within about 80 degrees either side of +z, measured from (0, 150), so the clouds'
            // centres all lie ahead of the start, beyond z = 177.
            var a = random.Range(-1.4f, 1.4f);
            var d = random.Range(160f, 700f);
            var at = new Vector3(MathF.Sin(a) * d, random.Range(45f, 120f), 150f + MathF.Cos(a) * d);
            Clouds.Puff(clouds, at, random.Range(14f, 30f), random);
        }
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = new Vector3(0.12f, 0.12f, 0.14f) });
        // Placed by hand so that some always hang in view down the road, at different heights and distances.
        var islands = new (Vector3 Top, float Radius)[]
        {
            (new(-210f, 38f, 330f), 16f), (new(240f, 55f, 420f), 20f), (new(-90f, 70f, 620f), 14f), (new(120f, 22f, 560f), 12f),
            (new(-380f, 15f, 520f), 22f), (new(400f, 80f, 260f), 18f), (new(-300f, 95f, 120f), 13f), (new(-170f, 105f, 760f), 24f),
        };
        // Each island is modelled round its own origin and then placed at its Top, unlike the
        // clouds, which share one mesh in world coordinates.
        for (var i = 0; i < islands.Length; i++)
        {
            var b = new MeshBuilder();
            FloatingIsland.Build(b, Vector3.Zero, islands[i].Radius, random);
            StaticMesh.Place($"Floating Island {i}", b, islands[i].Top);
        }
    }
}
