using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// A ring flight as a player flies it: walk to the car and get in, hold the throttle up the ramp, press a key once
/// the launch prompt (or the tutorial's jump message) shows, then glide down through the rings into the pool. Any
/// other tutorial message is dismissed with a key. Each message is read first: no new key goes in until it has been
/// up for <see cref="ReadSeconds"/>, as any key would dismiss it. What it knows is where things are, the road, the rings and the
/// pool, and what is on screen; the glider is found by its name once it has been launched.
/// </summary>
public sealed class RingFlight
{
    /// <summary>The tutorial's jump message shows on the ramp's last stretch; before it, a message is a plain one.</summary>
    const float JumpZone = 30f;
    /// <summary>Real seconds a tutorial message is read before the key that answers it.</summary>
    const float ReadSeconds = 1.5f;

    readonly KeyboardPilot _driver;
    readonly GliderPilot _glider;
    readonly UiSystem _ui;
    readonly Transform _hero;
    readonly Transform _car;
    readonly Transform _camera;
    readonly IReadOnlyList<Vector3> _route;
    readonly IReadOnlyList<Vector3> _aims;
    readonly string _gliderName;
    readonly Vector3 _lip;
    bool _panelSeen;
    float _panelSince = float.NaN;
    Transform? _flyer;
    int _aim;

    public enum Stage { ToBehind, ToDoor, GettingIn, Driving, Gliding, Done }

    /// <param name="rings">The rings' centres from the top down, then the pool: the points to sink onto in turn.</param>
    public RingFlight(VirtualPlayer player, UiSystem ui, Transform hero, Transform car, Transform camera, IReadOnlyList<Vector3> route,
        IReadOnlyList<Vector3> rings, string gliderName)
    {
        _driver = new KeyboardPilot(player);
        _glider = new GliderPilot(player);
        _ui = ui;
        _hero = hero;
        _car = car;
        _camera = camera;
        _route = route;
        _aims = rings;
        _gliderName = gliderName;
        _lip = route[^1];
    }

    public Stage Now { get; private set; }

    /// <summary>Do not jump: drive off the ramp and let the car fall.</summary>
    public bool Launch { get; init; } = true;

    public bool Sprint { get; init; }

    /// <summary>Points to aim at instead of some of the rings, by their index in the rings.</summary>
    public IReadOnlyDictionary<int, Vector3> Detours { get; init; } = new Dictionary<int, Vector3>();

    /// <summary>The glider once launched.</summary>
    public Transform? Glider => _flyer;

    /// <summary>Something is up that ends the attempt: a finish menu.</summary>
    public Func<bool> Finished { get; init; } = () => false;

    /// <summary>Looks and decides once; true when the attempt is over.</summary>
    public bool Step()
    {
        if (Now != Stage.Done && Finished())
        {
            _driver.LetGo();
            _glider.LetGo();
            Now = Stage.Done;
        }
        if (!_ui.Shows("TutorialPanel"))
            _panelSince = float.NaN;
        else if (float.IsNaN(_panelSince))
            _panelSince = Time.RealTime;
        // Reading: whatever is held stays held, and nothing new is pressed.
        if (Reading)
            return false;
        var door = _car.Position - _car.Right * 1.5f;
        switch (Now)
        {
            case Stage.ToBehind:
                DismissMessages();
                if (_driver.WalkTo(_hero.Position, _camera.Position, door - _car.Forward * 3f, near: 0.6f))
                    Now = Stage.ToDoor;
                break;
            case Stage.ToDoor:
                DismissMessages();
                if (_ui.Shows("PressF"))
                {
                    _driver.LetGo();
                    _driver.Tap(Key.F);
                    Now = Stage.GettingIn;
                }
                else
                {
                    _driver.WalkTo(_hero.Position, _camera.Position, door, near: 0.2f);
                }
                break;
            case Stage.GettingIn:
                if (!_hero.SceneObject.ActiveInHierarchy)
                    Now = Stage.Driving;
                break;
            case Stage.Driving:
                Drive();
                break;
            case Stage.Gliding:
                Glide();
                break;
        }
        return Now == Stage.Done;
    }

    void Drive()
    {
        var nearLip = Vector3.Distance(_car.Position, _lip) < JumpZone;
        if (Launch && (_ui.Shows("LaunchPrompt") || nearLip && _ui.Shows("TutorialPanel")))
        {
            _driver.LetGo();
            _driver.Tap(Key.E);
            // The jump message may chain to the next one, which is read and then needs its own tap.
            _panelSeen = false;
            _panelSince = Time.RealTime;
            Now = Stage.Gliding;
            return;
        }
        if (!nearLip)
            DismissMessages();
        _driver.Drive(_car.Position, _car.Forward, _route, 0.8f);
    }

    void Glide()
    {
        _flyer ??= Scenes.Find(_gliderName)?.Transform;
        if (_flyer == null)
            return;
        DismissMessages();
        var at = _flyer.Position;
        // The next aim is the first still above it; the last (the pool) stays the aim to the end.
        while (_aim < _aims.Count - 1 && _aims[_aim].Y > at.Y)
            _aim++;
        var aim = Detours.TryGetValue(_aim, out var detour) ? detour : _aims[_aim];
        _glider.Fly(at, _flyer.Forward, aim, Sprint);
    }

    bool Reading => !_panelSeen && !float.IsNaN(_panelSince) && Time.RealTime - _panelSince < ReadSeconds;

    /// <summary>A tutorial message is dismissed with one tap each time it comes up.</summary>
    void DismissMessages()
    {
        var up = _ui.Shows("TutorialPanel");
        if (up && !_panelSeen)
            _glider.Tap(Key.E);
        _panelSeen = up;
    }
}
