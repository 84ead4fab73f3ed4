/*
 * Turns the city's hex colours into vectors once, when the type initialises. CityProps assigns
 * them to MeshBuilder.Color before each shape, so a changed value here recolours every shape that
 * is built with it.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.City;

/// <summary>The city's colours: slate roads with white paint, pale sidewalks, warm plaza tiles, toy-bright walls.</summary>
static class CityPaint
{
    public static readonly Vector4 Asphalt = Colors.Hex("#5a6178");
    public static readonly Vector4 AsphaltDark = Colors.Hex("#4f566c");
    public static readonly Vector4 Line = Colors.Hex("#f4f4f0");
    public static readonly Vector4 Yellow = Colors.Hex("#ffd23f");
    public static readonly Vector4 Sidewalk = Colors.Hex("#dcd6cc");
    public static readonly Vector4 Kerb = Colors.Hex("#b9b3aa");
    public static readonly Vector4 TileA = Colors.Hex("#efcf9f");
    public static readonly Vector4 TileB = Colors.Hex("#e2b986");
    public static readonly Vector4 Concrete = Colors.Hex("#a9adbb");
    public static readonly Vector4 Water = Colors.Hex("#4fb8e8");
    public static readonly Vector4 Red = Colors.Hex("#e8323c");
    public static readonly Vector4 Lamp = Colors.Hex("#3b4257");
    public static readonly Vector4 Glow = Colors.Hex("#fff3b0");
    /// <summary>
    /// NoonPalette.Walls is spread in first, so the city's four extra colours always sit at the end
    /// and their indices move if that palette grows or shrinks.
    /// </summary>
    public static readonly Vector4[] Walls =
    [
        .. NoonPalette.Walls, Colors.Hex("#8fd16a"), Colors.Hex("#b48cf0"), Colors.Hex("#f2e3c4"), Colors.Hex("#ff9a8a"),
    ];
}
