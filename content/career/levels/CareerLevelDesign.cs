using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// One career level as authored: its name, the idea a player meets in it, its sky and paint, the road, who plays it
/// and what they drive. <see cref="Cars"/> holds one more template name than there are heroes; from the second level on
/// the last of them is the reward car. <see cref="Extras"/> adds what the course builder does not lay, such as moving
/// obstacles, under the level's root once the course is placed.
/// </summary>
public sealed record CareerLevelDesign(
    int Number,
    string Name,
    string Idea,
    Palette Palette,
    Func<Course> Course,
    int Heroes,
    IReadOnlyList<string> Cars,
    Action<SceneObject, CourseLayout>? Extras = null)
{
    /// <summary>Lays the course out; the same every call, so a template and the autopilot read one road.</summary>
    public CourseLayout Layout() => Course().Build();

    public SceneLook Look() => CoursePaint.Of(Palette).Look();

    /// <summary>
    /// Puts the level's world under <paramref name="root"/>: the course, the sky's scenery and the extras. Volumes,
    /// heroes and cars are left to whoever assembles the level from <see cref="CourseLayout.Markers"/>.
    /// </summary>
    public CourseLayout Place(SceneObject root)
    {
        var layout = Layout();
        layout.Place(root.Transform);
        LevelScenery.Place(root, layout, Palette, seed: (ulong)(1000 + Number));
        GoalRing(root, layout);
        Extras?.Invoke(root, layout);
        return layout;
    }

    /// <summary>
    /// A tall striped ring standing past the end of the target pad, facing the course: the flat bands are thin at a
    /// distance, the ring marks where they are from the top of the ramp.
    /// </summary>
    static void GoalRing(SceneObject root, CourseLayout layout)
    {
        const float Radius = 14f;
        var route = layout.Route.Points;
        var end = route[^1];
        var way = end - route[^2];
        var heading = MathF.Atan2(way.X, way.Z);
        var along = new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading));
        var ring = RingArch.Place("GoalRing", end + along * 12f + new Vector3(0, Radius + 1.5f, 0), Radius, tube: 1.4f);
        ring.Transform.SetParent(root.Transform);
        ring.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);
    }
}
