using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Courses;

/// <summary>
/// Walks a course's parts once and lays down what they describe: the stations of the deck, the route with its
/// speeds, the markers, the blocks on the road and the target. The speed model is the career car on full throttle:
/// 14 m/s² scaled by its acceleration curve up to 70 m/s, less 6% of the speed per second for drag and suspension
/// (fitted: 59 m/s and 247 m of flight off a 22° kicker after a 60 m drop from the start, where 58 m/s and 212 to
/// 249 m were measured), plus gravity along the slope; it holds 10 m/s² of cornering and brakes at 12 m/s². Close
/// enough to aim the target at the touchdown and to tell the autopilot where to lift.
/// </summary>
sealed class CourseTracer
{
    public const float Step = 2.5f;
    public const float TopSpeed = 70f;
    const float Drive = 14f;
    const float Drag = 0.06f;
    const float Cornering = 10f;
    const float Braking = 12f;
    /// <summary>Sideways pull held through a weave round blocks, m/s²: more than a bend's, since it is brief.</summary>
    const float WeaveGrip = 14f;
    const float Gravity = 9.81f;
    /// <summary>The steepest a drop gets between its two curves.</summary>
    const float MaxDropSlope = 40f;
    /// <summary>How much gentler than the car's free fall a drop's crest bends.</summary>
    const float CrestMargin = 1.25f;
    const float KerbWidth = 1.1f;
    /// <summary>A boost pad multiplies top speed and drive by this for this many seconds from its start, as the pad's volume does by default.</summary>
    const float BoostFactor = 1.5f, BoostSeconds = 2f;

    readonly float _halfWidth;
    readonly List<RouteItem> _route = [];
    Vector3 _position;
    float _heading;
    float _climb;
    float _speed;
    int _run;
    int _part;
    float _boostLeft;
    float _lateral;
    /// <summary>How far past the end of the last gap the car is predicted to touch down, metres; null when not after a gap.</summary>
    float? _touchdown;
    /// <summary>Metres of deck after a gap still to leave off the route, because the car flies over them.</summary>
    float _routeSkip;

    public CourseTracer(Vector3 origin, float heading, float width)
    {
        _position = origin;
        _heading = heading;
        _halfWidth = width * 0.5f;
    }

    public List<CourseStation> Stations { get; } = [];
    public List<CourseMarker> Markers { get; } = [];
    /// <summary>Solid blocks on the deck: centre, turn and full size.</summary>
    public List<(Vector3 Centre, Quaternion Rotation, Vector3 Size)> Blocks { get; } = [];
    /// <summary>Painted rings of a target: centre, the pad's right, and each band's outer radius.</summary>
    public List<(Vector3 Centre, Vector3 Right, float[] Radii)> Targets { get; } = [];
    /// <summary>Where each gap leaves the deck and where the deck starts again.</summary>
    public List<(Vector3 Lip, Vector3 Landing)> Gaps { get; } = [];
    /// <summary>The stations at which each bend starts, for its chevrons and camera.</summary>
    public List<(int Station, float Degrees)> Bends { get; } = [];

    public float KerbOuter => _halfWidth + KerbWidth;

    public void Trace(IReadOnlyList<CoursePart> parts)
    {
        Emit(Section.Road, 0);
        for (_part = 0; _part < parts.Count; _part++)
        {
            var first = Stations.Count;
            var routeFirst = _route.Count;
            Lay(parts[_part]);
            OutOfBoundsUnder(first, routeFirst);
        }
    }

    public CourseRoute Route()
    {
        var n = _route.Count;
        var speeds = new float[n];
        for (var i = 0; i < n; i++)
            speeds[i] = _route[i].Speed;
        // Brake in time for what lies ahead, never across a flight: the run-up to a lip is flat out.
        speeds[n - 1] = 0;
        for (var i = n - 2; i >= 0; i--)
        {
            if (_route[i].Airborne || _route[i + 1].Airborne)
                continue;
            var d = Vector3.Distance(_route[i].Position, _route[i + 1].Position);
            speeds[i] = MathF.Min(speeds[i], MathF.Sqrt(speeds[i + 1] * speeds[i + 1] + 2 * Braking * d));
        }
        return new CourseRoute(_route.Select(r => r.Position).ToArray(), speeds, _route.Select(r => r.Airborne).ToArray());
    }

    void Lay(CoursePart part)
    {
        switch (part)
        {
            case StartPart s:
                LayStart(s);
                break;
            case StraightPart s:
                Run(s.Length, 0, 0, Section.Road, TopSpeed);
                break;
            case BendPart b:
                LayBend(b);
                break;
            case DropPart d:
                LayDrop(d);
                break;
            case KickerPart k:
                Run(k.Radius * k.Degrees * MathX.Deg2Rad, 0, k.Degrees, Section.Ramp, TopSpeed);
                Run(k.Lip, 0, 0, Section.Ramp, TopSpeed);
                break;
            case GapPart g:
                LayGap(g);
                break;
            case TargetPart t:
                LayTarget(t);
                break;
            case BoostPart b:
                var origin = Stations[^1];
                _boostLeft = BoostSeconds;
                Run(b.Length, 0, 0, Section.Boost, TopSpeed);
                Markers.Add(new CourseMarker(MarkerKind.Boost, Midway(origin, Stations[^1], 1.5f), origin.Rotation,
                    new Vector3(_halfWidth * 2, 3, b.Length)));
                break;
            case HalfPipePart h:
                Run(h.Length, 0, 0, Section.HalfPipe, 35f, h.Depth);
                break;
            case ObstaclePart o:
                LayObstacle(o);
                break;
            default:
                throw new ArgumentException($"Unknown course part {part}");
        }
    }

    void LayStart(StartPart s)
    {
        const float Length = 30f;
        var origin = Stations[^1];
        Run(Length, 0, 0, Section.Start, TopSpeed);
        var rotation = origin.Rotation;
        // Cars side by side 4.5 m apart, rows 8 m apart, ahead of the heroes who stand on the line behind them.
        var perRow = Math.Max(1, (int)(_halfWidth * 2 / 4.5f));
        for (var i = 0; i < s.Cars; i++)
        {
            var (row, col) = (i / perRow, i % perRow);
            var across = (col - (Math.Min(perRow, s.Cars - row * perRow) - 1) * 0.5f) * 4.5f;
            Markers.Add(new CourseMarker(MarkerKind.CarSpawn, origin.At(across, 0.6f, 20f - row * 8f), rotation,
                new Vector3(2, 1.2f, 4.4f), i));
        }
        for (var i = 0; i < s.Heroes; i++)
        {
            var across = (i - (s.Heroes - 1) * 0.5f) * 1.6f;
            Markers.Add(new CourseMarker(MarkerKind.HeroSpawn, origin.At(across, 0.9f, 4f), rotation, new Vector3(0.8f, 1.8f, 0.8f), i));
        }
    }

    void LayBend(BendPart b)
    {
        var arc = MathF.Abs(b.Degrees) * MathX.Deg2Rad * b.Radius;
        var n = Math.Max(1, (int)MathF.Ceiling(arc / Step));
        var cap = MathF.Sqrt(Cornering * b.Radius * (1 + MathF.Sin(b.Bank * MathX.Deg2Rad)));
        Bends.Add((Stations.Count - 1, b.Degrees));
        // The car rig keeps its heading: a recentering box at the entry and every 45° on, across the deck.
        var every = Math.Max(1, (int)(n * 45f / MathF.Abs(b.Degrees)));
        for (var i = 0; i < n; i++)
        {
            if (i % every == 0)
                Recenter(Stations[^1]);
            var t = (i + 1f) / n;
            // Banking eases in over the first third and out over the last.
            var bank = b.Bank * MathF.Sign(b.Degrees) * MathF.Min(1, MathF.Min(t, 1 - t) * 3);
            Advance(arc / n, b.Degrees / n, 0, cap);
            Emit(Section.Road, bank);
        }
    }

    void Recenter(CourseStation at) =>
        Markers.Add(new CourseMarker(MarkerKind.CameraRecentering, at.At(0, 3f), at.Rotation, new Vector3(KerbOuter * 2, 6, 4)));

    void LayDrop(DropPart d)
    {
        if (!d.EaseOver)
        {
            // Two curves of the given radius, with a straight slope between when the height allows it.
            var steepest = MathF.Min(MaxDropSlope * MathX.Deg2Rad, MathF.Acos(Math.Clamp(1 - d.Height / (2 * d.Radius), -1, 1)));
            var curves = 2 * d.Radius * (1 - MathF.Cos(steepest));
            var degrees = steepest * MathX.Rad2Deg;
            Run(d.Radius * steepest, 0, -degrees, Section.Road, TopSpeed);
            if (d.Height > curves + 0.01f)
                Run((d.Height - curves) / MathF.Sin(steepest), 0, 0, Section.Road, TopSpeed);
            Run(d.Radius * steepest, 0, degrees, Section.Road, TopSpeed);
            return;
        }
        // A car arriving fast would leave a tight crest and fly past the whole slope: the crest eases over no faster
        // than the car's own fall bends its path (curvature g cos(slope) / v², with a quarter to spare), and no tighter
        // than the given radius. It stops steepening where the height left only just holds the curve back to level.
        var top = _position.Y;
        var slope = 0f;
        while (slope < MaxDropSlope)
        {
            var follow = Gravity * MathF.Cos(slope * MathX.Deg2Rad) / (CrestMargin * MathF.Max(_speed * _speed, 1f));
            var step = MathF.Min(MathF.Min(follow, 1f / d.Radius) * Step * MathX.Rad2Deg, MaxDropSlope - slope);
            var next = slope + step;
            if (top - _position.Y + Step * MathF.Sin(next * MathX.Deg2Rad) + d.Radius * (1 - MathF.Cos(next * MathX.Deg2Rad)) > d.Height)
                break;
            slope = next;
            Run(Step, 0, -step, Section.Road, TopSpeed);
        }
        if (slope <= 0)
            throw new ArgumentException("A drop must be deeper than its curves");
        var rest = d.Height - (top - _position.Y) - d.Radius * (1 - MathF.Cos(slope * MathX.Deg2Rad));
        if (rest > 0.01f)
            Run(rest / MathF.Sin(slope * MathX.Deg2Rad), 0, 0, Section.Road, TopSpeed);
        Run(d.Radius * slope * MathX.Deg2Rad, 0, slope, Section.Road, TopSpeed);
    }

    void LayGap(GapPart g)
    {
        var lip = _position;
        var velocity = StationDirection() * _speed;
        var landingY = lip.Y - g.Fall;
        var level = RoadPath.Direction(_heading);
        // The flight, in 0.1 s steps, until it comes down through the landing's height.
        var p = lip;
        var v = velocity;
        var flown = 0f;
        for (var t = 0; t < 400; t++)
        {
            v.Y -= Gravity * 0.1f;
            p += v * 0.1f;
            _boostLeft -= 0.1f;
            if (p.Y <= landingY && v.Y < 0)
                break;
            _route.Add(new RouteItem(p, _speed, true));
        }
        flown = Vector3.Dot(p - lip, level);
        _touchdown = flown - g.Length;
        _routeSkip = MathF.Max(0, flown - g.Length);
        _position = lip + level * g.Length + new Vector3(0, -g.Fall, 0);
        _climb = 0;
        _speed = MathF.Sqrt(v.X * v.X + v.Z * v.Z);
        _run++;
        Gaps.Add((lip, _position));
        Emit(Section.Road, 0, route: false);
    }

    void LayTarget(TargetPart t)
    {
        var ring = _halfWidth * 0.75f;
        var radii = new float[t.Points.Length];
        for (var i = 0; i < radii.Length; i++)
            radii[i] = ring * (i + 1);
        var outer = radii.Length > 0 ? radii[^1] : ring;
        var halfWidth = MathF.Max(_halfWidth * 1.6f, outer + 3f);
        var centre = Math.Clamp(_touchdown ?? 0, outer + 4f, 400f);
        var stop = _speed * _speed / (2 * Braking);
        var length = centre + outer + stop + 10f;
        var origin = Stations[^1];
        var at = origin.At(0, 0.05f, centre);
        Targets.Add((at, origin.Right, radii));
        for (var i = 0; i < radii.Length; i++)
            Markers.Add(new CourseMarker(MarkerKind.Target, at + origin.Up, origin.Rotation, new Vector3(radii[i] * 2, 2, radii[i] * 2),
                t.Points[i]));
        // The pad widens where it starts, so restate its first station at full width.
        Stations[^1] = origin with { Section = Section.Target, HalfWidth = halfWidth };
        var skip = _touchdown ?? 0;
        _touchdown = null;
        _routeSkip = 0;
        Run(length, 0, 0, Section.Target, TopSpeed, halfWidth: halfWidth, skipRoute: skip);
    }

    void LayObstacle(ObstaclePart o)
    {
        var origin = Stations[^1];
        var size = new Vector3(MathF.Min(MathF.Abs(o.Offset) * 2, _halfWidth), 1.4f, 3f);
        var block = origin.At(o.Offset, size.Y * 0.5f, o.Length * 0.5f);
        Blocks.Add((block, origin.Rotation, size));
        // Swing to the free side on half a sine, widest at the block: blocks in a row on alternate sides make one
        // smooth weave. Its sideways pull, A (pi v / L)^2 at its widest, caps the speed through it.
        var n = Math.Max(1, (int)MathF.Ceiling(o.Length / Step));
        var away = -MathF.Sign(o.Offset) * _halfWidth * 0.5f;
        var cap = MathF.Min(40f, o.Length / MathF.PI * MathF.Sqrt(WeaveGrip / MathF.Abs(away)));
        for (var i = 0; i < n; i++)
        {
            var t = (i + 1f) / n;
            _lateral = away * MathF.Sin(MathF.PI * t);
            Advance(o.Length / n, 0, 0, cap);
            Emit(Section.Road, 0);
        }
        _lateral = 0;
    }

    /// <summary>Runs <paramref name="length"/> metres, turning and climbing evenly by the given degrees on the way.</summary>
    void Run(float length, float turn, float climb, Section section, float cap, float depth = 0, float? halfWidth = null,
        float skipRoute = -1)
    {
        var n = Math.Max(1, (int)MathF.Ceiling(length / Step));
        var along = 0f;
        for (var i = 0; i < n; i++)
        {
            Advance(length / n, turn / n, climb / n, cap);
            along += length / n;
            Emit(section, 0, depth, halfWidth, route: along > skipRoute);
        }
    }

    void Advance(float distance, float turn, float climb, float cap)
    {
        _routeSkip -= distance;
        _position += StationDirection(turn * 0.5f, climb * 0.5f) * distance;
        _heading += turn;
        _climb += climb;
        var boost = _boostLeft > 0 ? BoostFactor : 1f;
        var top = TopSpeed * boost;
        var gain = Drive * boost * Thrust(_speed / top) - Drag * _speed - Gravity * MathF.Sin(_climb * MathX.Deg2Rad);
        _speed = MathF.Min(cap >= TopSpeed ? top : cap, MathF.Sqrt(MathF.Max(0, _speed * _speed + 2 * gain * distance)));
        _boostLeft -= distance / MathF.Max(_speed, 1f);
    }

    /// <summary>The share of full acceleration left at a fraction of top speed: 0:1, .5:.8, .85:.45, 1:.15, linear between.</summary>
    static float Thrust(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t < 0.5f ? 1 - 0.4f * t : t < 0.85f ? 0.8f - (t - 0.5f) / 0.35f * 0.35f : 0.45f - (t - 0.85f) / 0.15f * 0.3f;
    }

    Vector3 StationDirection(float turn = 0, float climb = 0) => CourseStation.Direction(_heading + turn, _climb + climb);

    void Emit(Section section, float bank, float depth = 0, float? halfWidth = null, bool route = true)
    {
        var station = new CourseStation(_position, _heading, _climb, bank, section, _part, halfWidth ?? _halfWidth, _run, depth);
        Stations.Add(station);
        // The deck under a flight is not driven: the route goes on from where the car comes down.
        if (route && _routeSkip <= 0)
            _route.Add(new RouteItem(station.At(_lateral, 0), _speed, false));
    }

    static Vector3 Midway(CourseStation a, CourseStation b, float up) => (a.Position + b.Position) * 0.5f + a.Up * up;

    /// <summary>A box 20 m below the lowest point of a part, reaching past its ends and sides, that every fall meets.</summary>
    void OutOfBoundsUnder(int firstStation, int firstRoute)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = Math.Max(0, firstStation - 1); i < Stations.Count; i++)
        {
            min = Vector3.Min(min, Stations[i].Position);
            max = Vector3.Max(max, Stations[i].Position);
        }
        for (var i = firstRoute; i < _route.Count; i++)
        {
            min = Vector3.Min(min, _route[i].Position);
            max = Vector3.Max(max, _route[i].Position);
        }
        var margin = KerbOuter * 2 + 20f;
        const float Below = 20f, Thickness = 10f;
        var size = new Vector3(max.X - min.X + margin * 2, Thickness, max.Z - min.Z + margin * 2);
        var centre = new Vector3((min.X + max.X) * 0.5f, min.Y - Below - Thickness * 0.5f, (min.Z + max.Z) * 0.5f);
        Markers.Add(new CourseMarker(MarkerKind.OutOfBounds, centre, Quaternion.Identity, size, _part));
    }

    readonly record struct RouteItem(Vector3 Position, float Speed, bool Airborne);
}
