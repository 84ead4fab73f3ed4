using Skyramp.Autopilot;
using Skyramp.Content.Career;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Content.Career;

/// <summary>
/// A career level played on the keyboard as a person plays it, from what a player sees: the current hero walks
/// round behind a car to its door, F gets in, and the car is driven along the course's route to the target, on one
/// of <see cref="ShortLevels"/> or on the career's own level.
/// </summary>
sealed class CareerRun
{
    readonly TestGame _game;
    readonly KeyboardPilot _pilot;
    readonly CourseRoute _route;

    CareerRun(TestGame game, int number, bool real)
    {
        _game = game;
        _pilot = new KeyboardPilot(game.Player);
        _route = (real ? CareerLevelDesigns.Get(number) : ShortLevels.Design(number)).Layout().Route;
        Level = Scenes.FindComponent<CareerBootstrap>()!.Level!;
        Camera = Scenes.Find("Main Camera")!.Transform;
    }

    /// <summary>Waits for level <paramref name="number"/> to open and its first hero to be on screen.</summary>
    /// <param name="real">The career's own level, not its short stand-in.</param>
    public static CareerRun Open(TestGame game, int number, bool real = false)
    {
        Until(game, () => game.Scene == CareerScene.SceneName && Scenes.FindComponent<CareerBootstrap>()?.Level is { } level
            && level.CurrentLevelIndex == number && level.TransitionController.CurrentCharacter != null, 10, $"level {number} opened");
        return new CareerRun(game, number, real);
    }

    public LevelLoopController Level { get; }
    public Transform Camera { get; }
    public TransitionController Queue => Level.TransitionController;
    public KeyboardPilot Pilot => _pilot;

    public Transform Hero => Queue.CurrentCharacter!.Controller.Transform;

    /// <summary>The car at spawn point <paramref name="index"/>.</summary>
    public Transform Car(int index) => Queue.cars[index].Transform;

    /// <summary>Walks the current hero to the left door of car <paramref name="index"/> until the enter-car button shows.</summary>
    public void WalkToCar(int index)
    {
        var car = Car(index);
        var door = car.Position - car.Right * 1.5f;
        var behind = door - car.Forward * 3f;
        Until(_game, () => _pilot.WalkTo(Hero.Position, Camera.Position, behind, near: 0.6f), 20, "the hero got behind the car");
        Until(_game, () => _pilot.WalkTo(Hero.Position, Camera.Position, door, near: 0.3f) || _game.Shows("PressF"), 10, "the hero reached the door");
        Until(_game, () => _game.Shows("PressF"), 2, "the enter-car button showed");
        _pilot.LetGo();
    }

    /// <summary>Drives the current car along the route until a ring scores; the points scored.</summary>
    /// <param name="watch">Called every frame of the drive, to look at the screen while the car goes.</param>
    public int DriveToTarget(Action? watch = null)
    {
        var car = Queue.CurrentCarTransform!;
        var scored = -1;
        var before = _game.Save.GetCurrentPoints();
        void Scored() => scored = _game.Save.GetCurrentPoints() - before;
        Level.onTouchDartsRing += Scored;
        try
        {
            Until(_game, () =>
            {
                watch?.Invoke();
                return scored >= 0 || _pilot.Drive(car.Position, car.Forward, _route.Points, lookAhead: 0.8f, _route.Speeds, _route.Airborne) || _game.Shows("LoseMenu");
            }, 60,
                "the car reached the target");
            Assert.False(_game.Shows("LoseMenu"), $"the car fell off the course at {car.Position}, route ends at {_route.Points[^1]}");
            _pilot.LetGo();
            Until(_game, () => scored >= 0, 5, "a ring scored");
        }
        finally
        {
            Level.onTouchDartsRing -= Scored;
            _pilot.LetGo();
        }
        return scored;
    }

    /// <summary>One hero's whole turn in car <paramref name="index"/>: walk, F, drive to the target.</summary>
    public int PlayTurn(int index, Action? watch = null)
    {
        WalkToCar(index);
        _pilot.Tap(Key.F);
        Until(_game, () => Queue.CurrentCarTransform == Car(index), 3, "the hero got in");
        return DriveToTarget(watch);
    }

    public void Until(Func<bool> done, float seconds, string what) => Until(_game, done, seconds, what);

    public static void Until(TestGame game, Func<bool> done, float seconds, string what)
    {
        for (var t = 0f; !done(); t += game.FrameSeconds)
        {
            if (t > seconds)
                throw new Xunit.Sdk.XunitException($"Not within {seconds} s: {what}");
            game.Frames();
        }
    }
}
