using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Content.Courses;
using Skyramp.Content.Flight;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Bowling;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Content.MiniGames;

/// <summary>
/// What every mini-game stands on: a grass island in the sky with a straight road along +z. The hero walks to the
/// car at its start and drives toward the launch zone, the road's last <see cref="LaunchRoad.ZoneLength"/> metres, where time
/// slows and the throw opens; the auto-launch volume across the road's end throws a hero nobody threw. The car
/// stops where the throw is made. Beyond the road lies the field where each game puts its target.
/// </summary>
sealed class LaunchRunUp
{
    static readonly Dictionary<Palette, CourseLayout> Layouts = [];
    static readonly Dictionary<ulong, List<(string Name, Mesh Mesh, Vector3 At, bool Shadows, Material? Material)>> SceneryMeshes = [];

    static LaunchRunUp() => Statics.Register(() =>
    {
        Layouts.Clear();
        SceneryMeshes.Clear();
    });

    public required CourseLayout Layout { get; init; }
    /// <summary>Where the road ends, on its centre line at deck height.</summary>
    public required Vector3 RoadEnd { get; init; }
    public required MiniGameScreen Screen { get; init; }
    public required LaunchPuppetManager Launcher { get; init; }
    public required GameManager Manager { get; init; }
    public required ModelController Model { get; init; }
    public required SceneObject Context { get; init; }
    public required GameRandom Random { get; init; }
    /// <summary>The z where the island's grass ends.</summary>
    public required float FieldEnd { get; init; }

    /// <param name="fieldLength">How far the island reaches past the road's end, metres.</param>
    public static LaunchRunUp Build(Scene scene, string sceneName, Palette palette, float fieldLength, ulong seed)
    {
        var random = new GameRandom(seed);
        // Built once a game: each throw of a mode is a load of its scene, and a reload must be quick.
        if (!Layouts.TryGetValue(palette, out var layout))
            Layouts[palette] = layout = LaunchRoad.Course(palette).Build();
        scene.Look = layout.Paint.Look();
        layout.Place();
        var end = layout.Route.Points[^1];
        var fieldEnd = end.Z + fieldLength;
        var island = new SceneObject("Island") { Layer = Layers.Ground };
        island.AddComponent(new BoxCollider { Center = new Vector3(0f, -1f, (fieldEnd - 40f) * 0.5f), Size = new Vector3(120f, 2f, fieldEnd + 40f) });
        StaticMesh.Place("IslandMesh", SkyIsland.Build(60f, -40f, fieldEnd), castShadows: false, parent: island.Transform);
        if (!SceneryMeshes.TryGetValue(seed, out var scenery))
            SceneryMeshes[seed] = scenery = Scenery(fieldEnd, random);
        foreach (var (name, mesh, at, shadows, material) in scenery)
            StaticMesh.Place(name, mesh, at, castShadows: shadows, material: material);

        var cameras = CameraSet.Build(new CameraSettings());
        var brain = Scenes.Find("Main Camera")!.AddComponent(new CameraBrainController
        {
            _brain = Scenes.Find("Main Camera")!.GetComponent<CameraBrain>()!,
        });
        // Behind and above the figure, looking down the field: the target stays in view through the flight.
        var rig = cameras._ragdollCamera!;
        rig.radius = 7f;
        rig.height = 2.5f;
        rig.rotate = new Vector2(90f, -12f);
        rig.defaultAngle = 180f;
        var screen = MiniGameScreen.Build();
        var sound = new SceneObject("SoundManager");
        var sounds = sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });

        var level = new SceneObject("Level");
        var carSpot = layout.MarkersOf(MarkerKind.CarSpawn).First();
        var heroSpot = layout.MarkersOf(MarkerKind.HeroSpawn).First();
        var transition = level.AddComponent(new TransitionController
        {
            _playerCarPosition = Point("CarSpawn", carSpot.Position + new Vector3(0f, 0.7f, 0f), carSpot.Rotation),
            _playerCharacterPosition = Point("HeroSpawn", heroSpot.Position + new Vector3(0f, 0.1f, 0f), heroSpot.Rotation),
        });
        var launcher = level.AddComponent(new LaunchPuppetManager
        {
            _changeValueSpeed = LaunchRoad.MeterSpeed,
            _maxFullCounter = LaunchRoad.MeterCycles,
            _slowedTimeScale = LaunchRoad.SlowedTimeScale,
            _stopCarAfterLaunch = true,
            _forwardShotBounds = LaunchRoad.ForwardBounds,
            _topShotBounds = LaunchRoad.TopBounds,
            _ragdollLaunchAudioKey = MiniGameAudio.Throw,
            _minSuccessLaunchCarSpeed = LaunchRoad.FullSpeed,
        });
        var model = level.AddComponent<ModelController>();
        var manager = level.AddComponent(new GameManager
        {
            _restartSceneName = sceneName,
            _restartTriggers = [Volume("CarFall", new Vector3(0f, -30f, fieldEnd * 0.5f), new Vector3(1000f, 10f, 1000f), Layers.Car),
                Volume("HeroFall", new Vector3(0f, -30f, fieldEnd * 0.5f), new Vector3(1000f, 10f, 1000f), Layers.Hero)],
        });
        var zone = Volume("LaunchZone", end + new Vector3(0f, 2f, -LaunchRoad.ZoneLength * 0.5f), new Vector3(16f, 5f, LaunchRoad.ZoneLength), Layers.Car);
        Trigger("AutoLaunch", end + new Vector3(0f, 2f, -1.5f), new Vector3(40f, 8f, 3f)).AddComponent(new AutoLaunchCollider());
        LaunchZoneMarks(end);

        var context = new SceneObject("SceneContext");
        context.AddComponent(new InputInstaller { _inputConfig = TouchControls.Config() });
        context.AddComponent(new MiniGameInstaller
        {
            Transition = transition,
            Cameras = cameras,
            Brain = brain,
            Sounds = sounds,
            Manager = manager,
            Lean = new BowlingGameConfig { RagdollMoveSpeed = 250f },
        });
        context.AddComponent(new PuppetLauncherInstaller { _refObject = launcher });
        context.AddComponent(new ModelInstaller { _refObject = model });

        screen.Win.SceneObject.AddComponent(new PlayOnShow { Key = MiniGameAudio.Win });
        screen.Lose.SceneObject.AddComponent(new PlayOnShow { Key = MiniGameAudio.Lose });
        level.AddComponent(new MiniGameRoot
        {
            Screen = screen,
            Zone = zone,
            Cars = CharacterFlightScene.Cars,
            Heroes = CharacterFlightScene.Heroes,
        });
        return new LaunchRunUp
        {
            Layout = layout,
            RoadEnd = end,
            Screen = screen,
            Launcher = launcher,
            Manager = manager,
            Model = model,
            Context = context,
            Random = random,
            FieldEnd = fieldEnd,
        };
    }

    /// <summary>A volume on the trigger layer that reports objects on <paramref name="watched"/>.</summary>
    public static CarUniversalColliderTrigger Volume(string name, Vector3 at, Vector3 size, int watched) =>
        Trigger(name, at, size).AddComponent(new CarUniversalColliderTrigger { _triggerObjectLayerIndex = watched });

    public static SceneObject Trigger(string name, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name) { Layer = Layers.Trigger };
        o.Transform.Position = at;
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return o;
    }

    static Transform Point(string name, Vector3 at, Quaternion rotation)
    {
        var o = new SceneObject(name);
        o.Transform.SetPositionAndRotation(at, rotation);
        return o.Transform;
    }

    /// <summary>The zone painted on the deck in orange and white, with a gate of posts at its start, so it reads from afar.</summary>
    static void LaunchZoneMarks(Vector3 end)
    {
        var b = new MeshBuilder();
        var start = end.Z - LaunchRoad.ZoneLength;
        for (var i = 0; i < 10; i++)
        {
            b.Color = (i & 1) == 0 ? Colors.Hex("#ff8a1c") : Colors.Hex("#fff3e0");
            b.Box(new Vector3(0f, end.Y + 0.02f, start + (i + 0.5f) * LaunchRoad.ZoneLength / 10f), new Vector3(13f, 0.04f, LaunchRoad.ZoneLength / 10f - 0.4f));
        }
        foreach (var side in new[] { -1f, 1f })
        {
            b.Color = Colors.Hex("#ff8a1c");
            b.Cylinder(new Vector3(side * 7.6f, end.Y, start), 0.25f, 5f, 10);
            b.Color = Colors.Hex("#fff3e0");
            b.Sphere(new Vector3(side * 7.6f, end.Y + 5.2f, start), 0.5f);
        }
        b.Color = Colors.Hex("#ff8a1c");
        b.Box(new Vector3(0f, end.Y + 5f, start), new Vector3(15.2f, 0.6f, 0.4f));
        StaticMesh.Place("LaunchZoneMarks", b, castShadows: true);
    }

    /// <summary>Trees along the island's sides, clouds and far islands round it, a far ground below.</summary>
    static List<(string, Mesh, Vector3, bool, Material?)> Scenery(float fieldEnd, GameRandom random)
    {
        var placed = new List<(string, Mesh, Vector3, bool, Material?)>();
        var trees = new MeshBuilder();
        for (var z = -30f; z < fieldEnd - 5f; z += random.Range(14f, 22f))
        {
            foreach (var side in new[] { -1f, 1f })
                Trees.Round(trees, new Vector3(side * random.Range(40f, 56f), 0f, z), random.Range(5f, 9f),
                    NoonPalette.Leaves[random.Range(0, NoonPalette.Leaves.Length)], random);
        }
        placed.Add(("Trees", trees.Build("Trees"), Vector3.Zero, true, null));
        var centre = new Vector3(0f, 0f, fieldEnd * 0.5f);
        placed.Add(("FarGround", SkyIsland.FarGround(centre with { Y = -120f }, random).Build("FarGround"), Vector3.Zero, false, null));
        var clouds = new MeshBuilder();
        for (var i = 0; i < 20; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(120f, 500f);
            Clouds.Puff(clouds, centre + new Vector3(MathF.Cos(a) * d, random.Range(-60f, 50f), MathF.Sin(a) * d), random.Range(14f, 30f), random);
        }
        placed.Add(("Clouds", clouds.Build("Clouds"), Vector3.Zero, false, new Material { Emissive = new Vector3(0.12f, 0.12f, 0.14f) }));
        for (var i = 0; i < 5; i++)
        {
            var b = new MeshBuilder();
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(110f, 260f);
            FloatingIsland.Build(b, Vector3.Zero, random.Range(10f, 20f), random);
            placed.Add(($"Floating Island {i}", b.Build($"Floating Island {i}"), centre + new Vector3(MathF.Cos(a) * d, random.Range(-40f, 30f), MathF.Sin(a) * d), true, null));
        }
        return placed;
    }
}
