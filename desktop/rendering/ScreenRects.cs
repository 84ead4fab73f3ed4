using Silk.NET.OpenGL;

namespace Skyramp.Desktop;

/// <summary>
/// Draws screen rectangles (pixels from the top left) as triangles in clip space, for the screen passes that
/// cover only part of the window.
/// </summary>
sealed unsafe class ScreenRects : IDisposable
{
    readonly GL _gl;
    readonly uint _vao, _vbo;
    float[] _vertices = new float[6 * 2 * 16];

    public ScreenRects(GL gl)
    {
        _gl = gl;
        _vao = gl.NewVertexArray();
        _vbo = gl.NewBuffer();
        gl.BindVertexArray(_vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 2 * sizeof(float), null);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws <paramref name="rects"/>, each shrunk by <paramref name="inset"/> pixels a side, with the program in use.</summary>
    public void Draw(ReadOnlySpan<PixelRect> rects, int width, int height, int inset = 0)
    {
        if (_vertices.Length < rects.Length * 12)
            _vertices = new float[rects.Length * 24];
        var n = 0;
        float sx = 2f / width, sy = 2f / height;
        foreach (var rect in rects)
        {
            var r = rect.Inset(inset);
            if (r.IsEmpty)
                continue;
            float left = r.X0 * sx - 1f, right = r.X1 * sx - 1f, top = 1f - r.Y0 * sy, bottom = 1f - r.Y1 * sy;
            ReadOnlySpan<float> corners = [left, top, right, top, right, bottom, left, top, right, bottom, left, bottom];
            corners.CopyTo(_vertices.AsSpan(n));
            n += corners.Length;
        }
        if (n == 0)
            return;
        _gl.BindVertexArray(_vao);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, new ReadOnlySpan<float>(_vertices, 0, n), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(n / 2));
    }

    public void Dispose()
    {
        _gl.DropBuffer(_vbo);
        _gl.DropVertexArray(_vao);
    }
}
