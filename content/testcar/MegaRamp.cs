using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.TestCar;

/// <summary>
/// The drop-and-kicker: a start deck 60 m above the run-out, bent down and back up on 60 m radii (a tighter bend
/// grounds the body at these speeds), a flat run, then a 22° kicker whose last 20 m are straight (a curved lip
/// throws cars nose-first). One mesh, so there are no seams to catch a wheel. Runs along +z from its start.
/// </summary>
static class MegaRamp
{
    public const float Drop = 60f;
    public const float Radius = 60f;
    public const float KickerDegrees = 22f;
    public const float Lip = 20f;
    public const float Width = 18f;
    /// <summary>Height of the run-out above the ramp's base.</summary>
    const float RunOut = 1f;
    const float Deck = 25f;
    const float DropSlope = 40f;
    const float FlatRun = 30f;

    /// <summary>The profile (z along, y up) from the start of the deck to the top of the lip.</summary>
    public static Vector2[] Profile()
    {
        var points = new List<Vector2> { new(0f, RunOut + Drop) };
        var at = new Vector2(Deck, RunOut + Drop);
        points.Add(at);
        var slope = DropSlope * MathX.Deg2Rad;
        at = Arc(points, at, 0f, -slope);
        var arcDrop = Radius * (1f - MathF.Cos(slope));
        var straight = (Drop - 2f * arcDrop) / MathF.Sin(slope);
        at += new Vector2(MathF.Cos(slope), -MathF.Sin(slope)) * straight;
        points.Add(at);
        at = Arc(points, at, -slope, 0f);
        at.X += FlatRun;
        points.Add(at);
        var kick = KickerDegrees * MathX.Deg2Rad;
        at = Arc(points, at, 0f, kick);
        at += new Vector2(MathF.Cos(kick), MathF.Sin(kick)) * Lip;
        points.Add(at);
        return [.. points];
    }

    /// <summary>Bends the profile from one slope to another (radians, up positive) on <see cref="Radius"/>, in 2 m facets.</summary>
    static Vector2 Arc(List<Vector2> points, Vector2 at, float from, float to)
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(Radius * MathF.Abs(to - from) / 2f));
        for (var i = 1; i <= steps; i++)
        {
            var a = from + (to - from) * (i - 0.5f) / steps;
            at += new Vector2(MathF.Cos(a), MathF.Sin(a)) * (Radius * MathF.Abs(to - from) / steps);
            points.Add(at);
        }
        return at;
    }

    /// <summary>
    /// Where a car is set down to take the drop: 3 m into the steep straight, past the crest. Over a convex crest at
    /// full throttle every car outruns gravity and flies onto the slope, so the run starts on the slope itself.
    /// </summary>
    public static Vector3 DropStart(Vector3 start)
    {
        var slope = DropSlope * MathX.Deg2Rad;
        var z = Deck + Radius * MathF.Sin(slope) + 3f * MathF.Cos(slope);
        var y = RunOut + Drop - Radius * (1f - MathF.Cos(slope)) - 3f * MathF.Sin(slope);
        return start + new Vector3(0f, y, z);
    }

    /// <summary>A car's heading down the drop: pitched nose-down to the slope.</summary>
    public static Quaternion DropHeading => MathX.FromEuler(DropSlope, 0f, 0f);

    /// <summary>The slope's upward normal, to lift a car clear of the deck when it is set down.</summary>
    public static Vector3 DropNormal => Vector3.Transform(Vector3.UnitY, DropHeading);

    /// <summary>Where the lip ends, relative to the start.</summary>
    public static Vector2 LipEnd => Profile()[^1];

    /// <summary>Builds the ramp as a solid ground mesh with a collider, starting at <paramref name="start"/>.</summary>
    public static SceneObject Place(Vector3 start, Vector4 color, Vector4 stripe)
    {
        var profile = Profile();
        var b = new MeshBuilder().WithColor(color);
        b.Profile(start, Width, profile, stripe);
        // The profile closes its back and bottom; close the front of the deck too.
        var h = Width / 2f;
        var top = profile[0].Y;
        b.Quad(start + new Vector3(h, 0f, 0f), start + new Vector3(-h, 0f, 0f), start + new Vector3(-h, top, 0f),
            start + new Vector3(h, top, 0f), -Vector3.UnitZ);
        var mesh = b.Build("MegaRamp");
        var o = new SceneObject("MegaRamp") { Layer = Layers.Ground };
        o.AddComponent(new MeshRenderer { Mesh = mesh });
        o.AddComponent<MeshCollider>().SetMesh(mesh.Positions, mesh.Indices);
        return o;
    }
}
