using System.Numerics;

namespace Skyramp.Engine;

/// <summary>A flat ribbon through <see cref="Points"/> that turns to face the camera, unlit: trails, guides, aim lines.</summary>
public sealed class LineRenderer : Component
{
    static readonly List<LineRenderer> Live = [];

    static LineRenderer() => Statics.Register(() => Live.Clear());

    public static IReadOnlyList<LineRenderer> All => Live;

    /// <summary>Corners of the line; in world space, or in the object's space when <see cref="WorldSpace"/> is false.</summary>
    public List<Vector3> Points { get; } = [];
    public bool WorldSpace { get; set; } = true;
    /// <summary>Width in metres.</summary>
    public float Width { get; set; } = 0.2f;
    /// <summary>Linear RGBA; below 1 alpha blends.</summary>
    public Vector4 Color { get; set; } = Colors.White;

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
