using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.Controllers.Older;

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

    /// <summary>The kit car drives on one career preset: the fourth, quick enough to fly a mega-ramp onto its target.</summary>
    const int KitTuning = 3;

    static readonly Dictionary<string, Template> Templates = CarSpecs.All.ToDictionary(c => c.Name, Of);

    static readonly Dictionary<string, Template> KitTemplates =
        CarSpecs.All.ToDictionary(c => c.Name, c => new Template(KitName(c.Name), () => BuildKit(c)));

    /// <summary>Every car's name, in the order of <see cref="CarSpecs.All"/>: the starter "Ziguli" first.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. CarSpecs.All.Select(c => c.Name)];

    public static Template Get(string name) =>
        Templates.TryGetValue(name, out var t) ? t : throw new ArgumentException($"No car named '{name}'", nameof(name));

    /// <summary>The older kit car of the same design, named <see cref="KitName"/>: read straight from the input axes.</summary>
    public static Template GetKit(string name) =>
        KitTemplates.TryGetValue(name, out var t) ? t : throw new ArgumentException($"No car named '{name}'", nameof(name));

    public static string KitName(string name) => name + "_Kit";

    /// <summary>A new template of the car <paramref name="design"/>; <see cref="Get"/> hands out the listed cars' own.</summary>
    internal static Template Of(CarSpec design) => new(design.Name, () => Build(design));

    static SceneObject Build(CarSpec design)
    {
        var frame = BuildFrame(design, design.Name);
        var root = frame.Root;
        var flame = CarModel.AddBoostFlame(root, design.Look);
        var booster = root.AddComponent(new BoostEffectController { boostEffect = flame });
        var car = root.AddComponent(new VehicleController
        {
            RagdollSpawnPoint = frame.RagdollSpawn,
            BoosterEffect = booster,
            CameraTarget = frame.CameraTarget,
            _carParameters = CarTunings.For(design),
            _defaultParameterIndex = 0,
        });
        frame.Fit(car);
        AddSound(root).AddComponent(new CarGearSystem { AudioSystem = root.GetComponent<AudioSystem>() });
        return root;
    }

    /// <summary>
    /// The kit car: the same body and wheels on one career tuning, with a "FollowCam" point for the older
    /// follow camera, its reset and its per-player input.
    /// </summary>
    static SceneObject BuildKit(CarSpec design)
    {
        var frame = BuildFrame(design, KitName(design.Name));
        var root = frame.Root;
        var car = root.AddComponent(new DrovelVehicleController());
        frame.Fit(car);
        car.SetParameters(CarTunings.Preset(design, KitTuning));
        var follow = new SceneObject("FollowCam", root.Transform);
        follow.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        AddSound(root).AddComponent(new GearSystem { AudioSystem = root.GetComponent<AudioSystem>() });
        root.AddComponent(new ResetVehicle());
        root.AddComponent(new PlayerInput());
        root.AddComponent(new CarComponents());
        return root;
    }

    static SceneObject AddSound(SceneObject root)
    {
        var engine = root.AddComponent(new AudioSource { Clip = SoundBank.Engine, Loop = true, Volume = 0.2f, SpatialBlend = 1f });
        var gear = root.AddComponent(new AudioSource { Clip = SoundBank.Gear, PlayOnAwake = false, Volume = 0.6f, SpatialBlend = 1f });
        root.AddComponent(new AudioSystem { engineSound = engine, GearSound = gear, minPitch = 0.75f, maxPitch = 1.7f });
        return root;
    }

    /// <summary>What every car is made of, before its car component: collider, body, wheels and the points it carries.</summary>
    sealed record Frame(SceneObject Root, Transform Body, Transform[] HardPoints, Transform[] Wheels, Transform Air,
        SceneObject CameraTarget, Transform RagdollSpawn, CarLook Look)
    {
        /// <summary>Hands the frame's parts to the car component.</summary>
        public void Fit(RaycastCar car)
        {
            car.HardPoints = HardPoints;
            car.Wheels = Wheels;
            car.VehicleBody = Body;
            car.CenterOfMass_air = Air;
            car.WheelSkid = CarEffects.WheelSkid;
            car.SkidMarkController = CarEffects.SkidMarks;
            car.wheelRadius = Look.WheelRadius;
            car.skidmarkWidth = Look.WheelWidth * 0.8f;
        }
    }

    static Frame BuildFrame(CarSpec design, string name)
    {
        var look = design.Look;
        var root = new SceneObject(name) { Tag = "Player", Layer = Layers.Car };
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
        return new Frame(root, body.Transform, hardPoints, wheels, air.Transform, cameraTarget, ragdollSpawn.Transform, look);
    }
}
