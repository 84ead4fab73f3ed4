using System.Numerics;
using Skyramp.Content.Courses;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// Level 5, desert: boost pads fling the car from island to island, each a little lower than the last, then a bend
/// and the highest drop of the career so far. Each stretch between gaps stands on a floating mesa.
/// </summary>
static class DesertIslands
{
    public static CareerLevelDesign Design { get; } = new(5, "Mesa Hop", "Boost from island to island.",
        Palette.Desert, Course, Heroes: 2, Cars: ["Sandhopper", "Thunderhoof", "RewardCar"],
        Extras: (root, layout) => LevelScenery.IslandsUnderGaps(root, layout, Palette.Desert));

    static Course Course() => new Course(Palette.Desert, width: 14) { Origin = new Vector3(0, 200, 0) }
        .Start(heroes: 2, cars: 3)
        .Straight(30)
        .Boost(30)
        .Straight(10)
        .Gap(24, fall: 5)
        .Straight(160)
        .Boost(25)
        .Straight(10)
        .Gap(24, fall: 5)
        .Straight(200)
        .Right(45, radius: 160, bank: 10)
        .Straight(60)
        .Drop(height: 70, radius: 60, easeOver: true)
        .Kicker(degrees: 22, lip: 20)
        .Gap(170)
        .Target(points: [100, 50, 25]);
}
