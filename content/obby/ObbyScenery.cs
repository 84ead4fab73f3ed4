using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Content.Scenery;
using Skyramp.Engine;

namespace Skyramp.Content.Obby;

/// <summary>Far ground, clouds and floating islands round a level, so the height is felt.</summary>
static class ObbyScenery
{
    public static void Place(Transform parent, Palette palette, Vector3 start, Vector3 end, float lowest)
    {
        var random = new GameRandom((ulong)(1000 + (int)palette));
        var centre = (start + end) * 0.5f;
        StaticMesh.Place("FarGround", SkyIsland.FarGround(centre with { Y = lowest - 60f }, random), castShadows: false, parent: parent);
        var clouds = new MeshBuilder();
        for (var i = 0; i < 22; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(90f, 500f);
            Clouds.Puff(clouds, centre + new Vector3(MathF.Cos(a) * d, random.Range(-40f, 40f), MathF.Sin(a) * d), random.Range(12f, 28f),
                random);
        }
        var glow = palette == Palette.Night ? new Vector3(0.02f, 0.02f, 0.05f) : new Vector3(0.12f, 0.12f, 0.14f);
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = glow }, parent: parent);
        for (var i = 0; i < 7; i++)
        {
            var b = new MeshBuilder();
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(60f, 240f);
            var radius = random.Range(8f, 20f);
            FloatingIsland.Build(b, Vector3.Zero, radius, random);
            var at = centre + new Vector3(MathF.Cos(a) * d, random.Range(-30f, 30f), MathF.Sin(a) * d);
            StaticMesh.Place($"Floating Island {i}", b, ClearOfTheCourse(at, start, end, radius + IslandClearance), parent: parent);
        }
    }

    /// <summary>
    /// Dresses both halves of a level along their length: islands with trees, houses and flags beside the parkour and
    /// the drive, and a crowd at the drive's target.
    /// </summary>
    public static void Dress(Transform parent, string level, Palette palette, ObbyLayout parkour, CourseLayout drive)
    {
        // From the level's name, so that two levels under one sky are still dressed apart.
        var seed = level.Aggregate(2000UL, (h, c) => h * 31 + c);
        var onFoot = parkour.Route.Select(w => w.Position).ToArray();
        RouteDressing.Place(parent, new RouteDressing.Road(onFoot, new bool[onFoot.Length], ParkourReach, [], null, Deck: false), palette, seed);
        RouteDressing.Place(parent, RouteDressing.Road.Of(drive), palette, seed + 1);
    }

    /// <summary>
    /// How far an island's edge keeps from the course's line, metres: nearer, its trees fill the view at the start pad
    /// or wall the camera in on the way.
    /// </summary>
    const float IslandClearance = 45f;

    /// <summary>
    /// <paramref name="at"/>, pushed straight out from the line from <paramref name="start"/> to
    /// <paramref name="end"/> until it stands at least <paramref name="clearance"/> from it across the ground.
    /// </summary>
    static Vector3 ClearOfTheCourse(Vector3 at, Vector3 start, Vector3 end, float clearance)
    {
        var line = new Vector2(end.X - start.X, end.Z - start.Z);
        var from = new Vector2(at.X - start.X, at.Z - start.Z);
        var t = line.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(from, line) / line.LengthSquared(), 0f, 1f) : 0f;
        var away = from - line * t;
        var distance = away.Length();
        if (distance >= clearance)
            return at;
        // On the line itself any side will do; the course runs along z, so go across it.
        var outward = distance > 0.01f ? away / distance : new Vector2(1f, 0f);
        var moved = new Vector2(start.X, start.Z) + line * t + outward * clearance;
        return new Vector3(moved.X, at.Y, moved.Y);
    }

    /// <summary>How far either side of the parkour's line its widest pads and the sweepers' arms reach, metres.</summary>
    const float ParkourReach = 8f;
}
