using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>
/// The eight cars, slowest first. Each is tuned from the same well-behaved base and differs in weight, pull, top
/// speed, steering lock and grip, so that each drives noticeably its own way. Every top speed clears the top gear
/// (220 km/h, 61 m/s) with room, since the drive fades near top speed.
/// </summary>
static class CarSpecs
{
    public static readonly CarSpec[] All =
    [
        // The old family saloon everyone starts with: heavy for its pull, soft, wide lock.
        new("Ziguli", new Vector3(1.8f, 0.9f, 4.2f), 0.36f, new Vector3(-0.82f, -0.5f, 1.35f), -1.35f,
            1050f, 12f, 68f, 32f, 1f, Colors.Hex("#e8d9a8")),
        // A light city hatch: turns in sharply, modest top speed.
        new("Pebble", new Vector3(1.7f, 0.9f, 3.6f), 0.34f, new Vector3(-0.78f, -0.5f, 1.15f), -1.15f,
            850f, 14f, 70f, 35f, 1.1f, Colors.Hex("#5fd0ff")),
        // A heavy pickup: slow to get going, planted, long wheelbase.
        new("Bison", new Vector3(2.0f, 1.1f, 4.8f), 0.42f, new Vector3(-0.92f, -0.5f, 1.6f), -1.6f,
            1500f, 12.5f, 72f, 28f, 0.95f, Colors.Hex("#d2462f")),
        // A balanced coupe.
        new("Swift", new Vector3(1.85f, 0.85f, 4.2f), 0.37f, new Vector3(-0.85f, -0.5f, 1.4f), -1.4f,
            1000f, 15f, 75f, 30f, 1f, Colors.Hex("#ffcc33")),
        // A muscle car: strong pull, loose rear.
        new("Thunder", new Vector3(1.95f, 0.85f, 4.6f), 0.39f, new Vector3(-0.88f, -0.5f, 1.5f), -1.5f,
            1250f, 18f, 80f, 28f, 0.85f, Colors.Hex("#7a3cff")),
        // A low sports car: quick and grippy.
        new("Mako", new Vector3(1.9f, 0.8f, 4.3f), 0.37f, new Vector3(-0.86f, -0.5f, 1.42f), -1.42f,
            950f, 18f, 84f, 30f, 1.15f, Colors.Hex("#18b86b")),
        // The supercar of the shop.
        new("Vortex", new Vector3(2.0f, 0.8f, 4.5f), 0.38f, new Vector3(-0.9f, -0.5f, 1.5f), -1.5f,
            1100f, 21f, 92f, 28f, 1.1f, Colors.Hex("#ff5fa2")),
        // Earned with a rewarded ad: fastest of all.
        new("RewardCar", new Vector3(2.0f, 0.85f, 4.6f), 0.4f, new Vector3(-0.9f, -0.5f, 1.52f), -1.52f,
            1150f, 23f, 96f, 29f, 1.1f, Colors.Hex("#ffd700")),
    ];

    public static CarSpec Get(string name) =>
        Array.Find(All, c => c.Name == name) ?? throw new ArgumentException($"No car named '{name}'", nameof(name));
}
