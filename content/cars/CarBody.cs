using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>A plain stand-in body: a bevelled shell in the car's paint, a dark cabin, tyres with light rims.</summary>
static class CarBody
{
    static readonly Vector4 Glass = Colors.Hex("#2a3550");
    static readonly Vector4 Rubber = Colors.Hex("#222226");
    static readonly Vector4 Rim = Colors.Hex("#d8dce4");
    static readonly Vector4 Flame = Colors.Hex("#ff9a2e");

    public static void Build(SceneObject body, CarSpec spec)
    {
        var s = spec.BodySize;
        var b = new MeshBuilder().WithColor(spec.Paint);
        b.BevelBox(new Vector3(0f, 0.1f, 0f), s with { Y = s.Y * 0.6f }, 0.12f);
        b.Color = Glass;
        b.BevelBox(new Vector3(0f, 0.1f + s.Y * 0.45f, -s.Z * 0.06f), new Vector3(s.X * 0.82f, s.Y * 0.45f, s.Z * 0.5f), 0.1f);
        StaticMesh.Place("Shell", b, parent: body.Transform);
    }

    public static void AddTyre(SceneObject wheel, CarSpec spec, bool left)
    {
        var r = spec.WheelRadius;
        var width = 0.28f;
        var b = new MeshBuilder().WithColor(Rubber);
        // Cylinders stand along y: turn them onto the axle (x).
        b.Push(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f));
        b.Cylinder(new Vector3(0f, -width / 2f, 0f), r, width, segments: 16);
        b.Color = Rim;
        b.Cylinder(new Vector3(0f, left ? -width / 2f - 0.01f : width / 2f - 0.01f, 0f), r * 0.6f, 0.02f, segments: 10);
        b.Pop();
        StaticMesh.Place("Tyre", b, parent: wheel.Transform);
    }

    /// <summary>The flame behind the car, switched off until the boost button is held.</summary>
    public static SceneObject AddBoostFlame(SceneObject car, CarSpec spec)
    {
        var b = new MeshBuilder().WithColor(Flame);
        b.Push(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f));
        b.Cone(Vector3.Zero, 0.18f, 0.9f, segments: 8);
        b.Pop();
        var flame = StaticMesh.Place("BoostFlame", b, new Vector3(0f, 0f, -spec.BodySize.Z / 2f), castShadows: false,
            material: new Material { Unlit = true, Emissive = new Vector3(1f, 0.6f, 0.2f) }, parent: car.Transform);
        flame.SetActive(false);
        return flame;
    }
}
