using System.Numerics;

namespace Skyramp.Desktop;

/// <summary>
/// Lets the faces of a flat mesh share their corners. The light of a flat face is one value, taken from its last
/// corner, so the other two corners only place it: any vertex at that position will do. Neighbouring faces then use
/// one vertex where they used one each, and the rasteriser, which shades every vertex on the game's own thread, shades
/// fewer of them.
/// </summary>
static class SharedCorners
{
    /// <summary>The first shared vertex placed at a position.</summary>
    [ThreadStatic] static Dictionary<Vector3, int>? _atPosition;
    /// <summary>For each mesh vertex, the shared vertex that carries its light, or −1.</summary>
    [ThreadStatic] static int[]? _lighting;
    /// <summary>For each shared vertex, whether it only places corners so far, free for the next face there to light.</summary>
    [ThreadStatic] static bool[]? _free;

    /// <summary>
    /// Rewrites <paramref name="indices"/> (three a triangle, each triangle's corners of one normal and one colour)
    /// to index a smaller set of vertices, writing for each of those the mesh vertex it copies into
    /// <paramref name="source"/>, and returns how many there are. Each triangle keeps its place and its winding, and
    /// its last corner carries its normal and colour.
    /// </summary>
    public static int Share(Vector3[] positions, Span<int> indices, int[] source)
    {
        var atPosition = _atPosition ??= [];
        atPosition.Clear();
        var lighting = Scratch.AtLeast(ref _lighting, positions.Length);
        lighting.AsSpan(0, positions.Length).Fill(-1);
        var free = Scratch.AtLeast(ref _free, indices.Length);
        var count = 0;
        for (var t = 0; t < indices.Length; t += 3)
        {
            var corners = indices.Slice(t, 3);
            // The corner to carry the light: one whose light is already at hand, else one whose vertex is still free,
            // else one at a new position, else the last.
            int last = 2, best = 3;
            for (var i = 2; i >= 0; i--)
            {
                var v = corners[i];
                var rank = lighting[v] >= 0 ? 0
                    : atPosition.TryGetValue(positions[v], out var there) ? (free[there] ? 1 : 3)
                    : 2;
                if (rank < best)
                    (last, best) = (i, rank);
            }
            // Turning the corners round keeps the winding.
            int a = corners[(last + 1) % 3], b = corners[(last + 2) % 3], c = corners[last];
            corners[2] = Lighting(c);
            corners[0] = Placing(a);
            corners[1] = Placing(b);
        }
        return count;

        int Placing(int v)
        {
            if (atPosition.TryGetValue(positions[v], out var shared))
                return shared;
            // Until a face claims it, the vertex carries this corner's light, which nothing reads.
            shared = Add(v);
            free[shared] = true;
            return shared;
        }

        int Lighting(int v)
        {
            if (lighting[v] >= 0)
                return lighting[v];
            if (atPosition.TryGetValue(positions[v], out var shared) && free[shared])
            {
                free[shared] = false;
                source[shared] = v;
            }
            else
                shared = Add(v);
            return lighting[v] = shared;
        }

        int Add(int v)
        {
            source[count] = v;
            free[count] = false;
            atPosition.TryAdd(positions[v], count);
            return count++;
        }
    }
}
