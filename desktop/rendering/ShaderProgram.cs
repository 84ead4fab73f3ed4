using System.Numerics;
using Silk.NET.OpenGL;

namespace Skyramp.Desktop;

/// <summary>A linked vertex and fragment shader pair with its uniform locations looked up once.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL _gl;
    readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, string vertex, string fragment)
    {
        _gl = gl;
        var vs = Compile(ShaderType.VertexShader, name, vertex);
        var fs = Compile(ShaderType.FragmentShader, name, fragment);
        Handle = gl.NewProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        gl.DropShader(vs);
        gl.DropShader(fs);
        if (linked == 0)
            throw new InvalidOperationException($"Shader '{name}' did not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => _gl.UseProgram(Handle);

    /// <summary>The location of a uniform, −1 when the compiler dropped it. Look these up once, outside the frame.</summary>
    public int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(Handle, name);
        return location;
    }

    public unsafe void Set(int location, in Matrix4x4 m)
    {
        // System.Numerics stores rows; GL reads columns, so GLSL sees the transpose and M * v there is v * M here.
        fixed (float* p = &m.M11)
            _gl.UniformMatrix4(location, 1, false, p);
    }

    public void Set(int location, Vector4 v) => _gl.Uniform4(location, v.X, v.Y, v.Z, v.W);

    public void Set(int location, Vector3 v) => _gl.Uniform3(location, v.X, v.Y, v.Z);

    public void Set(int location, Vector2 v) => _gl.Uniform2(location, v.X, v.Y);

    public void Set(int location, float v) => _gl.Uniform1(location, v);

    public void Set(int location, int v) => _gl.Uniform1(location, v);

    uint Compile(ShaderType type, string name, string source)
    {
        var shader = _gl.NewShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.GetShader(shader, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"Shader '{name}' ({type}) did not compile: {_gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    public void Dispose() => _gl.DropProgram(Handle);
}
