using System.Numerics;
using Skyramp.Content.MiniGames;
using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;
using static Skyramp.Tests.Content.MiniGames.MiniGameRun;

namespace Skyramp.Tests.Content.MiniGames;

public class BasketTests
{
    /// <summary>The floors of the baskets, as a thrower judges the field; the grass elsewhere.</summary>
    static float GroundAt(Vector3 end, float x, float z)
    {
        foreach (var (row, column, _) in BasketScene.Baskets)
        {
            var floor = BasketScene.FloorCentre(end, row, column);
            if (MathF.Abs(x - floor.X) < BasketScene.Inside * 0.5f && MathF.Abs(z - floor.Z) < BasketScene.Inside * 0.5f)
                return floor.Y;
        }
        return 0f;
    }

    [Fact]
    public void AThrowIntoTheFrontMiddleBasketScoresItAndWins()
    {
        using var game = TestGame.Start(scene: BasketScene.SceneName);
        var end = RoadEnd;
        var target = BasketScene.FloorCentre(end, 0, 1);
        var thrower = Throw(game, BasketScene.SceneName, Aim((x, z) => GroundAt(end, x, z)), target);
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
