using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Content.Scenery;
using Skyramp.Engine;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// The sky a course hangs in, in its palette's land: a far ground and a ring of hills far below, clouds above and
/// below the road, floating islands to either side and along it, so that height and speed are felt.
/// </summary>
static class LevelScenery
{
    public static void Place(SceneObject root, CourseLayout layout, Palette palette, ulong seed)
    {
        var land = LevelLand.Of(palette);
        var random = new GameRandom(seed);
        var route = layout.Route.Points;
        var (min, max) = Extent(route);
        var centre = (min + max) * 0.5f;
        var parent = root.Transform;
        StaticMesh.Place("FarGround", FarGround(land, centre with { Y = min.Y - 60f }, random), castShadows: false, parent: parent);

        var clouds = new MeshBuilder();
        var reach = MathF.Max(max.X - min.X, max.Z - min.Z) * 0.5f;
        for (var i = 0; i < land.Clouds; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(reach * 0.4f + 80f, reach + 500f);
            Puff(clouds, land, centre + new Vector3(MathF.Cos(a) * d, random.Range(-70f, 60f), MathF.Sin(a) * d), random.Range(14f, 32f), random);
        }
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = land.CloudGlow }, parent: parent);

        // Islands along the course, off to either side and below the deck: close enough to rush past.
        var step = Math.Max(1, route.Count / 9);
        for (var i = step / 2; i < route.Count; i += step)
        {
            var p = route[i];
            var side = (i / step & 1) == 0 ? 1f : -1f;
            var next = route[Math.Min(route.Count - 1, i + 1)] - route[Math.Max(0, i - 1)];
            var across = Vector3.Normalize(new Vector3(next.Z, 0, -next.X) + new Vector3(1e-4f, 0, 0));
            var at = p + across * side * random.Range(45f, 110f) + new Vector3(0, random.Range(-45f, -10f), 0);
            Island(parent, land, $"Island {i}", at, random.Range(9f, 18f), random);
        }
        RouteDressing.Place(parent, RouteDressing.Road.Of(layout), palette, seed);
    }

    /// <summary>Hangs each stretch between two gaps on a floating rock of its own, so the road reads as islands.</summary>
    public static void IslandsUnderGaps(SceneObject root, CourseLayout layout, Palette palette)
    {
        var land = LevelLand.Of(palette);
        var random = new GameRandom(77);
        var gaps = layout.Gaps;
        for (var i = 0; i + 1 < gaps.Count; i++)
        {
            var (from, to) = (gaps[i].Landing, gaps[i + 1].Lip);
            var length = Vector3.Distance(from, to);
            var radius = MathF.Min(length * 0.35f, 26f);
            var b = new MeshBuilder();
            b.Color = land.Cliff;
            var middle = ((from + to) * 0.5f) with { Y = MathF.Min(from.Y, to.Y) - 1.4f };
            b.Push(middle, scale: new Vector3(1f, -1f, 1f));
            b.Cylinder(Vector3.Zero, radius, radius * 0.4f, 9, caps: false, topRadius: radius * 0.75f);
            b.Color = land.Rock;
            b.Cone(new Vector3(0, radius * 0.4f, 0), radius * 0.75f, radius * 1.3f, 9);
            b.Pop();
            StaticMesh.Place($"Mesa {i}", b, parent: root.Transform);
            // The mesa's top lies just under the deck it carries: the catch starts lower, clear of a car on the road.
            SceneryCatch.Around(root.Transform, $"Mesa {i}", middle - new Vector3(0f, 0.6f, 0f), middle.Y - radius * 1.7f, radius);
        }
    }

    static (Vector3 Min, Vector3 Max) Extent(IReadOnlyList<Vector3> points)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }

    /// <summary>The land far below the road, and hills round the horizon whose tops stay well under the deck.</summary>
    static MeshBuilder FarGround(LevelLand land, Vector3 below, GameRandom random)
    {
        const float Depth = 240f;
        var b = new MeshBuilder();
        b.Color = land.Ground;
        var ground = below - new Vector3(0, Depth, 0);
        b.Plane(ground, new Vector2(7000, 7000));
        for (var i = 0; i < 30; i++)
        {
            var a = i * MathF.Tau / 30 + random.Range(-0.08f, 0.08f);
            var d = random.Range(900f, 1400f);
            var r = random.Range(160f, 320f);
            b.Color = Colors.Shade(land.Hills, random.Range(0.9f, 1.05f));
            b.Push(ground + new Vector3(MathF.Sin(a) * d, 0, MathF.Cos(a) * d), scale: new Vector3(r, random.Range(0.35f, 0.6f) * Depth, r));
            b.Icosphere(Vector3.Zero, 1f, 1, 0.15f, random);
            b.Pop();
        }
        return b;
    }

    static void Puff(MeshBuilder b, LevelLand land, Vector3 at, float size, GameRandom random)
    {
        b.Color = land.Cloud;
        b.Push(at, scale: new Vector3(1f, 0.55f, 0.8f));
        var blobs = random.Range(3, 6);
        for (var i = 0; i < blobs; i++)
        {
            var t = (float)i / (blobs - 1) - 0.5f;
            var r = size * random.Range(0.35f, 0.55f) * (1f - MathF.Abs(t) * 0.8f);
            // Twenty faces a blob: the clouds stand far off, and every triangle in view costs the game thread each frame.
            b.Icosphere(new Vector3(t * size * 1.6f, random.Range(0f, 0.3f) * size, random.Range(-0.2f, 0.2f) * size), r, 0, 0.1f, random);
        }
        b.Pop();
    }

    /// <summary>A floating island: a cap over a rocky cone, with the land's flora on top.</summary>
    static void Island(Transform parent, LevelLand land, string name, Vector3 top, float radius, GameRandom random)
    {
        var b = new MeshBuilder();
        b.Color = land.Cap;
        b.Cylinder(new Vector3(0, -1.2f, 0), radius, 1.2f, 9);
        b.Color = land.Cliff;
        b.Push(new Vector3(0, -1.2f, 0), scale: new Vector3(1, -1, 1));
        b.Cylinder(Vector3.Zero, radius * 0.98f, radius * 0.5f, 9, caps: false, topRadius: radius * 0.7f);
        b.Color = land.Rock;
        b.Cone(new Vector3(0, radius * 0.5f, 0), radius * 0.7f, radius * 1.1f, 9);
        b.Pop();
        var glow = new MeshBuilder();
        var count = random.Range(2, 5);
        for (var i = 0; i < count; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(0f, radius * 0.6f);
            var at = new Vector3(MathF.Sin(a) * d, 0, MathF.Cos(a) * d);
            var color = land.Leaves[random.Range(0, land.Leaves.Length)];
            IslandFlora.Grow(b, glow, land.Flora, at, random.Range(4f, 7.5f), color, random);
        }
        StaticMesh.Place(name, b, top, parent: parent);
        // Up to the tops of its trees, down to the tip of its rock.
        SceneryCatch.Around(parent, name, top + new Vector3(0f, 6f, 0f), top.Y - 1.2f - radius * 1.6f, radius);
        if (glow.VertexCount > 0)
            StaticMesh.Place(name + " Lights", glow, top, castShadows: false, material: new Material { Emissive = new Vector3(0.9f, 0.9f, 0.9f) },
                parent: parent);
    }
}
