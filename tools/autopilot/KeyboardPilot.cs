using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// Walks a hero and drives a car on the keyboard alone, from what a player sees: where things are. Each call looks
/// once and decides which keys should be down; the virtual player presses and lets go of them a reaction time later.
/// Call it once a frame (or less often: a person does not decide faster than they react).
/// </summary>
public sealed class KeyboardPilot(VirtualPlayer player) : IRunHands
{
    /// <summary>Seconds of route ahead the driver aims at, when driving as a run's hands.</summary>
    const float RunLookAhead = 0.8f;

    /// <summary>Within this angle of the wanted way, degrees, a direction key is not pressed.</summary>
    const float WalkSlack = 25f;
    /// <summary>Seconds before a take-off in which the car is settled, and in which the wheel is held still.</summary>
    const float SettleTime = 1f;
    const float LipTime = 0.6f;

    /// <summary>Slower than this, m/s, for this many seconds on the throttle, the car is stuck; it is backed off for the last.</summary>
    const float StuckSpeed = 1f;
    const float StuckTime = 1.5f;
    const float BackingTime = 1.2f;

    /// <summary>Off the line by more than this, degrees, the throttle is let go, once faster than <see cref="SlowEnough"/> m/s.</summary>
    const float LiftAngle = 12f;
    const float SlowEnough = 15f;
    /// <summary>Off the line by more than this, degrees, the brake goes on, once faster than <see cref="SlowEnough"/> m/s.</summary>
    const float BrakeAngle = 25f;
    /// <summary>Faster than the route's speed by more than this, m/s, the brake goes on; by half of it, the throttle is let go.</summary>
    const float OverSpeed = 3f;
    /// <summary>Faster than the route's speed by more than this, m/s, the back key goes on.</summary>
    const float BackOff = 4.5f;
    /// <summary>Sliding by more than this, degrees, the car is not pulled back on the back key.</summary>
    const float SlideLimit = 5f;

    readonly HashSet<Key> _down = [];
    readonly SteeringHand _hand = new();
    float _movingAt = float.NegativeInfinity;
    float _backingUntil = float.NegativeInfinity;

    /// <summary>
    /// Walks toward <paramref name="target"/> with the keys of the camera's frame: W away from the camera, S toward
    /// it, A and D to its sides. True once within <paramref name="near"/> metres (the keys are then let go).
    /// </summary>
    public bool WalkTo(Vector3 hero, Vector3 camera, Vector3 target, float near)
    {
        var way = Flat(target - hero);
        if (way.Length() <= near)
        {
            Keys(false, false, false, false);
            return true;
        }
        var ahead = Flat(hero - camera);
        ahead = ahead == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(ahead);
        var right = new Vector2(ahead.Y, -ahead.X);
        var direction = Vector2.Normalize(way);
        var along = Vector2.Dot(direction, ahead);
        var across = Vector2.Dot(direction, right);
        var slack = MathF.Sin(WalkSlack * MathX.Deg2Rad);
        Keys(along > slack, along < -slack, across < -slack, across > slack);
        return false;
    }

    /// <summary>
    /// Drives along <paramref name="route"/> with the throttle held: steers for the route point about
    /// <paramref name="lookAhead"/> seconds ahead of the car (never nearer than 10 m), judging the heading it will have
    /// when its hands act, from how fast it has been turning. True once past the last point.
    /// </summary>
    /// <param name="speeds">The speed to hold at each route point, m/s: above it the throttle is let go, well above it
    /// the brake goes on, as a driver slows for a bend he sees coming. Null holds the throttle throughout.</param>
    /// <param name="airborne">Where the route flies: up to there the wheel is held still. Wherever the car is seen
    /// falling, on this route or not, the wheel is let go, so that it comes down straight.</param>
    public bool Drive(Vector3 car, Vector3 carForward, IReadOnlyList<Vector3> route, float lookAhead, IReadOnlyList<float>? speeds = null,
        IReadOnlyList<bool>? airborne = null)
    {
        _hand.Watch(car, carForward);
        var speed = _hand.Speed;
        var nearest = Nearest(route, car);
        if (nearest == route.Count - 1)
        {
            LetGo();
            return true;
        }
        // In the air the wheel is let go, where the route flies and the car is seen falling: a car that landed short
        // is steered again, and one that only dips over a crest is not let go.
        if (_hand.Flying && (airborne == null || airborne[nearest]))
        {
            _hand.Decide(0f, SteeringHand.Mode.Off);
            Keys(true, false, false, false);
            Set(Key.Space, false);
            return false;
        }
        var reach = MathF.Max(10f, speed * lookAhead);
        var aim = nearest;
        while (aim < route.Count - 1 && Vector3.Distance(route[aim], route[nearest]) < reach)
            aim++;
        var error = SteeringHand.Error(carForward, route[aim] - car);
        var coming = _hand.Coming(error);
        // Far off the line the car is slowed, as a driver lifts and brakes: it steers harder the slower it goes.
        var off = MathF.Abs(coming);
        // The slowest speed wanted between here and where the car aims.
        var wantedSpeed = float.PositiveInfinity;
        for (var i = nearest; speeds != null && i <= aim; i++)
            wantedSpeed = MathF.Min(wantedSpeed, speeds[i]);
        var tooFast = speed > wantedSpeed + OverSpeed;
        var liftForSpeed = speed > wantedSpeed + OverSpeed * 0.5f;
        // Up to a take-off the car is settled: a car that leaves the lip turning spins in the air.
        var mode = speeds == null ? SteeringHand.Mode.Firm : SteeringHand.Mode.Feathered;
        var toTakeOff = airborne == null || airborne[nearest] ? float.PositiveInfinity : TakeOffIn(route, airborne, nearest, speed);
        if (toTakeOff < LipTime)
            mode = SteeringHand.Mode.Lip;
        else if (toTakeOff < SettleTime)
            mode = SteeringHand.Mode.Settling;
        var steer = _hand.Decide(error, mode);
        if (Stuck(speed, error))
            return false;
        // A car without a brake is slowed for what the road ahead wants on the back key, which pulls against the way
        // it rolls. Not for being off line, nor while it slides: pulled back then, the car spins.
        var backing = speed > wantedSpeed + BackOff && MathF.Abs(_hand.Slip) < SlideLimit;
        Keys((off < LiftAngle || speed < SlowEnough) && !liftForSpeed && !tooFast, backing, steer < 0, steer > 0);
        Set(Key.Space, (off > BrakeAngle && speed > SlowEnough) || tooFast);
        return false;
    }

    /// <summary>
    /// A car held at a standstill against something for a while is backed off it, as a driver does, with the wheel
    /// turned so that the nose swings toward the way on. True while backing.
    /// </summary>
    bool Stuck(float speed, float error)
    {
        var now = Time.RealTime;
        if (now < _backingUntil)
            return true;
        if (speed > StuckSpeed || !_down.Contains(Key.W))
            _movingAt = now;
        if (now - _movingAt < StuckTime)
            return false;
        _movingAt = now;
        _backingUntil = now + BackingTime;
        Keys(false, true, error > 0f, error < 0f);
        Set(Key.Space, false);
        return true;
    }

    /// <summary>Seconds until the route leaves the ground, at <paramref name="speed"/>; infinite if not within <see cref="SettleTime"/>.</summary>
    static float TakeOffIn(IReadOnlyList<Vector3> route, IReadOnlyList<bool> airborne, int from, float speed)
    {
        var travelled = 0f;
        for (var i = from; i + 1 < route.Count && travelled < speed * SettleTime; i++)
        {
            if (airborne[i])
                return travelled / MathF.Max(speed, 1f);
            travelled += Vector3.Distance(route[i], route[i + 1]);
        }
        return float.PositiveInfinity;
    }

    /// <summary>F gets in; the button on screen only says so.</summary>
    bool IRunHands.GetIn(string button)
    {
        Tap(Key.F);
        return true;
    }

    bool IRunHands.Drive(Transform car, IReadOnlyList<Vector3> route, IReadOnlyList<float>? speeds, IReadOnlyList<bool>? airborne) =>
        Drive(car.Position, car.Forward, route, RunLookAhead, speeds, airborne);

    /// <summary>One tap, as a person presses a button key.</summary>
    public void Tap(Key key) => player.Tap(key);

    /// <summary>Lets go of the keys this pilot holds.</summary>
    public void LetGo()
    {
        Keys(false, false, false, false);
        Set(Key.Space, false);
    }

    void Keys(bool w, bool s, bool a, bool d)
    {
        Set(Key.W, w);
        Set(Key.S, s);
        Set(Key.A, a);
        Set(Key.D, d);
    }

    /// <summary>Holds or lets go of one key; the pilot remembers it, so its later decisions take over from there.</summary>
    public void Hold(Key key, bool down) => Set(key, down);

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

    static int Nearest(IReadOnlyList<Vector3> route, Vector3 at)
    {
        var best = 0;
        for (var i = 1; i < route.Count; i++)
        {
            if (Vector3.DistanceSquared(route[i], at) < Vector3.DistanceSquared(route[best], at))
                best = i;
        }
        return best;
    }

    /// <summary>Seen from above: x across, z along.</summary>
    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
