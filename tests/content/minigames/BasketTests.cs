/*
 * Plays one whole throw of the basket scene through the autopilot and checks the result screen and
 * the score. MiniGameRun.Throw returns as soon as the hero is thrown, and Until then steps frames
 * until either screen shows, so a wrong result fails at once instead of timing out. One test aims
 * at a basket at three frame rates, the other gives no target.
 */
using System.Numerics;
using Skyramp.Content.MiniGames;
using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;
using static Skyramp.Tests.Content.MiniGames.MiniGameRun;

namespace Skyramp.Tests.Content.MiniGames;

public class BasketTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AThrowIntoTheFrontMiddleBasketScoresItAndWins(int framesPerSecond)
    {
        using var game = TestGame.Start(scene: BasketScene.SceneName, framesPerSecond: framesPerSecond);
        var end = RoadEnd;
        var target = BasketScene.FloorCentre(end, 0, 1);
        var thrower = Throw(game, BasketScene.SceneName, Aim((x, z) => BasketScene.HeightAt(end, x, z)), target);
        // Taken after Throw, since Pelvis looks up the root tagged Ragdoll; it feeds only the
        // failure message.
        var pelvis = Pelvis();
        Until(game, () => game.Shows("WinScreen") || game.Shows("LoseScreen"), 10, "the throw was decided");
        Assert.True(game.Shows("WinScreen"), $"aimed at {target}, predicted {thrower.Predicted}, lay at {pelvis.Position}");
        Assert.Equal(20, Scenes.FindComponent<ModelController>()!.Score);
    }

    [Fact]
    public void AThrowNobodyAimsLandsOnTheGrassAndLoses()
    {
        using var game = TestGame.Start(scene: BasketScene.SceneName);
        Throw(game, BasketScene.SceneName, Aim((_, _) => 0f), target: null);
        Until(game, () => game.Shows("WinScreen") || game.Shows("LoseScreen"), 10, "the throw was decided");
        Assert.True(game.Shows("LoseScreen"));
        Assert.Equal(0, Scenes.FindComponent<ModelController>()!.Score);
    }
}
