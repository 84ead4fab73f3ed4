/*
 * Steps the gear counter through chosen speeds and checks the gear, the shift event, the gear
 * sound and the throttle cut together. The controller is disabled so that its physics cannot
 * overwrite the speed, grounding and throttle written by hand. Order matters, since the sound from
 * one shift affects the next.
 */
using System.Numerics;
using Skyramp.Game.Controllers;

namespace Skyramp.Tests.Game.Controllers;

public class CarGearTests
{
    [Fact]
    public void GearsCountUpOnlyAboveFortyAndAShiftUnderThrottlePlaysAndCutsTheThrottle()
    {
        using var rig = new CarRig("Ziguli", () => CarRig.Flat(), new Vector3(0f, 0.6f, 0f));
        rig.Seconds(2f);
        var car = rig.Car;
        var gears = car.GetComponent<CarGearSystem>()!;
        var gearSound = car.GetComponent<AudioSystem>()!.GearSound!;
        var shifts = 0;
        car.VehicleEvents.OnGearChange += () => shifts++;
        // Drive the counter by hand: the car's own physics off, its speed written directly.
        car.Disable();
        car.vehicleIsGrounded = true;
        car.accelerationInput = 1f;
        void At(float kmh)
        {
            // The gear speeds are in km/h and the velocity in m/s: 100 km/h is written as 27.8.
            car.localVehicleVelocity = new Vector3(0f, 0f, kmh / 3.6f);
            rig.Frames(1);
        }

        At(100f);
        Assert.Equal(2, gears.currentGear);
        Assert.Equal(1, shifts);
        Assert.True(gearSound.IsPlaying);
        Assert.False(car.CanAccelerate);
        rig.Seconds(0.35f);
        Assert.True(car.CanAccelerate, "the cut lasts 0.3 s");

        At(30f);
        // 30 km/h is not above forty, so the gear stays at 2 rather than dropping.
        Assert.Equal(2, gears.currentGear);
        rig.Seconds(1.1f);
        Assert.False(gearSound.IsPlaying, "the gear clip lasts 1 s");
        // The clip has ended by now, so this change to gear 1 raises the event again.
        At(50f);
        Assert.Equal(1, gears.currentGear);
        Assert.Equal(2, shifts);

        // A shift while the clip still plays is counted but neither plays nor cuts again.
        At(85f);
        Assert.Equal(2, gears.currentGear);
        Assert.Equal(2, shifts);
    }
}
