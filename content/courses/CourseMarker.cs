using System.Numerics;

namespace Skyramp.Content.Courses;

/// <summary>What a marker asks the scene to put there.</summary>
public enum MarkerKind { OutOfBounds, CameraRecentering, Boost, Target, HeroSpawn, CarSpawn }

/// <summary>
/// A box a scene turns into a volume or a spawn point: centre and turn in world space, full size in metres along its
/// own axes. <see cref="Value"/> holds a target band's points, or the index of a spawn point.
/// </summary>
public sealed record CourseMarker(MarkerKind Kind, Vector3 Position, Quaternion Rotation, Vector3 Size, int Value = 0)
{
    /// <summary>Whether <paramref name="point"/> lies inside the box.</summary>
    public bool Contains(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var half = Size * 0.5f;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y && MathF.Abs(local.Z) <= half.Z;
    }
}
