using Skyramp.Autopilot;
using Skyramp.Content.City;
using Skyramp.Engine;
using Skyramp.Game.Modes.City;

namespace Skyramp.Tour;

/// <summary>
/// The city run: the hero walks to the car, the car goes through the drift gate, slides round the plaza, jumps the
/// kicker up the avenue and drives off the island's edge; the tour shoots the walk, the gate, the drift, the flight,
/// the landing, the sand past it, the fall and the reloaded city.
/// </summary>
sealed class CityPlay(GameRuntime runtime, VirtualPlayer player) : TourPlay
{
    /// <summary>Frames kept after the reload, so the fresh city settles before its shot.</summary>
    const int TailFrames = 90;

    readonly UiSystem _ui = runtime.Ui;
    CityRun? _run;
    Transform? _car;
    readonly HashSet<string> _shot = [];
    int _tail = -1;
    int _driftFrames;

    /// <summary>The city is built in the scene's first frame; the run starts once its car is there.</summary>
    bool Begin()
    {
        if (Scenes.FindComponent<CityBootstrap>()?.Car is not { } car || Scenes.Find("MelonJester(Clone)") is not { } hero)
            return false;
        _car = car.Transform;
        _run = new CityRun(player, _ui, hero.Transform, _car, Scenes.Find("Main Camera")!.Transform,
            new CityLegs(CityDrives.ToPlaza, CityDrives.PlazaCentre, CityDrives.DriftRadius, CityDrives.ToJump, CityDrives.JumpAirborne,
                CityDrives.ToEdge));
        return true;
    }

    public override bool Step()
    {
        if (_run == null && !Begin())
            return false;
        if (_tail >= 0)
            return _tail-- == 0;
        if (_run!.Step())
            _tail = TailFrames;
        return false;
    }

    public override bool Measuring => _run?.Driving == true && _tail < 0;

    public override string? Moment()
    {
        if (_run == null)
            return null;
        _driftFrames = _ui.Shows("DriftPanel") ? _driftFrames + 1 : 0;
        var moment = _run.Now switch
        {
            _ when _tail == 0 => "reloaded",
            CityRun.Stage.Done => null,
            CityRun.Stage.ToPlaza when !_run.Driving => "walk",
            CityRun.Stage.ToPlaza when _car!.Position.Z > CityMap.DriftGate.Z - 2f => "gate",
            CityRun.Stage.Drifting when _driftFrames > 60 => "drift",
            CityRun.Stage.ToJump when _ui.Shows("AirPanel") => "air",
            CityRun.Stage.ToJump or CityRun.Stage.ToEdge when _ui.Shows("AirScored") => "landed",
            CityRun.Stage.ToEdge when InSand(_car!.Position) => "sand",
            CityRun.Stage.ToEdge when _car!.Position.Y < -3f => "fall",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }

    /// <summary>Halfway into the sand past the kicker, so its shot shows the car slowing on it.</summary>
    static bool InSand(System.Numerics.Vector3 p)
    {
        var (x0, z0, x1, z1) = CityMap.SandTrap;
        return p.X > x0 && p.X < x1 && p.Z > (z0 + z1) * 0.5f && p.Z < z1;
    }
}
