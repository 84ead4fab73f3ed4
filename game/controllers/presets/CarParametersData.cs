namespace Skyramp.Game.Controllers;

/// <summary>
/// One tuning preset of a car. Asset data: levels pick a preset by a text its <see cref="Name"/> contains. Each field
/// means the same as the car's field of that name.
/// </summary>
public sealed record CarParametersData
{
    /// <summary>The asset's name, matched by the level texts ("_CLevel_3", "_City", "_Training").</summary>
    public string Name { get; init; } = "";

    public float springForce = 30000f;
    public float springDamper = 200f;
    public float MaxSpeed = 200f;
    public float Acceleration;
    public Curve AccelerationCurve = new();
    public float MaxTurnAngle = 30f;
    public Curve turnCurve = new();
    public float brakeAcceleration = 50f;
    public float RollingResistance = 2f;
    public float driftFactor = 0.2f;
    public float frictionFactor = 0.9f;
    public float FrictionCoefficient = 1f;
    public Curve sideFrictionCurve = new();
    public Curve forwardFrictionCurve = new();
    public bool AutoCounterSteer;
    public float DownForce = 5f;
    public float forwardBodyTilt = 3f;
    public float sidewaysBodyTilt = 3f;
    public float wheelRadius;
    public float skidmarkWidth;

    public override string ToString() => Name;
}
