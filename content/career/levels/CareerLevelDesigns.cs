namespace Skyramp.Content.Career.Levels;

/// <summary>The six career levels in the order they are played, each harder than the one before.</summary>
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
