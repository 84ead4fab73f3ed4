using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Content.Courses;
using Skyramp.Content.FirstDrive;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Garage.Older;
using Skyramp.Game.Input;
using Skyramp.Game.Relay;

namespace Skyramp.Content.CarJump;

/// <summary>
/// The older car jump, at sunset: a hero of the older generation stands behind the kit car that the spawner set out
/// (the player's selected car, or the free one), at the top of a mega-ramp. Walk to it, get in with F, hold the
/// throttle down the drop and off the kicker, and land on the target far below. A stunt camera by the lip and one
/// flying alongside slow the jump; the car camera widens in the air; an orbit camera looks round the car at rest.
/// </summary>
public static class CarJumpScene
{
    public const string SceneName = "CarJump";

    /// <summary>The spawner's one preset: the car at the start of the ramp.</summary>
    public const string Preset = "CarJump";

    /// <summary>Slow motion of the stunt volumes: at the lip and in the flight.</summary>
    const float LipSlowMo = 0.35f;
    const float FlightSlowMo = 0.6f;

    /// <summary>The course, as the autopilot and the scene read it.</summary>
    public static Course Course() => new Course(Palette.Sunset, width: 18) { Origin = new Vector3(0f, 120f, 0f) }
        .Start(heroes: 1, cars: 1)
        .Straight(70)
        .Drop(height: 50, radius: 60, easeOver: true)
        .Kicker(degrees: 20, lip: 20)
        .Gap(130)
        .Target(points: [100, 50, 25])
        .Straight(70);

    public static void Build(Scene scene)
    {
        var layout = Course().Build();
        scene.Look = layout.Paint.Look();
        layout.Place();
        FirstDriveScene.Surroundings(layout, new GameRandom(20261229));

        var (lip, landing) = layout.Gaps[0];
        var cameras = CarJumpCameras.Build(lip + new Vector3(-18f, 9f, 14f));
        // The flight's stunt volume finds its camera in the set through the holder, as a relay level's do.
        new SceneObject("CareerGameManager").AddComponent(new CareerGameManager { CameraController = cameras.Set });
        var hero = layout.MarkersOf(MarkerKind.HeroSpawn).First();
        var heroObject = Scenes.Instantiate(HeroTemplates.Older(HeroLooks.MelonJester), hero.Position + new Vector3(0f, 0.1f, 0f),
            hero.Rotation);
        heroObject.Tag = UICanvasControllerInput.PlayerTag;
        var carSpot = layout.MarkersOf(MarkerKind.CarSpawn).First();
        var spawnPoint = new SceneObject("CarSpawnPoint");
        spawnPoint.Transform.SetPositionAndRotation(carSpot.Position + new Vector3(0f, 0.7f, 0f), carSpot.Rotation);
        var spawner = new SceneObject("Spawner").AddComponent(new Spawner
        {
            vehiclePresets =
            [
                new VehiclePreset
                {
                    presetName = Preset,
                    vehiclesData = KitCars(),
                    spawnPoint = spawnPoint.Transform,
                    defaultCarID = CarTemplates.Names[0],
                },
            ],
        });

        new SceneObject("SceneContext").AddComponent(new SpawnerInstaller { _refObject = spawner });

        var screen = CarJumpScreen.Build();
        var heading = Vector3.Normalize(landing - lip with { Y = landing.Y });
        var root = new SceneObject("CarJump").AddComponent(new CarJumpRoot
        {
            Hero = heroObject.GetComponent<ThirdPersonController>()!,
            Cameras = cameras,
            WalkControls = Platform.IsMobile ? Scenes.Instantiate(TouchControls.OlderHero) : null,
            DriveControls = Platform.IsMobile ? Scenes.Instantiate(TouchControls.KitCityCar) : null,
            Screen = screen,
            Targets = [.. layout.MarkersOf(MarkerKind.Target)],
            Heading = heading,
            LandingLine = Vector3.Dot(lip, heading) + 20f,
        });

        // The lip's volume covers the last of the kicker and the first of the flight; the flight's, the middle of the gap.
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
        Volume("LipStuntVolume", lip + heading * 2f, along, new Vector3(30f, 30f, 16f))
            .AddComponent(new TrickCameraSwitcher { stuntCamera = cameras.Set.stuntCam1, startSlowMo = LipSlowMo });
        var middle = Vector3.Lerp(lip, landing, 0.45f);
        Volume("FlightStuntVolume", middle + new Vector3(0f, 20f, 0f), along, new Vector3(40f, 80f, 30f))
            .AddComponent(new STrickCameraSwitcher { stuntCameraIndex = 1, startSlowMo = FlightSlowMo });

        var below = new CourseMarker(MarkerKind.OutOfBounds, layout.Route.Points[0] with { Y = 20f }, Quaternion.Identity,
            new Vector3(3000f, 20f, 3000f));
        var falls = layout.MarkersOf(MarkerKind.OutOfBounds).Append(below).ToArray();
        for (var i = 0; i < falls.Length; i++)
            Volume($"Fall {i}", falls[i].Position, falls[i].Rotation, falls[i].Size).AddComponent(new CarJumpFall { Root = root });
    }

    /// <summary>Every car as a kit car, by its name; all free here, since the garage decides which is selected.</summary>
    static Vehicles KitCars() => new()
    {
        vehicles = [.. CarTemplates.Names.Select(name => new CarData { carID = name, vehiclePrefab = CarTemplates.GetKit(name), unlocked = true })],
    };

    static SceneObject Volume(string name, Vector3 at, Quaternion rotation, Vector3 size)
    {
        var o = new SceneObject(name) { Layer = Layers.Trigger };
        o.Transform.SetPositionAndRotation(at, rotation);
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return o;
    }
}
