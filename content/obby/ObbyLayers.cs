using Skyramp.Engine;

namespace Skyramp.Content.Obby;

/// <summary>
/// The two fall volumes' layers: one meets only cars, the other only heroes, so a falling car and a falling hero
/// are each reported by their own volume, once.
/// </summary>
static class ObbyLayers
{
    public const int CarFall = 12;
    public const int HeroFall = 13;

    /// <summary>Names the layers and sets whom they meet; the layer table is process-wide and cleared with the engine.</summary>
    public static void Register()
    {
        Only(CarFall, "CarFall", Layers.Car);
        Only(HeroFall, "HeroFall", Layers.Hero);
    }

    static void Only(int layer, string name, int meets)
    {
        Layers.SetName(layer, name);
        for (var other = 0; other < Layers.Count; other++)
            Layers.SetCollision(layer, other, other == meets);
    }
}
