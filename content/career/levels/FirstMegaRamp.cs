using System.Numerics;
using Skyramp.Content.Courses;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// Level 1, noon: a wide road with two gentle bends to the top of the first mega-ramp, a 60 m drop into a kicker and a
/// long flight onto the target, which shows whole from the top of the drop.
/// </summary>
static class FirstMegaRamp
{
    public static CareerLevelDesign Design { get; } = new(1, "First Mega-Ramp", "Hold the throttle over the edge and fly.",
        Palette.Noon, Course, Heroes: 2, Cars: ["Ziguli", "Picnic", "Haymaker"]);

    static Course Course() => new Course(Palette.Noon, width: 18) { Origin = new Vector3(0, 160, 0) }
        .Start(heroes: 2, cars: 3)
        .Straight(190)
        .Right(25, radius: 300)
        .Straight(60)
        .Left(25, radius: 300)
        .Straight(40)
        .Drop(height: 60, radius: 60, easeOver: true)
        .Kicker(degrees: 22, lip: 20)
        .Gap(150)
        .Target(points: [100, 50, 25]);
}
