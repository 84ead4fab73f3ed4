using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// How a driver works an on/off wheel (keys or on-screen arrows). He looks at a point ahead on the road, judges where
/// the nose will point by the time his hand acts, from how fast it has been turning, and holds the wheel for a share
/// of the time that grows with that coming error, as a person feathers the key; the shares add up from look to look,
/// so a wanted half lock comes out as every other look held. Along the road he keeps the car tight on its line. In the
/// last seconds before a take-off he settles it instead: a car that leaves the lip turning spins in the air and lands
/// sliding. There he steers gently, by a share he has learnt from the car (a nimble city car turns fast on a touch of
/// the key, a heavy one needs it held), and just before the lip he keeps still unless the car is well off line.
/// </summary>
sealed class SteeringHand
{
    /// <summary>Seconds the driver looks ahead at the nose's turning along the road: his reaction.</summary>
    const float Reaction = VirtualPlayer.ReactionTime;
    /// <summary>Coming errors below this, degrees, are left to the car along the road.</summary>
    const float Slack = 2.5f;
    /// <summary>Degrees past the slack at which the wheel is held all the time along the road.</summary>
    const float FullSteer = 6f;

    /// <summary>The same three while settling before a take-off; there the full share is what turns the nose at the
    /// rate that takes the coming error out in <see cref="Correction"/> seconds.</summary>
    const float SettleAnticipation = 0.2f;
    const float SettleSlack = 1.5f;
    const float Correction = 0.35f;
    /// <summary>Just before the lip the wheel is held still below this coming error, degrees.</summary>
    const float LipSlack = 8f;
    /// <summary>Degrees a second of turning with the wheel held, before the car has shown its own.</summary>
    const float FirstGuessRate = 60f;
    /// <summary>Seconds over which the share held is averaged to compare with the turning it brought, about the car's lag.</summary>
    const float ResponseSeconds = 0.3f;
    /// <summary>Seconds between two looks at the car's fall: shorter ones see the physics steps, not the motion.</summary>
    const float WatchSeconds = 0.05f;
    /// <summary>Falling faster than this, m/s², the car is seen to be in the air.</summary>
    const float Falling = 7f;

    Vector2 _lastFacing;
    Vector3 _lastCar;
    float _lastTime = float.NaN;
    float _climb = float.NaN;
    float _fallFrom = float.NaN;
    float _fallY;
    float _owed;
    float _share;
    float _heldAt = float.NaN;
    float _heldRate = FirstGuessRate;

    /// <summary>Degrees a second the car has been turning, positive to the right, seen from above.</summary>
    public float YawRate { get; private set; }

    /// <summary>Metres a second over the ground, from where the car was at the last look.</summary>
    public float Speed { get; private set; }

    /// <summary>Degrees between where the nose points and where the car goes, seen from above: how far it slides.</summary>
    public float Slip { get; private set; }

    /// <summary>The car falls as a thrown thing does: its wheels are off the ground, whatever the route expected.</summary>
    public bool Flying { get; private set; }

    /// <summary>Judges the car's speed, turning rate and fall since the last look; call once per look.</summary>
    public void Watch(Vector3 car, Vector3 forward)
    {
        var facing = Vector2.Normalize(Flat(forward));
        var now = Time.RealTime;
        var dt = now - _lastTime;
        if (dt > 0f)
        {
            Speed = Vector3.Distance(car, _lastCar) / dt;
            YawRate = Angle(_lastFacing, facing) / dt;
            var moved = Flat(car - _lastCar);
            Slip = moved.Length() > 0.01f ? Angle(facing, moved) : 0f;
            // With the wheel held one way for a while, the turning it brings shows what a full share is worth.
            if (MathF.Abs(_share) > 0.5f && MathF.Sign(YawRate) == MathF.Sign(_share))
                _heldRate += (Math.Clamp(MathF.Abs(YawRate / _share), 15f, 150f) - _heldRate) * MathF.Min(1f, dt);
        }
        _lastTime = now;
        _lastCar = car;
        _lastFacing = facing;
        var fallTime = now - _fallFrom;
        if (fallTime >= WatchSeconds || float.IsNaN(fallTime))
        {
            var climb = (car.Y - _fallY) / fallTime;
            Flying = (climb - _climb) / fallTime < -Falling;
            _climb = climb;
            _fallFrom = now;
            _fallY = car.Y;
        }
    }

    /// <summary>Degrees from the nose to <paramref name="wanted"/>, positive to the right.</summary>
    public static float Error(Vector3 forward, Vector3 wanted) => Angle(Flat(forward), Flat(wanted));

    /// <summary>Where the nose will point against an aim <paramref name="error"/> degrees off, by the time the hand acts.</summary>
    public float Coming(float error) => error - YawRate * Reaction;

    /// <summary>How the hand works the wheel on this look.</summary>
    public enum Mode
    {
        /// <summary>Along the road, the wheel held whenever the car is off by more than the slack.</summary>
        Firm,
        /// <summary>Along the road, feathered.</summary>
        Feathered,
        /// <summary>A few seconds before a take-off: gently, to leave the lip straight.</summary>
        Settling,
        /// <summary>At the lip: still, unless the car is well off line.</summary>
        Lip,
        /// <summary>In the air: let go.</summary>
        Off,
    }

    /// <summary>The wheel for this look: -1 left, 0 straight, 1 right, for an aim <paramref name="error"/> degrees off, positive to the right.</summary>
    public int Decide(float error, Mode mode)
    {
        var settling = mode is Mode.Settling or Mode.Lip;
        var coming = error - YawRate * (settling ? SettleAnticipation : Reaction);
        var slack = mode switch { Mode.Lip => LipSlack, Mode.Settling => SettleSlack, _ => Slack };
        if (mode == Mode.Off || MathF.Abs(coming) <= slack)
        {
            _owed = 0f;
            Held(0);
            return 0;
        }
        var full = settling ? _heldRate * Correction : FullSteer;
        var share = mode == Mode.Firm ? 1f : Math.Clamp((MathF.Abs(coming) - slack) / full, 0f, 1f);
        _owed += MathF.Sign(coming) * share;
        var steer = Math.Clamp((int)MathF.Round(_owed), -1, 1);
        _owed -= steer;
        Held(steer);
        return steer;
    }

    /// <summary>Keeps the share held over about the car's lag, on the game's unscaled clock.</summary>
    void Held(int steer)
    {
        var now = Time.RealTime;
        var dt = float.IsNaN(_heldAt) ? 0f : now - _heldAt;
        _heldAt = now;
        _share += (steer - _share) * Math.Clamp(dt / ResponseSeconds, 0f, 1f);
    }

    /// <summary>Seen from above: x across, z along.</summary>
    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>Degrees from <paramref name="from"/> to <paramref name="to"/>, positive to the right, seen from above.</summary>
    static float Angle(Vector2 from, Vector2 to) =>
        MathF.Atan2(from.Y * to.X - from.X * to.Y, Vector2.Dot(from, to)) * MathX.Rad2Deg;
}
