using System.Numerics;

namespace Skyramp.Engine;

/// <summary>A UI group whose alpha fades everything beneath it.</summary>
public class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
}

/// <summary>A UI picture; <see cref="Color"/> is linear RGBA, 0..1.</summary>
public class Image : Component
{
    public Vector4 Color { get; set; } = Vector4.One;
}
