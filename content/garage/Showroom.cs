using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Content.Heroes;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// The garage's showroom on a sky island: a tiled floor under a curved white wall lined with glowing light strips,
/// and two podiums with orange rims and a ring of light, the car's on the right and the hero's on the left.
/// </summary>
static class Showroom
{
    public static readonly Vector3 CarPodium = new(3.2f, 0.45f, 0f);
    public static readonly Vector3 HeroPodium = new(-3.4f, 0.45f, 0.4f);

    static readonly Material Glow = new() { Emissive = new Vector3(0.9f, 0.9f, 0.85f) };
    static readonly Material WarmGlow = new() { Emissive = new Vector3(0.9f, 0.55f, 0.2f) };

    public static void Build()
    {
        // Every car and hero the garages can show is built as the scene loads, not at the click that first shows it,
        // and so are the heroes' shared animations.
        CarModel.Prepare(CarLooks.All);
        HeroModel.Prepare(HeroLooks.All);
        _ = HeroAnimator.Controller;
        StaticMesh.Place("Island", SkyIsland.Build(40f, -30f, 30f), castShadows: false);
        var floor = new MeshBuilder();
        for (var x = -7; x < 7; x++)
        {
            for (var z = -4; z < 5; z++)
            {
                floor.Color = ((x + z) & 1) == 0 ? Colors.Hex("#eef1f8") : Colors.Hex("#dfe4f0");
                floor.Box(new Vector3(x * 1.5f + 0.75f, 0.05f, z * 1.5f + 0.75f), new Vector3(1.5f, 0.1f, 1.5f));
            }
        }
        var floorObject = StaticMesh.Place("Floor", floor, castShadows: false);
        floorObject.Layer = Layers.Ground;
        floorObject.AddComponent(new BoxCollider { Center = new Vector3(0f, 0.05f, 0f), Size = new Vector3(21f, 0.1f, 13.5f) });

        var wall = new MeshBuilder().WithColor(Colors.Hex("#f7f8fc"));
        var strips = new MeshBuilder().WithColor(Colors.Hex("#ffffff"));
        for (var i = 0; i <= 12; i++)
        {
            var a = (-75f + i * 12.5f) * MathX.Deg2Rad;
            var at = new Vector3(MathF.Sin(a) * 11f, 0f, MathF.Cos(a) * 11f - 3f);
            wall.Push(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, a));
            wall.BevelBox(new Vector3(0f, 3.2f, 0f), new Vector3(2.5f, 6.4f, 0.4f), 0.08f);
            wall.Pop();
            strips.Push(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, a));
            strips.Box(new Vector3(0f, 3.2f, -0.24f), new Vector3(0.18f, 5.2f, 0.06f));
            strips.Pop();
        }
        StaticMesh.Place("Wall", wall);
        StaticMesh.Place("LightStrips", strips, castShadows: false, material: Glow);
        var sign = new MeshBuilder().WithColor(Colors.Hex("#ff8c1a"));
        sign.Box(new Vector3(0f, 5.6f, 7.6f), new Vector3(7f, 0.25f, 0.1f));
        StaticMesh.Place("SignStrip", sign, castShadows: false, material: WarmGlow);

        Podium("CarPodiumBase", CarPodium, 3.1f);
        Podium("HeroPodiumBase", HeroPodium, 1.6f);
    }

    static void Podium(string name, Vector3 top, float radius)
    {
        var b = new MeshBuilder().WithColor(Colors.Hex("#ffffff"));
        b.Cylinder(new Vector3(top.X, 0.1f, top.Z), radius, top.Y - 0.1f, 40);
        b.WithColor(Colors.Hex("#ff8c1a")).Cylinder(new Vector3(top.X, top.Y - 0.24f, top.Z), radius + 0.06f, 0.12f, 40);
        var podium = StaticMesh.Place(name, b);
        // What stands on it must not fall through: a box as wide as the disc, its top flush with the podium's.
        podium.Layer = Layers.Ground;
        podium.AddComponent(new BoxCollider { Center = new Vector3(top.X, top.Y * 0.5f, top.Z), Size = new Vector3(radius * 1.6f, top.Y, radius * 1.6f) });
        var ring = new MeshBuilder().WithColor(Colors.Hex("#ffffff"));
        ring.Push(new Vector3(top.X, 0.12f, top.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        ring.Ring(Vector3.Zero, radius + 0.2f, radius + 0.45f, 0.04f, 48);
        ring.Pop();
        StaticMesh.Place(name + "Glow", ring, castShadows: false, material: WarmGlow);
    }
}
