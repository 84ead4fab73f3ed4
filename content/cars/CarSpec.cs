namespace Skyramp.Content.Cars;

/// <summary>
/// How one car drives unlike the others: its weight and how it departs from the common tuning. Its frame (collider
/// box, wheels) comes from its look. Speeds are metres per second, accelerations metres per second squared.
/// </summary>
sealed record CarSpec(
    string Name,
    float Mass,
    float Acceleration,
    float MaxSpeed,
    float MaxTurnAngle,
    /// <summary>Scales the sideways grip curve: under 1 slides more, over 1 holds tighter.</summary>
    float Grip)
{
    public CarLook Look => CarLooks.Get(Name);
}
