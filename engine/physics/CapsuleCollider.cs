/*
 * Turns a radius, height and axis into a single capsule shape for the simulation. Setters clamp
 * their value and mark the shapes dirty, so a change takes effect when the world next calls
 * BuildShapes. That method bakes the host scale into the dimensions and turns the y-aligned
 * capsule onto the chosen axis.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Skyramp.Engine;

/// <summary>The local axis a capsule's length runs along.</summary>
public enum CapsuleAxis { X, Y, Z }

/// <summary>A capsule: <see cref="Height"/> is end to end, caps included.</summary>
public sealed class CapsuleCollider : Collider
{
    float _radius = 0.5f;
    float _height = 2f;
    CapsuleAxis _direction = CapsuleAxis.Y;

    public float Radius
    {
        get => _radius;
        set { _radius = Math.Max(1e-3f, value); MarkShapesDirty(); }
    }

    public float Height
    {
        get => _height;
        set { _height = Math.Max(0f, value); MarkShapesDirty(); }
    }

    public CapsuleAxis Direction
    {
        get => _direction;
        set { _direction = value; MarkShapesDirty(); }
    }

    internal override void BuildShapes(in Matrix4x4 toHost, Vector3 comOffset, List<RigidBodyShape> into)
    {
        var scale = ScaleOf(toHost);
        // A capsule's caps stay round, so the larger of the two cross-axis scales sets the radius.
        // A quarter turn about z lays the y axis along x, and one about x lays it along z.
        var (along, across, turn) = _direction switch
        {
            CapsuleAxis.X => (scale.X, MathF.Max(scale.Y, scale.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2)),
            CapsuleAxis.Z => (scale.Z, MathF.Max(scale.X, scale.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2)),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z), Quaternion.Identity),
        };
        var radius = _radius * across;
        // CapsuleShape takes the length between the cap centres, hence the two radii come off.
        // Radius 0.5 and height 2 at scale (1, 2, 3) along y give radius 1.5 and length 4 − 3 = 1;
        // a height under the diameter leaves a sphere.
        var length = MathF.Max(0f, _height * along - 2f * radius);
        into.Add(Place(new CapsuleShape(radius, length), toHost, comOffset, turn));
    }
}
