using Skyramp.Autopilot;
using Skyramp.Content.Obby;
using Skyramp.Engine;

namespace Skyramp.Tour;

/// <summary>
/// An obby level: the intro skipped with its button, the parkour run on the keys along the course's route with a wait
/// for the sweeper's arm, then the hero walks to the car, gets in and drives to the target; the play ends on the
/// finish banner.
/// </summary>
sealed class ObbyTourPlay(GameRuntime runtime, VirtualPlayer player) : TourPlay
{
    /// <summary>The banner comes a few seconds after the target is hit; the play ends once it has been up this long.</summary>
    const float BannerSeconds = 3f;
    const float BannerWait = 10f;

    enum Stage { Intro, Parkour, ToCar, Banner, Done }

    readonly UiSystem _ui = runtime.Ui;
    readonly HashSet<string> _shot = [];
    Stage _now;
    FootRunner? _runner;
    WalkAndDrive? _drive;
    Transform? _hero;
    Transform? _camera;
    float _bannerSince;
    float _bannerShown = float.NaN;
    float _waitedAt = float.NaN;

    public override bool Step()
    {
        switch (_now)
        {
            case Stage.Intro:
                if (!_ui.TryGetClickPoint("SkipIntro", out var skip) || Scenes.FindComponent<ObbyCourseRoute>() is not { } route)
                    break;
                player.Click(skip);
                var sweepers = new SweeperWatch(ObbyCourse.SweeperReach);
                _runner = new FootRunner(player, [.. route.OnFoot.Select(p => new FootPoint(p.Position, (FootMove)(int)p.Move))])
                {
                    WayClear = sweepers.Clear,
                };
                _hero = Scenes.FindComponent<Game.LevelLoop.CharacterComponents>()!.Transform;
                _camera = Scenes.Find("Main Camera")!.Transform;
                var car = Scenes.FindComponent<Game.Controllers.VehicleController>()!.Transform;
                _drive = new WalkAndDrive(new KeyboardPilot(player), _ui, _hero, car, _camera, route.Drive) { DrivingPanel = "Driving" };
                _now = Stage.Parkour;
                break;
            case Stage.Parkour:
                if (_runner!.Waited > 0f && float.IsNaN(_waitedAt))
                    _waitedAt = Time.RealTime;
                if (_runner.Step(_hero!.Position, _camera!.Position))
                    _now = Stage.ToCar;
                break;
            case Stage.ToCar:
                if (_drive!.Step() || _ui.Shows("FinishBanner"))
                {
                    _bannerSince = Time.RealTime;
                    _now = Stage.Banner;
                }
                break;
            case Stage.Banner:
                if (!_ui.Shows("FinishBanner"))
                {
                    if (Time.RealTime - _bannerSince > BannerWait)
                        _now = Stage.Done;
                    break;
                }
                if (float.IsNaN(_bannerShown))
                    _bannerShown = Time.RealTime;
                if (Time.RealTime - _bannerShown > BannerSeconds)
                    _now = Stage.Done;
                break;
        }
        return _now == Stage.Done;
    }

    public override bool Measuring => _now == Stage.Parkour;

    public override string? Moment()
    {
        var moment = _now switch
        {
            Stage.Intro when _ui.Shows("SkipIntro") => "intro",
            Stage.Parkour when !float.IsNaN(_waitedAt) && Time.RealTime - _waitedAt > 0.4f => "sweeper",
            Stage.Parkour when _runner!.Next > 4 => "parkour",
            Stage.ToCar when _drive!.Now == WalkAndDrive.Stage.ToDoor => "car",
            Stage.ToCar when _drive!.Now == WalkAndDrive.Stage.Driving => "drive",
            Stage.Banner when Time.RealTime - _bannerShown > 1.5f => "finish",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}
