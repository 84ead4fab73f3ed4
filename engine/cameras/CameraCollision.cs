using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Keeps a camera out of walls and the ground: a sphere is swept from the point the camera looks at toward where the
/// camera wants to be, and the camera stops where the sphere first touches. It pulls in at once, so nothing is ever
/// seen through, and eases back out when the way clears, so a post sweeping past does not make the view jump.
/// </summary>
public sealed class CameraCollision
{
    float _distance = float.PositiveInfinity;
    float _velocity;

    /// <summary>Metres kept between the camera and any surface; more than the near clip's half diagonal.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>What the camera may not enter. Bodies that move with the target (the hero, the car) belong off it.</summary>
    public int LayerMask { get; set; } = Layers.Mask(Layers.Default, Layers.Ground);

    /// <summary>Seconds to ease back out once the way is clear.</summary>
    public float ReturnTime { get; set; } = 0.35f;

    /// <summary>The closest the camera comes to its pivot, metres.</summary>
    public float MinDistance { get; set; } = 0.2f;

    /// <summary>Whether the last step had to pull the camera in.</summary>
    public bool IsObstructed { get; private set; }

    /// <summary>Forgets the eased distance, so that the next step places the camera at once (after a cut).</summary>
    public void Reset()
    {
        _distance = float.PositiveInfinity;
        _velocity = 0f;
    }

    /// <summary>Where the camera may stand on its way from <paramref name="pivot"/> to <paramref name="desired"/>.</summary>
    public Vector3 Resolve(Vector3 pivot, Vector3 desired, float dt)
    {
        var offset = desired - pivot;
        var full = offset.Length();
        if (full < 1e-4f || GameRuntime.Current == null)
            return desired;
        var direction = offset / full;
        var allowed = Allowed(pivot, direction, full);
        IsObstructed = allowed < full;
        if (allowed <= _distance || dt <= 0f)
        {
            _distance = allowed;
            _velocity = 0f;
        }
        else
            _distance = Math.Min(allowed, MathX.SmoothDamp(_distance, allowed, ref _velocity, ReturnTime, dt));
        return pivot + direction * Math.Min(_distance, full);
    }

    /// <summary>As <see cref="Resolve"/> at once, without easing and without touching its state (for blends).</summary>
    public Vector3 Limit(Vector3 pivot, Vector3 desired)
    {
        var offset = desired - pivot;
        var full = offset.Length();
        if (full < 1e-4f || GameRuntime.Current == null)
            return desired;
        var direction = offset / full;
        return pivot + direction * Allowed(pivot, direction, full);
    }

    float Allowed(Vector3 pivot, Vector3 direction, float full)
    {
        // A sweep that starts inside a collider does not see it, so a pivot pressed against a wall falls back to a ray.
        var hit = Physics.CheckSphere(pivot, Radius, LayerMask, includeTriggers: false)
            ? Physics.Raycast(pivot, direction, out var h, full + Radius, LayerMask) ? h.Distance - Radius : float.NaN
            : Physics.SphereCast(pivot, Radius, direction, out var s, full, LayerMask) ? s.Distance : float.NaN;
        return !float.IsNaN(hit) && hit < full ? Math.Max(MinDistance, hit) : full;
    }
}
