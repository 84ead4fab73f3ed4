using Skyramp.Autopilot;
using Skyramp.Content.FirstDrive;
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

    /// <summary>The play for <paramref name="scene"/>, or none when the tour only watches it.</summary>
    public static TourPlay? For(string scene, GameRuntime runtime, VirtualPlayer player) =>
        scene == FirstDriveScene.SceneName ? new FirstDrivePlay(runtime, player) : null;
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
