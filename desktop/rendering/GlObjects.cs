using Silk.NET.OpenGL;

namespace Skyramp.Desktop;

/// <summary>Live GL objects by kind: made by the renderer and not yet deleted.</summary>
public readonly record struct GlObjectCounts(int Textures, int Buffers, int VertexArrays, int Framebuffers, int Renderbuffers,
    int Programs, int Shaders)
{
    public override string ToString() =>
        $"{Textures} textures, {Buffers} buffers, {VertexArrays} vertex arrays, {Framebuffers} framebuffers, " +
        $"{Renderbuffers} renderbuffers, {Programs} programs, {Shaders} shaders";
}

/// <summary>
/// Every GL object the game makes or deletes goes through these, which keep count of the live ones: a count that
/// grows over scene changes is a leak. The window has one GL context, on the render thread, so plain counts do.
/// </summary>
public static class GlObjects
{
    static int _textures, _buffers, _vertexArrays, _framebuffers, _renderbuffers, _programs, _shaders;

    public static GlObjectCounts Live => new(_textures, _buffers, _vertexArrays, _framebuffers, _renderbuffers, _programs, _shaders);

    public static uint NewTexture(this GL gl)
    {
        _textures++;
        return gl.GenTexture();
    }

    public static void DropTexture(this GL gl, uint handle)
    {
        _textures--;
        gl.DeleteTexture(handle);
    }

    public static uint NewBuffer(this GL gl)
    {
        _buffers++;
        return gl.GenBuffer();
    }

    public static void DropBuffer(this GL gl, uint handle)
    {
        _buffers--;
        gl.DeleteBuffer(handle);
    }

    public static uint NewVertexArray(this GL gl)
    {
        _vertexArrays++;
        return gl.GenVertexArray();
    }

    public static void DropVertexArray(this GL gl, uint handle)
    {
        _vertexArrays--;
        gl.DeleteVertexArray(handle);
    }

    public static uint NewFramebuffer(this GL gl)
    {
        _framebuffers++;
        return gl.GenFramebuffer();
    }

    public static void DropFramebuffer(this GL gl, uint handle)
    {
        _framebuffers--;
        gl.DeleteFramebuffer(handle);
    }

    public static uint NewRenderbuffer(this GL gl)
    {
        _renderbuffers++;
        return gl.GenRenderbuffer();
    }

    public static void DropRenderbuffer(this GL gl, uint handle)
    {
        _renderbuffers--;
        gl.DeleteRenderbuffer(handle);
    }

    public static uint NewProgram(this GL gl)
    {
        _programs++;
        return gl.CreateProgram();
    }

    public static void DropProgram(this GL gl, uint handle)
    {
        _programs--;
        gl.DeleteProgram(handle);
    }

    public static uint NewShader(this GL gl, ShaderType type)
    {
        _shaders++;
        return gl.CreateShader(type);
    }

    public static void DropShader(this GL gl, uint handle)
    {
        _shaders--;
        gl.DeleteShader(handle);
    }
}
