using System.Numerics;

namespace Skyramp.Content.Cars;

/// <summary>The outline a car's body is built on; each car has its own.</summary>
public enum CarSilhouette { Saloon, CityCar, Pickup, Muscle, Van, Buggy, Sports, Hypercar }

/// <summary>
/// How one car looks and where its parts sit, in the car root's space (x right, y up, z forward, metres).
/// <see cref="BodySize"/> and <see cref="BodyCentre"/> give the root's box collider; the visible body may reach a
/// little past it. <see cref="WheelPositions"/> are the wheel pivots at rest: front left, front right, rear left,
/// rear right, all below y = 0.
/// </summary>
public sealed record CarLook(
    string Name,
    Vector3 BodySize,
    Vector3 BodyCentre,
    float WheelRadius,
    Vector3[] WheelPositions,
    CarSilhouette Silhouette,
    Vector4 Paint,
    Vector4 Accent,
    float WheelWidth = 0.3f)
{
    /// <summary>Height of the ground under the wheels at rest, in the root's space.</summary>
    public float GroundY => WheelPositions[0].Y - WheelRadius;

    /// <summary>Where the boost flame leaves the car: just behind the rear bumper, low down.</summary>
    public Vector3 ExhaustPosition => new(0, GroundY + 0.42f, BodyCentre.Z - BodySize.Z * 0.5f - 0.12f);
}
