using Silk.NET.OpenGL;

namespace Skyramp.Desktop;

/// <summary>One of the lit pass's programs with its uniforms, and whether it reads the shadow map.</summary>
sealed class LitProgram : IDisposable
{
    public LitProgram(GL gl, string name, string vertex, string fragment, bool shadowed)
    {
        Shader = new ShaderProgram(gl, name, vertex, fragment);
        Uniforms = new LitUniforms(Shader);
        Shadowed = shadowed;
    }

    public ShaderProgram Shader { get; }
    public LitUniforms Uniforms { get; }
    public bool Shadowed { get; }

    public void Dispose() => Shader.Dispose();
}
