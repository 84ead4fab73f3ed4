/*
 * Overwrites the car's tuning fields in one pass; steering, drive, brake and body tilt read them
 * afresh on each call, so a new preset acts from their next call and leaves the current velocity
 * alone.
 */
namespace Skyramp.Game.Controllers;

/// <summary>Tuning copied in from a preset.</summary>
public abstract partial class RaycastCar
{
    /// <summary>Copies the preset's tuning into the car; what was worked out at creation (spring length) stays.</summary>
    public void SetParameters(CarParametersData data)
    {
        springForce = data.springForce;
        springDamper = data.springDamper;
        MaxSpeed = data.MaxSpeed;
        Acceleration = data.Acceleration;
        // Read at absolute forward speed / MaxSpeed: with MaxSpeed 50, 25 m/s reads x = 0.5.
        AccelerationCurve = data.AccelerationCurve;
        MaxTurnAngle = data.MaxTurnAngle;
        turnCurve = data.turnCurve;
        brakeAcceleration = data.brakeAcceleration;
        RollingResistance = data.RollingResistance;
        driftFactor = data.driftFactor;
        frictionFactor = data.frictionFactor;
        FrictionCoefficient = data.FrictionCoefficient;
        sideFrictionCurve = data.sideFrictionCurve;
        forwardFrictionCurve = data.forwardFrictionCurve;
        AutoCounterSteer = data.AutoCounterSteer;
        DownForce = data.DownForce;
        // Both tilt limits are degrees and must not be negative, since BodyTilt clamps from minus
        // to plus the limit and Math.Clamp throws on reversed bounds.
        forwardBodyTilt = data.forwardBodyTilt;
        sidewaysBodyTilt = data.sidewaysBodyTilt;
        wheelRadius = data.wheelRadius;
        skidmarkWidth = data.skidmarkWidth;
    }
}
