using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Toy town blocks: a coloured box with a roof slab and rows of framed windows.</summary>
static class Buildings
{
    const float FloorHeight = 3.2f;
    const float Bay = 3.4f;

    /// <summary>A block standing on <paramref name="at"/> (centre of its footprint) with <paramref name="floors"/> floors.</summary>
    public static void Block(MeshBuilder b, Vector3 at, float width, float depth, int floors, Vector4 wall)
    {
        var height = floors * FloorHeight + 0.8f;
        b.Color = wall;
        b.Box(at + new Vector3(0, height * 0.5f, 0), new Vector3(width, height, depth));
        b.Color = Colors.Shade(wall, 1.25f);
        b.Box(at + new Vector3(0, height + 0.3f, 0), new Vector3(width + 0.6f, 0.6f, depth + 0.6f));
        b.Color = Colors.Shade(wall, 0.8f);
        b.Box(at + new Vector3(0, height + 1.0f, 0), new Vector3(width * 0.3f, 1.4f, depth * 0.3f));
        Facade(b, at, width, depth, floors, Vector3.UnitZ);
        Facade(b, at, width, depth, floors, -Vector3.UnitZ);
        Facade(b, at, depth, width, floors, Vector3.UnitX);
        Facade(b, at, depth, width, floors, -Vector3.UnitX);
    }

    /// <summary>Windows on the face whose outward normal is <paramref name="normal"/>; <paramref name="across"/> is its width.</summary>
    static void Facade(MeshBuilder b, Vector3 at, float across, float away, int floors, Vector3 normal)
    {
        var columns = Math.Max(1, (int)(across / Bay));
        var side = new Vector3(normal.Z, 0, -normal.X);
        var start = -(columns - 1) * Bay * 0.5f;
        for (var f = 0; f < floors; f++)
        {
            var y = 1.9f + f * FloorHeight;
            for (var c = 0; c < columns; c++)
            {
                var center = at + normal * (away * 0.5f) + side * (start + c * Bay) + new Vector3(0, y, 0);
                b.Color = NoonPalette.Frame;
                Pane(b, center + normal * 0.03f, side, 1.9f, 2.0f, normal);
                b.Color = NoonPalette.Glass;
                Pane(b, center + normal * 0.06f, side, 1.5f, 1.6f, normal);
            }
        }
    }

    static void Pane(MeshBuilder b, Vector3 center, Vector3 side, float w, float h, Vector3 normal)
    {
        var x = side * (w * 0.5f);
        var y = new Vector3(0, h * 0.5f, 0);
        b.Quad(center - x - y, center + x - y, center + x + y, center - x + y, normal);
    }
}
