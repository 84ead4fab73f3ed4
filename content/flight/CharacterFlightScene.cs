using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Content.Cars;
using Skyramp.Content.Courses;
using Skyramp.Content.FirstDrive;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Content.Flight;

/// <summary>
/// The ring flight, high over a sea of clouds: the chosen hero walks to the chosen car, drives it up a steep
/// ramp and, on the lip, jumps out as a glider; ten rings wind down below to a pool on a grassy island. The clock
/// runs from the jump to the pool, each missed ring costs three seconds; beside the pool, or a car that flies off
/// the ramp with nobody jumping, is a loss.
/// </summary>
public static class CharacterFlightScene
{
    public const string SceneName = "CharacterFlight";

    /// <summary>Glide settings: a clean flight from the lip takes about 25 s, one all in sprint about 16.5 s.</summary>
    public static readonly FlightControllerConfig Glide = new()
    {
        DefaultFlight = new CharacterFlightData(Speed: 9f, Gravity: -5.5f, Fov: 50f),
        SprintFlight = new CharacterFlightData(Speed: 13f, Gravity: -8.7f, Fov: 60f),
        SpeedChangeRate = 4f,
        RotationSmoothTime = 0.25f,
    };

    /// <summary>The road to the ramp, as the scene and the autopilot read it.</summary>
    public static Course Course() => new Course(Palette.Noon, width: 14) { Origin = new Vector3(0f, 100f, 0f) }
        .Start(heroes: 1, cars: 1)
        .Straight(70)
        .Kicker(degrees: 25, lip: 14, radius: 50);

    /// <summary>The end of the ramp's lip, on the centre line.</summary>
    public static Vector3 Lip(CourseLayout layout) => layout.Route.Points[^1];

    /// <summary>
    /// Where the top ring sits: far ahead of and below the point a glider jumps to from the lip, where one that
    /// jumps early on the lip's last stretch and flies straight on sinks to it (the glider sinks slowly for its first
    /// seconds), and one that jumps late in the air, farther on and higher, sees it ahead and lets go to sink onto it.
    /// </summary>
    public static Vector3 CourseSpawn(CourseLayout layout) => Lip(layout) + new Vector3(3f, -4f, 54f);

    public static void Build(Scene scene)
    {
        var layout = Course().Build();
        scene.Look = layout.Paint.Look();
        layout.Place();
        var lip = Lip(layout);
        var spawn = CourseSpawn(layout);
        Surroundings(lip, spawn, new GameRandom(20260811));

        var cameras = CameraSet.Build(new CameraSettings());
        var flightRig = cameras._flightCamera!;
        AimGliderCamera(flightRig);

        var screen = FlightScreen.Build();
        var sound = new SceneObject("SoundManager");
        var sounds = sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });
        var wind = new SceneObject("Wind").AddComponent(new AudioSource { Clip = SoundBank.Wind, Loop = true, Volume = 0.6f });
        wind.Enabled = false;

        var level = new SceneObject("Level");
        var carSpot = layout.MarkersOf(MarkerKind.CarSpawn).First();
        var heroSpot = layout.MarkersOf(MarkerKind.HeroSpawn).First();
        var transition = level.AddComponent(new TransitionController
        {
            _playerCarPosition = Point("CarSpawn", carSpot.Position + new Vector3(0f, 0.7f, 0f), carSpot.Rotation),
            _playerCharacterPosition = Point("HeroSpawn", heroSpot.Position + new Vector3(0f, 0.1f, 0f), heroSpot.Rotation),
        });
        var refresher = level.AddComponent(new CarRefresher());
        var balancer = level.AddComponent(new CarBalancer
        {
            // The game's cars on the game's curves: steady up the ramp and straight off its lip.
            acceleration = 16,
            maxSpeed = 70,
            maxTurnAngle = 30,
            springForce = 45000,
            springDamper = 5000,
        });
        var context = new SceneObject("SceneContext");
        context.AddComponent(new InputInstaller { _inputConfig = TouchControls.Config() });
        context.AddComponent(new AllCameraManagerInstaller { _refObject = cameras });
        context.AddComponent(new CarRefresherInstaller { _refObject = refresher });
        context.AddComponent(new TransitionControllerInstaller { _refObject = transition });
        context.AddComponent(new FlightInstaller { Sounds = sounds });

        // The lip's last ten metres: a car there is at the top, so the jump starts high above the first ring. Once in,
        // the player may still jump while the car flies on.
        var launch = Volume("LaunchVolume", lip + new Vector3(0f, 0f, -4f), new Vector3(18f, 12f, 10f), Layers.Car);
        var missCar = Volume("MissCarVolume", lip + new Vector3(0f, -40f, 0f), new Vector3(3000f, 4f, 3000f), Layers.Car);
        // Round the island at grass height; the pool's own volume stands above it over the water.
        var missPool = Volume("MissPoolVolume", spawn + RingCourse.Island - new Vector3(0f, 1f, 0f), new Vector3(3000f, 3f, 3000f),
            Layers.Glider);
        var startStep = Volume("TutorialDrive", carSpot.Position + new Vector3(0f, 1f, 12f), new Vector3(14f, 4f, 3f), Layers.Car);
        var jumpStep = Volume("TutorialJump", lip + new Vector3(0f, 0f, -4f), new Vector3(18f, 12f, 10f), Layers.Car);

        var flight = new SceneObject("FlightMode");
        var spawnPoint = Point("RingCourseSpawn", spawn, Quaternion.Identity);
        flight.AddComponent(new FlightModeHandler
        {
            _levelPresetConfig = new RingsLevelConfig { RingLevelPresets = [RingCourse.Template] },
            _levelSpawnPoint = spawnPoint,
            _audioSource = wind,
            _flightCharacterFactory = new FlightCharacterFactory
            {
                _charactersData = [.. Gliders.All],
                _config = Glide,
                _flightCameraController = flightRig,
            },
            _turnFlightModeTrigger = launch,
            _missPoolTrigger = missPool,
            _missCarTrigger = missCar,
            _counterView = screen.Counter,
        });
        var tutorial = flight.AddComponent(new TutorialSystem
        {
            _tutorialView = screen.Tutorial,
            _config = Tutorial(),
            _triggers = [startStep, jumpStep],
        });
        flight.AddComponent(new FlightModeUiRoot
        {
            _mainCanvas = screen.Root.Transform,
            _pressEView = screen.LaunchPrompt,
            _tutorialSystem = tutorial,
            _pressFBanner = screen.Banner,
            _pressEOrAnyButton = screen.LaunchButton,
            _finishMenuConfig = FlightMenus.Config,
            _recordTimeGO = screen.Record,
            _currentTimer = screen.Counter.CounterPanel,
        });
        flight.AddComponent(new FlightHints { Hint = screen.Hint, Card = screen.HintCard, Transition = transition });
        flight.AddComponent(new FlightLevelBootstrap
        {
            _transitionController = transition,
            _flightCameraController = flightRig,
            _carControllerPreset = Cars,
            _characterControllersPreset = Heroes,
            _carBalancer = balancer,
        });
        if (Platform.IsEditor)
            FlightDevTools.Build();
    }

    /// <summary>Every car and hero of the game, by id, as the garage sells them.</summary>
    public static readonly CarControllerPreset Cars = new()
    {
        ControllerDatas = [.. CarTemplates.Names.Select(n => new CarControllerData { Id = n, Controller = CarTemplates.Get(n) })],
    };

    public static readonly CharacterControllersPreset Heroes = new()
    {
        ControllerDatas = [.. HeroLooks.All.Select((l, i) => new CharacterControllerData { Id = l.Name, Controller = PlayableHeroes.Get(i) })],
    };

    /// <summary>Drive, jump, steer: the jump slows the game until a key is pressed, and that press flies and moves on.</summary>
    static TutorialConfig Tutorial() => new()
    {
        TutorialSteps =
        [
            new(UiStrings.Get("FlightTutorialRamp").Resolve(), 1f, false),
            new(UiStrings.Get("FlightTutorialJump").Resolve(), 0.25f, true),
            new(UiStrings.Get("FlightTutorialRings").Resolve(), 1f, false),
        ],
    };

    /// <summary>
    /// Behind and a little above the glider, under the line it sinks along: the glider in the upper half, the next
    /// rings below it ahead and the horizon near the top, so that the way on reads at a glance.
    /// </summary>
    internal static void AimGliderCamera(FlightCameraController rig)
    {
        rig._flightVirtualCamera!.FollowOffset = new Vector3(0f, 2f, -9f);
        rig._flightVirtualCamera.LookAtOffset = new Vector3(0f, -1.6f, 0f);
    }

    static Transform Point(string name, Vector3 at, Quaternion rotation)
    {
        var o = new SceneObject(name);
        o.Transform.SetPositionAndRotation(at, rotation);
        return o.Transform;
    }

    static TriggerComponent Volume(string name, Vector3 at, Vector3 size, int watched)
    {
        var o = new SceneObject(name) { Layer = Layers.Trigger };
        o.Transform.Position = at;
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return o.AddComponent(new TriggerComponent { _triggerLayer = Layers.Mask(watched) });
    }

    /// <summary>A far ground, a sea of clouds between the ramp and the island, and more clouds and islands around.</summary>
    internal static void Surroundings(Vector3 lip, Vector3 spawn, GameRandom random)
    {
        var centre = new Vector3(0f, 0f, lip.Z);
        StaticMesh.Place("FarGround", SkyIsland.FarGround(centre with { Y = spawn.Y - RingCourse.IslandDepth - 90f }, random),
            castShadows: false);
        var clouds = new MeshBuilder();
        for (var i = 0; i < 26; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(70f, 520f);
            var y = random.Range(spawn.Y - RingCourse.IslandDepth - 30f, lip.Y + 50f);
            Clouds.Puff(clouds, centre + new Vector3(MathF.Cos(a) * d, y, MathF.Sin(a) * d), random.Range(14f, 32f), random);
        }
        // A low deck of cloud round the island, which the glider sinks toward.
        for (var i = 0; i < 14; i++)
        {
            var a = i / 14f * MathF.Tau + random.Range(-0.2f, 0.2f);
            var d = random.Range(60f, 110f);
            var at = spawn + RingCourse.Island + new Vector3(MathF.Cos(a) * d, random.Range(-12f, -4f), MathF.Sin(a) * d);
            Clouds.Puff(clouds, at, random.Range(18f, 28f), random);
        }
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = new Vector3(0.12f, 0.12f, 0.14f) });
        for (var i = 0; i < 5; i++)
        {
            var b = new MeshBuilder();
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(90f, 260f);
            FloatingIsland.Build(b, Vector3.Zero, random.Range(10f, 20f), random);
            StaticMesh.Place($"Floating Island {i}", b, centre + new Vector3(MathF.Cos(a) * d, random.Range(lip.Y - 90f, lip.Y + 20f), MathF.Sin(a) * d));
        }
    }
}
