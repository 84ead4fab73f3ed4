using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Courses;

/// <summary>
/// Turns traced stations into meshes: the solid deck (kerbs, ramps, half-pipe walls, blocks; what cars touch) and the
/// dressing around it (lines, arrows, posts, arches, chevrons, target paint; seen, never touched).
/// </summary>
static class CourseMesher
{
    const float Thickness = 1.2f;
    const float KerbWidth = 1.1f;
    const float KerbHeight = 0.12f;
    const float Paint = 0.03f;

    public static MeshBuilder Solid(CourseTracer course, CoursePaint paint)
    {
        var b = new MeshBuilder();
        var stations = course.Stations;
        for (var i = 0; i < stations.Count; i++)
        {
            var s = stations[i];
            var section = CrossSection(s);
            var previousLength = i > 0 && stations[i - 1].Run == s.Run ? CrossSection(stations[i - 1]).Length : -1;
            if (previousLength != section.Length)
                Cap(b, s, section, -s.Forward, paint.Side);
            if (i + 1 == stations.Count || stations[i + 1].Run != s.Run)
            {
                Cap(b, s, section, s.Forward, paint.Side);
                continue;
            }
            var next = stations[i + 1];
            // Where the shape changes (into a half-pipe, say), this shape runs on to the next station, whose own
            // shape starts there behind a cap, so the deck never breaks.
            var nextSection = CrossSection(next);
            if (nextSection.Length != section.Length)
                nextSection = section;
            for (var k = 0; k + 1 < section.Length; k++)
            {
                b.Color = SegmentColor(s, i, k, section.Length, paint);
                Vector3 a0 = s.At(section[k].X, section[k].Y), a1 = s.At(section[k + 1].X, section[k + 1].Y);
                Vector3 b0 = next.At(nextSection[k].X, nextSection[k].Y), b1 = next.At(nextSection[k + 1].X, nextSection[k + 1].Y);
                // Outward is the segment's left-hand normal in the cross-section: up for a deck read left to right.
                var along = section[k + 1] - section[k];
                var outward = s.Right * -along.Y + s.Up * along.X;
                Strip(b, a0, a1, b1, b0, outward);
            }
            b.Color = paint.Side;
            Vector2 l = section[0], r = section[^1], nl = nextSection[0], nr = nextSection[^1];
            Strip(b, s.At(l.X, l.Y), next.At(nl.X, nl.Y), next.At(nl.X, -Thickness), s.At(l.X, -Thickness), -s.Right);
            Strip(b, s.At(r.X, r.Y), next.At(nr.X, nr.Y), next.At(nr.X, -Thickness), s.At(r.X, -Thickness), s.Right);
            Strip(b, s.At(l.X, -Thickness), next.At(nl.X, -Thickness), next.At(nr.X, -Thickness), s.At(r.X, -Thickness), -s.Up);
        }
        foreach (var (centre, rotation, size) in course.Blocks)
        {
            b.Push(centre, rotation);
            b.Color = paint.Accent;
            b.Box(Vector3.Zero, size);
            b.Color = Colors.White;
            b.Box(new Vector3(0, size.Y * 0.5f + 0.01f, 0), new Vector3(size.X * 0.98f, 0.02f, size.Z * 0.3f));
            b.Pop();
        }
        return b;
    }

    public static MeshBuilder Dressing(CourseTracer course, CoursePaint paint)
    {
        var b = new MeshBuilder();
        var stations = course.Stations;
        var postOffset = course.KerbOuter + 1.0f;
        for (var i = 0; i + 1 < stations.Count; i++)
        {
            var s = stations[i];
            var next = stations[i + 1];
            if (next.Run != s.Run)
                continue;
            var flat = s.Section is Section.Road or Section.Start;
            if (s.Section == Section.Road && (i & 1) == 0)
            {
                b.Color = paint.Line;
                b.Quad(s.At(-0.18f, Paint), s.At(0.18f, Paint), next.At(0.18f, Paint), next.At(-0.18f, Paint), s.Up);
            }
            if ((s.Section == Section.Road && i % 12 == 6) || (s.Section == Section.Boost && i % 2 == 0))
                Arrow(b, s, s.Section == Section.Boost ? Colors.White : paint.Line);
            var edge = CrossSection(s)[^1];
            if (i % 4 == 0 && s.Section != Section.Target)
                Posts(b, s, edge.X + 1.0f, edge.Y, paint);
            if (flat && MathF.Abs(s.Bank) < 0.5f && i % 24 == 12)
                Arch(b, s, postOffset + 0.6f, paint);
        }
        StartLine(b, course, paint);
        foreach (var (station, degrees) in course.Bends)
            BendBoards(b, course, station, degrees);
        foreach (var (centre, right, radii) in course.Targets)
            TargetRings(b, centre, right, radii, paint);
        return b;
    }

    /// <summary>A quad between two stations as two triangles: on bends and banking its corners are not in one plane.</summary>
    static void Strip(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d, Vector3 e, Vector3 outward)
    {
        b.Triangle(a, c, d, outward);
        b.Triangle(a, d, e, outward);
    }

    /// <summary>
    /// The top of the deck across a station, left to right, in (across, up) metres: kerbs either side of a flat deck,
    /// or a half-pipe's curved walls topped by kerbs.
    /// </summary>
    static Vector2[] CrossSection(CourseStation s)
    {
        var hw = s.HalfWidth;
        if (s.Section != Section.HalfPipe)
        {
            return [new(-hw - KerbWidth, KerbHeight), new(-hw, KerbHeight), new(-hw, 0), new(hw, 0), new(hw, KerbHeight),
                new(hw + KerbWidth, KerbHeight)];
        }
        const int Facets = 6;
        var d = s.Depth;
        var points = new Vector2[(Facets + 2) * 2];
        points[0] = new(-hw - d - KerbWidth, d);
        for (var k = 0; k <= Facets; k++)
        {
            var a = (Facets - k) * MathF.PI * 0.5f / Facets;
            points[1 + k] = new(-hw - d * MathF.Sin(a), d - d * MathF.Cos(a));
        }
        for (var k = 0; k < Facets + 2; k++)
            points[^(k + 1)] = points[k] with { X = -points[k].X };
        return points;
    }

    static Vector4 SegmentColor(CourseStation s, int index, int segment, int count, CoursePaint paint)
    {
        var kerb = (index & 1) == 0 ? paint.KerbA : paint.KerbB;
        var stripe = (index / 2 & 1) == 0 ? paint.RampA : paint.RampB;
        var edgeSegment = segment < 2 || segment >= count - 3;
        if (s.Section == Section.HalfPipe)
        {
            var middle = count / 2 - 1;
            return segment == 0 || segment == count - 2 ? kerb : segment == middle ? paint.Asphalt : stripe;
        }
        if (edgeSegment)
            return kerb;
        return s.Section switch
        {
            Section.Ramp => stripe,
            Section.Boost => paint.Boost,
            Section.Target => Colors.Shade(paint.Asphalt, 1.15f),
            _ => paint.Asphalt,
        };
    }

    /// <summary>Closes the deck's end facing <paramref name="outward"/>: each segment of the top down to the underside.</summary>
    static void Cap(MeshBuilder b, CourseStation s, Vector2[] section, Vector3 outward, Vector4 color)
    {
        b.Color = color;
        for (var k = 0; k + 1 < section.Length; k++)
        {
            Vector2 p = section[k], q = section[k + 1];
            b.Quad(s.At(p.X, p.Y), s.At(q.X, q.Y), s.At(q.X, -Thickness), s.At(p.X, -Thickness), outward);
        }
    }

    /// <summary>A chevron painted on the deck, pointing along the road.</summary>
    static void Arrow(MeshBuilder b, CourseStation s, Vector4 color)
    {
        b.Color = color;
        const float Up = Paint * 2;
        b.Quad(s.At(-1.6f, Up), s.At(0, Up, 1.6f), s.At(0, Up, 2.4f), s.At(-1.6f, Up, 0.8f), s.Up);
        b.Quad(s.At(1.6f, Up), s.At(0, Up, 1.6f), s.At(0, Up, 2.4f), s.At(1.6f, Up, 0.8f), s.Up);
    }

    /// <summary>White posts with a band in the accent colour either side, so that speed reads at the edge of sight.</summary>
    static void Posts(MeshBuilder b, CourseStation s, float offset, float baseHeight, CoursePaint paint)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Push(s.At(offset * side, baseHeight), s.Rotation);
            b.Color = paint.Post;
            b.Box(new Vector3(0, 0.7f, 0), new Vector3(0.25f, 1.4f, 0.25f));
            b.Color = paint.Accent;
            b.Box(new Vector3(0, 1.2f, 0), new Vector3(0.27f, 0.25f, 0.27f));
            b.Color = paint.Side;
            b.Box(new Vector3(0, -0.5f, 0), new Vector3(0.2f, 1.0f, 0.2f));
            b.Pop();
        }
    }

    /// <summary>A gate over the road: two striped legs and a beam, close enough to flick past.</summary>
    static void Arch(MeshBuilder b, CourseStation s, float offset, CoursePaint paint)
    {
        const float Height = 7f;
        b.Push(s.Position, s.Rotation);
        for (var k = 0; k < 7; k++)
        {
            b.Color = (k & 1) == 0 ? paint.Accent : paint.Post;
            var y = k * Height / 7;
            b.Box(new Vector3(-offset, y + Height / 14, 0), new Vector3(0.7f, Height / 7, 0.7f));
            b.Box(new Vector3(offset, y + Height / 14, 0), new Vector3(0.7f, Height / 7, 0.7f));
        }
        var span = offset * 2 + 0.7f;
        for (var k = 0; k < 9; k++)
        {
            b.Color = (k & 1) == 0 ? paint.Post : paint.Accent;
            var x = -span * 0.5f + (k + 0.5f) * span / 9;
            b.Box(new Vector3(x, Height + 0.45f, 0), new Vector3(span / 9, 0.9f, 0.8f));
        }
        b.Pop();
    }

    /// <summary>A chequered band across the deck where the start section begins, under an arch.</summary>
    static void StartLine(MeshBuilder b, CourseTracer course, CoursePaint paint)
    {
        var start = course.Stations.FindIndex(s => s.Section == Section.Start);
        if (start < 0)
            return;
        var s = course.Stations[start];
        var hw = s.HalfWidth;
        var n = (int)MathF.Round(hw * 2);
        for (var row = 0; row < 2; row++)
        {
            for (var k = 0; k < n; k++)
            {
                b.Color = ((k + row) & 1) == 0 ? Colors.White : Colors.Hex("#22232b");
                float x0 = -hw + k * hw * 2 / n, x1 = x0 + hw * 2 / n, z0 = 26f + row, z1 = z0 + 1;
                b.Quad(s.At(x0, Paint, z0), s.At(x1, Paint, z0), s.At(x1, Paint, z1), s.At(x0, Paint, z1), s.Up);
            }
        }
        Arch(b, course.Stations[start + (int)(27f / CourseTracer.Step)], course.KerbOuter + 1.6f, paint);
    }

    /// <summary>Chevron boards on the outside of a bend, one per 20° of it, each facing the traffic that reaches it.</summary>
    static void BendBoards(MeshBuilder b, CourseTracer course, int first, float degrees)
    {
        var right = degrees > 0;
        var count = (int)(MathF.Abs(degrees) / 20f);
        var length = BendLength(course, first);
        for (var k = 1; k <= count; k++)
        {
            var s = course.Stations[first + k * length / (count + 1)];
            var outside = right ? -1f : 1f;
            RoadDressing.Chevrons(b, s.At(outside * (course.KerbOuter + 3.5f), 0), s.Heading, pointRight: right);
        }
    }

    /// <summary>How many stations the bend starting after <paramref name="first"/> has.</summary>
    static int BendLength(CourseTracer course, int first)
    {
        var part = course.Stations[first + 1].Part;
        var n = 0;
        for (var i = first + 1; i < course.Stations.Count && course.Stations[i].Part == part; i++)
            n++;
        return n;
    }

    /// <summary>Concentric bands painted flat, the centre first, so the target reads from the top of the ramp.</summary>
    static void TargetRings(MeshBuilder b, Vector3 centre, Vector3 right, float[] radii, CoursePaint paint)
    {
        const int Segments = 40;
        Span<Vector3> disc = stackalloc Vector3[Segments];
        var lift = new Vector3(0, Paint, 0);
        for (var k = 0; k < Segments; k++)
        {
            var a = k * MathF.Tau / Segments;
            disc[k] = centre + lift + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * radii[0];
        }
        b.Color = paint.TargetBands[0];
        b.Polygon(disc, Vector3.UnitY);
        for (var i = 1; i < radii.Length; i++)
        {
            b.Color = paint.TargetBands[i % paint.TargetBands.Length];
            for (var k = 0; k < Segments; k++)
            {
                float a0 = k * MathF.Tau / Segments, a1 = (k + 1) * MathF.Tau / Segments;
                Vector3 d0 = new(MathF.Cos(a0), 0, MathF.Sin(a0)), d1 = new(MathF.Cos(a1), 0, MathF.Sin(a1));
                b.Quad(centre + lift + d0 * radii[i - 1], centre + lift + d0 * radii[i], centre + lift + d1 * radii[i],
                    centre + lift + d1 * radii[i - 1], Vector3.UnitY);
            }
        }
        // Flag poles either side of the bullseye, tall enough to see from the lip.
        var outer = radii[^1] + 1.5f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var yaw = MathF.Atan2(-right.Z, right.X);
            b.Push(centre + right * (side * outer), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
            b.Color = paint.Post;
            b.Box(new Vector3(0, 5f, 0), new Vector3(0.35f, 10f, 0.35f));
            b.Color = paint.TargetBands[0];
            b.Push(new Vector3(0, 7.6f, 0));
            b.Extrude([new(0, 0), new(0, 2.2f), new(-side * 3f, 1.1f)], 0.08f);
            b.Pop();
            b.Pop();
        }
    }
}
