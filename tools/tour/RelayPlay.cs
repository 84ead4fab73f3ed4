using Skyramp.Autopilot;
using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Relay;

namespace Skyramp.Tour;

/// <summary>
/// A relay level played whole: the first hero unlocks the ad-locked car through its ad card and drives it, every
/// other hero in turn takes the next car; the shots are the walk, the ad button, the drive, the hand-over and the
/// banner.
/// </summary>
sealed class RelayPlay : TourPlay
{
    const int TailFrames = 120;

    readonly GameRuntime _runtime;
    readonly VirtualPlayer _player;
    readonly int _number;
    readonly HashSet<string> _shot = [];
    RelayRunner? _run;
    int _tail = -1;

    public RelayPlay(GameRuntime runtime, VirtualPlayer player, int number)
    {
        _runtime = runtime;
        _player = player;
        _number = number;
    }

    /// <summary>The course a relay scene plays, or null for a scene that is none.</summary>
    public static int? Level(string scene)
    {
        if (scene == SceneProvider.TrainingLevelScene)
            return 1;
        if (scene == SceneProvider.CareerCommonScene)
            return Math.Max(0, LevelInitLoader.LevelIndex) + 1;
        return scene.StartsWith(SceneProvider.LevelScenePrefix, StringComparison.Ordinal)
            && int.TryParse(scene.AsSpan(SceneProvider.LevelScenePrefix.Length), out var n) && n >= 1 && n <= CareerLevelDesigns.All.Count
            ? n
            : null;
    }

    bool Begin()
    {
        if (Scenes.FindComponent<CarTransition>() is not { cars.Length: > 0 } transition || !SuperheroesManager.HasReference)
            return false;
        var heroes = SuperheroesManager.Instance;
        var route = CareerLevelDesigns.Get(_number).Layout().Route;
        var plan = transition.cars
            .OrderBy(car => car.GetComponent<RewardedCar>() == null)
            .Select(car => (car.Transform, car.GetComponent<RewardedCar>() != null ? "WatchAdButton" : "GetInButton"))
            .ToList();
        // On a phone the on-screen controls are played, as the phone's player plays them.
        IRunHands hands = Platform.IsMobile
            ? new TouchPilot(_runtime, _player, route.Speeds, route.Airborne)
            : new ClickToGetIn(new KeyboardPilot(_player), _player, _runtime.Ui);
        _run = new RelayRunner(hands, _runtime.Ui, () => heroes.SuperHeroes.FirstOrDefault(h => h.ActiveInHierarchy)?.Transform,
            Scenes.Find("Main Camera")!.Transform, plan, route.Points)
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
        if (_tail < 0 && _runtime.Ui.Shows("FinishBanner"))
            _tail = TailFrames;
        if (_tail >= 0)
            return _tail-- == 0;
        _run!.Step();
        return false;
    }

    public override bool Measuring => _run?.Current?.Now == WalkAndDrive.Stage.Driving;

    public override string? Moment()
    {
        if (_run?.Current is not { } run)
            return null;
        var moment = (run.Now, _run.Runs) switch
        {
            _ when _tail == TailFrames / 2 => "banner",
            (WalkAndDrive.Stage.ToDoor, 1) when _runtime.Ui.Shows("WatchAdButton") => "adbutton",
            (WalkAndDrive.Stage.ToBehind, 1) => "walk",
            (WalkAndDrive.Stage.Driving, 1) => "drive",
            (WalkAndDrive.Stage.ToDoor, 2) => "handover",
            _ => null,
        };
        return moment != null && _shot.Add(moment) ? moment : null;
    }
}
