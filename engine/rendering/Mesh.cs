using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Triangles with a position, normal and colour per vertex. Seen from outside, a front face's corners run
/// clockwise, and its normal is cross(b − a, c − a). <see cref="Version"/> grows whenever the data is replaced, so
/// the renderer rebuilds its buffers for meshes that change at run time.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }
    public Vector3[] Positions { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];
    /// <summary>Linear RGBA, 0..1.</summary>
    public Vector4[] Colors { get; private set; } = [];
    /// <summary>Three per triangle.</summary>
    public int[] Indices { get; private set; } = [];
    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public int Version { get; private set; }
    /// <summary>A hint that the mesh changes often (skid marks, trails), so its GPU buffers are made for rewriting.</summary>
    public bool Dynamic { get; set; }
    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Replaces the whole mesh. The arrays are kept, not copied: do not change them afterwards.</summary>
    public void Set(Vector3[] positions, Vector3[] normals, Vector4[] colors, int[] indices)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException("Positions, normals and colours need one entry per vertex");
        if (indices.Length % 3 != 0)
            throw new ArgumentException("Indices come in threes");
        foreach (var i in indices)
        {
            if ((uint)i >= (uint)positions.Length)
                throw new ArgumentException($"Index {i} is outside the {positions.Length} vertices");
        }
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        MarkChanged();
    }

    /// <summary>Call after editing the arrays in place: refreshes the bounds and bumps the version.</summary>
    public void MarkChanged()
    {
        var bounds = Bounds.Empty;
        foreach (var p in Positions)
            bounds = bounds.Encapsulate(p);
        Bounds = bounds;
        Version++;
    }
}
