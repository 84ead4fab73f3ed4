using Skyramp.Autopilot;
using Skyramp.Content.City;
using Skyramp.Engine;
using Skyramp.Game.Modes.City;

namespace Skyramp.Tests.Content.City;

public class CityTouchTests
{
    /// <summary>
    /// On a phone the city is played by thumb alone: the stick walks the hero to the car, a tap on "Get in" seats
    /// him, the pedals drive the car off, and a tap on home goes back to the menu.
    /// </summary>
    [Fact]
    public void AThumbGetsInDrivesAndGoesHome()
    {
        using var game = TestGame.Start(scene: CityScene.SceneName, touch: true);
        game.Frames(5);
        var car = Scenes.FindComponent<CityBootstrap>()!.Car!.Transform;
        var hands = new TouchPilot(game.Runtime, game.Player, [.. CityDrives.ToPlaza.Select(_ => 12f)], null);
        var run = new WalkAndDrive(hands, game.Runtime.Ui, Scenes.Find("MelonJester(Clone)")!.Transform, car,
            Scenes.Find("Main Camera")!.Transform, CityDrives.ToPlaza);
        var start = car.Position;
        for (var t = 0f; run.Now < WalkAndDrive.Stage.Driving; t += game.FrameSeconds)
        {
            Assert.True(t < 40f, $"the hero stuck at {run.Now}");
            run.Step();
            game.Frames();
        }
        for (var t = 0f; t < 4f; t += game.FrameSeconds)
        {
            run.Step();
            game.Frames();
        }
        Assert.True(System.Numerics.Vector3.Distance(start, car.Position) > 10f, $"the pedals drove the car {car.Position - start}");
        hands.LetGo();
        while (game.Player.IsBusy)
            game.Frames();

        Assert.True(game.Runtime.Ui.TryGetClickPoint("HomeButton", out var home), "home can be tapped");
        game.Player.Touch(home);
        for (var t = 0f; game.Scene != "MainMenu"; t += game.FrameSeconds)
        {
            Assert.True(t < 10f, $"home left the player in {game.Scene}");
            game.Frames();
        }
    }
}
