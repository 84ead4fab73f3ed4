using Skyramp.Content.City;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.City;

namespace Skyramp.Tests.Content.City;

public class CitySceneTests
{
    /// <summary>
    /// The HUD shows the balance as it changes, and stops listening when the city is left: coins paid later elsewhere
    /// reach no city text.
    /// </summary>
    [Fact]
    public void TheBalanceListenerGoesWithTheCity()
    {
        using var game = TestGame.Start(save => save.SetMoneyValue(40), scene: CityScene.SceneName);
        game.Frames(5);
        var money = Scenes.Find("Money")!.GetComponentInChildren<Text>()!;
        Assert.Equal("40", money.Value);
        game.Save.AddMoney(2);
        Assert.Equal("42", money.Value);

        Scenes.Load("MainMenu");
        game.Frames(3);
        Assert.DoesNotContain(game.Save.OnMoneyCountChanged?.GetInvocationList() ?? [], d => d.Target is DriftUIRoot);
        game.Save.AddMoney(3);
        Assert.Equal("42", money.Value);
    }

    /// <summary>The sand past the big kicker thickens the air for the car inside it, and leaving clears it.</summary>
    [Fact]
    public void TheSandSlowsTheCarOnlyWhileItIsInside()
    {
        using var game = TestGame.Start(scene: CityScene.SceneName);
        game.Frames(5);
        var car = Scenes.FindComponent<CityBootstrap>()!.Car!;
        var body = car.RigidBody;
        var (x0, z0, x1, z1) = CityMap.SandTrap;
        var start = body.Position;
        body.Position = new System.Numerics.Vector3((x0 + x1) * 0.5f, 0.7f, (z0 + z1) * 0.5f);
        game.Frames(3);
        Assert.Equal(1.5f, body.Drag);
        body.Position = start;
        game.Frames(3);
        Assert.Equal(0f, body.Drag);
    }

    /// <summary>
    /// A car reset while the hero is still on foot leaves the camera on the hero; once the hero drives, a reset brings
    /// the car camera back from the drift camera.
    /// </summary>
    [Fact]
    public void AResetOnFootLeavesTheCameraOnTheHero()
    {
        using var game = TestGame.Start(scene: CityScene.SceneName);
        game.Frames(5);
        var cameras = Scenes.FindComponent<AllCameraManager>()!;
        var refresher = Scenes.FindComponent<CarRefresher>()!;
        var queue = Scenes.FindComponent<TransitionController>()!;
        var car = Scenes.FindComponent<CityBootstrap>()!.Car!;
        refresher.MoveCarToInitialPosition();
        game.Frames(3);
        Assert.Equal(AllCameraManager.CameraMode.Character, cameras.GetCurrentCameraMode());

        queue.SetCarController(car);
        queue.GetInTheCar();
        Assert.Equal(AllCameraManager.CameraMode.Car, cameras.GetCurrentCameraMode());
        cameras.SetCameraMode(AllCameraManager.CameraMode.Drift, car, car.Input);
        refresher.MoveCarToInitialPosition();
        Assert.Equal(AllCameraManager.CameraMode.Car, cameras.GetCurrentCameraMode());
    }

    /// <summary>
    /// Every load of the city reports its start once; leaving reports the exit once for every city load since the
    /// last departure, since each earlier load still waits for the departure after its scene has gone.
    /// </summary>
    [Fact]
    public void LeavingAfterAReloadReportsOneExitPerLoad()
    {
        using var game = TestGame.Start(scene: CityScene.SceneName);
        game.Frames(5);
        Scenes.FindComponent<CityGameManager>()!.ResetScene();
        game.Frames(5);
        Scenes.Load("MainMenu");
        game.Frames(5);
        var events = Career.CareerLoopTests.Events(game);
        Assert.Equal(2, events.Count(e => e.StartsWith("city_level_start", StringComparison.Ordinal)));
        Assert.Equal(2, events.Count(e => e.StartsWith("city_level_exit", StringComparison.Ordinal)));
        Scenes.Load("MainMenu");
        game.Frames(5);
        Assert.Equal(2, Career.CareerLoopTests.Events(game).Count(e => e.StartsWith("city_level_exit", StringComparison.Ordinal)));
    }

    /// <summary>
    /// At the wheel the enter button goes and the driving group comes; the restart button under the home button loads
    /// the city afresh, with the hero back on foot at the start and no loading screen between.
    /// </summary>
    [Fact]
    public void SeatingSwapsTheControlsAndTheRestartButtonStartsTheCityOver()
    {
        using var game = TestGame.Start(scene: CityScene.SceneName);
        game.Frames(5);
        var queue = Scenes.FindComponent<TransitionController>()!;
        var car = Scenes.FindComponent<CityBootstrap>()!.Car!;
        var before = Scenes.FindComponent<CityGameManager>();
        queue.SetCarController(car);
        queue.GetInTheCar();
        game.Frames(2);
        Assert.False(Scenes.Find("PressF")!.ActiveSelf);
        Assert.True(Scenes.Find("Driving")!.ActiveInHierarchy);

        // The car camera holds the cursor; Tab lets go of it.
        game.Player.Hold(Key.Tab, 0.05f);
        game.Seconds(0.5f);
        game.Click("RestartButton");
        game.Frames(3);
        Assert.Equal(CityScene.SceneName, game.Scene);
        Assert.NotSame(before, Scenes.FindComponent<CityGameManager>());
        Assert.False(Scenes.Find("Driving")!.ActiveInHierarchy);
        Assert.Equal(AllCameraManager.CameraMode.Character, Scenes.FindComponent<AllCameraManager>()!.GetCurrentCameraMode());
    }
}
