/*
 * Flies one car off the mega ramp and returns the figures that the landing test judges. Event
 * handlers note the take-off speed and landing place while the rig runs, and a further 3 s then
 * show whether the car stays upright.
 */
using System.Numerics;
using Skyramp.Content.TestCar;
using Skyramp.Engine;

namespace Skyramp.Tests.Game.Controllers;

/// <summary>One car held at full throttle off the deck of the drop-and-kicker, down, off the lip and onto the flat.</summary>
readonly record struct MegaRampRun(bool Landed, float TakeOffSpeed, float Distance, float LeastUp, bool UprightAndGrounded)
{
    public static MegaRampRun Fly(string car, float x)
    {
        var lip = MegaRamp.LipEnd.X;
        using var rig = new CarRig(car, () =>
        {
            CarRig.Flat(400f, 3000f, 1000f);
            MegaRamp.Place(Vector3.Zero, Colors.White, Colors.Black);
        }, MegaRamp.DropStart(Vector3.Zero) + MegaRamp.DropNormal * 0.6f + new Vector3(x, 0f, 0f), MegaRamp.DropHeading);
        rig.Seconds(1f);
        rig.Input.Move = new Vector2(0f, 1f);
        float takeOff = 0f, landedAt = 0f;
        rig.Car.VehicleEvents.OnTakeOff += () =>
        {
            // Hops on the way down are ignored: a take-off counts from 5 m before the lip, and the
            // first one is kept. Zero means not yet recorded.
            if (takeOff == 0f && rig.Body.Position.Z > lip - 5f)
                takeOff = rig.Body.Velocity.Length();
        };
        rig.Car.VehicleEvents.OnGrounded += () =>
        {
            // The car also touches down before the jump, so a landing needs a recorded take-off.
            if (takeOff > 0f && landedAt == 0f)
                landedAt = rig.Body.Position.Z;
        };
        var landed = rig.Until(() => landedAt != 0f, 40f);
        var leastUp = 1f;
        for (var i = 0; i < 180; i++)
        {
            rig.Frames(1);
            leastUp = MathF.Min(leastUp, rig.Car.Transform.Up.Y);
        }
        // Distance means something only if Landed is true; without a landing it is just minus the
        // lip position.
        return new MegaRampRun(landed, takeOff, landedAt - lip, leastUp,
            rig.Car.Transform.Up.Y > 0.95f && rig.Car.vehicleIsGrounded);
    }
}
