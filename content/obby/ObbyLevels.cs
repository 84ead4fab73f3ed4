/*
 * Declares each obby level as chained course pieces without building any scene objects. A level
 * pairs a parkour, set up once when the list is created, with a function that makes the drive from
 * the point it is handed. ObbyLevelTemplate builds the parkour first and passes its End to that
 * function, which joins the two. ObbyScene turns the list into menu entries in the same order, so
 * moving or inserting a level changes which index opens it.
 */
using System.Numerics;
using Skyramp.Content.Courses;

namespace Skyramp.Content.Obby;

/// <summary>
/// The seven obby levels, easiest first: wider blocks and shorter gaps early, then narrower beams, higher steps,
/// floating platforms, trampolines and double jumps, and in each a sweeper's arm to wait for, each level in its own sky.
/// </summary>
public static class ObbyLevels
{
    /// <summary>
    /// Origin of the parkours, 60 m up; the last level adds 20 and starts at 80. It must stay
    /// declared above All: static initialisers run from top to bottom, so placed below it High
    /// would still be zero while the list is built, and the courses would start at ground zero.
    /// </summary>
    static readonly Vector3 High = new(0f, 60f, 0f);

    /// <summary>
    /// Every drive must keep a car spawn and a target, because ObbyLevelTemplate takes the first
    /// marker of both kinds and First throws on an empty sequence. Parkour and drive take the same
    /// palette; the sky is picked from the parkour's alone. CarTrampolineAt is measured along the
    /// drive's route, and the pad goes to the first route point at or beyond it, here 92 m, so
    /// resizing a piece before that point shifts the pad relative to the gap. A value past the
    /// route's end places no pad. Rewards rise by 50 a level, from 100 to 400.
    /// </summary>
    public static IReadOnlyList<ObbyLevel> All { get; } =
    [
        new("Meadow Steps", new ObbyCourse(Palette.Noon, High)
                .Pad(10).Stones(6, gap: 1.4f, size: 3.2f).Pad(8).Spinners().Sweeper(period: 6f).Stones(5, gap: 1.6f, size: 3f, rise: 0.3f).Pad(6)
                .Beam(12, width: 1.8f).Pad(6).Stones(6, gap: 1.8f, size: 3f).Pad(6).Stones(4, gap: 1.6f, size: 3f, rise: 0.3f)
                .Pad(8).Helicopter().Pad(8),
            at => new Course(Palette.Noon, width: 14) { Origin = at }.Start(heroes: 1, cars: 1).Straight(40)
                .Kicker(degrees: 12, lip: 10, radius: 40).Gap(14).Target(points: [100, 50, 25]),
            Reward: 100),
        new("Sunset Beams", new ObbyCourse(Palette.Sunset, High)
                .Pad(8).Stones(5, gap: 1.8f, size: 3f, rise: 0.4f).Beam(14, width: 1.4f).Pad(5).Stones(5, gap: 2f, size: 2.8f)
                .Floaters(4, gap: 1.6f, bob: 0.5f).Pad(6).Spinners().Sweeper(period: 6f).Beam(16, width: 1.3f).Pad(6).Airplane()
                .Stones(6, gap: 2f, size: 2.8f, rise: 0.2f).Pad(8),
            at => new Course(Palette.Sunset, width: 14) { Origin = at }.Start(heroes: 1, cars: 1).Straight(30).Right(30, 80)
                .Straight(30).Kicker(degrees: 14, lip: 10, radius: 40).Gap(18).Target(points: [100, 50, 25]),
            Reward: 150),
        new("Candy Bounce", new ObbyCourse(Palette.Candy, High)
                .Pad(8).Stones(5, gap: 2f, size: 2.8f).Trampoline(rise: 3f).Stones(5, gap: 2.1f, size: 2.6f, rise: 0.3f)
                .Pad(5).Floaters(4, gap: 1.8f, bob: 0.6f).Pad(5).Trampoline(rise: 3f).Beam(14, width: 1.2f).Pad(5)
                .Spinners().Sweeper(period: 6f).DoubleJump(gap: 5f).Pad(8),
            at => new Course(Palette.Candy, width: 14) { Origin = at }.Start(heroes: 1, cars: 1).Straight(70)
                .Gap(10).Straight(20).Kicker(degrees: 12, lip: 10, radius: 40).Gap(14).Target(points: [100, 50, 25]),
            Reward: 200) { CarTrampolineAt = 92f },
        new("Snow Floaters", new ObbyCourse(Palette.Snow, High)
                .Pad(8).Floaters(6, gap: 1.9f, bob: 0.6f).Pad(5).Sweeper(period: 6f).Beam(18, width: 1.1f).Pad(5).Airplane()
                .Stones(6, gap: 2.2f, size: 2.6f, rise: 0.35f).DoubleJump(gap: 5.2f).Floaters(5, gap: 2f, bob: 0.7f)
                .Pad(5).Beam(14, width: 1.0f).Pad(8),
            at => new Course(Palette.Snow, width: 14) { Origin = at }.Start(heroes: 1, cars: 1).Straight(30).Left(40, 70)
                .Straight(20).Drop(height: 15, radius: 40).Kicker(degrees: 14, lip: 14, radius: 40).Gap(20).Target(points: [100, 50, 25]),
            Reward: 250),
        new("Desert Climb", new ObbyCourse(Palette.Desert, High)
                .Pad(8).Stones(6, gap: 2f, size: 2.6f, rise: 0.5f).Trampoline(rise: 3.2f).Stones(5, gap: 2.3f, size: 2.5f, rise: 0.4f)
                .Pad(5).Helicopter().Trampoline(rise: 3.2f).Beam(16, width: 1.0f).Pad(5).Spinners().Sweeper(period: 6f)
                .Stones(6, gap: 2.4f, size: 2.5f, rise: 0.2f).Pad(8),
            at => new Course(Palette.Desert, width: 14) { Origin = at }.Start(heroes: 1, cars: 1).Straight(70)
                .Gap(12).Straight(20).Kicker(degrees: 15, lip: 12, radius: 40).Gap(22).Target(points: [100, 50, 25]),
            Reward: 300) { CarTrampolineAt = 92f },
        new("Night Lights", new ObbyCourse(Palette.Night, High)
                .Pad(8).Stones(6, gap: 2.4f, size: 2.5f).Beam(18, width: 0.9f).Pad(4).Floaters(6, gap: 2.1f, bob: 0.7f)
                .Pad(5).DoubleJump(gap: 5.4f).Helicopter().Stones(6, gap: 2.4f, size: 2.4f, rise: 0.4f)
                .Trampoline(rise: 3.4f).Beam(16, width: 0.9f).Pad(5).Spinners().Sweeper(period: 6f).Stones(5, gap: 2.5f, size: 2.4f).Pad(8),
            at => new Course(Palette.Night, width: 14) { Origin = at }.Start(heroes: 1, cars: 1).Straight(30).Right(45, 70)
                .Straight(30).Drop(height: 20, radius: 50).Kicker(degrees: 15, lip: 16, radius: 50).Gap(24).Target(points: [100, 50, 25]),
            Reward: 350),
        new("Sky Gauntlet", new ObbyCourse(Palette.Sunset, High + new Vector3(0f, 20f, 0f))
                .Pad(8).Stones(7, gap: 2.5f, size: 2.4f, rise: 0.3f).Beam(20, width: 0.8f).Pad(4).Airplane()
                .Floaters(6, gap: 2.2f, bob: 0.8f).Pad(4).Trampoline(rise: 3.5f).DoubleJump(gap: 5.6f)
                .Stones(7, gap: 2.6f, size: 2.3f, rise: 0.3f).Spinners().Sweeper(period: 6f).Beam(18, width: 0.8f).Pad(4).Helicopter()
                .Trampoline(rise: 3.5f).Stones(5, gap: 2.6f, size: 2.3f).Pad(8),
            at => new Course(Palette.Sunset, width: 14) { Origin = at }.Start(heroes: 1, cars: 1).Straight(70)
                .Gap(12).Straight(50).Left(30, 80).Straight(20).Drop(height: 20, radius: 50).Kicker(degrees: 18, lip: 14, radius: 50).Gap(30)
                .Target(points: [100, 50, 25]),
            Reward: 400) { CarTrampolineAt = 92f },
    ];
}
