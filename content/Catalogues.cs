using Skyramp.Content.Cars;
using Skyramp.Content.Heroes;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content;

/// <summary>
/// The car and hero catalogues, in garage order. The first of each is free. Prices climb so that the cheapest
/// car is within reach when the garage opens (the free reward-chain steps alone pay 1 650) and the dearest takes
/// a good while of play in every mode.
/// </summary>
public static class Catalogues
{
    static readonly (string Name, int Cost)[] CarPrices =
    [
        ("Ziguli", 0), ("Haymaker", 1500), ("Picnic", 2500), ("Pebble", 4000), ("Sandhopper", 6000),
        ("Thunderhoof", 9000), ("Zephyr", 14000), ("RewardCar", 20000),
    ];

    static readonly (string Name, int Cost, LevelType[] ExcludeLevels)[] HeroPrices =
    [
        ("MelonJester", 0, []), ("Brisa", 1200, []), ("melon", 2000, [LevelType.Bowling]), ("Nova", 3500, []),
        ("Bramble", 5000, []), ("Zuzu", 8000, []),
    ];

    public static CarControllerPreset Cars { get; } = new()
    {
        ControllerDatas = [.. CarPrices.Select(c => new CarControllerData { Id = c.Name, Controller = CarTemplates.Get(c.Name), Cost = c.Cost })],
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
