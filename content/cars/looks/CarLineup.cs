using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>A developer showroom: the eight cars side by side on a striped floor in the sky, seen from a front corner.</summary>
public static class CarLineup
{
    const float Spacing = 3.4f;

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        StaticMesh.Place("Island", SkyIsland.Build(60f, -30f, 40f), castShadows: false);
        var floor = new MeshBuilder();
        var cars = CarLooks.All;
        var width = cars.Count * Spacing;
        for (var i = 0; i < cars.Count; i++)
        {
            floor.Color = (i & 1) == 0 ? Colors.Hex("#e9e4f2") : Colors.Hex("#d8d1e8");
            floor.Box(new Vector3(Slot(i, cars.Count), 0.05f, 0), new Vector3(Spacing, 0.1f, 7f));
        }
        floor.Color = Colors.Hex("#ff7b1c");
        floor.Box(new Vector3(0, 0.06f, 3.6f), new Vector3(width, 0.12f, 0.3f));
        StaticMesh.Place("Floor", floor, castShadows: false);
        for (var i = 0; i < cars.Count; i++)
            Place(cars[i], new Vector3(Slot(i, cars.Count), 0.1f, 0));
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new Vector3(-9f, 5.5f, 14f);
        camera.Transform.LookAt(new Vector3(1.5f, 0.4f, 0));
        camera.AddComponent(new Camera { FieldOfView = 50f });
    }

    static float Slot(int i, int count) => (i - (count - 1) * 0.5f) * Spacing;

    /// <summary>One car standing on its wheels with its bottom at <paramref name="floor"/>, its nose toward +z.</summary>
    static void Place(CarLook look, Vector3 floor)
    {
        var car = new SceneObject(look.Name);
        car.Transform.Position = floor - new Vector3(0, look.GroundY, 0);
        CarModel.AddBody(car, look);
        for (var w = 0; w < 4; w++)
        {
            var wheel = new SceneObject($"Wheel {w}", car.Transform);
            wheel.Transform.LocalPosition = look.WheelPositions[w];
            CarModel.AddTyre(wheel, look);
        }
        CarModel.AddBoostFlame(car, look);
    }
}
