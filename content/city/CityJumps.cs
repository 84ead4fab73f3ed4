using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.City;

/// <summary>
/// What cars drive on above the street: the jumps, the ramp and bridge up to the roof garage, and the garage's roof.
/// Each jump slopes back down behind its lip, so it can be driven over either way; a kicker's lip holds its angle for
/// a few metres, which is what throws a car cleanly. Drawn and collided with as one mesh, so wheels roll over seams.
/// </summary>
static class CityJumps
{
    /// <summary>The slope behind a lip, rise over run.</summary>
    const float BackSlope = 0.3f;
    /// <summary>The straight at a kicker's lip, metres.</summary>
    const float Lip = 3f;
    const float BridgeThickness = 1f;

    public static void Build(MeshBuilder b)
    {
        foreach (var jump in CityMap.Jumps)
            Jump(b, jump);
        RoofRamp(b);
    }

    static void Jump(MeshBuilder b, JumpSpec jump)
    {
        var profile = new List<Vector2>();
        if (jump.Kind == JumpKind.Ramp)
        {
            profile.Add(Vector2.Zero);
            profile.Add(new Vector2(jump.Length * 0.5f, jump.Height * 0.5f));
            profile.Add(new Vector2(jump.Length, jump.Height));
        }
        else
        {
            const int segments = 8;
            var end = jump.Height * MathF.PI / 180f;
            for (var i = 0; i <= segments; i++)
            {
                var a = end * i / segments;
                profile.Add(new Vector2(jump.Length * MathF.Sin(a), jump.Length * (1f - MathF.Cos(a))));
            }
            var top = profile[^1];
            profile.Add(top + new Vector2(MathF.Cos(end), MathF.Sin(end)) * Lip);
        }
        var lip = profile[^1];
        // A short flat top, then the slope back down to the street.
        profile.Add(lip + new Vector2(1.5f, 0f));
        profile.Add(new Vector2(lip.X + 1.5f + lip.Y / BackSlope, 0.02f));
        b.Push(jump.Start, jump.Rotation);
        b.Color = NoonPalette.RampA;
        b.Profile(Vector3.Zero, jump.Width, [.. profile], NoonPalette.RampB);
        // Rails of white paint along the top edges, so the jump's shape reads from afar.
        b.Color = Colors.White;
        for (var i = 0; i + 1 < profile.Count; i++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var x = side * (jump.Width * 0.5f - 0.3f);
                var p0 = new Vector3(x, profile[i].Y + 0.02f, profile[i].X);
                var p1 = new Vector3(x, profile[i + 1].Y + 0.02f, profile[i + 1].X);
                var across = new Vector3(0.3f, 0f, 0f);
                b.Quad(p0 - across, p1 - across, p1 + across, p0 + across, Vector3.UnitY);
            }
        }
        b.Pop();
    }

    /// <summary>The ramp from the street north of the garage up to its roof height, the bridge over the avenue, and the roof.</summary>
    static void RoofRamp(MeshBuilder b)
    {
        var foot = CityMap.RoofRampFoot;
        var (x0, z0, x1, z1) = CityMap.Garage;
        var length = foot.Z - (-90f);
        b.Push(foot, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        b.Color = CityPaint.Concrete;
        b.Ramp(Vector3.Zero, CityMap.RoofRampWidth, length, CityMap.RoofHeight, stripes: 8, stripeColor: Colors.Shade(CityPaint.Concrete, 0.9f));
        b.Pop();
        // The bridge: from the ramp's top across the avenue to the garage's roof.
        var half = CityMap.RoofRampWidth * 0.5f;
        b.Color = CityPaint.Concrete;
        var bridgeNear = foot.Z - length;
        b.Box(new Vector3(foot.X, CityMap.RoofHeight - BridgeThickness * 0.5f, (bridgeNear + z1) * 0.5f),
            new Vector3(CityMap.RoofRampWidth, BridgeThickness, bridgeNear - z1));
        b.Color = CityPaint.Red;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(new Vector3(foot.X + side * (half - 0.3f), CityMap.RoofHeight + 0.5f, (bridgeNear + z1) * 0.5f), new Vector3(0.5f, 1f, bridgeNear - z1));
        // The roof: a deck with painted parking bays.
        b.Color = CityPaint.Concrete;
        CityGround.Rect(b, x0, z0, x1, z1, CityMap.RoofHeight);
        b.Color = CityPaint.Line;
        for (var z = z0 + 6f; z < z1 - 4f; z += 3.5f)
        {
            CityGround.Rect(b, x0 + 3f, z, x0 + 9f, z + 0.2f, CityMap.RoofHeight + 0.04f);
            CityGround.Rect(b, x1 - 9f, z, x1 - 3f, z + 0.2f, CityMap.RoofHeight + 0.04f);
        }
    }

    /// <summary>The pillars under the bridge, standing on the sidewalks either side of the avenue it crosses.</summary>
    public static void Pillars(MeshBuilder b)
    {
        var foot = CityMap.RoofRampFoot;
        var half = CityMap.RoofRampWidth * 0.5f - 1f;
        b.Color = Colors.Shade(CityPaint.Concrete, 0.85f);
        foreach (var z in (ReadOnlySpan<float>)[-88.5f, -111.5f])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                b.Box(new Vector3(foot.X + side * half, (CityMap.RoofHeight - BridgeThickness) * 0.5f, z),
                    new Vector3(1.2f, CityMap.RoofHeight - BridgeThickness, 1.2f));
        }
    }
}
