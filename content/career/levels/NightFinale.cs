using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// Level 6, night: everything met so far in one run in the dark: a slalom, a banked bend, a boost over a
/// gap onto an island, sweepers, a half-pipe and the tallest drop, onto a target under neon.
/// </summary>
static class NightFinale
{
    public static CareerLevelDesign Design { get; } = new(6, "Neon Finale", "Everything at once, in the dark.",
        Palette.Night, Course, Heroes: 3, Cars: ["Zephyr", "Thunderhoof", "Pebble", "RewardCar"], Extras: Extras);

    static Course Course() => new Course(Palette.Night, width: 15) { Origin = new Vector3(0, 220, 0) }
        .Start(heroes: 3, cars: 4)
        .Straight(30)
        .Obstacle(offset: 3f)
        .Obstacle(offset: -3f)
        .Straight(40)
        .Right(90, radius: 110, bank: 20)
        .Straight(60)
        .Boost(25)
        .Straight(10)
        .Gap(24, fall: 5)
        .Straight(200)
        .Left(90, radius: 110, bank: 20)
        .Straight(30)
        .Obstacle(offset: -3f, length: 50)
        .Obstacle(offset: 3f, length: 50)
        .Straight(20)
        .HalfPipe(60, depth: 4)
        .Straight(20)
        .Drop(height: 75, radius: 60, easeOver: true)
        .Kicker(degrees: 23, lip: 25)
        .Gap(190)
        .Target(points: [100, 50, 25]);

    static void Extras(SceneObject root, CourseLayout layout)
    {
        LevelScenery.IslandsUnderGaps(root, layout, Palette.Night);
        // Sweepers guard the second pair of blocks only: the first pair is the warm-up.
        var i = 0;
        foreach (var block in layout.Blocks.Skip(2))
            Sweeper.Place(root, block, ahead: 9f, period: 2.4f, phase: 0.5f * i++);
    }
}
