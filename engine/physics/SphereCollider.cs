/*
 * Supplies one sphere shape, sized from the radius when BuildShapes runs, which is why setting the
 * radius marks the shapes dirty.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Skyramp.Engine;

/// <summary>A sphere; uneven scale takes its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    float _radius = 0.5f;

    /// <summary>Metres, before scale.</summary>
    public float Radius
    {
        get => _radius;
        // Zero or negative input becomes 0.001, so the sphere never collapses.
        set { _radius = Math.Max(1e-3f, value); MarkShapesDirty(); }
    }

    internal override void BuildShapes(in Matrix4x4 toHost, Vector3 comOffset, List<RigidBodyShape> into)
    {
        var scale = ScaleOf(toHost);
        // Scale (1, 3, 2) with radius 0.5 gives 1.5.
        var radius = _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        into.Add(Place(new SphereShape(radius), toHost, comOffset, Quaternion.Identity));
    }
}
