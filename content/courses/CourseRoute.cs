using System.Numerics;

namespace Skyramp.Content.Courses;

/// <summary>
/// The line the autopilot drives: points on the deck (or in the air over a gap) with the speed, m/s, to hold there.
/// The speeds brake in time for bends and come to rest at the end.
/// </summary>
public sealed class CourseRoute
{
    public CourseRoute(Vector3[] points, float[] speeds, bool[] airborne)
    {
        Points = points;
        Speeds = speeds;
        Airborne = airborne;
    }

    public IReadOnlyList<Vector3> Points { get; }
    public IReadOnlyList<float> Speeds { get; }
    /// <summary>True where the car is flying: over a gap, until it touches down.</summary>
    public IReadOnlyList<bool> Airborne { get; }
    public int Count => Points.Count;

    /// <summary>The highest wanted speed on the route, m/s.</summary>
    public float TopSpeed => Speeds.Max();
}
