using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content.Training;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Training;

namespace Skyramp.Tests.Content.Training;

public class TrainingRunTests
{
    /// <summary>
    /// A first start on a fresh folder, played on the keyboard by doing what the hints say: walk to the car under the
    /// arrow and press F, drive to the end of the road until the car is stopped and the hint asks for Restart, click
    /// it, drive again off the ramp onto the target; the second hero does the same. The finish banner leads to the
    /// main menu, and the next start opens the main menu at once.
    /// </summary>
    [Fact]
    public void TheAutopilotWinsTrainingFromAFreshFolderByFollowingItsHints()
    {
        using var game = TestGame.Start();
        WinOnKeys(game);
        Assert.False(game.Save.IsFirstTrain());
        game.Click("MainMenuButton");
        Until(game, () => game.Scene == "MainMenu", 10, "the main menu opened");
        game.Restart();
        Until(game, () => game.Scene == "MainMenu", 10, "a later start opened the main menu");
    }

    /// <summary>
    /// A fall in the second pass: the car is driven off the side after the restart, comes back once to where it
    /// was entered, upright and at rest, stays there with no key held, and the run goes on to the banner.
    /// </summary>
    [Fact]
    public void AFallInTheSecondPassPutsTheCarBackOnceAtRestAndTheRunGoesOnToTheBanner()
    {
        using var game = TestGame.Start();
        WinOnKeys(game, fallInSecondPass: true);
    }

    /// <summary>From the start of training to its finish banner, on the keyboard by the hints.</summary>
    /// <param name="fallInSecondPass">Drive the first car off the side once after the restart, then on to the target.</param>
    internal static void WinOnKeys(TestGame game, bool fallInSecondPass = false)
    {
        Until(game, () => game.Scene == TrainingScene.SceneName && Level() != null, 10, "training opened");
        var level = Level()!;
        var transition = level.TransitionController;
        var states = Scenes.FindComponent<TrainingStateManager>()!;
        var route = TrainingScene.Layout().Route;
        var pilot = new KeyboardPilot(game.Player);
        var camera = Scenes.Find("Main Camera")!.Transform;

        Until(game, () => Hint() == Text("Welcome"), 12, "the welcome hint showed");
        Assert.True(game.Shows("HomeButton"), "the home button is a way out of the first training");
        var arrow = Scenes.Find("TrainingArrow")!.Transform;
        var first = transition.cars.OrderBy(c => Flat(c.Transform.Position - arrow.Position)).First();
        WalkIn(game, pilot, transition, camera, first);
        Assert.Equal(Text("DriveToTheEnd"), Hint());
        Assert.False(Scenes.Find("TrainingArrow").Exists(), "the arrow went with the first entry");

        // The first pass ends with the car held still at the top of the ramp and a call for the restart button.
        var car = first.Transform;
        var seen = new HashSet<string>();
        Until(game, () =>
        {
            seen.Add(Hint());
            pilot.Drive(car.Position, car.Forward, route.Points, lookAhead: 0.8f, route.Speeds, route.Airborne);
            return Hint() == Text("ResetLevel");
        }, 60, "the car was stopped and the hint asked for a restart");
        pilot.LetGo();
        game.Seconds(8f);
        Assert.Equal(Text("ResetLevel"), Hint());
        Assert.Contains(Text("Accelerate"), seen);
        Assert.Contains(Text("ResetCar"), seen);
        Assert.True(states.FirstCycle);
        Assert.Equal(RigidbodyConstraints.FreezeAll, first.RigidBody.Constraints);
        game.Click("ResetLevel");
        Assert.True(states.SecondCycle);
        Assert.Equal(RigidbodyConstraints.None, first.RigidBody.Constraints);
        if (fallInSecondPass)
            FallOffTheSide(game, first);

        DriveToTarget(game, pilot, car, route);
        Until(game, () => Hint() == Text("Consolidate"), 10, "the next hero came with its hint");

        var second = transition.cars.Where(c => c.SceneObject.ActiveInHierarchy)
            .OrderBy(c => Flat(c.Transform.Position - transition.CurrentCharacter!.Transform.Position)).First();
        WalkIn(game, pilot, transition, camera, second);
        DriveToTarget(game, pilot, second.Transform, route);

        Until(game, () => game.Shows("FinishBanner"), 10, "the finish banner opened");
    }

    /// <summary>
    /// The same first start on a phone, played on the on-screen controls: a thumb on the move zone walks each hero to
    /// the car, the enter-car button is tapped, the arrows and pedals drive, and Restart is tapped when the hint asks.
    /// </summary>
    [Fact]
    public void TheTouchAutopilotWinsTrainingOnTheOnScreenControls()
    {
        using var game = TestGame.Start(touch: true);
        Until(game, () => game.Scene == TrainingScene.SceneName && Level() != null, 10, "training opened");
        var transition = Level()!.TransitionController;
        var route = TrainingScene.Layout().Route;
        var hands = new TouchPilot(game.Runtime, game.Player, route.Speeds, route.Airborne);
        var camera = Scenes.Find("Main Camera")!.Transform;

        Until(game, () => Hint() == Text("Welcome") && game.Shows("MoveZone"), 12, "the welcome hint and the move zone showed");
        var arrow = Scenes.Find("TrainingArrow")!.Transform;
        var first = transition.cars.OrderBy(c => Flat(c.Transform.Position - arrow.Position)).First();
        WalkIn(game, hands, transition, camera, first);
        Assert.True(game.Shows("Throttle"), "the car's on-screen controls came up");

        var pass = new TouchDriver(game.Runtime, game.Player, first.Transform, route.Points, route.Speeds, route.Airborne);
        Until(game, () => Hint() == Text("ResetLevel"), 60, "the car was stopped and the hint asked for a restart");
        pass.Stop();
        game.Click("ResetLevel");
        DriveToTarget(game, first.Transform, route);
        Until(game, () => Hint() == Text("Consolidate"), 10, "the next hero came with its hint");

        var second = transition.cars.Where(c => c.SceneObject.ActiveInHierarchy)
            .OrderBy(c => Flat(c.Transform.Position - transition.CurrentCharacter!.Transform.Position)).First();
        WalkIn(game, hands, transition, camera, second);
        DriveToTarget(game, second.Transform, route);
        Until(game, () => game.Shows("FinishBanner"), 10, "the finish banner opened");
        Assert.False(game.Save.IsFirstTrain());
    }

    /// <summary>
    /// The car held at the end of the first pass, on a phone: every on-screen control but Restart leaves it where it
    /// stands, held, with the call for Restart on screen; Restart frees it for the second pass.
    /// </summary>
    [Fact]
    public void OnAPhoneOnlyRestartFreesTheHeldCar()
    {
        using var game = TestGame.Start(touch: true);
        var car = ThrottleToTheHold(game, touch: true);
        var states = Scenes.FindComponent<TrainingStateManager>()!;
        var held = car.Transform.Position;
        // The arrows before the switch to the wheel, which puts the wheel in their place.
        foreach (var control in new[] { "ResetCar", "Nitro", "Throttle", "Reverse", "SteerLeft", "SteerRight", "WheelSwitch", "SoundButton" })
        {
            Hold(game, control, 0.6f);
            game.Seconds(1f);
            Assert.Equal(RigidbodyConstraints.FreezeAll, car.RigidBody.Constraints);
            Assert.True(Vector3.Distance(held, car.Transform.Position) < 0.01f, $"{control} moved the held car from {held} to {car.Transform.Position}");
            Assert.True(states.FirstCycle, $"{control} started the second pass");
            Assert.Equal(Text("ResetLevel"), Hint());
        }
        Hold(game, "ResetLevel", 0.1f);
        game.Frames(3);
        Assert.True(states.SecondCycle);
        Assert.Equal(RigidbodyConstraints.None, car.RigidBody.Constraints);
        Assert.Equal("", Hint());
    }

    /// <summary>
    /// Throttle alone, never a touch of the steering, on the first straight: on the keys and on the pedal, through the
    /// first pass with its swap to the heavy tuning at speed (which keeps the ride height), and again after the
    /// restart's swap back, the car stays level and unshaken up to where the road bends.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThrottleAloneKeepsTheCarLevelOnTheStraightInBothPasses(bool touch)
    {
        using var game = TestGame.Start(touch: touch);
        var worst = (Tilt: 0f, Spin: 0f);
        var heaviest = 0f;
        // Ride height once the car is up to speed, before and after the swap to the heavy tuning.
        var (low, high) = (float.MaxValue, float.MinValue);
        var car = ThrottleToTheHold(game, touch, body =>
        {
            worst = Worse(worst, body);
            heaviest = MathF.Max(heaviest, body.Mass);
            if (body.Velocity.Length() > 20f)
                (low, high) = (MathF.Min(low, body.Position.Y), MathF.Max(high, body.Position.Y));
        });
        Assert.Equal(VehicleSettingsManager.TrainingMass, heaviest);
        Assert.True(worst.Tilt < 2f && worst.Spin < 0.2f, $"first pass: tilted {worst.Tilt:F1}°, spun {worst.Spin:F2} rad/s");
        Assert.True(high - low < 0.03f, $"the swap at speed moved the body {high - low:F3} m up or down");

        Hold(game, "ResetLevel", 0.1f);
        game.Seconds(1f);
        Assert.Equal(VehicleSettingsManager.LevelMass, car.RigidBody.Mass);
        var start = car.Transform.Position;
        var bend = BendFrom(start);
        worst = (0f, 0f);
        var release = Throttle(game, touch);
        Until(game, () =>
        {
            worst = Worse(worst, car.RigidBody);
            return Vector3.Dot(car.Transform.Position - start, Flat3(car.Transform.Forward)) > bend;
        }, 20, "the car reached the bend on throttle alone");
        release();
        Assert.True(worst.Tilt < 2f && worst.Spin < 0.2f, $"second pass: tilted {worst.Tilt:F1}°, spun {worst.Spin:F2} rad/s");
    }

    /// <summary>
    /// From a fresh start into the first car and on the throttle alone until the car is held at the end of the first
    /// pass and the hint asks for Restart; <paramref name="each"/> sees the car's body every frame of the drive.
    /// </summary>
    static Skyramp.Game.Controllers.VehicleController ThrottleToTheHold(TestGame game, bool touch, Action<Rigidbody>? each = null)
    {
        Until(game, () => game.Scene == TrainingScene.SceneName && Level() != null, 10, "training opened");
        var transition = Level()!.TransitionController;
        var route = TrainingScene.Layout().Route;
        IRunHands hands = touch ? new TouchPilot(game.Runtime, game.Player, route.Speeds, route.Airborne) : new KeyboardPilot(game.Player);
        var camera = Scenes.Find("Main Camera")!.Transform;
        Until(game, () => Hint() == Text("Welcome"), 12, "the welcome hint showed");
        var arrow = Scenes.Find("TrainingArrow")!.Transform;
        var first = transition.cars.OrderBy(c => Flat(c.Transform.Position - arrow.Position)).First();
        WalkIn(game, hands, transition, camera, first);
        var release = Throttle(game, touch);
        Until(game, () =>
        {
            each?.Invoke(first.RigidBody);
            return Hint() == Text("ResetLevel");
        }, 40, "the car was held and the hint asked for a restart");
        release();
        game.Seconds(1f);
        Assert.Equal(RigidbodyConstraints.FreezeAll, first.RigidBody.Constraints);
        return first;
    }

    /// <summary>Holds the throttle down, by W or a finger on the pedal; returns what lets it go.</summary>
    static Action Throttle(TestGame game, bool touch)
    {
        if (!touch)
        {
            game.Player.Press(Key.W);
            return () => game.Player.Release(Key.W);
        }
        var finger = game.Player.PutFinger(Centre(game, "Throttle"));
        return () => game.Player.Lift(finger);
    }

    /// <summary>A finger on the control for <paramref name="seconds"/>.</summary>
    static void Hold(TestGame game, string control, float seconds)
    {
        game.Player.Touch(Centre(game, control), seconds);
        while (game.Player.IsBusy)
            game.Frames();
        game.Frames();
    }

    static Vector2 Centre(TestGame game, string control)
    {
        Assert.True(game.Shows(control), $"{control} is on screen");
        return game.Runtime.Ui.Find(control)!.ScreenRect.Center;
    }

    /// <summary>The worst tilt from level, degrees, and spin, rad/s, so far.</summary>
    static (float Tilt, float Spin) Worse((float Tilt, float Spin) worst, Rigidbody body)
    {
        var up = Vector3.Transform(Vector3.UnitY, body.Rotation);
        var tilt = MathF.Acos(Math.Clamp(up.Y, -1f, 1f)) * MathX.Rad2Deg;
        return (MathF.Max(worst.Tilt, tilt), MathF.Max(worst.Spin, body.AngularVelocity.Length()));
    }

    /// <summary>Metres from <paramref name="start"/>, along the road, to where the route first turns off the start's heading.</summary>
    static float BendFrom(Vector3 start)
    {
        var route = TrainingScene.Layout().Route.Points;
        var near = Enumerable.Range(0, route.Count).MinBy(i => Vector3.DistanceSquared(route[i], start));
        var heading = Flat3(route[near + 1] - route[near]);
        for (var i = near + 1; i + 1 < route.Count; i++)
        {
            if (Vector3.Dot(Flat3(route[i + 1] - route[i]), heading) < MathF.Cos(1f * MathX.Deg2Rad))
                return Vector3.Dot(route[i] - start, heading);
        }
        throw new Xunit.Sdk.XunitException("the route never bends");
    }

    static Vector3 Flat3(Vector3 v) => Vector3.Normalize(v with { Y = 0f });

    /// <summary>Full throttle with the wheel hard over until the car falls and is put back; then it must rest.</summary>
    static void FallOffTheSide(TestGame game, Skyramp.Game.Controllers.VehicleController car)
    {
        game.Seconds(0.5f);
        var entered = car.Transform.Position;
        var refresher = Scenes.FindComponent<CarRefresher>()!;
        var raised = 0;
        void Count() => raised++;
        refresher.OnResetCar += Count;
        game.Player.Press(Key.W);
        game.Player.Press(Key.D);
        Until(game, () => raised > 0, 30, "the car fell and was put back");
        game.Player.Release(Key.W);
        game.Player.Release(Key.D);
        game.Seconds(4f);
        refresher.OnResetCar -= Count;
        // One full reset raises its signal twice: at once, and when the car is back in play a physics step later.
        Assert.Equal(2, raised);
        var body = car.RigidBody;
        Assert.True(Vector3.Distance(car.Transform.Position, entered) < 1.5f, $"the car is back where it was entered ({car.Transform.Position}, entered at {entered})");
        Assert.True(body.Velocity.Length() < 0.3f && body.AngularVelocity.Length() < 0.3f, $"the car rests ({body.Velocity}, {body.AngularVelocity})");
        Assert.True(Vector3.Dot(car.Transform.Up, Vector3.UnitY) > 0.98f, $"the car stands upright ({car.Transform.Up})");
        Assert.True(Scenes.FindComponent<TrainingStateManager>()!.SecondCycle, "the second pass goes on");
    }

    static LevelLoopController? Level() => Scenes.FindComponent<TrainingBootstrap>()?.Level;

    static string Hint() =>
        Scenes.Find("TrainingMessage") is { ActiveInHierarchy: true } panel ? panel.GetComponentInChildren<Text>()!.Value : "";

    static string Text(string key) => TrainingStrings.Hint(key).Resolve();

    static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>Round behind the car to its left door, as a person walks up to it, then F (or a tap on the button).</summary>
    static void WalkIn(TestGame game, IRunHands pilot, TransitionController transition, Transform camera,
        Skyramp.Game.Controllers.VehicleController car)
    {
        var hero = transition.CurrentCharacter!.Transform;
        var door = car.Transform.Position - car.Transform.Right * 1.5f;
        var behind = door - car.Transform.Forward * 3f;
        Until(game, () => pilot.WalkTo(hero.Position, camera.Position, behind, near: 0.6f), 25, "the hero got behind the car");
        // Once the button shows the hero stops and it is pressed; a hero who drifted out of reach walks back.
        Until(game, () =>
        {
            if (!game.Shows("PressF"))
            {
                pilot.WalkTo(hero.Position, camera.Position, door, near: 0.3f);
                return false;
            }
            pilot.LetGo();
            return pilot.GetIn("PressF");
        }, 12, "the hero reached the door and pressed the enter-car button");
        Until(game, () => transition.CurrentCarTransform == car.Transform, 2, "the hero got in");
    }

    static void DriveToTarget(TestGame game, KeyboardPilot pilot, Transform car, Skyramp.Content.Courses.CourseRoute route)
    {
        var points = game.Save.GetCurrentPoints();
        Until(game, () =>
        {
            pilot.Drive(car.Position, car.Forward, route.Points, lookAhead: 0.8f, route.Speeds, route.Airborne);
            return game.Save.GetCurrentPoints() > points;
        }, 60, "the car landed on the target");
        pilot.LetGo();
    }

    /// <summary>One pass on the on-screen controls, from a fresh driver, until the target scores.</summary>
    static void DriveToTarget(TestGame game, Transform car, Skyramp.Content.Courses.CourseRoute route)
    {
        var points = game.Save.GetCurrentPoints();
        var driver = new TouchDriver(game.Runtime, game.Player, car, route.Points, route.Speeds, route.Airborne);
        Until(game, () => game.Save.GetCurrentPoints() > points, 60, "the car landed on the target");
        driver.Stop();
    }

    static void Until(TestGame game, Func<bool> done, float seconds, string what)
    {
        for (var t = 0f; !done(); t += game.FrameSeconds)
        {
            if (t > seconds)
                throw new Xunit.Sdk.XunitException($"Not within {seconds} s: {what} (scene '{game.Scene}', hint '{Hint()}')");
            game.Frames();
        }
    }
}
