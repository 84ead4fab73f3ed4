/*
 * Drives the older kit car on a flat slab with real key events and checks its braking, its driving
 * and its landing. KitRig owns the engine harness and the car; tests hold keys, let simulated
 * seconds pass and read the controller's inputs and motion.
 */
using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Controllers.Older;

public class KitCarTests
{
    sealed class KitRig : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the scene and its slab exist when
        /// the car is instantiated.
        /// </summary>
        readonly EngineHarness _harness = new(new SceneDefinition("Kit", _ => CarRig.Flat()));

        public KitRig(bool city, float height = 0.1f)
        {
            Car = Scenes.Instantiate(CarTemplates.GetKit("Ziguli"), new Vector3(0f, height, 0f)).GetComponent<DrovelVehicleController>()!;
            Car.isCity = city;
        }

        public DrovelVehicleController Car { get; }

        /// <summary>
        /// No key-up is ever pushed, so a held key stays down for the rest of the test.
        /// </summary>
        public void Hold(Key key) => _harness.Runtime.Input.Push(InputEvent.KeyDown(key));

        public void Seconds(float s) => _harness.Seconds(s);

        public void Dispose() => _harness.Dispose();
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void OnlyTheCityKitCarBrakesFromInput(bool city, float brake)
    {
        using var rig = new KitRig(city);
        rig.Seconds(1f);
        rig.Hold(Key.Space);
        rig.Seconds(0.2f);
        Assert.Equal(brake, rig.Car.brakeInput);
    }

    [Fact]
    public void ItDrivesStraightFromTheAxesAndStopsDrivingWithItsControlsOff()
    {
        using var rig = new KitRig(city: false);
        rig.Seconds(1f);
        rig.Hold(Key.W);
        rig.Seconds(3f);
        var speed = rig.Car.localVehicleVelocity.Z;
        Assert.InRange(speed, 10f, 40f);
        rig.Car.DisableControls();
        rig.Seconds(0.1f);
        // W is still down here, so the zero comes from the disabled controls and not from a
        // released key.
        Assert.Equal(0f, rig.Car.accelerationInput);
        rig.Seconds(3f);
        Assert.True(rig.Car.localVehicleVelocity.Z < speed - 3f, "rolling resistance still slows a car with its controls off");
    }

    [Fact]
    public void DroppedWithItsControlsOffItStillLandsAndSettlesOnItsSprings()
    {
        using var rig = new KitRig(city: true, height: 3f);
        rig.Seconds(0.02f);
        rig.Car.DisableControls();
        rig.Seconds(0.1f);
        Assert.False(rig.Car.vehicleIsGrounded);
        // No key was pressed: the brake is full because the controls are off, even in mid-air.
        Assert.Equal(1f, rig.Car.brakeInput);
        rig.Seconds(3f);
        Assert.True(rig.Car.vehicleIsGrounded);
        Assert.InRange(rig.Car.Transform.Position.Y, 0.2f, 1.2f);
        Assert.InRange(rig.Car.RigidBody.Velocity.Length(), 0f, 0.2f);
    }
}
