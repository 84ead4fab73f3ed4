using System.Numerics;

namespace Skyramp.Engine;

/// <summary>One segment of the aids drawn as inside the editor, in world space.</summary>
public readonly record struct GizmoLine(Vector3 From, Vector3 To, Vector4 Color);

/// <summary>
/// The aids components draw as inside the editor (<see cref="Component.OnDrawGizmos"/>): lines and spheres in world
/// space, in the current <see cref="Color"/>, kept for the frame they are drawn in and drawn over the scene as thin
/// lines. A sphere is drawn as its three great circles, a solid one with rings between them too.
/// </summary>
public static class Gizmos
{
    const int CircleSegments = 24;
    static readonly List<GizmoLine> Drawn = [];

    static Gizmos() => Statics.Register(() =>
    {
        Drawn.Clear();
        Color = Vector4.One;
    });

    public static Vector4 Color { get; set; } = Vector4.One;

    /// <summary>This frame's segments, for the renderer.</summary>
    public static IReadOnlyList<GizmoLine> Lines => Drawn;

    internal static void BeginFrame()
    {
        Drawn.Clear();
        Color = Vector4.One;
    }

    public static void DrawLine(Vector3 from, Vector3 to) => Drawn.Add(new GizmoLine(from, to, Color));

    public static void DrawWireSphere(Vector3 centre, float radius)
    {
        Circle(centre, Vector3.UnitX, Vector3.UnitY, radius);
        Circle(centre, Vector3.UnitY, Vector3.UnitZ, radius);
        Circle(centre, Vector3.UnitZ, Vector3.UnitX, radius);
    }

    public static void DrawSphere(Vector3 centre, float radius)
    {
        DrawWireSphere(centre, radius);
        foreach (var height in (ReadOnlySpan<float>)[-0.7f, -0.35f, 0.35f, 0.7f])
        {
            var ring = radius * MathF.Sqrt(1f - height * height);
            Circle(centre + Vector3.UnitY * (radius * height), Vector3.UnitZ, Vector3.UnitX, ring);
        }
    }

    static void Circle(Vector3 centre, Vector3 a, Vector3 b, float radius)
    {
        var previous = centre + a * radius;
        for (var i = 1; i <= CircleSegments; i++)
        {
            var angle = i * MathF.Tau / CircleSegments;
            var next = centre + (a * MathF.Cos(angle) + b * MathF.Sin(angle)) * radius;
            Drawn.Add(new GizmoLine(previous, next, Color));
            previous = next;
        }
    }
}
