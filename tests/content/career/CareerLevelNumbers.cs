using Skyramp.Content.Career.Levels;

namespace Skyramp.Tests.Content.Career;

/// <summary>The career's level numbers, as test rows: a level added to the list is tried by every test that reads them.</summary>
static class CareerLevelNumbers
{
    public static int Last => CareerLevelDesigns.All.Count;

    public static TheoryData<int> All => new(CareerLevelDesigns.All.Select(d => d.Number));
}
