using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Builds flat-shaded, vertex-coloured meshes for content code. Every face gets its own corners, so each
/// triangle is lit as one flat facet. Shapes are placed through a transform stack (<see cref="Push(Matrix4x4)"/>,
/// <see cref="Pop"/>) and take the current <see cref="Color"/>. Faces are oriented from an outward hint, so a
/// mirroring transform still yields outward normals and clockwise front faces.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> _positions = [];
    readonly List<Vector3> _normals = [];
    readonly List<Vector4> _colors = [];
    readonly List<int> _indices = [];
    readonly Stack<(Matrix4x4 Matrix, Matrix4x4 NormalMatrix)> _stack = new();
    readonly Vector3[] _scratch = new Vector3[64];
    Matrix4x4 _matrix = Matrix4x4.Identity;
    Matrix4x4 _normalMatrix = Matrix4x4.Identity;

    /// <summary>Colour of the faces added next (linear RGBA).</summary>
    public Vector4 Color { get; set; } = Colors.White;
    public int VertexCount => _positions.Count;
    public int TriangleCount => _indices.Count / 3;
    /// <summary>The transform applied to shapes added now (local to mesh space, row vectors).</summary>
    public Matrix4x4 Matrix => _matrix;

    /// <summary>Applies <paramref name="local"/> inside the current transform until the matching <see cref="Pop"/>.</summary>
    public MeshBuilder Push(Matrix4x4 local)
    {
        _stack.Push((_matrix, _normalMatrix));
        _matrix = local * _matrix;
        _normalMatrix = Matrix4x4.Invert(_matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        return this;
    }

    /// <summary>Pushes a translation, then an optional rotation and scale (scale applies first).</summary>
    public MeshBuilder Push(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Push(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
             * Matrix4x4.CreateTranslation(position));

    public MeshBuilder Pop()
    {
        if (_stack.Count == 0)
            throw new InvalidOperationException("Pop without a matching Push");
        (_matrix, _normalMatrix) = _stack.Pop();
        return this;
    }

    public MeshBuilder WithColor(Vector4 color)
    {
        Color = color;
        return this;
    }

    /// <summary>
    /// Adds one flat convex polygon (up to 64 corners, given in either order) facing <paramref name="outward"/>,
    /// a local direction. Repeated corners are dropped; a polygon with no area adds nothing.
    /// </summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Vector3 outward)
    {
        if (corners.Length > _scratch.Length)
            throw new ArgumentException($"A polygon has at most {_scratch.Length} corners");
        var n = 0;
        foreach (var c in corners)
        {
            var p = Vector3.Transform(c, _matrix);
            if (n > 0 && Vector3.DistanceSquared(p, _scratch[n - 1]) < 1e-12f)
                continue;
            _scratch[n++] = p;
        }
        if (n > 1 && Vector3.DistanceSquared(_scratch[0], _scratch[n - 1]) < 1e-12f)
            n--;
        if (n < 3)
            return this;
        var normal = Vector3.Zero;
        for (var i = 1; i < n - 1; i++)
            normal += Vector3.Cross(_scratch[i] - _scratch[0], _scratch[i + 1] - _scratch[0]);
        var length = normal.Length();
        if (length < 1e-10f)
            return this;
        normal /= length;
        var flip = Vector3.Dot(normal, Vector3.TransformNormal(outward, _normalMatrix)) < 0;
        if (flip)
            normal = -normal;
        var start = _positions.Count;
        for (var i = 0; i < n; i++)
        {
            _positions.Add(_scratch[flip ? n - 1 - i : i]);
            _normals.Add(normal);
            _colors.Add(Color);
        }
        for (var i = 1; i < n - 1; i++)
        {
            _indices.Add(start);
            _indices.Add(start + i);
            _indices.Add(start + i + 1);
        }
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 outward) => Polygon([a, b, c], outward);

    /// <summary>A quad with corners in order around its edge.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward) => Polygon([a, b, c, d], outward);

    /// <summary>A face of a convex solid: it faces away from <paramref name="interior"/>, a point inside the solid.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Vector3 interior)
    {
        var centroid = Vector3.Zero;
        foreach (var c in corners)
            centroid += c;
        return Polygon(corners, centroid / corners.Length - interior);
    }

    /// <summary>Appends another mesh under the current transform, each vertex in the current colour if asked.</summary>
    public MeshBuilder Merge(Mesh mesh, bool recolor = false)
    {
        var start = _positions.Count;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            _positions.Add(Vector3.Transform(mesh.Positions[i], _matrix));
            _normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], _normalMatrix)));
            _colors.Add(recolor ? Color : mesh.Colors[i]);
        }
        // A mirroring transform turns clockwise corners anticlockwise: swap two corners of each triangle.
        var mirrored = _matrix.GetDeterminant() < 0;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            _indices.Add(start + indices[i]);
            _indices.Add(start + indices[mirrored ? i + 2 : i + 1]);
            _indices.Add(start + indices[mirrored ? i + 1 : i + 2]);
        }
        return this;
    }

    public MeshBuilder Merge(MeshBuilder other) => Merge(other.Build());

    /// <summary>Copies what was built into a new mesh; the builder can go on adding.</summary>
    public Mesh Build(string name = "Mesh")
    {
        var mesh = new Mesh(name);
        mesh.Set([.. _positions], [.. _normals], [.. _colors], [.. _indices]);
        return mesh;
    }

    /// <summary>Writes what was built into <paramref name="mesh"/>, bumping its version, for meshes rebuilt at run time.</summary>
    public void BuildInto(Mesh mesh) => mesh.Set([.. _positions], [.. _normals], [.. _colors], [.. _indices]);

    public MeshBuilder Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _colors.Clear();
        _indices.Clear();
        return this;
    }
}
