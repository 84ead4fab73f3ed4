using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Content.Cars;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.FirstDrive;

/// <summary>
/// The first minute of the game as a developer scene, high in a noon sky: two heroes stand behind three cars at the
/// start of a short course (the right-hand car is the reward car, under its ad badge); the road runs over a kicker,
/// across a gap onto a landing pad and under an arch. Walk to a car, get in with F, jump the gap and drive through the
/// arch, and the next hero takes over.
/// </summary>
public static class FirstDriveScene
{
    public const string SceneName = "FirstDrive";
    const float ArchRadius = 7.5f;
    const string RewardCar = "RewardCar";

    /// <summary>The cars the scene sets out at the start, left to right: the first car, a car for sale, the reward car.</summary>
    public static readonly IReadOnlyList<string> DefaultLineup = ["Ziguli", CarTemplates.Names[3], RewardCar];

    /// <summary>
    /// The cars set out when the scene next opens, left to right, up to one per spot; the one named "RewardCar" is
    /// driven after an ad and must be among them. Another line-up tries other cars on the same course.
    /// </summary>
    public static IReadOnlyList<string> Lineup { get; set; } = DefaultLineup;

    /// <summary>The course, as the autopilot and the scene read it.</summary>
    public static Course Course() => new Course(Palette.Noon, width: 16) { Origin = new Vector3(0f, 40f, 0f) }
        .Start(heroes: 2, cars: 3)
        .Straight(60)
        .Kicker(degrees: 14, lip: 10, radius: 40)
        .Gap(20)
        .Target(points: [100, 50, 25])
        .Straight(60);

    public static void Build(Scene scene)
    {
        var layout = Course().Build();
        scene.Look = layout.Paint.Look();
        layout.Place();
        Surroundings(layout, new GameRandom(20261231));

        var cameras = CameraSet.Build(new CameraSettings());
        var carSpots = layout.MarkersOf(MarkerKind.CarSpawn).ToArray();
        var lineup = Lineup.Take(carSpots.Length).ToList();
        if (!lineup.Contains(RewardCar))
            throw new InvalidOperationException("The first drive's line-up has no reward car");
        var cars = carSpots.Take(lineup.Count).Select((m, i) =>
            Scenes.Instantiate(CarTemplates.Get(lineup[i]), m.Position + new Vector3(0f, 0.7f, 0f), m.Rotation)).ToArray();
        var heroes = layout.MarkersOf(MarkerKind.HeroSpawn)
            .Select((m, i) => Scenes.Instantiate(PlayableHeroes.Get(i), m.Position + new Vector3(0f, 0.1f, 0f), m.Rotation)).ToArray();
        var badge = RewardBadge.Place(cars[lineup.IndexOf(RewardCar)].Transform);

        var screen = FirstDriveScreen.Build();
        var sound = new SceneObject("SoundManager");
        var sounds = sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });
        var level = new SceneObject("Level");
        var transition = level.AddComponent(new TransitionController());
        var refresher = level.AddComponent(new CarRefresher { _refreshButton = screen.Driving, _button = screen.TryAgain });
        var booster = level.AddComponent(new SpeedBoosterOnButton { boostMultiplier = 1.5f, _fovOnActive = 72f });
        var context = new SceneObject("SceneContext");
        context.AddComponent(new InputInstaller { _inputConfig = TouchControls.Config() });
        context.AddComponent(new TransitionInstaller { _refObject = transition });
        context.AddComponent(new CameraSystemInstaller { _refObject = cameras });
        context.AddComponent(new FirstDriveInstaller { Refresher = refresher, Sounds = sounds });

        var target = layout.MarkersOf(MarkerKind.Target).First();
        // The target's markers stand on the deck, their centres half their height up.
        var archAt = target.Position + Vector3.Transform(new Vector3(0f, -target.Size.Y * 0.5f, target.Size.Z * 0.5f + 12f), target.Rotation);
        // Hung with the underside of its tube 4.5 m over the deck: the car and the chase camera behind it pass under.
        RingArch.Place("Arch", archAt + new Vector3(0f, ArchRadius + 5.3f, 0f), ArchRadius).Transform.Rotation = target.Rotation;
        var gate = Volume("FinishGate", archAt + new Vector3(0f, 3f, 0f), target.Rotation, new Vector3(24f, 6f, 2f))
            .AddComponent<FinishGate>();
        var fall = layout.MarkersOf(MarkerKind.OutOfBounds).ToArray();
        // Under the course's own volumes, one that nothing flying off sideways can miss.
        var below = new CourseMarker(MarkerKind.OutOfBounds, layout.Route.Points[0] with { Y = -20f }, Quaternion.Identity,
            new Vector3(3000f, 20f, 3000f));
        var bounds = fall.Append(below)
            .Select((m, i) => Volume($"OutOfBounds {i}", m.Position, m.Rotation, m.Size).AddComponent<OutOfBoundsTrigger>()).ToArray();
        level.AddComponent(new FirstDriveRoot
        {
            Cars = cars,
            Heroes = heroes,
            RewardBadge = badge,
            Screen = screen,
            Gate = gate,
            Bounds = bounds,
            Booster = booster,
        });
    }

    /// <summary>Far ground below, clouds and floating islands around, so the height is felt.</summary>
    internal static void Surroundings(CourseLayout layout, GameRandom random)
    {
        var route = layout.Route.Points;
        var centre = (route[0] + route[^1]) * 0.5f;
        StaticMesh.Place("FarGround", SkyIsland.FarGround(centre with { Y = -40f }, random), castShadows: false);
        var clouds = new MeshBuilder();
        for (var i = 0; i < 18; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(120f, 600f);
            Clouds.Puff(clouds, centre + new Vector3(MathF.Cos(a) * d, random.Range(-30f, 60f), MathF.Sin(a) * d), random.Range(14f, 30f), random);
        }
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = new Vector3(0.12f, 0.12f, 0.14f) });
        for (var i = 0; i < 6; i++)
        {
            var b = new MeshBuilder();
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(70f, 260f);
            FloatingIsland.Build(b, Vector3.Zero, random.Range(10f, 22f), random);
            StaticMesh.Place($"Floating Island {i}", b, centre + new Vector3(MathF.Cos(a) * d, random.Range(-20f, 50f), MathF.Sin(a) * d));
        }
    }

    static SceneObject Volume(string name, Vector3 at, Quaternion rotation, Vector3 size)
    {
        var o = new SceneObject(name) { Layer = Layers.Trigger };
        o.Transform.SetPositionAndRotation(at, rotation);
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return o;
    }
}
