using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.MiniGames;

/// <summary>Numbers built of little cubes, three wide and five high, for signs on the targets that read from the launch.</summary>
static class BlockDigits
{
    /// <summary>Rows from the top, three bits each, the left column the highest bit.</summary>
    static readonly int[][] Glyphs =
    [
        [7, 5, 5, 5, 7], [2, 6, 2, 2, 7], [7, 1, 7, 4, 7], [7, 1, 7, 1, 7], [5, 5, 7, 1, 1],
        [7, 4, 7, 1, 7], [7, 4, 7, 5, 7], [7, 1, 1, 1, 1], [7, 5, 7, 5, 7], [7, 5, 7, 1, 7],
    ];

    /// <summary>
    /// Adds <paramref name="number"/> centred on <paramref name="centre"/>, in the plane of <paramref name="right"/>
    /// and <paramref name="up"/>, each cube <paramref name="cell"/> metres and standing out along their cross product.
    /// </summary>
    public static void Add(MeshBuilder b, int number, Vector3 centre, Vector3 right, Vector3 up, float cell)
    {
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var width = text.Length * 4 - 1;
        var rotation = Frame(right, up);
        for (var c = 0; c < text.Length; c++)
        {
            var glyph = Glyphs[text[c] - '0'];
            for (var row = 0; row < 5; row++)
            {
                for (var col = 0; col < 3; col++)
                {
                    if ((glyph[row] >> (2 - col) & 1) == 0)
                        continue;
                    var x = (c * 4 + col - (width - 1) * 0.5f) * cell;
                    var y = (2 - row) * cell;
                    b.Push(centre + right * x + up * y, rotation);
                    b.Box(Vector3.Zero, new Vector3(cell * 0.92f, cell * 0.92f, cell * 0.5f));
                    b.Pop();
                }
            }
        }
    }

    /// <summary>The turn that takes x to <paramref name="right"/> and y to <paramref name="up"/>.</summary>
    static Quaternion Frame(Vector3 right, Vector3 up)
    {
        var forward = Vector3.Cross(right, up);
        var m = new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(m);
    }
}
