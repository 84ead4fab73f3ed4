using System.Numerics;
using Skyramp.Content.Courses;

namespace Skyramp.Content.MiniGames;

/// <summary>
/// The road every mini-game starts on and the launcher's tuning, as the scenes build them and the autopilot reads
/// them: a straight along +z whose last <see cref="ZoneLength"/> metres are the launch zone.
/// </summary>
public static class LaunchRoad
{
    public const float ZoneLength = 30f;
    /// <summary>The launcher's tuning, which the autopilot reads as a player learns it.</summary>
    public static readonly Vector2 ForwardBounds = new(700f, 1700f);
    public static readonly Vector2 TopBounds = new(350f, 900f);
    public const float MeterSpeed = 0.8f;
    public const float SlowedTimeScale = 0.2f;
    public const float FullSpeed = 30f;
    /// <summary>Whole cycles of the bar after which the throw goes by itself: enough for a car at full speed to cross the zone.</summary>
    public const int MeterCycles = 3;

    /// <summary>The road, as the scene and the autopilot read it: it ends at the far edge of the launch zone.</summary>
    public static Course Course(Palette palette) => new Course(palette, width: 14) { Origin = new Vector3(0f, 0.4f, 0f) }
        .Start(heroes: 1, cars: 1)
        .Straight(170);
}
