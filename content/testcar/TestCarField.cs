using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;

namespace Skyramp.Content.TestCar;

/// <summary>
/// The car test field on a sky island: the car waits at the top of a 60 m drop into a 22° kicker and lands on a
/// wide flat, where a small ramp and one of each volume stand: a boost pad, thick air, a camera gate and a plain
/// layer gate. Falling off the island sets the car back on the deck.
/// </summary>
public static class TestCarField
{
    public const string SceneName = "TestCar";
    /// <summary>Where the drop-and-kicker starts; it runs along +z, its lip ends near the origin and cars land 190 to 310 m on.</summary>
    public static readonly Vector3 RampStart = new(0f, 0f, -211f);
    const float HalfWidth = 70f;
    const float NearZ = -240f;
    const float FarZ = 480f;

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
        var input = new SceneObject("Input").AddComponent<DesktopInput>();
        // The game's own car rig: the boost pad's lens change and the camera gate's recentering show on screen.
        var cameras = CameraSet.Build(new CameraSettings());
        cameras.SceneObject.AddComponent(new InstancedObjectInstaller<AllCameraManager> { _refObject = cameras });
        new SceneObject("Driver").AddComponent(new TestCarDriver
        {
            Car = car,
            Input = input,
            Cameras = cameras,
            Bounds = bounds,
            StartPosition = start,
            StartRotation = MegaRamp.DropHeading,
        });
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
