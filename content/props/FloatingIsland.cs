/*
 * Adds one island to the caller's mesh, with top as the centre of the grass surface, and lets the
 * random source choose the number, places, heights and colours of its trees.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>A small island hanging in the sky: a grass cap over a rocky cone, with a tree or two.</summary>
static class FloatingIsland
{
    public static void Build(MeshBuilder b, Vector3 top, float radius, GameRandom random)
    {
        b.Color = NoonPalette.Grass;
        b.Cylinder(top - new Vector3(0, 1.2f, 0), radius, 1.2f, 9);
        b.Color = NoonPalette.Cliff;
        // The y scale of -1 makes shapes that are built upward hang down from the grass's
        // underside, 1.2 below top.
        b.Push(top - new Vector3(0, 1.2f, 0), scale: new Vector3(1, -1, 1));
        b.Cylinder(Vector3.Zero, radius * 0.98f, radius * 0.5f, 9, caps: false, topRadius: radius * 0.7f);
        b.Color = NoonPalette.Rock;
        b.Cone(new Vector3(0, radius * 0.5f, 0), radius * 0.7f, radius * 1.1f, 9);
        b.Pop();
        var trees = random.Range(1, 4);
        for (var i = 0; i < trees; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            // Keeps trunks within 0.55 of the radius, clear of the rim.
            var d = random.Range(0f, radius * 0.55f);
            var leaves = NoonPalette.Leaves[random.Range(0, NoonPalette.Leaves.Length)];
            Trees.Round(b, top + new Vector3(MathF.Sin(a) * d, 0, MathF.Cos(a) * d), random.Range(4f, 7f), leaves, random);
        }
    }
}
