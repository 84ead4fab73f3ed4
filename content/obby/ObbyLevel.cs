using System.Numerics;
using Skyramp.Content.Courses;

namespace Skyramp.Content.Obby;

/// <summary>
/// One obby level's description: the parkour, then the drive from the car to the target. The drive's course
/// starts where the parkour ends; its first straight holds the car.
/// </summary>
public sealed record ObbyLevel(string Name, ObbyCourse Parkour, Func<Vector3, Course> Drive, int Reward)
{
    /// <summary>Where the car trampoline lies, metres down the drive from its start; none when 0.</summary>
    public float CarTrampolineAt { get; init; }
}
