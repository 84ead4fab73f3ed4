using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Tour;

/// <summary>
/// On a phone, the scenes whose plays drive on keys are played as a thumb would start them: the stick walks the hero
/// to the door of the nearest car, Get in is tapped, and the pedals and arrows drive a short way straight on. The
/// tour shoots the walk, the door with Get in up, the seat and the drive.
/// </summary>
sealed class TouchDoorPlay(GameRuntime runtime, VirtualPlayer player) : TourPlay
{
    /// <summary>Metres of straight road driven from the car's spot.</summary>
    const float Drive = 60f;

    static readonly string[] Scenes_ =
    [
        Content.City.CityScene.SceneName, Content.Career.CareerScene.SceneName, Content.FirstDrive.FirstDriveScene.SceneName,
        Content.Bowling.BowlingScene.SceneName, Content.MiniGames.DartsScene.SceneName, Content.MiniGames.HeightGameScene.SceneName,
        Content.MiniGames.BasketScene.SceneName,
    ];

    readonly HashSet<string> _shot = [];
    WalkAndDrive? _run;
    /// <summary>Frames since the hero was seated.</summary>
    int _seated;

    public static bool Plays(string scene) => Platform.IsMobile && Scenes_.Contains(scene);

    public override int MaxSeconds => 45;

    bool Begin()
    {
        if (Scenes.FindComponent<DefaultPersonController>() is not { } hero || Scenes.FindComponents<VehicleController>() is not { Count: > 0 } cars)
            return false;
        var car = cars.MinBy(c => Vector3.Distance(c.Transform.Position, hero.Transform.Position))!.Transform;
        IReadOnlyList<Vector3> route = [.. Enumerable.Range(1, 6).Select(i => car.Position + car.Forward * (Drive * i / 6f))];
        var hands = new TouchPilot(runtime, player, [.. route.Select(_ => 14f)], null);
        // Seated, the car's pads are up: not every scene has a speed card.
        _run = new WalkAndDrive(hands, runtime.Ui, hero.Transform, car, Scenes.Find("Main Camera")!.Transform, route) { DrivingPanel = "Throttle" };
        return true;
    }

    public override bool Step()
    {
        if (_run == null && !Begin())
            return false;
        if (_run!.Now >= WalkAndDrive.Stage.Driving)
            _seated++;
        return _run.Step();
    }

    public override bool Measuring => _run?.Now == WalkAndDrive.Stage.Driving;

    public override string? Moment()
    {
        if (_run == null)
            return null;
        var moment = _run.Now switch
        {
            WalkAndDrive.Stage.ToBehind => "walk",
            WalkAndDrive.Stage.ToDoor when runtime.Ui.Shows(_run.EnterButton) => "door",
            WalkAndDrive.Stage.Driving when _seated > 240 => "drive",
            WalkAndDrive.Stage.Driving when _seated > 60 => "wheel",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}
