using Silk.NET.OpenGL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>Draws the loaded scenes into the window's back buffer.</summary>
public sealed class SceneRenderer(GL gl)
{
    public void Render(GameRuntime runtime, int width, int height)
    {
        var sky = runtime.ActiveScene?.Look.SkyHorizon ?? new System.Numerics.Vector3(0.5f);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(sky.X, sky.Y, sky.Z, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
