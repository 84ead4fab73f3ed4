using Skyramp.Autopilot;
using Skyramp.Content.Bowling;
using Skyramp.Engine;

namespace Skyramp.Tour;

/// <summary>
/// A whole bowling game as the autopilot plays it, throw after throw across the scene's reloads, then the finish
/// screen. Each throw is printed, and the shots are the first throw's walk, drive, launch zone, flight and
/// lane, and the finish screen.
/// </summary>
sealed class BowlingPlay : TourPlay
{
    readonly Bowler _bowler;
    readonly GameRuntime _runtime;
    readonly HashSet<string> _shot = [];
    float _finishSince = float.NaN;
    float _laneSince = float.NaN;

    public BowlingPlay(GameRuntime runtime, VirtualPlayer player)
    {
        _runtime = runtime;
        var plan = new BowlingPlan();
        _bowler = new Bowler(player, runtime.Ui, BowlingAlley.Route, "MelonJester(Clone)", "Ziguli(Clone)") { Next = plan.Next };
    }

    public override int MaxSeconds => 400;

    public override bool Step()
    {
        _bowler.Step();
        if (_runtime.Ui.Shows("BowlingFinish") && float.IsNaN(_finishSince))
            _finishSince = Time.RealTime;
        if (_bowler.Games == 0)
            return false;
        foreach (var t in _bowler.Story)
            Console.WriteLine($"  bowling: frame {t.Frame} {(t.First ? "first" : "second")}: {t.DownAfter - t.DownBefore} down{(t.Strike ? ", strike" : t.Spare ? ", spare" : t.Miss ? ", miss" : "")}");
        return true;
    }

    public override bool Measuring => _bowler.Throws > 0;

    public override string? Moment()
    {
        var moment = _runtime.Ui.Shows("BowlingFinish") ? (Time.RealTime - _finishSince > 1.5f ? "finish" : null)
            : _bowler.Throws != 1 ? null
            : _runtime.Ui.Shows("PressF") ? "door"
            : _runtime.Ui.Shows("LaunchButton") && Scenes.Find("PowerFill")?.ActiveInHierarchy == true ? "meter"
            : _runtime.Ui.Shows("LaunchButton") ? "zone"
            : Scenes.Find("PinsCamera")?.ActiveInHierarchy == true ? (float.IsNaN(_laneSince) ? Lane() : Time.RealTime - _laneSince > 1.2f ? "lane" : null)
            : Scenes.FindWithTag("Ragdoll").Any() ? "flight"
            : null;
        return moment != null && _shot.Add(moment) ? moment : null;
    }

    /// <summary>The lane camera has just come on; its shot waits for the blend to it.</summary>
    string? Lane()
    {
        _laneSince = Time.RealTime;
        return null;
    }
}
