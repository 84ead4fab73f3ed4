using System.Collections.Concurrent;
using System.Numerics;
using Skyramp.Content.Career.Levels;
using Skyramp.Game.Controllers;
using Skyramp.Game.Training;

namespace Skyramp.Content.Cars;

/// <summary>
/// The presets of each car: one per career level ("_CLevel_1" on), then training and the city. Springs scale
/// with the car's mass so every car sits at the same compression and stays in the damped range, whatever it weighs.
/// </summary>
static class CarTunings
{
    static readonly Curve Acceleration = new(new(0f, 1f), new(0.5f, 0.8f), new(0.85f, 0.45f), new(1f, 0.15f));
    static readonly Curve CareerTurn = new(new(0f, 1f), new(0.15f, 0.65f), new(0.25f, 0.3f), new(0.35f, 0.16f),
        new(0.5f, 0.085f), new(0.7f, 0.045f), new(1f, 0.025f));
    static readonly Curve CityTurn = new(new(0f, 1f), new(0.2f, 0.75f), new(0.5f, 0.35f), new(1f, 0.2f));
    static readonly Curve TrainingTurn = new(new(0f, 1f), new(0.5f, 0.6f), new(1f, 0.2f));
    static readonly Curve Flat = Curve.Constant(1f);
    /// <summary>Spring and damper per kilogram of the car: every car sits at the same compression.</summary>
    const float SpringPerKilogram = 30f;
    const float DamperPerKilogram = 2.5f;

    /// <summary>
    /// The presets of a car, built once per car: garages build cars in play, one after another. The presets are only
    /// read, so cars share them; each car gets its own list of them.
    /// </summary>
    public static CarParametersArrayData For(CarSpec car) => new() { CarParameters = [.. Built.GetOrAdd(car, Presets)] };

    /// <summary>One preset of the car, shared.</summary>
    public static CarParametersData Preset(CarSpec car, int index) => Built.GetOrAdd(car, Presets)[index];

    static readonly ConcurrentDictionary<CarSpec, CarParametersData[]> Built = new();

    static CarParametersData[] Presets(CarSpec car)
    {
        var levels = CareerLevelDesigns.All.Count;
        var presets = new CarParametersData[levels + 2];
        for (var level = 1; level <= levels; level++)
            presets[level - 1] = Career(car, level);
        presets[levels] = Training(car);
        presets[levels + 1] = City(car);
        return presets;
    }

    /// <summary>Later levels are longer and faster: each adds 2% to pull and top speed.</summary>
    static CarParametersData Career(CarSpec car, int level)
    {
        var step = 1f + 0.02f * (level - 1);
        return Base(car, $"{car.Name}_{PresetNames.Career(level)}") with
        {
            Acceleration = car.Acceleration * step,
            MaxSpeed = car.MaxSpeed * step,
        };
    }

    /// <summary>
    /// A slow, forgiving car for learning the keys. Training makes every car this heavy while the preset holds, so
    /// the springs are sized for that weight: the car keeps its ride height when the swap comes at speed.
    /// </summary>
    static CarParametersData Training(CarSpec car) => Base(car, car.Name + PresetNames.Training) with
    {
        springForce = SpringPerKilogram * VehicleSettingsManager.TrainingMass,
        springDamper = DamperPerKilogram * VehicleSettingsManager.TrainingMass,
        Acceleration = 8f,
        MaxSpeed = 20f,
        turnCurve = TrainingTurn,
    };

    /// <summary>Slower streets, soft brake, a rear that slides under it and counter-steer to catch the slide.</summary>
    static CarParametersData City(CarSpec car) => Base(car, car.Name + PresetNames.City) with
    {
        MaxSpeed = car.MaxSpeed * 0.65f,
        brakeAcceleration = 12f,
        driftFactor = 0.8f,
        AutoCounterSteer = true,
        turnCurve = CityTurn,
        sideFrictionCurve = Side(car.Grip, new(0f, 0f), new(0.05f, 0.6f), new(0.15f, 1.05f), new(0.4f, 1.6f), new(1f, 1.6f)),
    };

    static CarParametersData Base(CarSpec car, string name) => new()
    {
        Name = name,
        springForce = SpringPerKilogram * car.Mass,
        springDamper = DamperPerKilogram * car.Mass,
        Acceleration = car.Acceleration,
        MaxSpeed = car.MaxSpeed,
        AccelerationCurve = Acceleration,
        MaxTurnAngle = car.MaxTurnAngle,
        turnCurve = CareerTurn,
        brakeAcceleration = 50f,
        RollingResistance = 2f,
        driftFactor = 0.2f,
        frictionFactor = 0.9f,
        FrictionCoefficient = 1f,
        sideFrictionCurve = Side(car.Grip, new(0f, 0f), new(0.05f, 1.4f), new(0.15f, 2f), new(1f, 1.6f)),
        forwardFrictionCurve = Flat,
        AutoCounterSteer = false,
        DownForce = 8f,
        forwardBodyTilt = 3f,
        sidewaysBodyTilt = 3f,
        wheelRadius = car.Look.WheelRadius,
        skidmarkWidth = car.Look.WheelWidth * 0.8f,
    };

    static Curve Side(float grip, params ReadOnlySpan<Vector2> keys)
    {
        Span<Vector2> scaled = stackalloc Vector2[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            scaled[i] = keys[i] with { Y = keys[i].Y * grip };
        return new Curve(scaled);
    }
}
