/*
 * Adds trees to the caller's mesh, each part sized as a fraction of the height. Both methods leave
 * the builder's colour changed, so callers set their own before adding more.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Low-poly trees: a tapered trunk under lumpy crowns.</summary>
static class Trees
{
    /// <summary>A broadleaf tree about <paramref name="height"/> metres tall standing on <paramref name="at"/>.</summary>
    public static void Round(MeshBuilder b, Vector3 at, float height, Vector4 leaves, GameRandom random)
    {
        var trunk = height * 0.42f;
        b.Color = NoonPalette.Trunk;
        b.Cylinder(at, height * 0.07f, trunk, 6, caps: false, topRadius: height * 0.045f);
        b.Color = leaves;
        var crown = height * 0.33f;
        // The trunk has no caps, so the crown is sunk over its open end: at height 10 the trunk
        // ends at 4.2 and a crown of radius 3.3 is centred near 6.
        b.Icosphere(at + new Vector3(0, trunk + crown * 0.55f, 0), crown, 1, 0.12f, random);
        // Taller trees draw extra random numbers, which shifts later results from the same source.
        if (height > 6f)
        {
            b.Color = Colors.Shade(leaves, 1.08f);
            var side = new Vector3(random.Range(-1f, 1f), 0, random.Range(-1f, 1f)) * crown * 0.6f;
            b.Icosphere(at + side + new Vector3(0, trunk + crown * 0.2f, 0), crown * 0.7f, 0, 0.08f, random);
        }
    }

    /// <summary>A conifer: stacked cones.</summary>
    public static void Pine(MeshBuilder b, Vector3 at, float height, Vector4 leaves)
    {
        b.Color = NoonPalette.Trunk;
        b.Cylinder(at, height * 0.06f, height * 0.25f, 6, caps: false);
        b.Color = leaves;
        b.Cone(at + new Vector3(0, height * 0.2f, 0), height * 0.3f, height * 0.5f, 7);
        b.Color = Colors.Shade(leaves, 1.1f);
        // Starts below the lower cone's tip at 0.7 of the height and ends at the full height.
        b.Cone(at + new Vector3(0, height * 0.48f, 0), height * 0.22f, height * 0.52f, 7);
    }
}
