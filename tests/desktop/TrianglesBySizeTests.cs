/*
 * Checks how TrianglesBySize sorts a mesh's triangles into size classes and how GpuMesh.AllFlat
 * recognises meshes with flat faces. Order writes the reordered indices and, per triangle, the
 * upper bound of its class, longest class first; AtLeast then needs just those bounds to tell how
 * many leading triangles to keep for a given edge length. FlatFacesTests alters single corners of
 * a box to see that AllFlat notices.
 */
using System.Numerics;
using Skyramp.Desktop;
using Skyramp.Engine;

namespace Skyramp.Tests.Desktop;

public class TrianglesBySizeTests
{
    /// <summary>
    /// A 1.2 m quad (longest edge 1.70 m), a triangle with 3 m legs (4.24 m) and a 0.15 m quad (0.21 m), in that
    /// order. Their classes reach up to 2, 5.66 and 0.25 m.
    /// </summary>
    static Mesh Mixed() => new MeshBuilder()
        .Quad(new(0, 0, 0), new(0, 0, 1.2f), new(1.2f, 0, 1.2f), new(1.2f, 0, 0), Vector3.UnitY)
        .Triangle(new(10, 0, 0), new(10, 0, 3), new(13, 0, 0), Vector3.UnitY)
        .Quad(new(20, 0, 0), new(20, 0, 0.15f), new(20.15f, 0, 0.15f), new(20.15f, 0, 0), Vector3.UnitY)
        .Build();

    /// <summary>
    /// Order fills arrays the caller owns: one slot per mesh index and one edge per triangle.
    /// </summary>
    static (int[] Sorted, float[] Edges) Ordered(Mesh mesh)
    {
        var sorted = new int[mesh.Indices.Length];
        var edges = new float[mesh.TriangleCount];
        TrianglesBySize.Order(mesh.Positions, mesh.Indices, sorted, edges);
        return (sorted, edges);
    }

    [Fact]
    public void TrianglesComeLongestFirstAndAQuadsHalvesStayTogether()
    {
        var mesh = Mixed();
        var (sorted, edges) = Ordered(mesh);

        // The classes step by the square root of 2: 4.24 lies between 4 and 5.66, 1.70 between
        // 1.41 and 2, and 0.21 between 0.18 and 0.25.
        float[] tops = [MathF.Pow(MathF.Sqrt(2f), 5), 2f, 2f, 0.25f, 0.25f];
        Assert.Equal(tops.Length, edges.Length);
        for (var i = 0; i < edges.Length; i++)
            Assert.Equal(tops[i], edges[i], 1e-4f);
        // The same triangles, each with its corners in their winding, only in another order.
        Assert.Equal(mesh.Indices[6..9], sorted[..3]);
        // Within a class the mesh's own order stays, so the quad's two triangles, index slots 0 to
        // 5, follow the large triangle's 6 to 8 unbroken.
        Assert.Equal(mesh.Indices[..6], sorted[3..9]);
        Assert.Equal(mesh.Indices[9..], sorted[9..]);
    }

    [Fact]
    public void OrderingAMeshAgainAllocatesNothing()
    {
        // A mesh dented at run time is uploaded again at every dent.
        var mesh = Mixed();
        // The first call also gets one-off work such as JIT compilation out of the way before the
        // measuring starts.
        var (sorted, edges) = Ordered(mesh);
        var before = GC.GetAllocatedBytesForCurrentThread();
        TrianglesBySize.Order(mesh.Positions, mesh.Indices, sorted, edges);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(0f, 5)]
    [InlineData(0.21f, 5)]
    [InlineData(0.3f, 3)]
    [InlineData(1.69f, 3)]
    [InlineData(2.1f, 1)]
    [InlineData(4.24f, 1)]
    [InlineData(6f, 0)]
    public void EveryTriangleWithAnEdgeThatLongIsKept(float edge, int expected)
    {
        var (_, edges) = Ordered(Mixed());
        // The bounds are 5.66, 2, 2, 0.25 and 0.25, so 0.3 keeps three triangles and 2.1 just one.
        // The real lengths are not known here, so a class is kept or dropped as a whole.
        Assert.Equal(expected, TrianglesBySize.AtLeast(edges, edge));
    }
}

public class FlatFacesTests
{
    static Mesh Box() => new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    /// <summary>
    /// A new box per case keeps one change from leaking into another. The arrays are edited in
    /// place, so MarkChanged has to tell the mesh.
    /// </summary>
    static Mesh Changed(Action<Mesh> change)
    {
        var mesh = Box();
        change(mesh);
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>
    /// The two altered meshes differ at the first and at the very last vertex, so a check that
    /// skips either end fails.
    /// </summary>
    public static TheoryData<string, Mesh, bool> Meshes() => new()
    {
        { "built of polygons", Box(), true },
        { "one corner's colour apart", Changed(m => m.Colors[0] = Vector4.Zero), false },
        { "one corner's normal apart", Changed(m => m.Normals[^1] = Vector3.UnitY), false },
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void OnlyMeshesWithOneNormalAndColourPerTriangleAreFlat(string mesh, Mesh m, bool flat)
    {
        Assert.True(GpuMesh.AllFlat(m) == flat, mesh);
    }
}
