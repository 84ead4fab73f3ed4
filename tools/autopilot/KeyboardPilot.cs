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
    /// <summary>Heading errors below this, degrees, are left to the car.</summary>
    const float SteerSlack = 2.5f;
    /// <summary>The same, when a take-off is less than <see cref="TakeOffTime"/> seconds ahead.</summary>
    const float TakeOffSlack = 10f;
    const float TakeOffTime = 0.4f;
    /// <summary>Degrees past the slack at which the wheel key is held all the time; below, it is held for a share of every <see cref="PulseLooks"/> looks.</summary>
    const float FullSteer = 6f;
    const int PulseLooks = 4;

    /// <summary>Off the line by more than this, degrees, the throttle is let go, once faster than <see cref="SlowEnough"/> m/s.</summary>
    const float LiftAngle = 12f;
    const float SlowEnough = 15f;
    /// <summary>Off the line by more than this, degrees, the brake goes on, once faster than <see cref="SlowEnough"/> m/s.</summary>
    const float BrakeAngle = 25f;
    /// <summary>Faster than the route's speed by more than this, m/s, the brake goes on; by half of it, the throttle is let go.</summary>
    const float OverSpeed = 6f;

    readonly HashSet<Key> _down = [];
    Vector2 _lastFacing;
    Vector3 _lastCar;
    float _lastTime = float.NaN;
    float _yawRate;
    float _speed;
    int _pulse;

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
    /// <param name="airborne">Where the route flies: there the wheel is let go, so that the car comes down straight.</param>
    public bool Drive(Vector3 car, Vector3 carForward, IReadOnlyList<Vector3> route, float lookAhead, IReadOnlyList<float>? speeds = null,
        IReadOnlyList<bool>? airborne = null)
    {
        var facing = Vector2.Normalize(Flat(carForward));
        Watch(car, facing);
        var nearest = Nearest(route, car);
        if (nearest == route.Count - 1)
        {
            LetGo();
            return true;
        }
        if (airborne != null && airborne[nearest])
        {
            Keys(true, false, false, false);
            Set(Key.Space, false);
            return false;
        }
        var reach = MathF.Max(10f, _speed * lookAhead);
        var aim = nearest;
        while (aim < route.Count - 1 && Vector3.Distance(route[aim], route[nearest]) < reach)
            aim++;
        var wanted = Flat(route[aim] - car);
        var error = MathF.Atan2(RightOf(facing, wanted), Vector2.Dot(facing, wanted)) * MathX.Rad2Deg;
        var coming = error - _yawRate * VirtualPlayer.ReactionTime;
        // Far off the line the car is slowed, as a driver lifts and brakes: it steers harder the slower it goes.
        var off = MathF.Abs(coming);
        // The slowest speed wanted between here and where the car aims.
        var wantedSpeed = float.PositiveInfinity;
        for (var i = nearest; speeds != null && i <= aim; i++)
            wantedSpeed = MathF.Min(wantedSpeed, speeds[i]);
        var tooFast = _speed > wantedSpeed + OverSpeed;
        var liftForSpeed = _speed > wantedSpeed + OverSpeed * 0.5f;
        // Up to a take-off the wheel is held straight unless the car is well off line: a car that leaves the lip
        // turning spins in the air.
        var slack = SteerSlack;
        for (var i = nearest; airborne != null && i < route.Count && Vector3.Distance(route[i], route[nearest]) < _speed * TakeOffTime; i++)
        {
            if (airborne[i])
            {
                slack = TakeOffSlack;
                break;
            }
        }
        // Small errors get the key for part of the time, as a person feathers the wheel: held full on, the car
        // swings past the line and back, and leaves a lip turning.
        // A route without speeds is driven as before, the key held whenever the error is past the slack.
        _pulse = (_pulse + 1) % PulseLooks;
        var share = Math.Clamp((MathF.Abs(coming) - slack) / FullSteer, 0f, 1f);
        var steer = speeds == null || share * PulseLooks > _pulse;
        Keys((off < LiftAngle || _speed < SlowEnough) && !liftForSpeed, false, steer && coming < -slack, steer && coming > slack);
        Set(Key.Space, (off > BrakeAngle && _speed > SlowEnough) || tooFast);
        return false;
    }

    /// <summary>Judges the car's speed and turning rate from where it was at the last look.</summary>
    void Watch(Vector3 car, Vector2 facing)
    {
        var now = Time.RealTime;
        var dt = now - _lastTime;
        if (dt > 0f)
        {
            _speed = Vector3.Distance(car, _lastCar) / dt;
            _yawRate = MathF.Atan2(RightOf(_lastFacing, facing), Vector2.Dot(_lastFacing, facing)) * MathX.Rad2Deg / dt;
        }
        _lastTime = now;
        _lastCar = car;
        _lastFacing = facing;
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

    /// <summary>Positive when <paramref name="to"/> lies to the right of <paramref name="from"/>, seen from above.</summary>
    static float RightOf(Vector2 from, Vector2 to) => from.Y * to.X - from.X * to.Y;
}
