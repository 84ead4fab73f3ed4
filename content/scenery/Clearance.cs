using System.Numerics;

namespace Skyramp.Content.Scenery;

/// <summary>
/// The space a road keeps free of scenery: a corridor over the route as wide as the deck plus a margin, from a little
/// under the deck to the sky, so that nothing stands in the car's way, the cameras' view of it or a flight's arc.
/// Scenery that stays far enough under the deck may sit beneath it.
/// </summary>
sealed class Clearance
{
    /// <summary>Room beyond the deck's edge, metres: half-pipe lips, a camera swinging wide in a bend.</summary>
    const float Margin = 5f;
    /// <summary>How far under the deck a thing's top must stay to stand beneath the road, metres.</summary>
    const float Under = 7f;

    readonly Vector3[] _points;
    readonly float[] _reach;

    /// <param name="points">The route, in order.</param>
    /// <param name="reach">How far the deck reaches either side of the route.</param>
    /// <param name="wide">Places where the deck is wider (a target pad): a centre and the reach within 40 m of it.</param>
    public Clearance(IReadOnlyList<Vector3> points, float reach, ReadOnlySpan<(Vector3 Centre, float Reach)> wide = default)
    {
        _points = [.. points];
        _reach = new float[_points.Length];
        for (var i = 0; i < _points.Length; i++)
        {
            _reach[i] = reach;
            foreach (var (centre, r) in wide)
            {
                if (Flat(_points[i] - centre).Length() < r + 40f)
                    _reach[i] = MathF.Max(_reach[i], r);
            }
        }
    }

    /// <summary>Whether a column of <paramref name="radius"/> on <paramref name="at"/>, up to <paramref name="top"/>, keeps out.</summary>
    public bool Free(Vector3 at, float radius, float top)
    {
        for (var i = 0; i < _points.Length; i++)
        {
            var p = _points[i];
            if (top > p.Y - Under && Flat(p - at).LengthSquared() < Square(_reach[i] + radius + Margin))
                return false;
        }
        return true;
    }

    static float Square(float x) => x * x;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
