using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// A mesh's vertex and index buffers on the GPU: position and normal as floats, colour as four bytes (28 bytes a vertex,
/// which matters on a software rasteriser that reads every byte it is given).
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int Stride = 28;
    readonly GL _gl;
    readonly uint _vao;
    readonly uint _vbo;
    readonly uint _ibo;
    /// <summary>One staging copy for every upload on the GL thread: the GL copies it at once, and a scene's first frame
    /// uploads hundreds of meshes.</summary>
    [ThreadStatic] static byte[]? _staging;
    /// <summary>The same for the reordered indices.</summary>
    [ThreadStatic] static int[]? _sorted;
    /// <summary>The same for the mesh vertex each shared corner copies.</summary>
    [ThreadStatic] static int[]? _source;
    /// <summary>Each mesh's triangle edges as last ordered, held only as long as the mesh is.</summary>
    static readonly ConditionalWeakTable<Mesh, float[]> EdgesOf = new();
    /// <summary>Each triangle's longest edge, longest first as the indices run; null for a mesh that changes often.</summary>
    float[]? _edges;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        _vao = gl.NewVertexArray();
        _vbo = gl.NewBuffer();
        _ibo = gl.NewBuffer();
        gl.BindVertexArray(_vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, Stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, Stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, Stride, (void*)24);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _ibo);
        gl.BindVertexArray(0);
    }

    /// <summary>The mesh version these buffers hold; −1 before the first upload.</summary>
    public int Version { get; private set; } = -1;
    public int IndexCount { get; private set; }
    /// <summary>Vertices in the buffer: fewer than the mesh's when its faces share their corners.</summary>
    public int VertexCount { get; private set; }
    /// <summary>Whether every triangle has one normal and one colour at all three corners, so its light can be one value.</summary>
    public bool FlatFaces { get; private set; }
    /// <summary>The renderer's frame number when this was last drawn, so unused buffers can be let go.</summary>
    public long LastUsed { get; set; }

    public void Upload(Mesh mesh)
    {
        var indices = mesh.Indices;
        var usage = mesh.Dynamic ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;
        FlatFaces = AllFlat(mesh);
        var vertices = mesh.VertexCount;
        int[]? source = null;
        // A mesh rewritten every frame is not worth ordering.
        if (mesh.Dynamic)
            _edges = null;
        else
        {
            var triangles = indices.Length / 3;
            // Kept with the mesh rather than these buffers: a mesh out of sight for a while loses its buffers and is
            // uploaded again when it shows, and should not allocate then.
            if (!EdgesOf.TryGetValue(mesh, out _edges) || _edges.Length != triangles)
            {
                _edges = new float[triangles];
                EdgesOf.AddOrUpdate(mesh, _edges);
            }
            var sorted = Scratch.AtLeast(ref _sorted, indices.Length);
            TrianglesBySize.Order(mesh.Positions, indices, sorted, _edges);
            indices = sorted;
            if (FlatFaces)
            {
                source = Scratch.AtLeast(ref _source, mesh.Indices.Length);
                vertices = SharedCorners.Share(mesh.Positions, indices.AsSpan(0, mesh.Indices.Length), source);
            }
        }
        // Sized for all the mesh's vertices even when fewer are written: it then grows while a scene loads its big
        // meshes rather than during play, when a growing mesh such as the skid marks comes to need it.
        var data = Scratch.AtLeast(ref _staging, mesh.VertexCount * Stride);
        fixed (byte* d = data)
        {
            for (var i = 0; i < vertices; i++)
            {
                var from = source == null ? i : source[i];
                var v = (float*)(d + i * Stride);
                var p = mesh.Positions[from];
                var n = mesh.Normals[from];
                v[0] = p.X; v[1] = p.Y; v[2] = p.Z;
                v[3] = n.X; v[4] = n.Y; v[5] = n.Z;
                var c = mesh.Colors[from];
                var b = d + i * Stride + 24;
                b[0] = ToByte(c.X); b[1] = ToByte(c.Y); b[2] = ToByte(c.Z); b[3] = ToByte(c.W);
            }
        }
        _gl.BindVertexArray(_vao);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        fixed (byte* d = data)
            _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices * Stride), d, usage);
        fixed (int* ix = indices)
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(mesh.Indices.Length * 4), ix, usage);
        _gl.BindVertexArray(0);
        IndexCount = mesh.Indices.Length;
        VertexCount = vertices;
        Version = mesh.Version;
    }

    public void Draw() => DrawTriangles(IndexCount / 3);

    /// <summary>
    /// Draws the triangles whose longest edge is at least <paramref name="edge"/> (in the mesh's own units), and
    /// returns how many that was. A mesh that changes often is drawn whole.
    /// </summary>
    public int Draw(float edge)
    {
        if (_edges == null)
        {
            Draw();
            return IndexCount / 3;
        }
        var triangles = TrianglesBySize.AtLeast(_edges, edge);
        DrawTriangles(triangles);
        return triangles;
    }

    void DrawTriangles(int triangles)
    {
        _gl.BindVertexArray(_vao);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(triangles * 3), DrawElementsType.UnsignedInt, null);
    }

    public static bool AllFlat(Mesh mesh)
    {
        var ix = mesh.Indices;
        for (var t = 0; t < ix.Length; t += 3)
        {
            int a = ix[t], b = ix[t + 1], c = ix[t + 2];
            if (mesh.Normals[a] != mesh.Normals[c] || mesh.Normals[b] != mesh.Normals[c]
                || mesh.Colors[a] != mesh.Colors[c] || mesh.Colors[b] != mesh.Colors[c])
                return false;
        }
        return true;
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public void Dispose()
    {
        _gl.DropVertexArray(_vao);
        _gl.DropBuffer(_vbo);
        _gl.DropBuffer(_ibo);
    }
}
