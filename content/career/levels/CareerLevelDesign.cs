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
        Extras?.Invoke(root, layout);
        return layout;
    }
}
