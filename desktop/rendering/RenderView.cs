using System.Numerics;

namespace Skyramp.Desktop;

/// <summary>What every pass of one frame shares about the camera and the fog.</summary>
readonly record struct RenderView(Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 FogColor, Vector2 Fog);
