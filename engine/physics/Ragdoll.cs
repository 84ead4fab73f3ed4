using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// A figure of jointed bodies under one root: throws them as one and tells where the figure is. The bodies are
/// found under the root when first asked for.
/// </summary>
public sealed class Ragdoll : Component
{
    List<Rigidbody>? _bodies;

    /// <summary>The body the others hang from, directly or not; its position is the figure's.</summary>
    public Rigidbody? Pelvis { get; set; }

    public IReadOnlyList<Rigidbody> Bodies => _bodies ??= SceneObject.GetComponentsInChildren<Rigidbody>(includeInactive: true);

    /// <summary>Every body takes the same velocity, m/s, so the figure leaves whole without stretching its joints.</summary>
    public void Launch(Vector3 velocity, Vector3 spin = default)
    {
        foreach (var body in Bodies)
        {
            body.Velocity = velocity;
            body.AngularVelocity = spin;
        }
    }

    /// <summary>The fastest any body is moving, m/s: near 0 once the figure lies still.</summary>
    public float TopSpeed
    {
        get
        {
            var top = 0f;
            foreach (var body in Bodies)
                top = MathF.Max(top, body.Velocity.Length());
            return top;
        }
    }
}
