using System.Numerics;
using Skyramp.Content.Courses;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// Level 2, sunset: a slalom round four blocks, a step down over a gap, a sweeping bend and the mega-ramp, on a
/// narrower road.
/// </summary>
static class SunsetSlalom
{
    public static CareerLevelDesign Design { get; } = new(2, "Sunset Slalom", "Weave round the blocks, then drop over the gap.",
        Palette.Sunset, Course, Heroes: 2, Cars: ["Pebble", "Picnic", "RewardCar"]);

    static Course Course() => new Course(Palette.Sunset, width: 16) { Origin = new Vector3(0, 170, 0) }
        .Start(heroes: 2, cars: 3)
        .Straight(30)
        .Obstacle(offset: 4f)
        .Obstacle(offset: -4f)
        .Obstacle(offset: 4f)
        .Obstacle(offset: -4f)
        .Straight(40)
        .Gap(18, fall: 5)
        .Straight(110)
        .Left(40, radius: 170)
        .Straight(20)
        .Drop(height: 55, radius: 60, easeOver: true)
        .Kicker(degrees: 22, lip: 20)
        .Gap(140)
        .Target(points: [100, 50, 25]);
}
