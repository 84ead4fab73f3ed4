using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// Steers a glider on the keyboard toward a point below it, from where things are: W flies on, A and D turn, Shift
/// sprints. Near enough above its aim it lets go of every direction key, so the glider slows and sinks onto it rather
/// than overshooting. Call it once a frame.
/// </summary>
public sealed class GliderPilot(VirtualPlayer player)
{
    /// <summary>Within this angle of the aim, degrees, the pilot does not turn.</summary>
    const float TurnSlack = 8f;
    /// <summary>Beyond this angle, degrees, W is let go so that the glider turns on the spot rather than arcing wide.</summary>
    const float WideTurn = 100f;

    readonly HashSet<Key> _down = [];
    Vector3 _last;
    float _lastTime = float.NaN;
    float _sink = 5f;
    float _speed;

    /// <summary>
    /// Flies toward <paramref name="aim"/>: on while it is farther across than the glider would drift while sinking
    /// to its height, and turning toward it whenever it lies off the nose.
    /// </summary>
    public void Fly(Vector3 glider, Vector3 gliderForward, Vector3 aim, bool sprint)
    {
        Watch(glider);
        Set(Key.LeftShift, sprint);
        var across = new Vector2(aim.X - glider.X, aim.Z - glider.Z);
        var distance = across.Length();
        var secondsLeft = MathF.Max(0f, glider.Y - aim.Y) / MathF.Max(1f, _sink);
        // What the glider still covers once the keys go: it slows at about 4 per second, a quarter of its speed,
        // plus what it covers while the hands react.
        var coasting = _speed * (0.25f + VirtualPlayer.ReactionTime);
        var wanted = distance > 1.5f && distance > coasting * MathF.Min(1f, secondsLeft);
        var facing = new Vector2(gliderForward.X, gliderForward.Z);
        var error = facing == Vector2.Zero || across == Vector2.Zero ? 0f
            : MathF.Atan2(facing.Y * across.X - facing.X * across.Y, Vector2.Dot(facing, across)) * MathX.Rad2Deg;
        Set(Key.W, wanted && MathF.Abs(error) < WideTurn);
        Set(Key.D, wanted && error > TurnSlack);
        Set(Key.A, wanted && error < -TurnSlack);
    }

    /// <summary>A press of a key that does nothing in flight, as a player dismisses a message.</summary>
    public void Tap(Key key) => player.Tap(key);

    public void LetGo()
    {
        foreach (var key in _down.ToArray())
            Set(key, false);
    }

    /// <summary>Judges the sink rate and the speed across from where the glider was at the last look.</summary>
    void Watch(Vector3 at)
    {
        var now = Time.RealTime;
        var dt = now - _lastTime;
        if (dt > 0f)
        {
            var sink = (_last.Y - at.Y) / dt;
            if (sink > 0.5f)
                _sink = sink;
            _speed = new Vector2(at.X - _last.X, at.Z - _last.Z).Length() / dt;
        }
        _lastTime = now;
        _last = at;
    }

    void Set(Key key, bool down)
    {
        if (down == _down.Contains(key))
            return;
        if (down)
        {
            _down.Add(key);
            player.Press(key);
        }
        else
        {
            _down.Remove(key);
            player.Release(key);
        }
    }
}
