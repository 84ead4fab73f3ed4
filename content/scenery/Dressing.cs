using System.Numerics;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Courses;
using Skyramp.Engine;

namespace Skyramp.Content.Scenery;

/// <summary>
/// The builders one road's scenery goes into, in its land's colours: <see cref="Near"/> (what stands on the islands
/// beside the road) casts shadows; <see cref="Ground"/> (those islands) and <see cref="Far"/> (far under the road) take
/// them without casting any, which spares the shadow pass their large flat faces; <see cref="Glow"/> lights itself
/// (the night's lamps).
/// </summary>
sealed class Dressing(LevelLand land, Palette palette, GameRandom random)
{
    static readonly Vector4[] Shirts =
        [Colors.Hex("#ff4f6d"), Colors.Hex("#ffd23f"), Colors.Hex("#3fc1ff"), Colors.Hex("#7cff6b"), Colors.Hex("#c77dff"), Colors.White];

    public MeshBuilder Near { get; } = new();
    public MeshBuilder Ground { get; } = new();
    public MeshBuilder Far { get; } = new();
    public MeshBuilder Glow { get; } = new();
    /// <summary>The legs under a ramp, which stand under the deck where nothing else may.</summary>
    public MeshBuilder Legs { get; } = new();
    public GameRandom Random { get; } = random;

    /// <summary>Every island slab laid: its top, turn and size (across, top to keel, along), for the volumes that catch a fall onto it.</summary>
    public List<(Vector3 Top, Quaternion Turn, Vector3 Size)> Slabs { get; } = [];
    public CoursePaint Paint { get; } = CoursePaint.Of(palette);

    readonly Vector4[] _walls = Walls(palette);

    public Vector4 Shirt() => Random.Value() < 0.4f ? Paint.Accent : Shirts[Random.Range(0, Shirts.Length)];

    /// <summary>
    /// An island beside the road: its long side along <paramref name="forward"/>, <paramref name="away"/> pointing off
    /// the road, dressed as a grove, a few houses or a billboard, with flags along its road-side edge now and then.
    /// </summary>
    public void Verge(Vector3 centre, Vector3 forward, Vector3 away, float length, float depth, Clearance clear)
    {
        Slab(Ground, centre, forward, length, depth);
        var kind = Random.Value();
        Vector3 At(float u, float v) => centre + forward * (u * length * 0.4f) + away * (v * depth * 0.4f);
        if (kind < 0.4f)
        {
            var trees = Random.Range(4, 8);
            for (var k = 0; k < trees; k++)
                Tree(Near, At(Random.Range(-1f, 1f), Random.Range(-0.8f, 1f)), Random.Range(5.5f, 9.5f), clear);
            Rock(At(Random.Range(-1f, 1f), Random.Range(-1f, 0f)), clear);
        }
        else if (kind < 0.7f)
        {
            var houses = Random.Range(1, 3);
            for (var k = 0; k < houses; k++)
            {
                var u = houses == 1 ? Random.Range(-0.3f, 0.3f) : (k == 0 ? -0.5f : 0.5f);
                House(Near, At(u, 0.45f), MathF.Atan2(forward.X, forward.Z), clear);
            }
            Tree(Near, At(Random.Range(-1f, 1f), -0.7f), Random.Range(5f, 8f), clear);
            Tree(Near, At(Random.Range(-1f, 1f), -0.6f), Random.Range(5f, 8f), clear);
        }
        else
        {
            // Faces the oncoming car, turned a little toward the road.
            var facing = Vector3.Normalize(-forward * 0.85f - away * 0.5f);
            var at = At(Random.Range(-0.5f, 0.5f), -0.2f);
            if (clear.Free(at, 5.5f, at.Y + 8f))
            {
                var face = Random.Value() < 0.5f ? Paint.Accent : Paint.Boost;
                Roadside.Billboard(Near, at, MathF.Atan2(-facing.X, -facing.Z) * MathX.Rad2Deg, face, Random.Value() < 0.5f);
            }
            for (var k = 0; k < 3; k++)
                Tree(Near, At(Random.Range(-1f, 1f), Random.Range(0.4f, 1f)), Random.Range(5f, 8.5f), clear);
        }
        if (Random.Value() < 0.5f)
        {
            var streams = MathF.Atan2(forward.Z, -forward.X) * MathX.Rad2Deg;
            for (var k = -1; k <= 1; k++)
            {
                var at = At(k * 0.6f, -0.9f);
                if (clear.Free(at, 3f, at.Y + 9f))
                    Roadside.Flag(Near, at, streams, (k & 1) == 0 ? Paint.KerbA : Paint.Boost);
            }
        }
    }

    /// <summary>A round island with trees and houses on it, its top at <paramref name="top"/>.</summary>
    public void Island(MeshBuilder b, Vector3 top, float radius, int trees, int houses, Clearance clear)
    {
        Slab(b, top, Vector3.UnitZ, radius * 2f, radius * 2f);
        for (var k = 0; k < houses; k++)
        {
            var a = Random.Range(0f, MathF.Tau);
            House(b, top + new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * radius * 0.35f, a, clear);
        }
        for (var k = 0; k < trees; k++)
        {
            var a = Random.Range(0f, MathF.Tau);
            var d = Random.Range(radius * 0.3f, radius * 0.75f);
            Tree(b, top + new Vector3(MathF.Sin(a) * d, 0, MathF.Cos(a) * d), Random.Range(5f, 9f), clear);
        }
    }

    /// <summary>The island a ramp's legs stand on: long along <paramref name="forward"/>, a few trees and rocks round the legs.</summary>
    public void Footing(Vector3 top, Vector3 forward, float length, float depth, Clearance clear)
    {
        Slab(Far, top, forward, length, depth);
        var right = new Vector3(forward.Z, 0, -forward.X);
        for (var k = 0; k < 8; k++)
        {
            var at = top + forward * (Random.Range(-0.42f, 0.42f) * length) + right * (Random.Range(0.3f, 0.45f) * depth * (k % 2 == 0 ? 1 : -1));
            Tree(Far, at, Random.Range(6f, 10f), clear);
        }
    }

    /// <summary>A flat oval island: a grass cap over an earth band and a rock keel, its top at <paramref name="top"/>.</summary>
    public void Slab(MeshBuilder b, Vector3 top, Vector3 forward, float length, float depth)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
        var keel = MathF.Min(length, depth) * 0.6f;
        Slabs.Add((top, turn, new Vector3(depth, 1.2f + 2.6f + keel, length)));
        b.Push(top, turn, new Vector3(depth * 0.5f, 1f, length * 0.5f));
        b.Color = land.Cap;
        b.Cylinder(new Vector3(0, -1.2f, 0), 1f, 1.2f, 10);
        b.Color = land.Cliff;
        b.Push(new Vector3(0, -1.2f, 0), scale: new Vector3(1f, -1f, 1f));
        b.Cylinder(Vector3.Zero, 0.98f, 2.6f, 10, caps: false, topRadius: 0.78f);
        b.Color = land.Rock;
        b.Cone(new Vector3(0, 2.6f, 0), 0.78f, keel, 9);
        b.Pop();
        b.Pop();
    }

    /// <summary>A striped leg from <paramref name="top"/> down to <paramref name="floor"/>.</summary>
    public void Leg(Vector3 top, float floor)
    {
        var height = top.Y - floor;
        if (height <= 1f)
            return;
        Legs.Color = Paint.Post;
        Legs.Box(top with { Y = floor + height * 0.5f }, new Vector3(0.9f, height, 0.9f));
        Legs.Color = Paint.Accent;
        for (var y = top.Y - 4f; y > floor + 2f; y -= 18f)
            Legs.Box(top with { Y = y }, new Vector3(1.05f, 1.2f, 1.05f));
    }

    void Tree(MeshBuilder b, Vector3 at, float height, Clearance clear)
    {
        if (!clear.Free(at, height * 0.4f, at.Y + height))
            return;
        IslandFlora.Grow(b, Glow, land.Flora, at, height, land.Leaves[Random.Range(0, land.Leaves.Length)], Random);
    }

    void Rock(Vector3 at, Clearance clear)
    {
        if (clear.Free(at, 2f, at.Y + 2f))
            Roadside.Rocks(Near, at, Random.Range(2f, 3.5f), land.Rock, Random);
    }

    void House(MeshBuilder b, Vector3 at, float yaw, Clearance clear)
    {
        var floors = Random.Range(2, 6);
        var width = Random.Range(8f, 12f);
        var depth = Random.Range(7f, 10f);
        if (!clear.Free(at, MathF.Max(width, depth) * 0.6f, at.Y + floors * 3.2f + 2f))
            return;
        b.Push(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
        Buildings.Block(b, Vector3.Zero, width, depth, floors, _walls[Random.Range(0, _walls.Length)]);
        b.Pop();
    }

    static Vector4[] Walls(Palette palette) => palette switch
    {
        Palette.Sunset => [Colors.Hex("#e07a5f"), Colors.Hex("#f2cc8f"), Colors.Hex("#81b29a"), Colors.Hex("#c06c84")],
        Palette.Candy => [Colors.Hex("#ffb3d9"), Colors.Hex("#9fdcff"), Colors.Hex("#fff0a8"), Colors.Hex("#d4b3ff")],
        Palette.Snow => [Colors.Hex("#c0392b"), Colors.Hex("#2f7fe0"), Colors.Hex("#f4d35e"), Colors.Hex("#6a994e")],
        Palette.Desert => [Colors.Hex("#e9c46a"), Colors.Hex("#f4a261"), Colors.Hex("#e76f51"), Colors.Hex("#d8c3a5")],
        Palette.Night => [Colors.Hex("#3a3f73"), Colors.Hex("#5a3f83"), Colors.Hex("#2f5f8a")],
        _ => NoonPalette.Walls,
    };
}
