using System.Numerics;

namespace Skyramp.Content.Cars;

/// <summary>
/// What makes one car drive like itself: its frame (collider box, wheels) and how it departs from the common tuning.
/// Speeds are metres per second, accelerations metres per second squared.
/// </summary>
sealed record CarSpec(
    string Name,
    Vector3 BodySize,
    float WheelRadius,
    /// <summary>Front-left wheel, local; the others mirror it across x and z.</summary>
    Vector3 FrontLeftWheel,
    float RearAxleZ,
    float Mass,
    float Acceleration,
    float MaxSpeed,
    float MaxTurnAngle,
    /// <summary>Scales the sideways grip curve: under 1 slides more, over 1 holds tighter.</summary>
    float Grip,
    Vector4 Paint)
{
    public Vector3[] WheelPositions =>
    [
        FrontLeftWheel,
        FrontLeftWheel with { X = -FrontLeftWheel.X },
        new(FrontLeftWheel.X, FrontLeftWheel.Y, RearAxleZ),
        new(-FrontLeftWheel.X, FrontLeftWheel.Y, RearAxleZ),
    ];
}
