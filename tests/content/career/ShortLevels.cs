using System.Numerics;
using Skyramp.Content.Career;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Courses;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Content.Career;

/// <summary>
/// Puts short levels in place of the career's first entries while a test runs, so that the loop's rules are tried
/// on a run of a few seconds whatever the real levels' tuning: a straight, a kicker, a gap and the target.
/// </summary>
sealed class ShortLevels : IDisposable
{
    readonly CareerLevelLoadData[] _saved = [.. CareerScene.Config.LevelData];

    public ShortLevels(params int[] numbers)
    {
        foreach (var number in numbers)
            CareerScene.Config.LevelData[number - 1] = new CareerLevelLoadData(CareerLevelTemplate.Build(Design(number)), Design(number).Look());
    }

    /// <summary>Level <paramref name="number"/>'s stand-in; from level 2 on its last car is the reward car.</summary>
    public static CareerLevelDesign Design(int number) => new(number, $"Short {number}", "A short hop onto the target.", Palette.Noon,
        () => new Course(Palette.Noon, width: 16) { Origin = new Vector3(0f, 40f, 0f) }
            .Start(heroes: 2, cars: 3)
            .Straight(50)
            .Kicker(degrees: 14, lip: 10, radius: 40)
            .Gap(18)
            .Target(points: [100, 50, 25]),
        Heroes: 2, Cars: number >= 2 ? ["Ziguli", "Picnic", CareerCatalogues.RewardCar] : ["Ziguli", "Picnic", "Haymaker"]);

    public void Dispose()
    {
        for (var i = 0; i < _saved.Length; i++)
            CareerScene.Config.LevelData[i] = _saved[i];
        CareerScene.Config.LevelsSwapped = false;
    }
}
