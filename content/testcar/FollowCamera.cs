using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.TestCar;

/// <summary>
/// A plain chase camera for the test field: behind and above the followed point along its level heading, eased so
/// bumps do not shake it. It reads the interpolated pose after the frame's updates, so it never jitters.
/// </summary>
sealed class FollowCamera : Component
{
    public Transform? Target;
    public float Distance = 9f;
    public float Height = 3.2f;
    public float SmoothTime = 0.15f;
    Vector3 _velocity;
    Vector3 _heading = Vector3.UnitZ;

    protected override void LateUpdate()
    {
        if (Target == null)
            return;
        var forward = Target.Forward with { Y = 0f };
        if (forward.LengthSquared() > 0.01f)
            _heading = Vector3.Normalize(forward);
        var wanted = Target.Position - _heading * Distance + Vector3.UnitY * Height;
        Transform.Position = MathX.SmoothDamp(Transform.Position, wanted, ref _velocity, SmoothTime, Time.DeltaTime);
        Transform.LookAt(Target.Position + Vector3.UnitY * 0.8f);
    }
}
