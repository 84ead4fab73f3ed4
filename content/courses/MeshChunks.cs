using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Courses;

/// <summary>
/// Cuts a long mesh into pieces by a square grid seen from above, each triangle going to the cell under its centre,
/// so that the renderer can drop the pieces out of view. A course is one mesh to collide with but many to draw.
/// </summary>
static class MeshChunks
{
    public static List<Mesh> Split(Mesh mesh, float cell)
    {
        var cells = new Dictionary<(int, int), List<int>>();
        var p = mesh.Positions;
        var indices = mesh.Indices;
        for (var t = 0; t < indices.Length; t += 3)
        {
            var centre = (p[indices[t]] + p[indices[t + 1]] + p[indices[t + 2]]) / 3f;
            var key = ((int)MathF.Floor(centre.X / cell), (int)MathF.Floor(centre.Z / cell));
            if (!cells.TryGetValue(key, out var list))
                cells[key] = list = [];
            list.Add(t);
        }
        var chunks = new List<Mesh>(cells.Count);
        // A source vertex's index in the chunk being built, valid while its owner is that chunk: one pair of arrays
        // serves every chunk, where a map per chunk cost most of a large mesh's split.
        var target = new int[p.Length];
        var owner = new int[p.Length];
        Array.Fill(owner, -1);
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Vector4>();
        foreach (var (key, triangles) in cells)
        {
            var chunkIndices = new int[triangles.Count * 3];
            var k = 0;
            foreach (var t in triangles)
            {
                for (var v = 0; v < 3; v++)
                {
                    var source = indices[t + v];
                    if (owner[source] != chunks.Count)
                    {
                        owner[source] = chunks.Count;
                        target[source] = positions.Count;
                        positions.Add(p[source]);
                        normals.Add(mesh.Normals[source]);
                        colors.Add(mesh.Colors[source]);
                    }
                    chunkIndices[k++] = target[source];
                }
            }
            var chunk = new Mesh($"{mesh.Name} {key.Item1},{key.Item2}");
            chunk.Set([.. positions], [.. normals], [.. colors], chunkIndices);
            chunks.Add(chunk);
            positions.Clear();
            normals.Clear();
            colors.Clear();
        }
        return chunks;
    }
}
