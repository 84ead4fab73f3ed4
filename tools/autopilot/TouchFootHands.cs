using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// An on-foot run on a phone: the left thumb lands in the move zone ("MoveZone") and pushes its stick all the way
/// toward a point a little ahead on the line, seen from the camera; a second finger taps the jump button ("Jump").
/// Only controls that are shown and uncovered are touched.
/// </summary>
public sealed class TouchFootHands(UiSystem ui, VirtualPlayer player) : IFootHands
{
    const string MoveZone = "MoveZone";
    const string JumpButton = "Jump";
    /// <summary>How far the thumb pushes from where it landed, as a share of the screen's height: past the stick's reach.</summary>
    const float Push = 0.15f;
    /// <summary>Metres ahead along the line that the stick aims at.</summary>
    const float AimAhead = 2f;
    /// <summary>The thumb moves again once the wanted way has turned by this much, degrees.</summary>
    const float TurnSlack = 3f;

    int? _thumb;
    Vector2 _landed;
    Vector2 _pushed;

    public void Run(Vector3 hero, Vector3 camera, Vector2 from, Vector2 dir, float now)
    {
        var flat = new Vector2(hero.X, hero.Z);
        var aim = from + dir * (Vector2.Dot(flat - from, dir) + AimAhead);
        var way = aim - flat;
        if (way.LengthSquared() < 1e-6f)
            return;
        way = Vector2.Normalize(way);
        var ahead = FootLine.Ahead(hero, camera);
        var right = new Vector2(ahead.Y, -ahead.X);
        // Screen y grows downward: pushing up runs away from the camera.
        var push = new Vector2(Vector2.Dot(way, right), -Vector2.Dot(way, ahead));
        if (_thumb is not { } thumb)
        {
            if (!ScreenReach.TouchPoint(ui, MoveZone, out _landed))
                return;
            thumb = player.PutFinger(_landed);
            _thumb = thumb;
            _pushed = Vector2.Zero;
        }
        if (_pushed == Vector2.Zero || Vector2.Dot(push, _pushed) < MathF.Cos(TurnSlack * MathX.Deg2Rad))
        {
            _pushed = push;
            player.Slide(thumb, _landed + push * (Push * ui.ScreenHeight), 0.05f);
        }
    }

    public void Stop()
    {
        if (_thumb is not { } thumb)
            return;
        player.Lift(thumb);
        _thumb = null;
    }

    public void Jump()
    {
        if (ScreenReach.TouchPoint(ui, JumpButton, out var at))
            player.Touch(at);
    }
}
