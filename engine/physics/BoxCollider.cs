using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Skyramp.Engine;

/// <summary>A box, <see cref="Size"/> metres along the object's local axes (before scale).</summary>
public sealed class BoxCollider : Collider
{
    Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set { _size = Vector3.Max(value, new Vector3(1e-3f)); MarkShapesDirty(); }
    }

    internal override void BuildShapes(in Matrix4x4 toHost, Vector3 comOffset, List<RigidBodyShape> into) =>
        into.Add(Place(new BoxShape(_size * ScaleOf(toHost)), toHost, comOffset, Quaternion.Identity));
}
