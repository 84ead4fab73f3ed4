using System.Numerics;

namespace Skyramp.Engine;

/// <summary>Unit icosahedron corners and faces, subdivided toward a sphere; midpoints are shared so nothing cracks.</summary>
static class Icosahedron
{
    public static (List<Vector3> Vertices, List<(int, int, int)> Faces) Subdivided(int levels)
    {
        var t = (1f + MathF.Sqrt(5f)) / 2f;
        var vertices = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = Vector3.Normalize(vertices[i]);
        List<(int, int, int)> faces =
        [
            (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
            (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
        ];
        for (var level = 0; level < levels; level++)
        {
            var midpoints = new Dictionary<(int, int), int>();
            var next = new List<(int, int, int)>(faces.Count * 4);
            foreach (var (a, b, c) in faces)
            {
                var ab = Midpoint(vertices, midpoints, a, b);
                var bc = Midpoint(vertices, midpoints, b, c);
                var ca = Midpoint(vertices, midpoints, c, a);
                next.Add((a, ab, ca));
                next.Add((b, bc, ab));
                next.Add((c, ca, bc));
                next.Add((ab, bc, ca));
            }
            faces = next;
        }
        return (vertices, faces);
    }

    static int Midpoint(List<Vector3> vertices, Dictionary<(int, int), int> cache, int a, int b)
    {
        var key = a < b ? (a, b) : (b, a);
        if (cache.TryGetValue(key, out var index))
            return index;
        vertices.Add(Vector3.Normalize((vertices[a] + vertices[b]) * 0.5f));
        cache[key] = vertices.Count - 1;
        return vertices.Count - 1;
    }
}
