/*
 * Checks that splitting a coloured mesh into 20 m cells neither loses, repeats nor cuts a
 * triangle. One test builds a yard of boxes, splits it, and compares the sorted triangle texts of
 * the whole with those of the chunks. It then works out each triangle's cell again from its
 * centre.
 */
using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;

namespace Skyramp.Tests.Content.Courses;

public class MeshChunksTests
{
    /// <summary>Boxes of many colours on a 5 m grid, some of them straddling the 20 m cells.</summary>
    static Mesh Yard()
    {
        var builder = new MeshBuilder();
        for (var x = 0; x < 12; x++)
        {
            for (var z = 0; z < 12; z++)
                builder.WithColor(new Vector4(x / 12f, z / 12f, 0.5f, 1f)).Box(new Vector3(x * 5f + 1f, 1f, z * 5f - 3f), new Vector3(4f, 2f, 4f));
        }
        return builder.Build("Yard");
    }

    /// <summary>
    /// Writes each triangle out by vertex values, not indices, since a chunk numbers its vertices
    /// in its own list.
    /// </summary>
    static IEnumerable<string> Triangles(Mesh mesh)
    {
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            yield return string.Join(" ", Enumerable.Range(0, 3).Select(v => mesh.Indices[t + v])
                .Select(i => $"{mesh.Positions[i]}{mesh.Normals[i]}{mesh.Colors[i]}"));
        }
    }

    [Fact]
    public void EveryTriangleLandsWholeInTheCellUnderItsCentre()
    {
        var yard = Yard();
        var chunks = MeshChunks.Split(yard, 20f);

        Assert.True(chunks.Count >= 9);
        Assert.Equal(Triangles(yard).Order(), chunks.SelectMany(Triangles).Order());
        foreach (var chunk in chunks)
        {
            var cells = new HashSet<(int, int)>();
            for (var t = 0; t < chunk.Indices.Length; t += 3)
            {
                var centre = (chunk.Positions[chunk.Indices[t]] + chunk.Positions[chunk.Indices[t + 1]] + chunk.Positions[chunk.Indices[t + 2]]) / 3f;
                // Floor, not a bare cast: a centre at z = -3 gives -0.15 and so cell -1, where a
                // cast would give 0 and merge it with the next cell.
                cells.Add(((int)MathF.Floor(centre.X / 20f), (int)MathF.Floor(centre.Z / 20f)));
            }
            Assert.Single(cells);
            // A chunk keeps only the vertices its triangles use.
            Assert.Equal(chunk.VertexCount, chunk.Indices.Distinct().Count());
        }
    }
}
