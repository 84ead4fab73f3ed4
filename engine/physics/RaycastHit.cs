using System.Numerics;

namespace Skyramp.Engine;

/// <summary>What a ray or a sweep met first.</summary>
public struct RaycastHit
{
    public Collider Collider;
    /// <summary>The contact point on the collider, world space.</summary>
    public Vector3 Point;
    /// <summary>Unit surface normal at the point, facing the caster.</summary>
    public Vector3 Normal;
    /// <summary>How far the ray or the swept shape travelled, metres.</summary>
    public float Distance;

    public readonly Rigidbody? Rigidbody => Collider?.AttachedRigidbody;
    public readonly SceneObject? SceneObject => Collider?.SceneObject;
    public readonly Transform? Transform => Collider?.Transform;
}
