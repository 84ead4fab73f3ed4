using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;

namespace Skyramp.Content.Cars;

/// <summary>
/// The car templates: a root box collider tagged "Player" on the car layer carrying the body, the car, its gears and
/// engine sound; hardpoints and wheels in the order front left, front right, rear left, rear right, each wheel's
/// tyre its first child; the visible body that tilts; the air centre of mass, camera target, ragdoll spawn point and
/// boost flame.
/// </summary>
public static class CarTemplates
{
    /// <summary>Where the centre of mass goes in the air: low, so a car in flight keeps its wheels down.</summary>
    static readonly Vector3 AirCentreOfMass = new(0f, -0.3f, 0f);

    static readonly Dictionary<string, Template> Templates = CarSpecs.All.ToDictionary(c => c.Name, c => new Template(c.Name, () => Build(c)));

    /// <summary>Every car's name, slowest first: "Ziguli", the six for sale, "RewardCar".</summary>
    public static IReadOnlyList<string> Names { get; } = [.. CarSpecs.All.Select(c => c.Name)];

    public static Template Get(string name) =>
        Templates.TryGetValue(name, out var t) ? t : throw new ArgumentException($"No car named '{name}'", nameof(name));

    static SceneObject Build(CarSpec design)
    {
        var look = design.Look;
        var root = new SceneObject(design.Name) { Tag = "Player", Layer = Layers.Car };
        root.AddComponent(new BoxCollider { Size = look.BodySize, Center = look.BodyCentre });
        var size = look.BodySize;
        // Box inertia with the pitch term doubled: the car resists nosing over off a kicker's lip.
        var m = design.Mass / 12f;
        root.AddComponent(new Rigidbody
        {
            Mass = design.Mass,
            Drag = 0.02f,
            InertiaTensor = new Vector3(2f * m * (size.Y * size.Y + size.Z * size.Z), m * (size.X * size.X + size.Z * size.Z),
                m * (size.X * size.X + size.Y * size.Y)),
        });

        var body = CarModel.AddBody(root, look);

        var hardPointsRoot = new SceneObject("HardPoints", root.Transform);
        var wheelsRoot = new SceneObject("Wheels", root.Transform);
        string[] names = ["FrontLeft", "FrontRight", "RearLeft", "RearRight"];
        var hardPoints = new Transform[4];
        var wheels = new Transform[4];
        var positions = look.WheelPositions;
        for (var i = 0; i < 4; i++)
        {
            hardPoints[i] = new SceneObject(names[i], hardPointsRoot.Transform).Transform;
            var wheel = new SceneObject(names[i], wheelsRoot.Transform);
            wheel.Transform.LocalPosition = positions[i];
            CarModel.AddTyre(wheel, look);
            wheels[i] = wheel.Transform;
        }

        var air = new SceneObject("CenterOfMassAir", root.Transform);
        air.Transform.LocalPosition = AirCentreOfMass;
        var cameraTarget = new SceneObject("CameraTarget", root.Transform);
        cameraTarget.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var ragdollSpawn = new SceneObject("RagdollSpawnPoint", root.Transform);
        ragdollSpawn.Transform.LocalPosition = new Vector3(0f, size.Y + 0.6f, 0.4f);
        var flame = CarModel.AddBoostFlame(root, look);
        var booster = root.AddComponent(new BoostEffectController { boostEffect = flame });

        root.AddComponent(new VehicleController
        {
            HardPoints = hardPoints,
            Wheels = wheels,
            VehicleBody = body.Transform,
            CenterOfMass_air = air.Transform,
            CameraTarget = cameraTarget,
            RagdollSpawnPoint = ragdollSpawn.Transform,
            BoosterEffect = booster,
            WheelSkid = CarEffects.WheelSkid,
            SkidMarkController = CarEffects.SkidMarks,
            wheelRadius = look.WheelRadius,
            skidmarkWidth = look.WheelWidth * 0.8f,
            _carParameters = CarTunings.For(design),
            _defaultParameterIndex = 0,
        });
        var engine = root.AddComponent(new AudioSource { Clip = SoundBank.Engine, Loop = true, Volume = 0.2f, SpatialBlend = 1f });
        var gear = root.AddComponent(new AudioSource { Clip = SoundBank.Gear, PlayOnAwake = false, Volume = 0.6f, SpatialBlend = 1f });
        var audio = root.AddComponent(new AudioSystem { engineSound = engine, GearSound = gear, minPitch = 0.75f, maxPitch = 1.7f });
        root.AddComponent(new CarGearSystem { AudioSystem = audio });
        return root;
    }
}
