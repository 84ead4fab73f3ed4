using System.Numerics;
using Skyramp.Desktop;
using Skyramp.Engine;

namespace Skyramp.Tests.Desktop;

public class SharedCornersTests
{
    /// <summary>Four quads in a row, each its own colour, lying flat.</summary>
    static Mesh Strip()
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            builder.Color = new Vector4(i * 0.25f, 0.5f, 1f - i * 0.25f, 1f);
            builder.Quad(new(i, 0, 0), new(i, 0, 1), new(i + 1, 0, 1), new(i + 1, 0, 0), Vector3.UnitY);
        }
        return builder.Build();
    }

    public static TheoryData<string, Mesh, int> Meshes() => new()
    {
        // 24 corners of their own; 8 places, and each of the 6 faces needs one of them to carry its light. Taken face by
        // face, one of them finds no corner left free and needs one more.
        { "box", new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), 9 },
        // 16 corners of their own; 10 places.
        { "strip of coloured quads", Strip(), 10 },
    };

    static (int[] Indices, int[] Source, int Count) Shared(Mesh mesh)
    {
        var indices = (int[])mesh.Indices.Clone();
        var source = new int[indices.Length];
        var count = SharedCorners.Share(mesh.Positions, indices, source);
        return (indices, source, count);
    }

    [Theory]
    [MemberData(nameof(Meshes))]
    public void EachFaceKeepsItsCornersWindingAndLightWithFewerVertices(string name, Mesh mesh, int atMost)
    {
        var (indices, source, count) = Shared(mesh);

        Assert.True(count <= atMost, $"{name}: {count} vertices");
        for (var t = 0; t < indices.Length; t += 3)
        {
            Vector3[] before = [.. mesh.Indices[t..(t + 3)].Select(i => mesh.Positions[i])];
            Vector3[] after = [.. indices[t..(t + 3)].Select(i => mesh.Positions[source[i]])];
            // The same corners, turned round at most: a turn keeps the winding.
            var turn = Array.IndexOf(before, after[0]);
            Assert.True(turn >= 0, $"{name}: triangle {t / 3} lost a corner");
            for (var k = 0; k < 3; k++)
                Assert.Equal(before[(turn + k) % 3], after[k]);
            var face = mesh.Indices[t];
            var last = source[indices[t + 2]];
            Assert.Equal(mesh.Normals[face], mesh.Normals[last]);
            Assert.Equal(mesh.Colors[face], mesh.Colors[last]);
        }
    }

    [Fact]
    public void SharingAgainAllocatesNothing()
    {
        // Course pieces out of sight lose their buffers and are uploaded again while the player drives.
        var mesh = Strip();
        var (_, source, _) = Shared(mesh);
        var indices = (int[])mesh.Indices.Clone();
        var before = GC.GetAllocatedBytesForCurrentThread();
        SharedCorners.Share(mesh.Positions, indices, source);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
