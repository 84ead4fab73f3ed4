using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Tests.Engine;
using Skyramp.Tests.Engine.Rendering;

namespace Skyramp.Tests.Content.Courses;

public class CourseTests
{
    static readonly CourseLayout Layout = CourseCheck.Sample().Build();

    /// <summary>The sample course placed alone in a scene, so casts meet nothing but its deck.</summary>
    static EngineHarness Placed()
    {
        var game = new EngineHarness(new SceneDefinition("Course", _ => Layout.Place()));
        game.Frames(2);
        return game;
    }

    // A ray down exactly along a triangle's edge slips between the two triangles, and the route and the deck's quads
    // share their corners, so probes go a little aside, and back toward a neighbour so as not to fall off an end.
    static bool DeckBelow(Vector3 point, out RaycastHit hit, Vector3? neighbour = null)
    {
        var back = neighbour is { } n ? Vector3.Normalize((n - point) with { Y = 0 }) * 0.2f : Vector3.Zero;
        var probe = point + back + new Vector3(0.3f, 3f, 0);
        return Physics.Raycast(probe, -Vector3.UnitY, out hit, 8f, 1 << Layers.Ground);
    }

    [Fact]
    public void EveryGroundPointOfTheRouteLiesOnTheColliderAndTheMeshesAreWellFormed()
    {
        using var game = Placed();
        var route = Layout.Route;
        for (var i = 0; i < route.Count; i++)
        {
            if (route.Airborne[i])
                continue;
            var neighbour = route.Points[i == 0 ? 1 : i - 1];
            Assert.True(DeckBelow(route.Points[i], out var hit, neighbour), $"no deck under route point {i} at {route.Points[i]}");
            // The probe stands aside on slopes and banking of at most 40°.
            Assert.True(MathF.Abs(hit.Point.Y - route.Points[i].Y) < 0.3f, $"route point {i} is {hit.Point.Y - route.Points[i].Y:0.00} m off the deck");
        }
        var collider = Assert.Single(Scenes.FindComponents<MeshCollider>());
        Assert.Equal(Layout.Solid.Positions, collider.Vertices);
        MeshChecks.WindingMatchesNormals(Layout.Solid);
        MeshChecks.WindingMatchesNormals(Layout.Dressing);
    }

    [Fact]
    public void TheRouteRunsOnWithoutJumpsAndBrakesForBendsAndTheEnd()
    {
        var route = Layout.Route;
        for (var i = 1; i < route.Count; i++)
        {
            var step = Vector3.Distance(route.Points[i - 1], route.Points[i]);
            // Ground points are a station apart; flight points 0.1 s of flight apart.
            Assert.InRange(step, 0.1f, route.Airborne[i] || route.Airborne[i - 1] ? 8f : CourseTracer.Step * 1.5f);
        }
        Assert.Equal(0f, route.Speeds[^1]);
        Assert.InRange(route.TopSpeed, 50f, 70f);
        // Somewhere in the 70 m bend the route slows to what a car can corner at.
        Assert.Contains(route.Speeds.Skip(10).Take(60), s => s < 30f);
    }

    [Fact]
    public void TheGapHasNoDeckAndIsFlownToTheTargetBeyondIt()
    {
        using var game = Placed();
        var (lip, landing) = Assert.Single(Layout.Gaps);
        Assert.InRange(Vector3.Distance(lip with { Y = 0 }, landing with { Y = 0 }), 179.9f, 180.1f);
        for (var t = 0.02f; t < 0.99f; t += 0.02f)
            Assert.False(DeckBelow(Vector3.Lerp(lip, landing, t), out _), $"deck inside the gap at {t:0.00}");
        var route = Layout.Route;
        var firstFlown = route.Airborne.ToList().IndexOf(true);
        var touchdown = route.Airborne.ToList().LastIndexOf(true) + 1;
        Assert.True(firstFlown > 0 && touchdown < route.Count);
        Assert.True(route.Points[firstFlown].Y > lip.Y, "the flight leaves the lip rising");
        // The car comes down past the gap, inside the target's bands.
        var flown = Vector3.Dot(route.Points[touchdown] - lip, Vector3.Normalize((landing - lip) with { Y = 0 }));
        Assert.True(flown > 180f, $"touchdown {flown:0} m from the lip");
        var targets = Layout.MarkersOf(MarkerKind.Target).ToList();
        Assert.Equal([100, 50, 25], targets.Select(m => m.Value));
        Assert.True(targets[^1].Contains(route.Points[touchdown] + Vector3.UnitY), "touchdown lies in the target");
    }

    [Fact]
    public void MarkersStandWhereTheDescriptionPutsThem()
    {
        using var game = Placed();
        var route = Layout.Route;
        var cars = Layout.MarkersOf(MarkerKind.CarSpawn).ToList();
        var heroes = Layout.MarkersOf(MarkerKind.HeroSpawn).ToList();
        Assert.Equal(3, cars.Count);
        Assert.Equal(2, heroes.Count);
        foreach (var spawn in cars.Concat(heroes))
        {
            Assert.True(DeckBelow(spawn.Position + new Vector3(0, 0, 0.2f), out var hit), $"{spawn.Kind} {spawn.Value} is over the deck");
            Assert.InRange(spawn.Position.Y - hit.Point.Y, 0.5f, 1f);
            Assert.InRange(Vector3.Transform(Vector3.UnitZ, spawn.Rotation).Z, 0.99f, 1f);
        }
        foreach (var hero in heroes)
            Assert.All(cars, car => Assert.True(Vector3.Distance(hero.Position, car.Position) > 5f, "heroes spawn clear of cars"));

        // Two bends (60° and 50°): each gets one at its entry and one per 45° on, across the deck.
        var recenter = Layout.MarkersOf(MarkerKind.CameraRecentering).ToList();
        Assert.Equal(4, recenter.Count);
        Assert.All(recenter, m => Assert.Contains(route.Points, p => m.Contains(p + Vector3.UnitY)));

        var boost = Assert.Single(Layout.MarkersOf(MarkerKind.Boost));
        Assert.InRange(route.Points.Count(p => boost.Contains(p + Vector3.UnitY)), 11, 14);

        // Whatever point of the course a car falls from, straight down it meets an out-of-bounds box.
        var outOfBounds = Layout.MarkersOf(MarkerKind.OutOfBounds).ToList();
        Assert.Equal(12, outOfBounds.Count);
        foreach (var p in route.Points)
        {
            foreach (var side in (float[])[-12f, 0f, 12f])
            {
                var aside = p + new Vector3(side, 0, 0);
                Assert.Contains(outOfBounds, m => m.Position.Y < p.Y - 15f && m.Contains(aside with { Y = m.Position.Y }));
                Assert.DoesNotContain(outOfBounds, m => m.Contains(aside));
            }
        }
    }

    [Fact]
    public void EachPaletteHasItsOwnSky()
    {
        var skies = Enum.GetValues<Palette>().Select(p => CoursePaint.Of(p).Look().SkyTop).ToList();
        Assert.Equal(Enum.GetValues<Palette>().Length, skies.Distinct().Count());
    }

    public static TheoryData<string, Func<Course>> Nonsense => new()
    {
        { "no width", () => new Course(Palette.Noon, 0) },
        { "a bend that does not turn", () => new Course(Palette.Noon, 12).Right(0, 50) },
        { "a block on the centre line", () => new Course(Palette.Noon, 12).Obstacle(0) },
        { "a block off the deck", () => new Course(Palette.Noon, 12).Obstacle(7) },
        { "an upright kicker", () => new Course(Palette.Noon, 12).Kicker(90, 10) },
        { "a target of no bands", () => new Course(Palette.Noon, 12).Target([]) },
        { "a drop of no height", () => new Course(Palette.Noon, 12).Drop(0, 60) },
    };

    [Theory, MemberData(nameof(Nonsense))]
    public void ADescriptionThatCannotBeBuiltIsRefusedAsItIsWritten(string what, Func<Course> describe)
    {
        Assert.NotNull(what);
        Assert.ThrowsAny<ArgumentException>(describe);
    }
}
