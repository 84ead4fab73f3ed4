/*
 * Builds one plant or lamp at a time into mesh builders its caller owns and places. LevelScenery
 * picks spot, height and colour, calls Grow for each plant on an island, then makes a separate
 * lights mesh only if the glow builder gained vertices. The random source is shared with the rest
 * of the scenery, so a changed number of draws here shifts every later island.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Career.Levels;

/// <summary>Low-poly things that grow on a level's islands, each about <c>height</c> metres tall, standing on <c>at</c>.</summary>
static class IslandFlora
{
    static readonly Vector4 Trunk = Colors.Hex("#8a5a3b");
    static readonly Vector4 Stick = Colors.Hex("#fff8f0");
    static readonly Vector4 Pole = Colors.Hex("#3a3e58");

    /// <summary>Solid parts go to <paramref name="b"/>; parts that glow (lamps) to <paramref name="glow"/>.</summary>
    public static void Grow(MeshBuilder b, MeshBuilder glow, Flora flora, Vector3 at, float height, Vector4 color, GameRandom random)
    {
        switch (flora)
        {
            case Flora.Broadleaf:
            case Flora.Blossom:
                b.Color = Trunk;
                b.Cylinder(at, height * 0.07f, height * 0.42f, 6, caps: false, topRadius: height * 0.045f);
                b.Color = color;
                // The crown reaches below the trunk's open top, which has no cap: at height 5 the
                // trunk ends at 2.1 and a broadleaf crown starts near 1.35.
                b.Icosphere(at + new Vector3(0, height * 0.6f, 0), height * (flora == Flora.Blossom ? 0.38f : 0.33f), 1, 0.12f, random);
                break;
            case Flora.Lollipop:
                b.Color = Stick;
                b.Cylinder(at, 0.18f, height * 0.6f, 5);
                b.Color = color;
                // The quarter turn stands the disc on edge, with a random facing; Pop must follow
                // or later plants inherit the pose.
                b.Push(at + new Vector3(0, height * 0.6f + height * 0.22f, 0), MathX.FromEuler(90f, random.Range(0f, 360f), 0f));
                b.Cylinder(new Vector3(0, -0.3f, 0), height * 0.24f, 0.6f, 12);
                b.Color = Colors.White;
                // Starts 0.01 above the disc's face at 0.3, so the two surfaces don't flicker.
                b.Cylinder(new Vector3(0, 0.31f, 0), height * 0.1f, 0.02f, 8);
                b.Pop();
                break;
            case Flora.Pine:
                b.Color = Trunk;
                b.Cylinder(at, height * 0.06f, height * 0.25f, 6, caps: false);
                b.Color = color;
                b.Cone(at + new Vector3(0, height * 0.2f, 0), height * 0.3f, height * 0.5f, 7);
                b.Color = Colors.Hex("#f8fbff");
                // Overlaps the lower cone: at height 5 that spans 1 to 3.5, this one 2.4 to 5.
                b.Cone(at + new Vector3(0, height * 0.48f, 0), height * 0.22f, height * 0.52f, 7);
                break;
            case Flora.Cactus:
                b.Color = color;
                b.BevelBox(at + new Vector3(0, height * 0.4f, 0), new Vector3(0.9f, height * 0.8f, 0.9f), 0.2f);
                b.BevelBox(at + new Vector3(0.9f, height * 0.45f, 0), new Vector3(0.9f, 0.6f, 0.6f), 0.15f);
                // Rises from the arm's mid-height.
                b.BevelBox(at + new Vector3(1.2f, height * 0.6f, 0), new Vector3(0.6f, height * 0.3f, 0.6f), 0.15f);
                break;
            case Flora.Lamp:
                b.Color = Pole;
                b.Cylinder(at, 0.2f, height, 6);
                glow.Color = color;
                glow.Icosphere(at + new Vector3(0, height + 0.5f, 0), 0.8f, 1);
                break;
        }
    }
}
