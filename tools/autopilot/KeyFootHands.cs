using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>An on-foot run on the keyboard: W held, short A or D presses to get back on the line, Space to jump.</summary>
public sealed class KeyFootHands(VirtualPlayer player) : IFootHands
{
    /// <summary>Metres per second sideways with a side key held as well as W (at 45 degrees).</summary>
    const float SideSpeed = 3.7f;
    /// <summary>Off the line by more than this, metres, a side key is pressed.</summary>
    const float LineSlack = 0.1f;

    float _steerFree;
    bool _running;

    public void Run(Vector3 hero, Vector3 camera, Vector2 from, Vector2 dir, float now)
    {
        Hold(true);
        if (now < _steerFree)
            return;
        var flat = new Vector2(hero.X, hero.Z);
        var onLine = from + dir * Vector2.Dot(flat - from, dir);
        var ahead = FootLine.Ahead(hero, camera);
        var right = new Vector2(ahead.Y, -ahead.X);
        var across = Vector2.Dot(onLine - flat, right);
        if (MathF.Abs(across) <= LineSlack)
            return;
        var seconds = MathF.Min(0.25f, MathF.Abs(across) / SideSpeed);
        player.Hold(across > 0 ? Key.D : Key.A, seconds);
        _steerFree = now + VirtualPlayer.ReactionTime + seconds + 0.05f;
    }

    public void Stop() => Hold(false);

    public void Jump() => player.Tap(Key.Space);

    void Hold(bool down)
    {
        if (down == _running)
            return;
        _running = down;
        if (down)
            player.Press(Key.W);
        else
            player.Release(Key.W);
    }
}
