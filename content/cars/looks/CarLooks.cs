using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>
/// How each car looks, by the name of its row in <see cref="CarSpecs.All"/>. Sizes follow a drivable car of about
/// 1.9 x 0.9 x 4.2 m with 0.38 m wheels, varied per car so each outline reads on its own.
/// </summary>
public static class CarLooks
{
    public static IReadOnlyList<CarLook> All { get; } =
    [
        Car("Ziguli", CarSilhouette.Saloon, "#e8423a", "#f4f1e8", width: 1.8f, height: 0.9f, length: 3.9f, wheel: 0.36f, track: 0.77f, axle: 1.3f),
        Car("Pebble", CarSilhouette.CityCar, "#3fb6f0", "#ffffff", width: 1.8f, height: 0.9f, length: 3.6f, wheel: 0.36f, track: 0.77f, axle: 1.15f),
        Car("Haymaker", CarSilhouette.Pickup, "#f2a324", "#6b5a4a", width: 2.0f, height: 1.0f, length: 4.6f, wheel: 0.44f, track: 0.86f, axle: 1.6f, tyre: 0.36f),
        Car("Thunderhoof", CarSilhouette.Muscle, "#7b3fe0", "#ffd23f", width: 1.95f, height: 0.85f, length: 4.5f, wheel: 0.4f, track: 0.84f, axle: 1.5f, tyre: 0.34f),
        Car("Picnic", CarSilhouette.Van, "#55c9a6", "#fff4d6", width: 1.95f, height: 1.2f, length: 4.3f, wheel: 0.38f, track: 0.84f, axle: 1.45f),
        Car("Sandhopper", CarSilhouette.Buggy, "#ff6b9a", "#2c2c34", width: 1.9f, height: 0.8f, length: 3.7f, wheel: 0.46f, track: 0.9f, axle: 1.3f, tyre: 0.38f),
        Car("Zephyr", CarSilhouette.Sports, "#8ee03c", "#1f1f26", width: 1.95f, height: 0.7f, length: 4.4f, wheel: 0.38f, track: 0.84f, axle: 1.45f, tyre: 0.32f),
        Car("RewardCar", CarSilhouette.Hypercar, "#ffc21c", "#ffffff", width: 1.95f, height: 0.75f, length: 4.3f, wheel: 0.39f, track: 0.84f, axle: 1.45f, tyre: 0.32f),
    ];

    /// <summary>The look named <paramref name="name"/>; throws for a name no car has.</summary>
    public static CarLook Get(string name)
    {
        foreach (var look in All)
        {
            if (look.Name == name)
                return look;
        }
        throw new ArgumentException($"No car look is named '{name}'", nameof(name));
    }

    /// <summary>
    /// A look whose collider box is centred at y 0.1 like the tuned car, with its wheel pivots 0.5 m below the root,
    /// <paramref name="track"/> out to each side and <paramref name="axle"/> forward and back.
    /// </summary>
    static CarLook Car(string name, CarSilhouette silhouette, string paint, string accent, float width, float height,
        float length, float wheel, float track, float axle, float tyre = 0.3f)
    {
        const float wheelY = -0.5f;
        return new CarLook(name, new Vector3(width, height, length), new Vector3(0, 0.1f, 0), wheel,
            [new(-track, wheelY, axle), new(track, wheelY, axle), new(-track, wheelY, -axle), new(track, wheelY, -axle)],
            silhouette, Colors.Hex(paint), Colors.Hex(accent), tyre);
    }
}
