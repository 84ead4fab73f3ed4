using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>Suspension springs, wheel placement and spin, and the lateral grip of each wheel.</summary>
public abstract partial class RaycastCar
{
    /// <summary>
    /// One spring: a sphere of the tyre's radius cast down from the hardpoint. Returns whether the wheel touches, and
    /// the force it pushed with (0 in the air).
    /// </summary>
    bool Suspension(int i, float dt, out float force)
    {
        force = 0f;
        var r = wheelRadius;
        var max = MaxSpringDistance;
        var up = Transform.Up;
        var hardPoint = HardPoints[i].Position;
        var grounded = Physics.SphereCast(hardPoint + up * r, r, -up, out wheelHits[i], max, ignore: rb);
        if (!grounded)
            return false;
        var hit = wheelHits[i];
        var mass = rb.Mass;
        var normalSpeed = Vector3.Dot(hit.Normal, rb.GetPointVelocity(hit.Point));
        var x = (max + 0.1f - hit.Distance) / (max - r - 0.1f);
        var previous = offset_Prev[i];
        offset_Prev[i] = x;
        var spring = springForce * x * x;
        // The rate is ignored near full extension and boosted tenfold near full compression, so a hard landing is
        // caught before the body reaches the ground; below 0.3 nothing damps the spring.
        var rate = (previous - x) / dt;
        if (x < 0.3f)
            rate = 0f;
        else if (normalSpeed < 10f && rate < 0f && x > 0.6f)
            rate *= 10f;
        var limit = MathF.Abs(normalSpeed) * mass / 4f / dt;
        var damping = max + 0.1f - hit.Distance < 0.1f ? 0f : Math.Clamp(springDamper * -rate, -limit, limit);
        force = spring + damping;
        rb.AddForceAtPosition(hit.Normal * force, hardPoint);
        return true;
    }

    /// <summary>Places wheel <paramref name="i"/> on its spring, spins its tyre and works out its forward slip.</summary>
    void WheelVisuals(int i, bool grounded, float dt)
    {
        var r = wheelRadius;
        var wheel = Wheels[i];
        var hp = HardPoints[i].LocalPosition;
        var from = new Vector3(hp.X, wheel.LocalPosition.Y, hp.Z);
        if (grounded)
        {
            var target = hp + Vector3.UnitY * (r - wheelHits[i].Distance);
            wheel.LocalPosition = offset_Prev[i] > 0.3f ? target : Vector3.Lerp(from, target, 0.1f);
        }
        else
            wheel.LocalPosition = Vector3.Lerp(from, hp + Vector3.UnitY * (r - MaxSpringDistance), 0.05f);

        var wheelSpeed = Vector3.Dot(rb.GetPointVelocity(HardPoints[i].Position), wheel.Forward);
        var rolled = dt * wheelSpeed / r * MathX.Rad2Deg;
        var flatOut = dt * (wheelSpeed >= 0f ? MaxSpeed : -MaxSpeed) / r * MathX.Rad2Deg;
        var tyre = wheel.GetChild(0);
        float spun;
        if (brakeInput > 0.1f)
            spun = 0f;
        else if (MathF.Abs(accelerationInput) > 0.1f)
        {
            // Under throttle the tyre spins at top speed (shown at half rate), so any gap to the road is wheelspin.
            Spin(tyre, flatOut * 0.5f);
            spun = flatOut;
        }
        else
        {
            Spin(tyre, rolled);
            spun = rolled;
        }
        tyre.LocalPosition = Vector3.Zero;
        var q = tyre.LocalRotation;
        tyre.LocalRotation = Quaternion.Normalize(new Quaternion(q.X, 0f, 0f, q.W));
        forwardSlip[i] = MathF.Abs(Math.Clamp((spun - rolled) / flatOut, -1f, 1f));
        skidTotal[i] = grounded ? MathX.MoveTowards(skidTotal[i], (forwardSlip[i] + slipCoeff[i]) / 2f, 0.05f) : 0f;
    }

    /// <summary>Turns the tyre about the wheel's right axis; the tyre sits at the wheel's origin.</summary>
    static void Spin(Transform tyre, float degrees) =>
        tyre.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathX.Deg2Rad) * tyre.LocalRotation;

    /// <summary>
    /// Grip of all four wheels: front wheels full, rear wheels times <paramref name="rear"/>, all scaled by the spring
    /// force of the last wheel cast this step.
    /// </summary>
    public void AddGrip(RaycastHit[] hits, float rear, float suspensionForce)
    {
        for (var i = 0; i < Wheels.Length; i++)
            AddLateralFriction_2(HardPoints[i].Position, Wheels[i], hits[i], vehicleIsGrounded, i < 2 ? 1f : rear, suspensionForce, i);
    }

    /// <summary>
    /// The sideways grip of one wheel: a force against its sideways slide, scaled by <paramref name="suspensionForce"/>
    /// and the grip curves, limited to what stops the slide within four steps and to the car's weight. Applied times
    /// <paramref name="factor"/> (the strategy's rear-grip factor). Nothing happens unless <paramref name="grounded"/>.
    /// </summary>
    public void AddLateralFriction_2(Vector3 hardPoint, Transform wheel, RaycastHit wheelHit, bool grounded, float factor,
        float suspensionForce, int wheelNum)
    {
        if (!grounded)
            return;
        var dt = Time.DeltaTime;
        var mass = rb.Mass;
        var w = wheel.InverseTransformDirection(rb.GetPointVelocity(hardPoint));
        var side = wheel.Right * w.X;
        var forward = wheel.Forward * w.Z;
        var e = side.Length();
        var phi = forward.Length();
        slipCoeff[wheelNum] = e / (e + MathF.Max(phi, 0.1f));
        var n = wheelHit.Normal;
        var wanted = -(side - n * Vector3.Dot(side, n)) / dt;
        var direction = e > 1e-5f ? side / e : Vector3.Zero;
        var force = FrictionCoefficient * suspensionForce * -direction * sideFrictionCurve.Evaluate(slipCoeff[wheelNum])
            * forwardFrictionCurve.Evaluate(phi / MaxSpeed);
        var limit = MathF.Min(mass * 0.25f * wanted.Length(), mass * -Physics.Gravity.Y);
        var length = force.Length();
        if (length > limit)
            force *= limit / length;
        rb.AddForceAtPosition(force * factor, hardPoint);
    }
}
