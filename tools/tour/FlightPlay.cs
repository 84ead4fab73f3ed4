using Skyramp.Autopilot;
using Skyramp.Content.Flight;
using Skyramp.Engine;

namespace Skyramp.Tour;

/// <summary>
/// The ring flight: the hero walks to the car, drives up the ramp and jumps; the glider sprints down through the
/// rings into the pool, and the play waits on the finish menu long enough for the record, the hook and its popup.
/// </summary>
sealed class FlightPlay : TourPlay
{
    const float MenuSeconds = 9f;

    readonly RingFlight _run;
    readonly UiSystem _ui;
    readonly float _ring3;
    readonly float _ring8;
    readonly HashSet<string> _shot = [];
    float _menuSince = float.NaN;
    float _panelSince = float.NaN;

    public FlightPlay(GameRuntime runtime, VirtualPlayer player)
    {
        _ui = runtime.Ui;
        var layout = CharacterFlightScene.Course().Build();
        var spawn = CharacterFlightScene.CourseSpawn(layout);
        var rings = RingCourse.Rings.Select(r => spawn + r).ToArray();
        _ring3 = rings[3].Y;
        _ring8 = rings[8].Y;
        _run = new RingFlight(player, runtime.Ui, Scenes.Find("MelonJester(Clone)")!.Transform, Scenes.Find("Ziguli(Clone)")!.Transform,
            Scenes.Find("Main Camera")!.Transform, layout.Route.Points, [.. rings, spawn + RingCourse.Pool], "MelonJesterGlider(Clone)")
        {
            Sprint = true,
            Finished = Menu,
        };
    }

    bool Menu() => _ui.Shows("FlightHookFinishMenu(Clone)") || _ui.Shows("FlightDefaultMenu(Clone)") || _ui.Shows("FlightLoseMenu(Clone)");

    public override bool Step()
    {
        if (!_run.Step())
            return false;
        if (float.IsNaN(_menuSince))
            _menuSince = Time.RealTime;
        return Time.RealTime - _menuSince > MenuSeconds;
    }

    public override bool Measuring => _run.Now == RingFlight.Stage.Gliding;

    public override string? Moment()
    {
        var y = _run.Glider?.Position.Y ?? float.PositiveInfinity;
        // The lesson's message bounces in over a second: it is shot once it has grown, whichever step is up.
        var panel = _ui.Shows("TutorialPanel");
        if (!panel)
            _panelSince = float.NaN;
        else if (float.IsNaN(_panelSince))
            _panelSince = Time.RealTime;
        var moment = _run.Now switch
        {
            _ when panel && Time.RealTime - _panelSince > 1.1f && !_shot.Contains("tutorial") => "tutorial",
            RingFlight.Stage.ToDoor => "walk",
            RingFlight.Stage.Driving => "drive",
            RingFlight.Stage.Gliding when y < _ring8 => "pool",
            RingFlight.Stage.Gliding when y < _ring3 => "rings",
            RingFlight.Stage.Gliding when _run.Glider != null => "launch",
            RingFlight.Stage.Done when Time.RealTime - _menuSince > MenuSeconds - 0.5f => "popup",
            RingFlight.Stage.Done when Time.RealTime - _menuSince > 1.8f => "finish",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}
