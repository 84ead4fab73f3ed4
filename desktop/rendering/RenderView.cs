using System.Numerics;

namespace Skyramp.Desktop;

/// <summary>
/// What every pass of one frame shares about the camera and the fog. <see cref="Fog"/> is what the shaders' fog
/// reads: where the fog starts, and one over the distance in which it thickens to whole.
/// </summary>
readonly record struct RenderView(Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 FogColor, Vector2 Fog)
{
    public static Vector2 FogRamp(float start, float end) => new(start, 1f / MathF.Max(end - start, 0.001f));
}
