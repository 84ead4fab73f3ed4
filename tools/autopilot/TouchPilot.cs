using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// A run's hands on a phone: the left thumb lands in the move zone ("MoveZone") and pushes its joystick the way the
/// hero should go, seen from the camera; the enter-car button is tapped where it shows; the car is driven by a
/// <see cref="TouchDriver"/> on the steering and pedal controls. Only controls that are shown and uncovered are
/// touched, and every touch goes through the <see cref="VirtualPlayer"/> with its reaction time.
/// </summary>
public sealed class TouchPilot(GameRuntime runtime, VirtualPlayer player, IReadOnlyList<float> speeds, IReadOnlyList<bool>? airborne)
    : IRunHands
{
    const string MoveZone = "MoveZone";
    /// <summary>How far the thumb pushes from where it landed, as a share of the screen's height: past the stick's reach.</summary>
    const float Push = 0.15f;
    /// <summary>The thumb moves again once the wanted way has turned by this much, degrees.</summary>
    const float TurnSlack = 8f;

    /// <summary>Seconds between lifting the walking thumb and tapping a button, as one hand does one thing at a time.</summary>
    const float HandPause = 0.3f;

    readonly UiSystem _ui = runtime.Ui;
    float _thumbLiftedAt = float.NegativeInfinity;
    int? _thumb;
    Vector2 _landed;
    Vector2 _pushed;
    TouchDriver? _driver;
    Transform? _driven;

    public bool WalkTo(Vector3 hero, Vector3 camera, Vector3 target, float near)
    {
        var way = Flat(target - hero);
        if (way.Length() <= near)
        {
            LiftThumb();
            return true;
        }
        var ahead = Flat(hero - camera);
        ahead = ahead == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(ahead);
        var right = new Vector2(ahead.Y, -ahead.X);
        var direction = Vector2.Normalize(way);
        // Screen y grows downward: pushing up walks away from the camera.
        var push = new Vector2(Vector2.Dot(direction, right), -Vector2.Dot(direction, ahead));
        if (_thumb is not { } thumb)
        {
            if (!ScreenReach.TouchPoint(_ui, MoveZone, out _landed))
                return false;
            thumb = player.PutFinger(_landed);
            _thumb = thumb;
            _pushed = Vector2.Zero;
        }
        var cos = MathF.Cos(TurnSlack * MathX.Deg2Rad);
        if (_pushed == Vector2.Zero || Vector2.Dot(push, _pushed) < cos)
        {
            _pushed = push;
            player.Slide(thumb, _landed + push * (Push * _ui.ScreenHeight), 0.1f);
        }
        return false;
    }

    public bool GetIn(string button)
    {
        if (Time.RealTime < _thumbLiftedAt + HandPause || !ScreenReach.TouchPoint(_ui, button, out var at))
            return false;
        player.Touch(at);
        return true;
    }

    /// <summary>The route's own speeds and flights, where given, take the place of those this pilot was made with.</summary>
    public bool Drive(Transform car, IReadOnlyList<Vector3> route, IReadOnlyList<float>? routeSpeeds, IReadOnlyList<bool>? routeAirborne)
    {
        if (_driven != car)
        {
            _driver?.Stop();
            _driver = new TouchDriver(runtime, player, car, route, routeSpeeds ?? speeds, routeAirborne ?? airborne);
            _driven = car;
        }
        return _driver!.Finished;
    }

    public void LetGo()
    {
        LiftThumb();
        _driver?.Stop();
    }

    void LiftThumb()
    {
        if (_thumb is not { } thumb)
            return;
        player.Lift(thumb);
        _thumb = null;
        _thumbLiftedAt = Time.RealTime;
    }

    /// <summary>Seen from above: x across, z along.</summary>
    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
