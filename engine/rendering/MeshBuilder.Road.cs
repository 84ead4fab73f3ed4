using System.Numerics;

namespace Skyramp.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A road deck along <paramref name="path"/>, <paramref name="width"/> metres between its kerbs, its top at the path.
    /// The kerbs sit outside that width and change colour at every path sample, so the path's step is the stripe length.
    /// </summary>
    public MeshBuilder Road(RoadPath path, float width, RoadStyle? style = null)
    {
        style ??= new RoadStyle();
        var points = path.Points;
        if (points.Count < 2)
            return this;
        var keep = Color;
        var half = width * 0.5f;
        var down = new Vector3(0, -style.Thickness, 0);
        var kerbUp = new Vector3(0, style.KerbHeight, 0);
        var lineUp = new Vector3(0, 0.04f, 0);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var ra = RightAt(points, i);
            var rb = RightAt(points, i + 1);
            Vector3 la = a - ra * half, lb = b - rb * half, rA = a + ra * half, rB = b + rb * half;
            var up = Vector3.Cross(b - a, rb + ra);
            Color = style.Asphalt;
            Quad(la, lb, rB, rA, up);
            // Outer edges and underside, below the kerbs.
            var k = style.KerbWidth;
            Vector3 ola = la - ra * k, olb = lb - rb * k, ora = rA + ra * k, orb = rB + rb * k;
            Color = style.Side;
            Quad(ola, olb, olb + down, ola + down, -(ra + rb));
            Quad(ora, orb, orb + down, ora + down, ra + rb);
            Quad(ola + down, olb + down, orb + down, ora + down, -up);
            // Kerbs: a raised band on each side, striped per step.
            Color = (i & 1) == 0 ? style.KerbA : style.KerbB;
            Kerb(la, lb, ola, olb, kerbUp, up, -(ra + rb));
            Kerb(rA, rB, ora, orb, kerbUp, up, ra + rb);
            if (style.CentreLineWidth > 0 && (i & 1) == 0)
            {
                var w = style.CentreLineWidth * 0.5f;
                Color = style.CentreLine;
                Quad(a - ra * w + lineUp, b - rb * w + lineUp, b + rb * w + lineUp, a + ra * w + lineUp, up);
            }
        }
        Color = keep;
        return this;
    }

    /// <summary>One kerb block: top, the face toward the road, the outer face down to the deck's edge.</summary>
    void Kerb(Vector3 innerA, Vector3 innerB, Vector3 outerA, Vector3 outerB, Vector3 lift, Vector3 up, Vector3 outward)
    {
        Quad(innerA + lift, innerB + lift, outerB + lift, outerA + lift, up);
        Quad(innerA, innerB, innerB + lift, innerA + lift, -outward);
        Quad(outerA, outerB, outerB + lift, outerA + lift, outward);
    }

    /// <summary>The level right-hand direction at a sample, averaged over its neighbours so bends have no gaps.</summary>
    static Vector3 RightAt(IReadOnlyList<Vector3> points, int i)
    {
        var prev = points[Math.Max(0, i - 1)];
        var next = points[Math.Min(points.Count - 1, i + 1)];
        var forward = next - prev;
        forward.Y = 0;
        return Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
    }
}
