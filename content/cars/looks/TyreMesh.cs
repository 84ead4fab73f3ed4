using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>How a car's rims look: their colour and number of spokes.</summary>
readonly record struct RimStyle(Vector4 Color, int Spokes);

/// <summary>A tyre with rounded shoulders and a spoked rim on both faces, its axle along x, centred on the origin.</summary>
static class TyreMesh
{
    const int Segments = 14;

    public static Mesh Build(CarLook look, RimStyle rim)
    {
        var r = look.WheelRadius;
        var w = look.WheelWidth;
        var b = new MeshBuilder();
        // Cylinders stand along y: turn y onto x.
        b.Push(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2));
        b.Color = CarPalette.Tyre;
        b.Cylinder(new Vector3(0, -w * 0.35f, 0), r, w * 0.7f, Segments, caps: false);
        b.Color = CarPalette.TyreWall;
        b.Cylinder(new Vector3(0, w * 0.35f, 0), r, w * 0.15f, Segments, caps: true, topRadius: r * 0.86f);
        b.Push(Vector3.Zero, scale: new Vector3(1, -1, 1));
        b.Cylinder(new Vector3(0, w * 0.35f, 0), r, w * 0.15f, Segments, caps: true, topRadius: r * 0.86f);
        b.Pop();
        Rim(b, r, w, rim);
        b.Push(Vector3.Zero, scale: new Vector3(1, -1, 1));
        Rim(b, r, w, rim);
        b.Pop();
        b.Pop();
        return b.Build(look.Name + " Tyre");
    }

    /// <summary>The rim on the +y face: a dished disc, a hub and spokes.</summary>
    static void Rim(MeshBuilder b, float r, float w, RimStyle rim)
    {
        var face = w * 0.5f;
        b.Color = Colors.Shade(rim.Color, 0.55f);
        b.Cylinder(new Vector3(0, face - 0.02f, 0), r * 0.64f, 0.025f, Segments);
        b.Color = rim.Color;
        b.Push(new Vector3(0, face + 0.005f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        b.Ring(Vector3.Zero, r * 0.54f, r * 0.64f, 0.03f, Segments);
        b.Pop();
        b.Cylinder(new Vector3(0, face - 0.01f, 0), r * 0.16f, 0.04f, 8);
        for (var i = 0; i < rim.Spokes; i++)
        {
            var a = i * MathF.Tau / rim.Spokes;
            b.Push(new Vector3(0, face + 0.005f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, a));
            b.Box(new Vector3(0, 0, r * 0.35f), new Vector3(r * 0.12f, 0.025f, r * 0.4f));
            b.Pop();
        }
    }
}
