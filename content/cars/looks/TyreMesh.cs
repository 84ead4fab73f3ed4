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
        Face(b, r, w, rim);
        b.Push(Vector3.Zero, scale: new Vector3(1, -1, 1));
        Face(b, r, w, rim);
        b.Pop();
        b.Pop();
        return b.Build(look.Name + " Tyre");
    }

    /// <summary>The +y face: a rounded shoulder, the sidewall, then a rim with a lip, spokes and a hub.</summary>
    static void Face(MeshBuilder b, float r, float w, RimStyle rim)
    {
        var face = w * 0.5f;
        b.Color = CarPalette.TyreWall;
        b.Cylinder(new Vector3(0, w * 0.35f, 0), r, w * 0.15f, Segments, caps: false, topRadius: r * 0.86f);
        Disc(b, face, r * 0.86f, Segments);
        b.Color = rim.Color;
        b.Cylinder(new Vector3(0, face - 0.02f, 0), r * 0.64f, 0.025f, Segments, caps: false);
        Disc(b, face + 0.005f, r * 0.64f, Segments);
        b.Color = Colors.Shade(rim.Color, 0.5f);
        Disc(b, face + 0.007f, r * 0.54f, Segments);
        b.Color = rim.Color;
        for (var i = 0; i < rim.Spokes; i++)
        {
            var a = i * MathF.Tau / rim.Spokes;
            b.Push(new Vector3(0, face + 0.01f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, a));
            b.Box(new Vector3(0, 0, r * 0.32f), new Vector3(r * 0.12f, 0.02f, r * 0.46f));
            b.Pop();
        }
        b.Cylinder(new Vector3(0, face, 0), r * 0.16f, 0.035f, 6);
    }

    /// <summary>A flat disc facing +y at height <paramref name="y"/>.</summary>
    static void Disc(MeshBuilder b, float y, float radius, int segments)
    {
        Span<Vector3> ring = stackalloc Vector3[segments];
        for (var i = 0; i < segments; i++)
        {
            var angle = i * MathF.Tau / segments;
            ring[i] = new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius);
        }
        b.Polygon(ring, Vector3.UnitY);
    }
}
