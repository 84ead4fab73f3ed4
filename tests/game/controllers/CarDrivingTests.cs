using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Content.TestCar;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Tests.Game.Controllers;

public class CarDrivingTests
{
    public static TheoryData<string> Cars => [.. CarTemplates.Names];

    [Theory, MemberData(nameof(Cars))]
    public void Probe(string name)
    {
        var log = "";
        foreach (var x in new[] { -3f, 0f, 3f })
        {
            using var rig = new CarRig(name, () => { CarRig.Flat(400f, 3000f, 1000f); MegaRamp.Place(Vector3.Zero, Colors.White, Colors.White); },
                MegaRamp.DeckStart(Vector3.Zero) + new Vector3(x, 0.6f, 0f));
            rig.Seconds(1f);
            rig.Input.Move = new Vector2(0f, 1f);
            var takeoff = 0f; var airborne = false; var landZ = 0f; var maxUpDot = 1f;
            rig.Car.VehicleEvents.OnTakeOff += () => { if (rig.Body.Position.Z > 150f && takeoff == 0) { takeoff = rig.Body.Velocity.Length(); airborne = true; } };
            rig.Car.VehicleEvents.OnGrounded += () => { if (airborne && landZ == 0) landZ = rig.Body.Position.Z; };
            rig.Until(() => landZ != 0, 40f);
            for (var i = 0; i < 180; i++) { rig.Frames(1); maxUpDot = MathF.Min(maxUpDot, rig.Car.Transform.Up.Y); }
            log += $" [x{x}: take-off {takeoff:0.0} m/s land z {landZ:0} lip {MegaRamp.LipEnd.X:0} minUp {maxUpDot:0.00} up {rig.Car.Transform.Up.Y:0.00} grounded {rig.Car.vehicleIsGrounded}]";
        }
        Assert.Fail(name + log);
    }
}
