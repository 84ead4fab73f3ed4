using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>
/// A developer showroom in the sky: every car on two tiers of a striped stage, each turned to show its nose and
/// flank to the camera in front.
/// </summary>
public static class CarLineup
{
    const float Spacing = 4.3f;
    const float BackRowZ = -6f;
    const float BackRowHeight = 0.7f;

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        StaticMesh.Place("Island", SkyIsland.Build(80f, -60f, 60f), castShadows: false);
        var cars = CarLooks.All;
        // Half the cars in front, the rest behind.
        var perRow = (cars.Count + 1) / 2;
        StaticMesh.Place("Stage", Stage(perRow), castShadows: false);
        for (var i = 0; i < cars.Count; i++)
        {
            var back = i >= perRow;
            var column = i % perRow;
            var floor = new Vector3(((perRow - 1) * 0.5f - column) * Spacing + (back ? Spacing * 0.5f - 1f : 0f),
                back ? BackRowHeight + 0.2f : 0.2f, back ? BackRowZ : 0f);
            var flame = Place(cars[i], floor, yaw: -32f);
            // The prize shows off its boost.
            if (cars[i].Name == "RewardCar")
                flame.SetActive(true);
        }
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new Vector3(0.4f, 5.2f, 12.5f);
        camera.Transform.LookAt(new Vector3(0.4f, 0.8f, -2.6f));
        camera.AddComponent(new Camera { FieldOfView = 46f, ShadowFocus = new Vector3(0, 0, -3f) });
    }

    /// <summary>Two stepped platforms with a bright edge band, and a pale disc under each car.</summary>
    static MeshBuilder Stage(int perRow)
    {
        var b = new MeshBuilder();
        b.Color = Colors.Hex("#ff7b1c");
        b.BevelBox(new Vector3(0, 0.08f, 0.4f), new Vector3(perRow * Spacing + 2.5f, 0.16f, 6.7f), 0.05f);
        b.Color = Colors.Hex("#8f9bd6");
        b.BevelBox(new Vector3(0, 0.1f, 0.4f), new Vector3(perRow * Spacing + 2.2f, 0.18f, 6.4f), 0.05f);
        b.Color = Colors.Hex("#3fc1ff");
        b.BevelBox(new Vector3(0.5f, BackRowHeight * 0.5f + 0.08f, BackRowZ), new Vector3(perRow * Spacing + 3.3f, BackRowHeight + 0.16f, 6.3f), 0.05f);
        b.Color = Colors.Hex("#a9b3e2");
        b.BevelBox(new Vector3(0.5f, BackRowHeight * 0.5f + 0.1f, BackRowZ), new Vector3(perRow * Spacing + 3f, BackRowHeight + 0.2f, 6f), 0.05f);
        for (var i = 0; i < 8; i++)
        {
            var back = i >= 4;
            var column = i % 4;
            var x = (1.5f - column) * Spacing + (back ? Spacing * 0.5f - 1f : 0f);
            b.Color = (i & 1) == 0 ? Colors.Hex("#f4f1fb") : Colors.Hex("#e4ddf2");
            b.Cylinder(new Vector3(x, back ? BackRowHeight + 0.2f : 0.18f, back ? BackRowZ : 0f), 2.05f, 0.03f, 24);
        }
        return b;
    }

    /// <summary>
    /// One car standing on its wheels on <paramref name="floor"/>, turned <paramref name="yaw"/> degrees from +z; returns its
    /// boost flame.
    /// </summary>
    static SceneObject Place(CarLook look, Vector3 floor, float yaw)
    {
        var car = new SceneObject(look.Name);
        car.Transform.Position = floor - new Vector3(0, look.GroundY, 0);
        car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathX.Deg2Rad);
        CarModel.AddBody(car, look);
        for (var w = 0; w < 4; w++)
        {
            var wheel = new SceneObject($"Wheel {w}", car.Transform);
            wheel.Transform.LocalPosition = look.WheelPositions[w];
            CarModel.AddTyre(wheel, look);
        }
        CarModel.AddWreckFire(car, look);
        return CarModel.AddBoostFlame(car, look);
    }
}
