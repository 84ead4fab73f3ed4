/*
 * Claims rewards by click and checks that each pays once, in its turn, and stays claimed after a
 * restart. The chain test follows the balance and the saved reward index together; the chest test
 * runs just below and at the progress it needs. A claim that must be refused is expected to make
 * Click throw.
 */
using Skyramp.Engine;

namespace Skyramp.Tests.Content.Menu;

/// <summary>The reward chain and the menu's chest pay once each, in order, and remember it across a restart.</summary>
public class RewardTests
{
    [Fact]
    public void ChainStepsPayOnceInOrderAndTheChainRemembersWhereItStands()
    {
        using var game = TestGame.Start(save => save.EndTraining());
        game.Frames(2).Click("RewardChainButton").Seconds(0.6f);
        Assert.ThrowsAny<Exception>(() => game.Click("Claim 2", seconds: 0.3f));
        game.Click("Claim 1");
        Assert.Equal(150, game.Save.GetCurrentMoney());
        Assert.Equal("150", Scenes.Find("Balance")!.GetComponentInChildren<Text>()!.Value);
        Assert.ThrowsAny<Exception>(() => game.Click("Claim 1", seconds: 0.3f));
        game.Click("Claim 2");
        // Step 1 paid 150 and step 2 pays 200, making 350; the index counts the steps claimed, so
        // it is 2.
        Assert.Equal((350, 2), (game.Save.GetCurrentMoney(), game.Save.LoadRewardIndex()));

        game.Restart().Frames(2).Click("RewardChainButton").Seconds(0.6f);
        Assert.ThrowsAny<Exception>(() => game.Click("Claim 2", seconds: 0.3f));
        foreach (var step in new[] { "Claim 3", "Claim 4", "Claim 5", "Claim 6" })
            game.Click(step);
        // The remaining four add 1300 to the 350 kept through the restart, which gives 1650.
        Assert.Equal((350 + 250 + 300 + 350 + 400, 6), (game.Save.GetCurrentMoney(), game.Save.LoadRewardIndex()));

        // Done for good: the chain's button is gone at the next start.
        game.Restart().Frames(2);
        Assert.False(game.Shows("RewardChainButton"));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void TheChestOpensOnceAllSixCareerLevelsAreDoneAndPaysOnce(int careerProgress, bool ready)
    {
        using var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SaveCareerProgress(careerProgress);
        });
        game.Frames(2);
        // Progress is one ahead of the levels done: 6 shows 5/6 and the chest stays shut, 7 shows
        // 6/6 and it opens.
        Assert.Equal($"{careerProgress - 1}/6", Scenes.Find("Progress")!.GetComponentInChildren<Text>()!.Value);
        if (!ready)
        {
            Assert.ThrowsAny<Exception>(() => game.Click("Chest", seconds: 0.3f));
            return;
        }
        Assert.True(game.Shows("Ready"));
        game.Click("Chest");
        Assert.Equal(1000, game.Save.GetCurrentMoney());
        // The coins fly out over the menu while the block fades, and all of them reach the balance.
        Assert.True(game.Shows("RewardCoin"));
        // Clicked again while the block is still fading, the chest must not pay twice.
        Assert.ThrowsAny<Exception>(() => game.Click("Chest", seconds: 0.3f));
        game.Seconds(1.2f);
        Assert.False(game.Shows("ChestBlock"));
        Assert.Null(Scenes.Find("RewardCoin"));
        Assert.Equal(12, Scenes.FindComponent<Skyramp.Content.ChestRewardBurst>()!.Landed);

        game.Restart().Frames(2);
        Assert.Null(Scenes.Find("ChestBlock"));
        Assert.Equal(1000, game.Save.GetCurrentMoney());
    }
}
