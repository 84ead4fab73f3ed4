/*
 * Pins the car's drive, brake, steering, preset and event rules to numbers. Settled drops a car on
 * flat ground and waits 2 s; a test then sets fields on the controller or the scripted input and
 * compares the state before and after. Frames of 0.02 s are used where a single physics step has
 * to be measured, and the rig's own 60 frames a second elsewhere. A brake written straight onto
 * the car holds because the default style leaves it alone, as the last test shows.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Tests.Game.Controllers;

/// <summary>The car's rules where a slip would hide in the driving feel: drive, brake, steering geometry, presets, events.</summary>
public class CarFormulaTests
{
    /// <summary>
    /// Equal to the physics step in seconds, so that one frame of this length advances physics
    /// once. Another length would break the single-step sums below.
    /// </summary>
    const float Step = 0.02f;

    static CarRig Settled(string car = "Ziguli")
    {
        var rig = new CarRig(car, () => CarRig.Flat(), new Vector3(0f, 0.6f, 0f));
        rig.Seconds(2f);
        return rig;
    }

    /// <summary>Runs exactly one physics step.</summary>
    static void OneStep(CarRig rig) => rig.Frames(1, Step);

    [Fact]
    public void OneStepOfFullThrottleFromRestAddsAccelerationTimesTheStep()
    {
        using var rig = Settled();
        rig.Car.accelerationInput = 0f;
        rig.Input.Move = new Vector2(0f, 1f);
        // One step passes with the throttle down before the speed is read, so the measured step is
        // pure drive and not the change of input.
        rig.Frames(1, Step);
        var before = rig.Car.RigidBody.LocalVelocity.Z;
        OneStep(rig);
        // Drive 12 m/s² × 0.02 s × curve(0) = 1 × multiplier 1; the body's 0.02/s drag takes a hair off.
        Assert.Equal(before + rig.Car.Acceleration * Step, rig.Car.RigidBody.LocalVelocity.Z, 0.004f);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.09f, true)]
    public void ABrakeOfATenthOrMoreStopsTheDrive(float brake, bool drives)
    {
        using var rig = Settled();
        // The brake is written on the car itself, as the default style does not copy the input's
        // brake to it. The two rows sit on either side of the limit: 0.1 blocks the drive, 0.09
        // lets it through.
        rig.Car.brakeInput = brake;
        rig.Input.Move = new Vector2(0f, 1f);
        rig.Seconds(1f);
        Assert.Equal(drives, rig.Car.RigidBody.LocalVelocity.Z > 1f);
    }

    [Fact]
    public void AtTopSpeedThrottleAddsNothingButReverseAlwaysActs()
    {
        using var rig = Settled();
        rig.Car.MaxSpeed = 10f;
        rig.Car.RigidBody.Velocity = new Vector3(0f, 0f, 10.5f);
        rig.Input.Move = new Vector2(0f, 1f);
        OneStep(rig);
        var forward = rig.Car.RigidBody.LocalVelocity.Z;
        // The car starts above its top speed of 10, so any drive would show as a gain; the range
        // leaves room for a small loss to drag.
        Assert.InRange(forward, 10.3f, 10.5f);
        rig.Input.Move = new Vector2(0f, -1f);
        rig.Frames(1, Step);
        var before = rig.Car.RigidBody.LocalVelocity.Z;
        OneStep(rig);
        // Against the motion: step × drive × (|v / top| + 1) × throttle, with neither curve nor multiplier.
        var expected = Step * rig.Car.Acceleration * (MathF.Abs(before / 10f) + 1f);
        // At 12 m/s² and a speed of 10 m/s the loss is 0.02 × 12 × (1 + 1) = 0.48 m/s in one step.
        Assert.Equal(before - expected, rig.Car.RigidBody.LocalVelocity.Z, 0.01f);
    }

    [Fact]
    public void RollingResistanceActsOnlyWithTheThrottleAtExactlyZero()
    {
        using var rig = Settled();
        rig.Car.RollingResistance = 20f;
        // A curve of zero removes the forward drive, so the tiny throttle has no effect but to
        // hold off the rolling resistance.
        rig.Car.AccelerationCurve = Curve.Constant(0f);
        rig.Car.RigidBody.Velocity = new Vector3(0f, 0f, 10f);
        rig.Input.Move = new Vector2(0f, 0.01f);
        rig.Seconds(0.5f);
        var creeping = rig.Car.RigidBody.LocalVelocity.Z;
        rig.Input.Move = Vector2.Zero;
        rig.Seconds(0.5f);
        Assert.InRange(creeping, 9.8f, 10f);
        // Resistance of 20 m/s² over half a second takes about 10 m/s; the bounds accept 9 to 11.
        Assert.InRange(rig.Car.RigidBody.LocalVelocity.Z, creeping - 20f * 0.55f, creeping - 20f * 0.45f);
    }

    [Fact]
    public void FullLockTurnsTheInnerWheelFurtherOnAnAckermannCircle()
    {
        using var rig = Settled();
        var car = rig.Car;
        rig.Input.Move = new Vector2(1f, 0f);
        rig.Frames(2, Step);
        var wheelBase = Vector3.Distance(car.Wheels[0].Position, car.Wheels[2].Position);
        var track = Vector3.Distance(car.Wheels[0].Position, car.Wheels[1].Position);
        // This is the turning radius at the middle of the axle; the two front wheels sit half a
        // track either side of it. With a wheel base of 2.4 m, a track of 1.4 m and a 30° lock,
        // the radius is 4.16 m, the outer wheel turns 26.3° and the inner 34.8°.
        var radius = wheelBase / MathF.Tan(car.MaxTurnAngle * MathX.Deg2Rad);
        static float Yaw(Transform wheel) => MathX.ToEuler(wheel.LocalRotation).Y;
        // Turning right: the right wheel is the inner one.
        Assert.Equal(MathF.Atan(wheelBase / (radius + track / 2f)) * MathX.Rad2Deg, Yaw(car.Wheels[0]), 0.05f);
        Assert.Equal(MathF.Atan(wheelBase / (radius - track / 2f)) * MathX.Rad2Deg, Yaw(car.Wheels[1]), 0.05f);
        Assert.True(Yaw(car.Wheels[1]) > car.MaxTurnAngle);
    }

    [Fact]
    public void PresetsMatchByTheFirstNameThatContainsTheText()
    {
        using var rig = Settled();
        var car = rig.Car;
        var spring = car.MaxSpringDistance;
        car.GetCarParameters()!.CarParameters =
        [
            new CarParametersData { Name = "A_CLevel_10", MaxSpeed = 10f, wheelRadius = 0.9f },
            new CarParametersData { Name = "A_CLevel_1", MaxSpeed = 1f, wheelRadius = 0.2f },
            new CarParametersData { Name = "", MaxSpeed = 3f },
        ];
        // The text is also part of "A_CLevel_10", which comes first in the list and so wins over
        // the closer match: top speed 10, not 1.
        car.SetParameter("CLevel_1");
        Assert.True(car.WasParameterSet());
        Assert.Equal(10f, car.MaxSpeed);
        Assert.Equal(0.9f, car.wheelRadius);
        // The preset gives no spring distance, and the car keeps the one it had.
        Assert.Equal(spring, car.MaxSpringDistance);

        car.SetParameter("_City");
        Assert.False(car.WasParameterSet());
        Assert.Equal(10f, car.MaxSpeed);
        car.SetParameter(1);
        Assert.True(car.WasParameterSet());
        Assert.Equal(1f, car.MaxSpeed);
        // Index 3 is one past the end of three presets. It is reported as not set and the last
        // values stay.
        car.SetParameter(3);
        Assert.False(car.WasParameterSet());
        Assert.Equal(1f, car.MaxSpeed);
    }

    [Fact]
    public void LandingAndTakeOffAreReportedOncePerChange()
    {
        using var rig = new CarRig("Ziguli", () => CarRig.Flat(), new Vector3(0f, 3f, 0f));
        var events = new List<string>();
        rig.Car.VehicleEvents.OnGrounded += () => events.Add("grounded");
        rig.Car.VehicleEvents.OnTakeOff += () => events.Add("take-off");
        rig.Seconds(2f);
        // A push of 8 m/s upwards lifts the settled car off the road, which gives one take-off and
        // a second landing.
        rig.Car.RigidBody.Velocity = new Vector3(0f, 8f, 0f);
        rig.Seconds(3f);
        Assert.Equal(["grounded", "take-off", "grounded"], events);
    }

    [Fact]
    public void UnderTheDrivingStyleTheCarOnlyBrakesWithABrakeLeftByAnotherStyle()
    {
        using var rig = Settled();
        var car = rig.Car;
        rig.Input.IsBrake = true;
        rig.Frames(2);
        Assert.Equal(0f, car.brakeInput);
        car.InitializeControl(new CarCityLogic(car, Skyramp.Game.Input.InputVariation.DefaultCarMobile));
        rig.Frames(2);
        Assert.Equal(1f, car.brakeInput);
        rig.Input.IsBrake = false;
        // The car is disabled after the brake is released, so the city style never writes the
        // release and the 1 stays behind for the next style to inherit.
        car.Disable();
        rig.Frames(1);
        Assert.Equal(1f, car.brakeInput);
        car.Enable();
        car.InitializeControl(new CarDefaultLogic(car, Skyramp.Game.Input.InputVariation.DefaultCarMobile));
        rig.Frames(2);
        Assert.Equal(1f, car.brakeInput);
    }
}
