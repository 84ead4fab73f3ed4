using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// A city run, as a player plays it on the keyboard: walk to the car and get in, drive through the drift gate and
/// over the little jump behind it to the plaza, slide round the plaza in a held drift, drive off to the big kicker
/// for airtime, then on off the island's edge, which reloads the city. Looks once per <see cref="Step"/>; what it
/// knows is where things are, the legs of the drive and which panels are on screen.
/// </summary>
public sealed class CityRun
{
    /// <summary>Seconds the drift panel is held on screen before the wheel is straightened.</summary>
    const float HeldDrift = 4f;
    /// <summary>Longest time spent sliding round the plaza, seconds, in case no drift ever shows.</summary>
    const float DriftTimeout = 20f;
    /// <summary>Metres a second held round the plaza: fast enough to slide, slow enough to stay on the tiles.</summary>
    const float DriftSpeed = 22f;
    /// <summary>How far right of the car's way the circle must turn before the wheel goes on, as a sine (about 6 degrees).</summary>
    const float SteerSlack = 0.1f;

    public enum Stage { ToPlaza, Drifting, ToJump, ToEdge, Done }

    readonly KeyboardPilot _pilot;
    readonly UiSystem _ui;
    readonly Transform _car;
    readonly WalkAndDrive _toPlaza;
    readonly CityLegs _legs;
    float _driftShown;
    float _drifting;
    Vector2 _lastAt;

    public CityRun(VirtualPlayer player, UiSystem ui, Transform hero, Transform car, Transform camera, CityLegs legs)
    {
        _pilot = new KeyboardPilot(player);
        _ui = ui;
        _car = car;
        _legs = legs;
        _toPlaza = new WalkAndDrive(_pilot, ui, hero, car, camera, legs.ToPlaza);
    }

    public Stage Now { get; private set; }

    /// <summary>Whether the hero is at the wheel (every stage after the walk).</summary>
    public bool Driving => Now > Stage.ToPlaza || _toPlaza.Now == WalkAndDrive.Stage.Driving;

    /// <summary>Looks and decides once; true when the run is over (the car is gone with the reload, or the edge was never reached).</summary>
    public bool Step()
    {
        if (!_car.Exists())
        {
            if (Now != Stage.Done)
                _pilot.LetGo();
            Now = Stage.Done;
            return true;
        }
        switch (Now)
        {
            case Stage.ToPlaza:
                if (_toPlaza.Step())
                    Now = Stage.Drifting;
                break;
            case Stage.Drifting:
                if (Drift())
                {
                    Now = Stage.ToJump;
                }
                break;
            case Stage.ToJump:
                if (_pilot.Drive(_car.Position, _car.Forward, _legs.ToJump, 0.8f, airborne: _legs.JumpAirborne))
                    Now = Stage.ToEdge;
                break;
            case Stage.ToEdge:
                // Past the last point the car is over the edge: keep the throttle on until the fall reloads the city.
                if (_pilot.Drive(_car.Position, _car.Forward, _legs.ToEdge, 0.8f))
                    Hold(Key.W, true);
                break;
        }
        return Now == Stage.Done;
    }

    /// <summary>
    /// Round the plaza clockwise at a steady speed, turning toward the way round the circle whenever it lies off where
    /// the car is going: at speed the tail steps out and the car slides. True once a drift has been held on screen long
    /// enough.
    /// </summary>
    bool Drift()
    {
        var dt = Time.DeltaTime;
        _drifting += dt;
        _driftShown = _ui.Shows("DriftPanel") ? _driftShown + dt : 0f;
        var at = new Vector2(_car.Position.X, _car.Position.Z);
        var going = at - _lastAt;
        _lastAt = at;
        // Faster, the car slides wider than the plaza.
        Hold(Key.W, dt <= 0f || going.Length() / dt < DriftSpeed);
        var away = at - new Vector2(_legs.PlazaCentre.X, _legs.PlazaCentre.Z);
        var distance = away.Length();
        if (going.LengthSquared() > 1e-6f && distance > 1e-3f)
        {
            var outward = away / distance;
            // Round the circle, bent inward when outside it and outward when inside.
            var wanted = new Vector2(outward.Y, -outward.X) - outward * Math.Clamp((distance - _legs.DriftRadius) / _legs.DriftRadius, -1f, 1f);
            var heading = Vector2.Normalize(going);
            var right = heading.Y * wanted.X - heading.X * wanted.Y;
            Hold(Key.D, right > SteerSlack);
            Hold(Key.A, right < -SteerSlack);
        }
        return _driftShown >= HeldDrift || _drifting >= DriftTimeout;
    }

    void Hold(Key key, bool down) => _pilot.Hold(key, down);
}

/// <summary>
/// The legs of a city run, in world positions: from the car's spawn through the drift gate to the plaza, the plaza's
/// centre and the radius to slide round, from the plaza to past the big kicker (with the points where the car flies),
/// and from there over the island's edge.
/// </summary>
public sealed record CityLegs(IReadOnlyList<Vector3> ToPlaza, Vector3 PlazaCentre, float DriftRadius, IReadOnlyList<Vector3> ToJump,
    IReadOnlyList<bool> JumpAirborne, IReadOnlyList<Vector3> ToEdge);
