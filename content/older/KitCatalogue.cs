using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game.Garage.Older;

namespace Skyramp.Content.Older;

/// <summary>
/// The kit cars of the showroom, at the garage's prices: every car in one list (the resource "Vehicles", which the
/// levels' spawners read), and the two showroom presets: the everyday cars, which open on the free one, and the fast
/// ones, which open on the cheapest and are all for sale.
/// </summary>
public static class KitCatalogue
{
    public const string ClassicFree = "Ziguli";
    public const string SportFirst = "Sandhopper";

    static readonly string[] ClassicCars = ["Ziguli", "Haymaker", "Picnic", "Pebble"];
    static readonly string[] SportCars = ["Sandhopper", "Thunderhoof", "Zephyr"];

    /// <summary>Adds the full list under the resource path "Vehicles".</summary>
    public static void Register() => Resources.Register("Vehicles", All());

    public static Vehicles All() => Of([.. ClassicCars, .. SportCars]);

    public static Vehicles Classic() => Of(ClassicCars);

    public static Vehicles Sport() => Of(SportCars);

    /// <summary>A fresh list each time: the cars' unlock flags are per showroom.</summary>
    static Vehicles Of(string[] ids) => new()
    {
        vehicles =
        [
            .. ids.Select(id => new CarData
            {
                carID = id,
                vehiclePrefab = CarTemplates.GetKit(id),
                cost = Catalogues.Cars.ControllerDatas.First(c => c.Id == id).Cost,
            }),
        ],
    };
}
