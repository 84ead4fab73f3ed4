using Silk.NET.OpenGL;

namespace Skyramp.Desktop;

/// <summary>One of the lit pass's programs with its uniforms.</summary>
sealed class LitProgram : IDisposable
{
    public LitProgram(GL gl, string name, string vertex, string fragment)
    {
        Shader = new ShaderProgram(gl, name, vertex, fragment);
        Uniforms = new LitUniforms(Shader);
    }

    public ShaderProgram Shader { get; }
    public LitUniforms Uniforms { get; }

    public void Dispose() => Shader.Dispose();
}
