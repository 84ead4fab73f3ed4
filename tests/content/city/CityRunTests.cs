using Skyramp.Autopilot;
using Skyramp.Content.City;
using Skyramp.Engine;
using Skyramp.Game.Modes.City;

namespace Skyramp.Tests.Content.City;

public class CityRunTests
{
    internal static CityLegs Legs() => new(CityDrives.ToPlaza, CityDrives.PlazaCentre, CityDrives.DriftRadius, CityDrives.ToJump,
        CityDrives.JumpAirborne, CityDrives.ToEdge);

    /// <summary>
    /// The autopilot gets in, arms drift pay at the gate and its jump, earns coins for a held drift round the plaza
    /// and for the airtime of the kicker up the avenue, then drives off the island: the fall reloads the city once,
    /// and the reloaded city starts afresh with the coins kept.
    /// </summary>
    [Fact]
    public void TheAutopilotEarnsByAHeldDriftAndAJumpAndAFallReloadsTheCityOnce()
    {
        using var game = TestGame.Start(scene: CityScene.SceneName);
        game.Frames(5);
        var car = Scenes.FindComponent<CityBootstrap>()!.Car!;
        var run = new CityRun(game.Player, game.Runtime.Ui, Scenes.Find("MelonJester(Clone)")!.Transform, car.Transform,
            Scenes.Find("Main Camera")!.Transform, Legs());
        var bank = Scenes.FindComponent<MoneyForDrift>()!;

        Until(game, run, CityRun.Stage.Drifting, 30f);
        Assert.True(Scenes.FindComponent<DriftManager>()!.CarInCityCollider, "the gate armed drift pay");
        var beforeDrift = bank.GetMoney();
        Until(game, run, CityRun.Stage.ToJump, 30f);
        game.Seconds(1.5f);
        var held = bank.GetMoney() - beforeDrift;
        Assert.True(held >= 3, $"the held drift paid {held} coins");

        var beforeJump = game.Save.GetCurrentMoney() - bank.GetMoney();
        Until(game, run, CityRun.Stage.ToEdge, 40f);
        // The jump's leg ends where the car comes down; the pay follows once two wheels hold the ground.
        int Airtime() => game.Save.GetCurrentMoney() - bank.GetMoney() - beforeJump;
        for (var t = 0f; Airtime() == 0 && t < 2f; t += game.FrameSeconds)
        {
            run.Step();
            game.Frames();
        }
        var airtime = Airtime();
        Assert.True(airtime >= 5, $"the jump paid {airtime} coins");

        var coins = game.Save.GetCurrentMoney();
        Until(game, run, CityRun.Stage.Done, 40f);
        game.Seconds(5f);
        Assert.Equal(2, game.Logs.Lines.Count(l => l.text == "Scene loaded: City"));
        var again = Scenes.FindComponent<CityBootstrap>()!;
        Assert.NotSame(car, again.Car);
        Assert.Equal(0, Scenes.FindComponent<MoneyForDrift>()!.GetMoney());
        Assert.True(game.Save.GetCurrentMoney() >= coins);
        Assert.Equal(2, Career.CareerLoopTests.Events(game).Count(e => e.StartsWith("city_level_start", StringComparison.Ordinal)));
    }

    static void Until(TestGame game, CityRun run, CityRun.Stage stage, float seconds)
    {
        for (var t = 0f; run.Now < stage; t += game.FrameSeconds)
        {
            Assert.True(t < seconds, $"the run stuck at {run.Now} on its way to {stage}");
            run.Step();
            game.Frames();
        }
    }
}
