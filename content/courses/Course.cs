using System.Numerics;

namespace Skyramp.Content.Courses;

/// <summary>
/// A level's road, described in the order it is driven. The one description yields the deck and its dressing, the
/// collider, the markers for volumes and spawn points, and the autopilot's route (see <see cref="Build"/>). Lengths
/// and heights are metres, angles degrees; a course starts at <see cref="Origin"/> heading along +z.
/// </summary>
public sealed class Course
{
    readonly List<CoursePart> _parts = [];

    public Course(Palette palette, float width)
    {
        if (width <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A road needs a positive width");
        Palette = palette;
        Width = width;
    }

    public Palette Palette { get; }
    /// <summary>The deck between the kerbs, metres.</summary>
    public float Width { get; }
    public Vector3 Origin { get; init; }
    /// <summary>Yaw of the first stretch, degrees; positive turns right.</summary>
    public float Heading { get; init; }

    /// <summary>A 30 m start straight with spawn points for the cars and, behind them, the heroes.</summary>
    public Course Start(int heroes, int cars) => Add(new StartPart(Positive(heroes, nameof(heroes)), Positive(cars, nameof(cars))));

    public Course Straight(float length) => Add(new StraightPart(Positive(length, nameof(length))));

    /// <summary>Bends right by <paramref name="degrees"/> on a circle of <paramref name="radius"/>, banked toward the inside.</summary>
    public Course Right(float degrees, float radius, float bank = 0) => Bend(MathF.Abs(degrees), radius, bank);

    public Course Left(float degrees, float radius, float bank = 0) => Bend(-MathF.Abs(degrees), radius, bank);

    /// <summary>
    /// Goes down <paramref name="height"/>: a curve over, a slope, a curve back to level, each curve of <paramref name="radius"/>.
    /// With <paramref name="easeOver"/> the crest bends no faster than a car arriving at the predicted speed falls, so a
    /// fast car stays on the slope instead of flying past it.
    /// </summary>
    public Course Drop(float height, float radius, bool easeOver = false) =>
        Add(new DropPart(Positive(height, nameof(height)), Positive(radius, nameof(radius)), easeOver));

    /// <summary>Curves up to <paramref name="degrees"/> and holds that angle for a straight <paramref name="lip"/>.</summary>
    public Course Kicker(float degrees, float lip, float radius = 60f)
    {
        if (degrees is <= 0 or >= 80)
            throw new ArgumentOutOfRangeException(nameof(degrees), "A kicker rises between 0 and 80 degrees");
        return Add(new KickerPart(degrees, Math.Max(0, lip), Positive(radius, nameof(radius))));
    }

    /// <summary>Open air <paramref name="length"/> metres across; the road goes on <paramref name="fall"/> metres lower.</summary>
    public Course Gap(float length, float fall = 0) => Add(new GapPart(Positive(length, nameof(length)), fall));

    /// <summary>A wide landing pad with bands worth <paramref name="points"/>, the centre first, aimed where a jump lands.</summary>
    public Course Target(int[] points)
    {
        if (points.Length == 0)
            throw new ArgumentException("A target needs at least one band", nameof(points));
        return Add(new TargetPart(points));
    }

    /// <summary>A straight whose deck is a boost pad.</summary>
    public Course Boost(float length) => Add(new BoostPart(Positive(length, nameof(length))));

    /// <summary>A straight in a trough whose walls curve up <paramref name="depth"/> metres either side.</summary>
    public Course HalfPipe(float length, float depth) =>
        Add(new HalfPipePart(Positive(length, nameof(length)), Positive(depth, nameof(depth))));

    /// <summary>A straight with a block in its middle, <paramref name="offset"/> metres right of the centre (negative: left).</summary>
    public Course Obstacle(float offset, float length = 40f)
    {
        if (offset == 0 || MathF.Abs(offset) >= Width * 0.5f)
            throw new ArgumentOutOfRangeException(nameof(offset), "A block stands off the centre line, on the deck");
        return Add(new ObstaclePart(offset, Positive(length, nameof(length))));
    }

    /// <summary>Lays the course out: meshes, markers and route; nothing is put in a scene yet.</summary>
    public CourseLayout Build()
    {
        var tracer = new CourseTracer(Origin, Heading, Width);
        tracer.Trace(_parts);
        var paint = CoursePaint.Of(Palette);
        return new CourseLayout(paint, CourseMesher.Solid(tracer, paint), CourseMesher.Dressing(tracer, paint), tracer.Markers,
            tracer.Route(), tracer.Gaps, tracer.Blocks, tracer.KerbOuter);
    }

    Course Bend(float degrees, float radius, float bank)
    {
        if (degrees == 0)
            throw new ArgumentOutOfRangeException(nameof(degrees), "A bend turns");
        if (bank is < 0 or >= 60)
            throw new ArgumentOutOfRangeException(nameof(bank), "Banking is between 0 and 60 degrees");
        return Add(new BendPart(degrees, Positive(radius, nameof(radius)), bank));
    }

    Course Add(CoursePart part)
    {
        _parts.Add(part);
        return this;
    }

    static T Positive<T>(T value, string name) where T : INumber<T> =>
        value > T.Zero ? value : throw new ArgumentOutOfRangeException(name, value, "Must be positive");
}
