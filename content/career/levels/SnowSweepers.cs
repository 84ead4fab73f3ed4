using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// Level 4, snow: blocks on the road with sweepers sliding across the blocked half in front of them, so the free side
/// is the only way by; a bend between, a step over a gap down onto a lower road and the mega-ramp.
/// </summary>
static class SnowSweepers
{
    public static CareerLevelDesign Design { get; } = new(4, "Snow Sweepers", "Mind the sliding sweepers.",
        Palette.Snow, Course, Heroes: 3, Cars: ["Haymaker", "Thunderhoof", "Ziguli", "RewardCar"], Extras: Sweepers);

    static Course Course() => new Course(Palette.Snow, width: 16) { Origin = new Vector3(0, 180, 0) }
        .Start(heroes: 3, cars: 4)
        .Straight(40)
        .Obstacle(offset: 4f, length: 50)
        .Obstacle(offset: -4f, length: 50)
        .Straight(30)
        .Left(60, radius: 130, bank: 10)
        .Straight(40)
        .Obstacle(offset: 4f, length: 50)
        .Obstacle(offset: -4f, length: 50)
        .Straight(20)
        .Gap(18, fall: 5)
        .Straight(140)
        .Drop(height: 60, radius: 60, easeOver: true)
        .Kicker(degrees: 22, lip: 20)
        .Gap(170)
        .Target(points: [100, 50, 25]);

    static void Sweepers(SceneObject root, CourseLayout layout)
    {
        var i = 0;
        foreach (var block in layout.Blocks)
            Sweeper.Place(root, block, ahead: 9f, period: 2.6f + 0.4f * (i & 1), phase: 0.3f * i++);
    }
}
