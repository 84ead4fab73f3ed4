using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>Steering, drive, rolling resistance, brake and body tilt: all act on the body's velocity directly.</summary>
public abstract partial class RaycastCar
{
    /// <summary>
    /// Ackermann geometry: the inner wheel turns further than the outer, both meeting at a turning circle of radius
    /// wheelbase / tan(lock). The angles are in degrees; wheels 0 and 1 take them scaled by the turn curve.
    /// </summary>
    void AckermannSteering(float steer)
    {
        var radius = wheelBase / MathF.Tan(MaxTurnAngle * MathX.Deg2Rad);
        var half = rearTrack / 2f;
        var outer = MathF.Atan(wheelBase / (radius + half)) * MathX.Rad2Deg * steer;
        var inner = MathF.Atan(wheelBase / (radius - half)) * MathX.Rad2Deg * steer;
        if (steer > 0f)
        {
            ackermennLeftAngle = outer;
            ackermennRightAngle = inner;
        }
        else if (steer < 0f)
        {
            ackermennLeftAngle = inner;
            ackermennRightAngle = outer;
        }
        else
        {
            ackermennLeftAngle = 0f;
            ackermennRightAngle = 0f;
        }
        var vz = localVehicleVelocity.Z;
        if (vz > 0f && AutoCounterSteer && MathF.Abs(localVehicleVelocity.X) > 1f)
        {
            // Steer into the slide: the angle from the nose to where the car is actually going.
            var heading = Transform.InverseTransformDirection(rb.Velocity + Transform.Forward);
            var slide = MathF.Atan2(heading.X, heading.Z) * MathX.Rad2Deg;
            ackermennLeftAngle = Math.Clamp(ackermennLeftAngle + slide, -70f, 70f);
            ackermennRightAngle = Math.Clamp(ackermennRightAngle + slide, -70f, 70f);
        }
        var factor = turnCurve.Evaluate(vz / MaxSpeed);
        Wheels[0].LocalRotation = MathX.FromEuler(0f, ackermennLeftAngle * factor, 0f);
        Wheels[1].LocalRotation = MathX.FromEuler(0f, ackermennRightAngle * factor, 0f);
    }

    void Drive(float throttle, float dt)
    {
        var vz = localVehicleVelocity.Z;
        float change;
        if ((throttle > 0f && vz < 0f) || (throttle < 0f && vz > 0f))
            change = dt * Acceleration * (MathF.Abs(vz / MaxSpeed) + 1f) * throttle;
        else
        {
            change = Math.Clamp(Acceleration * throttle * dt, -MaxSpeed, MaxSpeed)
                * AccelerationCurve.Evaluate(MathF.Abs(vz / MaxSpeed)) * DriveMultiplier;
        }
        if (brakeInput < 0.1f && ((throttle < 0f && ReversesPastTopSpeed) || vz < MaxSpeed))
            rb.Velocity += Transform.Forward * change;
    }

    void RollingResist(float dt)
    {
        if (accelerationInput == 0f)
            SlowAlongForward(RollingResistance, dt);
    }

    void Brake(float brake, float dt) => SlowAlongForward(brakeAcceleration * brake, dt);

    /// <summary>
    /// Takes speed off along the nose, at most <paramref name="rate"/> m/s², tapering below 1 m/s so a car at rest
    /// is not pushed back and forth.
    /// </summary>
    void SlowAlongForward(float rate, float dt)
    {
        var forward = Transform.Forward;
        var velocity = rb.Velocity;
        var along = Vector3.Dot(velocity, forward);
        var k = Math.Clamp(rate * dt * MathF.Min(MathF.Abs(along), 1f), -MaxSpeed, MaxSpeed);
        rb.Velocity = along > 0f ? velocity - forward * k : velocity + forward * k;
    }

    /// <summary>Leans the visible body against its acceleration: nose up when speeding up, out of a turn.</summary>
    void BodyTilt(float dt)
    {
        var velocity = rb.Velocity;
        var up = Transform.Up;
        var world = (velocity - lastVelocity) / dt;
        world -= up * Vector3.Dot(world, up);
        var a = Transform.InverseTransformDirection(world);
        lastVelocity = velocity;
        if (VehicleBody == null)
            return;
        var pitch = Math.Clamp(a.Z / -10f, -forwardBodyTilt, forwardBodyTilt);
        var roll = Math.Clamp(a.X / 5f, -sidewaysBodyTilt, sidewaysBodyTilt);
        VehicleBody.LocalRotation = Quaternion.Slerp(VehicleBody.LocalRotation, MathX.FromEuler(pitch, 0f, roll), 0.1f);
    }
}
