using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Skyramp.Engine;

/// <summary>An upright cylinder along the object's local y, centred on <see cref="Collider.Center"/>; scale takes x for the radius.</summary>
public sealed class CylinderCollider : Collider
{
    float _radius = 0.5f;
    float _height = 1f;

    /// <summary>Metres, before scale.</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = Math.Max(1e-3f, value); MarkShapesDirty(); }
    }

    /// <summary>Metres, before scale.</summary>
    public float Height
    {
        get => _height;
        set { _height = Math.Max(1e-3f, value); MarkShapesDirty(); }
    }

    internal override void BuildShapes(in Matrix4x4 toHost, Vector3 comOffset, List<RigidBodyShape> into)
    {
        var scale = ScaleOf(toHost);
        into.Add(Place(new CylinderShape(_height * scale.Y, _radius * scale.X), toHost, comOffset, Quaternion.Identity));
    }
}
