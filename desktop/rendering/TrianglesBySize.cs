using System.Numerics;

namespace Skyramp.Desktop;

/// <summary>
/// A mesh's triangles ordered by the length of their longest edge, longest first, so that a draw can take only those
/// big enough to show from where the camera is: a prefix of the index buffer.
/// </summary>
static class TrianglesBySize
{
    /// <summary>
    /// Lengths go in classes, each this many times as long as the next: within one the triangles keep the mesh's
    /// order, so that neighbours which share corners stay side by side for the vertex cache. Sorted one by one, the
    /// triangles of a fan or a strip would scatter, and their shared corners be shaded again each time.
    /// </summary>
    const float ClassStep = 1.4142135f;

    /// <summary>
    /// The indices reordered, and for each triangle in the new order the longest edge its class may hold (longest
    /// first).
    /// </summary>
    public static int[] Order(Vector3[] positions, int[] indices, out float[] edges)
    {
        var count = indices.Length / 3;
        var lengths = new float[count];
        var order = new int[count];
        for (var t = 0; t < count; t++)
        {
            var a = positions[indices[t * 3]];
            var b = positions[indices[t * 3 + 1]];
            var c = positions[indices[t * 3 + 2]];
            var longest = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(a, b),
                MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a))));
            lengths[t] = ClassTop(longest);
            order[t] = t;
        }
        Array.Sort(order, (x, y) => lengths[x] != lengths[y] ? lengths[y].CompareTo(lengths[x]) : x.CompareTo(y));
        var sorted = new int[indices.Length];
        edges = new float[count];
        for (var t = 0; t < count; t++)
        {
            var from = order[t] * 3;
            sorted[t * 3] = indices[from];
            sorted[t * 3 + 1] = indices[from + 1];
            sorted[t * 3 + 2] = indices[from + 2];
            edges[t] = lengths[order[t]];
        }
        return sorted;
    }

    /// <summary>The longest length in the class of <paramref name="length"/>: the least power of the step above it.</summary>
    static float ClassTop(float length) =>
        length <= 0f ? 0f : MathF.Pow(ClassStep, MathF.Floor(MathF.Log(length, ClassStep)) + 1f);

    /// <summary>
    /// How many of the triangles, longest first, may have an edge of at least <paramref name="edge"/>: all those
    /// that do, and some of their class that fall short.
    /// </summary>
    public static int AtLeast(float[] edges, float edge)
    {
        int lo = 0, hi = edges.Length;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (edges[mid] >= edge)
                lo = mid + 1;
            else
                hi = mid;
        }
        return lo;
    }
}
