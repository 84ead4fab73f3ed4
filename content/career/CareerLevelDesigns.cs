using Skyramp.Content.Courses;
using Skyramp.Engine;

namespace Skyramp.Content.Career;

/// <summary>One career level as designed: its name, its course (whose palette is its sky) and any extras beside it.</summary>
public sealed record CareerLevelDesign(string Name, Course Course, Action<SceneObject, CourseLayout>? Extras = null);

/// <summary>The career's levels, first to last.</summary>
public static class CareerLevelDesigns
{
    public static IReadOnlyList<CareerLevelDesign> All { get; } =
    [
        new("Warm-up", new Course(Palette.Noon, width: 16) { Origin = new System.Numerics.Vector3(0f, 40f, 0f) }
            .Start(heroes: 2, cars: 3)
            .Straight(50)
            .Kicker(degrees: 14, lip: 10, radius: 40)
            .Gap(18)
            .Target(points: [100, 50, 25])),
        new("Sunset hop", new Course(Palette.Sunset, width: 16) { Origin = new System.Numerics.Vector3(0f, 60f, 0f) }
            .Start(heroes: 2, cars: 3)
            .Straight(40)
            .Right(30, radius: 80, bank: 6)
            .Straight(30)
            .Kicker(degrees: 16, lip: 10, radius: 40)
            .Gap(22)
            .Target(points: [150, 75, 30])),
    ];
}
