using Skyramp.Autopilot;
using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tour;

/// <summary>
/// The career's first hero walks to the first car, gets in and drives the level's route; the tour shoots the walk,
/// the drive, the first stunt camera, and the target or the lose menu, whichever comes.
/// </summary>
sealed class CareerPlay : TourPlay
{
    /// <summary>Frames kept after the ending moment, so its screen settles and the next moment shows.</summary>
    const int TailFrames = 150;

    readonly GameRuntime _runtime;
    readonly VirtualPlayer _player;
    readonly UiSystem _ui;
    WalkAndDrive? _run;
    CameraBrain? _brain;
    readonly HashSet<string> _shot = [];
    int _tail = -1;
    bool _scored;

    public CareerPlay(GameRuntime runtime, VirtualPlayer player)
    {
        _runtime = runtime;
        _player = player;
        _ui = runtime.Ui;
    }

    /// <summary>The level is built in the scene's first frames; the run starts once its first hero is up.</summary>
    bool Begin()
    {
        if (Scenes.FindComponent<CareerBootstrap>()?.Level is not { TransitionController.CurrentCharacter: { } hero } level)
            return false;
        var route = CareerLevelDesigns.Get(level.CurrentLevelIndex).Layout().Route;
        _brain = Scenes.FindComponent<CameraBrain>()!;
        level.onTouchDartsRing += () => _scored = true;
        _run = new WalkAndDrive(new KeyboardPilot(_player), _runtime.Ui, hero.Controller.Transform,
            level.TransitionController.cars[0].Transform, Scenes.Find("Main Camera")!.Transform, route.Points)
        {
            Speeds = route.Speeds,
            Airborne = route.Airborne,
        };
        return true;
    }

    public override bool Step()
    {
        if (_run == null && !Begin())
            return false;
        if (_tail < 0 && (_scored || _ui.Shows("LoseMenu")))
            _tail = TailFrames;
        if (_tail >= 0)
            return _tail-- == 0;
        _run!.Step();
        return false;
    }

    /// <summary>The whole run, walk included: a walk that never reaches the car still leaves frames to measure.</summary>
    public override bool Measuring => _run != null;

    public override string? Moment()
    {
        if (_run == null)
            return null;
        var stunt = _brain!.ActiveCamera?.Transform.Parent?.SceneObject.GetComponent<StuntCamera>() != null;
        var moment = _run.Now switch
        {
            _ when _tail == TailFrames - 60 => _scored ? "target" : "lose",
            _ when _tail == 0 && _ui.Shows("FinishBanner") => "banner",
            WalkAndDrive.Stage.ToDoor => "walk",
            WalkAndDrive.Stage.Driving when stunt => "stunt",
            WalkAndDrive.Stage.Driving => "drive",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}
