using System.Numerics;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Courses;
using Skyramp.Engine;

namespace Skyramp.Content.Scenery;

/// <summary>
/// Dresses a road along its whole length, in its palette's land: islands beside the deck with trees, rocks, houses,
/// billboards and flags; legs under the mega-ramp down to a footing island; islands far under each flight; and a
/// crowd in stands beside the target. The road's corridor stays clear (<see cref="Clearance"/>). Everything is merged
/// into a few meshes, cut by a grid so that what is out of view is not drawn.
/// </summary>
static class RouteDressing
{
    /// <summary>The side of the squares the scenery is drawn in, metres.</summary>
    const float DrawCell = 160f;

    /// <summary>What a road's dressing is laid along.</summary>
    /// <param name="Points">The route in driving order.</param>
    /// <param name="Airborne">Where the route is in the air (over a gap); no islands beside those points.</param>
    /// <param name="Reach">How far the deck reaches either side of the route.</param>
    /// <param name="Gaps">Each flight's lip and landing.</param>
    /// <param name="Target">The target's centre, turn and outer radius, if the road ends on one.</param>
    /// <param name="Deck">Whether the route runs on one deck, whose steep stretches are ramps that stand on legs; a
    /// parkour's line hops between blocks instead.</param>
    public sealed record Road(IReadOnlyList<Vector3> Points, IReadOnlyList<bool> Airborne, float Reach,
        IReadOnlyList<(Vector3 Lip, Vector3 Landing)> Gaps, (Vector3 Centre, Quaternion Rotation, float Radius)? Target, bool Deck = true)
    {
        public static Road Of(CourseLayout layout)
        {
            var bands = layout.MarkersOf(MarkerKind.Target).ToArray();
            (Vector3, Quaternion, float)? target = bands.Length == 0
                ? null
                : (bands[^1].Position, bands[^1].Rotation, bands.Max(m => m.Size.X) * 0.5f);
            return new Road(layout.Route.Points, layout.Route.Airborne, layout.Reach, layout.Gaps, target);
        }
    }

    public static void Place(Transform parent, Road road, Palette palette, ulong seed)
    {
        var land = LevelLand.Of(palette);
        var look = new Dressing(land, palette, new GameRandom(seed));
        var target = road.Target;
        var padReach = target is { } t ? t.Radius + 6f : road.Reach;
        var clear = target is { } c
            ? new Clearance(road.Points, road.Reach, [(c.Centre, padReach)])
            : new Clearance(road.Points, road.Reach);
        Verges(look, road, clear);
        if (road.Deck)
            RampLegs(look, road, clear);
        UnderFlights(look, road, clear);
        if (target is { } pad)
            Crowd(look, pad.Centre, pad.Rotation, padReach, clear);
        Put(parent, "Roadside", look.Near, castShadows: true, material: null);
        Put(parent, "Roadside Ground", look.Ground, castShadows: false, material: null);
        Put(parent, "Below", look.Far, castShadows: false, material: null);
        Put(parent, "Ramp Legs", look.Legs, castShadows: true, material: null);
        Put(parent, "Roadside Lights", look.Glow, castShadows: false, material: new Material { Emissive = new Vector3(0.9f, 0.9f, 0.9f) });
        // The islands have no ground of their own: a car or hero that comes down on one is caught at its grass,
        // rather than falling through it with the camera inside the rock.
        for (var i = 0; i < look.Slabs.Count; i++)
        {
            var (top, turn, size) = look.Slabs[i];
            SceneryCatch.Around(parent, $"Dressing Island {i}", top, turn, size, above: 0.5f);
        }
    }

    static void Put(Transform parent, string name, MeshBuilder builder, bool castShadows, Material? material)
    {
        if (builder.VertexCount == 0)
            return;
        var group = new SceneObject(name, parent);
        foreach (var piece in MeshChunks.Split(builder.Build(name), DrawCell))
            StaticMesh.Place(piece.Name, piece, castShadows: castShadows, material: material, parent: group.Transform);
    }

    /// <summary>Islands along the deck, by turns on one side and the other, every 20 to 40 metres.</summary>
    static void Verges(Dressing look, Road road, Clearance clear)
    {
        var points = road.Points;
        var random = look.Random;
        var travelled = 0f;
        var next = 12f;
        var side = 1f;
        for (var i = 1; i + 1 < points.Count; i++)
        {
            travelled += Flat(points[i] - points[i - 1]).Length();
            if (travelled < next || road.Airborne[i] || road.Airborne[i + 1] || Steep(points, i))
                continue;
            var forward = Heading(points, i);
            var right = new Vector3(forward.Z, 0, -forward.X);
            var length = random.Range(26f, 42f);
            var depth = random.Range(14f, 24f);
            var placed = false;
            foreach (var s in (ReadOnlySpan<float>)[side, -side])
            {
                var away = right * s;
                var top = points[i].Y - random.Range(3.2f, 4.6f);
                for (var push = 0f; push <= 12f && !placed; push += 6f)
                {
                    var centre = points[i] + away * (road.Reach + 6f + push + depth * 0.5f);
                    centre.Y = top;
                    if (!EllipseFree(clear, centre, forward, length, depth, top + 1f))
                        continue;
                    look.Verge(centre, forward, away, length, depth, clear);
                    placed = true;
                }
                if (placed)
                    break;
            }
            side = -side;
            // Now and then both sides at once, so the road sometimes runs between two islands.
            if (placed && random.Value() < 0.3f)
                side = -side;
            next = travelled + length * 0.6f + random.Range(4f, 20f);
        }
    }

    /// <summary>Legs under every steep stretch (the drop, the kicker), standing on one footing island far below.</summary>
    static void RampLegs(Dressing look, Road road, Clearance clear)
    {
        var points = road.Points;
        var steep = new List<int>();
        for (var i = 1; i + 1 < points.Count; i++)
        {
            if (!road.Airborne[i] && Steep(points, i))
                steep.Add(i);
        }
        if (steep.Count == 0)
            return;
        var floor = steep.Min(i => points[i].Y) - 55f;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var travelled = 0f;
        var last = -1;
        foreach (var i in steep)
        {
            travelled += last < 0 ? 0f : Flat(points[i] - points[last]).Length();
            min = Vector3.Min(min, points[i]);
            max = Vector3.Max(max, points[i]);
            // A pair every 18 m reads as a trestle; closer ones only add triangles to every frame that sees them.
            if (last >= 0 && travelled < 18f)
                continue;
            travelled = 0f;
            last = i;
            var forward = Heading(points, i);
            var right = new Vector3(forward.Z, 0, -forward.X);
            foreach (var s in (ReadOnlySpan<float>)[-1f, 1f])
                look.Leg(points[i] + right * (s * (road.Reach - 2f)) - new Vector3(0, 0.8f, 0), floor);
        }
        // Long and narrow under the ramp, so that from its foot it reads as ground far below rather than a hill.
        var centre = ((min + max) * 0.5f) with { Y = floor };
        var along = Flat(points[steep[^1]] - points[steep[0]]);
        var heading = along.LengthSquared() < 1e-4f ? Vector3.UnitZ : Vector3.Normalize(new Vector3(along.X, 0, along.Y));
        if (clear.Free(centre, road.Reach, floor))
            look.Footing(centre, heading, along.Length() + 30f, road.Reach * 2f + 26f, clear);
    }

    /// <summary>Islands far below each flight and to its sides, so that its height and length read from the air.</summary>
    static void UnderFlights(Dressing look, Road road, Clearance clear)
    {
        var random = look.Random;
        foreach (var (lip, landing) in road.Gaps)
        {
            var along = Flat(landing - lip);
            var span = along.Length();
            if (span < 1f)
                continue;
            var forward = new Vector3(along.X, 0, along.Y) / span;
            var right = new Vector3(forward.Z, 0, -forward.X);
            var low = MathF.Min(lip.Y, landing.Y);
            // Out to the sides and not too deep, so that they stay in the chasing camera's view through the flight.
            var count = Math.Max(2, (int)(span / 40f));
            for (var k = 0; k < count; k++)
            {
                var t = (k + 0.5f) / count;
                var side = (k & 1) == 0 ? -1f : 1f;
                var radius = random.Range(12f, 20f);
                var at = Vector3.Lerp(lip, landing, t) + right * side * (road.Reach + radius + random.Range(14f, 45f));
                at.Y = low - random.Range(22f, 40f);
                if (clear.Free(at, radius, at.Y + 10f))
                    look.Island(look.Far, at, radius, trees: random.Range(3, 6), houses: random.Range(0, 2), clear);
            }
        }
    }

    /// <summary>Stands of cheering fans either side of the target pad, each on an island of its own, with banners.</summary>
    static void Crowd(Dressing look, Vector3 centre, Quaternion rotation, float padReach, Clearance clear)
    {
        var random = look.Random;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation) with { Y = 0 };
        forward = Vector3.Normalize(forward);
        var right = new Vector3(forward.Z, 0, -forward.X);
        const int Steps = 6;
        const float Tread = 1.5f, Rise = 0.9f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var away = right * side;
            var length = padReach * 1.6f;
            var foot = centre + away * (padReach + 6f) - new Vector3(0, 1.2f, 0);
            var islandCentre = foot + away * 7f;
            if (!clear.Free(islandCentre, 10f, foot.Y + Steps * Rise + 2f))
                continue;
            look.Slab(look.Ground, islandCentre, forward, length + 10f, 26f);
            // Faces the pad: a stand's back is away from it.
            var yaw = MathF.Atan2(away.X, away.Z) * MathX.Rad2Deg;
            var b = look.Near;
            for (var step = 0; step < Steps; step++)
            {
                var row = foot + away * (step * Tread + Tread * 0.5f);
                b.Color = (step & 1) == 0 ? look.Paint.KerbA : look.Paint.KerbB;
                b.Push(row + new Vector3(0, (step + 1) * Rise * 0.5f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathX.Deg2Rad));
                b.Box(Vector3.Zero, new Vector3(length, (step + 1) * Rise, Tread));
                b.Pop();
                var seats = (int)(length / 1.1f);
                for (var k = 0; k < seats; k++)
                {
                    if (random.Value() < 0.12f)
                        continue;
                    var x = (k + 0.5f) / seats - 0.5f;
                    var at = row + forward * (x * length + random.Range(-0.2f, 0.2f)) + new Vector3(0, (step + 1) * Rise, 0);
                    Roadside.Fan(b, at, yaw + random.Range(-15f, 15f), look.Shirt(), random);
                }
            }
            foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var at = foot + forward * (end * (length * 0.5f + 1.5f)) + new Vector3(0, 0.2f, 0);
                Roadside.Banner(b, at, yaw + 90f, look.Paint.Accent, Colors.White);
                Roadside.Banner(b, at + away * 4f, yaw + 90f, look.Paint.Boost, Colors.White);
            }
        }
    }

    static bool EllipseFree(Clearance clear, Vector3 centre, Vector3 forward, float length, float depth, float top)
    {
        for (var k = -2; k <= 2; k++)
        {
            var t = k / 2f;
            var r = depth * 0.5f * MathF.Sqrt(1f - t * t * 0.75f);
            if (!clear.Free(centre + forward * (t * length * 0.4f), r, top))
                return false;
        }
        return true;
    }

    /// <summary>Whether the route climbs or falls more than one in eight at point <paramref name="i"/>.</summary>
    static bool Steep(IReadOnlyList<Vector3> points, int i)
    {
        var d = points[Math.Min(points.Count - 1, i + 1)] - points[i - 1];
        return MathF.Abs(d.Y) > Flat(d).Length() * 0.125f;
    }

    static Vector3 Heading(IReadOnlyList<Vector3> points, int i)
    {
        var d = Flat(points[Math.Min(points.Count - 1, i + 1)] - points[Math.Max(0, i - 1)]);
        return d.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(new Vector3(d.X, 0, d.Y));
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
