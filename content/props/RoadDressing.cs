using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>What stands beside a road so speed reads: marker posts and chevron boards at bends.</summary>
static class RoadDressing
{
    /// <summary>White posts with a red band, every <paramref name="every"/> path samples on both sides.</summary>
    public static void Posts(MeshBuilder b, RoadPath path, float offset, int every = 5)
    {
        var points = path.Points;
        for (var i = 0; i < points.Count; i += every)
        {
            var p = points[i];
            var next = points[Math.Min(points.Count - 1, i + 1)];
            var prev = points[Math.Max(0, i - 1)];
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, next - prev));
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var at = p + right * (offset * side);
                b.Color = Colors.White;
                b.Box(at + new Vector3(0, 0.6f, 0), new Vector3(0.22f, 1.2f, 0.22f));
                b.Color = Colors.Hex("#e8323c");
                b.Box(at + new Vector3(0, 1.05f, 0), new Vector3(0.24f, 0.22f, 0.24f));
            }
        }
    }

    /// <summary>A board of yellow chevrons on black, pointing toward +x in its own space, facing −z.</summary>
    public static void Chevrons(MeshBuilder b, Vector3 at, float yawDegrees, bool pointRight)
    {
        b.Push(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathX.Deg2Rad),
            new Vector3(pointRight ? 1 : -1, 1, 1));
        b.Color = Colors.Hex("#2b2b36");
        b.Box(new Vector3(0, 2.2f, 0.1f), new Vector3(4.2f, 1.4f, 0.15f));
        b.Color = Colors.White;
        b.Box(new Vector3(-1.5f, 0.75f, 0.1f), new Vector3(0.15f, 1.5f, 0.15f));
        b.Box(new Vector3(1.5f, 0.75f, 0.1f), new Vector3(0.15f, 1.5f, 0.15f));
        b.Color = Colors.Hex("#ffd23f");
        for (var i = -1; i <= 1; i++)
        {
            var x = i * 1.2f;
            // Each chevron is two slanted bars, each convex, meeting at the tip.
            b.Push(new Vector3(x, 2.2f, 0));
            b.Extrude([new(-0.45f, 0.55f), new(-0.15f, 0.55f), new(0.3f, 0f), new(0f, 0f)], 0.02f);
            b.Extrude([new(0f, 0f), new(0.3f, 0f), new(-0.15f, -0.55f), new(-0.45f, -0.55f)], 0.02f);
            b.Pop();
        }
        b.Pop();
    }
}
