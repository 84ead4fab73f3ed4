using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// One bowling throw as a player makes it: walk round to the car's door and get in, drive down the run-up on a
/// line chosen across it, and once the launch button shows in the slow-motion zone hold Space and let go as the
/// power meter tops out (judged from the meter's fill on screen, a reaction time early); then steer the flying
/// hero with A and D toward the aim, judging its drift ahead. A careless throw never presses: the auto-launch throws it weakly. What it
/// knows is where the hero, the car, the camera and the thrown figure are, the run-up's line and what is on screen.
/// </summary>
public sealed class BowlingThrow
{
    /// <summary>Distance across, m, within which the flying hero is left alone.</summary>
    const float SteerSlack = 0.25f;
    /// <summary>
    /// Seconds ahead the flying hero's drift is judged, as a player watching it slide lets go early: a key takes a
    /// reaction time to act and the lean a moment more to turn the figure, so steering on where it is now swings it a
    /// metre either side of the aim and it meets the pins wherever the swing happens to be.
    /// </summary>
    const float SteerLead = 0.5f;

    readonly VirtualPlayer _player;
    readonly KeyboardPilot _driver;
    readonly WalkAndDrive _walk;
    readonly UiSystem _ui;
    readonly Transform _car;
    readonly Transform _hero;
    readonly IReadOnlyList<Vector3> _route;
    float _lastFill;
    bool _charging;
    Transform? _flyer;

    public enum Stage { ToCar, Driving, Charging, Flying }

    /// <param name="line">The run-up's centre line, from the car to the foul line.</param>
    /// <param name="across">How far right of the centre line to drive, m: where the throw goes.</param>
    public BowlingThrow(VirtualPlayer player, UiSystem ui, Transform hero, Transform car, Transform camera, IReadOnlyList<Vector3> line,
        float across)
    {
        _player = player;
        _driver = new KeyboardPilot(player);
        _ui = ui;
        _car = car;
        _hero = hero;
        _route = [.. line.Select(p => p + new Vector3(across, 0f, 0f))];
        // Only its walk and entry are used: the drive below keeps clear of Space, which launches here.
        _walk = new WalkAndDrive(_driver, ui, hero, car, camera, _route);
    }

    public Stage Now { get; private set; }

    /// <summary>Let go when the meter shows this much on its way up (0..1).</summary>
    public float Release { get; init; } = 1f;

    /// <summary>Never press the launch: drive on and let the volume after the zone throw.</summary>
    public bool Careless { get; init; }

    /// <summary>Where across the lane the flying hero is steered to, m; null leaves it to fly as thrown.</summary>
    public Func<float?> Aim { get; init; } = () => null;

    /// <summary>Looks and decides once.</summary>
    public void Step()
    {
        switch (Now)
        {
            case Stage.ToCar:
                // Seated once the walking hero is put away.
                if (_walk.Now < WalkAndDrive.Stage.GettingIn)
                    _walk.Step();
                else if (!_hero.SceneObject.ActiveInHierarchy)
                    Now = Stage.Driving;
                break;
            case Stage.Driving:
                Drive();
                if (!Careless && _ui.Shows("LaunchButton"))
                {
                    _player.Press(Key.Space);
                    _lastFill = 0f;
                    Now = Stage.Charging;
                }
                else if (Thrown())
                {
                    _driver.LetGo();
                    Now = Stage.Flying;
                }
                break;
            case Stage.Charging:
                Charge();
                break;
            case Stage.Flying:
                Steer();
                break;
        }
    }

    void Drive()
    {
        // Throttle and line only: the run-up ends in the launch, so the route's end is never reached.
        _driver.Drive(_car.Position, _car.Forward, _route, 0.8f);
    }

    /// <summary>The meter rises from empty; it is let go a reaction time before it reaches <see cref="Release"/>.</summary>
    void Charge()
    {
        if (Thrown())
        {
            _player.Release(Key.Space);
            _driver.LetGo();
            Now = Stage.Flying;
            return;
        }
        var fill = Scenes.Find("PowerFill") is { } o && o.ActiveInHierarchy && o.GetComponent<Image>() is { } image ? image.FillAmount : 0f;
        var rate = (fill - _lastFill) / MathF.Max(Time.UnscaledDeltaTime, 1e-4f);
        _lastFill = fill;
        if (!_charging && rate > 0f && fill + rate * VirtualPlayer.ReactionTime >= Release)
        {
            _charging = true;
            _player.Release(Key.Space);
        }
    }

    void Steer()
    {
        _flyer ??= Scenes.FindWithTag("Ragdoll").FirstOrDefault(o => o.Transform.Parent?.SceneObject.CompareTag("Ragdoll") != true)?.Transform;
        if (_flyer == null || Aim() is not { } aim)
            return;
        var pelvis = _flyer.SceneObject.GetComponent<Ragdoll>()?.Pelvis;
        var x = (pelvis?.Transform ?? _flyer).Position.X + (pelvis?.Velocity.X ?? 0f) * SteerLead;
        var left = x > aim + SteerSlack;
        var right = x < aim - SteerSlack;
        Hold(Key.A, left);
        Hold(Key.D, right);
    }

    readonly HashSet<Key> _held = [];

    void Hold(Key key, bool down)
    {
        if (down == _held.Contains(key))
            return;
        if (down)
        {
            _held.Add(key);
            _player.Press(key);
        }
        else
        {
            _held.Remove(key);
            _player.Release(key);
        }
    }

    bool Thrown() => !_ui.Shows("LaunchButton") && Scenes.FindWithTag("Ragdoll").Any();

    /// <summary>Lets go of everything held.</summary>
    public void LetGo()
    {
        _driver.LetGo();
        _player.ReleaseAll();
        _held.Clear();
    }
}
