using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Content.Heroes;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// The live scene behind the main menu: the player's car and hero on a striped podium on a sky island, clouds and
/// floating islands around, the hero idling and the camera swaying slowly. The camera frames the pair where the
/// menu leaves room for them: the right-hand column on a wide screen, the top on a tall one.
/// </summary>
static class MenuBackdrop
{
    public static readonly Vector3 Subject = new(0f, 0.9f, 0f);

    public static void Build(string carName, string heroName)
    {
        StaticMesh.Place("Island", SkyIsland.Build(40f, -25f, 40f), castShadows: false);
        var podium = new MeshBuilder().WithColor(Colors.Hex("#eef2fb"));
        podium.Cylinder(new Vector3(0f, 0f, 0f), 4.2f, 0.3f, 40);
        podium.WithColor(Colors.Hex("#ff8c1a")).Cylinder(new Vector3(0f, 0.3f, 0f), 4.3f, 0.08f, 40);
        podium.WithColor(Colors.Hex("#ffffff")).Cylinder(new Vector3(0f, 0.38f, 0f), 3.9f, 0.04f, 40);
        StaticMesh.Place("Podium", podium);
        PlaceCar(CarLooks.All.FirstOrDefault(l => l.Name == carName) ?? CarLooks.All[0], new Vector3(-0.6f, 0.42f, -0.3f));
        PlaceHero(HeroLooks.All.FirstOrDefault(l => l.Name == heroName) ?? HeroLooks.All[0], new Vector3(2.3f, 0.42f, 1.3f));

        var random = new GameRandom(7);
        var clouds = new MeshBuilder();
        for (var i = 0; i < 10; i++)
        {
            var a = random.Range(-2.4f, 2.4f);
            var d = random.Range(60f, 160f);
            Clouds.Puff(clouds, new Vector3(MathF.Sin(a) * d, random.Range(8f, 40f), MathF.Cos(a) * d), random.Range(6f, 12f), random);
        }
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = new Vector3(0.12f, 0.12f, 0.14f) });
        for (var i = 0; i < 4; i++)
        {
            var b = new MeshBuilder();
            FloatingIsland.Build(b, Vector3.Zero, random.Range(4f, 8f), random);
            var a = -1.2f + i * 0.8f;
            StaticMesh.Place($"Floating Island {i}", b, new Vector3(MathF.Sin(a) * 70f, random.Range(-6f, 18f), MathF.Cos(a) * 70f));
        }

        var camera = new SceneObject("Camera");
        camera.AddComponent(new Camera { FieldOfView = 40f, ShadowFocus = Subject });
        camera.AddComponent<MenuCamera>();
    }

    static void PlaceCar(CarLook look, Vector3 floor)
    {
        var car = new SceneObject(look.Name);
        car.Transform.Position = floor - new Vector3(0, look.GroundY, 0);
        car.Transform.Rotation = MathX.FromEuler(0f, -35f, 0f);
        CarModel.AddBody(car, look);
        for (var w = 0; w < 4; w++)
        {
            var wheel = new SceneObject($"Wheel {w}", car.Transform);
            wheel.Transform.LocalPosition = look.WheelPositions[w];
            CarModel.AddTyre(wheel, look);
        }
    }

    static void PlaceHero(HeroLook look, Vector3 floor)
    {
        var hero = new SceneObject(look.Name);
        hero.Transform.Position = floor;
        hero.Transform.Rotation = MathX.FromEuler(0f, 10f, 0f);
        var model = new SceneObject("Model", hero.Transform);
        HeroModel.Build(model.Transform, look);
        hero.AddComponent(new Animator { Controller = HeroAnimator.Controller, SkeletonRoot = model.Transform });
    }
}

/// <summary>
/// Sways round the podium and aims so that the subject lands at a set point of the screen, whatever its shape:
/// right of centre on a wide screen, in the upper part of a tall one.
/// </summary>
sealed class MenuCamera : Component
{
    const float Distance = 17f;

    protected override void LateUpdate()
    {
        var camera = GetComponent<Camera>()!;
        var width = Math.Max(1, Gui.ScreenWidth);
        var height = Math.Max(1, Gui.ScreenHeight);
        var aspect = width / (float)height;
        var portrait = aspect < 1f;
        // Where the subject should appear, in -1..1 of the screen (x right, y up).
        var target = portrait ? new Vector2(0f, 0.46f) : new Vector2(0.62f, 0.02f);
        var yaw = 180f + 20f + MathF.Sin(Time.GameTime * 0.15f) * 12f;
        var pitch = 12f;
        var distance = portrait ? Distance * 1.15f / aspect * 0.75f : Distance;
        var orbit = MathX.FromEuler(pitch, yaw, 0f);
        var position = MenuBackdrop.Subject - Vector3.Transform(Vector3.UnitZ, orbit) * distance;
        var halfV = camera.FieldOfView * 0.5f * MathX.Deg2Rad;
        var halfH = MathF.Atan(MathF.Tan(halfV) * aspect);
        var turnX = MathF.Atan(target.X * MathF.Tan(halfH)) * MathX.Rad2Deg;
        var turnY = MathF.Atan(target.Y * MathF.Tan(halfV)) * MathX.Rad2Deg;
        Transform.Position = position;
        Transform.Rotation = MathX.FromEuler(pitch + turnY, yaw - turnX, 0f);
    }
}
