using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Courses;

/// <summary>
/// Moves its camera along a course's route at the route's speeds (at least 12 m/s), a car's length behind and above
/// the line and looking down it, so a developer sees the course as a driver would. Loops at the end.
/// </summary>
sealed class RouteFlyby : Component
{
    float[] _along = [];
    float _distance;

    public required CourseRoute Route { get; init; }
    /// <summary>Metres of route skipped before the flight starts.</summary>
    public float StartAt { get; init; }

    protected override void Start()
    {
        _along = new float[Route.Count];
        for (var i = 1; i < Route.Count; i++)
            _along[i] = _along[i - 1] + Vector3.Distance(Route.Points[i - 1], Route.Points[i]);
        _distance = StartAt;
    }

    protected override void LateUpdate()
    {
        _distance = (_distance + MathF.Max(12f, Route.Speeds[IndexAt(_distance)]) * Time.DeltaTime) % _along[^1];
        Transform.Position = PointAt(_distance - 9f) + new Vector3(0, 3.2f, 0);
        Transform.LookAt(PointAt(_distance + 30f) + new Vector3(0, 1f, 0));
    }

    int IndexAt(float distance)
    {
        var i = Array.BinarySearch(_along, Math.Clamp(distance, 0, _along[^1]));
        return Math.Clamp(i < 0 ? ~i : i, 1, _along.Length - 1);
    }

    Vector3 PointAt(float distance)
    {
        var i = IndexAt(distance);
        var span = _along[i] - _along[i - 1];
        var t = span > 0 ? Math.Clamp((distance - _along[i - 1]) / span, 0, 1) : 0;
        return Vector3.Lerp(Route.Points[i - 1], Route.Points[i], t);
    }
}
