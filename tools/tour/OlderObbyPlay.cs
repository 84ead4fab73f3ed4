using Skyramp.Autopilot;
using Skyramp.Content.Obby;
using Skyramp.Content.Older;
using Skyramp.Engine;

namespace Skyramp.Tour;

/// <summary>
/// An older obby course: the older hero runs it along its route on the keyboard to the finish gate; the shots are
/// the first stones over the lava, the first checkpoint, the paddles and the finish banner.
/// </summary>
sealed class OlderObbyPlay(GameRuntime runtime, VirtualPlayer player) : TourPlay
{
    /// <summary>Seconds after the start that the keeper has put the hero on the course.</summary>
    const float PlacedAfter = 1.5f;
    const int TailFrames = 90;

    readonly HashSet<string> _shot = [];
    FootRunner? _runner;
    Transform? _hero;
    Transform? _camera;
    float _since;
    int _tail = -1;

    public static bool Plays(string scene) => OlderObbyLevels.All.Any(l => l.SceneName == scene);

    public override bool Step()
    {
        if (_runner == null)
        {
            _since += Time.DeltaTime;
            if (_since < PlacedAfter || Scenes.FindComponent<ObbyCourseRoute>() is not { } route)
                return false;
            _runner = new FootRunner(player, [.. route.OnFoot.Select(p => new FootPoint(p.Position, (FootMove)(int)p.Move))]);
            _hero = Scenes.FindWithTag("Player").First(o => o.GetComponent<CharacterMover>() != null).Transform;
            _camera = Scenes.Find("Main Camera")!.Transform;
        }
        if (_tail >= 0)
            return _tail-- == 0;
        if (_runner.Step(_hero!.Position, _camera!.Position) || runtime.Ui.Shows("FinishBanner"))
        {
            _runner.LetGo();
            _tail = TailFrames;
        }
        return false;
    }

    public override bool Measuring => _runner != null && _tail < 0;

    public override string? Moment()
    {
        if (_hero == null)
            return null;
        var moment = runtime.Ui.Shows("FinishBanner") && _tail == 0 ? "banner"
            : Scenes.Find("Checkpoint") is { } flag && _hero.Position.Z > flag.Transform.Position.Z - 6f ? "checkpoint"
            : _hero.Position.Z > 6f ? "stones"
            : null;
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}
