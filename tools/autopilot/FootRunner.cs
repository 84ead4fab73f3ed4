using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>How the runner leaves a point of an on-foot route; at a wait it stands until the way ahead is clear.</summary>
public enum FootMove { Run, Jump, DoubleJump, Wait }

/// <summary>A point of an on-foot route, on the surface the hero runs on.</summary>
public readonly record struct FootPoint(Vector3 Position, FootMove Move);

/// <summary>
/// Runs a hero along a route of points, from where the hero and the camera are: its hands run along each stretch,
/// jump at take-off points timed for the reaction time, and jump again near the top of a double jump; at a wait
/// point they let go until <see cref="WayClear"/> says the way on to the next point is free. The hands are the
/// keyboard's unless others are given. Call <see cref="Step"/> once a frame.
/// </summary>
public sealed class FootRunner(IFootHands hands, IReadOnlyList<FootPoint> route)
{
    /// <summary>Metres per second the hero runs at: the jump is pressed this far times the reaction time ahead of its point.</summary>
    const float RunSpeed = 5.3f;
    /// <summary>Seconds after the first press of a double jump that the second goes in, near the top of the first.</summary>
    const float SecondPress = 0.33f;

    int _next = 1;
    float _secondAt = float.NaN;

    public FootRunner(VirtualPlayer player, IReadOnlyList<FootPoint> route) : this(new KeyFootHands(player), route) { }

    /// <summary>Whether the way from a wait point to the next point may be run now; without one the runner never waits.</summary>
    public Func<Vector3, Vector3, bool>? WayClear { get; init; }

    /// <summary>Seconds stood at wait points, all told.</summary>
    public float Waited { get; private set; }

    /// <summary>Times the hero was seen put back at the start.</summary>
    public int Falls { get; private set; }

    /// <summary>The index of the point being run to.</summary>
    public int Next => _next;

    /// <summary>Looks once and decides; true once the last point has been passed (the hands then let go).</summary>
    public bool Step(Vector3 hero, Vector3 camera)
    {
        var now = Time.RealTime;
        if (!float.IsNaN(_secondAt) && now >= _secondAt)
        {
            hands.Jump();
            _secondAt = float.NaN;
        }
        // Put back at the start after a fall: run the route again.
        if (_next > 2 && Flat(hero - route[0].Position).Length() < 2.5f && MathF.Abs(hero.Y - route[0].Position.Y) < 1.5f)
        {
            _next = 1;
            Falls++;
            // The card shown after a fall lets go of everything held: start afresh.
            hands.Stop();
        }
        if (_next >= route.Count)
        {
            hands.Stop();
            return true;
        }
        var target = route[_next];
        var from = route[_next - 1].Position;
        var line = Flat(target.Position - from);
        var dir = line.LengthSquared() > 1e-4f ? Vector2.Normalize(line) : SafeNormal(Flat(target.Position - hero));
        var toGo = Vector2.Dot(Flat(target.Position - hero), dir);
        // Decided a reaction time ahead, so that a take-off right behind a point is still pressed in time.
        var lead = RunSpeed * VirtualPlayer.ReactionTime + 0.05f;
        if (toGo <= lead)
        {
            switch (target.Move)
            {
                case FootMove.Wait when _next + 1 < route.Count && WayClear != null && !WayClear(target.Position, route[_next + 1].Position):
                    hands.Stop();
                    Waited += Time.DeltaTime;
                    return false;
                case FootMove.Jump:
                    hands.Jump();
                    break;
                case FootMove.DoubleJump:
                    hands.Jump();
                    _secondAt = now + SecondPress;
                    break;
            }
            _next++;
        }
        hands.Run(hero, camera, Flat(from), dir, now);
        return false;
    }

    /// <summary>Lets go of the run; a steering press under way runs out by itself.</summary>
    public void LetGo() => hands.Stop();

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    static Vector2 SafeNormal(Vector2 v) => v.LengthSquared() > 1e-6f ? Vector2.Normalize(v) : Vector2.UnitY;
}
