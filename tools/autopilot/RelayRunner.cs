using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// A whole relay played as a person plays it: the hero whose turn it is walks to the next car of the plan, gets
/// in by its button (an ad-locked car by its ad button, after which the ad card runs its course), and drives the
/// route to the finish; the next hero comes on foot a few seconds later and takes the next car. What it looks at is
/// what a player sees: which hero is walking, where the cars are, the route and the buttons on screen.
/// </summary>
public sealed class RelayRunner(IRunHands hands, UiSystem ui, Func<Transform?> walkingHero, Transform camera,
    IReadOnlyList<(Transform Car, string Button)> plan, IReadOnlyList<Vector3> route)
{
    WalkAndDrive? _run;
    Transform? _hero;
    int _next;

    public IReadOnlyList<float>? Speeds { get; init; }
    public IReadOnlyList<bool>? Airborne { get; init; }

    /// <summary>The panel up while a car is driven.</summary>
    public string DrivingPanel { get; init; } = "DriveHint";

    /// <summary>The button of the lost-car panel that puts the car back.</summary>
    public string TryAgainButton { get; init; } = "TryAgainButton";

    /// <summary>Runs done, the one under way included.</summary>
    public int Runs => _next;

    /// <summary>The run under way, if any.</summary>
    public WalkAndDrive? Current => _run;

    /// <summary>Looks and decides once; true once every car of the plan has been driven and no hero walks any more.</summary>
    public bool Step()
    {
        // A car lost off the course: a person tries again from where it stood, and drives on.
        if (ui.Shows(TryAgainButton))
        {
            hands.LetGo();
            hands.GetIn(TryAgainButton);
            return false;
        }
        if (_run != null && !_run.Step())
            return false;
        var hero = walkingHero();
        if (hero == null || !hero.SceneObject.ActiveInHierarchy || hero == _hero)
            return _next >= plan.Count && hero == null;
        if (_next >= plan.Count)
            return true;
        _hero = hero;
        var (car, button) = plan[_next++];
        _run = new WalkAndDrive(hands, ui, hero, car, camera, route)
        {
            EnterButton = button,
            DrivingPanel = DrivingPanel,
            Speeds = Speeds,
            Airborne = Airborne,
        };
        return false;
    }
}
