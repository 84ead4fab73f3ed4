using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// Steers a glider with a thumb on the on-screen stick, as a phone player does: the thumb goes down in the stick's
/// zone and leans the stick toward the aim (straight up flies on, sideways turns); near enough above the aim the
/// thumb lifts, and the glider slows and sinks onto it. Decides ten times a second.
/// </summary>
public sealed class TouchGlider(VirtualPlayer player, Vector2 stickCentre, float reach)
{
    const float DecisionSeconds = 0.1f;
    const float MaxLean = 80f;

    int _finger = -1;
    float _nextDecision;
    Vector3 _last;
    float _lastTime = float.NaN;
    float _sink = 5f;
    float _speed;

    public void Fly(Vector3 glider, Vector3 gliderForward, Vector3 aim)
    {
        var now = Time.RealTime;
        if (now < _nextDecision)
            return;
        _nextDecision = now + DecisionSeconds;
        Watch(glider, now);
        var across = new Vector2(aim.X - glider.X, aim.Z - glider.Z);
        var distance = across.Length();
        var secondsLeft = MathF.Max(0f, glider.Y - aim.Y) / MathF.Max(1f, _sink);
        var wanted = distance > 1.5f && distance > _speed * (0.25f + VirtualPlayer.ReactionTime) * MathF.Min(1f, secondsLeft);
        if (!wanted)
        {
            LetGo();
            return;
        }
        var facing = new Vector2(gliderForward.X, gliderForward.Z);
        var error = MathF.Atan2(facing.Y * across.X - facing.X * across.Y, Vector2.Dot(facing, across)) * MathX.Rad2Deg;
        var lean = Math.Clamp(error, -MaxLean, MaxLean) * MathX.Deg2Rad;
        // Screen y grows downward: pushing the stick up is forward.
        var to = stickCentre + new Vector2(MathF.Sin(lean), -MathF.Cos(lean)) * reach;
        if (_finger < 0)
            _finger = player.PutFinger(stickCentre);
        player.Slide(_finger, to, DecisionSeconds * 0.5f);
    }

    public void LetGo()
    {
        if (_finger < 0)
            return;
        player.Lift(_finger);
        _finger = -1;
    }

    void Watch(Vector3 at, float now)
    {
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
}
