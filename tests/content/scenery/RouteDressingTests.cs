using System.Numerics;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Courses;
using Skyramp.Content.Obby;
using Skyramp.Content.Scenery;
using Skyramp.Engine;

namespace Skyramp.Tests.Content.Scenery;

public class RouteDressingTests
{
    public static TheoryData<string> Roads => [.. Courses().Select(c => c.Name)];

    /// <summary>
    /// Every road the career and the obby lay, dressed: no vertex of its scenery (the ramp's legs aside) stands over
    /// the deck or less than 6 m under it, so nothing blocks the car, the cameras' view of it or a flight's arc; and scenery stands beside every
    /// stretch of it, the start and the target included, not at its ends alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Roads))]
    public void ScenerySitsBesideTheWholeRoadAndNeverOnIt(string name)
    {
        var layout = Courses().First(c => c.Name == name).Layout();
        var root = new SceneObject("Root");
        var road = RouteDressing.Road.Of(layout);
        RouteDressing.Place(root.Transform, road, Palette.Noon, seed: 5);
        // The ramp's legs stand under the deck by design; everything else keeps off it.
        var vertices = root.GetComponentsInChildren<MeshRenderer>().Where(r => r.Transform.Parent!.SceneObject.Name != "Ramp Legs")
            .SelectMany(r => r.Mesh!.Positions).ToArray();
        Assert.NotEmpty(vertices);

        var cells = vertices.GroupBy(Cell).ToDictionary(g => g.Key, g => g.ToArray());
        IEnumerable<Vector3> Near(Vector3 p, float radius)
        {
            var (cx, cz) = Cell(p);
            var n = (int)MathF.Ceiling(radius / CellSize);
            for (var x = cx - n; x <= cx + n; x++)
            {
                for (var z = cz - n; z <= cz + n; z++)
                {
                    if (cells.TryGetValue((x, z), out var found))
                    {
                        foreach (var v in found)
                        {
                            if (Flat(v - p).Length() < radius)
                                yield return v;
                        }
                    }
                }
            }
        }

        var reach = layout.Reach;
        var target = layout.MarkersOf(MarkerKind.Target).ToArray();
        foreach (var p in road.Points)
        {
            var across = target.Length > 0 && Flat(p - target[^1].Position).Length() < 60f ? target.Max(t => t.Size.X) * 0.5f : reach;
            var clash = Near(p, across).FirstOrDefault(v => v.Y > p.Y - 6f);
            Assert.True(clash == default, $"{name}: scenery at {clash} stands on the road at {p}");
        }
        // Along the deck, never more than 120 m without something within 60 m of the road.
        var travelled = 0f;
        var bare = 0f;
        for (var i = 1; i < road.Points.Count; i++)
        {
            var step = Flat(road.Points[i] - road.Points[i - 1]).Length();
            travelled += step;
            var p = road.Points[i];
            bare = Near(p, reach + 60f).Any(v => v.Y > p.Y - 80f) ? 0f : bare + step;
            Assert.True(bare < 120f, $"{name}: bare road for {bare:0} m up to {travelled:0} m along");
        }
    }

    const float CellSize = 10f;

    static (int, int) Cell(Vector3 v) => ((int)MathF.Floor(v.X / CellSize), (int)MathF.Floor(v.Z / CellSize));

    static IEnumerable<(string Name, Func<CourseLayout> Layout)> Courses() =>
    [
        .. CareerLevelDesigns.All.Select(d => ($"career {d.Number}", (Func<CourseLayout>)d.Layout)),
        .. ObbyLevels.All.Select(l => ($"obby {l.Name}", (Func<CourseLayout>)(() => l.Drive(new Vector3(0, 60, 100)).Build()))),
    ];

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
