using System.Numerics;

namespace Skyramp.Content.City;

/// <summary>
/// Where everything in the city is, in metres on the island's top (y 0), x east and z north. A grid of avenues every
/// 100 m inside a ring road, the blocks between them, and the places that are not plain blocks: the drift plaza, the
/// roundabout, the park, the roof garage with its ramp and landing lot, and the jumps. The scene, the meshes and the
/// autopilot's drives all read this one description.
/// </summary>
public static class CityMap
{
    /// <summary>Half the side of the island, metres: it spans ±300 on both axes.</summary>
    public const float HalfSize = 300f;
    /// <summary>Avenue centre lines on both axes; the ring road runs at ±<see cref="Ring"/>.</summary>
    public static readonly float[] Avenues = [-200f, -100f, 0f, 100f, 200f];
    public const float Ring = 270f;
    public const float RoadWidth = 20f;
    /// <summary>The sidewalk round a block, metres.</summary>
    public const float Sidewalk = 4f;

    /// <summary>Every road centre line on one axis, the ring's included, in ascending order.</summary>
    public static IReadOnlyList<float> Lines { get; } = [-Ring, .. Avenues, Ring];

    /// <summary>The blocks between neighbouring road lines on one axis: from, to.</summary>
    public static IReadOnlyList<(float From, float To)> Bands { get; } =
        [.. Lines.Zip(Lines.Skip(1), (a, b) => (a + RoadWidth * 0.5f, b - RoadWidth * 0.5f))];

    /// <summary>Where the car and the hero start: on the avenue at x 100, facing north.</summary>
    public static readonly Vector3 CarSpawn = new(103f, 0f, -250f);
    public static readonly Vector3 HeroSpawn = new(99f, 0f, -256f);

    /// <summary>The gate whose volume arms drift pay, across the spawn avenue, and the small jump right behind it.</summary>
    public static readonly Vector3 DriftGate = new(100f, 0f, -238f);
    public static readonly Vector3 GateJump = new(100f, 0f, -228f);

    /// <summary>The paved square east of the spawn avenue, made for sliding round in circles.</summary>
    public static readonly Vector3 Plaza = new(150f, 0f, -150f);

    /// <summary>
    /// A stretch of loose sand across the spawn avenue past the big kicker's landing, before the ring road: a car that
    /// comes down from the kicker and drives on meets thick air and slows.
    /// </summary>
    public static readonly (float X0, float Z0, float X1, float Z1) SandTrap = (90f, 215f, 110f, 255f);
    public const float PlazaHalf = 40f;

    /// <summary>The roundabout at the city's centre: the ring of road and its island.</summary>
    public static readonly Vector3 Roundabout = Vector3.Zero;
    public const float RoundaboutRadius = 34f;
    public const float RoundaboutIsland = 14f;

    /// <summary>The park, a whole block west of the roundabout's north-west quarter.</summary>
    public static readonly (float X0, float Z0, float X1, float Z1) Park = (-90f, 10f, -10f, 90f);

    /// <summary>
    /// The roof garage: a block-sized building whose flat roof is driven on. A ramp rises to it from the street north of
    /// it, crossing the avenue at z −100 as a bridge; a kicker at the roof's south edge throws the car over the next
    /// avenue onto an open lot.
    /// </summary>
    public static readonly (float X0, float Z0, float X1, float Z1) Garage = (-185f, -185f, -115f, -115f);
    public const float RoofHeight = 10f;
    public static readonly Vector3 RoofRampFoot = new(-150f, 0f, -14f);
    public const float RoofRampWidth = 14f;
    public static readonly (float X0, float Z0, float X1, float Z1) LandingLot = (-190f, -260f, -110f, -210f);

    /// <summary>The jumps on the streets: start of the run-up at ground level, heading (degrees, 0 north), size.</summary>
    public static readonly JumpSpec[] Jumps =
    [
        new(GateJump, 0f, JumpKind.Ramp, Width: 12f, Length: 7f, Height: 0.9f),
        new(new Vector3(100f, 0f, 20f), 0f, JumpKind.Kicker, Width: 12f, Length: 40f, Height: 20f),
        new(new Vector3(-200f, 0f, 95f), 0f, JumpKind.Kicker, Width: 14f, Length: 60f, Height: 20f),
        new(new Vector3(-40f, 0f, -100f), 90f, JumpKind.Ramp, Width: 10f, Length: 10f, Height: 1.6f),
        new(new Vector3(40f, 0f, -104f), 270f, JumpKind.Ramp, Width: 8f, Length: 6f, Height: 0.7f),
        new(new Vector3(200f, 0f, 150f), 180f, JumpKind.Ramp, Width: 12f, Length: 14f, Height: 3f),
        new(new Vector3(-50f, 0f, 40f), 90f, JumpKind.Ramp, Width: 10f, Length: 9f, Height: 1.2f),
        new(new Vector3(-150f, RoofHeight, -163f), 180f, JumpKind.Kicker, Width: 14f, Length: 30f, Height: 14f),
    ];

    /// <summary>Whether a point lies on a road, the ring and the roundabout included.</summary>
    public static bool OnRoad(float x, float z)
    {
        var half = RoadWidth * 0.5f;
        foreach (var line in Lines)
        {
            if ((MathF.Abs(x - line) <= half && MathF.Abs(z) <= Ring + half) || (MathF.Abs(z - line) <= half && MathF.Abs(x) <= Ring + half))
                return true;
        }
        return new Vector2(x, z).Length() <= RoundaboutRadius;
    }
}

public enum JumpKind { Ramp, Kicker }

/// <summary>
/// One jump: a straight wedge (<see cref="Length"/> long, <see cref="Height"/> high) or a curved kicker (on a circle
/// of radius <see cref="Length"/>, rising to <see cref="Height"/> degrees), starting at <see cref="Start"/> and running
/// toward <see cref="Heading"/> degrees (0 north, 90 east).
/// </summary>
public readonly record struct JumpSpec(Vector3 Start, float Heading, JumpKind Kind, float Width, float Length, float Height)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, Heading * MathF.PI / 180f);

    /// <summary>The horizontal run of the jump, metres.</summary>
    public float Run => Kind == JumpKind.Ramp ? Length : Length * MathF.Sin(Height * MathF.PI / 180f);

    /// <summary>The height of the lip over the start, metres.</summary>
    public float Rise => Kind == JumpKind.Ramp ? Height : Length * (1f - MathF.Cos(Height * MathF.PI / 180f));
}
