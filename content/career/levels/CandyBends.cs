using System.Numerics;
using Skyramp.Content.Courses;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// Level 3, candy: three banked bends one after another, right, a long left and right again, through a half-pipe
/// and down the mega-ramp. The bends are what is new: lift off the throttle to hold the line.
/// </summary>
static class CandyBends
{
    public static CareerLevelDesign Design { get; } = new(3, "Candy Bends", "Lean into the banked bends.",
        Palette.Candy, Course, Heroes: 3, Cars: ["Sandhopper", "Pebble", "Zephyr", "RewardCar"]);

    static Course Course() => new Course(Palette.Candy, width: 14) { Origin = new Vector3(0, 170, 0) }
        .Start(heroes: 3, cars: 4)
        .Straight(40)
        .Right(90, radius: 90, bank: 20)
        .Straight(40)
        .Left(135, radius: 100, bank: 25)
        .Straight(30)
        .Right(60, radius: 110, bank: 15)
        .HalfPipe(60, depth: 4)
        .Straight(20)
        .Drop(height: 60, radius: 60, easeOver: true)
        .Kicker(degrees: 22, lip: 20)
        .Gap(160)
        .Target(points: [100, 50, 25]);
}
