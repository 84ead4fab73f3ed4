using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Content.Cars;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.DevTools;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.TestCar;

/// <summary>
/// The car test field on a sky island: the car waits at the top of a 60 m drop into a 22° kicker and lands on a
/// wide flat, where a small ramp and one of each volume stand: a boost pad, thick air, a camera gate and a plain
/// layer gate. A hero waits on the flat beside the landing; two buttons hand the controls to the car or to him.
/// Falling off the island sets the car back on the deck.
/// </summary>
public static class TestCarField
{
    public const string SceneName = "TestCar";
    /// <summary>Where the drop-and-kicker starts; it runs along +z, its lip ends near the origin and cars land 190 to 310 m on.</summary>
    public static readonly Vector3 RampStart = new(0f, 0f, -211f);
    const float HalfWidth = 70f;
    const float NearZ = -240f;
    const float FarZ = 480f;
    /// <summary>Where the hero stands: on the flat beside the landing, clear of the cars' line.</summary>
    static readonly Vector3 HeroSpot = new(-12f, 0.1f, 20f);

    static readonly Material Volume = new() { Transparent = true, Unlit = true };

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        var random = new GameRandom(20261230);
        var island = new SceneObject("Island") { Layer = Layers.Ground };
        island.AddComponent(new MeshRenderer { Mesh = SkyIsland.Build(HalfWidth, NearZ, FarZ).Build("Island"), CastShadows = false });
        var ground = new SceneObject("Ground", island.Transform) { Layer = Layers.Ground };
        ground.Transform.LocalPosition = new Vector3(0f, -2f, (NearZ + FarZ) / 2f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(HalfWidth * 2f, 4f, FarZ - NearZ) });
        StaticMesh.Place("FarGround", SkyIsland.FarGround(new Vector3(0, 0, 100), random), castShadows: false);

        MegaRamp.Place(RampStart, NoonPalette.RampA, NoonPalette.RampB);
        var ramp = new MeshBuilder().WithColor(Colors.Hex("#3fc1ff"));
        ramp.Ramp(new Vector3(-35f, 0f, 60f), 9f, 16f, 3f, stripes: 6, stripeColor: Colors.White);
        var rampObject = StaticMesh.Place("Ramp", ramp);
        rampObject.Layer = Layers.Ground;
        rampObject.AddComponent<MeshCollider>().SetMesh(rampObject.GetComponent<MeshRenderer>()!.Mesh!.Positions,
            rampObject.GetComponent<MeshRenderer>()!.Mesh!.Indices);

        PlaceVolumes();

        var start = MegaRamp.DropStart(RampStart) + MegaRamp.DropNormal * 0.7f;
        var car = Scenes.Instantiate(CarTemplates.Get("Ziguli"), start, MegaRamp.DropHeading).GetComponent<VehicleController>()!;
        var bounds = Box<OutOfBoundsTrigger>("OutOfBounds", new Vector3(0f, -40f, 40f), new Vector3(3000f, 20f, 3000f), marker: null);
        var hero = Scenes.Instantiate(HeroTemplates.Of(HeroLooks.All[0]), HeroSpot, Quaternion.Identity)
            .GetComponent<DefaultPersonController>()!;
        // The game's own car rig: the boost pad's lens change and the camera gate's recentering show on screen.
        var cameras = CameraSet.Build(new CameraSettings());
        cameras.SceneObject.AddComponent(new CameraSystemInstaller { _refObject = cameras });
        var context = new SceneObject("SceneContext");
        context.AddComponent(new InputInstaller { _inputConfig = TouchControls.Config() });
        var bootstrap = new SceneObject("LevelBootstrap").AddComponent(new LevelBootstrap
        {
            _defaultPersonController = hero,
            _vehicleController = car,
        });
        SwitchButtons(bootstrap);
        new SceneObject("Driver").AddComponent(new TestCarDriver
        {
            Car = car,
            Hero = hero,
            Cameras = cameras,
            Bounds = bounds,
            StartPosition = start,
            StartRotation = MegaRamp.DropHeading,
        });
    }

    /// <summary>
    /// Two buttons at the top right: one hands the controls to the car, the other to the hero. On a desktop, where
    /// the driving camera holds the cursor, keys 1 and 2 press them.
    /// </summary>
    static void SwitchButtons(LevelBootstrap bootstrap)
    {
        UiStrings.Install();
        var root = Canvas.Create("Test Car Buttons", sortOrder: 20).Rect;
        var car = UiTheme.Button(root, "SwitchOnCar", UiStrings.Get(Platform.IsMobile ? "DriveCarTouch" : "DriveCar"), UiTheme.Tone.Orange, fontSize: 34);
        car.GetComponent<RectTransform>()!.Anchor(1f, 0f, 220, 72, -260, 20);
        car.OnClick += bootstrap.SwitchOnCar;
        var person = UiTheme.Button(root, "SwitchOnPerson", UiStrings.Get(Platform.IsMobile ? "WalkHeroTouch" : "WalkHero"), UiTheme.Tone.Blue, fontSize: 34);
        person.GetComponent<RectTransform>()!.Anchor(1f, 0f, 220, 72, -20, 20);
        person.OnClick += bootstrap.SwitchOnPerson;
        root.SceneObject.AddComponent(new SwitchKeys { Bootstrap = bootstrap });
        if (Platform.IsEditor)
            RemoteCarButton(root);
    }

    /// <summary>
    /// A developer's button left of the two: asks the remote-asset service for the first car and drops it, free to
    /// move, beside the hero. Where the service has no content, as on a desktop, nothing arrives.
    /// </summary>
    static void RemoteCarButton(RectTransform root)
    {
        var spot = new SceneObject("RemoteCarSpawn");
        spot.Transform.Position = HeroSpot + new Vector3(6f, 1f, 0f);
        var spawner = spot.AddComponent(new SpawnTestAddres { _spawnPoint = spot.Transform });
        var button = UiTheme.Button(root, "RemoteCar", UiStrings.Get("RemoteCar"), UiTheme.Tone.Green, fontSize: 34);
        button.GetComponent<RectTransform>()!.Anchor(1f, 0f, 220, 72, -500, 20);
        button.OnClick += () => spawner.LoadAsset(CarTemplates.Names[0]);
    }

    sealed class SwitchKeys : Component
    {
        public required LevelBootstrap Bootstrap;

        protected override void Update()
        {
            if (Keyboard.WasPressed(Key.Digit1))
                Bootstrap.SwitchOnCar();
            else if (Keyboard.WasPressed(Key.Digit2))
                Bootstrap.SwitchOnPerson();
        }
    }

    static void PlaceVolumes()
    {
        var boost = Box<CarBoostTrigger>("BoostPad", new Vector3(30f, 1f, 40f), new Vector3(8f, 2f, 6f), Colors.Hex("#ff8a00"));
        boost._boostMultiplier = 1.5f;
        boost._duration = 2f;
        var slow = Box<SpeedDecreaser>("ThickAir", new Vector3(30f, 2f, 120f), new Vector3(14f, 4f, 20f), Colors.Hex("#4aa8ff"));
        slow.dragAmount = 1.5f;
        var gate = Box<CameraRecenteringTrigger>("CameraGate", new Vector3(0f, 3f, 300f), new Vector3(30f, 6f, 2f), Colors.Hex("#3cd67a"));
        gate.CameraMode = AllCameraManager.CameraMode.Car;
        gate.newYaw = 0f;
        gate.newPitch = 12f;
        gate.fastReset = true;
        Box<CarUniversalColliderTrigger>("LayerGate", new Vector3(-35f, 2f, 140f), new Vector3(10f, 4f, 2f), Colors.Hex("#b46bff"));
    }

    /// <summary>A trigger box with a component, drawn as a see-through tinted block when it has a marker colour.</summary>
    static T Box<T>(string name, Vector3 at, Vector3 size, Vector4? marker) where T : Component, new()
    {
        var o = new SceneObject(name) { Layer = Layers.Trigger, Position = at };
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        if (marker is { } color)
        {
            var mesh = new MeshBuilder().WithColor(color with { W = 0.35f }).Box(Vector3.Zero, size).Build(name);
            o.AddComponent(new MeshRenderer { Mesh = mesh, Material = Volume, CastShadows = false });
        }
        return o.AddComponent<T>();
    }
}
