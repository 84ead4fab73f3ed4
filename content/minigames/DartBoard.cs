using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Content.MiniGames;

/// <summary>
/// The giant darts board, lying on the grass: twenty sectors round a bull, with the usual rings (bull, outer
/// bull, inner single, treble, outer single, double), in cream and charcoal with red and green bands, on a thick
/// rim. Sector 0 is centred on +x and sectors run clockwise seen from above, as the board's controller counts them.
/// </summary>
static class DartBoard
{
    public const int Sectors = 20;
    /// <summary>Outer edge of each ring from the centre, metres.</summary>
    public static readonly float[] Rings = [1.7f, 3.2f, 5.8f, 7f, 9.2f, 10.4f];
    public const float Thickness = 0.3f;
    const float Rim = 1.4f;

    /// <summary>Sector values clockwise from the far side (+z), the side a thrower sees as the top.</summary>
    static readonly int[] Clockwise = [20, 1, 18, 4, 13, 6, 10, 15, 2, 17, 3, 19, 7, 16, 8, 11, 14, 9, 12, 5];

    /// <summary>The value of each sector by the controller's index (sector 15 points at +z).</summary>
    public static int[] Values()
    {
        var values = new int[Sectors];
        for (var i = 0; i < Sectors; i++)
            values[(15 + i) % Sectors] = Clockwise[i];
        return values;
    }

    /// <summary>Direction of <paramref name="degrees"/> as the controller measures it: 0 at +x, 90 at −z.</summary>
    public static Vector3 Direction(float degrees) =>
        new(MathF.Cos(degrees * MathX.Deg2Rad), 0f, -MathF.Sin(degrees * MathX.Deg2Rad));

    public static MeshBuilder Mesh()
    {
        var b = new MeshBuilder();
        var outer = Rings[^1] + Rim;
        b.Color = Colors.Hex("#2b2f3a");
        b.Cylinder(Vector3.Zero, outer, Thickness, 48);
        b.Color = Colors.Hex("#c9a46a");
        // Laid flat round the rim: a torus stands up round z by itself.
        b.Push(new Vector3(0f, Thickness, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        b.Torus(Vector3.Zero, outer - 0.15f, 0.18f, 48, 6);
        b.Pop();
        var top = Thickness + 0.01f;
        const int Steps = 4;
        for (var s = 0; s < Sectors; s++)
        {
            var even = s % 2 == 0;
            for (var r = 2; r < Rings.Length; r++)
            {
                b.Color = r % 2 == 0
                    ? (even ? Colors.Hex("#f3e6c8") : Colors.Hex("#30323b"))
                    : (even ? Colors.Hex("#e23b3b") : Colors.Hex("#2fa65a"));
                for (var k = 0; k < Steps; k++)
                {
                    var a0 = s * 18f - 9f + k * 18f / Steps;
                    var a1 = a0 + 18f / Steps;
                    Cell(b, Rings[r - 1], Rings[r], a0, a1, top);
                }
            }
        }
        b.Color = Colors.Hex("#2fa65a");
        b.Cylinder(new Vector3(0f, Thickness, 0f), Rings[1], 0.02f, 32);
        b.Color = Colors.Hex("#e23b3b");
        b.Cylinder(new Vector3(0f, Thickness + 0.01f, 0f), Rings[0], 0.03f, 32);
        // Thin wires between the sectors, so each reads from the launch.
        b.Color = Colors.Hex("#d8dce6");
        for (var s = 0; s < Sectors; s++)
        {
            var d = Direction(s * 18f - 9f);
            var mid = d * ((Rings[1] + Rings[^1]) * 0.5f);
            b.Push(mid + new Vector3(0f, top + 0.02f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(d.X, d.Z)));
            b.Box(Vector3.Zero, new Vector3(0.08f, 0.04f, Rings[^1] - Rings[1]));
            b.Pop();
        }
        return b;
    }

    /// <summary>One flat cell of a ring between two angles, on top of the board.</summary>
    static void Cell(MeshBuilder b, float inner, float outer, float a0, float a1, float y)
    {
        var up = new Vector3(0f, y, 0f);
        var p0 = Direction(a0) * inner + up;
        var p1 = Direction(a0) * outer + up;
        var p2 = Direction(a1) * outer + up;
        var p3 = Direction(a1) * inner + up;
        b.Quad(p0, p1, p2, p3, Vector3.UnitY);
    }

    /// <summary>The rings for the board's controller, with their base scores.</summary>
    public static DartsRadius[] Radii() =>
        [new(Rings[0], 50), new(Rings[1], 25), new(Rings[2], 1), new(Rings[3], 3), new(Rings[4], 1), new(Rings[5], 2)];
}
