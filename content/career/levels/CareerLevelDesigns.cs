namespace Skyramp.Content.Career.Levels;

/// <summary>
/// The career's levels in the order they are played; a level is its design file and its line here, and the menu,
/// the career scene, the tuning presets and the tests all take their levels from this list. The rules the tests
/// hold every level to are in the README's "Adding things".
/// </summary>
public static class CareerLevelDesigns
{
    public static IReadOnlyList<CareerLevelDesign> All { get; } =
        [FirstMegaRamp.Design, SunsetSlalom.Design, CandyBends.Design, SnowSweepers.Design, DesertIslands.Design, NightFinale.Design];

    /// <summary>The level with the 1-based <paramref name="number"/>.</summary>
    public static CareerLevelDesign Get(int number) =>
        number >= 1 && number <= All.Count
            ? All[number - 1]
            : throw new ArgumentOutOfRangeException(nameof(number), number, $"Career levels run from 1 to {All.Count}");
}
