/*
 * Checks the points, end and heading that RoadPath records for turns and straights.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Rendering;

public class RoadPathTests
{
    [Theory]
    [InlineData(90f, 30f, 30f, 30f)]
    [InlineData(-90f, 30f, -30f, 30f)]
    [InlineData(180f, 20f, 40f, 0f)]
    public void TurnsFollowTheirCircleAndEndOnTheNewHeading(float degrees, float radius, float endX, float endZ)
    {
        var path = new RoadPath(new Vector3(0, 1, 0), 0f, step: 1f).Turn(degrees, radius, rise: 5f);
        var end = path.End;
        Assert.Equal(endX, end.X, 3);
        Assert.Equal(endZ, end.Z, 3);
        Assert.Equal(6f, end.Y, 3);
        Assert.Equal(degrees, path.Heading, 3);
        // Heading 0 runs along +Z and positive turns go right, so the centre lies on +X for 90 and
        // on -X for -90. Height is left out because the rise lifts points off the flat circle.
        var centre = new Vector3(MathF.Sign(degrees) * radius, 0, 0);
        foreach (var p in path.Points)
            Assert.Equal(radius, Vector3.Distance(p with { Y = 0 }, centre), 3);
    }

    [Fact]
    public void StraightsRunAlongTheHeadingInSteps()
    {
        var path = new RoadPath(Vector3.Zero, 90f, step: 2f).Straight(10f);
        // Five steps of 2 plus the starting point.
        Assert.Equal(6, path.Points.Count);
        Assert.Equal(10f, path.End.X, 4);
        Assert.Equal(0f, path.End.Z, 4);
        Assert.Throws<ArgumentOutOfRangeException>(() => new RoadPath(Vector3.Zero, 0, step: 0));
    }
}
