/*
 * Checks the career's level designs as plain data, without starting a game. One test holds each
 * design's numbers, names and car list against the markers in the layout it builds. Another works
 * out the view from the route's last drop by geometry alone, once per level number, and the last
 * compares neighbouring levels by route length and piece count.
 */
using System.Numerics;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Courses;

namespace Skyramp.Tests.Content.Career;

public class CareerLevelDesignTests
{
    [Fact]
    public void LevelsNumberedInOrderEachWithItsHeroesAndOneCarMoreWhoseLastIsTheRewardCarFromLevelTwo()
    {
        var all = CareerLevelDesigns.All;
        Assert.Equal(Enumerable.Range(1, all.Count), all.Select(d => d.Number));
        Assert.Equal(all.Count, all.Select(d => d.Name).Distinct().Count());
        foreach (var d in all)
        {
            Assert.InRange(d.Heroes, 2, 3);
            Assert.Equal(d.Heroes + 1, d.Cars.Count);
            Assert.Equal(d.Cars.Count, d.Cars.Distinct().Count());
            // Comparing two booleans checks both directions: level 1 must not end with the reward
            // car, and each later level must.
            Assert.Equal(d.Number > 1, d.Cars[^1] == "RewardCar");
            Assert.DoesNotContain("RewardCar", d.Cars.SkipLast(1));
            var layout = d.Layout();
            Assert.Equal(d.Heroes, layout.MarkersOf(MarkerKind.HeroSpawn).Count());
            Assert.Equal(d.Cars.Count, layout.MarkersOf(MarkerKind.CarSpawn).Count());
        }
        Assert.Throws<ArgumentOutOfRangeException>(() => CareerLevelDesigns.Get(all.Count + 1));
    }

    /// <summary>
    /// From the crest of the last drop, where the player first sees it, the target's bullseye lies ahead, under the
    /// horizon by no more than a camera's half view, and nearer than the fog's end.
    /// </summary>
    [Theory]
    [MemberData(nameof(CareerLevelNumbers.All), MemberType = typeof(CareerLevelNumbers))]
    public void TheTargetReadsFromTheTopOfTheLastDrop(int number)
    {
        var design = CareerLevelDesigns.Get(number);
        var layout = design.Layout();
        var route = layout.Route;
        // Walks back from the route's end to the last airborne point, then to the first point of
        // that same flight. The route needs an airborne stretch with a grounded point before it,
        // or the index runs below zero.
        var lip = route.Count - 1;
        while (!route.Airborne[lip])
            lip--;
        while (route.Airborne[lip - 1])
            lip--;
        var top = lip;
        for (var i = lip; i > 0 && !route.Airborne[i - 1]; i--)
        {
            // The 1 cm margin keeps the point nearest the drop on a level deck: going back over
            // heights 5.00, 5.005 and 5.20, only 5.20 moves the top.
            if (route.Points[i].Y > route.Points[top].Y + 0.01f)
                top = i;
        }
        var crest = route.Points[top];
        var ahead = Vector3.Normalize(route.Points[top + 1] - crest);
        var bullseye = layout.MarkersOf(MarkerKind.Target).MinBy(m => m.Size.X)!.Position;
        var toTarget = bullseye - crest;
        var flat = Vector3.Normalize(toTarget with { Y = 0 });
        Assert.True(Vector3.Dot(flat, Vector3.Normalize(ahead with { Y = 0 })) > MathF.Cos(30f * MathF.PI / 180f), "the target lies ahead");
        // Positive when the target is lower than the crest: 10 m down and 40 m away gives about 14
        // degrees.
        var below = MathF.Atan2(-toTarget.Y, new Vector2(toTarget.X, toTarget.Z).Length()) * 180f / MathF.PI;
        Assert.InRange(below, 0f, 30f);
        Assert.True(toTarget.Length() < design.Look().FogEnd, $"the target is {toTarget.Length():0} m off, in the fog");
    }

    /// <summary>Each level asks more of the driver than the one before: it is longer, or it brings more pieces to master.</summary>
    [Fact]
    public void LevelsGrowLongerAndBusier()
    {
        var routes = CareerLevelDesigns.All.Select(d => d.Layout()).Select(l => (Length: Length(l.Route.Points),
            Pieces: l.Blocks.Count + l.Gaps.Count + l.MarkersOf(MarkerKind.Boost).Count() + l.MarkersOf(MarkerKind.CameraRecentering).Count()))
            .ToArray();
        // Growth in either measure is enough, so a shorter level passes if it has more pieces; a
        // tie in both fails.
        for (var i = 1; i < routes.Length; i++)
            Assert.True(routes[i].Length > routes[i - 1].Length || routes[i].Pieces > routes[i - 1].Pieces, $"level {i + 1} after level {i}");
    }

    static float Length(IReadOnlyList<Vector3> points)
    {
        var sum = 0f;
        for (var i = 1; i < points.Count; i++)
            sum += Vector3.Distance(points[i - 1], points[i]);
        return sum;
    }
}
