using System.Numerics;

namespace Skyramp.Content.City;

/// <summary>
/// The drives through the city that the autopilot takes, as points every couple of metres along street centre
/// lines: from the spawn through the drift gate and over its jump into the plaza; from the plaza up the avenue over
/// the big kicker; and on north over the island's edge.
/// </summary>
public static class CityDrives
{
    const float Spacing = 2f;

    public static Vector3 PlazaCentre => CityMap.Plaza;

    /// <summary>The circle the drift is slid round, metres from the plaza's centre.</summary>
    public const float DriftRadius = 26f;

    /// <summary>Up the spawn avenue and into the plaza along its north side, heading east: clockwise round the circle.</summary>
    public static IReadOnlyList<Vector3> ToPlaza { get; } =
        Line(CityMap.CarSpawn, new Vector3(Lane, 0f, CityMap.Plaza.Z + DriftRadius - 12f),
            new Vector3(Lane + 14f, 0f, CityMap.Plaza.Z + DriftRadius), new Vector3(CityMap.Plaza.X - 6f, 0f, CityMap.Plaza.Z + DriftRadius));

    public static IReadOnlyList<Vector3> ToJump { get; } =
        Line(new Vector3(CityMap.Plaza.X - 10f, 0f, CityMap.Plaza.Z + 8f), new Vector3(Lane - 2f, 0f, CityMap.Plaza.Z + 40f),
            new Vector3(Lane, 0f, Kicker.Start.Z - 40f), new Vector3(Lane, 0f, Kicker.Start.Z + 110f));

    /// <summary>From the kicker's lip until well down the avenue the car flies: there the wheel is let go.</summary>
    public static IReadOnlyList<bool> JumpAirborne { get; } =
        [.. ToJump.Select(p => p.Z > Kicker.Start.Z + Kicker.Run && p.Z < Kicker.Start.Z + Kicker.Run + 60f && MathF.Abs(p.X - Lane) < 1f)];

    public static IReadOnlyList<Vector3> ToEdge { get; } = Line(ToJump[^1], new Vector3(Lane, 0f, CityMap.HalfSize + 40f));

    static float Lane => CityMap.CarSpawn.X;

    /// <summary>The kicker up the spawn avenue, north of the plaza.</summary>
    static JumpSpec Kicker => CityMap.Jumps[1];

    /// <summary>Straight stretches between the corners, sampled every <see cref="Spacing"/> metres.</summary>
    static Vector3[] Line(params Vector3[] corners)
    {
        var points = new List<Vector3> { corners[0] };
        for (var i = 1; i < corners.Length; i++)
        {
            var from = corners[i - 1];
            var to = corners[i];
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / Spacing));
            for (var s = 1; s <= steps; s++)
                points.Add(Vector3.Lerp(from, to, (float)s / steps));
        }
        return [.. points];
    }
}
