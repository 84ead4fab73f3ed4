/*
 * Holds the colours the props paint their meshes with, and the sky, sun and fog of the daytime
 * scene. The colours are parsed once, when the type is initialised, and shared by all readers.
 * Look is built anew on each read.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>The bright midday palette: saturated toy colours under a blue sky.</summary>
static class NoonPalette
{
    public static readonly Vector4 Grass = Colors.Hex("#72cf45");
    public static readonly Vector4 GrassDark = Colors.Hex("#66c23d");
    public static readonly Vector4 Cliff = Colors.Hex("#b9834f");
    public static readonly Vector4 Rock = Colors.Hex("#8f7a6e");
    public static readonly Vector4 Trunk = Colors.Hex("#8a5a3b");
    /// <summary>
    /// Only the reference is readonly: writing to an entry would recolour whatever is built
    /// afterwards. FloatingIsland picks by Length, so the list can grow or shrink but must not be
    /// empty.
    /// </summary>
    public static readonly Vector4[] Leaves = [Colors.Hex("#3da24b"), Colors.Hex("#55c04f"), Colors.Hex("#2f8f46"), Colors.Hex("#7fd45a")];
    public static readonly Vector4[] Blossom = [Colors.Hex("#f5a8c8"), Colors.Hex("#ea8cb8")];
    public static readonly Vector4[] Walls =
        [Colors.Hex("#3f8fe6"), Colors.Hex("#f4b431"), Colors.Hex("#f07c3a"), Colors.Hex("#e96d93"), Colors.Hex("#59c2c9")];
    public static readonly Vector4 Glass = Colors.Hex("#bfe6ff");
    public static readonly Vector4 Frame = Colors.Hex("#f8f8f8");
    public static readonly Vector4 RampA = Colors.Hex("#ff7b1c");
    public static readonly Vector4 RampB = Colors.Hex("#ffc928");
    public static readonly Vector4 FarGround = Colors.Hex("#8fc98a");
    public static readonly Vector4 Hills = Colors.Hex("#86c6a0");
    public static readonly Vector4 Cloud = Colors.Hex("#ffffff");
    public static readonly Vector4[] Confetti =
    [
        Colors.Hex("#ff4f6d"), Colors.Hex("#ffd23f"), Colors.Hex("#3fc1ff"), Colors.Hex("#7cff6b"), Colors.Hex("#c77dff"),
        Colors.Hex("#ffffff"),
    ];

    /// <summary>
    /// The fog range spans the 900 to 1400 at which SkyIsland sets its hills from their centre, so
    /// moving either changes how far they fade.
    /// </summary>
    public static SceneLook Look => new()
    {
        SkyTop = new Vector3(0.16f, 0.45f, 0.93f),
        SkyHorizon = new Vector3(0.80f, 0.90f, 0.99f),
        SkyBottom = new Vector3(0.62f, 0.78f, 0.92f),
        SunDirection = Vector3.Normalize(new Vector3(-0.45f, -0.8f, 0.35f)),
        FogStart = 220f,
        FogEnd = 1900f,
    };
}
