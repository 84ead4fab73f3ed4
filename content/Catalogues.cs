using Skyramp.Content.Cars;
using Skyramp.Content.Heroes;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content;

/// <summary>
/// The car and hero catalogues, in garage order. The first of each is free; cars are priced in their rows, heroes
/// here, climbing like the cars.
/// </summary>
public static class Catalogues
{

    static readonly (string Name, int Cost, LevelType[] ExcludeLevels)[] HeroPrices =
    [
        ("MelonJester", 0, []), ("Brisa", 1200, []), ("melon", 2000, [LevelType.Bowling]), ("Nova", 3500, []),
        ("Bramble", 5000, []), ("Zuzu", 8000, []),
    ];

    public static CarControllerPreset Cars { get; } = new()
    {
        ControllerDatas = [.. CarSpecs.All.Select(c => new CarControllerData { Id = c.Name, Controller = CarTemplates.Get(c.Name), Cost = c.Cost })],
    };

    /// <summary>The garage's catalogue of <paramref name="cars"/>, each built from its row of the car list.</summary>
    internal static CarControllerPreset CarsOf(IEnumerable<CarSpec> cars) => new()
    {
        ControllerDatas = [.. cars.Select(c => new CarControllerData { Id = c.Name, Controller = CarTemplates.Of(c), Cost = c.Cost })],
    };

    public static CharacterControllersPreset Heroes { get; } = new()
    {
        ControllerDatas =
        [
            .. HeroPrices.Select(h => new CharacterControllerData
            {
                Id = h.Name,
                Controller = HeroTemplates.All.First(t => t.Name == h.Name),
                Cost = h.Cost,
                ExcludeLevels = h.ExcludeLevels,
            }),
        ],
    };
}
