using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.FirstDrive;

/// <summary>
/// The first minute of the game as a developer scene: two heroes stand behind three cars parked across a road (the
/// right-hand one the reward car, under its ad badge); the road runs north over a striped ramp and under an arch.
/// Walk to a car, get in with F, drive off the ramp and through the arch, and the next hero takes over.
/// </summary>
public static class FirstDriveScene
{
    public const string SceneName = "FirstDrive";
    public const float RoadWidth = 16f;
    /// <summary>Where the ramp starts, on the road's centre line; it rises along +z.</summary>
    public static readonly Vector3 RampStart = new(0f, 0.05f, 40f);
    public const float RampLength = 18f;
    public const float RampHeight = 4.2f;
    public const float RampWidth = 10f;
    /// <summary>The arch's centre; the road ends 80 m past it.</summary>
    public static readonly Vector3 ArchAt = new(0f, 0f, 150f);
    /// <summary>The cars, left to right across the road, all facing north.</summary>
    public static readonly (string Name, Vector3 At)[] CarSpots =
        [("Ziguli", new(-5f, 0.7f, 0f)), (CarTemplates.Names[3], new(0f, 0.7f, 0f)), ("RewardCar", new(5f, 0.7f, 0f))];
    /// <summary>The heroes, side by side behind the cars.</summary>
    public static readonly Vector3[] HeroSpots = [new(-1.5f, 0.1f, -12f), new(1.5f, 0.1f, -12f)];

    const float HalfWidth = 60f;
    const float NearZ = -50f;
    const float FarZ = 260f;

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        var random = new GameRandom(20261231);
        BuildGround(random);
        BuildRoad();
        BuildRamp();

        var cameras = CameraSet.Build(new CameraSettings());
        var cars = CarSpots.Select(c => Scenes.Instantiate(CarTemplates.Get(c.Name), c.At, Quaternion.Identity)).ToArray();
        var heroes = HeroSpots.Select((at, i) => Scenes.Instantiate(PlayableHeroes.Get(i), at, Quaternion.Identity)).ToArray();
        var badge = RewardBadge.Place(cars[^1].Transform);

        var screen = FirstDriveScreen.Build();
        var sound = new SceneObject("SoundManager");
        var sounds = sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });
        var level = new SceneObject("Level");
        var transition = level.AddComponent(new TransitionController());
        var refresher = level.AddComponent(new CarRefresher { _refreshButton = screen.Driving, _button = screen.TryAgain });
        var booster = level.AddComponent(new SpeedBoosterOnButton { boostMultiplier = 1.5f, _fovOnActive = 72f });
        var context = new SceneObject("SceneContext");
        context.AddComponent(new InputInstaller { _inputConfig = Controls });
        context.AddComponent(new FirstDriveInstaller { Transition = transition, Refresher = refresher, Cameras = cameras, Sounds = sounds });

        var arch = RingArch.Place("Arch", ArchAt + new Vector3(0f, 7f, 0f), 8.5f);
        arch.Transform.SetParent(null);
        var gate = Volume("FinishGate", ArchAt + new Vector3(0f, 3f, 0f), new Vector3(RoadWidth + 6f, 6f, 2f)).AddComponent<FinishGate>();
        var bounds = Volume("OutOfBounds", new Vector3(0f, -30f, 100f), new Vector3(2000f, 20f, 2000f)).AddComponent<OutOfBoundsTrigger>();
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

    /// <summary>One control set for every kind of body: this scene is played on a desktop.</summary>
    static readonly InputConfig Controls = new()
    {
        _data = [new(InputVariation.Desktop, new Template("DesktopInput", () =>
        {
            var root = new SceneObject("DesktopInput");
            root.AddComponent<DesktopInput>();
            return root;
        }))],
    };

    static void BuildGround(GameRandom random)
    {
        var island = new SceneObject("Island") { Layer = Layers.Ground };
        island.AddComponent(new MeshRenderer { Mesh = SkyIsland.Build(HalfWidth, NearZ, FarZ).Build("Island"), CastShadows = false });
        var ground = new SceneObject("Ground", island.Transform) { Layer = Layers.Ground };
        ground.Transform.LocalPosition = new Vector3(0f, -2f, (NearZ + FarZ) / 2f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(HalfWidth * 2f, 4f, FarZ - NearZ) });
        StaticMesh.Place("FarGround", SkyIsland.FarGround(new Vector3(0, 0, 120), random), castShadows: false);
        var trees = new MeshBuilder();
        for (var i = 0; i < 40; i++)
        {
            var side = (i & 1) == 0 ? -1f : 1f;
            var at = new Vector3(side * random.Range(RoadWidth * 0.5f + 6f, HalfWidth - 6f), 0f, random.Range(NearZ + 8f, FarZ - 10f));
            var leaves = NoonPalette.Leaves[random.Range(0, NoonPalette.Leaves.Length)];
            Trees.Round(trees, at, random.Range(5f, 9f), leaves, random);
        }
        StaticMesh.Place("Trees", trees);
        var clouds = new MeshBuilder();
        for (var i = 0; i < 12; i++)
        {
            var a = random.Range(-1.3f, 1.3f);
            var d = random.Range(180f, 600f);
            Clouds.Puff(clouds, new Vector3(MathF.Sin(a) * d, random.Range(40f, 110f), 120f + MathF.Cos(a) * d), random.Range(14f, 28f), random);
        }
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = new Vector3(0.12f, 0.12f, 0.14f) });
    }

    static void BuildRoad()
    {
        var path = new RoadPath(new Vector3(0f, 0.02f, NearZ + 10f)).Straight(FarZ - NearZ - 30f);
        Solid(StaticMesh.Place("Road", new MeshBuilder().Road(path, RoadWidth), castShadows: false));
        var posts = new MeshBuilder();
        RoadDressing.Posts(posts, path, RoadWidth * 0.5f + 2f);
        StaticMesh.Place("Posts", posts);
    }

    static void BuildRamp()
    {
        var ramp = new MeshBuilder().WithColor(NoonPalette.RampA);
        ramp.Ramp(RampStart, RampWidth, RampLength, RampHeight, stripes: 6, stripeColor: NoonPalette.RampB);
        Solid(StaticMesh.Place("Ramp", ramp));
    }

    static void Solid(SceneObject o)
    {
        o.Layer = Layers.Ground;
        var mesh = o.GetComponent<MeshRenderer>()!.Mesh!;
        o.AddComponent<MeshCollider>().SetMesh(mesh.Positions, mesh.Indices);
    }

    static SceneObject Volume(string name, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name) { Layer = Layers.Trigger, Position = at };
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return o;
    }
}
