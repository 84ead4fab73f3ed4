using Skyramp.Autopilot;
using Skyramp.Content.CarJump;
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Tour;

/// <summary>
/// The older hero walks to the kit car, gets in, drives down the mega-ramp, flies the gap through both slow-motion
/// volumes and rolls to rest on the far side, where the orbit camera and the landing card take over.
/// </summary>
sealed class CarJumpPlay : TourPlay
{
    /// <summary>Frames shown after the landing card comes up, for the orbit.</summary>
    const int TailFrames = 90;

    readonly WalkAndDrive _run;
    readonly Transform _car;
    readonly float _lipZ;
    readonly float _landingZ;
    readonly UiSystem _ui;
    readonly HashSet<string> _shot = [];
    int _tail = -1;

    public CarJumpPlay(GameRuntime runtime, VirtualPlayer player)
    {
        var layout = CarJumpScene.Course().Build();
        _car = Scenes.FindComponent<DrovelVehicleController>()!.Transform;
        (var lip, var landing) = layout.Gaps[0];
        (_lipZ, _landingZ) = (lip.Z, landing.Z);
        _ui = runtime.Ui;
        _run = new WalkAndDrive(new KeyboardPilot(player), runtime.Ui, Scenes.Find("MelonJester(Clone)")!.Transform, _car,
            Scenes.Find("Main Camera")!.Transform, layout.Route.Points)
        {
            Speeds = layout.Route.Speeds,
            Airborne = layout.Route.Airborne,
        };
    }

    public override bool Step()
    {
        if (_tail < 0 && _ui.Shows("Landed"))
            _tail = TailFrames;
        if (_tail >= 0)
            return _tail-- == 0;
        _run.Step();
        return false;
    }

    public override bool Measuring => _run.Now == WalkAndDrive.Stage.Driving;

    public override string? Moment()
    {
        var z = _car.Position.Z;
        var moment = _run.Now switch
        {
            _ when _tail == 10 => "orbit",
            _ when _tail >= 0 => null,
            WalkAndDrive.Stage.ToDoor => "walk",
            WalkAndDrive.Stage.GettingIn => "door",
            WalkAndDrive.Stage.Driving when z > _landingZ + 40f => "rollout",
            WalkAndDrive.Stage.Driving when z > (_lipZ + _landingZ) * 0.5f => "flight",
            WalkAndDrive.Stage.Driving when z > _lipZ + 3f => "lip",
            WalkAndDrive.Stage.Driving when z > _lipZ - 200f => "drive",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}
