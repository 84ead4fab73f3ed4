/*
 * Holds one fixed set of scenery values per palette, which LevelScenery looks up before it builds
 * anything. Ground and hills colour the far land, cap, cliff and rock the floating islands, and
 * each plant takes one entry of Leaves as its colour. Clouds is the number of puffs laid, drawn
 * from the same random sequence as the islands that follow, so changing it also moves those
 * islands.
 */
using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;

namespace Skyramp.Content.Career.Levels;

/// <summary>What grows on a level's islands.</summary>
enum Flora { Broadleaf, Blossom, Lollipop, Pine, Cactus, Lamp }

/// <summary>
/// The land a palette's sky hangs over: the far ground and hills, the islands' cap and rock, clouds (tinted and lit
/// from within by <see cref="CloudGlow"/>) and what grows on the islands.
/// </summary>
sealed record LevelLand(Vector4 Ground, Vector4 Hills, Vector4 Cap, Vector4 Cliff, Vector4 Rock, Vector4 Cloud, Vector3 CloudGlow,
    Flora Flora, Vector4[] Leaves, int Clouds)
{
    /// <summary>
    /// Arguments go by position and the first six are all Vector4, so two swapped colours still
    /// compile. Leaves needs at least one entry, since the island code indexes it with a random
    /// number below its length; for Night these colour the lamps' glow, not foliage. Each call
    /// builds a new record with a new array, and arrays compare by reference, so two results for
    /// one palette are not equal. A palette without an arm here throws as soon as its scenery is
    /// placed.
    /// </summary>
    public static LevelLand Of(Palette palette) => palette switch
    {
        Palette.Noon => new(Colors.Hex("#8fc98a"), Colors.Hex("#86c6a0"), Colors.Hex("#72cf45"), Colors.Hex("#b9834f"),
            Colors.Hex("#8f7a6e"), Colors.Hex("#ffffff"), new(0.12f, 0.12f, 0.14f), Flora.Broadleaf,
            [Colors.Hex("#3da24b"), Colors.Hex("#55c04f"), Colors.Hex("#7fd45a")], 22),
        Palette.Sunset => new(Colors.Hex("#c98a6a"), Colors.Hex("#b9728a"), Colors.Hex("#e0a04a"), Colors.Hex("#a4553e"),
            Colors.Hex("#7a4a58"), Colors.Hex("#ffc7a8"), new(0.22f, 0.12f, 0.10f), Flora.Blossom,
            [Colors.Hex("#ff8fa8"), Colors.Hex("#ffb36b"), Colors.Hex("#e86a8a")], 20),
        Palette.Candy => new(Colors.Hex("#f2b8e0"), Colors.Hex("#c7a6f0"), Colors.Hex("#ff9ad5"), Colors.Hex("#ffe9a8"),
            Colors.Hex("#b98ae0"), Colors.Hex("#fff0fb"), new(0.18f, 0.14f, 0.18f), Flora.Lollipop,
            [Colors.Hex("#ff6fb5"), Colors.Hex("#7ee0ff"), Colors.Hex("#b6ff5c"), Colors.Hex("#fff36b")], 24),
        Palette.Snow => new(Colors.Hex("#eef3fa"), Colors.Hex("#c9d8ec"), Colors.Hex("#f8fbff"), Colors.Hex("#8aa0b8"),
            Colors.Hex("#6a7a90"), Colors.Hex("#f4f8ff"), new(0.14f, 0.15f, 0.18f), Flora.Pine,
            [Colors.Hex("#2f7a5a"), Colors.Hex("#3a8a66"), Colors.Hex("#25664c")], 16),
        Palette.Desert => new(Colors.Hex("#e0b27a"), Colors.Hex("#d08a5a"), Colors.Hex("#f0c88a"), Colors.Hex("#c0683a"),
            Colors.Hex("#9a5034"), Colors.Hex("#fff6e8"), new(0.14f, 0.12f, 0.10f), Flora.Cactus,
            [Colors.Hex("#5aa04a"), Colors.Hex("#6ab45a")], 10),
        Palette.Night => new(Colors.Hex("#1c2040"), Colors.Hex("#2a2458"), Colors.Hex("#3a4a8a"), Colors.Hex("#2a2a50"),
            Colors.Hex("#201c3a"), Colors.Hex("#4a4a80"), new(0.10f, 0.10f, 0.22f), Flora.Lamp,
            [Colors.Hex("#7ff6ff"), Colors.Hex("#ff3c8a"), Colors.Hex("#ffe23c")], 12),
        _ => throw new ArgumentOutOfRangeException(nameof(palette), palette, "No such palette"),
    };
}
