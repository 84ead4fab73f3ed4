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
    /// <summary>Classes below this are one class: no triangle that small shows.</summary>
    const int SmallestClass = -64;

    /// <summary>Scratch for the sort, kept between uploads so that a mesh changing at run time allocates nothing.</summary>
    [ThreadStatic] static long[]? _keys;

    /// <summary>
    /// Writes the indices reordered into <paramref name="sorted"/> and, for each triangle in the new order, the
    /// longest edge its class may hold into <paramref name="edges"/> (longest first).
    /// </summary>
    public static void Order(Vector3[] positions, int[] indices, Span<int> sorted, Span<float> edges)
    {
        var count = indices.Length / 3;
        var keys = Scratch.AtLeast(ref _keys, count).AsSpan(0, count);
        for (var t = 0; t < count; t++)
        {
            var a = positions[indices[t * 3]];
            var b = positions[indices[t * 3 + 1]];
            var c = positions[indices[t * 3 + 2]];
            var longest = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(a, b),
                MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a))));
            // Longest class first, and within a class the mesh's order: both in one key.
            keys[t] = ((long)-Class(longest) << 32) | (uint)t;
        }
        keys.Sort();
        for (var i = 0; i < count; i++)
        {
            var t = (int)(keys[i] & 0xffffffff);
            sorted[i * 3] = indices[t * 3];
            sorted[i * 3 + 1] = indices[t * 3 + 1];
            sorted[i * 3 + 2] = indices[t * 3 + 2];
            edges[i] = MathF.Pow(ClassStep, -(int)(keys[i] >> 32) + 1);
        }
    }

    /// <summary>The class of <paramref name="length"/>: the power of the step at or below it.</summary>
    static int Class(float length) =>
        length <= 0f ? SmallestClass : Math.Max(SmallestClass, (int)MathF.Floor(MathF.Log(length, ClassStep)));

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
