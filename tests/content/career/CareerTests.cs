using Skyramp.Content.Career;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;

namespace Skyramp.Tests.Content.Career;

public class CareerTests
{
    /// <summary>
    /// The first level won on the keyboard: each hero in turn walks to a car, gets in with F and lands on the target;
    /// the banner pays, the next level is open and saved, the next-level button plays it, and the progress, points
    /// and coins are still there after a restart.
    /// </summary>
    [Fact]
    public void WinningTheFirstLevelOpensTheNextAndTheProgressSurvivesARestart()
    {
        using var levels = new ShortLevels(1, 2);
        using var game = TestGame.Start(scene: CareerScene.SceneName, level: 1);
        var run = CareerRun.Open(game, 1);
        var heroes = run.Queue._characterComponents.Count;
        var points = 0;
        var brain = Scenes.FindComponent<CameraBrain>()!;
        for (var i = 0; i < heroes; i++)
        {
            var stuntShown = false;
            var scored = run.PlayTurn(i, () => stuntShown |= brain.ActiveCamera?.Transform.Parent?.SceneObject.GetComponent<StuntCamera>() != null);
            Assert.InRange(scored, 1, 1000);
            points += scored;
            Assert.True(stuntShown, "a stunt camera took the view during the jump");
            // Only the current hero's set is left, and every one of its cameras looks at the car being driven.
            var stunts = Scenes.FindComponents<StuntCamera>();
            Assert.Equal(2, stunts.Count);
            Assert.All(stunts, s => Assert.Same(run.Queue.CurrentCarTransform, s.VirtualCamera.LookAt));
            // The landing shakes every camera: held for two seconds, gone after four.
            var car = Scenes.Find("CarVirtualCamera")!.GetComponent<VirtualCamera>()!.Noise!;
            Assert.Equal(3f, car.AmplitudeGain);
            game.Seconds(1.8f);
            Assert.Equal(3f, car.AmplitudeGain);
            game.Seconds(2.4f);
            Assert.Equal(0f, car.AmplitudeGain);
            if (i < heroes - 1)
                run.Until(() => run.Queue.CurrentCarTransform == null && run.Queue.CurrentCharacter != null, 8, "the next hero took over");
        }
        run.Until(() => game.Shows("FinishBanner"), 8, "the finish banner showed");
        Assert.Equal(2, game.Save.LoadLevelProgress());
        Assert.Equal(points, game.Save.GetCurrentPoints());
        var coins = game.Save.GetCurrentMoney();
        Assert.True(coins > 0, "the banner paid the level's coins");

        game.Click("NextLevelButton");
        CareerRun.Open(game, 2);

        game.Restart();
        Assert.Equal(2, game.Save.LoadLevelProgress());
        Assert.Equal(points, game.Save.GetCurrentPoints());
        Assert.Equal(coins, game.Save.GetCurrentMoney());
    }

    /// <summary>
    /// The second level's screen through its real buttons: the reward car is driven after its ad card; a car driven
    /// off the side opens the lose menu, try again puts it back where it was entered; a second fall is skipped after
    /// an ad and the next hero comes. That hero walks off the edge, try again stands it at its spawn point at rest,
    /// and a skip on foot with the last hero ends the level.
    /// </summary>
    [Fact]
    public void FallingTryingAgainSkippingAndTheRewardCarWorkThroughTheButtonsAndAdCards()
    {
        using var levels = new ShortLevels(2);
        using var game = TestGame.Start(save => save.SaveCareerProgress(2), scene: CareerScene.SceneName, level: 2);
        var run = CareerRun.Open(game, 2);
        var reward = run.Queue.cars.FindIndex(c => c.isRewarder);
        Assert.Equal(run.Queue.cars.Count - 1, reward);
        Assert.NotNull(Scenes.Find("RewardAdCar(Clone)"));

        run.WalkToCar(reward);
        // Tab frees the mouse from the camera, so the enter-car button can be clicked.
        game.Player.Tap(Key.Tab);
        game.Click("PressF");
        run.Until(() => run.Queue.CurrentCarTransform == run.Car(reward), 6, "the ad paid and the hero got in");
        Assert.Null(Scenes.Find("RewardAdCar(Clone)"));
        var car = run.Car(reward);
        var entered = car.Position;

        DriveOffTheSide(game, run);
        game.Click("TryAgainButton");
        Assert.False(game.Shows("LoseMenu"));
        game.Seconds(0.5f);
        Assert.True(System.Numerics.Vector3.Distance(car.Position, entered) < 1.5f, $"the car is back where it was entered ({car.Position})");

        DriveOffTheSide(game, run);
        var first = run.Queue.CurrentCharacter;
        game.Click("SkipCarButton");
        run.Until(() => run.Queue.CurrentCharacter != first, 6, "the skip's ad paid and the next hero came");
        run.Until(() => !game.Shows("LoseMenu"), 1, "the lose menu closed");
        Assert.False(car.SceneObject.ActiveInHierarchy);

        var hero = run.Hero;
        var spawn = run.Level._characterPositions[1].Position;
        run.Until(() => run.Pilot.WalkTo(hero.Position, run.Camera.Position, spawn + run.Car(0).Right * 40f, near: 0.5f)
            || game.Shows("LoseMenu"), 20, "the hero walked off the edge");
        run.Pilot.LetGo();
        game.Click("TryAgainButton");
        game.Seconds(1f);
        Assert.True(System.Numerics.Vector3.Distance(hero.Position, spawn) < 0.6f, $"the hero is back at its spawn point ({hero.Position}, spawned at {spawn})");
        var rest = hero.Position;
        game.Seconds(1f);
        Assert.True(System.Numerics.Vector3.Distance(hero.Position, rest) < 0.05f, "the hero stands still on the deck");

        run.Until(() => run.Pilot.WalkTo(hero.Position, run.Camera.Position, spawn + run.Car(0).Right * 40f, near: 0.5f)
            || game.Shows("LoseMenu"), 20, "the hero walked off the edge again");
        run.Pilot.LetGo();
        game.Click("SkipCarButton");
        run.Until(() => game.Shows("FinishBanner"), 6, "the skip with the last hero ended the level");
        // A skip on foot has no car to name.
        var skip = CareerLoopTests.Events(game).Last(e => e.Contains("\"skip_car\"", StringComparison.Ordinal));
        Assert.DoesNotContain("car_name", skip);
        Assert.Equal(3, game.Save.LoadLevelProgress());
        Assert.False(game.Shows("LoseMenu"));
    }

    /// <summary>
    /// The first level with the mouse caught, clicked as a person clicks, without waiting: on the crash card try
    /// again answers the first click and puts the car back; after a second crash skip car answers the first click and
    /// the next hero comes; and one Tab frees the caught mouse so that the home button answers the next click.
    /// </summary>
    [Fact]
    public void WithTheMouseCaughtTheCrashCardAndTheHomeButtonAnswerTheFirstClick()
    {
        using var game = TestGame.Start(scene: CareerScene.SceneName, level: 1);
        var run = CareerRun.Open(game, 1, real: true);
        CatchTheMouse(game);
        run.WalkToCar(0);
        run.Pilot.Tap(Key.F);
        run.Until(() => run.Queue.CurrentCarTransform == run.Car(0), 3, "the hero got in");
        var car = run.Car(0);
        var entered = car.Position;

        CatchTheMouse(game);
        // The view turned well off the car's heading with the caught mouse.
        game.Player.MoveMouse(new System.Numerics.Vector2(400f, 0f), 0.3f);
        DriveOffTheSide(game, run);
        // Held where it was caught, not falling on under the card through the scenery far below.
        var body = car.SceneObject.GetComponent<Rigidbody>()!;
        var caught = body.Position;
        game.Seconds(2f);
        Assert.True(System.Numerics.Vector3.Distance(body.Position, caught) < 0.1f, $"the lost car is held under the card ({caught} → {body.Position})");
        Assert.Equal((CursorLockMode.None, true), (Cursor.LockState, Cursor.Visible));
        game.Click("TryAgainButton");
        Assert.False(game.Shows("LoseMenu"), "try again answered the first click");
        game.Seconds(0.5f);
        Assert.True(System.Numerics.Vector3.Distance(car.Position, entered) < 1.5f, $"the car is back where it was entered ({car.Position})");
        var heading = MathF.Atan2(car.Forward.X, car.Forward.Z) * MathX.Rad2Deg;
        var rig = Scenes.FindComponent<CarCameraController>()!;
        Assert.InRange(MathX.DeltaAngle(heading, rig.currentYaw), -5f, 5f);
        OnlyTheDrivenCarIsHeard(run);

        CatchTheMouse(game);
        DriveOffTheSide(game, run);
        var first = run.Queue.CurrentCharacter;
        game.Click("SkipCarButton");
        run.Until(() => run.Queue.CurrentCharacter != first, 6, "skip car answered the first click, its ad paid and the next hero came");
        OnlyTheDrivenCarIsHeard(run);

        CatchTheMouse(game);
        game.Player.Tap(Key.Tab);
        game.Click("HomeButton");
        run.Until(() => game.Scene == "MainMenu", 5, "the home button answered the first click after one Tab");
    }

    /// <summary>The hero with the controls wears the ring on foot, nobody wears it at the wheel, and the next hero does.</summary>
    [Fact]
    public void TheRingMarksTheHeroWithTheControlsWhileOnFoot()
    {
        using var game = TestGame.Start(scene: CareerScene.SceneName, level: 1);
        var run = CareerRun.Open(game, 1, real: true);
        var marker = Scenes.FindComponent<CurrentHeroMarker>()!;
        var first = run.Queue.CurrentCharacter!;
        game.Frames();
        var ring = marker.Transform.Find("CurrentHeroMarker")!;
        Assert.Same(run.Hero, marker.Marked);
        Assert.True(ring.SceneObject.ActiveInHierarchy);

        var start = run.Hero.Position;
        run.WalkToCar(0);
        Assert.True(System.Numerics.Vector3.Distance(run.Hero.Position, start) > 2f);
        Assert.True(System.Numerics.Vector3.Distance(ring.Position, run.Hero.Position) < 0.01f, "the ring walked with the hero");
        run.Pilot.Tap(Key.F);
        run.Until(() => run.Queue.CurrentCarTransform == run.Car(0), 3, "the hero got in");
        game.Frames();
        Assert.Null(marker.Marked);
        Assert.False(ring.SceneObject.ActiveInHierarchy);

        DriveOffTheSide(game, run);
        game.Click("TryAgainButton");
        DriveOffTheSide(game, run);
        game.Click("SkipCarButton");
        run.Until(() => run.Queue.CurrentCharacter != first, 6, "the next hero came");
        game.Frames();
        var next = run.Hero;
        Assert.Same(next, marker.Marked);
        Assert.True(ring.SceneObject.ActiveInHierarchy);
        Assert.True(System.Numerics.Vector3.Distance(ring.Position, next.Position) < 0.01f, "the ring stands at the next hero");
    }

    /// <summary>Every car's engine and screech is muted but the driven car's own sound (none on foot).</summary>
    static void OnlyTheDrivenCarIsHeard(CareerRun run)
    {
        foreach (var car in run.Queue.cars.Where(c => c.SceneObject.ActiveInHierarchy))
        {
            var driven = car.Transform == run.Queue.CurrentCarTransform;
            foreach (var source in car.SceneObject.GetComponentsInChildren<AudioSource>(includeInactive: true))
            {
                var own = source.SceneObject == car.SceneObject;
                Assert.True(source.Mute != (driven && own), $"{car.Name}'s {source.SceneObject.Name} is {(source.Mute ? "muted" : "heard")}");
            }
        }
    }

    /// <summary>A click on the play area, away from every button, catches the mouse.</summary>
    static void CatchTheMouse(TestGame game)
    {
        game.Player.Click(new System.Numerics.Vector2(TestGame.Width / 2f, TestGame.Height * 0.4f));
        while (game.Player.IsBusy)
            game.Frames();
        game.Frames();
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
    }

    /// <summary>Full throttle with the wheel hard over until the car leaves the course and the lose menu opens.</summary>
    static void DriveOffTheSide(TestGame game, CareerRun run)
    {
        game.Player.Press(Key.W);
        game.Player.Press(Key.D);
        run.Until(() => game.Shows("LoseMenu"), 20, "the car fell off the course");
        game.Player.Release(Key.W);
        game.Player.Release(Key.D);
    }
}
