using System.Numerics;

namespace Skyramp.Engine;

/// <summary>Where a camera is, where it looks and how wide: what a virtual camera proposes and the brain shows.</summary>
public readonly record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>
    /// The state <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>, eased in and out so
    /// that a blend neither jerks at its start nor stops dead at its end.
    /// </summary>
    public static CameraState Blend(in CameraState a, in CameraState b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var eased = t * t * (3f - 2f * t);
        return new CameraState(
            Vector3.Lerp(a.Position, b.Position, eased),
            Quaternion.Slerp(a.Rotation, b.Rotation, eased),
            a.FieldOfView + (b.FieldOfView - a.FieldOfView) * eased);
    }
}
