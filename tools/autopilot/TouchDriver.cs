using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// Drives a car along a route with a thumb on each on-screen control it needs, as a phone player does: it holds the
/// steering arrows ("SteerLeft", "SteerRight") and the pedals ("Throttle", "Reverse") only while they are on screen
/// and uncovered at their centres, and taps "WheelSwitch" to bring the arrows back if the wheel is showing. It reads
/// the car's pose and the route, nothing else; every touch goes through the <see cref="VirtualPlayer"/> with its
/// reaction time. Decides ten times a second on the game's unscaled clock.
/// </summary>
public sealed class TouchDriver : IFrameSystem
{
    const float DecisionSeconds = 0.1f;
    /// <summary>Seconds before a take-off in which the car is settled, and in which the arrows are left alone.</summary>
    const float SettleTime = 1.5f;
    const float LipTime = 0.6f;
    /// <summary>Metres from the route's last point that count as there.</summary>
    const float ArrivalRadius = 4f;
    /// <summary>The least speed held short of the end, m/s.</summary>
    const float CreepSpeed = 3f;

    readonly UiSystem _ui;
    readonly VirtualPlayer _player;
    readonly Transform _car;
    readonly IReadOnlyList<Vector3> _route;
    readonly IReadOnlyList<float> _speeds;
    readonly IReadOnlyList<bool>? _airborne;
    readonly Dictionary<string, int> _fingers = [];
    readonly SteeringHand _hand = new();
    Vector3 _lastPosition;
    float _nextDecision;
    float _switchTappedAt = float.NegativeInfinity;

    /// <param name="route">Points to pass in order, metres.</param>
    /// <param name="speeds">The speed to hold at each point, m/s.</param>
    /// <param name="airborne">Where the route flies: up to there the arrows are left alone unless the car is well off
    /// line. Wherever the car is seen falling, steering is let go.</param>
    public TouchDriver(GameRuntime runtime, VirtualPlayer player, Transform car, IReadOnlyList<Vector3> route,
        IReadOnlyList<float> speeds, IReadOnlyList<bool>? airborne = null)
    {
        if (route.Count < 2 || speeds.Count != route.Count)
            throw new ArgumentException("A route needs two points or more and a speed for each");
        _ui = runtime.Ui;
        _player = player;
        _car = car;
        _route = route;
        _speeds = speeds;
        _airborne = airborne;
        _lastPosition = car.Position;
        runtime.AddSystem(FramePhase.EndOfFrame, this);
    }

    /// <summary>The route point the car is nearest to; it only moves on.</summary>
    public int Progress { get; private set; }

    /// <summary>The car's speed over the ground, m/s, as seen from its positions.</summary>
    public float Speed { get; private set; }

    /// <summary>The car has come to rest at the end of the route; every finger is lifted.</summary>
    public bool Finished { get; private set; }

    /// <summary>Lifts every finger and drives no more, as a player who puts the phone down.</summary>
    public void Stop()
    {
        Finished = true;
        foreach (var finger in _fingers.Values)
            _player.Lift(finger);
        _fingers.Clear();
    }

    public void Run()
    {
        var dt = Time.UnscaledDeltaTime;
        var position = _car.Position;
        if (dt > 0)
            Speed += (Vector3.Distance(position, _lastPosition) / dt - Speed) * 0.3f;
        _lastPosition = position;
        if (Finished || Time.RealTime < _nextDecision)
            return;
        _nextDecision = Time.RealTime + DecisionSeconds;
        Progress = Nearest(position);
        var arrived = Vector3.Distance(position, _route[^1]) < ArrivalRadius;
        if (arrived && Speed < 1f)
        {
            Stop();
            return;
        }
        Steer(position);
        Pedal(arrived);
    }

    void Steer(Vector3 position)
    {
        if (!_ui.Shows("SteerLeft") && _ui.Shows("WheelSwitch") && Time.RealTime > _switchTappedAt + 1f
            && TouchPoint("WheelSwitch", out var at))
        {
            _player.Touch(at);
            _switchTappedAt = Time.RealTime;
        }
        var forward = _car.Forward;
        _hand.Watch(position, forward);
        var aim = PointAhead(Math.Clamp(Speed * 0.8f, 7f, 30f)) - position;
        var toTakeOff = TakeOffIn();
        var mode = _hand.Flying && (_airborne == null || _airborne[Progress]) ? SteeringHand.Mode.Off
            : toTakeOff < LipTime ? SteeringHand.Mode.Lip
            : toTakeOff < SettleTime ? SteeringHand.Mode.Settling
            : SteeringHand.Mode.Feathered;
        var steer = _hand.Decide(SteeringHand.Error(forward, aim), mode);
        Hold("SteerRight", steer > 0);
        Hold("SteerLeft", steer < 0);
    }

    /// <summary>Seconds until the route leaves the ground ahead of the car; infinite if not within <see cref="SettleTime"/>.</summary>
    float TakeOffIn()
    {
        var travelled = 0f;
        for (var i = Progress; _airborne != null && !_airborne[Progress] && i + 1 < _route.Count && travelled < Speed * SettleTime; i++)
        {
            if (_airborne[i])
                return travelled / MathF.Max(Speed, 1f);
            travelled += Vector3.Distance(_route[i], _route[i + 1]);
        }
        return float.PositiveInfinity;
    }

    void Pedal(bool arrived)
    {
        // Look a second ahead for the speed to hold, so braking starts before a bend, not in it. The route comes to
        // rest at its end; creep on until there.
        var want = arrived ? 0f : float.MaxValue;
        var reach = Math.Max(10f, Speed * 1.2f);
        var travelled = 0f;
        for (var i = Progress; i < _route.Count && travelled <= reach; i++)
        {
            want = MathF.Min(want, MathF.Max(CreepSpeed, _speeds[i]));
            if (i + 1 < _route.Count)
                travelled += Vector3.Distance(_route[i], _route[i + 1]);
        }
        Hold("Throttle", Speed < want - 0.5f);
        Hold("Reverse", Speed > want + 3f);
    }

    /// <summary>Keeps a finger on the control while <paramref name="wanted"/>, lifting it otherwise.</summary>
    void Hold(string control, bool wanted)
    {
        var held = _fingers.TryGetValue(control, out var finger);
        if (wanted && !held && TouchPoint(control, out var at))
            _fingers[control] = _player.PutFinger(at);
        else if (!wanted && held)
        {
            _player.Lift(finger);
            _fingers.Remove(control);
        }
    }

    bool TouchPoint(string control, out Vector2 at) => ScreenReach.TouchPoint(_ui, control, out at);

    int Nearest(Vector3 position)
    {
        var best = Progress;
        var bestDistance = float.MaxValue;
        for (var i = Progress; i < Math.Min(_route.Count, Progress + 40); i++)
        {
            var d = Vector3.DistanceSquared(position, _route[i]);
            if (d < bestDistance)
                (best, bestDistance) = (i, d);
        }
        return best;
    }

    Vector3 PointAhead(float metres)
    {
        for (var i = Progress; i + 1 < _route.Count; i++)
        {
            var d = Vector3.Distance(_route[i], _route[i + 1]);
            if (metres <= d)
                return Vector3.Lerp(_route[i], _route[i + 1], metres / d);
            metres -= d;
        }
        return _route[^1] + (_route[^1] - _route[^2]);
    }
}
