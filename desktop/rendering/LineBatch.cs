/*
 * Rebuilds camera-facing ribbons on the CPU each frame, since their shape depends on where the eye
 * is. Draw walks the line renderers and then the gizmos; Append splits a polyline into segments,
 * Segment makes each one a quad, and Put writes its vertices into the shared array. The running
 * vertex count is passed in and returned at each step and serves as the write position. Reserve
 * has to run before Segment, because Put does no growing of its own.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>Turns every line renderer, and the editor's gizmos, into camera-facing ribbons and draws them all in one call.</summary>
sealed unsafe class LineBatch : IDisposable
{
    /// <summary>
    /// Three floats of position and four of colour, so a vertex takes 28 bytes; the attribute
    /// pointers and Put must keep to this layout.
    /// </summary>
    const int FloatsPerVertex = 7;
    /// <summary>Metres: thin, but still a pixel or two across at the distances a gizmo is looked at from.</summary>
    const float GizmoWidth = 0.02f;
    readonly GL _gl;
    readonly ShaderProgram _shader;
    readonly uint _vao;
    readonly uint _vbo;
    readonly int _viewProjection, _eye, _fogColor, _fog;
    /// <summary>
    /// Starts with room for 64 segments of six vertices and is reused from frame to frame.
    /// </summary>
    float[] _data = new float[FloatsPerVertex * 6 * 64];

    public LineBatch(GL gl)
    {
        _gl = gl;
        _shader = new ShaderProgram(gl, "lines", PostShaders.LineVertex, PostShaders.LineFragment);
        _viewProjection = _shader.Location("uViewProjection");
        _eye = _shader.Location("uEye");
        _fogColor = _shader.Location("uFogColor");
        _fog = _shader.Location("uFog");
        _vao = gl.NewVertexArray();
        _vbo = gl.NewBuffer();
        gl.BindVertexArray(_vao);
        // The attribute pointers below record whichever buffer is bound here, so this must come
        // before them.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, FloatsPerVertex * 4, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, FloatsPerVertex * 4, (void*)12);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws every live line; returns the number of draw calls (0 or 1).</summary>
    public int Draw(in RenderView view, ref int triangles)
    {
        var lines = LineRenderer.All;
        var vertices = 0;
        for (var l = 0; l < lines.Count; l++)
            vertices = Append(lines[l], view.Eye, vertices);
        var gizmos = Gizmos.Lines;
        // An upper bound: Segment may skip a gizmo and leave its room unused.
        if (gizmos.Count > 0)
            Reserve(vertices + gizmos.Count * 6);
        for (var g = 0; g < gizmos.Count; g++)
            vertices = Segment(vertices, gizmos[g].From, gizmos[g].To, view.Eye, GizmoWidth * 0.5f, gizmos[g].Color);
        if (vertices == 0)
            return 0;
        _shader.Use();
        _shader.Set(_viewProjection, view.ViewProjection);
        _shader.Set(_eye, view.Eye);
        _shader.Set(_fogColor, view.FogColor);
        _shader.Set(_fog, view.Fog);
        _gl.BindVertexArray(_vao);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        // Uploads only the part filled this frame: 12 vertices make 12 × 7 × 4 = 336 bytes.
        fixed (float* d = _data)
            _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices * FloatsPerVertex * 4), d, BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices);
        triangles += vertices / 3;
        return 1;
    }

    int Append(LineRenderer line, Vector3 eye, int vertices)
    {
        var points = line.Points;
        if (points.Count < 2 || line.Width <= 0)
            return vertices;
        Reserve(vertices + (points.Count - 1) * 6);
        var half = line.Width * 0.5f;
        var world = line.Transform.WorldMatrix;
        // Each segment's end becomes the next one's start, so a local point is transformed just
        // once.
        var previous = line.WorldSpace ? points[0] : Vector3.Transform(points[0], world);
        for (var i = 1; i < points.Count; i++)
        {
            var next = line.WorldSpace ? points[i] : Vector3.Transform(points[i], world);
            vertices = Segment(vertices, previous, next, eye, half, line.Color);
            previous = next;
        }
        return vertices;
    }

    /// <summary>
    /// Takes the total vertex count, not the number to add. Resizing keeps what earlier lines
    /// wrote; 400 vertices need 2800 floats, more than the initial 2688, so the array grows to
    /// 5600.
    /// </summary>
    void Reserve(int vertices)
    {
        var needed = vertices * FloatsPerVertex;
        if (_data.Length < needed)
            Array.Resize(ref _data, needed * 2);
    }

    /// <summary>One camera-facing ribbon from <paramref name="from"/> to <paramref name="to"/>; room must be reserved.</summary>
    int Segment(int vertices, Vector3 from, Vector3 to, Vector3 eye, float half, Vector4 color)
    {
        // Perpendicular to both the segment and the sight line to its midpoint. With the eye at
        // the origin, (−1,0,5) to (1,0,5) gives (0,−10,0), so the ribbon widens vertically.
        var side = Vector3.Cross(to - from, (from + to) * 0.5f - eye);
        // A segment of no length, or one pointing straight at the eye, has no sideways direction,
        // and normalising would give NaN.
        if (side.LengthSquared() <= 1e-12f)
            return vertices;
        side = Vector3.Normalize(side) * half;
        var a = from - side;
        var b = from + side;
        var c = to + side;
        var d = to - side;
        // Triangles a-b-c and a-c-d share the diagonal from a to c.
        vertices = Put(vertices, a, color);
        vertices = Put(vertices, b, color);
        vertices = Put(vertices, c, color);
        vertices = Put(vertices, a, color);
        vertices = Put(vertices, c, color);
        return Put(vertices, d, color);
    }

    int Put(int vertex, Vector3 p, Vector4 c)
    {
        var o = vertex * FloatsPerVertex;
        _data[o] = p.X;
        _data[o + 1] = p.Y;
        _data[o + 2] = p.Z;
        _data[o + 3] = c.X;
        _data[o + 4] = c.Y;
        _data[o + 5] = c.Z;
        _data[o + 6] = c.W;
        return vertex + 1;
    }

    public void Dispose()
    {
        _shader.Dispose();
        _gl.DropBuffer(_vbo);
        _gl.DropVertexArray(_vao);
    }
}
