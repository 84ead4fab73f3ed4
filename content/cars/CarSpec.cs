namespace Skyramp.Content.Cars;

/// <summary>
/// How one car drives unlike the others: its weight and how it departs from the common tuning, and its price in the
/// garage. Its frame (collider box, wheels) comes from its look, the row of <see cref="CarLooks.All"/> under the
/// same name. Speeds are metres per second, accelerations metres per second squared.
/// </summary>
sealed record CarSpec(
    string Name,
    float Mass,
    float Acceleration,
    float MaxSpeed,
    float MaxTurnAngle,
    /// <summary>Scales the sideways grip curve: under 1 slides more, over 1 holds tighter.</summary>
    float Grip,
    /// <summary>Coins in the garage; 0 is the car a player starts with.</summary>
    int Cost)
{
    CarLook? _look;

    /// <summary>The look of the same name, unless one is given.</summary>
    public CarLook Look { get => _look ??= CarLooks.Get(Name); init => _look = value; }
}
