using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// The centre line of a road, sampled every <see cref="Step"/> metres: straights and arcs, each of which may climb.
/// Heading is yaw in degrees (0 runs along +z; positive turns right, toward +x).
/// </summary>
public sealed class RoadPath
{
    readonly List<Vector3> _points = [];

    public RoadPath(Vector3 start, float heading = 0f, float step = 3f)
    {
        if (step <= 0)
            throw new ArgumentOutOfRangeException(nameof(step), "The sample step must be positive");
        Step = step;
        Heading = heading;
        _points.Add(start);
    }

    public float Step { get; }
    public float Heading { get; private set; }
    public IReadOnlyList<Vector3> Points => _points;
    public Vector3 End => _points[^1];
    public Vector3 Forward => Direction(Heading);

    /// <summary>Runs <paramref name="length"/> metres ahead, rising <paramref name="rise"/> metres on the way.</summary>
    public RoadPath Straight(float length, float rise = 0f)
    {
        var n = Math.Max(1, (int)MathF.Round(length / Step));
        var start = End;
        var forward = Forward;
        for (var i = 1; i <= n; i++)
        {
            var t = (float)i / n;
            _points.Add(start + forward * (length * t) + new Vector3(0, rise * t, 0));
        }
        return this;
    }

    /// <summary>Bends by <paramref name="degrees"/> (positive right) on a circle of <paramref name="radius"/> metres.</summary>
    public RoadPath Turn(float degrees, float radius, float rise = 0f)
    {
        var arc = MathF.Abs(degrees) * MathX.Deg2Rad * radius;
        var n = Math.Max(1, (int)MathF.Round(arc / Step));
        var start = End;
        var side = MathF.Sign(degrees);
        var right = Direction(Heading + 90f);
        var centre = start + right * (radius * side);
        var startHeading = Heading;
        for (var i = 1; i <= n; i++)
        {
            var t = (float)i / n;
            var h = startHeading + degrees * t;
            // From the centre, the road lies opposite the side it turns toward.
            var offset = -Direction(h + 90f) * (radius * side);
            _points.Add(centre + offset + new Vector3(0, rise * t, 0));
        }
        Heading = startHeading + degrees;
        return this;
    }

    public static Vector3 Direction(float headingDegrees)
    {
        var r = headingDegrees * MathX.Deg2Rad;
        return new Vector3(MathF.Sin(r), 0, MathF.Cos(r));
    }
}
