using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content.Courses;
using Skyramp.Content.MiniGames;
using Skyramp.Engine;

namespace Skyramp.Tour;

/// <summary>
/// A mini-game played to its end: each load of the scene the hero walks to the car, drives into the launch zone
/// and is thrown at the game's target, until the win or lose screen shows. The shots are the walk, the drive, the
/// open launch, the power bar, the flight, the landing and the end screen.
/// </summary>
sealed class MiniGamePlay : TourPlay
{
    /// <summary>Frames kept after the end screen shows, so that it settles in the shot.</summary>
    const int TailFrames = 120;

    readonly GameRuntime _runtime;
    readonly VirtualPlayer _player;
    readonly string _scene;
    readonly Vector3 _roadEnd = LaunchRoad.Course(Palette.Noon).Build().Route.Points[^1];
    readonly HashSet<string> _shot = [];
    LaunchRun? _run;
    SceneObject? _hero;
    int _sinceThrow = -1;
    int _tail = -1;

    public MiniGamePlay(GameRuntime runtime, VirtualPlayer player, string scene)
    {
        _runtime = runtime;
        _player = player;
        _scene = scene;
    }

    public static bool Plays(string scene) => scene is DartsScene.SceneName or HeightGameScene.SceneName or BasketScene.SceneName;

    public override bool Step()
    {
        var ui = _runtime.Ui;
        if (_tail < 0 && (ui.Shows("WinScreen") || ui.Shows("LoseScreen")))
            _tail = TailFrames;
        if (_tail >= 0)
            return _tail-- == 0;
        // Each throw is a load of the scene: a new hero means a new run.
        if (!_hero.Exists() || !_hero!.ActiveInHierarchy && _run == null)
        {
            _run = null;
            _hero = Scenes.Find("MelonJester(Clone)");
            if (_hero == null || !ui.Shows("Hint") || Target() is not { } target)
                return false;
            _sinceThrow = -1;
            _run = new LaunchRun(new KeyboardPilot(_player), _player, ui, _hero.Transform, Scenes.Find("Ziguli(Clone)")!.Transform,
                Scenes.Find("Main Camera")!.Transform, LaunchRoad.Course(Palette.Noon).Build().Route.Points, Aim(), target);
        }
        if (_sinceThrow >= 0)
            _sinceThrow++;
        else if (_run!.Step())
        {
            _player.ReleaseAll();
            _sinceThrow = 0;
        }
        return false;
    }

    /// <summary>Where this load's throw is aimed: the bull, the block the screen names, the front middle basket.</summary>
    Vector3? Target()
    {
        switch (_scene)
        {
            case DartsScene.SceneName:
                return DartsScene.BoardCentre(_roadEnd);
            case BasketScene.SceneName:
                return BasketScene.FloorCentre(_roadEnd, 0, 1);
            default:
                var line = _runtime.Ui.Find("TopText")?.SceneObject.GetComponentInChildren<Text>()?.Value ?? "";
                var digits = new string([.. line.Where(char.IsDigit)]);
                if (digits.Length == 0)
                    return null;
                var score = int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
                var block = Array.Find(HeightGameScene.Blocks, b => b.Score == score);
                return new Vector3(0f, block.Height, _roadEnd.Z + (block.Near + block.Far) * 0.5f);
        }
    }

    LaunchAim Aim() => new()
    {
        ForwardBounds = LaunchRoad.ForwardBounds,
        TopBounds = LaunchRoad.TopBounds,
        FullSpeed = LaunchRoad.FullSpeed,
        MeterSpeed = LaunchRoad.MeterSpeed,
        SlowedTimeScale = LaunchRoad.SlowedTimeScale,
        GroundAt = _scene switch
        {
            DartsScene.SceneName => (x, z) => DartsScene.HeightAt(_roadEnd, x, z),
            BasketScene.SceneName => (x, z) => BasketScene.HeightAt(_roadEnd, x, z),
            _ => (_, z) => HeightGameScene.HeightAt(_roadEnd, z),
        },
    };

    public override bool Measuring => _run != null;

    public override string? Moment()
    {
        if (_run == null)
            return null;
        var ui = _runtime.Ui;
        var moment = _run.Drive.Now switch
        {
            _ when _tail == TailFrames - 60 => ui.Shows("WinScreen") ? "win" : "lose",
            _ when _sinceThrow == 45 => "flight",
            _ when _sinceThrow == 140 => "landed",
            _ when _sinceThrow < 0 && ui.Shows("PowerFill") => "meter",
            _ when _sinceThrow < 0 && ui.Shows("LaunchButton") => "zone",
            WalkAndDrive.Stage.ToDoor => "walk",
            WalkAndDrive.Stage.Driving => "drive",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}
