using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.FirstDrive;
using Skyramp.Content.Flight;
using Skyramp.Content.Older;
using Skyramp.Content.TestCar;
using Skyramp.Engine;

namespace Skyramp.Tour;

/// <summary>
/// A scene the autopilot plays during the tour instead of leaving it idle: each frame it looks and presses keys, and
/// it names the moments worth a screenshot.
/// </summary>
abstract class TourPlay
{
    /// <summary>Looks and decides once; true when the play is over.</summary>
    public abstract bool Step();

    /// <summary>Whether the frames now are the ones to measure (the scene's busiest part).</summary>
    public abstract bool Measuring { get; }

    /// <summary>A screenshot is due now under this name, once.</summary>
    public abstract string? Moment();

    /// <summary>Seconds of play after which the tour moves on even if the play is not over.</summary>
    public virtual int MaxSeconds => 90;

    /// <summary>The play for <paramref name="scene"/>, or none when the tour only watches it.</summary>
    public static TourPlay? For(string scene, GameRuntime runtime, VirtualPlayer player) => scene switch
    {
        _ when TouchDoorPlay.Plays(scene) => new TouchDoorPlay(runtime, player),
        FirstDriveScene.SceneName => new FirstDrivePlay(runtime, player),
        CharacterFlightScene.SceneName => new FlightPlay(runtime, player),
        TestCarField.SceneName => new TestCarPlay(player),
        Content.Career.CareerScene.SceneName => new CareerPlay(runtime, player),
        Content.City.CityScene.SceneName => new CityPlay(runtime, player),
        Content.Bowling.BowlingScene.SceneName => new BowlingPlay(runtime, player),
        Content.Obby.ObbyScene.SceneName => new ObbyTourPlay(runtime, player),
        Content.CarJump.CarJumpScene.SceneName => new CarJumpPlay(runtime, player),
        Content.Training.TrainingScene.SceneName => new TrainingPlay(runtime, player),
        _ when MiniGamePlay.Plays(scene) => new MiniGamePlay(runtime, player, scene),
        _ when RelayPlay.Level(scene) is { } relay => new RelayPlay(runtime, player, relay),
        _ when OlderObbyPlay.Plays(scene) => new OlderObbyPlay(runtime, player),
        OlderMenuScene.SceneName => new ClickPlay(runtime, player, ("MegaRampButton", "megaramp"), ("MegaRampBack", "back"),
            ("CareerModeButton", "career"), ("CareerPanelBack", "menu"), ("ObbyModeButton", "obby"), ("ObbyPanelBack", "menu2")),
        OlderGarageScene.SceneName => new ClickPlay(runtime, player, ("Next", "next"), ("BuyButton", "buy"), ("Previous", "previous"),
            ("HeroesButton", "heroes"), ("Next", "hero2"), ("CarsButton", "cars")),
        CarShowroomScene.SceneName => new ClickPlay(runtime, player, ("Next", "next"), ("BuyButton", "buy"), ("HeroesButton", "fast"),
            ("Next", "fast2"), ("CarsButton", "everyday"), ("SelectButton", "select")),
        _ => LevelPreviewPlay.Level(scene) is { } level ? new LevelPreviewPlay(runtime, player, level) : null,
    };
}

/// <summary>
/// The test field's car held at full throttle down the drop, off the kicker, over the boost pad and through the camera
/// gate; then key 2 hands the controls to the hero on the flat, who walks off for a few seconds.
/// </summary>
sealed class TestCarPlay : TourPlay
{
    /// <summary>Past the camera gate, metres along the field.</summary>
    const float EndZ = 330f;
    /// <summary>How long the hero walks, seconds.</summary>
    const float WalkSeconds = 3f;

    readonly Transform _car;
    readonly Transform _hero;
    readonly HashSet<string> _shot = [];
    bool _pressed;
    bool _asked;
    float _walkingSince = float.NaN;

    public TestCarPlay(VirtualPlayer player)
    {
        _car = Scenes.Find("Ziguli(Clone)")!.Transform;
        _hero = Scenes.Find("MelonJester(Clone)")!.Transform;
        Player = player;
    }

    VirtualPlayer Player { get; }

    public override bool Step()
    {
        if (!_asked)
        {
            Player.Press(Key.W);
            _asked = true;
        }
        _pressed |= Player.IsHeld(Key.W);
        if (_car.Position.Z < EndZ)
            return false;
        if (float.IsNaN(_walkingSince))
        {
            // Off the throttle, onto the hero: W then walks him away from the camera.
            Player.Release(Key.W);
            Player.Tap(Key.Digit2);
            Player.Hold(Key.W, WalkSeconds);
            _walkingSince = Time.RealTime;
        }
        return Time.RealTime > _walkingSince + WalkSeconds + 0.5f;
    }

    public override bool Measuring => _pressed && float.IsNaN(_walkingSince);

    public override string? Moment()
    {
        if (!float.IsNaN(_walkingSince))
            return Time.RealTime > _walkingSince + WalkSeconds && _shot.Add("on foot") ? "on foot" : null;
        var moment = _car.Position.Z switch
        {
            > 300f => "gate",
            > 60f when _car.Position.Y < 3f => "landed",
            > 20f => "flight",
            > -150f => "drop",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}

/// <summary>The first hero walks to the car on the left, gets in and drives off the kicker, over the gap and through the arch.</summary>
sealed class FirstDrivePlay : TourPlay
{
    readonly WalkAndDrive _run;
    readonly Transform _car;
    readonly float _lipZ;
    readonly HashSet<string> _shot = [];

    public FirstDrivePlay(GameRuntime runtime, VirtualPlayer player)
    {
        var layout = FirstDriveScene.Course().Build();
        _car = Scenes.Find("Ziguli(Clone)")!.Transform;
        _lipZ = layout.Gaps[0].Lip.Z;
        _run = new WalkAndDrive(new KeyboardPilot(player), runtime.Ui, Scenes.Find("MelonJester(Clone)")!.Transform, _car,
            Scenes.Find("Main Camera")!.Transform, layout.Route.Points);
    }

    public override bool Step() => _run.Step();

    public override bool Measuring => _run.Now == WalkAndDrive.Stage.Driving;

    public override string? Moment()
    {
        var moment = _run.Now switch
        {
            WalkAndDrive.Stage.ToDoor => "walk",
            WalkAndDrive.Stage.GettingIn => "door",
            WalkAndDrive.Stage.Driving when _car.Position.Z > _lipZ + 8f => "action",
            WalkAndDrive.Stage.Driving when _car.Position.Z > _lipZ - 60f => "drive",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}

/// <summary>
/// A career level in its preview: the first hero walks to the first car and drives the whole course; the shots are
/// the view halfway to the last drop, from its top and from the middle of the last flight.
/// </summary>
sealed class LevelPreviewPlay : TourPlay
{
    readonly WalkAndDrive _run;
    readonly Transform _car;
    readonly IReadOnlyList<Vector3> _route;
    readonly int _top;
    readonly int _flight;
    readonly HashSet<string> _shot = [];
    int _reached;

    public LevelPreviewPlay(GameRuntime runtime, VirtualPlayer player, int number)
    {
        var design = CareerLevelDesigns.Get(number);
        var route = design.Layout().Route;
        _route = route.Points;
        _car = Scenes.Find(design.Cars[0] + "(Clone)")!.Transform;
        // The last flight, and the crest of the drop before it: the highest point between the flight before and its lip.
        var lastAir = route.Count - 1;
        while (lastAir > 0 && !route.Airborne[lastAir])
            lastAir--;
        var lip = lastAir;
        while (lip > 0 && route.Airborne[lip - 1])
            lip--;
        _flight = (lip + lastAir) / 2;
        _top = lip;
        for (var i = lip; i > 0 && !route.Airborne[i - 1]; i--)
        {
            if (route.Points[i].Y > route.Points[_top].Y + 0.01f)
                _top = i;
        }
        _run = new WalkAndDrive(new KeyboardPilot(player), runtime.Ui, Scenes.Find("MelonJester(Clone)")!.Transform, _car,
            Scenes.Find("Main Camera")!.Transform, route.Points)
        {
            Speeds = route.Speeds,
            Airborne = route.Airborne,
        };
    }

    /// <summary>The level a tour scene name such as "LevelPreview3" plays, or null.</summary>
    public static int? Level(string scene) =>
        scene.StartsWith(LevelPreview.SceneName, StringComparison.Ordinal)
        && int.TryParse(scene.AsSpan(LevelPreview.SceneName.Length), out var n) && n >= 1 && n <= CareerLevelDesigns.All.Count
            ? n
            : null;

    public override bool Step() => _run.Step();

    public override bool Measuring => _run.Now == WalkAndDrive.Stage.Driving;

    public override string? Moment()
    {
        if (_run.Now != WalkAndDrive.Stage.Driving)
            return _run.Now == WalkAndDrive.Stage.ToDoor && _shot.Add("walk") ? "walk" : null;
        // Progress only forward along the route, so a point of the flight is not taken for one of the road below.
        while (_reached + 1 < _route.Count && Vector3.DistanceSquared(_route[_reached + 1], _car.Position) <
               Vector3.DistanceSquared(_route[_reached], _car.Position))
            _reached++;
        var moment = _reached >= _flight ? "flight" : _reached >= _top ? "top" : _reached >= _top / 2 ? "middle" : null;
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}
