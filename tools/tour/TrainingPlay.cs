using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content.Training;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Training;

namespace Skyramp.Tour;

/// <summary>
/// Training played on the keyboard by doing what its hints say: the hero walks to the car under the arrow and gets
/// in, drives until the car is held at the top of the ramp and the hint asks for Restart, clicks it, drives again
/// onto the target; the second hero does the same, and the play ends on the finish banner. Prints one line when the
/// banner shows, which CI looks for.
/// </summary>
sealed class TrainingPlay : TourPlay
{
    /// <summary>Line printed once the finish banner shows.</summary>
    public const string Finished = "  training: finish banner";

    /// <summary>Frames kept on the banner, so that it settles for its screenshot.</summary>
    const int BannerFrames = 120;

    enum Stage { Welcome, FirstWalk, FirstDrive, Restart, SecondDrive, NextHero, SecondWalk, LastDrive, Banner }

    readonly GameRuntime _runtime;
    readonly VirtualPlayer _player;
    readonly KeyboardPilot _pilot;
    readonly Content.Courses.CourseRoute _route = TrainingScene.Layout().Route;
    readonly HashSet<string> _shot = [];
    Stage _stage;
    WalkAndDrive? _walk;
    Transform? _car;
    int _points;
    int _bannerFrames;

    public TrainingPlay(GameRuntime runtime, VirtualPlayer player)
    {
        _runtime = runtime;
        _player = player;
        _pilot = new KeyboardPilot(player);
    }

    public override int MaxSeconds => 150;

    static LevelLoopController? Level => Scenes.FindComponent<TrainingBootstrap>()?.Level;

    static string Hint() =>
        Scenes.Find("TrainingMessage") is { ActiveInHierarchy: true } panel ? panel.GetComponentInChildren<Text>()!.Value : "";

    static bool Says(string key) => Hint() == TrainingStrings.Hint(key).Resolve();

    int Points => _runtime.ProjectContainer.Resolve<Game.SaveLoadManager>().GetCurrentPoints();

    public override bool Step()
    {
        switch (_stage)
        {
            case Stage.Welcome when Level != null && Says("Welcome"):
                var arrow = Scenes.Find("TrainingArrow")!.Transform.Position;
                WalkTo(Level.TransitionController.cars.OrderBy(c => Flat(c.Transform.Position - arrow)).First().Transform);
                _stage = Stage.FirstWalk;
                break;
            case Stage.FirstWalk or Stage.SecondWalk:
                _walk!.Step();
                if (_walk.Now == WalkAndDrive.Stage.Driving)
                {
                    _points = Points;
                    _stage = _stage == Stage.FirstWalk ? Stage.FirstDrive : Stage.LastDrive;
                }
                break;
            case Stage.FirstDrive:
                Drive();
                if (Says("ResetLevel"))
                {
                    _pilot.LetGo();
                    _stage = Stage.Restart;
                }
                break;
            case Stage.Restart when !_player.IsBusy && Cursor.LockState == CursorLockMode.None:
                if (_runtime.Ui.TryGetClickPoint("ResetLevel", out var point))
                {
                    _player.Click(point);
                    _points = Points;
                    _stage = Stage.SecondDrive;
                }
                break;
            case Stage.SecondDrive or Stage.LastDrive:
                Drive();
                if (Points > _points)
                {
                    _pilot.LetGo();
                    _stage = _stage == Stage.SecondDrive ? Stage.NextHero : Stage.Banner;
                }
                break;
            case Stage.NextHero when Says("Consolidate"):
                var transition = Level!.TransitionController;
                var hero = transition.CurrentCharacter!.Transform.Position;
                WalkTo(transition.cars.Where(c => c.SceneObject.ActiveInHierarchy)
                    .OrderBy(c => Flat(c.Transform.Position - hero)).First().Transform);
                _stage = Stage.SecondWalk;
                break;
            case Stage.Banner when _runtime.Ui.Shows("FinishBanner"):
                if (_bannerFrames++ == 0)
                    Console.WriteLine($"{Finished} after {Time.GameTime:0} s of play");
                return _bannerFrames > BannerFrames;
        }
        return false;
    }

    void WalkTo(Transform car)
    {
        _car = car;
        var transition = Level!.TransitionController;
        _walk = new WalkAndDrive(_pilot, _runtime.Ui, transition.CurrentCharacter!.Transform, car, Scenes.Find("Main Camera")!.Transform,
            _route.Points)
        {
            Speeds = _route.Speeds,
            Airborne = _route.Airborne,
            // Training's driving group has no speedometer of its own.
            DrivingPanel = "Driving",
        };
    }

    void Drive() => _pilot.Drive(_car!.Position, _car.Forward, _route.Points, lookAhead: 0.8f, _route.Speeds, _route.Airborne);

    /// <summary>Whether the car passes the middle of the route, for a shot of the course's dressing mid-drive.</summary>
    bool Halfway() => _car != null && Flat(_car.Position - _route.Points[_route.Points.Count / 2]) < 6f;

    static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    public override bool Measuring => _stage is Stage.FirstDrive or Stage.SecondDrive or Stage.LastDrive;

    public override string? Moment()
    {
        var moment = _stage switch
        {
            Stage.FirstWalk => "walk",
            Stage.FirstDrive when Says("Accelerate") => "drive",
            Stage.SecondDrive when Halfway() => "halfway",
            Stage.Restart => "restart",
            Stage.SecondWalk => "hero2",
            Stage.Banner when _bannerFrames > BannerFrames - 10 => "banner",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}
