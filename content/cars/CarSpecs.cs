namespace Skyramp.Content.Cars;

/// <summary>
/// The cars, slowest and cheapest first, which is the garage's order: the free starter first. Each is tuned from the
/// same well-behaved base and differs in weight, pull, top speed, steering lock and grip, so that each drives
/// noticeably its own way. Every top speed clears the top gear (220 km/h, 61 m/s) with room, since the drive fades
/// near top speed. Prices climb so that the cheapest car is within reach when the garage opens (the free
/// reward-chain steps alone pay 1 650) and the dearest takes a good while of play in every mode. A car is its row
/// here and its look's row in <see cref="CarLooks.All"/>.
/// </summary>
static class CarSpecs
{
    public static readonly CarSpec[] All =
    [
        // The old hatchback everyone starts with: heavy for its pull, wide lock.
        new("Ziguli", 1050f, 12f, 68f, 32f, 1f, 0),
        // A heavy pickup: slow to get going, planted, a little loose.
        new("Haymaker", 1500f, 12.5f, 72f, 28f, 0.95f, 1500),
        // A tall van: gentle, steady, holds on well.
        new("Picnic", 1300f, 13.5f, 72f, 30f, 1.05f, 2500),
        // A light coupe: turns in sharply.
        new("Pebble", 850f, 14f, 74f, 35f, 1.1f, 4000),
        // A buggy on big wheels: light and lively, the widest lock.
        new("Sandhopper", 1000f, 16f, 76f, 36f, 0.95f, 6000),
        // A muscle car: strong pull, loose rear.
        new("Thunderhoof", 1250f, 18f, 80f, 28f, 0.85f, 9000),
        // A low sports car: quick and grippy.
        new("Zephyr", 950f, 19f, 86f, 30f, 1.15f, 14000),
        // Earned with a rewarded ad: fastest of all.
        new("RewardCar", 1100f, 23f, 96f, 29f, 1.1f, 20000),
    ];
}
