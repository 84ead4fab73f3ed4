using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skyramp.Engine;

/// <summary>
/// A triangle mesh, given as vertices (object-local, metres) and three indices per triangle. Used for static
/// ground: a whole road as one mesh lets bodies slide over seams. Triangles carry no mass on a body.
/// Triangles are one-sided: (a, b, c) pushes out along Vector3.Cross(b − a, c − a), and what comes from behind
/// passes through.
/// </summary>
public sealed class MeshCollider : Collider
{
    Vector3[] _vertices = [];
    int[] _indices = [];

    public IReadOnlyList<Vector3> Vertices => _vertices;
    public IReadOnlyList<int> Indices => _indices;

    /// <summary>Replaces the mesh. Degenerate triangles are dropped; indices out of range throw.</summary>
    public void SetMesh(Vector3[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException("The index count must be a multiple of three", nameof(indices));
        foreach (var i in indices)
        {
            if ((uint)i >= (uint)vertices.Length)
                throw new ArgumentOutOfRangeException(nameof(indices), $"Index {i} is outside the {vertices.Length} vertices");
        }
        _vertices = vertices;
        _indices = indices;
        MarkShapesDirty();
    }

    internal override void BuildShapes(in Matrix4x4 toHost, Vector3 comOffset, List<RigidBodyShape> into)
    {
        var triangles = new List<JTriangle>(_indices.Length / 3);
        for (var i = 0; i + 2 < _indices.Length; i += 3)
        {
            JVector a = Vector3.Transform(_vertices[_indices[i]] + Center, toHost) - comOffset;
            JVector b = Vector3.Transform(_vertices[_indices[i + 1]] + Center, toHost) - comOffset;
            JVector c = Vector3.Transform(_vertices[_indices[i + 2]] + Center, toHost) - comOffset;
            triangles.Add(new JTriangle(a, b, c));
        }
        if (triangles.Count == 0)
            return;
        var mesh = new TriangleMesh(triangles.ToArray(), ignoreDegenerated: true);
        for (var i = 0; i < mesh.Indices.Length; i++)
            into.Add(new ColliderTriangle(this, mesh, i));
    }
}
