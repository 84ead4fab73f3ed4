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
    /// <summary>The vertex already placed at a position, whatever face it lights.</summary>
    [ThreadStatic] static Dictionary<Vector3, int>? _atPosition;
    /// <summary>The vertex already placed at a position with a face's normal and colour.</summary>
    [ThreadStatic] static Dictionary<(Vector3, Vector3, Vector4), int>? _withLight;
    /// <summary>The vertex at a position that only places corners so far, free for the next face there to light.</summary>
    [ThreadStatic] static Dictionary<Vector3, int>? _free;

    /// <summary>
    /// Rewrites <paramref name="indices"/> (three a triangle, each triangle's corners of one normal and one colour)
    /// to index a smaller set of vertices, writing for each of those the mesh vertex it copies into
    /// <paramref name="source"/>, and returns how many there are. Each triangle keeps its place and its winding, and
    /// its last corner carries its normal and colour.
    /// </summary>
    public static int Share(Vector3[] positions, Vector3[] normals, Vector4[] colors, Span<int> indices, int[] source)
    {
        var atPosition = _atPosition ??= [];
        var withLight = _withLight ??= [];
        var free = _free ??= [];
        atPosition.Clear();
        withLight.Clear();
        free.Clear();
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
                var rank = withLight.ContainsKey(LightOf(v)) ? 0
                    : free.ContainsKey(positions[v]) ? 1
                    : !atPosition.ContainsKey(positions[v]) ? 2 : 3;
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

        (Vector3, Vector3, Vector4) LightOf(int v) => (positions[v], normals[v], colors[v]);

        int Placing(int v)
        {
            if (atPosition.TryGetValue(positions[v], out var shared))
                return shared;
            // Until a face claims it, the vertex carries this corner's light, which nothing reads.
            free[positions[v]] = count;
            return Add(v);
        }

        int Lighting(int v)
        {
            var light = LightOf(v);
            if (withLight.TryGetValue(light, out var shared))
                return shared;
            if (free.Remove(positions[v], out shared))
                source[shared] = v;
            else
                shared = Add(v);
            withLight[light] = shared;
            return shared;
        }

        int Add(int v)
        {
            source[count] = v;
            atPosition.TryAdd(positions[v], count);
            return count++;
        }
    }
}
