using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>How the runner leaves a point of an on-foot route.</summary>
public enum FootMove { Run, Jump, DoubleJump }

/// <summary>A point of an on-foot route, on the surface the hero runs on.</summary>
public readonly record struct FootPoint(Vector3 Position, FootMove Move);

/// <summary>
/// Runs a hero along a route of points on the keyboard, from where the hero and the camera are: W held toward the
/// next point, short A or D presses to get back on the line, Space at take-off points timed for the reaction time,
/// and a second Space near the top of a double jump. Call <see cref="Step"/> once a frame.
/// </summary>
public sealed class FootRunner(VirtualPlayer player, IReadOnlyList<FootPoint> route)
{
    /// <summary>Metres per second the hero runs at: the jump is pressed this far times the reaction time ahead of its point.</summary>
    const float RunSpeed = 5.3f;
    /// <summary>Metres per second sideways with a side key held as well as W (at 45 degrees).</summary>
    const float SideSpeed = 3.7f;
    /// <summary>Off the line by more than this, metres, a side key is pressed.</summary>
    const float LineSlack = 0.1f;
    /// <summary>Seconds after the first press of a double jump that the second goes in, near the top of the first.</summary>
    const float SecondPress = 0.33f;

    int _next = 1;
    float _steerFree;
    float _secondAt = float.NaN;
    bool _running;

    /// <summary>Times the hero was seen put back at the start.</summary>
    public int Falls { get; private set; }

    /// <summary>The index of the point being run to.</summary>
    public int Next => _next;

    /// <summary>Looks once and decides; true once the last point has been passed (the keys are then let go).</summary>
    public bool Step(Vector3 hero, Vector3 camera)
    {
        var now = Time.RealTime;
        if (!float.IsNaN(_secondAt) && now >= _secondAt)
        {
            player.Tap(Key.Space);
            _secondAt = float.NaN;
        }
        // Put back at the start after a fall: run the route again.
        if (_next > 2 && Flat(hero - route[0].Position).Length() < 2.5f && MathF.Abs(hero.Y - route[0].Position.Y) < 1.5f)
        {
            _next = 1;
            Falls++;
            // The card shown after a fall lets go of every key: press W afresh.
            Run(false);
        }
        if (_next >= route.Count)
        {
            Run(false);
            return true;
        }
        var target = route[_next];
        var from = route[_next - 1].Position;
        var line = Flat(target.Position - from);
        var dir = line.LengthSquared() > 1e-4f ? Vector2.Normalize(line) : SafeNormal(Flat(target.Position - hero));
        var toGo = Vector2.Dot(Flat(target.Position - hero), dir);
        // Decided a reaction time ahead, so that a take-off right behind a point is still pressed in time.
        var lead = RunSpeed * VirtualPlayer.ReactionTime + 0.05f;
        if (target.Move == FootMove.Run)
        {
            if (toGo <= lead)
                _next++;
        }
        else if (toGo <= lead)
        {
            player.Tap(Key.Space);
            if (target.Move == FootMove.DoubleJump)
                _secondAt = now + SecondPress;
            _next++;
        }
        Run(true);
        Steer(hero, camera, Flat(from), dir, now);
        return false;
    }

    /// <summary>Lets go of W; a side press under way runs out by itself.</summary>
    public void LetGo() => Run(false);

    void Steer(Vector3 hero, Vector3 camera, Vector2 from, Vector2 dir, float now)
    {
        if (now < _steerFree)
            return;
        var flat = Flat(hero);
        var onLine = from + dir * Vector2.Dot(flat - from, dir);
        var ahead = SafeNormal(Flat(hero - camera));
        var right = new Vector2(ahead.Y, -ahead.X);
        var across = Vector2.Dot(onLine - flat, right);
        if (MathF.Abs(across) <= LineSlack)
            return;
        var seconds = MathF.Min(0.25f, MathF.Abs(across) / SideSpeed);
        player.Hold(across > 0 ? Key.D : Key.A, seconds);
        _steerFree = now + VirtualPlayer.ReactionTime + seconds + 0.05f;
    }

    void Run(bool down)
    {
        if (down == _running)
            return;
        _running = down;
        if (down)
            player.Press(Key.W);
        else
            player.Release(Key.W);
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    static Vector2 SafeNormal(Vector2 v) => v.LengthSquared() > 1e-6f ? Vector2.Normalize(v) : Vector2.UnitY;
}
